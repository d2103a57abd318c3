using Newtonsoft.Json;

namespace Brindlewick.LocalData;

/// <summary>Enough of a run to take it up again in the room where the game was closed.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Local_BattleData : Local_ABase
{
    /// <summary>One kind of item that the hero carries. <c>Level</c> is -1 for anything but equipment.</summary>
    public record struct LootInfo(int ID, int Level, int Rarity, int Count);

    /// <summary>A pet that was alive. <c>Lent</c> is written only for the pet of a hall, which the hero did not bring.</summary>
    public record struct HelperInfo(
        int ID,
        int Level,
        int Stars,
        float health,
        [property: JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)] bool Lent = false);

    /// <summary>A character met in a room that had joined the hero and was alive, by the name of its template.</summary>
    public record struct CompanionInfo(string Name, float health);

    [JsonProperty("ub")] bool unfinishedBattle;
    [JsonProperty("ph")] float playerHealth;
    [JsonProperty("pef")] float playerEnergy;
    [JsonProperty("px")] int playerExpirience;
    [JsonProperty("pl")] List<LootInfo> playerLoot = [];
    [JsonProperty("ps")] Dictionary<string, int> playerSkills = [];
    [JsonProperty("hp")] List<HelperInfo> helpersParams = [];
    [JsonProperty("wi")] int worldID;
    [JsonProperty("li")] int levelIndex;
    [JsonProperty("ln")] string? levelName;
    [JsonProperty("kl")] Dictionary<int, int> killLog = [];
    [JsonProperty("ut")] Dictionary<string, int> usedTalents = [];
    [JsonProperty("si")] List<int> spawnerIndexes = [];
    [JsonProperty("cp")] List<CompanionInfo> companions = [];

    public bool UnfinishedBattle => unfinishedBattle;

    public int UnfinishedWorldID => worldID;

    public int LevelIndex => levelIndex;

    public int PlayerExp => playerExpirience;

    public Dictionary<int, int> KillLog => killLog;

    /// <summary>Captures the running battle. The caller writes the record.</summary>
    public void UpdateData()
    {
        unfinishedBattle = true;
        CapturePlayer(GameCore.battle.units.mainPlayerRef);

        helpersParams.Clear();
        foreach (var unit in GameCore.battle.units.getUnitsByTeam(Team.Player) ?? [])
        {
            if (unit is ABattleHelperUnit { isAlive: true } pet)
                helpersParams.Add(new HelperInfo((int)pet.id, pet.helper_Level, pet.helper_Stars, HealthOf(pet), pet.Lent));
        }

        // The healer and the other characters that joined the hero are not pets, and need a list of their own.
        companions.Clear();
        foreach (var unit in GameCore.battle.units.getUnitsByTeam(Team.Player) ?? [])
        {
            if (unit is ActiveBattleUnit { Helper_Activated: true, isAlive: true } companion)
                companions.Add(new CompanionInfo(companion.SceneObject.Name, HealthOf(companion)));
        }

        worldID = (int)GameCore.battle.world.CurrentWorld.WorldID;
        levelIndex = GameCore.battle.world.activeMapIndex - 1;
        levelName = GameCore.battle.map.CurrentMap.Name;
        killLog = GameCore.battle.units.getKillListCopy(UnitID.player).ToDictionary(kills => (int)kills.Key, kills => kills.Value);
        usedTalents = new(GameCore.battle.skills.usedTalents);
        spawnerIndexes = GameCore.battle.world.GetSpawnersData();
    }

    /// <summary>Forgets the run. The caller writes the record.</summary>
    public void ClearData()
    {
        playerExpirience = 0;
        levelIndex = 0;
        unfinishedBattle = false;
        playerLoot = [];
        playerSkills = [];
        killLog = [];
        usedTalents = [];
        spawnerIndexes = [];
        helpersParams = [];
        companions = [];
    }

    /// <summary>The carried loot, for the player who gives the run up.</summary>
    public Dictionary<ItemData, int> RestoreItems()
    {
        var items = new Dictionary<ItemData, int>();
        foreach (var alike in playerLoot.GroupBy(loot => (loot.ID, loot.Rarity, loot.Level)))
        {
            if (FindItem(alike.First()) is { } item)
                items.Add(item, alike.Sum(loot => loot.Count));
        }

        return items;
    }

    void CapturePlayer(PlayerUnit player)
    {
        playerHealth = HealthOf(player);
        playerEnergy = player.EnergyLevel;
        playerExpirience = player.loot.expirience;

        playerLoot.Clear();
        foreach (var (item, count) in player.loot.UnitStorage)
        {
            if (item.drop != Constants.Items.Drop.Experience)
                playerLoot.Add(new LootInfo((int)item.drop, item is EquipItemData piece ? piece.level : -1, (int)item.itemType, count));
        }

        playerSkills.Clear();
        foreach (var skill in player.skills.SkillList.Concat(player.skills.UnlistedPicks))
            playerSkills[skill.Name] = playerSkills.GetValueOrDefault(skill.Name) + 1;
    }

    static float HealthOf(AUnit unit) => unit.stats.GetStatValue(Stats.Health);

    static ItemData? FindItem(LootInfo loot)
    {
        var item = ConfigManager.dataBase.GetItem((Constants.Items.Drop)loot.ID, (ItemType)loot.Rarity);
        if (item is EquipItemData equipment)
            equipment.level = loot.Level;

        return item;
    }
}
