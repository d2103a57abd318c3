namespace Brindlewick.Content;

/// <summary>
/// Marks a static method that fills a configuration asset, its one parameter. Several methods may fill the same asset,
/// so each feature keeps its share of it in its own file.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AuthorsAttribute : Attribute
{
    /// <summary>Lower runs first.</summary>
    public int Order { get; init; }
}

/// <summary>Marks a static method that adds objects to a scene, under the dormant stage that is its one parameter.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AuthorsSceneAttribute(Constants.System.Scene scene) : Attribute
{
    public Constants.System.Scene Scene => scene;

    /// <summary>Lower is built, and wakes, first.</summary>
    public int Order { get; init; }
}
