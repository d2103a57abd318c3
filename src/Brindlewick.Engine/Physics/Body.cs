namespace Brindlewick.Engine;

/// <summary>Makes the colliders on and below its object move as one. It slides in the plane only: there is no gravity.</summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body pushes others, but only code moves it.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of the velocity lost per second: an impulse carries a body about impulse / mass / drag far.</summary>
    public float Drag { get; set; } = 10;

    /// <summary>Units per second. The height is dropped, and so is a value that is not a number.</summary>
    [field: NotCopied]
    public Vector3 Velocity
    {
        get;
        set => field = value.IsNumber ? value.Flat : Vector3.Zero;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Accelerates for one step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => AddImpulse(acceleration * (Mass * Time.Step));

    protected override void OnCreated()
    {
        // Colliders that were added to a living object before this body.
        foreach (var collider in SceneObject.GetAllInChildren<Collider>())
            collider.Proxy?.FollowBody();
    }

    protected override void OnEnabled() => Runtime.State<PhysicsWorld>().Bodies.Add(this);

    protected override void OnDisabled()
    {
        Velocity = Vector3.Zero;
        Runtime.State<PhysicsWorld>().Bodies.Remove(this);
    }
}
