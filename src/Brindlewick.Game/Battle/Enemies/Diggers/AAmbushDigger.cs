namespace Brindlewick.Battle.Enemies;

/// <summary>Aims by digging to a random cell, and throws a fan from there. A near target it strikes instead.</summary>
public abstract class AAmbushDigger : ADiggerUnit
{
    const float MarkerLingers = 0.15f;

    public AudioClipList? ThrowSound;
    public SceneObject RangeBullet = null!;

    /// <summary>Seconds between two shots; 0 throws all at once.</summary>
    public float delayBetweenRangeCount;

    /// <summary>AI time from coming up to the throw.</summary>
    public float AimingTime;

    public int RangeCount = 3;
    public int RangeRicochets = 1;

    /// <summary>The full opening of the fan, in degrees.</summary>
    public float RangeAngle = 90;

    /// <summary>Throw from the height of the weapon holder, not the usual one.</summary>
    public bool BulletCustomPosition;

    /// <summary>Marks where it will come up.</summary>
    public SceneObject DigUpHighlight = null!;

    /// <summary>Seconds.</summary>
    public float UndergroundTime = 2;

    /// <summary>Never drawn.</summary>
    public LineRenderer[] AimLines = [];

    /// <summary>The next fire event throws the fan. It keeps its value from life to life.</summary>
    protected bool rangeAttack;

    Routine? RangeAimRoutine;

    public override float AimTime => TargetIsFar ? AimingTime : 0;

    protected bool TargetIsFar => !Battlefield.Units.checkFarMeeleRange(this, target);

    public override void AimingFreeze()
    {
        End(ref RangeAimRoutine);
        if (IsDigging)
        {
            CleaAttackPoints();
            Unearth();
        }

        base.AimingFreeze();
    }

    protected abstract void ShowDigDown();

    protected abstract void ShowDigUp();

    protected override void OnAwake()
    {
        base.OnAwake();
        AimLines = AimLineFan.Create(this, RangeCount);
    }

    protected override void OnFire()
    {
        if (rangeAttack)
        {
            ThrowSound?.playRandomClip(1);
            StartRoutine(RangeAttack());
        }
        else
        {
            this.StrikeAndReload();
        }
    }

    protected override void OnReload()
    {
    }

    protected override IEnumerator Aiming()
    {
        rangeAttack = TargetIsFar;
        if (rangeAttack)
            Restart(ref RangeAimRoutine, RangeAim());

        yield return null;
        yield return base.Aiming();
    }

    protected override IEnumerator AimingStopper()
    {
        AimLineFan.Show(AimLines, false);
        return base.AimingStopper();
    }

    /// <summary>Counts as a playing clip even without a reload: the brain would otherwise start it over at every tick.</summary>
    protected void PlayThrow()
    {
        playingClip = true;
        Animator_SetState(ThrowState);
    }

    IEnumerator RangeAim()
    {
        StopAI();
        SetAttackPointsRandom(DigUpHighlight, 1, 1, hideView: true);
        var marker = Enemy_attackPoints[0];
        var exit = marker.b_position;
        ShowDigDown();
        yield return DigDown(UndergroundTime);

        // Starting the AI ends this routine, which still finishes its present step.
        position = exit;
        StartAI();
        DigUp();
        ShowDigUp();
        marker.b_destroyer.InitDefault(MarkerLingers);
        Enemy_attackPoints.Clear();
        if (brainsData.HasLivingTarget)
            Walk_LookAt(brainsData.target.position);
    }

    IEnumerator RangeAttack()
    {
        var start = BulletCustomPosition ? weaponHolder.Position : Battlefield.AtShotHeight(weaponHolder.Position);
        var fan = ShotFan.EdgeToEdge(RangeCount, RangeAngle);
        return new FanVolley(RangeBullet, RangeCount, fan, RangeRicochets, delayBetweenRangeCount).Fire(this, start);
    }
}
