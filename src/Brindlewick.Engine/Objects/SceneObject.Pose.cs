using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

// Left-handed: x right, y up, z forward; a positive yaw turns +z toward +x.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 toWorld;
    Quaternion worldRotation;

    // The angles last written, with the rotation they gave. A rotation has two sets of angles, and code that
    // reads, adds and writes them every frame would stick at a pitch of 90 degrees if it got the other set back.
    (Vector3 Angles, Quaternion Rotation) localAngles;
    (Vector3 Angles, Quaternion Rotation) worldAngles;

    [NotCopied]
    bool worldPoseKnown;

    /// <summary>
    /// How many of the components hear of moves: only colliders do. A shot's visuals are moved with it every step, and passing over
    /// their components for nothing would cost more than the move.
    /// </summary>
    int movedListeners;

    /// <summary>The collider while there is just one, as on a shot: it is told of a move without a pass over the components.</summary>
    Collider? soleMovedListener;

    /// <summary>
    /// How many children have worked out their world pose since it last changed, or more, never fewer: a move need not visit the
    /// others, and in a crowded fight the visits alone cost more than the move.
    /// </summary>
    [NotCopied]
    int childPosesKnown;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, each read back within 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => worldAngles.Rotation == Rotation ? worldAngles.Angles : Rotation.EulerAngles;
        set
        {
            Rotation = Quaternion.Euler(value);
            worldAngles = (Wrap(value), Rotation);
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localAngles.Rotation == localRotation ? localAngles.Angles : localRotation.EulerAngles;
        set
        {
            LocalRotation = Quaternion.Euler(value);
            localAngles = (Wrap(value), localRotation);
        }
    }

    /// <summary>The product of the scales up to the root; exact unless a turned child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    /// <summary>From this object's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Resolve();
            return ref toWorld;
        }
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => LookAlong(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale, Vector3.Zero);
    }

    /// <summary>
    /// Sets both as <see cref="Rotation"/> and then <see cref="Position"/> would, but with one notice to the colliders: a shot that
    /// turns and moves in every step is then measured once.
    /// </summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localRotation = Quaternion.Normalize(Parent is null ? rotation : Quaternion.Conjugate(Parent.Rotation) * rotation);
        localPosition = Parent?.ToLocal(position) ?? position;
        Invalidate();
    }

    /// <summary>Faces a point; the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point) => LookAlong(point - Position);

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveLocal(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Carries the object round a world axis through a point, turning it as it goes.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    static Vector3 Wrap(Vector3 angles) => new(Maths.Repeat(angles.X, 360), Maths.Repeat(angles.Y, 360), Maths.Repeat(angles.Z, 360));

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    void LookAlong(Vector3 direction)
    {
        if (direction.Normalized != Vector3.Zero)
            Rotation = Quaternion.LookRotation(direction);
    }

    /// <summary>
    /// Writes the three local parts of the pose at once, for an animated part that moves several of them every frame: the pose
    /// below is given up once rather than for each.
    /// </summary>
    internal void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        Invalidate();
    }

    void Invalidate()
    {
        // While a pose is unknown so are all below it, and their components have been told.
        if (!worldPoseKnown)
            return;

        worldPoseKnown = false;
        if (Parent is not null)
            Parent.childPosesKnown--;

        if (soleMovedListener is not null)
            soleMovedListener.OnMoved();
        else if (movedListeners > 0)
            TellMovedListeners();

        if (childPosesKnown == 0)
            return;

        foreach (var child in children)
            child.Invalidate();
    }

    /// <summary>
    /// Starts loading what a move reads of the object itself: its parent, its listeners, its pose and what that gives in the world,
    /// which lie side by side from <see cref="parent"/> to <see cref="worldRotation"/>. The object's first line, with its name, its
    /// lists and its flags, is none of it: in a crowd, asking for it with the rest would fetch one line more of every shot in every
    /// step, for nothing.
    /// </summary>
    internal void LoadAhead() =>
        CacheHint.Load(ref parent, (int)Unsafe.ByteOffset(ref Unsafe.As<SceneObject?, byte>(ref parent),
            ref Unsafe.As<Quaternion, byte>(ref worldRotation)) + Unsafe.SizeOf<Quaternion>());

    /// <summary>
    /// The same for a part of a model that is posed in its parent's space: from <see cref="parent"/> to the end of
    /// <see cref="localScale"/>. Its pose in the world is worked out again only where something asks for it, as drawing does, and
    /// where nothing does, reading it ahead would fetch a line or two more of every part of every model in every frame.
    /// </summary>
    internal void LoadLocalPoseAhead() =>
        CacheHint.Load(ref parent, (int)Unsafe.ByteOffset(ref Unsafe.As<SceneObject?, byte>(ref parent),
            ref Unsafe.As<Vector3, byte>(ref localScale)) + Unsafe.SizeOf<Vector3>());

    /// <summary>Of an object that has come in: starts loading the collider that hears of its moves, if there is one.</summary>
    internal void LoadListenerAhead() => CacheHint.Load(soleMovedListener);

    /// <summary>Of an object and collider that have come in: starts loading what the collider measures into.</summary>
    internal void LoadListenerProxyAhead() => soleMovedListener?.LoadProxyAhead();

    void TellMovedListeners()
    {
        // Only colliders hear of moves; once all of them have, the rest of the components need not be visited.
        for (int i = 0, told = 0; told < movedListeners && i < components.Count; i++)
        {
            if (components[i] is Collider collider)
            {
                collider.OnMoved();
                told++;
            }
        }
    }

    /// <summary>After a collider has been added or taken off.</summary>
    void CountMovedListeners(int change)
    {
        movedListeners += change;
        soleMovedListener = null;
        if (movedListeners != 1)
            return;

        foreach (var component in components)
        {
            if (component is Collider collider)
            {
                soleMovedListener = collider;
                return;
            }
        }
    }

    /// <summary>Takes this object's known pose out of its parent's count and into the new one's.</summary>
    void ChangeParent(SceneObject? parent)
    {
        if (worldPoseKnown && Parent is not null)
            Parent.childPosesKnown--;

        if (worldPoseKnown && parent is not null)
            parent.childPosesKnown++;

        Parent = parent;
    }

    void Resolve()
    {
        if (worldPoseKnown)
            return;

        toWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        toWorld.Translation = localPosition;
        worldRotation = localRotation;
        if (Parent is not null)
        {
            toWorld *= Parent.Matrix;
            worldRotation = Parent.worldRotation * localRotation;
        }

        worldPoseKnown = true;
        if (Parent is not null)
            Parent.childPosesKnown++;
    }
}
