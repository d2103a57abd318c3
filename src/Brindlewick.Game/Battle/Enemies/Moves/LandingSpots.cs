namespace Brindlewick.Battle.Enemies;

/// <summary>Where the lobs of a volley come down: one spot for each of the thrower's <c>BulletCount</c>, and at least one.</summary>
public static class LandingSpots
{
    const float LeastSpread = 0.1f;
    const float MarkerHeight = 0.1f;

    /// <summary>At most <paramref name="spread"/> cells from the centre.</summary>
    public static IEnumerable<Vector3> Scatter(AUnit thrower, Vector3 centre, float spread, bool keepInRoom = true)
    {
        float count = PositiveOrOne(thrower, Stats.BulletCount);
        for (int i = 0; i < count; i++)
        {
            var spot = centre + Rng.Range(LeastSpread, spread) * VectorExtensions.RndDirection();
            var backInside = Vector3.Zero;
            yield return keepInRoom && !Battlefield.Map.IsInsideMap(spot, Vector3.Zero, ref backInside) ? spot + backInside : spot;
        }
    }

    /// <summary>The width of the thrower's splash, in cells.</summary>
    public static float SplashWidth(AUnit thrower) => 2 * PositiveOrOne(thrower, Stats.SplashRadius);

    /// <summary>Lays a hidden marker, for the lob to show.</summary>
    public static BulletHighlightComponent Mark(SceneObject template, Vector3 spot, float width) =>
        BulletHighlightComponent.Grow(template, new Vector2(width), hidden: true).LayAt(spot with { Y = MarkerHeight });

    static float PositiveOrOne(AUnit unit, Stats stat) => unit.stats.GetStatValue(stat) is > 0 and var value ? value : 1;
}
