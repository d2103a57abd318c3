/*
 * Builds the skills that GearGrants gives to weapons, along with SecondLook, which goes to the
 * magnifier. A weapon in a skill type's name does not limit who carries it: StaffLegendItemSkill,
 * for one, is also on the bat and the snowthrower. Most are shared between weapons and may come at
 * any rarity on one and only from Legend on another, so tuning a skill for one weapon tunes it for
 * the rest.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Skills that come with a weapon. No run offers them.</summary>
[Roster]
public static class WeaponSkills
{
    /// <summary>
    /// Four weapons share this: the pistol and the snowthrower at any rarity, the firegun and the
    /// candy blaster from Legend on.
    /// </summary>
    public static PistolCommonItemSkill Scattershot => Assets.Once(() => new PistolCommonItemSkill
    {
        splashValue = 1.6f,
        splashMultiplier = .35f,
        VFXTrail = SkillEffects.SmokeTrail,
    }.Worn("Scattershot", Icons.Blast));

    public static PistolLegendItemSkill Rifling => Assets.Once(() => new PistolLegendItemSkill { speedBoost = .5f }
        .Worn("Rifling", SkillGlyphs.Swift.With(Icons.Gear)));

    public static BowLegendItemSkill OpeningVolley => Assets.Once(() => new BowLegendItemSkill
    {
        maxChargesCount = 4,
        stackData = [new(100, .7f, 4, 30)],
    }.Worn("OpeningVolley", Icons.Bow));

    public static FiregunCommonItemSkill PointBlank => Assets.Once(() => new FiregunCommonItemSkill()
        .Worn("PointBlank", Icons.Target.With(Icons.Flame)));

    public static StaffLegendItemSkill LastSpark => Assets.Once(() => new StaffLegendItemSkill { maxMultiplier = .4f }
        .Worn("LastSpark", Icons.Bolt.With(Icons.Sword)));

    /// <summary>
    /// The ready effect and the weapon's glow both use Energy, so the two signs of a wound crossbow
    /// match; change them together.
    /// </summary>
    public static CrossbowCommonItemSkill WindUp => Assets.Once(() => new CrossbowCommonItemSkill
    {
        timeToRun = 1.2f,
        addons = [new(Stats.Damage, .8f, StatModType.MultiplyByDefault)],
        ReadyVfx = SkillEffects.Charge("Crossbow charge", Energy, FxSprites.Spark),
        weaponMaterial = new Material("Wound crossbow") { Glow = Tint(Energy) },
    }.Worn("WindUp", Icons.Gear.With(Icons.Boot)));

    public static FlyThroughItemSkill Skewer => Assets.Once(() =>
        new FlyThroughItemSkill().Worn("Skewer", SkillGlyphs.Pierce.With(Icons.Gear)));

    public static AddStatsOnShootAfterRun RunUp => Assets.Once(() => new AddStatsOnShootAfterRun
    {
        addons = [new(Stats.Damage, .3f, StatModType.MultiplyByDefault)],
    }.Worn("RunUp", Icons.Boot.With(Icons.Sword)));

    /// <summary>
    /// AddOnRun is false, which sets this apart from the skills that reward running. maxTicks caps
    /// the build-up: four ticks of .06 sum to .24.
    /// </summary>
    public static AddStatsOnRunTimer DugIn => Assets.Once(() => new AddStatsOnRunTimer
    {
        AddOnRun = false,
        maxTicks = 4,
        addons = [new(Stats.AttackSpeed, .06f, StatModType.MultiplyByDefault)],
    }.Worn("DugIn", Icons.Anchor.With(Icons.Clock)));

    public static AuxBullets_AddDamage Afterbite => Assets.Once(() => new AuxBullets_AddDamage { damageBoostMultiplier = .2f }
        .Worn("Afterbite", SkillGlyphs.Echo.With(Icons.Up)));

    /// <summary>
    /// Crit is itself a DamageType, so critical hits are picked out by the same list that Kindling
    /// uses for fire.
    /// </summary>
    public static DmgType_AddDamage DeepCut => Assets.Once(() => new DmgType_AddDamage
    {
        damageTypeBoost = [DamageType.Crit],
        damageBoostMultiplier = .3f,
    }.Worn("DeepCut", Icons.Sword.With(Icons.Blast)));

    /// <summary>
    /// Uses the same arc effect as Discharge in ElementSkills, so restyling the arc changes both.
    /// </summary>
    public static ElectrifyCloseEnemies StaticField => Assets.Once(() => new ElectrifyCloseEnemies
    {
        electroVfx = SkillEffects.Arc,
        damageMultiplier = .4f,
        radius = 3,
        shockDelay = 1.2f,
    }.Worn("StaticField", Icons.Thunder.With(Icons.Person)));

    public static HeadShotSkill SecondLook => Assets.Once(() => new HeadShotSkill
    {
        stackData = [new(100)],
        headShotSfx = new AudioClipList(Sfx.CriticalHit),
    }.Worn("SecondLook", Icons.Skull.With(Icons.Target)));

    /// <summary>
    /// levelingType gives statValue its meaning: 10 is a percentage here and not 10 points of
    /// damage. The harpoon and the drill have this from Legend on.
    /// </summary>
    public static StatBoostItemSkill Honed => Assets.Once(() => new StatBoostItemSkill
    {
        stat = Stats.Damage,
        statValue = 10,
        levelingType = StatBoostItemSkill.LevelingType.percentage,
    }.Worn("Honed", Icons.Harpoon.With(Icons.Up)));
}
