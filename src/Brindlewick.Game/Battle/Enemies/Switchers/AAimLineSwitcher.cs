namespace Brindlewick.Battle.Enemies;

/// <summary>A switcher that aims with one line for each shot of its fan.</summary>
public abstract class AAimLineSwitcher : AAimingSwitcher
{
    /// <summary>Plays as the far attack fires.</summary>
    public AudioClipList? ThrowSound;

    /// <summary>Shots in the fan, and aim lines.</summary>
    public int RangeCount = 3;

    /// <summary>Legs of each shot's path and of each aim line.</summary>
    public int RangeRicochets = 1;

    /// <summary>The fan's full opening, in degrees.</summary>
    public float RangeAngle = 90;

    public LineRenderer[] AimLines = [];
    protected Routine? RangeAimRoutine;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        ChooseAttack(unit, target);
        Shoot_BasicAttackNoTarget(rangeAttack ? RangeState : (int)UnitState.Shoot);
    }

    /// <summary>The lines stay where they are.</summary>
    public override void AimingFreeze()
    {
        End(ref RangeAimRoutine);
        base.AimingFreeze();
    }

    protected abstract IEnumerator RangeAttack();

    protected virtual IEnumerator RangeAim() => AimLineFan.Follow(this, AimLines, RangeAngle, RangeRicochets);

    protected override void OnAwake()
    {
        base.OnAwake();
        AimLines = AimLineFan.Create(this, RangeCount);
    }

    protected override void OnInit()
    {
        AimLineFan.Show(AimLines, false);
        base.OnInit();
    }

    protected override void ShowAim() => Restart(ref RangeAimRoutine, RangeAim());

    protected override IEnumerator AimingStopper()
    {
        AimLineFan.Show(AimLines, false);
        return base.AimingStopper();
    }

    protected override void OnFire()
    {
        StartRoutine(AimingStopper());
        if (!rangeAttack)
        {
            this.StrikeAndReload();
            return;
        }

        ThrowSound?.playRandomClip(1);
        StartRoutine(RangeAttack());
    }
}
