namespace Brindlewick.Engine;

/// <summary>A box along its object's axes. Turned by quarter turns, its face normals are exact.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    internal override Shape Measure() => Shape.Box(SceneObject.ToWorld(Center), SceneObject.Rotation, Size * SceneObject.WorldScale);
}
