/*
 * AdjustValues rereads the hero's health on each change and updates the label, both forms of the
 * bar, the trail and the low health glow. AdjustPosition runs in each late frame through the base
 * class, follows the hero and shrinks the bar away while he stands in a gate. Three routines, for
 * trail, glow and hiding, run independently, and each is held in a field so that it can be ended
 * or replaced.
 */
namespace Brindlewick.Battle.UI;

/// <summary>The hero's bar: a number, a colour by health, a warning glow, and a second form with a shield.</summary>
public sealed class PlayerUitsHealthbar : AHealthBar
{
    const float LowHealth = 0.2f;
    const float GlowTime = 0.3f;
    const int TrailFrames = 15;
    const int HideFrames = 5;

    public Gradient healthColor = null!;
    public Image lowHpGlow = null!;
    public Image exShieldLevel = null!;
    public Image exHealthLevel = null!;
    public Image exHealthLevelUnderGlow = null!;
    public Label HealthLabel = null!;
    public UiRect BarDataHolder = null!;
    public UiRect SimpleBar = null!;
    public UiRect ExtendedBar = null!;

    /// <summary>How far behind the hero the bar floats, in world units.</summary>
    public float zOffset = 0.5f;

    bool HpHidden;
    Vector3 vectorOffset;
    Routine? hideBarRoutine;
    Routine? lowHpGlowRoutine;

    public override AHealthBar Init(AUnit unit)
    {
        // Set before base.Init, which already calls AdjustPosition and so reads this offset and
        // HpHidden.
        vectorOffset = new Vector3(0, Height, zOffset);
        HpHidden = false;
        BarDataHolder.SceneObject.SetActive(true);
        return base.Init(unit);
    }

    public override AHealthBar AdjustValues(DamageType dmgType, float damage)
    {
        UpdateLimits();
        // Rounded up, so that 0.3 health left reads 1 and not 0.
        HealthLabel.Text = MathF.Ceiling(curerntHp).ToString("0");
        ShowNumber(dmgType, damage);

        var share = curerntHp / maximumHp;
        HealthLevel.Color = healthColor.Evaluate(share);
        // Both forms are filled each time, so ShowExtendedView can switch between them without a
        // refresh.
        HealthLevel.FillAmount = exHealthLevel.FillAmount = share;
        // Only a real loss leaves a trail. A heal or a reset stops the running one and brings both
        // glows level with the health at once.
        if (dmgType is not (DamageType.Heal or DamageType.Reset) && damage != 0)
        {
            StartTrail(share);
        }
        else
        {
            StopTrail();
            HealthLevelUnderGlow.FillAmount = exHealthLevelUnderGlow.FillAmount = share;
        }

        ShowWarning(share <= LowHealth);
        return this;
    }

    public override AHealthBar AdjustPosition()
    {
        // Until the room is ready its grid cannot be used, and the bar stays where it is.
        if (CurrentMapData is not { IsMapReady: true } room)
            return this;

        var inGate = room.WorldToMapGrid(owner.position).Y >= room.height;
        // True only when the state has to change, so the routine is not restarted every frame. A
        // merged room does not hide the bar, but one already hidden stays so until the hero leaves
        // the gate.
        if (HpHidden ? !inGate : inGate && !room.isMerged)
        {
            HpHidden = inGate;
            hideBarRoutine.End(ref hideBarRoutine);
            hideBarRoutine = StartRoutine(HideBar(inGate));
        }

        Rect.AnchoredPosition = ToCanvas(owner.center + vectorOffset);
        return this;
    }

    public void ShowExtendedView(bool show)
    {
        SimpleBar.SceneObject.SetActive(!show);
        ExtendedBar.SceneObject.SetActive(show);
    }

    public void AdjustShieldValue(float progress) => exShieldLevel.FillAmount = progress;

    protected override IEnumerator UnderGlowReducer(float progress)
    {
        // From a glow of 0.9 to a share of 0.6 the step is -0.02 for each of 15 frames. Both glows
        // take the same step, which relies on their being level at the start.
        var step = (progress - HealthLevelUnderGlow.FillAmount) / TrailFrames;
        for (var i = 0; i < TrailFrames; i++)
        {
            HealthLevelUnderGlow.FillAmount += step;
            exHealthLevelUnderGlow.FillAmount += step;
            if (step > 0)
            {
                HealthLevel.FillAmount += step;
                exHealthLevel.FillAmount += step;
            }

            yield return null;
        }
    }

    void ShowWarning(bool low)
    {
        lowHpGlow.Enabled = low;
        if (!low)
            lowHpGlowRoutine.End(ref lowHpGlowRoutine);
        else if (lowHpGlowRoutine is not { IsRunning: true })
            lowHpGlowRoutine = StartRoutine(PulseGlow());
    }

    IEnumerator PulseGlow()
    {
        // Has no end of its own; ShowWarning stops it once health is above the limit.
        for (var rising = true; ; rising = !rising)
        {
            for (var elapsed = 0f; elapsed < GlowTime; elapsed += Time.Delta)
            {
                var eased = MathF.Pow(elapsed / GlowTime, 2);
                lowHpGlow.Alpha = rising ? eased : 1 - eased;
                yield return null;
            }

            yield return null;
        }
    }

    IEnumerator HideBar(bool hide)
    {
        // Starts from the present scale, so turning back halfway does not make the bar jump.
        var from = SceneObject.LocalScale;
        // UnitZ shrinks width and height to 0 and keeps the depth at 1.
        var to = hide ? Vector3.UnitZ : Vector3.One;
        for (var i = 0; i < HideFrames; i++)
        {
            SceneObject.LocalScale = Vector3.Lerp(from, to, (float)i / HideFrames);
            yield return Wait.EndOfFrame;
        }

        // The loop stops at 4/5 of the way, so the last scale is set here.
        BarDataHolder.SceneObject.SetActive(!hide);
        SceneObject.LocalScale = to;
    }
}
