namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A tree with cannons in its boughs. It spins and fires them in turn, fires volleys from the first of them, sends fireworks up from
/// all four, and comes apart: its three tiers fly about the room, spinning and cutting, until they gather again. Each attack is
/// switched on by its template.
/// </summary>
public partial class PineBossUnit : BossUnit
{
    /// <summary>Shots of one cone volley, one per fire event.</summary>
    public const int shootsCountConeAttack = 15;

    const int CannonCount = 4;
    const int CirclePasses = 3;
    const float CircleSpinTime = 10;
    const float AimHeight = 0.5f;

    public bool onCircleCannonAttack;
    public bool onConeBulletsAttack;
    public bool onFireworkAttack;
    public bool onTransformerAttack;

    /// <summary>The body that spins and aims.</summary>
    public SceneObject bodyTrans = null!;

    /// <summary>At least four.</summary>
    public List<SceneObject> cannonsTransArr = [];

    /// <summary>One per cannon, in the same order.</summary>
    public List<ParticleEmitter> cannonsOnFireVFXArr = [];

    public SceneObject topBPartTrans = null!;
    public SceneObject midBPartTrans = null!;
    public SceneObject lowBPartTrans = null!;

    public SceneObject cannonBullet = null!;

    /// <summary>Degrees per second.</summary>
    public float bodyRotationSpeedOnSkill;

    /// <summary>From a cannon to its shot's aiming point, circle and cone alike.</summary>
    public float howFarToFireParabola = 2;

    /// <summary>Degrees by which the circle's shots leave away from straight out.</summary>
    public float angleShiftAngle;

    public float circleAttackDmgMult = 1;
    public float circleAttackCooldown = 5;

    public SceneObject cannonBulletCone = null!;
    public int coneAttackSets = 2;
    public float coneAttackDmgMult = 1;
    public float coneAttackCooldown = 5;

    public SceneObject fireworkBullet = null!;
    public float fireworkHowFarToFire = 2.5f;

    /// <summary>The largest random offset of a firework's aiming point.</summary>
    public float fireworkOnTargetShift = 2.5f;

    /// <summary>The height of a firework's aiming point.</summary>
    public float fireworkFlyHight = 15;

    public float FireworkAttackDmgMult = 1;
    public float FireworkAttackCooldown = 5;

    /// <summary>Wall bounces of each flying part's way.</summary>
    public int posesToMoveCountForFakeBullets = 3;

    /// <summary>Units per second out; twice that on the way back.</summary>
    public float fakeBulletsSpeed = 10;

    /// <summary>Degrees per second.</summary>
    public float fakeBulletsRotationSpeed = 10;

    /// <summary>How far from a flying part it cuts.</summary>
    public float attackRange = 2.5f;

    /// <summary>Seconds between the cuts of a flying part.</summary>
    public float attackRate = 2.5f;

    /// <summary>The largest turn of a flying part at a wall, in degrees.</summary>
    public float randomShiftOnRicochet = 60;

    public float shiftBeforeEndPointOnRicochet = 1;
    public float TransformerAttackDmgMult = 1;
    public float TransformerAttackCooldown = 5;

    /// <summary>Needed even when the transformer is off.</summary>
    public SceneObject topBPartFakeBullet = null!;
    public SceneObject midBPartFakeBullet = null!;
    public SceneObject lowBPartFakeBullet = null!;

    public SceneObject? _topFakeBullet;
    public SceneObject? _midFakeBullet;
    public SceneObject? _lowFakeBullet;
    public SceneObject? _topFakeBulletTrans;
    public SceneObject? _midFakeBulletTrans;
    public SceneObject? _lowFakeBulletTrans;
    public readonly List<RotatorComponent> _topFakeBulletRazorsRotators = [];
    public readonly List<RotatorComponent> _midFakeBulletRazorsRotators = [];
    public readonly List<RotatorComponent> _lowFakeBulletRazorsRotators = [];
    public readonly List<ParticleEmitter> _fakeBulletRazorsVFXarr = new(12);

    public Routine? rotatorRoutine;

    /// <summary>The cone volleys or the transformer run, and keep the brain away.</summary>
    public bool customAttack;

    /// <summary>Flying parts that are not back yet.</summary>
    public int activeFakeBulletsMoverRoutineCount;

    /// <summary>The first part is back, and the others cut their ways short.</summary>
    public bool oneOfBuletsIsCameBack;

    /// <summary>The boss waits high above the room while its parts fly.</summary>
    public bool IsHidden { get; private set; }

    public enum PineAnims
    {
        CircleCannonAttack = 4,
        ConeCannonAttack = 5,
        FireworkAttack = 6,
        TransformerAttack_start = 7,
        TransformerAttack_fin = 8,
    }

    public override bool Shoot_playingClip => playingClip || customAttack;

    IEnumerable<SceneObject> Parts => new[] { _topFakeBullet, _midFakeBullet, _lowFakeBullet }.OfType<SceneObject>();

