namespace Brindlewick.GameEvents.Player;

/// <summary>Raised when the player uses an epic skill from its battle icon.</summary>
public struct TalentUse : IEventInfo
{
    /// <summary>The epic skill used.</summary>
    public AEpicSkill talent;
}

/// <summary>Raised when the hero gains a battle skill.</summary>
public struct SkillSelected : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>The skill taken.</summary>
    public ASkill skill;

    /// <summary>True when a saved run is being restored, false otherwise.</summary>
    public bool hideInfo;
}

/// <summary>Raised when the hero collects a drop, gains or loses coins during the battle, or gains a skill.</summary>
public struct ItemRecieved : IEventInfo
{
    /// <summary>The hero; null when the receiving unit is not the hero.</summary>
    public PlayerUnit? player;

    /// <summary>The definition received.</summary>
    public DataAsset? item;

    /// <summary>Amount received: 1 for a skill, negative when coins are taken away, 0 when a saved run is restored.</summary>
    public int count;
}

/// <summary>Raised when the hero's energy is set, and when a saved run is restored.</summary>
public struct EnergyChanged : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>Energy now.</summary>
    public float currentEnergy;

    /// <summary>Maximum energy.</summary>
    public float maximumEnergy;

    /// <summary>Energy now divided by maximum energy.</summary>
    public float energyProgress;
}

/// <summary>Raised when the hero takes damage.</summary>
public struct DamageTake : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>Damage taken.</summary>
    public float damage;

    /// <summary>Damage type.</summary>
    public Constants.Damage.Type dmgType;
}

/// <summary>Raised when the hero takes an active room character as companion.</summary>
public struct HelperChanged : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>The room character taken.</summary>
    public PlayerHelperUnit helper;
}

/// <summary>Raised when the player takes or refuses a room character.</summary>
public struct HelperInteractionEnd : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>The room character.</summary>
    public PlayerHelperUnit helper;
}

/// <summary>Raised when the hero reaches a new in-battle level after picking up experience.</summary>
public struct PlayerLevelUp : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>The hero's new in-battle level.</summary>
    public int level;
}

/// <summary>Raised when the hero is revived.</summary>
public struct Ressurected : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>How the hero was revived.</summary>
    public PlayerRessurectionType type;
}

/// <summary>Raised when the hero buys an item from the trader.</summary>
public struct BuyFromTrader : IEventInfo
{
    /// <summary>The hero.</summary>
    public PlayerUnit player;

    /// <summary>Price paid.</summary>
    public int price;

    /// <summary>Name of the item asset bought.</summary>
    public string itemName;

    /// <summary>Coins before the purchase.</summary>
    public int coins_before;
}
