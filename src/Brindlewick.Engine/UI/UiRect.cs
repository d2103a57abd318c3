namespace Brindlewick.Engine;

/// <summary>A rectangle placed by anchors within its parent's rectangle; y runs upward.</summary>
/// <remarks>It drives its object's local position, and follows along when other code moves the object.</remarks>
public sealed class UiRect : Component, IAnchored
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 sizeDelta = new(100);
    Vector2 anchoredPosition;

    /// <summary>The local position last written; any other one was set from outside.</summary>
    Vector2 placedAt;

    /// <summary>The lower left anchor, in shares of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper right anchor, in shares of the parent's size.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that is placed, turned and scaled about, in shares of the own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors; with both anchors in one point, its size.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Settle();
            return anchoredPosition;
        }
        set
        {
            anchoredPosition = value;
            Place();
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-size * pivot, size);
        }
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenBounds => BoundsIn(SceneObject.Matrix);

    Rect ParentBounds => SceneObject.Parent?.Get<UiRect>()?.Bounds ?? default;

    Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentBounds.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => ParentBounds.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>The object's rectangle; one is added where there is none.</summary>
    public static UiRect Of(SceneObject sceneObject) => sceneObject.Get<UiRect>() ?? sceneObject.Add<UiRect>();

    /// <summary>Makes a child object with a centred rectangle.</summary>
    public static UiRect Create(string name, SceneObject? parent) => Of(new SceneObject(name, parent));

    /// <summary>Puts both anchors in one point of the parent, and the rectangle's centre or given pivot at an offset from it.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 position, Vector2 size, Vector2? newPivot = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = newPivot ?? Middle;
        sizeDelta = size;
        AnchoredPosition = position;
        SettleChildren();
        return this;
    }

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
        SettleChildren();
    }

    /// <summary>Converts a screen point to the object's own space; fails when the object is scaled to nothing.</summary>
    public bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var m = SceneObject.Matrix;
        var invertible = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = invertible ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;
        return invertible;
    }

    public bool Contains(Vector2 screenPoint) => TryToLocal(screenPoint, out var local) && Bounds.Contains(local);

    internal Rect BoundsIn(in Matrix4x4 space)
    {
        var bounds = Bounds;
        var centre = Vector2.Transform(bounds.Center, space);
        var across = Vector2.Abs(new Vector2(space.M11, space.M12)) * bounds.Width;
        var upward = Vector2.Abs(new Vector2(space.M21, space.M22)) * bounds.Height;
        return new Rect(centre - (across + upward) / 2, across + upward);
    }

    protected override void OnCreated() => Settle();

    internal override void OnParentChanged()
    {
        Settle();
        SettleChildren();
    }

    void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        Settle();
        field = value;
        Place();
        SettleChildren();
    }

    /// <summary>Brings the anchored and the local position in line; the one that changed last wins.</summary>
    void Settle()
    {
        var local = new Vector2(SceneObject.LocalPosition.X, SceneObject.LocalPosition.Y);
        if (local == placedAt)
        {
            Place();
            return;
        }

        anchoredPosition = local - AnchorPoint;
        placedAt = local;
    }

    void Place()
    {
        placedAt = AnchorPoint + anchoredPosition;
        var position = new Vector3(placedAt, SceneObject.LocalPosition.Z);
        if (position != SceneObject.LocalPosition)
            SceneObject.LocalPosition = position;
    }

    void SettleChildren()
    {
        for (var i = 0; i < SceneObject.ChildCount; i++)
            SceneObject.Child(i).Get<UiRect>()?.OnParentChanged();
    }
}
