namespace Brindlewick.Devkit;

/// <summary>
/// Every world of the map keeps chests along its rooms, or the place beside its play button stands empty, and every chest can be
/// reached and holds goods that the bag knows.
/// </summary>
public sealed class MapChestsLineEveryWorld : IContentRule
{
    public IEnumerable<string> Check(Catalogue content)
    {
        var chests = content.All<MapChestsRewards>().SelectMany(rewards => rewards.chests).ToList();
        foreach (int world in content.All<MapElement>().Select(element => element.worldID).Distinct())
        {
            if (!chests.Any(chest => (int)chest.world == world))
                yield return $"{(Constants.World.ID)world} has no chest along the map";
        }

        foreach (var chest in chests)
        {
            int rooms = ConfigManager.battle.GetTotalMaps((int)chest.world);
            if (chest.stage < 1 || chest.stage > rooms)
                yield return $"the chest of {chest.world} at room {chest.stage} lies outside its {rooms} rooms";

            foreach (var item in chest.items.Where(item => ConfigManager.dataBase.GetItem((int)item.item_id, (int)item.item_rar) == null))
                yield return $"the chest of {chest.world} at room {chest.stage} holds an unknown item {(Constants.Items.Drop)item.item_id} of rarity {item.item_rar}";
        }
    }
}
