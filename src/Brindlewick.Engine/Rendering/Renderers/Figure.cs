namespace Brindlewick.Engine;

/// <summary>Marks the root of a model, about which all its parts are drawn leaning and squashed. No object really moves.</summary>
public sealed class Figure : Component
{
    /// <summary>How far it leans away from the camera so that its face shows, in degrees. Models in windows do not lean.</summary>
    public float Lean = 26;

    /// <summary>The outermost figure around an object, so that a held weapon leans with its bearer.</summary>
    public static Figure? Around(SceneObject part)
    {
        Figure? outermost = null;
        for (var step = part; step is not null; step = step.Parent)
            outermost = step.Get<Figure>() ?? outermost;

        return outermost;
    }

    /// <summary>Renderers remember their figure; see <see cref="Renderer.Figure"/>.</summary>
    protected override void OnCreated() => Renderer.Forget(SceneObject);

    protected override void OnDestroyed() => Renderer.Forget(SceneObject);
}
