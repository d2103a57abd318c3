namespace Brindlewick.Content;

/// <summary>Repeatable variety for art. It is apart from the game's randomness, so painting a picture never changes a run.</summary>
public sealed class Scatter(int seed = 7)
{
    readonly Random random = new(seed);

    public double Between(double low, double high) => low + (high - low) * random.NextDouble();

    /// <summary>A value within <paramref name="reach"/> of zero, either way.</summary>
    public double Within(double reach) => Between(-reach, reach);

    public bool Chance(double share) => random.NextDouble() < share;

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
