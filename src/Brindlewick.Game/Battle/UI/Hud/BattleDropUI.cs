namespace Brindlewick.Battle.UI;

/// <summary>
/// Hands out the name labels that float over drops on the floor. Where labels would cover one another, as under a boss that
/// sheds loot in heaps, the one that came first stays and the others fade out until it is gone; a heap of the same find thus
/// reads as one name.
/// </summary>
public sealed class BattleDropUI : Component
{
    /// <summary>Share of full opacity that a label gains or loses per second as it is uncovered or covered.</summary>
    const float FadeRate = 6;

    /// <summary>Space kept clear around a shown label, in screen pixels.</summary>
    const float Clearance = 4;

    public SceneObject DropInfoItem = null!;
    public UiRect DropInfoHolder = null!;

    readonly Queue<SceneObject> local_pool = new();
    readonly Dictionary<ADrop, ADropInfo> active_drop_items = [];

    /// <summary>The labels on the floor, oldest first: the order in which they claim their place.</summary>
    readonly List<ADropInfo> byAge = [];
    readonly List<Rect> claimed = [];

    public void Reset()
    {
        local_pool.Clear();
        active_drop_items.Clear();
        byAge.Clear();
    }

    public void Clear()
    {
        foreach (var label in local_pool.Concat(active_drop_items.Values.Select(info => info.SceneObject)))
            label.Destroy();

        Reset();
    }

    public ADropInfo RegisterDrop(ADrop drop)
    {
        if (active_drop_items.ContainsKey(drop))
            throw new ArgumentException($"{drop} already has a label.", nameof(drop));

        var label = active_drop_items[drop] = GetFromPoolOrCreate(DropInfoItem).Require<ADropInfo>();
        label.Init(drop);
        label.AdjustPosition();
        byAge.Add(label);

        // A label that lands on another does not flash up before it gives way.
        Fading(label).Alpha = Covered(label, byAge.Count - 1) ? 0 : 1;
        return label;
    }

    public void RemoveDrop(ADrop drop)
    {
        if (active_drop_items.Remove(drop, out var label))
        {
            byAge.Remove(label);
            Store(label.SceneObject);
        }
    }

    /// <summary>Runs after every label has followed its drop this frame.</summary>
    protected override void OnLateFrame()
    {
        claimed.Clear();
        var fade = FadeRate * Time.Step;
        for (var i = 0; i < byAge.Count; i++)
        {
            var label = byAge[i];
            var place = Place(label);
            var covered = false;
            for (var j = 0; j < claimed.Count && !covered; j++)
                covered = claimed[j].Overlaps(place);

            if (!covered)
                claimed.Add(place);

            var group = Fading(label);
            group.Alpha = Math.Clamp(group.Alpha + (covered ? -fade : fade), 0, 1);
        }
    }

    /// <summary>Whether one of the labels older than the one at <paramref name="index"/> stands where it does.</summary>
    bool Covered(ADropInfo label, int index)
    {
        var place = Place(label);
        for (var i = 0; i < index; i++)
        {
            if (Fading(byAge[i]).Alpha > 0 && Place(byAge[i]).Overlaps(place))
                return true;
        }

        return false;
    }

    static Rect Place(ADropInfo label)
    {
        var bounds = label.NameBackground.Rect.ScreenBounds;
        return new Rect(bounds.X - Clearance, bounds.Y - Clearance, bounds.Width + 2 * Clearance, bounds.Height + 2 * Clearance);
    }

    static UiGroup Fading(ADropInfo label) => label.SceneObject.GetOrAdd<UiGroup>();

    SceneObject GetFromPoolOrCreate(SceneObject template)
    {
        var label = local_pool.TryDequeue(out var idle) ? idle : template.Copy(DropInfoHolder.SceneObject);
        label.SetActive(true);
        return label;
    }

    void Store(SceneObject label)
    {
        label.SetActive(false);
        local_pool.Enqueue(label);
    }
}
