namespace Brindlewick.Engine;

/// <summary>A component that occupies a rectangle of a canvas.</summary>
public abstract class Widget : Component
{
    UiRect? rect;

    public UiRect Rect => rect ??= UiRect.Of(SceneObject);
}
