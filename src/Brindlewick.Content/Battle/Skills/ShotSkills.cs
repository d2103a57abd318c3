/*
 * Defines the skills that add, repeat or redirect shots, each made once and then shared. An entry
 * creates the game's skill with its numbers, then chains its name and text key, the way it is
 * offered, and its picture. Most keep their strength in a stackData list with one entry for each
 * stack, while Pierce and Bounce hold plain values.
 */
using static Brindlewick.Content.SkillKit;

namespace Brindlewick.Content;

/// <summary>Skills that give the hero more shots, or carry his shots farther.</summary>
[Roster]
public static class ShotSkills
{
    /// <summary>
    /// The second stack changes only the first value, from .95 to 1.
    /// </summary>
    public static AddBulletSkill TwinShot => Assets.Once(() => new AddBulletSkill { stackData = [new(.95f, 1), new(1, 1)] }
        .Called("AddBullet", "ADD_BULLET").Prized().Pictured(SkillGlyphs.Twin));

    public static RepeatBulletSkill Multishot => Assets.Once(() =>
        new RepeatBulletSkill { stackData = [new(1, .5f, .14f), new(2, .55f, .11f)] }
        .Called("RepeatBullet", "MULTISHOT").Prized().Pictured(SkillGlyphs.Echo));

    /// <summary>
    /// Bargains replaces the default sources of Prized, as it does for GlassCannon in StatSkills.
    /// </summary>
    public static RepeatShotSkill Stutter => Assets.Once(() => new RepeatShotSkill { stackData = [new(2, .65f, .07f), new(3, .55f, .06f)] }
        .Called("RepeatShot", "STUTTER").Prized(Bargains).Pictured(SkillGlyphs.Stutter));

    /// <summary>
    /// The second stack keeps 100 and .6 and raises the last two values, from 2 to 4 and from 36 to
    /// 66.
    /// </summary>
    public static DiagonalShotSkill FanShot => Assets.Once(() =>
        new DiagonalShotSkill { stackData = [new(100, .6f, 2, 36), new(100, .6f, 4, 66)] }
        .Called("DiagonalShot", "BUCKSHOT").Prized().Pictured(Icons.Volley));

    public static SideShotSkill SideShot => Assets.Once(() => new SideShotSkill { stackData = [new(.6f), new(1)] }
        .Called("SideShot", "SIDESHOT").Offered(SkillClass.Damage).Pictured(SkillGlyphs.Sideways));

    /// <summary>
    /// Three entries make three stacks, the longest list here; both values rise with each one, the
    /// second through 6, 8 and 12.
    /// </summary>
    public static SurroundShotSkill RingShot => Assets.Once(() =>
        new SurroundShotSkill { stackData = [new(.6f, 6), new(.7f, 8), new(.8f, 12)] }
        .Called("SurroundShot", "SURROUNDSHOT").Offered(SkillClass.Damage).Pictured(SkillGlyphs.Starburst));

    public static SplitOnHitSkill Splinter => Assets.Once(() =>
        new SplitOnHitSkill { stackData = [new(100, .6f, 3, 75, 1), new(100, .7f, 5, 100, 1)] }
        .Called("SplitOnHit", "SPLITONHITSKILL").Offered(SkillClass.Damage, weight: 60).Pictured(SkillGlyphs.Splinter));

    /// <summary>
    /// The single entry describes one stack, so a second would need its own numbers here.
    /// </summary>
    public static WallsPanetratorSkill GhostShot => Assets.Once(() => new WallsPanetratorSkill { stackData = [new(100, .85f, 1)] }
        .Called("WallsPenetrator", "WALL_PIERCING").Offered(SkillClass.Support, weight: 70).Pictured(SkillGlyphs.ThroughWall));

    public static RicochetUnitSkill Ricochet => Assets.Once(() =>
        new RicochetUnitSkill { stackData = [new(100, .6f, 1, 6), new(100, .6f, 2, 7)] }
        .Called("RicochetUnit", "RICOCHET").Prized().Pictured(SkillGlyphs.Ricochet));

    public static FlyThroughSkill Pierce => Assets.Once(() => new FlyThroughSkill { PenetrationChance = 100, NextTargetDamageReduce = .67f }
        .Called("FlyThrough", "FlyThrough").Offered(SkillClass.Damage, limit: 1).Pictured(SkillGlyphs.Pierce));

    /// <summary>
    /// There is no stackData list to show how often this can be taken, so the limit of 2 is given
    /// outright.
    /// </summary>
    public static RicochetWallsSkill Bounce => Assets.Once(() => new RicochetWallsSkill { ricochetCount = 2 }
        .Called("RicochetWalls", "BOUNCE").Offered(SkillClass.Damage, limit: 2).Pictured(SkillGlyphs.Bank));
}
