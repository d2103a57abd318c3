namespace Brindlewick.Battle.World;

/// <summary>A pick-up: hops out of a body, lies on the floor, and flies to whoever calls it.</summary>
public abstract class ADrop : Component
{
    /// <summary>In cells per second.</summary>
    const float FlightSpeed = 17.5f;

    const float FlightHeadStart = 0.1f;
    const float FlightArc = 3;

    public ParticleEmitter[] trailEffects = [];

    /// <summary>The count at which a pile of coins has its full size.</summary>
    public int FullScaleCount = 15;

    /// <summary>Drives the height of the hop, whose length it sets.</summary>
    protected Tween? onDropTween;

    protected SpriteRenderer? spriteRenderer;
    protected SpriteAnimator? spriteAnimator;
    protected ItemData Info = null!;
    protected int Count;

    Routine? MoveRoutine;

    public ItemData ItemInfo => Info;
    public int ItemCount => Count;
    public SceneObject dropTransform => SceneObject;
    public Vector3 d_position { get => SceneObject.Position; set => SceneObject.Position = value; }

    /// <summary>Whether one pick-up may carry several of the item.</summary>
    public virtual bool CanStack => false;

    /// <summary>Whether one pick-up carries the whole drop.</summary>
    public virtual bool StackInOne => false;

    public virtual void Init(ItemData info, int count, Vector3 targetPosition)
    {
        Register(info, count);
        GameCore.sounds.db.battle_coinDrop_clips?.playRandomClip(1);
        if (targetPosition != Vector3.Zero && onDropTween != null)
        {
            onDropTween.Replay();
            StartRoutine(MoveAfterDrop(targetPosition));
        }
        else
        {
            d_position = targetPosition;
        }

        trailEffects.exFullStop(true);
    }

    public virtual void CollectStart(AUnit owner)
    {
        if (MoveRoutine != null)
            return;

        MoveRoutine = StartRoutine(MoveToOwner(owner));
        trailEffects.exFullReset(true);
    }

    public virtual void OnCollect(AUnit owner)
    {
        LeaveFloor();
        owner.loot.Collect(Info, Count);
    }

    public virtual IEnumerator MoveToOwner(AUnit owner)
    {
        var start = d_position;
        var distance = Vector3.Distance(start, owner.position);
        if (distance <= FlightHeadStart)
            yield return null;

        for (var flown = FlightHeadStart; flown < distance; flown += Time.Delta * FlightSpeed)
        {
            var share = flown / distance;
            var height = start.Y + FlightArc * Ease.Do(share, EaseType.custom_easeUpDownPeaks_c3);
            d_position = Maths.Lerp(start, owner.position, share * share) with { Y = height };
            yield return null;
        }

        OnCollect(owner);
        MoveRoutine = null;
    }

    public virtual IEnumerator MoveAfterDrop(Vector3 position)
    {
        var start = d_position;
        var duration = onDropTween!.Duration;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            var along = Maths.Lerp(start, position, elapsed / duration);
            d_position = d_position.Y == 0 ? along : along with { Y = d_position.Y };
            yield return null;
        }
    }

    protected override void OnCreated()
    {
        onDropTween = Get<Tween>();
        spriteRenderer = Get<SpriteRenderer>();
        spriteAnimator = Get<SpriteAnimator>();
    }

    protected void Register(ItemData info, int count)
    {
        // A drop that was taken by touch in mid-flight still holds that flight's handle.
        MoveRoutine = null;
        Info = info;
        Count = count;
        GameCore.battle.drop.addDrop(this);
    }

    protected void LeaveFloor()
    {
        GameCore.battle.drop.removeDrop(this);
        UtilsManager.objects.Store(SceneObject);
    }
}
