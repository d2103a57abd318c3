/*
 * Defines the pet Anubis as data and as a battle unit. Definition gathers his identity, upgrade
 * costs, stats and five skills, and reaches the battle unit through a callback that reads Unit.
 * Unit assembles the model, brain, weapon and moves, then runs ListParts to hand the battle
 * component its parts for each stage. The skill methods below pair a skill component with its
 * effects and numbers, and share the grenade, rocket and landing ring builders. A change to one of
 * those shared builders therefore shows in several skills.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The desert's pet: a jackal grenadier with smoke, scarab and flame grenades, and rockets for the weakest monsters.</summary>
[Roster]
public static class Anubis
{
    const int Scarab = 0x3FD07A;
    const int Smoke = 0xC8D0DC;
    const int Marker = 0xFFE9A8;

    /// <summary>
    /// Stats come from the same BaseStats that Unit uses, so one edit changes both. The battle and
    /// menu objects sit behind callbacks and are not built while this data is being put together.
    /// Both upgrade arrays hold five entries; keep their lengths equal when adding a step.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Anubis",
        id = UnitID.player_helper_anubis,
        nameID = "ID_HELPER_NAME_6",
        descID = "ID_HELPER_DES_6",
        icon = Picture.Portrait(Model.Of<AnubisPortraitModel>()),
        openWorld = Constants.World.ID.Desert,
        upgradeMat = Constants.Items.Drop.Shard_Desert,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [1000, 2000, 4500, 10000, 22000],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [SmokeScreen(), Swarm(), FireBomb(), Bombardment(), Launcher()],
        passiveSkill = PetGifts.DesertWrath,
        helperDataBattle = new AssetData(() => Unit),
        helperDataMenu = new AssetData(() => Model.Of<AnubisPortraitModel>().Create(style: ModelStyle.Portrait)),
    });

    /// <summary>
    /// The moves named Grenade and Rocket are bound to the keys Throw and Rocket of
    /// Anubis_BattleHelper, while the basic shot uses the general Shoot state. The weapon starts
    /// with Thrown(1), the same shot that ListParts puts first in the bullets list. Keep the
    /// preloaded shots in step with the weapon and with Bombardment if either changes projectile.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Anubis", UnitID.player_helper_anubis, Model.Of<AnubisModel>(), new Anubis_BattleHelper
        {
            louncherShootEffect = EffectKit.Of("Launcher flash", root => Fx.Flash(root, Fire, 1)),
        })
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Gun(Thrown(1), Sfx.Throw))
        .Moves(
            Moves.Lob(.8, fireAt: .45).As(UnitState.Shoot),
            Moves.Lob(1, fireAt: .5).Named("Grenade").As(Anubis_BattleHelper.Moves.Throw),
            Moves.Shoot(.6, fireAt: .35).Named("Rocket").As(Anubis_BattleHelper.Moves.Rocket),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(Thrown(1), count: 3)
        .Preload(Rocket, count: 3)
        .With(ListParts)
        .Build());

    /// <summary>His basic shot at so many stars: ever bigger grenades, then the launcher's faster, flatter ones.</summary>
    static SceneObject Thrown(int stars) => Assets.Once($"Anubis's grenade {stars}", () =>
    {
        // Flight and colour change at different stars. Stars 1 and 2 are smoke-coloured lobs, 3 is
        // a brass lob, 4 is brass but already flies flat and fast, and 5 is fiery and flat. Size
        // grows evenly beside that: the shot goes from 1.0 at one star to 1.4 at five, and its
        // explosion from .7 to 1.1.
        var launched = stars >= 4;
        var colour = stars < 3 ? Smoke : stars < 5 ? Brass : Fire;
        return ShotKit.Hero($"Anubis's grenade {stars}", new ParabolaBulletComponent
        {
            timeToFly = launched ? .04f : .07f,
            heightKoeff = launched ? .25f : .55f,
            OnCollisionEffect = EffectKit.Of($"Anubis's grenade {stars} bursts", root => Fx.Explosion(root, .6 + .1 * stars, Fire)),
            customHitSFX = new AudioClipList(Sfx.Explosion),
        }, colour, .9 + .1 * stars, look: shot => ShotLooks.Thrown(shot, GrenadeModel(colour), colour, .9 + .1 * stars));
    });

    /// <summary>
    /// The colour is part of the model's name, so differently coloured grenades do not share a
    /// name: Smoke gives "Grenade C8D0DC". Both the basic shots and the skill grenades use this
    /// shape.
    /// </summary>
    static Model GrenadeModel(int colour) => Model.Of($"Grenade {colour:X6}", grenade =>
    {
        grenade.Ball(V(0, 0, 0), .16, colour).Gloss();
        grenade.Torus(V(0, 0, 0), .16, .04, Ink).Rot(90);
        grenade.Capsule(V(0, .16, 0), V(0, .24, 0), .05, Brass);
    });

    /// <summary>A grenade of a skill in flight, spinning, with its shadow.</summary>
    static SceneObject Flying(string name, int colour) => Assets.Once(name, () =>
    {
        var root = Roster.NewTemplate(name);
        // The spin and the trail go on a child body, while the shadow hangs on the root. Rotating
        // the root instead would swing the shadow round with the grenade.
        var body = new SceneObject("Body", root);
        GrenadeModel(colour).Create(body, ModelStyle.Prop with { Scale = 1.3 });
        body.Add(new RotatorComponent { x = true, z = true, speedX = 60, speedZ = 40, local = true });
        Fx.Trail(body, colour, .3);
        ShotLooks.Shadow(root, .25);
        return root;
    });

    static SceneObject Rocket => Assets.Once(() =>
    {
        var root = Roster.NewTemplate("Anubis's rocket");
        Model.Of("Anubis's rocket", rocket =>
        {
            // The rocket is modelled along z, with its nose at .38 and its exhaust spot at -.3.
            // Whatever moves it has to point +z along the flight, or the smoke will not come out
            // behind.
            rocket.Capsule(V(0, 0, -.25), V(0, 0, .2), .08, Steel).Gloss();
            rocket.Cone(V(0, 0, .2), V(0, 0, .38), .08, Fire);
            rocket.Around(3, _ => rocket.Box(V(.09, 0, -.22), V(.1, .02, .12), .01, Fire));
        }).Create(root, ModelStyle.Prop);
        Fx.Trail(root, Fire, .3);
        Fx.Smoke(root.Spot("Exhaust", V(0, 0, -.3)), Smoke, .4);
        ShotLooks.Shadow(root, .2);
        return root;
    });

    /// <summary>A pale ring where a grenade or rocket will land: the blast is the hero's, so it is no warning.</summary>
    static SceneObject LandingRing => Assets.Once(() =>
        EffectKit.Of("Anubis's landing ring", root => Fx.Decal(root, FxSprites.Ring, 1.4, Marker, .8), 2));

    static SceneObject ScarabRunner => Assets.Once(() =>
    {
        // The two particle streams sit on child objects of their own, named Running and Biting,
        // whereas the beetle model is created directly on the root.
        var root = Roster.NewTemplate("Scarab swarm");
        Fx.Emit(new SceneObject("Running", root), FxSprites.Chip, Scarab).Stream(30).Life(.35).Size(.25).From(.4, EmitterShape.Disc).Scatter(2);
        Fx.Emit(new SceneObject("Biting", root), FxSprites.Chip, Scarab).Stream(40).Life(.3).Size(.3).From(.5, EmitterShape.Sphere).Tumble(400);
        Model.Of("Scarab", scarab =>
        {
            scarab.Ball(V(0, .12, 0), V(.16, .1, .2), Scarab).Gloss();
            scarab.Ball(V(0, .12, .18), .08, Ink);
            scarab.Mirror(() => scarab.Cone(V(.06, .14, .24), V(.1, .16, .36), .025, Ink));
        }).Create(root, ModelStyle.Prop);
        return root;
    });

    /// <summary>
    /// Read by both Definition and Unit. Stats without a property of their own go into More as
    /// pairs.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 420,
        Damage = 20,
        Speed = 4.4,
        Cooldown = .9,
        More = [(Stats.Armor, 5), (Stats.Evasion, 5), (Stats.Vampiric, 0), (Stats.SkillsPower, 38), (Stats.CritScaler, 2), (Stats.SplashRadius, 1), (Stats.BulletCount, 2)],
    }.ToAsset("Anubis's stats"));

    static void ListParts(Anubis_BattleHelper anubis, SceneObject root)
    {
        // Stages count from 1, so list index 0 holds stage 1. ByLevelModels gets an extra empty
        // object at the end and is thus one longer than weapons and bullets. The parts are looked
        // up by names that AnubisModel supplies; the exclamation marks only quiet the compiler, so
        // a name that is not found would leave a null in the list.
        var stages = Enumerable.Range(1, AnubisModel.Stages).ToList();
        anubis.ByLevelModels = [.. stages.Select(stage => root.Find(AnubisModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
        anubis.weapons = [.. stages.Select(stage => root.Find(AnubisModel.WeaponPart(stage))!)];
        // Passes each stage number to Thrown as its star count, so index 0 is the one-star
        // grenade.
        anubis.bullets = [.. stages.Select(Thrown)];
        // Grenades count from 0, unlike stages, with one held and one carried part for each entry
        // of GrenadeColours. Both lists keep that order, so equal indexes mean the same grenade.
        var grenades = Enumerable.Range(0, AnubisModel.GrenadeColours.Length).ToList();
        anubis.specialBullets = [.. grenades.Select(grenade => root.Find(AnubisModel.HeldPart(grenade))!)];
        anubis.specialBulletsDummy = [.. grenades.Select(grenade => root.Find(AnubisModel.CarriedPart(grenade))!)];
    }

    /// <summary>
    /// The shownAt values 0, 1 and 2 give damage, radius and cooldown separate places; damageRate
    /// has none. The cooldown's step is negative because a shorter wait is the improvement.
    /// </summary>
    static AHelperSkill SmokeScreen() => Skill("SMOKE", Icons.Bomb.With(Icons.Wind).OnTile(Card), new HelperSkill_Anubis_Smoke
    {
        SmokeBullet = Flying("Smoke grenade", Smoke),
        SmokeBulletVFX = EffectKit.Heard("Smoke cloud", Sfx.Pop, root =>
        {
            Fx.Smoke(root, Smoke, 3).From(1.5, EmitterShape.Disc).Stream(24);
            Fx.Twinkle(root, Lightning, 1.5);
        }, 5),
        highlightVFX = LandingRing,
        targetSelector = AHelperSkill.TargetSelector.Closest,
        damagePerTickMult = Number(1.5, .12, shownAt: 0, Icons.Sword, MulBySkillDamage),
        damageRate = Number(.5),
        smokeSpredingMaxRadius = Number(2.2, .04, shownAt: 1, Icons.Target),
        skillCooldown = Number(11, -.2, shownAt: 2, Icons.Clock),
        smokeSpredingTime = 4,
        granadeFlightTime = .8f,
        granadeFlightHight = 3,
        minMobsCountOnMatToTriggerSkill = 1,
    });

    /// <summary>
    /// Needs two projectiles: the thrown grenade and the ScarabRunner that comes after it. It
    /// selects the farthest target, where smoke and fire select the closest. The target count moves
    /// in fractions, so five steps of .2 add up to one more target.
    /// </summary>
    static AHelperSkill Swarm() => Skill("SWARM", Icons.Bomb.With(Icons.Paw).OnTile(Buy), new HelperSkill_Anubis_Skarabs
    {
        ScarabGrenade = Flying("Scarab grenade", Scarab),
        ScarabsBullet = ScarabRunner,
        ScarabBulletLendingVFX = EffectKit.Heard("Scarab grenade bursts", Sfx.Pop, root => Fx.Burst(root, Scarab, 1.2)),
        highlightVFX = LandingRing,
        targetSelector = AHelperSkill.TargetSelector.Farthest,
        damagePerTickMult = Number(1.2, .1, shownAt: 0, Icons.Sword, MulBySkillDamage),
        damageRate = Number(.5),
        scarabsTargetsAmount = Number(3, .2, shownAt: 1, Icons.Paw),
        skillCooldown = Number(10, -.2, shownAt: 2, Icons.Clock),
        scarabsSpredingTime = .8f,
        scarabsAttackTargetDuration = 3,
        granadeFlightTime = .8f,
        granadeFlightHight = 3,
        minMobsCountOnMatToTriggerSkill = 1,
    });

    /// <summary>
    /// Flight time, height and the minimum crowd match those of SmokeScreen and Swarm. They are
    /// written out in each skill, so a change to the common throw has to be made three times.
    /// </summary>
    static AHelperSkill FireBomb() => Skill("BOMB", Icons.Bomb.With(Icons.Flame).OnTile(Ribbon), new HelperSkill_Anubis_Fire
    {
        fireGrenade = Flying("Flame grenade", Fire),
        fireBulletVFX = EffectKit.Heard("Fire field", Sfx.Burn, root => Fx.Flames(root, 1.2).From(.5, EmitterShape.Disc).Stream(4), 7),
        highlightVFX = LandingRing,
        targetSelector = AHelperSkill.TargetSelector.Closest,
        damagePerTickMult = Number(2, .15, shownAt: 0, Icons.Flame, MulBySkillDamage),
        damageRate = Number(.5),
        flameSpredingMaxRadius = Number(2.5, .05, shownAt: 1, Icons.Target),
        skillCooldown = Number(12, -.2, shownAt: 2, Icons.Clock),
        flameSpredingTime = 4,
        granadeFlightTime = .8f,
        granadeFlightHight = 3,
        minMobsCountOnMatToTriggerSkill = 1,
    });

    /// <summary>
    /// Uses the Rocket that Unit preloads three times, the same figure as the starting
    /// rocketsCount. No targetSelector is set here, so the skill component's own default stands.
    /// </summary>
    static AHelperSkill Bombardment() => Skill("BOMBMENT", Icons.Bomb.With(Icons.Up).OnTile(Violet), new HelperSkill_Anubis_Rockets
    {
        RocketBullet = Rocket,
        RocketBulletLandingVFX = EffectKit.Heard("Anubis's rocket bursts", Sfx.Explosion, root => Fx.Explosion(root, 1.2, Fire), 1.5),
        highlightVFX = LandingRing,
        damageMult = Number(1.4, .12, shownAt: 0, Icons.Sword, MulBySkillDamage),
        rocketsCount = Number(3, .15, shownAt: 1, Icons.Bomb),
        oneRocketDmgRadius = Number(1.2),
        skillCooldown = Number(12, -.2, shownAt: 2, Icons.Clock),
        rocketFlightTime = .9f,
        rocketFlightHight = 4,
        minMobsCountOnMatToTriggerSkill = 1,
    });

    /// <summary>
    /// Sets no cooldown, effect or projectile, just three multipliers. Two start near zero and
    /// rise, while skillsCoolDownMult starts at .85 and falls: ten steps of -.005 bring it to .8.
    /// Do not give them a common sign or scale.
    /// </summary>
    static AHelperSkill Launcher() => Skill("LAUNCHER", Icons.Bolt.With(Icons.Bomb).OnTile(Violet), new HelperSkill_Anubis_StatsBoost
    {
        basickAttackSpeedMult = Number(.1, .005, shownAt: 0, Icons.Wind),
        skillsDamageMult = Number(.15, .01, shownAt: 1, Icons.Sword),
        skillsCoolDownMult = Number(.85, -.005, shownAt: 2, Icons.Clock),
    });
}
