/*
 * Runs a boss with three attacks that OnInit offers to the common pool. Each attack is a routine:
 * it starts a clip, waits for the clip's triggers before it does harm, then hands itself to
 * OfferAfter, which takes the cooldown and the method to offer again. Markers on the floor link
 * the steps of the roar and the jump: they are set before the wait and used or cleared after it.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Roars lobs down around the hero, sends fast cracks over the floor, and jumps on him.</summary>
public class CtulhuBossUnit : BossUnit
{
    const float SecondsPerCrack = 0.15f;

    public bool Roar_Enabled = true;
    public SceneObject Roar_Bullet = null!;
    public float Roar_DamageMult = 1;
    public int Roar_BulletsCount = 5;

    /// <summary>How far from the hero a lob may land.</summary>
    public float Roar_BulletsSpread = 2;

    public float Roar_Cooldwon = 3;
    public AudioClipList? Roar_SFX;

    public bool Power_Enabled = true;
    public SceneObject Power_CollisionPrefab = null!;
    public SceneObject Power_CollisionFinishPrefab = null!;
    public float Power_DamageMult = 1;

    /// <summary>The most cracks in a line.</summary>
    public int Power_CollisionsCount = 15;

    /// <summary>The reach of a line's tip.</summary>
    public float Power_CollisionsSplash = 1;

    public float Power_Cooldwon = 3;
    public int Power_AttackLinesCount = 3;

    /// <summary>Degrees between neighbouring lines.</summary>
    public float Power_AttackLinesSpread = 25;

    public bool Jump_Enabled = true;
    public SceneObject Jump_CollisionPrefab = null!;
    public float Jump_DamageMult = 1;

    /// <summary>The longest jump.</summary>
    public float Jump_Distance = 7;

    /// <summary>In cells per second.</summary>
    public float Jump_Speed = 3;

    /// <summary>The reach of the landing.</summary>
    public float Jump_CollisionSplash = 5;

    public float Jump_Cooldwon = 6;
    public AudioClipList? JumpSound;
    public AudioClipList? LandSound;

    /// <summary>Not used: this boss picks from the common pool.</summary>
    public BossAttack? currentAttack;

    /// <inheritdoc cref="currentAttack"/>
    public Routine? attackRoutine;

    public enum CtulhuAttacks
    {
        Power = 4,
        Roar = 5,
        Jump_S = 6,
        Jump_M = 7,
        Jump_F = 8,
    }

    public IEnumerator RoarAttack()
    {
        var lob = new BossShot(Roar_Bullet, Damage(Roar_DamageMult));
        ShootBoss_StartAttack(CtulhuAttacks.Roar);
        // Markers come before the wait, because EachMarker later throws one lob at each of them.
        // Without a target none are added here, and the routine still goes on to its cooldown.
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Roar_BulletsCount, SplashRadius, target, 0, Roar_BulletsSpread, true);

        yield return ShootBoss_OnFireWait;

        Roar_SFX?.playRandomClip(1);
        yield return EachMarker(0, (marker, _) => LobOnto<ParabolaBulletComponent>(marker, lob, weaponHolder.Position));
        yield return OfferAfter(Roar_Cooldwon, RoarAttack);
    }

    public IEnumerator PowerAttack()
    {
        // A full line of 15 cracks at 0.15 seconds each takes 2.25 seconds; 3 lines with 25
        // degrees between them open over 50.
        var line = new CrackLine(
            Power_CollisionPrefab, Power_CollisionFinishPrefab, Power_CollisionsCount, SecondsPerCrack, Power_CollisionsSplash,
            Power_DamageMult, DamageType.Ground);
        yield return CracksAtFire(CtulhuAttacks.Power, line, Fan.Spaced(Power_AttackLinesCount, Power_AttackLinesSpread));
        yield return OfferAfter(Power_Cooldwon, PowerAttack);
    }

    public IEnumerator JumpAttack()
    {
        // Facing comes first because EndOfCharge is given a distance but no direction.
        Face(target);
        // Both ends are fixed before the wind-up, so the hero has that time and the flight to get
        // away. A target 6.9 cells off is landed on; at exactly 7, the boss leaps ahead to
        // EndOfCharge.
        var start = position;

        // A target within range is jumped on even across a wall.
        var finish = target != null && DistanceTo(target) < Jump_Distance ? target.position : EndOfCharge(Jump_Distance);
        // Sized by the same field as HurtAround below, so the marker and the harm keep the same
        // reach.
        SetAttackPointsNearTarget(CommonBulletsHighlight, 1, Jump_CollisionSplash, finish, 0, 0, true);
        JumpSound?.playRandomClip(1);
        StartWindUp(CtulhuAttacks.Jump_S);
        yield return ShootBoss_OnReloadWait;

        PlayNext(CtulhuAttacks.Jump_M);
        Boss_ResetFireTriggers();
        yield return Charge(start, finish, Jump_Speed);

        PlayNext(CtulhuAttacks.Jump_F);
        // Reset after the change of clip, so that the wait below is ended by the landing clip and
        // not by a trigger left over from before.
        Boss_ResetFireTriggers();
        yield return ShootBoss_OnFireWait;

        CleaAttackPoints();
        HurtAround(Jump_CollisionSplash, Damage(Jump_DamageMult));
        BUtils.PlayVFX(Jump_CollisionPrefab, position with { Y = FootEffectHeight }, LandingEffectTime);
        LandSound?.playRandomClip(1);
        yield return OfferAfter(Jump_Cooldwon, JumpAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(RoarAttack, Roar_Enabled);
        Offer(PowerAttack, Power_Enabled);
        Offer(JumpAttack, Jump_Enabled);
    }
}
