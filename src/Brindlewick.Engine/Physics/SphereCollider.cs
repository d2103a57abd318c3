namespace Brindlewick.Engine;

/// <summary>A ball that grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(SceneObject.WorldScale);
        return Shape.Capsule(SceneObject.ToWorld(Center), Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
