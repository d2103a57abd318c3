/*
 * Defines the skills that change the hero's numbers, each built once and then shared. An entry
 * creates the game's skill, sets its value, and chains its name, its offer, a price where one is
 * given, and its picture. Some come as a strong and a small version, PowerUp with Sharpen and
 * RapidFire with QuickHands; the small one has a lower weight and turns up only in the Small
 * sources. Fill makes Heal the default skill.
 */
using static Brindlewick.Content.SkillKit;

namespace Brindlewick.Content;

/// <summary>The everyday skills, which raise one number.</summary>
[Roster]
public static class StatSkills
{
    /// <summary>Where only the small versions turn up.</summary>
    const SkillDropFrom Small = SkillDropFrom.Random | SkillDropFrom.Merchant;

    /// <summary>Fills a short offer, and is what a healing platform gives.</summary>
    public static HealSkill Heal => Assets.Once(() => new HealSkill { HealValue = 35 }
        .Called("Heal", "HEAL").Offered(SkillClass.Heal, weight: 110, from: Small | SkillDropFrom.Dungeons).Priced(80)
        .Pictured(Icons.Heal));

    public static MaxHeathlSkill Vigour => Assets.Once(() => new MaxHeathlSkill { HealValue = 20 }
        .Called("MaxHealth", "MAX_HEALTH").Offered(SkillClass.Heal, limit: 5, weight: 130).Pictured(Icons.Heart.With(Icons.Up)));

    public static HealPowerSkill GoodMedicine => Assets.Once(() => new HealPowerSkill { healMultiplier = 35 }
        .Called("HealPower", "HealPower").Offered(SkillClass.Heal, limit: 2, weight: 50).Pictured(Icons.Potion));

    public static DamageBoostSkill PowerUp => Assets.Once(() => new DamageBoostSkill { DamageBoostPercent = .4f }
        .Called("DamageBoost", "DAMAGE_BOOST").Offered(SkillClass.Damage, limit: 5, weight: 150).Pictured(Icons.Swords));

    /// <summary>
    /// No boost is set, so the strength is whatever DamageBoostSkill starts with. PowerUp sets its
    /// own value of .4 on the same class.
    /// </summary>
    public static DamageBoostSkill Sharpen => Assets.Once(() => new DamageBoostSkill()
        .Called("DamageBoostMinor", "DAMAGE_BOOST_MINOR").Offered(SkillClass.Damage, weight: 40, from: Small).Priced(70)
        .Pictured(Icons.Sword));

    public static AttackSpeedBoostSkill RapidFire => Assets.Once(() => new AttackSpeedBoostSkill { AttackSpeedBoost = .3f }
        .Called("AttackSpeedBoost", "ATTACK_SPEED").Offered(SkillClass.Damage, limit: 4, weight: 150)
        .Pictured(SkillGlyphs.Swift.With(Icons.Up)));

    /// <summary>
    /// Gives half of RapidFire's .3, at weight 40 against 150. The offer's arguments go by
    /// position: limit 4, weight 40, then the sources.
    /// </summary>
    public static AttackSpeedBoostSkill QuickHands => Assets.Once(() => new AttackSpeedBoostSkill { AttackSpeedBoost = .15f }
        .Called("AttackSpeedBoostMinor", "ATTACK_SPEED_MINOR").Offered(SkillClass.Damage, 4, 40, Small).Priced(70)
        .Pictured(SkillGlyphs.Swift));

    /// <summary>
    /// The property has the same name in BrutalBlow's class, but the scales differ: 3.6 here is a
    /// chance and .6 there is power, so don't copy values across.
    /// </summary>
    public static CritChanceBoostSkill KeenEye => Assets.Once(() => new CritChanceBoostSkill { CritBoostPercent = 3.6f }
        .Called("CritChanceBoost", "CRIT_CHANCE").Offered(SkillClass.Damage, limit: 3).Pictured(Icons.Eye));

    public static CritPowerBoostSkill BrutalBlow => Assets.Once(() => new CritPowerBoostSkill { CritBoostPercent = .6f }
        .Called("CritPowerBoost", "CRIT_POWER").Offered(SkillClass.Damage, limit: 3, weight: 50).Pictured(Icons.Blast.With(Icons.Up)));

