using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>The hero stands at (0, 2), and a creature that does not walk stands straight up the room from him.</summary>
public abstract class SwitcherTest : ArenaTest
{
    protected const float Far = 10, Near = 3.2f;

    protected SwitcherTest()
    {
        Arena.Toughen(Player).position = Arena.At(0, 2);
    }

    /// <summary>What the creature has told its skills.</summary>
    protected List<Report> Reports { get; } = [];

    protected static List<T> Active<T>()
        where T : class => [.. Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>In whole degrees from straight down the room, -180 to 179.</summary>
    protected static int YawOf(Vector3 direction) =>
        (Maths.RoundToInt(MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg) + 360) % 360 - 180;

    protected static void AssertAt(Vector3 expected, Vector3 actual, float slack = .02f) =>
        Assert.InRange(Vector3.Distance(expected.Flat, actual.Flat), 0, slack);

    protected T Face<T>(SceneObject creature, Action<T>? tune = null, float z = Far, float x = 0)
        where T : EnemyUnit
    {
        var template = creature.CopyAsTemplate(NewName());
        template.Require<T>().brain = Brains.Turret();
        tune?.Invoke(template.Require<T>());
        return Listen(Arena.Spawn<T>(template, x, z));
    }

    /// <summary>Kills the unit, and brings the same object back for its next life.</summary>
    protected void Reincarnate(AUnit unit, float z = Far)
    {
        Kill(unit);
        Arena.Until(() => !unit.SceneObject.ActiveSelf);
        Reports.Clear();
        Sandbox.PutFirstInPool(unit, unit.originalPrefab);
        Assert.Same(unit, Listen(Arena.Spawn(unit.originalPrefab, 0, z)));
    }

    protected static void Kill(AUnit unit) => Assert.True(Hit(unit, HealthOf(unit)));

    protected void UntilState(AAnimatedUnit unit, int state) => Arena.Until(() => (int)unit.Animator_CurrentState == state);

    /// <summary>Waits for an attack's first shot, and then long enough for the rest.</summary>
    protected List<Report> Volley(float seconds = 1)
    {
        Arena.Until(() => Reports.Count > 0);
        Arena.Wait(seconds);
        return Reports;
    }

    T Listen<T>(T unit)
        where T : AUnit
    {
        unit.skills.SubscribeOnShoot((_, _, damage, _, start, direction, ricochets) =>
            Reports.Add(new Report(Time.Now, damage, start, direction, ricochets)));
        return unit;
    }

    protected sealed record Report(float When, float Damage, Vector3 Start, Vector3 Direction, int Ricochets);
}
