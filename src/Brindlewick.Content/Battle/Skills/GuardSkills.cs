/*
 * Builds the skills that protect the hero or weaken monsters. Most are offered in runs through
 * Offered, while ExtraLife and Wither go through Prized with the Bargains list instead. Strength
 * is held in arrays or stackData rows, one entry for each pick, so the length of the list and the
 * number of levels go together.
 */
using static Brindlewick.Content.SkillKit;

namespace Brindlewick.Content;

/// <summary>Skills that keep the hero alive, or sap the monsters before they get to him.</summary>
[Roster]
public static class GuardSkills
{
    /// <summary>
    /// Given to the four skills aimed at monsters: GiantSlayer, Curse, Wither and Undertow. The
    /// others pass no tile and take the default in Pictured.
    /// </summary>
    const int CurseTile = 0x5A4A98;

    /// <summary>
    /// Entries are shares of the hit: from 100 damage, .2 takes off 20 and .45 takes off 45.
    /// </summary>
    public static AntiRangeSkill ShotGuard => Assets.Once(() => new AntiRangeSkill { damageReduce = [.2f, .35f, .45f] }
        .Called("AntiRange", "ANTIRANGE").Offered(SkillClass.Defend).Pictured(Icons.Shield.With(SkillGlyphs.EnemyShot)));

    public static AntiMeeleSkill CloseGuard => Assets.Once(() => new AntiMeeleSkill { damageReduce = [.25f, .4f, .5f] }
        .Called("AntiMelee", "ANTIMEELE").Offered(SkillClass.Defend).Pictured(Icons.Shield.With(Icons.Swords)));

    /// <summary>
    /// Has one entry, so one level. It is both offered with a low weight and given a price, which
    /// the other offered skills here are not.
    /// </summary>
    public static AntiMapDamageSkill SureStep => Assets.Once(() => new AntiMapDamageSkill { damageReduce = [.6f] }
        .Called("AntiMapDamage", "ANTIMAPDAMAGE").Offered(SkillClass.Defend, weight: 40).Priced(70).Pictured(SkillGlyphs.OverSpikes));

    public static AntiBossSkill StoutHeart => Assets.Once(() => new AntiBossSkill { damageReduce = [.25f, .4f] }
        .Called("AntiBoss", "STOUT_HEART").Offered(SkillClass.Defend, weight: 60).Pictured(Icons.Shield.With(Icons.Crown)));

    /// <summary>
    /// At 12 armour a kill, 48 is four kills' worth and 96 is eight. Changing armorPerKill alone
    /// shifts those counts.
    /// </summary>
    public static LiveShieldSkill Guardian => Assets.Once(() => new LiveShieldSkill { armorPerKill = 12, ArmorOnStack = [48, 96] }
        .Called("LiveShield", "LIVE_SHIELD").Offered(SkillClass.Defend, weight: 70).Pictured(Icons.Armour.With(Icons.Skull)));

    public static ReflectDamageSkill Thorns => Assets.Once(() => new ReflectDamageSkill { stackData = [new(50, .4f), new(65, .5f)] }
        .Called("ReflectDamage", "REFLECT").Offered(SkillClass.Defend, weight: 70).Pictured(SkillGlyphs.Thorns));

    public static PainToManaSkill PainToPower => Assets.Once(() =>
        new PainToManaSkill { stackData = [new(100, .3f, .25f), new(100, .5f, .4f)] }
        .Called("PainToMana", "MANATRADE").Offered(SkillClass.Support, weight: 40).Pictured(SkillGlyphs.BrokenHeart.With(Icons.Bolt)));

    public static OnKillVampiric Bloodthirst => Assets.Once(() => new OnKillVampiric { BonusOnStack = [1.5f, 2.5f, 3.5f] }
        .Called("OnKillVampiric", "ONKILLVAMPIRIC").Offered(SkillClass.Heal).Pictured(SkillGlyphs.Fangs));

    /// <summary>
    /// The only skill here with a healthPercent beside its price. Its single row makes it a
    /// one-level skill.
    /// </summary>
    public static RessurectionSkill ExtraLife => Assets.Once(() => new RessurectionSkill
    {
        stackData = [new(100, .5f, 2.5f)],
        resShield = SkillEffects.SecondLifeRing,
        resVfx = SkillEffects.SecondLifeRays,
    }.Called("Ressurection", "EXTRALIFE").Prized(Bargains).Priced(400, healthPercent: 25).Pictured(SkillGlyphs.WingedHeart));

    public static AntiBossDamageSkill GiantSlayer => Assets.Once(() => new AntiBossDamageSkill { damageIncrease = [.3f, .55f] }
        .Called("AntiBossDamage", "ANTIBOSS").Offered(SkillClass.Damage, weight: 60).Pictured(Icons.Crown.With(Icons.Sword), CurseTile));

    /// <summary>
    /// The bonus is a share added on top: a hit of 100 gains 20, 35 or 50 as the entries go.
    /// </summary>
    public static DamageWeaknessSkill Curse => Assets.Once(() => new DamageWeaknessSkill { damageBonus = [.2f, .35f, .5f] }
        .Called("DamageWeakness", "CURSE").Offered(SkillClass.Support, weight: 70).Pictured(Icons.Skull.With(Icons.Down), CurseTile));

    /// <summary>
    /// Each row holds two lists, Health first and Speed second, and the order decides which side of
    /// the transfer a stat is on. The second pick raises both, from .22 and .1 to .35 and .15.
    /// </summary>
    public static StatTransferSkill Wither => Assets.Once(() => new StatTransferSkill
    {
        stackData = [new([new(Stats.Health, .22f)], [new(Stats.Speed, .1f)]), new([new(Stats.Health, .35f)], [new(Stats.Speed, .15f)])],
    }.Called("StatTransfer", "WITHER").Prized(Bargains).Pictured(Icons.Leaf.Recolour(Wash.Green, Wash.Wood).With(Icons.Down), CurseTile));

    /// <summary>
    /// These are multipliers, so a smaller number is the stronger slow, the reverse of the
    /// damageReduce lists. A speed of 4 becomes 3.2 at .8 and 2.6 at .65.
    /// </summary>
    public static SlowDownSkill Undertow => Assets.Once(() => new SlowDownSkill { SlowMultiplierOnStack = [.8f, .65f] }
        .Called("SlowDown", "SLOWDOWN").Offered(SkillClass.Support, weight: 60).Pictured(SkillGlyphs.Snail, CurseTile));
}
