namespace Brindlewick.Battle.UI;

/// <summary>Hears of a unit's hit (negative), heal (positive) or dodge, and answers the bar that shows it.</summary>
public delegate AHealthBar HealthBarRef(DamageType dmgType, float damage);

/// <summary>Shows a unit's health, with a trail that follows each change, and pops its damage numbers.</summary>
public abstract class AHealthBar : AFollowingBar
{
    /// <summary>How far above a unit's centre its bar floats, in world units.</summary>
    protected const float Height = 2;

    const int TrailFrames = 20;
    const float CritReach = 1.75f;

    public UiRect? iconHolder;
    public UiRect? healthHolder;

    /// <summary>Told of each change of the health level, on a bar that hides while its unit is unhurt.</summary>
    public ShownOnceHurt? shownOnceHurt;

    public Image? iconBack;
    public Image? iconFront;
    public Image HealthLevel = null!;
    public Image HealthLevelUnderGlow = null!;

    /// <summary>The usual distance of damage numbers from the bar, in canvas units.</summary>
    public float HealthDamageVerticalOffset = 45;

    /// <summary>How far to either side of straight up damage numbers spread, in degrees.</summary>
    public float HealthDamageHorizontalAngle = 45;

    protected float curerntHp = 999;
    protected float maximumHp = 999;
    protected LevelMapData? CurrentMapData;

    Routine? healthAnimator;

    protected static BattleHealthUI Registry => GameCore.ui.battle.battlehealthController;

    protected float Health => owner.stats.GetStatValue(Stats.Health);

    public virtual AHealthBar Init(AUnit unit)
    {
        camRef = CurrentRun.Camera;
        CurrentMapData = CurrentRun.Room;
        owner = unit;
        ownerObject = unit.SceneObject;
        ownerMeshOffset = unit.MeshOffset;
        UpdateLimits();
        ListenTo(unit);
        SceneObject.LocalScale = Vector3.One;
        AdjustPosition();
        GameCore.events.Subscribe<GameEvents.Map.AfterMapRebuild>(OnMapChanged, unsubscribe: true);
        return this;
    }

    public virtual AHealthBar AdjustValues(DamageType dmgType, float damage)
    {
        if (dmgType is DamageType.Heal or DamageType.Reset)
            UpdateLimits();

        ShowNumber(dmgType, damage);
        return ShowShare(Health / maximumHp);
    }

    public abstract AHealthBar AdjustPosition();

    /// <summary>Where the damage numbers are anchored.</summary>
    public virtual Vector2 GetHpPosition() => Rect.AnchoredPosition;

    public virtual Vector2 GetHpDamageLabelOffset(DamageType dmgType)
    {
        var usual = HealthDamageVerticalOffset * (dmgType == DamageType.Crit ? CritReach : 1);
        var distance = Rng.Range(0.5f * usual, 1.5f * usual);
        var (sin, cos) = MathF.SinCos(Rng.Range(-HealthDamageHorizontalAngle, HealthDamageHorizontalAngle) * Maths.DegToRad);
        return new Vector2(sin, 0.5f * cos) * distance;
    }

    public virtual void SetIconState(bool enabled) => iconHolder?.SceneObject.SetActive(enabled);

    public virtual void SetIconImage(Sprite? sprite)
    {
        iconBack?.Sprite = sprite;
        iconFront?.Sprite = sprite;
    }

    public virtual void SetIconFill(float fill) => iconFront?.FillAmount = fill;

    public virtual void SetHealthState(bool enabled) => healthHolder?.SceneObject.SetActive(enabled);

    protected virtual void OnMapChanged(GameEvents.Map.AfterMapRebuild e) => CurrentMapData = e.newMap;

    protected virtual IEnumerator UnderGlowReducer(float progress)
    {
        var step = (progress - HealthLevelUnderGlow.FillAmount) / TrailFrames;
        for (var i = 0; i < TrailFrames; i++)
        {
            HealthLevelUnderGlow.FillAmount += step;
            yield return null;
        }
    }

    protected override void OnCreated()
    {
        screenScaledResolution = GetInParents<Canvas>()?.Rect.Size ?? Screen.Size;
        resolutionScale = screenScaledResolution / Screen.Size;
    }

    // Late, so that the bar does not trail a frame behind its unit and the camera.
    protected override void OnLateFrame()
    {
        if (owner != null)
            AdjustPosition();
    }

    protected override void OnDisabled()
    {
        GameCore.events.Unsubscribe<GameEvents.Map.AfterMapRebuild>(OnMapChanged);
        StopTrail();
        owner?.OnTakeDamageEvent -= AdjustValues;
    }

    protected void ListenTo(AUnit unit)
    {
        unit.OnTakeDamageEvent -= AdjustValues;
        unit.OnTakeDamageEvent += AdjustValues;
    }

    protected void UpdateLimits()
    {
        curerntHp = Health;
        maximumHp = owner.stats.GetStatLimit(Stats.Health);
    }

    protected void ShowNumber(DamageType dmgType, float damage)
    {
        if (dmgType != DamageType.Reset)
            Registry.ShowHitText(this, damage, dmgType);
    }

    protected AHealthBar ShowShare(float share)
    {
        StartTrail(share);
        HealthLevel.FillAmount = share;
        shownOnceHurt?.Follow();
        return this;
    }

    protected void StartTrail(float share)
    {
        StopTrail();
        healthAnimator = StartRoutine(UnderGlowReducer(share));
    }

    protected void StopTrail() => healthAnimator.End(ref healthAnimator);
}
