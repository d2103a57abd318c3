namespace Brindlewick.Engine;

/// <summary>The root of a tree of widgets. Its space is the logical screen: origin at the lower left, one unit a pixel.</summary>
/// <remarks>A canvas inside another is drawn at its own order. A disabled canvas neither shows nor takes presses.</remarks>
public sealed class Canvas : Widget
{
    public static readonly Vector2 ReferenceSize = new(1080, 2160);

    /// <summary>Canvases of a higher order are drawn later and pressed first.</summary>
    public int Order { get; set; }

    /// <summary>The tree stands in the world, one canvas unit to one of its object's units, and takes no presses.</summary>
    public bool InWorld { get; set; }

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static Canvas Create(string name, int order = 0, SceneObject? parent = null)
    {
        var rect = UiRect.Create(name, parent).Pin(Vector2.Zero, ReferenceSize / 2, ReferenceSize);
        var canvas = rect.SceneObject.Add<Canvas>();
        canvas.Order = order;
        return canvas;
    }

    /// <summary>The nearest canvas at or above an object.</summary>
    public static Canvas? Of(SceneObject sceneObject)
    {
        for (var above = sceneObject; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { } canvas)
                return canvas;
        }

        return null;
    }

    /// <summary>Renderers remember their canvas; see <see cref="Renderer.Canvas"/>.</summary>
    protected override void OnCreated() => Renderer.Forget(SceneObject);

    protected override void OnDestroyed() => Renderer.Forget(SceneObject);

    protected override void OnEnabled() => UiRoots.Current.Add(this);

    protected override void OnDisabled() => UiRoots.Current.Remove(this);
}
