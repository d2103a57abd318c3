using static Brindlewick.Constants.Units;

namespace Brindlewick.Devkit;

/// <summary>
/// Without a limit on health, every share of it is the largest float; without the other stats a unit misses, stands or never
/// shoots. The hero's energy capacity counts in whole points, and with none his energy bar divides by zero.
/// </summary>
public sealed class StatsAreComplete : IContentRule
{
    static readonly Stats[] OfHeroes = [Stats.Accuracy, Stats.Speed, Stats.AttackSpeed, Stats.SkillMaxEnergy];

    public IEnumerable<string> Check(Catalogue content)
    {
        var enemies = content.All<AUnit>().Where(unit => unit.original_team == Team.Enemy)
            .SelectMany(unit => Mistakes(unit, unit.Get<StatsComponent>()?.DefaultStatValues, NeedsOf(unit)));
        var heroes = content.All<CharacterData>().Select(hero => hero.Stats)
            .Concat(content.All<GlobalConfig>().Select(config => config.defaultPlayerStats)).OfType<StatsData>()
            .SelectMany(stats => Mistakes(stats, stats, OfHeroes));
        var gear = content.All<EquipItemData>().Where(item => item.DefaultStats?.Any(entry => entry.Stat == Stats.Resist) == true)
            .Select(item => $"{item.drop}: resists on equipment have no effect");
        return enemies.Concat(heroes).Concat(gear);
    }

    static float Least(Stats stat) => stat == Stats.SkillMaxEnergy ? 1 : float.Epsilon;

    static IEnumerable<Stats> NeedsOf(AUnit unit)
    {
        // Every blow and shot of a fighter, its weapon's or its own attacks', rolls against its accuracy.
        if (unit is Soldier or AShootingUnit { weapon: not null })
            yield return Stats.Accuracy;

        if (unit is AShootingUnit { weapon: not null })
            yield return Stats.AttackSpeed;

        if (unit is Soldier { brain: { } brain } && Walks(brain))
            yield return Stats.Speed;
    }

    // The states that send the unit along a path or at a point, where a speed of 0 leaves it standing for ever.
    static bool Walks(ABrain brain) =>
        brain is EnemyBrains_Params { cfg_canWalk: true }
        || new[] { brain.IdleState, brain.AttackState }.Any(state => state is PatrolIdleState or PatroNoTargetIdleState
            or FollowIdleState or DummyIdleState or StupidPatrolState or MeleeRushAttackState);

    static IEnumerable<string> Mistakes(object owner, StatsData? stats, IEnumerable<Stats> needed)
    {
        if (stats?.Params.Find(entry => entry.Stat == Stats.Health) is not { Type: StatTypes.Limited })
            yield return $"{Catalogue.NameOf(owner)}: its health must be listed as a limit first";

        foreach (var stat in needed.Prepend(Stats.Health).Where(stat => !(stats?.GetStatParamValue(stat) >= Least(stat))))
            yield return $"{Catalogue.NameOf(owner)}: it has no {stat}";
    }
}
