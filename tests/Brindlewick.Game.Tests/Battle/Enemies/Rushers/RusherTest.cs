using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>Real creatures that never miss, against the hero or a stand-in who has no pause between hits.</summary>
public abstract class RusherTest : ArenaTest
{
    protected RusherTest() => Arena.Toughen(Player);

    protected static List<AUnit> Foes => Battlefield.Units.getUnitsByTeam(Team.Enemy) ?? [];

    protected static float DamageOf(AUnit unit) => unit.stats.GetStatValue(Stats.Damage);

    protected static int StateOf(AAnimatedUnit unit) => (int)unit.Animator_CurrentState;

    protected static void Near(Vector3 expected, Vector3 actual, float within = .02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not at {expected}");

    /// <summary>Collects the yaws of the shots that the unit reports, from its facing.</summary>
    protected static List<int> Yaws(AUnit unit)
    {
        List<int> yaws = [];
        unit.skills.SubscribeOnShoot((_, _, _, _, _, direction, _) =>
            yaws.Add(Maths.RoundToInt(Maths.SignedAngle(unit.SceneObject.Forward, direction, Vector3.Up))));
        return yaws;
    }

    protected T Spawn<T>(SceneObject template, float x = 0, float z = 8)
        where T : EnemyUnit
    {
        var unit = Arena.Spawn<T>(template, x, z);
        Set(unit, Stats.Accuracy, 1e9f);
        return unit;
    }

    /// <summary>Does only what the test orders.</summary>
    protected T Mindless<T>(SceneObject template, float x = 0, float z = 8)
        where T : EnemyUnit
    {
        var unit = Spawn<T>(template, x, z);
        unit.StopAI();
        unit.brain = null;
        unit.SetTarget(Player);
        Arena.Until(() => unit.Shoot_canShoot);
        return unit;
    }

    /// <summary>Kills the unit and brings the same object back from the pool.</summary>
    protected T Reborn<T>(T unit)
        where T : EnemyUnit
    {
        Hit(unit, Ample);
        Arena.Until(() =>
        {
            Assert.False(unit.AI_Enabled && unit is not StupidRushSlicingUnit, "The corpse has a brain.");
            return !unit.SceneObject.ActiveSelf;
        });
        Sandbox.PutFirstInPool(unit, unit.originalPrefab);
        Assert.Same(unit, Spawn<T>(unit.originalPrefab));
        return unit;
    }

    protected float SecondsUntil(Func<bool> condition)
    {
        float start = Time.Now;
        Arena.Until(condition, 30);
        return Time.Now - start;
    }
}
