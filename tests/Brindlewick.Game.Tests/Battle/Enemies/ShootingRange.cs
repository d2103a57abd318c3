using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>An arena in which the hero outlasts any attack, with shots that note their launches.</summary>
public abstract class ShootingRange : ArenaTest
{
    protected ShootingRange() => Arena.Toughen(Player);

    /// <summary>Every launch of a <see cref="Noted"/> shot so far.</summary>
    protected static List<Launch> Launches => Runtime.State<List<Launch>>();

    protected static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    /// <summary>Degrees to the right of straight down the room, where the hero stands.</summary>
    protected static float OffTheHero(Vector3 direction) => Maths.DeltaAngle(180, YawOf(direction));

    protected static void AssertNear(IEnumerable<float> expected, IEnumerable<float> actual, float within = .1f) =>
        Assert.Equal(expected, actual, (a, b) => Math.Abs(a - b) <= within);

    protected static List<Launch> Reports(AUnit unit)
    {
        List<Launch> reports = [];
        unit.skills.SubscribeOnShoot((_, _, damage, _, start, direction, _) => reports.Add(new(Time.Now, damage, start, direction)));
        return reports;
    }

    protected static void Kill(AUnit unit) => Hit(unit, 2 * HealthOf(unit));

    protected static void LeaveTheRoom() => GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild { oldMap = Battlefield.Map });

    protected static List<T> InPlay<T>()
        where T : Component => Scenes.FindAll<T>();

    protected SceneObject Noted() => ShotKit.Enemy(NewName(), new NotingShot { speed = 20 });

    /// <summary>Spawns a creature without its brain running, ready to attack when told to.</summary>
    protected T Tame<T>(SceneObject template, float x = 0, float z = 8)
        where T : Soldier
    {
        var unit = Arena.Spawn<T>(template, x, z);
        unit.StopAI();
        return unit;
    }

    /// <summary>Kills a unit and brings the same object back from the pool.</summary>
    protected void Reincarnate(AUnit unit)
    {
        Kill(unit);
        Arena.Until(() => !unit.SceneObject.ActiveSelf);
        Sandbox.PutFirstInPool(unit, unit.originalPrefab);
        Assert.Same(unit, Arena.Spawn(unit.originalPrefab));
    }

    protected sealed record Launch(float Time, float Damage, Vector3 Start, Vector3 Direction);

    sealed class NotingShot : BulletComponent
    {
        public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
        {
            Launches.Add(new(Time.Now, damage, start, direction));
            base.Init(owner, damage, index, start, direction, ricochets);
        }
    }
}
