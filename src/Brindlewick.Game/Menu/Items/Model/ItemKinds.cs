namespace Brindlewick.Menu.Items;

/// <summary>The rarity of an item, lowest first.</summary>
public enum ItemType
{
    Simple = 0,
    Common = 1,
    Rare = 2,
    Legend = 3,
    Legend_gold = 4,
    Legend_red = 5,
    Epic_gold = 6,
    Epic_red = 7,
}

/// <summary>The six equipment slots.</summary>
public enum EquipType
{
    Weapon = 0,
    Armor_Body = 1,
    Acsessory = 2,
    Artifact = 3,
    Armor_Head = 4,
    Armor_Legs = 5,
}

/// <summary>What a material is for. The first six are the runes, numbered like the slot that each upgrades.</summary>
public enum RuneEffect
{
    NotDefined = -1,
    Weapon = 0,
    BodyArmor = 1,
    Acsessory = 2,
    Artifact = 3,
    HeadArmor = 4,
    LegArmor = 5,
    Helper = 6,
    Hero = 7,
}

/// <summary>Where a tile stands, which decides what a tap on it offers.</summary>
public enum ItemPreviewState
{
    Equipped = 0,
    inStorage = 1,
    Preview = 2,
}
