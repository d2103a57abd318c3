/*
 * Fills the passive talent config with its twelve cards and links that config to the global one.
 * Flat and Percent create the two kinds of talent with the perk that acts for them, and Card then
 * stamps on the id, texts, icon, rarity, weight and level cap. The order of the rows is the order
 * of the page.
 */
using static Brindlewick.Battle.Skills.PassiveTalantData.RarityEnum;
using static Brindlewick.Battle.Skills.PassiveTalentPercent;
using static Brindlewick.Battle.Skills.StatPerkSkill;
using static Brindlewick.Constants.Talents;

namespace Brindlewick.Content;

/// <summary>The passive talents, in the order of their page. Their values come from the server's "perks_data_value".</summary>
public static class Perks
{
    const int MaxLevel = 10;

    /// <summary>Weights in the roll, by rarity.</summary>
    static readonly float[] Chances = [100, 70, 45, 25];

    /// <summary>
    /// The number in each row picks its texts and not its place: armour is third on the page but
    /// uses text 2. Move a row freely, but keep its number with it.
    /// </summary>
    [Authors]
    static void Fill(PassiveTalentConfig config) => config.passiveTalantDatas =
    [
        Card(PerkID.StatHealth, 1, Icons.Heart, gray, Flat(Stats.Health, new MaxHealthPerkSkill())),
        Card(PerkID.StatDamage, 3, Icons.Sword, gray, Flat(Stats.Damage)),
        Card(PerkID.StatArmor, 2, Icons.Armour, gray, Flat(Stats.Armor)),
        Card(PerkID.StatAccuracy, 4, Icons.Target, green, Flat(Stats.Accuracy)),
        Card(PerkID.StatEvasion, 5, Icons.Wing, green, Flat(Stats.Evasion)),
        Card(PerkID.PercentEndurance, 9, Icons.Potion, green, Percent(PercentDifferent.Endurance, Adding(Stats.HealMultiplier))),
        Card(PerkID.PercentExp, 7, Icons.Experience, pink, Percent(PercentDifferent.Experience, Adding(Stats.ExperienceMult))),
        Card(PerkID.PercentAvenger, 8, Icons.Swords, pink, Percent(PercentDifferent.Avenger, new AvengerPerkSkill())),
        Card(PerkID.PercentBestiary, 11, Icons.Book, pink, Percent(PercentDifferent.Bestiary, null)),
        Card(PerkID.PercentHelper, 10, Icons.Paw, yellow, Percent(
            PercentDifferent.Helper, new HelperBoostSkill { stat = Stats.Damage, levelingType = LevelingType.percentage })),
        Card(PerkID.PercentTalent, 6, Icons.Bolt, yellow, Percent(
            PercentDifferent.ActiveTalent, new StatPerkSkill { stat = Stats.SkillsPower, levelingType = LevelingType.percentage })),
        Card(PerkID.AddSkill, 12, Icons.Gift, yellow, Percent(PercentDifferent.AddSkill, new SkillWindowPerkSkill()), maxLevel: 1),
    ];

    /// <summary>
    /// Gives the globals the config that holds the cards; without this link they could not be
    /// reached from there.
    /// </summary>
    [Authors]
    static void Fill(GlobalConfig globals) => globals.PassiveTalentPerksConfig = GameContent.Config<PassiveTalentConfig>();

    /// <summary>
    /// Leaves levelingType at its default, so perks that grow by percentage, such as Helper and
    /// Talent, are written out in their rows.
    /// </summary>
    static StatPerkSkill Adding(Stats stat) => new() { stat = stat };

    /// <summary>
    /// A null perk means the plain one, which adds to the same stat; health passes its own instead.
    /// The stat starts at 0 because its values come from the server.
    /// </summary>
    static PassiveTalentStat Flat(Stats stat, APerk? perk = null) =>
        new() { suitStat = new SuitStat(stat, 0), aPerk = perk ?? Adding(stat) };

    /// <summary>
    /// Unlike Flat, this puts nothing in place of a null perk, so Bestiary's talent has none.
    /// </summary>
    static PassiveTalentPercent Percent(PercentDifferent type, APerk? perk) => new() { type = type, aPerk = perk };

    static PassiveTalantData Card(
        PerkID id, int text, Icon icon, PassiveTalantData.RarityEnum rarity, PassiveTalantData talent, int maxLevel = MaxLevel)
    {
        talent.Name = id.ToString();
        // Does nothing when the perk is null, as with Bestiary. Otherwise both objects carry the
        // id's name, such as "StatHealth".
        talent.aPerk?.Name = talent.Name;
        talent.iDTalent = id;
        talent.nameID = $"ID_PERK_NAME_{text}";
        talent.descriptionID = $"ID_PERK_DESC_{text}";
        talent.talentSprite = icon.ToSprite(192);
        talent.rarity = rarity;
        // The rarity's number is the index, so Chances must follow the enum's order. A rarity
        // numbered above 3 would throw here until it gets a weight.
        talent.chanceDrop = Chances[(int)rarity];
        talent.maxLevel = maxLevel;
        return talent;
    }
}
