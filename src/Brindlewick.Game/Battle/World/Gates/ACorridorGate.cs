namespace Brindlewick.Battle.World;

/// <summary>The barrier at either end of the hall between two chained rooms.</summary>
public abstract class ACorridorGate : Component
{
    public enum GateState { Opened, Closed }

    /// <summary>From the middle of a room's top edge.</summary>
    public Vector3 topMapOffset;

    /// <summary>From the middle of a room's bottom edge.</summary>
    public Vector3 botMapOffset;

    public AudioClipList? openSound;
    public AudioClipList? closeSound;

    public bool isGateOpen { get; protected set; }

    public Vector3 topOffset => topMapOffset;
    public Vector3 botOffset => botMapOffset;
    public SceneObject trans => SceneObject;
    public Vector3 position { get => trans.Position; set => trans.Position = value; }
    public Quaternion rotation { get => trans.Rotation; set => trans.Rotation = value; }
    public Vector3 localPosition { get => trans.LocalPosition; set => trans.LocalPosition = value; }

    /// <summary>Takes a state without sound or motion.</summary>
    public abstract void Init(GateState state);

    public virtual void Open()
    {
        if (!isGateOpen)
            openSound?.playRandomClip(1);

        isGateOpen = true;
    }

    public virtual void Close()
    {
        if (isGateOpen)
            closeSound?.playRandomClip(1);

        isGateOpen = false;
    }

    /// <summary>Every tween of a gate runs from closed to open.</summary>
    protected void Pose(IEnumerable<Tween> tweens, GateState state)
    {
        isGateOpen = state == GateState.Opened;
        foreach (var tween in tweens)
        {
            if (isGateOpen)
                tween.ResetToEnd();
            else
                tween.ResetToStart();

            tween.Enabled = false;
        }
    }

    protected static void PlayOpening(Tween[] tweens)
    {
        foreach (var tween in tweens)
            tween.Replay();
    }

    protected static void PlayClosing(Tween[] tweens)
    {
        foreach (var tween in tweens)
        {
            tween.ResetToEnd();
            tween.PlayReverse();
        }
    }
}
