/*
 * Builds the skills that add poison, fire, frost, lightning and other effects to a hero's attacks.
 * Each property fills a skill object, then names it with Called, puts it in a class with Offered
 * and gives it a picture, with Preloading in between for those that need an effect ready. The rows
 * of stackData stand for successive picks, so adding a row adds a level to the skill. Trails,
 * blasts and blades come from SkillEffects, and a change there shows here too.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Skills that make a hit do more than hurt. Each has its own trail behind the shot, or its own mark on the victim.</summary>
[Roster]
public static class ElementSkills
{
    /// <summary>
    /// Passed to every Pictured call in this class, so these skills share one tile colour.
    /// </summary>
    const int Tile = 0x1F8F96;

    /// <summary>Slow and long: for a hero who hits once and moves on.</summary>
    public static PoisonSkill Venom => Assets.Once(() => new PoisonSkill
    {
        stackData = [new(100, .2f, 10, .9f), new(100, .32f, 12, .9f), new(100, .45f, 14, .9f)],
        poisonSfx = new AudioClipList(Sfx.Poison),
        poisonVFXTrail = SkillEffects.VenomTrail,
    }.Called("Poison", "POISONSKILL").Offered(SkillClass.Damage).Preloading(SkillEffects.VenomTrail).Pictured(Icons.Venom, Tile));

    /// <summary>Quick and short: for a hero who stands and keeps it lit.</summary>
    public static PoisonSkill Ember => Assets.Once(() => new PoisonSkill
    {
        dmgType = DamageType.Fire,
        stackData = [new(100, .12f, 5, .33f), new(100, .2f, 5, .33f), new(100, .28f, 6, .33f)],
        poisonSfx = new AudioClipList(Sfx.Burn),
        poisonVFXTrail = SkillEffects.FireTrail,
    }.Called("PoisonFire", "POISONFIRESKILL").Offered(SkillClass.Damage).Preloading(SkillEffects.FireTrail).Pictured(Icons.Flame, Tile));

    /// <summary>
    /// Tick count and delay sit on the skill, not in the rows, so both levels tick five times, .8
    /// apart. What changes with a second pick is the pair in each row: the Damage entry goes from
    /// .85 to .7 while the number after it goes from .2 to .32.
    /// </summary>
    public static PoisonDebuffSkill Barbs => Assets.Once(() => new PoisonDebuffSkill
    {
        dmgType = DamageType.Bleed,
        tickCount = 5,
        tickDelay = .8f,
        stackData = [new([new(Stats.Damage, .85f)], .2f), new([new(Stats.Damage, .7f)], .32f)],
        shurikenSfx = new AudioClipList(Sfx.Swing),
        bloodVFXTrail = SkillEffects.BloodTrail,
    }.Called("PoisonBleed", "POISONBLEEDARROW").Offered(SkillClass.Damage).Preloading(SkillEffects.BloodTrail)
        .Pictured(SkillGlyphs.Barb, Tile));

    /// <summary>
    /// From row to row the first number rises by 8 (22, 30, 38) and the second by .3 (1.5, 1.8,
    /// 2.1), while the third stays 0. Only the trail is preloaded, not the ice block.
    /// </summary>
    public static FreezeArrowSkill Frost => Assets.Once(() => new FreezeArrowSkill
    {
        stackData = [new(22, 1.5f, 0), new(30, 1.8f, 0), new(38, 2.1f, 0)],
        iceVFX = SkillEffects.IceBlock,
        iceIcon = Icons.Snowflake,
        iceVFXTrail = SkillEffects.FrostTrail,
    }.Called("FreezeArrow", "FREEZING_ARROW").Offered(SkillClass.Support).Preloading(SkillEffects.FrostTrail)
        .Pictured(Icons.Snowflake, Tile));

    /// <summary>
    /// Preloads the arc and not its trail, unlike the other skills here that have a trail.
    /// </summary>
    public static ElectroChargeSkill Discharge => Assets.Once(() => new ElectroChargeSkill
    {
        stackData = [new(100, .25f, 4, 5), new(100, .35f, 6, 5.5f), new(100, .45f, 8, 6)],
        electroVfx = SkillEffects.Arc,
        electroVFXTrail = SkillEffects.SparkTrail,
    }.Called("ElectroCharge", "DISCHARGE").Offered(SkillClass.Damage).Preloading(SkillEffects.Arc).Pictured(Icons.Thunder, Tile));

    /// <summary>
    /// Gives a weight of its own, as the bomb and the ember blades do; skills without one take the
    /// default in Offered.
    /// </summary>
    public static HolyBulletSkill Charm => Assets.Once(() => new HolyBulletSkill
    {
        stackData = [new(10, 4), new(15, 5)],
        holyBulletSfx = new AudioClipList(Sfx.Magic),
        holyTransformVFX = SkillEffects.Halo,
        transformIcon = SkillGlyphs.Halo,
    }.Called("HolyBullet", "HOLY_BULLET").Offered(SkillClass.Support, weight: 60).Pictured(SkillGlyphs.Halo, Tile));

    /// <summary>
    /// The radius is read from SkillEffects, where the bomb's effects are kept too, so change the
    /// reach there and not here. The delay and radius are the same at each level; only the three
    /// numbers in a row grow.
    /// </summary>
    public static LiveBombSkill LivingBomb => Assets.Once(() => new LiveBombSkill
    {
        boomDelay = 2,
        boomRadius = SkillEffects.BombRadius,
        damageType = DamageType.Explosion,
        stackData = [new(25, .6f, .9f), new(35, .8f, 1.2f), new(45, 1, 1.5f)],
        bombIcon = Icons.Bomb,
        bombView = SkillEffects.TickingBomb,
        bombVfx = SkillEffects.BombBlast,
    }.Called("LiveBomb", "LIVE_BOMB").Offered(SkillClass.Damage, weight: 80).Preloading(SkillEffects.BombBlast, 2)
        .Pictured(Icons.Bomb, Tile));

    // A second pick of a ring would read the same row as the first, so each ring is one pick.
    public static SupportDamaggerSkill Blades => Assets.Once(() => new SupportDamaggerSkill
    {
        stackData = [new(3, 22, 1.9f, .9f)],
        damaggerPrefab = SkillEffects.Blade("Steel blade", Steel),
        shurikenSfx = new AudioClipList(Sfx.Swing),
    }.Called("SupportShuriken", "SUPPORTSHURIKEN").Offered(SkillClass.Support).Pictured(SkillGlyphs.Blade(Wash.Steel), Tile));

    /// <summary>
    /// The second number is negative where Blades has 22, so keep the sign when changing the
    /// amount. The single row follows the same one-pick rule as Blades.
    /// </summary>
    public static SupportDamaggerSkill EmberBlades => Assets.Once(() => new SupportDamaggerSkill
    {
        stackData = [new(4, -14, 3.1f, 1.1f)],
        damageType = DamageType.Fire,
        damaggerPrefab = SkillEffects.Blade("Ember blade", Fire),
        shurikenSfx = new AudioClipList(Sfx.Burn),
    }.Called("SupportShurikenFire", "EMBER_BLADES").Offered(SkillClass.Support, weight: 70).Pictured(SkillGlyphs.Blade(Wash.Red), Tile));
}
