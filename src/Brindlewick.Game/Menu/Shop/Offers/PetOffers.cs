using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Shop;

/// <summary>The pets, by the unit ids that their saves and offers use.</summary>
public enum HelperID
{
    mira = -10,
    prud = -11,
    shaman = -12,
    volcanogolem = -13,
    oijo = -14,
    anubis = -16,
    troll = -17,
    dragon = -18,
}

/// <summary>Which pet an offer of shards belongs to, and whether the player has it.</summary>
public static class PetOffers
{
    static readonly Dictionary<Drop, HelperID> ByShard = new()
    {
        [Drop.Shard_Atlantis] = HelperID.prud,
        [Drop.Shard_Medow] = HelperID.mira,
        [Drop.Shard_Aztek] = HelperID.shaman,
        [Drop.Shard_Lava] = HelperID.volcanogolem,
        [Drop.Shard_Dead_City] = HelperID.oijo,
        [Drop.Shard_Desert] = HelperID.anubis,
        [Drop.Shard_Forest] = HelperID.troll,
        [Drop.Shard_Dragon] = HelperID.dragon,
    };

    /// <summary>An offer whose first item is no pet's shard stands for the meadow's pet.</summary>
    public static HelperID PetOf(SpecialDealReward offer) =>
        offer.items.FirstOrDefault()?.item is { } first ? ByShard.GetValueOrDefault(first.drop, HelperID.mira) : HelperID.mira;

    public static bool IsShardOfPet(Drop? drop) => drop is { } shard && ByShard.ContainsKey(shard);

    public static bool Owns(HelperID pet) => Saved.Progress.helpersData.ContainsKey((int)pet);

    /// <summary>Whether the game has the pet at all: an offer of a pet that is not in the game is never shown.</summary>
    public static bool Exists(HelperID pet) => ConfigManager.dataBase.allHelpers.Exists(helper => (int)helper.id == (int)pet);
}
