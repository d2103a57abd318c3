namespace Brindlewick.Core;

/// <summary>For scene components that must exist once, although their scene may be loaded again.</summary>
public static class SingletonExtensions
{
    /// <summary>Destroys the component's object and answers true when another component of its type is active.</summary>
    public static bool DestroyIfSingletonExist(this Component component)
    {
        var type = component.GetType();
        if (!Scenes.FindAll<Component>().Any(other => other != component && !other.SceneObject.IsDoomed && type.IsInstanceOfType(other)))
            return false;

        component.SceneObject.Destroy();
        return true;
    }

    /// <summary>Keeps the first of its type across scenes and destroys any later one; true for the one that stays.</summary>
    public static bool KeepIfFirst(this Component component)
    {
        if (component.DestroyIfSingletonExist())
            return false;

        component.SceneObject.KeepAcrossScenes();
        return true;
    }
}
