/*
 * Puts together the pet Prud: Definition is his database record and Unit his fighting figure, both
 * starting from BaseStats. Definition calls the five skill methods, which fill the game's skill
 * classes with effects and with values from PetKit.Number. Only the spear throw and the rush have
 * moves of their own in Unit; the other skills bring just numbers and effects. ListLooks runs
 * while Unit is built and hands the helper its models and shields by star.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The first pet: a turtle who wades in, takes the blows and pins monsters down.</summary>
[Roster]
public static class Prud
{
    /// <summary>
    /// The menu model is given ShieldPart besides the stages, so the menu has the shields to show
    /// as well as the bodies.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Prud",
        id = UnitID.player_helper_cherepachka,
        nameID = "ID_HELPER_NAME_1",
        descID = "ID_HELPER_DES_1",
        icon = Picture.Portrait(Model.Of<PrudPortraitModel>()),
        openWorld = Constants.World.ID.Atlantis,
        upgradeMat = Constants.Items.Drop.Shard_Atlantis,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [500, 1000, 2500, 6000, 15000],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [SpearThrow(), HardShell(), FuriousRush(), Knockout(), Rage()],
        passiveSkill = PetGifts.ThickShell,
        helperDataBattle = new AssetData(() => Unit),
        helperDataMenu = PetMenuModel.Of(Model.Of<PrudModel>(), PrudModel.Stages, PrudModel.ShieldPart),
    });

    /// <summary>
    /// His basic attack is the lunge with the Fist weapon. The spear is no part of it: it is
    /// preloaded here for SpearThrow, which throws it.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Prud", UnitID.player_helper_cherepachka, Model.Of<PrudModel>(), new Prud_BattleHelper())
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Melee, Helper_FollowUnit.Target))
        .Weapon(WeaponKit.Fist())
        .Moves(
            Moves.Lunge(.6, fireAt: .45).As(UnitState.Shoot),
            Moves.Lob(.8).As(Prud_BattleHelper.Moves.Spear),
            Moves.Lunge(1, fireAt: .35).Named("Rush").As(Prud_BattleHelper.Moves.Rush),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(Spear, count: 1)
        .With(ListLooks)
        .Build());

    public static SceneObject Spear => Assets.Once(() => ShotKit.Hero(
        "Prud's spear",
        new ParabolaBulletComponent
        {
            timeToFly = .06f,
            heightKoeff = .35f,
            OnCollisionEffect = EffectKit.Of("Prud's spear lands", root => Fx.Slam(root, 1)),
        }));

    /// <summary>
    /// The sturdiest start is in Armor, 10. StarGrowth takes Health from 500 to 625 and Armor to
    /// 12.5 at two stars, but not Evasion, which is outside its list.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 500,
        Damage = 30,
        Speed = 4.6,
        Cooldown = .6,
        More = [(Stats.Armor, 10), (Stats.Evasion, 0), (Stats.Vampiric, 0), (Stats.SkillsPower, 40), (Stats.CritScaler, 2), (Stats.SplashRadius, 1)],
    }.ToAsset("Prud's stats"));

    static void ListLooks(Prud_BattleHelper prud, SceneObject root)
    {
        var stages = Enumerable.Range(1, PrudModel.Stages).ToList();
        // Counted differently from the shields below: the body for n stars is entry n - 1.
        prud.ByLevelModels = [.. stages.Select(stage => root.Find(PrudModel.StagePart(stage))!), new SceneObject("Unused stage", root)];

        // The shield of n stars is entry n + 1, so two entries stand before the first.
        var none = new SceneObject("No shield", root);
        // For three stars the body is entry 2 and the shield entry 4. The same empty object fills
        // both leading entries; dropping one would shift every shield by a star.
        prud.Sheilds = [none, none, .. stages.Select(stage => root.Find(PrudModel.ShieldPart(stage))!)];
    }

    /// <summary>
    /// The cooldown's step is negative, so it is stored as 6.15 and falls by .15 a level: 6 at
    /// level 1, 5.4 at level 5.
    /// </summary>
    static AHelperSkill SpearThrow() => Skill("THROW_SPEAR", Icons.Spear.Turn(45).OnTile(Ribbon), new HelperSkill_Prud_Spear
    {
        SpearBullet = Spear,
        SpearSfx = new AudioClipList(Sfx.Throw),
        targetSelector = AHelperSkill.TargetSelector.Farthest,
        damagePower = Number(1.5, .15, shownAt: 0, Icons.Sword, MulBySkillDamage),
        skillCooldown = Number(6, -.15, shownAt: 1, Icons.Clock),
    });

    /// <summary>
    /// Sets no cooldown and no move. The armour number is a factor on the skill's armour, while
    /// evasion is a plain 5 that grows by 1 a level.
    /// </summary>
    static AHelperSkill HardShell() => Skill("ARMOR_STRENG", Icons.Shield.OnTile(Card), new HelperSkill_Prud_Armor
    {
        armorPower = Number(.5, .1, shownAt: 0, Icons.Shield, MulBySkillArmor),
        evasion = Number(5, 1, shownAt: 1, Icons.Wind),
    });

    static AHelperSkill FuriousRush() => Skill("FURIOUS_JERK", Icons.Boot.With(Icons.Wind).OnTile(Ribbon), new HelperSkill_Prud_Rush
    {
        RushSfx = new AudioClipList(Sfx.Dash),
        range = Number(7, .1),
        damagePower = Number(2, .2, shownAt: 0, Icons.Sword, MulBySkillDamage),
        skillCooldown = Number(8, -.2, shownAt: 1, Icons.Clock),
    });

    /// <summary>
    /// The chance is on a scale where 15 is the first level's value and each level adds 1, so level
    /// 6 has 20 and a stun of 1.6.
    /// </summary>
    static AHelperSkill Knockout() => Skill("KNOCKOUT", Icons.Hammer.With(Icons.Star).OnTile(Violet), new HelperSkill_Prud_Stun
    {
        stunVfx = EffectKit.Of("Prud's stun", root => Fx.Twinkle(root, Lightning, .45)),
        stunChance = Number(15, 1, shownAt: 0, Icons.Target),
        stunTime = Number(1.2, .08, shownAt: 1, Icons.Clock),
    });

    /// <summary>
    /// The active time grows while the cooldown shrinks: 5 against 16 at level 1, 6 against 13 at
    /// level 11. The active time has no shownAt and stays out of the menu.
    /// </summary>
    static AHelperSkill Rage() => Skill("SNAPPING_RAGE", Icons.Flame.With(Icons.Heart).OnTile(Violet), new HelperSkill_Prud_Rage
    {
        RageVfx = EffectKit.Of("Prud's rage", root => Fx.Flames(root, .8)),
        RageSfx = new AudioClipList(Sfx.PowerUp),
        damagePower = Number(.8, .08, shownAt: 0, Icons.Sword, MulBySkillDamage),
        vampiricPower = Number(30, 2, shownAt: 1, Icons.Heart),
        skillActiveTime = Number(5, .1),
        skillCooldown = Number(16, -.3, shownAt: 2, Icons.Clock),
    });
}
