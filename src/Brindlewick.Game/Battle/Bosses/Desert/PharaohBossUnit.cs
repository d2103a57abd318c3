namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A king of the sands: calls minions out of the walls, raises a strip of sand across the room on the hero's rows that hurts while
/// it sinks, and looses a scarab that follows the hero once it has turned to face him a while. None of its attacks stops its brain.
/// </summary>
public class PharaohBossUnit : BossUnit
{
    /// <summary>For how long the scarab attack keeps the king turned to the hero.</summary>
    const float ScarabTurning = 2.75f;

    /// <summary>From the clip's start to the glow of the scarab.</summary>
    const float ScarabCharge = 0.9f;

    const float SandSinking = 3;
    const float SandDepth = -1;
    const float SandMarkerLife = 0.15f;

    /// <summary>Seconds after the summoning before the minions are first counted.</summary>
    public float Attack_SummonCooldown = 5;

    public int Attack_SummonSpawnCount = 3;

    /// <summary>With the spawn count, how many minions may stand before the next summoning.</summary>
    public int Attack_SummonMaxSummonedCount = 6;

    /// <summary>The kinds of minion; each summoning picks one.</summary>
    public List<SceneObject> Minions = [];

    public SceneObject SpawnerPrefab = null!;

    public float Attack_SandCooldown = 5;
    public float Attack_SandDamageMult = 1;

    /// <summary>Not read.</summary>
    public float Attack_SandDelayBetwee = 0.15f;

    /// <summary>Not read.</summary>
    public int Attack_SandCount = 3;

    /// <summary>Rows of the strip.</summary>
    public int Attack_SandWidth = 5;

    /// <summary>A standing zone that goes back to the pool by itself.</summary>
    public SceneObject Attack_SandBullet = null!;

    public SceneObject Attack_SandHighlight = null!;

    public float Attack_ScarabCooldown = 5;
    public float Attack_ScarabDamageMult = 1;
    public ParticleEmitter? Attack_ScarabVfx;

    /// <summary>A shot that follows its target for a while.</summary>
    public SceneObject Attack_ScarabBullet = null!;

    public SceneObject Attack_ScarabAttackPoint = null!;

    public enum PharaohAnims
    {
        Scarabs = 4,
        Sand = 5,
        Summon = 6,
    }

    public IEnumerator SummonAttack()
    {
        ShootBoss_StartAttack(PharaohAnims.Summon);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(SpawnerPrefab, Minions, Attack_SummonSpawnCount);
        yield return OfferWhenMinionsAreFew(Attack_SummonCooldown, Attack_SummonMaxSummonedCount, Attack_SummonSpawnCount, SummonAttack);
    }

    public IEnumerator SandAttack()
    {
        float damage = Damage(Attack_SandDamageMult);
        if (target != null)
            SetBigAreaNearTargetOnCells(Attack_SandHighlight, target, Attack_SandWidth, true);

        ShootBoss_StartAttack(PharaohAnims.Sand);
        yield return ShootBoss_OnFireWait;

        // A stop of the AI may have taken the strip's marker back, and with it the place of the strip.
        if (TakeMarker(0) is { } marker)
        {
            var at = marker.b_position;
            var sand = Battlefield.Pool.GetOrCreateObject<StaticPosionBulletComponent>(Attack_SandBullet);
            sand.b_position = at;
            sand.SceneObject.Require<DelayedObjectDestroyer>().InitMovingDown(SandSinking, at, at with { Y = SandDepth }, EaseType.linear);
            sand.Init(this, damage, 0, at, at, 1);
            marker.SceneObject.Require<DelayedObjectDestroyer>().InitDefault(SandMarkerLife);
        }

        yield return OfferAfter(Attack_SandCooldown, SandAttack);
    }

    public IEnumerator ScarabAttack()
    {
        float damage = Damage(Attack_ScarabDamageMult);
        StartRoutine(RotateCoroutine(ScarabTurning));
        ShootBoss_StartAttack(PharaohAnims.Scarabs);
        yield return Wait(ScarabCharge);

        Attack_ScarabVfx.exFullReset(true);
        yield return ShootBoss_OnFireWait;

        Attack_ScarabVfx.exFullStop(true);

        // The hero may have fallen in the meantime; a scarab needs someone to follow.
        if (target is { isAlive: true } followed)
        {
            var scarab = new BossShot(Attack_ScarabBullet, damage).Take<HomingBulletTimedDestroyComponent>();
            var start = Attack_ScarabAttackPoint.Position.SwapCoord(y: position.Y);
            scarab.b_position = start;
            scarab.Init(this, damage, 0, start, start, followed, 1);
            skills.OnHit(followed, scarab, damage, DamageType.Default);
        }

        yield return OfferAfter(Attack_ScarabCooldown, ScarabAttack);
    }

    public IEnumerator RotateCoroutine(float timeToRotate)
    {
        for (float time = 0; time <= timeToRotate; time += Time.Delta)
        {
            Face(target);
            yield return null;
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        Attack_ScarabVfx.exFullStop(true);
        Offer(SummonAttack);
        Offer(SandAttack);
        Offer(ScarabAttack);
    }
}
