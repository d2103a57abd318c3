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
        // Read once: the object is then known to be there when its pose is worked out, and no check for null loads its first line,
        // which a moving shot's step reads nowhere else.
        var sceneObject = SceneObject;
        var scale = Vector3.Abs(sceneObject.WorldScale);
        return Shape.Capsule(sceneObject.ToWorld(Center), Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
    }
}