    protected override void OnInit()
    {
        base.OnInit();
        customAttack = false;
        oneOfBuletsIsCameBack = false;
        activeFakeBulletsMoverRoutineCount = 0;
        // A pine taken away with its room while it hid comes back where it is placed.
        if (IsHidden)
            BossSelectionsSwitcher(true, move: false);

        InitFakeBulletsForTransformerAttack();
        cannonsOnFireVFXArr.exFullStop(true);
        Offer(CircleCannonAttack, onCircleCannonAttack);
        Offer(ConeCannonAttackCtrl, onConeBulletsAttack);
        Offer(FireworkAttack, onFireworkAttack);
        Offer(TransformerAttack, onTransformerAttack);
    }

    protected override void OnBeforeDie()
    {
        // Hurt over time while it hid, it would die and drop its loot high above the room.
        if (IsHidden)
        {
            ActivateAllFakeBullets(false);
            BossSelectionsSwitcher(true);
        }

        base.OnBeforeDie();
    }

    public IEnumerator CircleCannonAttack()
    {
        int cuts = ClipCuts;
        ShootBoss_StartAttack(PineAnims.CircleCannonAttack);
        yield return ShootBoss_OnFireWait;

        Boss_ResetFireTriggers();
        Restart(ref rotatorRoutine, BUtils.c_AUnitRotatorRoutine(this, bodyTrans, Vector3.UnitY, bodyRotationSpeedOnSkill, CircleSpinTime));
        var shot = Shot(cannonBullet, circleAttackDmgMult);
        yield return NextFire(cuts);

        // A clip cut short leaves the rest of the round unfired.
        for (int pass = 0; pass < CirclePasses && ClipCuts == cuts; pass++)
        {
            for (int cannon = 0; cannon < CannonCount && ClipCuts == cuts; cannon++)
            {
                Boss_ResetFireTriggers();
                playingClip = true;
                var muzzle = cannonsTransArr[cannon].Position;
                var outward = BUtils.Turned((muzzle with { Y = 0 }) - position, angleShiftAngle).Normalized;
                if (pass == CirclePasses - 1 && cannon == CannonCount - 1)
                    outward = BUtils.Turned(outward, -angleShiftAngle).Normalized;

                FireCannon(shot, cannon, (muzzle + outward * howFarToFireParabola) with { Y = AimHeight });
                if (pass < CirclePasses - 1 || cannon < CannonCount - 1)
                    yield return NextFire(cuts);
            }
        }

        End(ref rotatorRoutine);
        yield return Shoot_OnReloadWait;

        playingClip = false;
        yield return OfferAfter(circleAttackCooldown, CircleCannonAttack);
    }

    public IEnumerator ConeCannonAttackCtrl()
    {
        customAttack = true;
        for (int set = 0; set < coneAttackSets; set++)
        {
            yield return ConeCannonAttack();
            if (set < coneAttackSets - 1)
                Animator_RestartAnimation();
        }

        customAttack = false;
        yield return OfferAfter(coneAttackCooldown, ConeCannonAttackCtrl);
    }

    /// <summary>One volley from the first cannon, a shot at each fire event.</summary>
    public IEnumerator ConeCannonAttack()
    {
        int cuts = ClipCuts;
        ShootBoss_StartAttack(PineAnims.ConeCannonAttack);
        if (target != null)
            bodyTrans.LookAt(target.position);

        var shot = Shot(cannonBulletCone, coneAttackDmgMult);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < shootsCountConeAttack && ClipCuts == cuts; i++)
        {
            Boss_ResetFireTriggers();
            FireCannon(shot, 0, Outward(0, howFarToFireParabola) with { Y = AimHeight });
            if (i < shootsCountConeAttack - 1)
                yield return NextFire(cuts);
        }

        yield return Shoot_OnReloadWait;
    }

    public IEnumerator FireworkAttack()
    {
        ShootBoss_StartAttack(PineAnims.FireworkAttack);
        var shot = Shot(fireworkBullet, FireworkAttackDmgMult);
        yield return ShootBoss_OnFireWait;

        for (int cannon = 0; cannon < CannonCount; cannon++)
            FireCannon(shot, cannon, (Outward(cannon, fireworkHowFarToFire) with { Y = fireworkFlyHight }).AddRndShift(fireworkOnTargetShift));

        yield return Shoot_OnReloadWait;
        yield return OfferAfter(FireworkAttackCooldown, FireworkAttack);
    }

    BossShot Shot(SceneObject template, float factor) => new(template, Damage(factor)) { Unreported = true };

    /// <summary>That far on from a cannon, straight out from the trunk.</summary>
    Vector3 Outward(int cannon, float distance)
    {
        var muzzle = cannonsTransArr[cannon].Position;
        return muzzle + (muzzle - position with { Y = muzzle.Y }).Normalized * distance;
    }

    void FireCannon(BossShot shot, int cannon, Vector3 aim)
    {
        cannonsOnFireVFXArr[cannon].exFullReset(true);
        var muzzle = cannonsTransArr[cannon].Position;
        Launch(shot.Take<ABullet>(), shot, muzzle, aim);
    }
}
