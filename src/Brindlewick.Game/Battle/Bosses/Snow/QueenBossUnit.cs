namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Fights from her hands: a glow gathers on the casting hand, then cones of ice leave it; hurricanes leave both hands in sets; a swarm
/// of drones leaves one by one from either hand and steers by itself. Each attack is switched on or off on her template.
/// </summary>
public class QueenBossUnit : BossUnit
{
    /// <summary>Seconds for which a hand glows before a cone throw; for hurricanes and drones see <see cref="LongGlow"/>.</summary>
    const float ShortGlow = 3, LongGlow = 5;

    public bool onConusThrowAttack;
    public bool onHurricanesAttack;
    public bool onDronsAttack;

    /// <summary>The glow on a casting hand: a pooled effect that returns by itself.</summary>
    public SceneObject onFireVFX = null!;

    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;

    public SceneObject conusThrowBullet = null!;

    /// <summary>Degrees by which each hand's cone is turned away from the facing.</summary>
    public float conusAttackDirShift = 30;

    /// <summary>The spread of one cone, in degrees.</summary>
    public float conusAngleOfAttack = 60;

    public int conusBulletsCount = 7;

    /// <summary>Sets of two cones in one turn.</summary>
    public int conusAttackSetsCount = 2;

    public float conusAttackDmgMult = 1;
    public float conusAttackCooldown;

    public SceneObject hurricaneBullet = null!;

    /// <summary>The spread of one hurricane cone, in degrees.</summary>
    public float hurricaneAngleOfAttack = 90;

    public int hurricaneBulletsCount = 5;
    public int hurricaneAttackSetsCount = 3;
    public float hurricanesAttackDmgMult = 1;
    public float hurricanesAttackCooldown;

    /// <summary>A steering projectile.</summary>
    public SceneObject dronBullet = null!;

    public int dronBulletsCount = 5;

    /// <summary>The legs of each drone's way.</summary>
    public int dronsRicoshets = 5;

    /// <summary>Seconds between two drones.</summary>
    public float dronDelayBetweenBulletsInit = 0.25f;

    public float dronsAttackDmgMult = 1;
    public float dronsAttackCooldown;

    public enum QueenAnims
    {
        ConusThrowAttack = 4,
        HurricanesAttack = 5,
        DronsAttack = 6,
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(ConusThrowAttacMain, onConusThrowAttack);
        Offer(HurricanesAttackMain, onHurricanesAttack);
        Offer(DronsAttackMain, onDronsAttack);
    }

    /// <summary>Lights a hand for <paramref name="lasting"/> seconds, or until the queen dies.</summary>
    public ParticleEmitter? OnFireEffectPlay(SceneObject hand, float lasting)
    {
        var glow = BUtils.PlayVFX(onFireVFX, hand.Position, lasting);
        var emitter = glow.GetInChildren<ParticleEmitter>();
        StartRoutine(BUtils.c_FollowTargetPos(this, glow, hand, 0, lasting));
        StartRoutine(BUtils.c_OnDieExecute(this, lasting, () => emitter.exFullStop(true)));
        return emitter;
    }

    public IEnumerator ConusThrowAttacMain()
    {
        for (int set = 0; set < conusAttackSetsCount; set++)
        {
            yield return ConusThrowAttackController();
            if (set < conusAttackSetsCount - 1)
                Animator_RestartAnimation();
        }

        yield return OfferAfter(conusAttackCooldown, ConusThrowAttacMain);
    }

    public IEnumerator ConusThrowAttackController()
    {
        ShootBoss_StartAttack(QueenAnims.ConusThrowAttack);
        yield return ConusThrowAttackBulletsInitor(rightHand, -conusAttackDirShift);
        yield return ConusThrowAttackBulletsInitor(leftHand, conusAttackDirShift);
        yield return ShootBoss_OnReloadWait;
    }

    public IEnumerator ConusThrowAttackBulletsInitor(SceneObject hand, float attackDirShift)
    {
        Face(target);
        yield return null;

        float damage = Damage(conusAttackDmgMult);
        var glow = OnFireEffectPlay(hand, ShortGlow);
        yield return ShootBoss_OnFireWait;

        Boss_ResetFireTriggers();
        glow.exFullStop(true);
        BUtils.a_ConeBulletsAttack(this, target, conusThrowBullet, hand.Position, BUtils.Turned(Forward, attackDirShift),
            conusAngleOfAttack, conusBulletsCount, damage, 1, true);
    }

    public IEnumerator HurricanesAttackMain()
    {
        for (int set = 0; set < hurricaneAttackSetsCount; set++)
        {
            yield return HurricanesAttackController();
            if (set < hurricaneAttackSetsCount - 1)
                Animator_RestartAnimation();
        }

        Boss_ResetFireTriggers();
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(hurricanesAttackCooldown, HurricanesAttackMain);
    }

    public IEnumerator HurricanesAttackController()
    {
        ShootBoss_StartAttack(QueenAnims.HurricanesAttack);
        Face(target);
        yield return null;

        float damage = Damage(hurricanesAttackDmgMult);
        var left = OnFireEffectPlay(leftHand, LongGlow);
        var right = OnFireEffectPlay(rightHand, LongGlow);
        yield return ShootBoss_OnFireWait;

        left.exFullStop(true);
        right.exFullStop(true);
        BUtils.a_ConeBulletsAttack(this, target, hurricaneBullet, rightHand.Position, Forward, hurricaneAngleOfAttack,
            hurricaneBulletsCount, damage, 1, true);

        Boss_ResetFireTriggers();
        yield return ShootBoss_OnFireWait;
    }

    public IEnumerator DronsAttackMain()
    {
        ShootBoss_StartAttack(QueenAnims.DronsAttack);
        var left = OnFireEffectPlay(leftHand, LongGlow);
        var right = OnFireEffectPlay(rightHand, LongGlow);
        yield return ShootBoss_OnFireWait;

        StartRoutine(DronsAttackBulletsInit());
        yield return ShootBoss_OnReloadWait;

        left.exFullStop(true);
        right.exFullStop(true);
        yield return OfferAfter(dronsAttackCooldown, DronsAttackMain);
    }

    public IEnumerator DronsAttackBulletsInit()
    {
        float damage = Damage(dronsAttackDmgMult);
        for (int i = 0; i < dronBulletsCount; i++)
        {
            var hand = Rng.Value < 0.5f ? leftHand : rightHand;
            var drone = BUtils.a_InitSimpleBullet(dronBullet, this, damage, 0, hand.Position, hand.Position, dronsRicoshets, true);

            // A point one unit from the world's origin, not a direction from the drone: it steers by itself from there.
            drone.SceneObject.LookAt(VectorExtensions.RndDirection());
            yield return Wait(dronDelayBetweenBulletsInit);
        }
    }
}
