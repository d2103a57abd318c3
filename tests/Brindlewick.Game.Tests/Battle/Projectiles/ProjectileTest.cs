using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>A gunner at (0, 10) who deals 100 with a splash of 1.2, and the hero out of the way in a corner.</summary>
public abstract class ProjectileTest : ArenaTest
{
    protected const float Frame = 1f / Time.StepsPerSecond;

    protected ProjectileTest()
    {
        Arena.Toughen(Player).position = Arena.At(-5, 0);
        Gunner = new Gunner(Arena, 0, 10);
        Owner.skills.SubscribeOnMiss((_, _, damage) => Misses.Add(damage));
    }

    protected Gunner Gunner { get; }

    protected EnemyUnit Owner => Gunner.Unit;

    /// <summary>The damage of each shot that was reported as a miss.</summary>
    protected List<float> Misses { get; } = [];

    protected static List<T> InPlay<T>()
        where T : class => Scenes.FindAll<T>();

    protected static void ChangeRoom() => GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());

    protected static int[] Headings(IEnumerable<ABullet> shots) =>
        [.. shots.Select(shot => (Maths.RoundToInt(MathF.Atan2(shot.direction.X, shot.direction.Z) * Maths.RadToDeg) + 360) % 360).Order()];

    protected static void Near(Vector3 expected, Vector3 actual, float within = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}");

    protected Vector3 At(float x, float y, float z) => Arena.At(x, z) with { Y = y };

    /// <summary>Aimed at a place in the room; by default straight down it.</summary>
    protected ABullet Fire(SceneObject template, float x = 0, float z = 4, int? ricochets = null) =>
        Gunner.Fire(template, Arena.At(x, z), ricochets);

    /// <summary>A unit of the hero's side who has none of the hero's protection against quick hits.</summary>
    protected EnemyUnit Victim(float x = 0, float z = 4)
    {
        var victim = Ally(x, z);
        victim.unitRbody.IsKinematic = true;
        return victim;
    }

    /// <summary>Where the shot is in each frame until it is back in the pool.</summary>
    protected List<Vector3> Follow(ABullet shot)
    {
        List<Vector3> way = [];
        Arena.Until(() =>
        {
            if (shot.SceneObject.ActiveSelf)
                way.Add(shot.b_position);

            return !shot.SceneObject.ActiveSelf;
        }, seconds: 30);
        return way;
    }

    protected void Lasts(float seconds, ABullet shot, float frames = 4) =>
        Assert.Equal(seconds, Follow(shot).Count * Frame, frames * Frame);
}
