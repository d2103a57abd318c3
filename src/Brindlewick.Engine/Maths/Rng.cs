namespace Brindlewick.Engine;

/// <summary>The game's seeded randomness. What is only for looks uses a generator of its own, so that a seed replays a run.</summary>
public static class Rng
{
    /// <summary>0 to 1, both included.</summary>
    public static float Value => Source.Next(int.MaxValue) / (float)(int.MaxValue - 1);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = float.SinCosPi(Range(0f, 2f));
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    static Random Source => Runtime.Current.Random;

    /// <summary>Starts the sequence anew, for tools that play the same moment twice.</summary>
    public static void Reseed(int seed) => Runtime.Current.Random = new Random(seed);

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// A sequence of its own, made from the game's seed and the name, so that the draws of one part of the game leave the
    /// sequence of the others as it was: a menu that rolls its shop must not change the fight that a seed replays.
    /// </summary>
    public static RandomStream Stream(string name)
    {
        var streams = Runtime.Current.Streams;
        if (!streams.TryGetValue(name, out var stream))
        {
            // The name's hash must be the same in every process, which string.GetHashCode is not.
            uint hash = 2166136261;
            foreach (char letter in name)
                hash = (hash ^ letter) * 16777619;

            streams[name] = stream = new RandomStream(new Random(Runtime.Current.Seed ^ (int)hash));
        }

        return stream;
    }
}

/// <summary>Draws of one named sequence, with the same rules as those of <see cref="Rng"/>.</summary>
public sealed class RandomStream(Random source)
{
    /// <summary>0 to 1, both included.</summary>
    public float Value => source.Next(int.MaxValue) / (float)(int.MaxValue - 1);

    /// <summary>The upper end is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
