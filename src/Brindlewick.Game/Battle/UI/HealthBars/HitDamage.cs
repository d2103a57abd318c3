/*
 * Init sets the text, colour and offset, then starts Animate, which changes the scale and the
 * offset over time. The position itself is written by FollowBar, which adds the current offset to
 * the bar's position in each late frame, so the number moves with the bar while it animates.
 * OnHidden ends a showing and lets the subscriber take the number back, so subscribe before
 * calling Init.
 */
namespace Brindlewick.Battle.UI;

/// <summary>A damage number: it pops up beside a bar, holds, then shrinks back and fades.</summary>
public sealed class HitDamage : Widget
{
    const float Size = 2;
    const float CritSize = 2.5f;

    /// <summary>The share of its offset at which the number first appears.</summary>
    const float StartOffset = 0.35f;

    /// <summary>Seconds of the pop.</summary>
    public float inflateTime = 0.1f;

    /// <summary>Seconds of the hold.</summary>
    public float stuckTime = 0.25f;

    /// <summary>Seconds of the shrinking.</summary>
    public float deflateTime = 0.33f;

    public Label DamageLabel = null!;

    AHealthBar? barReference;
    Vector2 offsetPosition;

    public event Action<HitDamage>? OnHidden;

    public HitDamage Init(AHealthBar hpbar, float damage, DamageType dmgType, float time)
    {
        barReference = hpbar;
        var rounded = Maths.RoundToInt(damage);
        // Damage such as 0.4 rounds to 0 and would show an empty change, so the showing ends here
        // before any animation starts.
        if (rounded == 0)
        {
            OnHidden?.Invoke(this);
            return this;
        }

        // Head shots and dodges show a word instead of the amount. Otherwise 7.6 gives "+8" and
        // -12.4 gives "-12".
        DamageLabel.Text = dmgType switch
        {
            DamageType.HeadShot => UtilsManager.locales["ID_LABEL_HEADSHOT"],
            DamageType.Dodged => UtilsManager.locales["ID_LABEL_DODGE"],
            _ => rounded.ToString("+0;-#"),
        };

        DamageLabel.RightToLeft = dmgType is DamageType.HeadShot or DamageType.Dodged && Numerals.IsRightToLeft;
        DamageLabel.Color = ConfigManager.damageColors.getDamageColor(dmgType);
        offsetPosition = hpbar.GetHpDamageLabelOffset(dmgType);
        SceneObject.LocalScale = Vector3.One;
        FollowBar();
        StartRoutine(Animate(dmgType == DamageType.Crit ? CritSize : Size, time));
        return this;
    }

    protected override void OnLateFrame() => FollowBar();

    void FollowBar()
    {
        if (barReference != null)
            Rect.AnchoredPosition = barReference.GetHpPosition() + offsetPosition;
    }

    IEnumerator Animate(float size, float timeFactor)
    {
        // Kept aside because Pose overwrites offsetPosition, and each step must scale the full
        // offset, not the last result.
        var offset = offsetPosition;
        for (var elapsed = 0f; elapsed < inflateTime; elapsed += Time.Delta)
        {
            var eased = Ease.Do(elapsed / inflateTime, EaseType.custom_easeInOverSize_x15);
            Pose(float.Lerp(1, size, eased), offset * float.Lerp(StartOffset, 1, eased));
            yield return null;
        }

        Pose(size, offset);
        yield return UtilsManager.yields.WaitFor(stuckTime);

        // The time factor stretches only the shrinking, not the pop or the hold.
        var duration = deflateTime * timeFactor;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var gone = elapsed / duration;
            // Shrinking starts slowly and speeds up while the fade is even: halfway through, 0.75
            // of the size and offset is left, but the alpha is 0.5.
            var left = 1 - gone * gone;
            Pose(size * left, offset * left);
            DamageLabel.Alpha = 1 - gone;
            yield return null;
        }

        OnHidden?.Invoke(this);
    }

    void Pose(float scale, Vector2 offset)
    {
        SceneObject.LocalScale = new Vector3(scale, scale, 1);
        offsetPosition = offset;
    }
}
