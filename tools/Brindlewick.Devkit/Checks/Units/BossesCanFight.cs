/*
 * Tests one boss's own parts, brain, throw counts, clips and minions in turn and yields a message
 * for each test that fails, so one boss can give several. Fits decides whether the attack state
 * suits the boss's class, and MinionsOf lists what it summons. Neither helper keeps any state.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>What every boss needs, whatever its attacks. That each attack finds its events is for <c>spar</c> to show.</summary>
public sealed class BossesCanFight : RuleForEach<BossUnit>
{
    protected override IEnumerable<string> Mistakes(BossUnit boss)
    {
        if (boss.weapon == null || boss.weaponHolder == null)
            yield return "it needs a weapon and a holder for its basic strike";

        if (boss.Get<BossLootComponent>() == null)
            yield return $"it needs a {nameof(BossLootComponent)}";

        if (boss.SceneObject.LocalScale != Vector3.One)
            yield return "the first hit resets the scale of its root: scale the model";

        // The null test comes first, so that Fits can read the brain's AttackState. An attack
        // state of null falls to the last arm of Fits and is reported as well.
        if (boss.brain is null or EnemyBrains_Params || !Fits(boss.brain.AttackState, boss))
            yield return $"it needs plain {nameof(EnemyBrains)} with an attack state made for it";

        if (boss is AngelFishBossUnit or BumblebeeBossUnit or KnightBossUnit && boss.UnitAmbientNoize != null)
            yield return "its ambient sound would take the key of its own loop";

        // A hive count of 0 or 4 is reported and 1 to 3 pass; a cluster count of 4 passes and 5
        // does not.
        if (boss is LianaBossUnit { Attack_HivesCount: < 1 or > 3 } or ASnakeBoss { Attack_ClusterBallsCount: > 4 })
            yield return "it has one to three hives, or at most four corners, to throw";

        foreach (var state in boss.GetInChildren<Animator>(includeInactive: true)?.Controller?.States ?? [])
        {
            if (state.Clip.Loops && (state.Clip.HasEvent(AnimEvent.Fire) || state.Clip.HasEvent(AnimEvent.Reload)))
                yield return $"its attack clip {state.Name} loops";
        }

        // A minion without an AUnit gives null here, which differs from boss_minion, so it is
        // reported too.
        foreach (var minion in MinionsOf(boss).Where(minion => minion.Get<AUnit>()?.id != UnitID.boss_minion))
            yield return $"{minion.Name} is no {UnitID.boss_minion}, so the summons has no limit";
    }

    static bool Fits(AAIState state, BossUnit boss) => state switch
    {
        Boss_AngelFishAttackState => true,
        Boss_SkeletonAttackState => boss is SkeletonBossUnit,
        Boss_CtulhuAttackState => boss is CtulhuBossUnit,
        Boss_DefaultBossAttackState => boss is not AngelFishBossUnit,
        _ => false,
    };

    /// <summary>
    /// A boss class without an arm here has no minions checked, so a new summoner needs its own
    /// arm.
    /// </summary>
    static List<SceneObject> MinionsOf(BossUnit boss) => boss switch
    {
        SkeletonBossUnit skeleton => skeleton.Minions,
        RabbitBossUnit rabbit => rabbit.Attack_Minions,
        BumblebeeBossUnit bee => bee.Attack_Minions,
        WitchBossUnit witch => witch.Minions,
        SpiderBossUnit spider => spider.Minions,
        BaloonBossUnit balloon => balloon.minions,
        _ => [],
    };
}
