namespace Brindlewick.Engine;

/// <summary>Draws one rigid part of a model.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Width of the ink outline, in pixels of a window 540 wide.</summary>
    public float Outline = 1.9f;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(SceneObject.Matrix);

    /// <summary>The present pose of all shown parts of a model as one mesh, in the space of its root.</summary>
    public static Mesh Snapshot(SceneObject root)
    {
        Matrix4x4.Invert(root.Matrix, out var toRoot);
        var parts = root.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled && part.Mesh != null);
        return Mesh.Combine(root.Name, parts.Select(part => (part.Mesh!, part.SceneObject.Matrix * toRoot)));
    }
}
