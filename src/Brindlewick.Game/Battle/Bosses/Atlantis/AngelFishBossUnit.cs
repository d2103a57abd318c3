/*
 * Runs a boss that has three attacks, each a routine that paces itself with waits in seconds.
 * RandomAttack takes one at random out of angler_canUseAttack and starts it; the routine puts
 * itself back through Offer once its cooldown is over, so an attack is not picked again while it
 * runs. The two shooting attacks stop the AI while they fire, and the shield leaves it running, so
 * different attacks can overlap. The shooting attacks share weaponComponent.bulletPrefab, which
 * each sets before its first shot.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Lobs, fires a bouncing ring and hides in a shocking shield. Its attacks run on fixed times, out of a table of its own.
/// </summary>
public class AngelFishBossUnit : BossUnit
{
    const int RingPose = 4;
    const float LobStartHeight = 0.5f;
    const float MarkerHeight = 0.1f;
    const float NearestLob = 0.5f;
    const float FarthestLob = 3;
    const float ShockReach = 1.5f;
    const float ShockInterval = 0.5f;

    public bool ShieldAttackEnabled = true;
    public float ShieldAttackCooldown = 4;

    /// <summary>In seconds.</summary>
    public float ShieldDuration = 4;

    public float ShieldDamageMultiplier = 1;
    public ParticleEmitter ShieldObject = null!;

    /// <summary>Loops while the shield is up.</summary>
    public AudioClipList? Shield_SFX;

    public bool CircleAttackEnabled = true;
    public float CircleAttackCooldown = 5;
    public int CircleBulletsCount = 12;

    /// <summary>How often a shot of the ring bounces.</summary>
    public int CircleBRicochetsCount = 1;

    public SceneObject ShootBullet = null!;
    public AudioClipList? Circle_SFX;

    public bool ForwardAttackEnabled = true;
    public float ForwardAttackCooldown = 3.5f;
    public int ForwardBulletsCount = 5;

    /// <summary>Seconds between two lobs; half of it passes between two shots of the ring.</summary>
    public float ShotDelay = 0.1f;

    /// <summary>The template of a lob's marker.</summary>
    public SceneObject HitHighlight = null!;

    public SceneObject ThrowBullet = null!;
    public AudioClipList? Throw_SFX;

    /// <summary>Stays empty: each lob keeps its own marker.</summary>
    public readonly List<BulletHighlightComponent> attackPoints = new(16);

    /// <summary>The attacks that are ready. The common pool stays empty, so only a state that picks unasked makes it attack.</summary>
    public readonly Dictionary<AnglerAttacks, BossAttack> angler_canUseAttack = [];

    public BossAttack? currentAttack;
    public Routine? attackRoutine;

    /// <summary>The shield is up.</summary>
    public bool immortal;

    public enum AnglerAttacks
    {
        Forward = 4,
        Circle = 5,
        Shield = 6,
    }

    public override IEnumerable<BossAttack> ReadyAttacks => angler_canUseAttack.Values;

    /// <summary>
    /// A raised shield cuts the call short: base is not reached and the caller gets false.
    /// </summary>
    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        !immortal && base.TakeDamage(damagger, damage, dmgType, src, false);

    /// <summary>
    /// Returns the same delay whether it started an attack or found the table empty, so the state
    /// that calls it just tries again when that time has run out.
    /// </summary>
    public override float RandomAttack()
    {
        if (angler_canUseAttack.Count == 0)
            return MinSkillAttackDelay;

        (var kind, currentAttack) = angler_canUseAttack.exRandomItem();
        // Taken out before the routine starts, and put back by the routine itself. With the
        // defaults the shield is away for about 8 seconds: 4 up and 4 of cooldown.
        angler_canUseAttack.Remove(kind);
        Walk_StopMovement(true);
        Face(target);
        attackRoutine = StartRoutine(currentAttack.Routine);
        return MinSkillAttackDelay;
    }

    public IEnumerator ForwardAttack()
    {
        currentAttack = null;
        var victim = target;
        float damage = Damage();
        StopAI();
        Walk_StopMovement(true);
        yield return null;

        if (victim != null)
        {
            Walk_LookConstant(victim);
            weaponComponent.bulletPrefab = ThrowBullet;
            // The aim is read once, so the lobs scatter around where the victim stood at the
            // start, even if he walks on during the half second that 5 lobs at 0.1 take.
            var aim = victim.position with { Y = MarkerHeight };
            for (int i = 0; i < ForwardBulletsCount; i++)
            {
                Lob(victim, damage, aim + VectorExtensions.RndDirection() * Rng.Range(NearestLob, FarthestLob));
                yield return Wait(ShotDelay);
            }
        }

        // The AI resumes before the cooldown, so the boss can roam and pick other attacks
        // meanwhile. This is reached without a victim too; otherwise the AI would stay stopped and
        // the attack would not return to the table.
        StartAI();
        Walk_StopMovement(true);
        yield return Wait(ForwardAttackCooldown);
        Offer(AnglerAttacks.Forward, ForwardAttack);
    }

    public IEnumerator CircleAttack()
    {
        currentAttack = null;
        var victim = target;
        float damage = Damage();
        StopAI();
        Walk_StopMovement(false);
        Animator_SetState(RingPose);
        yield return null;

        weaponComponent.bulletPrefab = ShootBullet;
        var ring = Fan.Ring(CircleBulletsCount);
        for (int i = 0; i < ring.Count; i++)
        {
            // Start and heading are read anew for each shot, so the ring follows the boss if he is
            // moved or turned. FireAt gets one more than the bounces, 2 for the default 1.
            var start = Battlefield.AtShotHeight(position);
            weaponComponent.FireAt(victim, damage, 0, start, ring.Direction(Forward, i), CircleBRicochetsCount + 1);
            Circle_SFX?.playRandomClip(1);
            yield return Wait(ShotDelay / 2);
        }

        StartAI();
        Walk_StopMovement(true);
        yield return Wait(CircleAttackCooldown);
        Offer(AnglerAttacks.Circle, CircleAttack);
    }

    /// <summary>The AI goes on meanwhile, and may pick another attack.</summary>
    public IEnumerator ShieldAttack()
    {
        currentAttack = null;
        var victim = target;
        float damage = Damage(ShieldDamageMultiplier);
        immortal = true;
        GameCore.sounds.FX_PlayLoop(LoopKey, Shield_SFX?.getRandomClip());
        ShieldObject.exFullReset(true);

        for (float time = 0; time < ShieldDuration; time += Time.Delta)
        {
            if (victim != null && victim.isAlive && DistanceTo(victim) < ShockReach)
            {
                victim.TakeDamage(this, damage, DamageType.Electro, DmgSource.ByAbility);
                yield return Wait(ShockInterval);
                // The loop adds only the frame after the wait, so the half second is added by
                // hand. A victim who stays in reach is thus hurt at most 8 times in 4 seconds.
                time += ShockInterval;
            }

            yield return null;
        }

        GameCore.sounds.FX_StopLoop(LoopKey);
        DropShield();
        yield return Wait(ShieldAttackCooldown);
        Offer(AnglerAttacks.Shield, ShieldAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        angler_canUseAttack.Clear();
        Offer(AnglerAttacks.Forward, ForwardAttack, ForwardAttackEnabled);
        Offer(AnglerAttacks.Circle, CircleAttack, CircleAttackEnabled);
        Offer(AnglerAttacks.Shield, ShieldAttack, ShieldAttackEnabled);
        DropShield();
    }

    protected override void OnBeforeDie()
    {
        // Death may cut ShieldAttack off before it silences its own loop.
        GameCore.sounds.FX_StopLoop(LoopKey);
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        GameCore.sounds.FX_StopLoop(LoopKey);
        base.LetGo();
    }

    void Offer(AnglerAttacks kind, Func<IEnumerator> attack, bool enabled = true)
    {
        if (enabled)
            angler_canUseAttack[kind] = BossAttack.Of(attack);
    }

    /// <summary>
    /// Adds a sound and a marker only if the shot turned out to be a ParabolaBulletComponent, and
    /// hands the marker to that lob; any other result, null included, ends the method early.
    /// </summary>
    void Lob(AUnit victim, float damage, Vector3 point)
    {
        if (weaponComponent.FireAt(victim, damage, 0, position with { Y = LobStartHeight }, point, 0) is not ParabolaBulletComponent lob)
            return;

        Throw_SFX?.playRandomClip(1);
        var marker = BulletHighlightComponent.Grow(HitHighlight, new Vector2(2 * SplashRadius), hidden: true);
        marker.b_position = point;
        lob.SetHighlight(marker.SceneObject);
    }

    void DropShield()
    {
        ShieldObject.exFullStop(true);
        ShieldObject.exFullClear(true);
        immortal = false;
    }
}
