namespace Brindlewick.Persistence;

/// <summary>The items that logged actions gave and took, with the counts of equal items added up.</summary>
public sealed class ActionSendData
{
    public List<ItemJson> get = [];
    public List<ItemJson> spend = [];

    /// <summary>Adds the items of one log call's body.</summary>
    public void Add(string body)
    {
        var action = JsonText.ReadRecord<ActionSendData>(body) ?? new ActionSendData();
        Fold(action.get, get);
        Fold(action.spend, spend);
    }

    static void Fold(List<ItemJson> items, List<ItemJson> sums)
    {
        foreach (var item in items)
        {
            if (sums.Find(item.IsLike) is { } sum)
                sum.item_cnt = sum.Count + item.Count;
            else
                sums.Add(new ItemJson(item.item_id, item.item_rar, 1, item.Count));
        }
    }
}