    /// <summary>
    /// By position, this is a limit of 1 and a weight of 30, sold by the merchant and found nowhere
    /// else.
    /// </summary>
    public static AccuracyBoostSkill SteadyAim => Assets.Once(() => new AccuracyBoostSkill { AccuracyBoostOnStack = 100 }
        .Called("AccuracyBoost", "ACCURASY").Offered(SkillClass.Support, 1, 30, SkillDropFrom.Merchant).Priced(40).Pictured(Icons.Target));

    /// <summary>
    /// Named takes the name key and the description key in full, while Called takes one stem for
    /// both. These two keys differ by a _DES ending, so they are written out.
    /// </summary>
    public static MaxEnergySkill DeepReserves => Assets.Once(() => new MaxEnergySkill { EnergyChangeValue = 35 }
        .Named("MaxEnergy", "SKILL_MAX_ENERGY", "SKILL_MAX_ENERGY_DES").Offered(SkillClass.Support, 2, 40)
        .Pictured(Icons.Bolt.With(Icons.Plus)));

    public static TalentPowerSkill ArcaneMight => Assets.Once(() => new TalentPowerSkill { TalentPowerBoost = 25 }
        .Named("TalentPower", "SKILL_SPELL_DAMAGE", "SKILL_SPELL_DAMAGE_DES").Offered(SkillClass.Support, 3, 60)
        .Pictured(Icons.Orb.With(Icons.Up)));

    /// <summary>
    /// Evasion has no skill class of its own here, so Passive wraps the stat and its value.
    /// </summary>
    public static PassiveSkill Nimble => Assets.Once(() => Passive(Stats.Evasion, 130)
        .Called("Evasion", "EVASION").Offered(SkillClass.Defend, limit: 3).Pictured(Icons.Wing));

    public static PassiveSkill FleetFoot => Assets.Once(() => Passive(Stats.Speed, .7f)
        .Called("Speed", "SPEED").Offered(SkillClass.Support, limit: 2, weight: 70).Pictured(Icons.Boot));

    /// <summary>
    /// The first list is the price and the second the gain: .15 of attack speed is given up for .5
    /// of damage. One entry means one stack.
    /// </summary>
    public static SelfStatTransferSkill HeavyShot => Assets.Once(() => new SelfStatTransferSkill
    {
        stackData = [new([new(Stats.AttackSpeed, .15f)], [new(Stats.Damage, .5f)])],
    }.Called("HeavyShot", "HEAVY").Offered(SkillClass.Damage, weight: 70).Pictured(Icons.Anchor));

    /// <summary>
    /// One price can buy several gains: .2 of health goes for .3 of damage and .2 of attack speed.
    /// </summary>
    public static SelfStatTransferSkill GlassCannon => Assets.Once(() => new SelfStatTransferSkill
    {
        stackData = [new([new(Stats.Health, .2f)], [new(Stats.Damage, .3f), new(Stats.AttackSpeed, .2f)])],
    }.Called("GlassCannon", "GLASS_CANNON").Prized(Bargains).Pictured(SkillGlyphs.BrokenHeart.With(Icons.Sword)));

    // The loot asks only the hero's first skill of this class, so there can be no second one.
    public static MoreDropSkill QuickStudy => Assets.Once(() => new MoreDropSkill
    {
        Drop = Constants.Items.Drop.Experience,
        stackData = [new(1.3f), new(1.6f)],
    }.Called("MoreExperience", "MOREDROPSKILL_EXP").Offered(SkillClass.DropMod, weight: 60, from: Small).Pictured(Icons.Book));

    /// <summary>
    /// Returns a new skill on each call, holding one stat change, so callers don't share its data.
    /// Nimble, for example, gets stats named "Evasion skill" with the single value 130.
    /// </summary>
    static PassiveSkill Passive(Stats stat, float value) =>
        new() { skillStats = new StatsData { Name = $"{stat} skill", Params = [new StatParam(stat, value)] } };

    /// <summary>
    /// Assigns without looking at the old value. The filler in PathSkills runs last and sets Bounce
    /// only if the default is still null, so Heal stays.
    /// </summary>
    [Authors]
    static void Fill(GlobalConfig globals) => globals.defaultSkill = Heal;
}
