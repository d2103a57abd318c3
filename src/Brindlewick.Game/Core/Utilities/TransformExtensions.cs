namespace Brindlewick.Core;

/// <summary>Destroys and finds scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>Destroys the object at the frame's end, if it still exists.</summary>
    public static void SelfDestroy(this SceneObject? sceneObject)
    {
        if (sceneObject != null)
            sceneObject.Destroy();
    }

    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Destroy();
    }

    public static void DestroyChildrenNow(this SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>The index of the first object of that name, or -1.</summary>
    public static int exIndex(this List<SceneObject> objects, string name, bool ignoreREgister = false) =>
        objects.FindIndex(each => each.Name.Equals(name, ignoreREgister ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal));
}
