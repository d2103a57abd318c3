using System.Reflection;

namespace Brindlewick.Devkit;

/// <summary>All the assets and templates that can be reached from some roots, found by following every reference.</summary>
public sealed class Catalogue
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly List<object> found = [];
    readonly Queue<object> waiting = new();

    public Catalogue(params IEnumerable<object> roots)
        : this(roots, skipped: new object())
    {
    }

    /// <param name="skipped">Not looked into.</param>
    public Catalogue(IEnumerable<object> roots, object skipped)
    {
        seen.Add(skipped);
        foreach (var root in roots)
            Meet(root);

        while (waiting.TryDequeue(out var next))
        {
            foreach (var referred in ReferencesOf(next))
                Meet(referred);
        }
    }

    /// <summary>What could not even be built.</summary>
    public List<Exception> Failures { get; } = [];

    /// <summary>The roots of all templates.</summary>
    public IEnumerable<SceneObject> Templates => All<SceneObject>().Where(each => each.Parent is null);

    /// <summary>Every asset, record or component of a kind.</summary>
    public IEnumerable<T> All<T>() => found.OfType<T>();

    public static string NameOf(object subject) => subject switch
    {
        AWindow window => window.GetType().Name,
        Component component => component.SceneObject.Root.Name,
        DataAsset { Name.Length: > 0 } asset => asset.Name,
        _ => subject.GetType().Name,
    };

    /// <summary>The templates of a world's enemy list, leaving out those that cannot be built.</summary>
    public static IEnumerable<SceneObject> TemplatesOf(EnemyList list) =>
        list.Enemies.Select(enemy => enemy.GetObject()).Where(load => load.IsCompletedSuccessfully).Select(load => load.Result);

    public static IEnumerable<LevelMapData> RoomsOf(WorldInfo world) =>
        world.BattleRooms.Concat(world.StartMaps).Concat(world.TutorialMaps).Distinct();

    void Meet(object? subject)
    {
        if (subject is null or string or Delegate or MemberInfo || subject.GetType().IsPrimitive || subject.GetType().IsEnum
            || !seen.Add(subject))
            return;

        found.Add(subject);
        waiting.Enqueue(subject);
    }

    IEnumerable<object?> ReferencesOf(object subject) => subject switch
    {
        AssetData asset => [Loaded(asset.GetObject())],
        AssetWorldInfo world => [Loaded(world.Get())],
        SceneObject sceneObject => [sceneObject.Parent, .. sceneObject.Components, .. sceneObject.Children],
        IDictionary map => [.. map.Keys, .. map.Values],
        ICollection items => [.. items],
        _ => FieldsOf(subject),
    };

    /// <summary>The engine's own classes refer to nothing authored, so only the fields that the game adds are followed.</summary>
    static IEnumerable<object?> FieldsOf(object subject)
    {
        for (var type = subject.GetType(); type?.Namespace is { } space && IsOfGame(space); type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                yield return field.GetValue(subject);
        }

        static bool IsOfGame(string space) =>
            space.StartsWith(nameof(Brindlewick), StringComparison.Ordinal) && space != typeof(Runtime).Namespace;
    }

    object? Loaded<T>(Task<T> load)
    {
        // The same kind of reference also holds pictures, which are no templates.
        if (load.Exception?.InnerException is { } failure and not InvalidCastException)
            Failures.Add(failure);

        return load.IsCompletedSuccessfully ? load.Result : null;
    }
}
