/*
 * Gives derived test classes a sandbox battle of their own, with shorthands to spawn units, strike
 * them and read the outcome. The sandbox is built with the instance and disposed with it, and
 * xUnit makes a new instance per test case, so no state is carried over here. Enemy and Ally both
 * go through Draft, which fixes the health and damage that the expected numbers rest on.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>A battle in an empty room, with the hero holding his fire, and plain units to try things on.</summary>
public abstract class ArenaTest : IDisposable
{
    protected const float Ample = 10000;

    int made;

    protected Sandbox Arena { get; } = new();

    protected PlayerUnit Player => Arena.Hero;

    public void Dispose() => Arena.Dispose();

    protected static float HealthOf(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    /// <summary>
    /// Measured down from the stat's limit: at a limit of 10000 with 9900 left, the loss is 100.
    /// </summary>
    protected static float Lost(AUnit unit) => unit.stats.GetStatLimit(Stats.Health) - HealthOf(unit);

    /// <summary>
    /// AddStat takes a change, so the present value is subtracted first to land on the wanted one.
    /// </summary>
    protected static void Set(AUnit unit, Stats stat, float value) => unit.stats.AddStat(stat, value - unit.stats.GetStatValue(stat));

    protected static bool Hit(AUnit unit, float damage, DamageType type = DamageType.Reset, AUnit? by = null) =>
        unit.TakeDamage(by, damage, type, DmgSource.ByMap);

    protected string NewName() => $"Test {++made}";

    /// <summary>An enemy without a brain that never misses and never dodges.</summary>
    protected UnitDraft<T> Draft<T>(T unit)
        where T : AUnit =>
        UnitKit.Enemy(NewName(), UnitID.dungeon_mob, Model.Of<CrabModel>(), unit)
            .Stats(new StatSheet { Health = Ample, Damage = 100, Accuracy = 1e9 });

    protected EnemyUnit Enemy(float x = 0, float z = 6) => Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Build(), x, z);

    protected EnemyUnit Ally(float x = 0, float z = 3) =>
        Arena.Spawn<EnemyUnit>(Draft(new EnemyUnit()).Side(Team.Player, Layers.PlayerUnit).Build(), x, z);

    protected List<T> Record<T>()
        where T : struct, GameEvents.IEventInfo
    {
        List<T> heard = [];
        GameCore.events.Subscribe<T>(heard.Add);
        return heard;
    }
}
