/*
 * Builds the skills that GearGrants gives to suits, artifacts and accessories. Each property sets
 * its numbers and ends in Worn, with no Offered or weight as the skills of a run have. Some are
 * granted in more than one place, so look in GearGrants before changing a number.
 */
namespace Brindlewick.Content;

/// <summary>Skills that come with a full suit or a trinket. No run offers them.</summary>
[Roster]
public static class OutfitSkills
{
    public static HealOnLevelUp FreshAir => Assets.Once(() => new HealOnLevelUp().Worn("FreshAir", Icons.Heal.With(Icons.Star)));

    /// <summary>
    /// Granted by the Ranger suit and, from Legend on, by the clock, so a change here alters both.
    /// </summary>
    public static AddStatOnLevelStarted FirstStrike => Assets.Once(() => new AddStatOnLevelStarted
    {
        statsStayTime = 5,
        addons = [new(Stats.AttackSpeed, .35f, StatModType.MultiplyByDefault)],
    }.Worn("FirstStrike", Icons.Clock.With(Icons.Sword)));

    /// <summary>
    /// No StatModType is given, unlike the .35 addons around it, so 120 is applied in the default
    /// way and must not be read on their scale.
    /// </summary>
    public static AddStatsOnRun Blur => Assets.Once(() => new AddStatsOnRun { addons = [new(Stats.Evasion, 120)] }
        .Worn("Blur", Icons.Wind.With(Icons.Boot)));

    /// <summary>
    /// healthLimit and the flag work as a pair: the flag ties the full .35 to the .4 limit, so
    /// moving the limit moves the point where the whole boost is reached. Two suits grant this,
    /// Frankenstain and Minotaurus.
    /// </summary>
    public static AddStatsOnLowHP Cornered => Assets.Once(() => new AddStatsOnLowHP
    {
        healthLimit = .4f,
        fullBoostAtHealthLimit = true,
        addons = [new(Stats.Damage, .35f, StatModType.MultiplyByDefault)],
    }.Worn("Cornered", SkillGlyphs.BrokenHeart.With(Icons.Flame)));

    public static NerfInputDamageOnRun RollWithIt => Assets.Once(() => new NerfInputDamageOnRun { nerfDamageAmount = .15f }
        .Worn("RollWithIt", Icons.Boot.With(Icons.Shield)));

    public static DamageToManaAbsorb Absorb => Assets.Once(() => new DamageToManaAbsorb { absormAmount = .3f, manaCost = 10 }
        .Worn("Absorb", Icons.Shield.With(Icons.Bolt)));

    public static VampiricOnAbilityDamage Siphon => Assets.Once(() => new VampiricOnAbilityDamage { vampAmount = .06f }
        .Worn("Siphon", SkillGlyphs.Fangs.With(Icons.Orb)));

    /// <summary>
    /// Reflects at 2 where Antlers reflects at 1. The triggers differ too: this one answers a
    /// dodge, Antlers works on the run.
    /// </summary>
    public static ReflectDamageOnDodge Riposte => Assets.Once(() => new ReflectDamageOnDodge { reflectAmount = 2 }
        .Worn("Riposte", Icons.Wing.With(Icons.Sword)));

    public static ReflectDamageOnRun Antlers => Assets.Once(() => new ReflectDamageOnRun { reflectAmount = 1 }
        .Worn("Antlers", SkillGlyphs.Thorns.With(Icons.Boot)));

    public static PoisonOnTakeDamage Nettles => Assets.Once(() =>
        new PoisonOnTakeDamage { damageMultiplier = .4f, ticksCount = 5, tickDelay = .7f }
        .Worn("Nettles", Icons.Leaf.With(Icons.Venom)));

    /// <summary>
    /// The same skill type as DeepCut in WeaponSkills, pointed at Fire instead of Crit. It also
    /// switches on worksOnAddonBullets, which DeepCut leaves at its default.
    /// </summary>
    public static DmgType_AddDamage Kindling => Assets.Once(() => new DmgType_AddDamage
    {
        damageTypeBoost = [DamageType.Fire],
        damageBoostMultiplier = .4f,
        worksOnAddonBullets = true,
    }.Worn("Kindling", Icons.Flame.With(Icons.Up)));

    public static StatResistToAllItemSkill Plated => Assets.Once(() =>
        new StatResistToAllItemSkill { allResist = 12 }.Worn("Plated", Icons.Armour));

    /// <summary>
    /// Resistance is listed type by type, 60 for each of four. Types not named, such as Bleed or
    /// Explosion, have no entry, so a new element must be added by hand.
    /// </summary>
    public static StatResistToElementsItemSkill Weatherproof => Assets.Once(() => new StatResistToElementsItemSkill
    {
        resist = new StatParam
        {
            Stat = Stats.Resist,
            ResistMap = [new(DamageType.Fire, 60), new(DamageType.Ice, 60), new(DamageType.Poison, 60), new(DamageType.Electro, 60)],
        },
    }.Worn("Weatherproof", Icons.Shield.With(Icons.Snowflake)));

    public static MidasItemSkill GoldenTouch => Assets.Once(() => new MidasItemSkill { stat = Stats.GoldMult, value = 15 }
        .Worn("GoldenTouch", Icons.Coins));

    /// <summary>
    /// The ring and rays are the same ones ExtraLife uses in GuardSkills, so a change to either
    /// effect shows in both.
    /// </summary>
    public static DiceItemSkill LastRoll => Assets.Once(() => new DiceItemSkill
    {
        goodResurectChance = 10,
        badResurectChance = 20,
        stackData = [new(100, 1, 3)],
        resShield = SkillEffects.SecondLifeRing,
        resVfx = SkillEffects.SecondLifeRays,
    }.Worn("LastRoll", ItemIcons.Dice));

    public static SpawnUnitSkill LittleHelper => Assets.Once(() => new SpawnUnitSkill { UnitToSpawn = Drones.Bauble }
        .Worn("LittleHelper", Icons.Gift));

    /// <summary>
    /// Makes one row for every value of the world enum, each with 2, so a world added to the enum
    /// is covered with no edit here. The three drops are listed by hand.
    /// </summary>
    public static EventDropSkill Festive => Assets.Once(() => new EventDropSkill
    {
        Drop = [Constants.Items.Drop.Event_Candy, Constants.Items.Drop.Event_Pumpkin, Constants.Items.Drop.Event_XMassOrb],
        locationsData = [.. Enum.GetValues<Constants.World.ID>().Select(world => new EventDropSkill.EventDropStackInfo(world, 2))],
    }.Worn("Festive", Icons.Gift.With(Icons.Plus)));
}
