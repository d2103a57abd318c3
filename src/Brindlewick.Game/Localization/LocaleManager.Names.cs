/*
 * Turns game enumerations into shown names by finding a locale key and passing it to the indexer.
 * Suits and rarities use their numeric value as an index into a key array, so the arrays must keep
 * the order of their enumerations. Stats and damage types go through switches instead.
 */
namespace Brindlewick.Localization;

// The names of stats, damage types, suits and rarities.
public sealed partial class LocaleManager
{
    /// <summary>
    /// Serves both as a returned text and as a lookup key; the indexer gives an unknown key back
    /// unchanged, so it normally shows as written.
    /// </summary>
    const string NoSuchName = "#paramError";

    /// <summary>By suit, from <see cref="Constants.Suits.ID.Aqualang"/> on.</summary>
    public static readonly string[] SuitKeys =
    [
        "ID_ATLANTIS_SET", "ID_MEADOW_SET", "ID_DEAD_SET", "ID_DESERT_SET", "ID_AZTEC_SET", "ID_MAZE_SET", "ID_FOREST_SET", "ID_SKY_SET",
        "ID_FRANKIE_SET", "ID_VAMPIRE_SET", "ID_CAT_SET", "ID_DEER_SET", "ID_ELF_SET", "ID_TAUR_SET", "ID_SANTA_SET", "ID_SNOWMAN_SET",
    ];

    /// <summary>By rarity, from <see cref="ItemType.Simple"/> on.</summary>
    public static readonly string[] RarityKeys =
    [
        "ID_SIMPLE_TEXT", "ID_COMMON_TEXT", "ID_RARE_TEXT", "ID_LEGEND_TEXT",
        "ID_LEGENDARY_GOLD", "ID_LEGENDARY_RED", "ID_EPIC_GOLD", "ID_EPIC_RED",
    ];

    /// <summary>
    /// A stat without a key skips the lookup and gets the marker directly.
    /// </summary>
    public string GetStatTranslation(Stats stat, bool fixArabic = true) => KeyOf(stat) is { } key ? this[key, fixArabic] : NoSuchName;

    /// <summary>
    /// Pass false for fixAR when the name will be joined to other text, so that the whole can be
    /// shaped once afterwards.
    /// </summary>
    public string GetResistTranslation(DamageType resType, bool fixAR = true) => this[KeysOf(resType).Resist, fixAR];

    public string GetDamageTranslation(DamageType resType, bool fixAR = true) => this[KeysOf(resType).Damage, fixAR];

    /// <summary>
    /// A suit outside the array, negative included, takes the fallback key instead of throwing.
    /// </summary>
    public string GetSetTranslation(Constants.Suits.ID suitID) => this[SuitKeys.ElementAtOrDefault((int)suitID) ?? ""];

    /// <summary>
    /// Unlike suits, a rarity outside the array skips the lookup.
    /// </summary>
    public string GetRarityTranslation(ItemType rar) => RarityKeys.ElementAtOrDefault((int)rar) is { } key ? this[key] : "";

    /// <summary>
    /// Gives null for a stat that has no name, which callers must handle. Some stats share a key,
    /// so a key can't be turned back into one stat: Health and BulletCount both give ID_STAT_HP.
    /// </summary>
    public static string? KeyOf(Stats stat) => stat switch
    {
        Stats.Health or Stats.BulletCount => "ID_STAT_HP",
        Stats.HealMultiplier => "ID_STAT_HP_MULT",
        Stats.Armor => "ID_STAT_ARMOR",
        Stats.Evasion => "ID_STAT_EVASION",
        Stats.Accuracy or Stats.Resist => "ID_STAT_ACCURACY",
        Stats.Speed => "ID_STAT_SPEED",
        Stats.AttackSpeed => "ID_STAT_ATTACK_SPEED",
        Stats.Damage => "ID_STAT_DAMAGE",
        Stats.CritChance => "ID_STAT_SKILL_CRIT_CHANCE",
        Stats.CritScaler => "ID_STAT_SKILL_CRIT_SCALE",
        Stats.Vampiric => "ID_STAT_VAMPIRIC",
        Stats.VampiricOnKill => "ID_STAT_VAMP_ON_KILL",
        Stats.SkillMaxEnergy => "ID_STAT_SKILL_MAX_ENERGY",
        Stats.SkillEnergyCharge => "ID_STAT_SKILL_ENERGY_CHARGE",
        Stats.SkillEnergyChargeCrit => "ID_STAT_SKILL_ENERGY_CHARGE_CRIT",
        Stats.SplashRadius => "ID_STAT_SPLASH_RADIUS",
        Stats.Cooldown => "ID_STAT_COOLDOWN",
        Stats.Range => "ID_STAT_RANGE",
        Stats.SkillsPower => "ID_STAT_SKILL_DAMAGE",
        Stats.ExperienceMult => "ID_STAT_XP",
        Stats.GoldMult => "ID_STAT_GOLD",
        _ => null,
    };

    /// <summary>
    /// Pairs both keys of a type so that they are kept together. Poison and GasPoison differ in
    /// resistance but share a damage name. A side without a key holds the marker, which then goes
    /// through the lookup like any key.
    /// </summary>
    static (string Resist, string Damage) KeysOf(DamageType type) => type switch
    {
        DamageType.Default => ("ID_LABEL_PHYS_RESIST", "ID_DAMAGE_TYPE_REGULAR"),
        DamageType.Fire => ("ID_LABEL_FIRE_RESIST", "ID_DAMAGE_TYPE_FIRE"),
        DamageType.Explosion => ("ID_LABEL_EXPLOS_RESIST", "ID_DAMAGE_TYPE_EXPLOSION"),
        DamageType.Ground => ("ID_LABEL_GROUND_RESIST", "ID_DAMAGE_TYPE_GROUND"),
        DamageType.Ice => ("ID_LABEL_ICE_RESIST", "ID_DAMAGE_TYPE_ICE"),
        DamageType.Poison => ("ID_LABEL_POISON_RESIST", "ID_DAMAGE_TYPE_POISON"),
        DamageType.GasPoison => ("ID_LABEL_GAS_POISON_RESIST", "ID_DAMAGE_TYPE_POISON"),
        DamageType.Electro => ("ID_LABEL_ELECTRO_RESIST", "ID_DAMAGE_TYPE_ELECTRO"),
        DamageType.Bleed => ("ID_LABEL_BLEED_RESIST", NoSuchName),
        DamageType.Air => ("ID_LABEL_AIR_RESIST", "ID_DAMAGE_TYPE_AIR"),
        _ => (NoSuchName, NoSuchName),
    };
}
