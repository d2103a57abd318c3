namespace Brindlewick.Engine;

/// <summary>
/// A volume that rays can hit and other colliders can meet. Two colliders meet if one of them moves, that is, has a
/// <see cref="Engine.Body"/> or lies on <see cref="Layers.Projectile"/>. Shots are swept, and nothing finds them.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports what enters it and pushes nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Proxy?.Retrigger(value);
        }
    }

    /// <summary>
    /// Whose side the collider is on, for shots of that side that may pass through it unseen (see
    /// <see cref="DeafToOwnSideAttribute"/>); 0, the default, is nobody's. A shot is on the side of whoever fired it.
    /// </summary>
    public int Side
    {
        get;
        set
        {
            field = value;
            Proxy?.Side = value;
        }
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The body on this object or above it, which hears this collider's contacts too.</summary>
    public Body? Body => Proxy?.Body;

    /// <summary>Changes whenever the collider is enabled or disabled, which ends its contacts without an exit.</summary>
    public int Life => Proxy?.Id ?? 0;

    public Bounds Bounds => Measure().Bounds;

    /// <summary>Kept across pool lives, so that taking a shot allocates nothing.</summary>
    [field: NotCopied]
    internal ColliderProxy? Proxy { get; private set; }

    internal abstract Shape Measure();

    internal void OnLayerChanged(int layer) => Proxy?.Relayer(layer);

    internal override void OnMoved() => Proxy?.MarkStale();

    /// <summary>Starts loading the proxy, which a shot measures itself into as it moves.</summary>
    internal void LoadProxyAhead() => CacheHint.Load(Proxy, ColliderProxy.MeasuredLines);

    internal override void OnAncestorsChanged() => Proxy?.FollowBody();

    protected override void OnEnabled()
    {
        MakeOwnParts();
        Proxy!.Join();
    }

    /// <summary>
    /// The proxy is made with a copy that goes into a scene, beside the collider, and otherwise at the first enable. It joins the
    /// world, and has a life, only while the collider is enabled.
    /// </summary>
    private protected override void MakeOwnParts() => Proxy ??= new ColliderProxy(this, Runtime.State<PhysicsWorld>());

    protected override void OnDisabled() => Proxy?.Leave();

    private protected void Resize<T>(ref T size, T value)
    {
        size = value;
        OnMoved();
    }
}
