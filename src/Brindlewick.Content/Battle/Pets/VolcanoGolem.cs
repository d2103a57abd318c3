/*
 * Builds the golem pet in two linked pieces: Definition, the record with its costs, stats and
 * skills, and Unit, the object that fights. Definition hands Unit over inside a lambda, and both
 * take their numbers from BaseStats. Five small methods make the skills, and their order in the
 * list is part of the contract with the battle code. The wave and rocket templates are read twice,
 * by the skills that fire them and by the preloads in Unit, while ListPoints ties the battle
 * component to named parts of the model.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The lava world's pet: a golem whose beams set monsters burning, and who answers crowds with rockets.</summary>
[Roster]
public static class VolcanoGolem
{
    /// <summary>
    /// Both LaserBeam and LaserImpact take this value, so a change here reaches the beam and the
    /// flames where it lands together.
    /// </summary>
    const int Beam = 0xFF9A3C;

    /// <summary>
    /// The two upgrade lists run side by side, one place for each step: the first step pairs 10
    /// with 800, the last 150 with 18000. Add or remove a step in both, or the places no longer
    /// match.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Volcano golem",
        id = UnitID.player_helper_volcanogolem,
        nameID = "ID_HELPER_NAME_4",
        descID = "ID_HELPER_DES_4",
        icon = Picture.Portrait(Model.Of<VolcanoGolemPortraitModel>()),
        openWorld = Constants.World.ID.Lava,
        upgradeMat = Constants.Items.Drop.Shard_Lava,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [800, 1600, 3500, 8000, 18000],
        stats = BaseStats,
        statsModifier = StarGrowth,

        // The beams and rockets find the passives by these places: Burn first, BurnToDust third, HomingRockets fifth.
        skills = [Kindle(), FireWave(), BurnToDust(), Rockets(), SeekingRockets()],
        passiveSkill = PetGifts.MoltenCore,
        helperDataBattle = new AssetData(() => Unit),
        helperDataMenu = new AssetData(() => Model.Of<VolcanoGolemPortraitModel>().Create(style: ModelStyle.Portrait)),
    });

    /// <summary>
    /// The beam templates and sound are set on the component before the chain begins, while the
    /// model's points are filled in by ListPoints through With. The wave and rocket moves are
    /// registered under the component's own Moves names, not under a UnitState as the plain shot
    /// is. Both rocket preloads use the same 4 as rocketsCount in Rockets, so weigh those three
    /// numbers together.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Volcano golem", UnitID.player_helper_volcanogolem, Model.Of<VolcanoGolemModel>(), new Volcanogolem_BattleHelper
        {
            LaserBeam = LaserBeam,
            LaserBeamImpact = LaserImpact,
            LazerAttackSound = new AudioClipList(Sfx.Laser),
        })
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Gun(ShotKit.Placeholder, Sfx.Burn))
        .Moves(
            Moves.Shoot(.7, fireAt: .3).As(UnitState.Shoot),
            Moves.Cast(1, hits: 1, fireAt: .35).Named("Wave").As(Volcanogolem_BattleHelper.Moves.LaserWave),
            Moves.Slam(1.1, fireAt: .45).Named("Rockets").As(Volcanogolem_BattleHelper.Moves.Rockets),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(Wave, count: 3)
        .Preload(Rocket, count: 4)
        .Preload(HomingRocket, count: 4)
        .With(ListPoints)
        .Build());

    public static SceneObject LaserBeam => Assets.Once(() =>
    {
        // Fx.Beam works on the template it is given and its result is not used, so the template is
        // made first and is itself what gets returned.
        var beam = Roster.NewTemplate("Golem's beam");
        Fx.Beam(beam, Beam, .32);
        return beam;
    });

    public static SceneObject LaserImpact => Assets.Once(() =>
    {
        var impact = Roster.NewTemplate("Golem's beam impact");
        Fx.Flames(impact, .5, Beam);
        // The search for emitters comes after Fx.Flames so that it can find those the flames put
        // on the template. Run earlier, it would leave them out of the list of particles to stop.
        impact.Add(new DelayedObjectDestroyer { particlesToStop = impact.GetAllInChildren<ParticleEmitter>() });
        return impact;
    });

    /// <summary>
    /// This shot skips Lob: it is a plain BulletComponent with a speed of its own, where the
    /// rockets are timed by timeToFly.
    /// </summary>
    public static SceneObject Wave => Assets.Once(() => ShotKit.Hero("Golem's fire wave", new BulletComponent { speed = 14 }, Fire, 1.4));

    public static SceneObject Rocket => Assets.Once(() => ShotKit.Hero("Golem's rocket", Lob(new ParabolaBulletComponent()), Fire));

    /// <summary>
    /// Goes through the same Lob as the plain rocket, so flight and landing stay alike. Only the
    /// component type and the Lightning colour set the two apart.
    /// </summary>
    public static SceneObject HomingRocket => Assets.Once(() => ShotKit.Hero("Golem's seeking rocket", Lob(new ParabolaHomingBulletComponent()), Lightning));

    /// <summary>
    /// Changes the component it is given and returns that same object. The declared type is the
    /// base one, but a homing rocket passed in is still a homing rocket when it comes out.
    /// </summary>
    static ParabolaBulletComponent Lob(ParabolaBulletComponent rocket)
    {
        rocket.timeToFly = .07f;
        rocket.heightKoeff = .6f;
        rocket.OnCollisionEffect = EffectKit.Of("Golem's rocket lands", root => Fx.Explosion(root, 1));
        return rocket;
    }

    /// <summary>
    /// Read by Definition for the pet's record and by Unit for its HelperStatsComponent, so an edit
    /// here changes both. Evasion and Vampiric are listed at 0, which gives them an entry on the
    /// sheet all the same.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 420,
        Damage = 24,
        Speed = 3.8,
        Cooldown = .9,
        More = [(Stats.Armor, 6), (Stats.Evasion, 0), (Stats.Vampiric, 0), (Stats.SkillsPower, 36), (Stats.CritScaler, 2), (Stats.SplashRadius, 1.2)],
    }.ToAsset("Volcano golem's stats"));

    static void ListPoints(Volcanogolem_BattleHelper golem, SceneObject root)
    {
        // The second argument of Range is a count, so stages run from 1 up to and including
        // Stages; with three stages that gives 1, 2, 3.
        var stages = Enumerable.Range(1, VolcanoGolemModel.Stages);
        // Stage n lands at index n - 1, and one empty object under the root follows the real
        // stages, so the list is one longer than Stages. With three stages it has four entries,
        // the last with no model part behind it.
        golem.ByLevelModels = [.. stages.Select(stage => root.Find(VolcanoGolemModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
        // These names must match the model's parts exactly. The exclamation mark only quiets the
        // compiler and checks nothing when the game runs.
        golem.RightLaser = root.Find("RightLaser")!;
        golem.LeftLaser = root.Find("LeftLaser")!;
        golem.RightHand = root.Find("RightHand")!;
        golem.LeftHand = root.Find("LeftHand")!;
        golem.RightRocket = root.Find("RightRocket")!;
        golem.LeftRocket = root.Find("LeftRocket")!;
        golem.LaserAttackPoint = root.Find("Muzzle");
    }

    static AHelperSkill Kindle() => Skill("FIRE_NAME", Icons.Flame.OnTile(Ribbon), new HelperSkill_Volcanogolem_Burn
    {
        burnDamage = Number(.25, .03, shownAt: 0, Icons.Flame, MulBySkillDamage),
        tickDelay = 1,
        ticksCount = 3,
    });

    /// <summary>
    /// The field is spelled skillColldown here and skillCooldown in Rockets, because they belong to
    /// two different skill types. The cooldown's second number is negative where the damage's is
    /// positive. minUnitsToCast has no shownAt and no icon, unlike the other two.
    /// </summary>
    static AHelperSkill FireWave() => Skill("BAPTISM", Icons.Wind.With(Icons.Flame).OnTile(Ribbon), new HelperSkill_Volcanogolem_LaserWave
    {
        WaveBullet = Wave,
        WaveSound = new AudioClipList(Sfx.Magic),
        isPitch = true,
        damagePower = Number(1.2, .12, shownAt: 0, Icons.Sword, MulBySkillDamage),
        skillColldown = Number(7, -.15, shownAt: 1, Icons.Clock),
        minUnitsToCast = Number(1),
    });

    static AHelperSkill BurnToDust() => Skill("DEATH_BY_FIRE", Icons.Skull.With(Icons.Flame).OnTile(Violet), new HelperSkill_Volcanogolem_BurnToDust
    {
        burnToDustMaterial = new Material("Golem's ash").With("_DissolveAmount", MaterialEffect.Dissolve),
        burnToDustChance = Number(10, 1, shownAt: 0, Icons.Target),
        healthBarrier = Number(.25, .01, shownAt: 1, Icons.Heart),
    });

    /// <summary>
    /// This one skill holds both kinds of rocket, plain and homing, because SeekingRockets brings
    /// only a damage number and no bullet of its own.
    /// </summary>
    static AHelperSkill Rockets() => Skill("INCINERATION", Icons.Bomb.OnTile(Card), new HelperSkill_Volcanogolem_Rockets
    {
        RocketBullet = Rocket,
        HomingRocketBullet = HomingRocket,
        rocketsCount = 4,
        RocketSound = new AudioClipList(Sfx.Throw),
        isPitch = true,
        damagePower = Number(1, .1, shownAt: 0, Icons.Sword, MulBySkillDamage),
        skillCooldown = Number(10, -.2, shownAt: 1, Icons.Clock),
    });

    /// <summary>
    /// Its damagePower lacks the MulBySkillDamage that Rockets has, so the 1.3 here and the 1 there
    /// are not the same kind of value.
    /// </summary>
    static AHelperSkill SeekingRockets() => Skill("FIRE_POWER", Icons.Bomb.With(Icons.Target).OnTile(Violet), new HelperSkill_Volcanogolem_HomingRockets
    {
        damagePower = Number(1.3, .03, shownAt: 0, Icons.Sword),
    });
}
