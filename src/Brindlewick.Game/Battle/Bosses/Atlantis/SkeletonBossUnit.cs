/*
 * Runs a boss with four attacks that OnInit offers to the common pool. An attack is a routine that
 * starts a clip, waits for its triggers, acts, and ends by having itself offered again after a
 * cooldown. The spin has the most steps: it draws a line on the floor in a routine of its own,
 * charges along it and hurts the hero at most once. SpinAttack hides that line before the charge,
 * and OnBeforeDie hides it and ends its routine if the boss dies first.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Calls minions, cracks the floor, spins along a marked line and, once badly hurt, throws a ring of fireballs.</summary>
public class SkeletonBossUnit : BossUnit
{
    const float SecondsPerCrack = 0.4f;
    const float SpinMarkWidth = 0.75f;
    const float SpinMarkGrowTime = 0.25f;
    const float FireballsBelowHealth = 0.5f;
    const float FireballHeight = 1.5f;

    public bool SpawnAttackEnabled = true;
    public SceneObject SpawnerPrefab = null!;

    /// <summary>The kinds of minion; each summons picks one.</summary>
    public List<SceneObject> Minions = [];

    public int MaxSummonedUnits = 6;
    public int SpawnMimionCount = 3;
    public float SpawnMinionsCooldown = 8;

    /// <summary>Not played.</summary>
    public AudioClipList? Spawn_SFX;

    public bool PowerAttackEnabled = true;
    public SceneObject PowerAttackCollisionEffect = null!;
    public SceneObject PowerAttackFinishEffect = null!;
    public float PowerAttackDmgMulti = 1;
    public float PowerAttackCooldown = 4;

    /// <summary>The most cracks in a line.</summary>
    public int Power_CollisionsCount = 15;

    public int Power_AttackLinesCount = 3;

    /// <summary>Degrees between neighbouring lines.</summary>
    public float Power_AttackLinesSpread = 25;

    /// <summary>The reach of a line's tip.</summary>
    public float Power_AttackLinesSplash = 1.5f;

    public bool SpinAttackEnabled = true;
    public SceneObject SpinAttackEffect = null!;
    public SceneObject SpinAttackFinishEffect = null!;
    public float SpinAttackDmgMulti = 1;
    public float SpinAttackDistance = 0.5f;

    /// <summary>In cells per second.</summary>
    public float SpinAttackSpeed = 4;

    /// <summary>The reach of the spin.</summary>
    public float SpinAttackSplash = 2;

    public float SpinAttackCooldown = 6;

    /// <summary>The line on the floor that shows where the spin will go.</summary>
    public SpriteRenderer SpinDirectionHighlight = null!;

    public AudioClipList? Spin_SFX;

    public bool FireballsEnabled = true;
    public float FireballsDamageMult = 1;
    public float FireballsCooldown = 5;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float FireballsAngle = 360;

    /// <summary>Seconds between two fireballs.</summary>
    public float FireballsDelay;

    public bool isClockwise;
    public SceneObject FireballsBullet = null!;
    public int FireballsCount = 8;

    Routine? spinAimRoutine;

    /// <summary>
    /// Numbers of the clips. The spin uses three in turn, S for the wind-up, M for the charge and F
    /// for the end; the fireballs have none and borrow PowerAttack.
    /// </summary>
    public enum SkeletonAnims
    {
        PowerAttack = 4,
        SummonMinions = 5,
        CircleAttack_S = 6,
        CircleAttack_M = 7,
        CircleAttack_F = 8,
    }

    public IEnumerator SpawnMinions()
    {
        ShootBoss_StartAttack(SkeletonAnims.SummonMinions);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(SpawnerPrefab, Minions, SpawnMimionCount);
        // Besides the cooldown, this is given the cap of 6 and the size of a summons, 3, so a
        // change to either number also bears on when the next summons is offered.
        yield return OfferWhenMinionsAreFew(SpawnMinionsCooldown, MaxSummonedUnits, SpawnMimionCount, SpawnMinions);
    }

    public IEnumerator PowerAttack()
    {
        // A full line takes 6 seconds here, 15 cracks at 0.4 each.
        var line = new CrackLine(
            PowerAttackCollisionEffect, PowerAttackFinishEffect, Power_CollisionsCount, SecondsPerCrack, Power_AttackLinesSplash,
            PowerAttackDmgMulti, DamageType.Default);
        yield return CracksAtFire(SkeletonAnims.PowerAttack, line, Fan.Spaced(Power_AttackLinesCount, Power_AttackLinesSpread));
        yield return OfferAfter(PowerAttackCooldown, PowerAttack);
    }

    public IEnumerator SpinAttack()
    {
        Face(target);
        // Needs the turn above, since EndOfCharge takes no direction. The ends stay fixed from
        // here on, so the line and the charge agree even if the target moves.
        var (start, finish) = (position, EndOfCharge(SpinAttackDistance));
        StartWindUp(SkeletonAnims.CircleAttack_S);
        Restart(ref spinAimRoutine, ChargeView(SpinMarkGrowTime, Vector3.Distance(start, finish)));
        yield return ShootBoss_OnFireWait;

        var whirl = StartOnBody(SpinAttackEffect);
        yield return ShootBoss_OnReloadWait;

        SpinDirectionHighlight.Enabled = false;
        PlayNext(SkeletonAnims.CircleAttack_M);
        Spin_SFX?.playRandomClip(1);
        bool heroHit = false;
        yield return Charge(start, finish, SpinAttackSpeed, () =>
        {
            // Once heroHit is true, TryHitHero is no longer called, so a spin that passes over the
            // hero for many frames hurts him once. The result is false either way, so Charge is
            // not told of the hit.
            heroHit = heroHit || TryHitHero();
            return false;
        });

        PlayNext(SkeletonAnims.CircleAttack_F);
        Boss_ResetFireTriggers();
        yield return ShootBoss_OnFireWait;

        StopOnBody(whirl);
        BUtils.PlayImpact(SpinAttackFinishEffect, weaponHolder.Position);
        yield return OfferAfter(SpinAttackCooldown, SpinAttack);
    }

    public IEnumerator FireBallsAttack()
    {
        // At half health or more the fireballs are skipped, but the cooldown still runs and the
        // attack is offered again; that way it is there for a later pick, at 49 percent say.
        if (HealthShare < FireballsBelowHealth)
        {
            var fireball = new BossShot(FireballsBullet, Damage(FireballsDamageMult));
            var fan = Fan.Sweep(FireballsCount, FireballsAngle, isClockwise);
            yield return FanAtFire(SkeletonAnims.PowerAttack, fireball, fan, FireballsDelay, _ => center with { Y = FireballHeight });
        }

        yield return OfferAfter(FireballsCooldown, FireBallsAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        SpinDirectionHighlight.Enabled = false;
        Offer(SpawnMinions, SpawnAttackEnabled);
        Offer(PowerAttack, PowerAttackEnabled);
        Offer(SpinAttack, SpinAttackEnabled);
        Offer(FireBallsAttack, FireballsEnabled);
    }

    protected override void OnBeforeDie()
    {
        SpinDirectionHighlight.Enabled = false;
        End(ref spinAimRoutine);
        base.OnBeforeDie();
    }

    bool TryHitHero()
    {
        // The reach is exclusive: at 2 cells the hero is missed, at 1.9 he is hit.
        if (DistanceTo(Hero) >= SpinAttackSplash)
            return false;

        Hero.TakeDamage(this, Damage(SpinAttackDmgMulti), DamageType.Default, DmgSource.ByAbility);
        return true;
    }

    IEnumerator ChargeView(float time, float radius)
    {
        yield return StretchMark(SpinDirectionHighlight, new Vector2(SpinMarkWidth, radius), time);
        // Cleared at the end so that the field holds a routine only while the mark grows.
        spinAimRoutine = null;
    }
}
