namespace Brindlewick.Engine;

/// <summary>A soft round shadow on the floor below its object, however high that is.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Half its width, in the object's units.</summary>
    public float Radius = 0.6f;

    public Color Color = new(0.055f, 0.165f, 0.376f, 0.4f);

    public BlobShadow() => SortingLayer = SortingLayer.Shadows;

    public override Bounds Bounds
    {
        get
        {
            float width = 2 * Radius * Vector3.TransformNormal(Vector3.UnitX, SceneObject.Matrix).Length();
            return Bounds.Around(SceneObject.Position with { Y = 0 }, new Vector3(width, 0, width));
        }
    }
}
