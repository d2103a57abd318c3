namespace Brindlewick.Battle.UI;

/// <summary>Hands out the name labels that float over drops on the floor.</summary>
public sealed class BattleDropUI : Component
{
    public SceneObject DropInfoItem = null!;
    public UiRect DropInfoHolder = null!;

    readonly Queue<SceneObject> local_pool = new();
    readonly Dictionary<ADrop, ADropInfo> active_drop_items = [];

    public void Reset()
    {
        local_pool.Clear();
        active_drop_items.Clear();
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
        return label;
    }

    public void RemoveDrop(ADrop drop)
    {
        if (active_drop_items.Remove(drop, out var label))
            Store(label.SceneObject);
    }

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
