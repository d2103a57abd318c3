/*
 * Defines the pet Mira as data and as a battle unit. Definition collects her identity, upgrade
 * costs, stats and five skills, and points to Unit through a callback. Unit puts together model,
 * brain, petal weapon and moves, and finishes with ListLooks, which hands over the stage models.
 * The skills need no projectile of their own: each combines a CastGlow on Mira with an effect on
 * whoever is touched.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The meadow's pet: a sprite who heals and blesses the hero, poisons crowds and charms a monster to her side.</summary>
[Roster]
public static class Mira
{
    const int Petal = 0xFF8FC8;
    const int Leaf = 0x9BE85A;

    /// <summary>
    /// Battle and menu objects are callbacks, so neither is built along with the data. The menu
    /// shows the portrait model, while the unit uses MiraModel; a change of looks has to be made in
    /// both.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Mira",
        id = UnitID.player_helper_mira,
        nameID = "ID_HELPER_NAME_2",
        descID = "ID_HELPER_DES_2",
        icon = Picture.Portrait(Model.Of<MiraPortraitModel>()),
        openWorld = Constants.World.ID.Meadow,
        upgradeMat = Constants.Items.Drop.Shard_Medow,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [600, 1200, 2800, 6500, 15500],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [Treatment(), Pollen(), Blessing(), LoveSpell(), SecondChance()],
        passiveSkill = PetGifts.GentleWard,
        helperDataBattle = new AssetData(() => Unit),
        helperDataMenu = new AssetData(() => Model.Of<MiraPortraitModel>().Create(style: ModelStyle.Portrait)),
    });

    /// <summary>
    /// Four casting moves serve five skills: Heal, Blessing, Lure and Poison have keys in
    /// Mira_BattleHelper, and SecondChance has no separate move here.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Mira", UnitID.player_helper_mira, Model.Of<MiraModel>(), new Mira_BattleHelper())
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Gun(PetalShot, Sfx.Magic))
        .Moves(
            Moves.Shoot(.7, fireAt: .35).As(UnitState.Shoot),
            Moves.Cast(1, fireAt: .55).Named("Heal").As(Mira_BattleHelper.Moves.Heal),
            Moves.Cast(1.1, fireAt: .6).Named("Blessing").As(Mira_BattleHelper.Moves.Blessing),
            Moves.Swipe(.9, fireAt: .5).Named("Lure").As(Mira_BattleHelper.Moves.Lure),
            Moves.Puff(.9, fireAt: .55).Named("Pollen").As(Mira_BattleHelper.Moves.Poison),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(PetalShot, count: 3)
        .With(ListLooks)
        .Build());

    /// <summary>Her basic shot: a petal that flies straight.</summary>
    static SceneObject PetalShot => Assets.Once(() => ShotKit.Hero("Mira's petal", new BulletComponent { speed = 15 }, Petal));

    /// <summary>
    /// Shared by Definition and Unit, so menu and battle start from the same numbers. BulletCount
    /// is not listed for her.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 340,
        Damage = 16,
        Speed = 4.4,
        Cooldown = .8,
        More = [(Stats.Armor, 3), (Stats.Evasion, 10), (Stats.Vampiric, 0), (Stats.SkillsPower, 30), (Stats.CritScaler, 2), (Stats.SplashRadius, 1)],
    }.ToAsset("Mira's stats"));

    /// <summary>
    /// The glow differs between skills just in name and colour. Give each new use its own name, as
    /// the present five do.
    /// </summary>
    static SceneObject CastGlow(string name, int colour) => EffectKit.Of(name, root => Fx.Aura(root, .8, colour), 2.5);

    static void ListLooks(Mira_BattleHelper mira, SceneObject root)
    {
        // Stage numbers begin at 1 and list indexes at 0. The empty object at the end fills one
        // place beyond the real stages.
        var stages = Enumerable.Range(1, MiraModel.Stages);
        mira.ByLevelModels = [.. stages.Select(stage => root.Find(MiraModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
    }

    /// <summary>
    /// Healing is multiplied by skill damage, so her SkillsPower of 30 matters even though this
    /// skill hurts nobody.
    /// </summary>
    static AHelperSkill Treatment() => Skill("MASS_TREATMENT", Icons.Heal.OnTile(Buy), new HelperSkill_Mira_Heal
    {
        healVfx_mira = CastGlow("Mira heals", Health),
        healVfx_target = EffectKit.Of("Mira's heal lands", root => Fx.Heal(root)),
        healSfx = new AudioClipList(Sfx.Heal),
        healPower = Number(2, .2, shownAt: 0, Icons.Heart, MulBySkillDamage),
        skillCooldown = Number(9, -.15, shownAt: 1, Icons.Clock),
    });

    /// <summary>
    /// Damage and duration are shown; tick delay, radius, slowdown and cooldown carry no shownAt,
    /// though radius and cooldown still have a step. At the starting values, a poison time of 3
    /// holds three delays of 1.
    /// </summary>
    static AHelperSkill Pollen() => Skill("FLOWER_DOPE", Icons.Venom.With(Icons.Leaf).OnTile(Ribbon), new HelperSkill_Mira_Poison
    {
        poisonVfx_mira = CastGlow("Mira poisons", Poison),
        poisonVfx_cloud = EffectKit.Of("Mira's pollen cloud", root =>
        {
            Fx.Smoke(root, Poison, 3).From(1.6, EmitterShape.Disc);
            Fx.Twinkle(root, Leaf, 1.8);
        }, 4),
        poisonSfx = new AudioClipList(Sfx.Poison),
        poisonDamagePower = Number(.3, .03, shownAt: 0, Icons.Venom, MulBySkillDamage),
        poisonTime = Number(3, .1, shownAt: 1, Icons.Clock),
        poisonTickDelay = Number(1),
        poisonRadius = Number(2.2, .03),
        slowdownPower = Number(.6),
        skillCooldown = Number(8, -.15),
    });

    /// <summary>
    /// attackSpeedBoost is negative and so is its step, so it grows away from zero: ten steps turn
    /// -.15 into -.2. Flipping the sign would turn the growth round as well.
    /// </summary>
    static AHelperSkill Blessing() => Skill("BLESSING", Icons.Sparkle.With(Icons.Heart).OnTile(Card), new HelperSkill_Mira_Blessing
    {
        blessVfx_mira = CastGlow("Mira blesses", Title),
        blessVfx_target = EffectKit.Of("Mira's blessing", root => Fx.Twinkle(root, Title, .6)),
        blessSfx = new AudioClipList(Sfx.PowerUp),
        healBoost = Number(3, .3, shownAt: 0, Icons.Heart, MulBySkillDamage),
        attackSpeedBoost = Number(-.15, -.005, shownAt: 1, Icons.Wind),
        activeTime = Number(6, .15, shownAt: 2, Icons.Clock),
        skillCooldown = Number(14, -.2),
    });

    /// <summary>
    /// Picks its target by highest health. skillChance is in whole percent, and thirty steps of 2
    /// would take it from 40 to 100.
    /// </summary>
    static AHelperSkill LoveSpell() => Skill("LOVE_SPELL", Icons.Heart.With(Icons.Sparkle).OnTile(Violet), new HelperSkill_Mira_Lure
    {
        lureVfx_mira = CastGlow("Mira charms", Petal),
        luredMobHighlightVfx = EffectKit.Of("Charmed monster", root => Fx.Aura(root, .6, Petal), 30),
        lureTransformIcon = Icons.Heart.ToSprite(),
        lureSfx = new AudioClipList(Sfx.Magic),
        targetSelector = AHelperSkill.TargetSelector.ByHp_Max,
        skillChance = Number(40, 2, shownAt: 0, Icons.Target),
        lureTime = Number(5, .15, shownAt: 1, Icons.Clock),
        skillCooldown = Number(12, -.2),
    });

    /// <summary>
    /// The chance starts at 40 and would reach 100 after twenty steps of 3. The cooldown of 60 has
    /// no step, so it stays fixed while healing and chance improve.
    /// </summary>
    static AHelperSkill SecondChance() => Skill("SECOND_CHANCE", Icons.Heart.With(Icons.Star).OnTile(Violet), new HelperSkill_Mira_Ressurection
    {
        healVfx_mira = CastGlow("Mira rescues", Health),
        healVfx_target = EffectKit.Of("Hero rescued", root => Fx.Heal(root)),
        ressurectionlSfx = new AudioClipList(Sfx.Heal),
        healPower = Number(6, .4, shownAt: 0, Icons.Heart, MulBySkillDamage),
        ressurectionChance = Number(40, 3, shownAt: 1, Icons.Target),
        skillCooldown = Number(60),
    });
}
