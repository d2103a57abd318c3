namespace Brindlewick.Engine;

/// <summary>Loads scenes by index and searches what is loaded, kept objects included.</summary>
public static class Scenes
{
    /// <summary>The index of the loaded scene; -1 before the first.</summary>
    public static int ActiveIndex => Loader.ActiveIndex;

    /// <summary>Scenes swapped in so far, reloads of the same index included: a change says that the scene seen before is gone.</summary>
    public static int Swaps => Loader.Swaps;

    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.Stage.Roots;

    static SceneLoader Loader => Runtime.State<SceneLoader>();

    /// <summary>
    /// <paramref name="build"/> puts the scene's objects under the dormant stage that it is given. They then become
    /// the top of the scene and wake in that order.
    /// </summary>
    public static void Register(int index, Action<SceneObject> build) => Loader.Builders[index] = build;

    /// <summary>The scene's objects under a stage that stays dormant, for tools that inspect them.</summary>
    public static SceneObject Preview(int index) => Loader.Build(index);

    /// <summary>The present scene runs on until the new one replaces it, at the start of a later frame.</summary>
    public static SceneLoad Load(int index) => Loader.Enqueue(index);

    /// <summary>Replaces the scene inside the call, for a host that starts the game. The start hooks run in the next frame.</summary>
    public static void LoadNow(int index) => Loader.Swap(index, Loader.Build(index));

    /// <summary>Switches off every object that the next load will destroy, so that a scene which is done with does nothing more.</summary>
    public static void Halt()
    {
        foreach (var root in Runtime.Current.Stage.Roots.ToArray())
        {
            if (!root.IsKept)
                root.SetActive(false);
        }
    }

    /// <summary>The first component on an active object, whether or not its creation hook has run.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Runtime.Current.Stage.Roots)
        {
            if (root.ActiveSelf && root.GetInChildren<T>() is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Runtime.Current.Stage.Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    public static SceneObject? FindByName(string name) => FindActive(Roots, name, static o => o.Name);

    public static SceneObject? FindByTag(string tag) => FindActive(Roots, tag, static o => o.Tag);

    static SceneObject? FindActive(IReadOnlyList<SceneObject> objects, string wanted, Func<SceneObject, string> label)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var candidate = objects[i];
            if (candidate.ActiveSelf && (label(candidate) == wanted ? candidate : FindActive(candidate.Children, wanted, label)) is { } match)
                return match;
        }

        return null;
    }
}
