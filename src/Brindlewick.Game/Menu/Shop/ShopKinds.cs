namespace Brindlewick.Menu.Shop;

/// <summary>The shop's chests. The first four are numbered like the rarity of the key that opens them.</summary>
public enum MenuChestsType
{
    NotDefinied = 0,
    NormalChest = 1,
    GoldChest = 2,
    LegendaryChest = 3,
    EpicChest = 4,
    NormalChest10 = 5,
    GoldChest10 = 6,
    LegendaryChest10 = 7,
    EpicChest10 = 8,
}

/// <summary>The kinds of special offer. Saves hold these names.</summary>
public enum OfferTypes
{
    Special = 0,
    Free = 1,
    OneShot = 2,
    GemShot = 3,
    Conversion = 4,
    Chest = 5,
    VisualHelper = 6,
    VisualPlayer = 7,
    OneItemOffer = 8,
    DragonHelper = 9,
}

/// <summary>How a buy button is paid.</summary>
public enum ButtonType
{
    buy = 0,
    ad = 1,
    buyByGems = 2,
    buyByKey = 3,
}
