namespace Brindlewick.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    internal override Shape Measure()
    {
        // Read once, as for a sphere: see there.
        var sceneObject = SceneObject;
        var scale = Vector3.Abs(sceneObject.WorldScale);
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return Shape.Capsule(sceneObject.ToWorld(Center), sceneObject.Up * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
