namespace Brindlewick.Menu.Meta;

/// <summary>The chests of the league's places as cells: a picture and a count for each entry, as many as there are cells.</summary>
public static class LeaderboardRewards
{
    /// <summary>Fills the cells with the chest of a place, counted from 1; false when the place has none.</summary>
    public static bool Fill(SceneObject holder, int place)
    {
        if (GameCore.db.remote.UserRating.rewards?.GetValueOrDefault(place) is not { } reward)
            return false;

        var cells = holder.Children;
        foreach (var cell in cells)
            cell.SetActive(false);

        foreach (var (index, entry) in reward.items.Take(cells.Count).Index())
        {
            if (ConfigManager.dataBase.GetItem(entry.ID, entry.Rarity) is not { } item)
                continue;

            var cell = cells[index];
            cell.SetActive(true);
            cell.Children[0].Require<Image>().Sprite = item.itemImage;
            var count = item is MaterialItemData ? entry.Count : 1;
            cell.Children[1].Require<Label>().Text = $"{count}";
        }

        return true;
    }
}
