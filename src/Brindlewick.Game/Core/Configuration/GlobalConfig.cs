namespace Brindlewick.Core;

/// <summary>The global tuning: prices, recurring templates, default stats and the battle's basic measures.</summary>
public sealed class GlobalConfig : ASingletonObject<GlobalConfig>
{
    /// <summary>The opening level of a talent slot that does not exist.</summary>
    const int NeverOpens = 99;

    /// <summary>The world that is loaded when the requested one has no reference.</summary>
    public Constants.World.ID startWorldID = Constants.World.ID.Atlantis;

    /// <summary>Strength, 0 to 1, of the fade over the blurred battle behind windows.</summary>
    public float ui_battle_blurFadeIntensity = 0.3f;

    /// <summary>Colour of that fade.</summary>
    public Color ui_battle_blurFadeColor = Color.Black;

    /// <summary>The skill that fills an offer when the roll finds too few.</summary>
    public ASkill defaultSkill = null!;

    /// <summary>Gems for the first, second, ... resurrection of a run; never empty.</summary>
    public int[] ressurectionPrices = [30, 50];

    /// <summary>Gems for a reroll of the boss chest.</summary>
    public int battle_ad_boss_retry_price = 20;

    /// <summary>Gems for a boost without an ad.</summary>
    public int battle_ad_boost_GemsPrice = 10;

    /// <summary>Coins per gem; never 0.</summary>
    public int crystalsToCoins_Price = 60;

    /// <summary>Factor on the run's currencies for watching the reward ad.</summary>
    public float battleRewardAdMultiplier = 2;

    /// <summary>The player level at which each talent slot opens.</summary>
    public int[] skills_open_level = [];

    /// <summary>Template of the hero, built when a battle first places him.</summary>
    public AssetRef<SceneObject> playerData = null!;

    /// <summary>Template of the merchant, built when a room first places him.</summary>
    public AssetRef<SceneObject> traderData = null!;

    /// <summary>Template of the vampire, built when a room first places him.</summary>
    public AssetRef<SceneObject> vampireData = null!;

    /// <summary>Template of the mark under the hero's target.</summary>
    public SceneObject unitSelectionItem = null!;

    /// <summary>Template of the blob shadow under units.</summary>
    public SceneObject unitFakeShadow = null!;

    /// <summary>Template of the aiming line of ranged enemies.</summary>
    public SceneObject archerAimLine = null!;

    /// <summary>Template of the ground marker under projectiles.</summary>
    public SceneObject defaultBulletHighlight = null!;

    /// <summary>Template of the effect where a unit dies.</summary>
    public SceneObject defaultOnDieEffect = null!;

    /// <summary>What an enemy flashes with when it is hit, unless it has its own.</summary>
    public Material takeDamageUnitMaterial = null!;

    /// <summary>Base stats of a hero that has none of its own.</summary>
    public StatsData defaultPlayerStats = null!;

    /// <summary>Growth by level of a unit that has none of its own.</summary>
    public AStatModifier defaultStatModifier = null!;

    /// <summary>The hero's growth by level.</summary>
    public AStatModifier defaultPlayerStatModifier = null!;

    /// <summary>The pets' growth by level.</summary>
    public AStatModifier defaultHelperStatModifier = null!;

    /// <summary>The pets' growth by stars.</summary>
    public AStatModifier defaultHelperStarModifier = null!;

    /// <summary>Item growth when nothing else matches.</summary>
    public AStatModifier equipModifier = null!;

    /// <summary>Item growth by rarity.</summary>
    public RarityModifier[] equipModifiers = [];

    /// <summary>Item growth by slot and rarity, as authored.</summary>
    public ItemStatsModifierController modifierGroupDefault = null!;

    /// <summary>The same as patched by the server's menu configuration, if it did.</summary>
    public ItemStatsModifierController? modifierGroupCurrent;

    /// <summary>Seconds between the ticks of a brain.</summary>
    public float AiTickRate = 0.1f;

    /// <summary>Seconds between two path searches.</summary>
    public float AiPathfinderTickDelay = 0.5f;

    /// <summary>Height at which projectiles fly, in cells.</summary>
    public float BulletOverGroundOffset = 1;

    /// <summary>Length of the rays with which projectiles look for walls, in cells.</summary>
    public float BulletRayCastLenght = 100;

    public SuitsConfig SuitsConfig = null!;

    /// <summary>The passive talents that the hero takes into battle.</summary>
    public PassiveTalentConfig PassiveTalentPerksConfig = null!;

    public PerksConfig PerksConfig = null!;

    /// <summary>The mixer groups of effect sounds.</summary>
    public List<AudioMixerGroup> vfxMixer = [];

    public ItemStatsModifierController modifierGroup => modifierGroupCurrent ?? modifierGroupDefault;

    public Vector3 GetBulletOverGroundVector() => new(0, BulletOverGroundOffset, 0);

    public bool isSkillSlotOpened(int skillIndex) =>
        skillIndex < skills_open_level.Length && ConfigManager.gameData.lvl >= skills_open_level[skillIndex];

    public int getSkillOpenLevel(int skillIndex) => skillIndex < skills_open_level.Length ? skills_open_level[skillIndex] : NeverOpens;

    public bool areSkillsActivated() => skills_open_level.Any(level => ConfigManager.gameData.lvl >= level);

    /// <summary>Counted from 0; past the table, the last price holds.</summary>
    public int getRessurectionPrice(int ressurectionIndex) =>
        ressurectionPrices[Math.Min(ressurectionIndex, ressurectionPrices.Length - 1)];

    public AStatModifier getStatModifierForItem(EquipItemData item) =>
        modifierGroup.GetModifier(item) ?? Array.Find(equipModifiers, entry => entry.rarity == item.itemType)?.modifier ?? equipModifier;

    /// <summary>The item growth of one rarity.</summary>
    public sealed record RarityModifier(ItemType rarity, AStatModifier modifier);
}
