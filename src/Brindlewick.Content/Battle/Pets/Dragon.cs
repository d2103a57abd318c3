/*
 * Defines the dragon pet as data and as a battle unit. Definition marks him as bought with a
 * product and lists his five skills; its battle callback reads Unit. Unit joins model, stats,
 * brain, weapon and moves, and ends with ListPoints, which gives the battle component its stage
 * models and the points on his body. Ember, MarkShot, Meteor and TailSpark are the projectiles:
 * the first belongs to the weapon, the others to skills.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The pet that is sold, not found: a young dragon who breathes fire, marks monsters, calls meteors and eats what he catches.</summary>
[Roster]
public static class Dragon
{
    const int Spark = 0xFFE066;
    const int Mark = 0x3FD0FF;

    /// <summary>
    /// Being sold shows in three fields that belong together: openWorld is Undefined,
    /// isDonateHelper is true and priceID names the product. His menu object is made from the
    /// battle model and its stage count, so a change to DragonModel reaches the menu as well.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Dragon",
        id = UnitID.player_helper_dragon,
        nameID = "ID_HELPER_NAME_8",
        descID = "ID_HELPER_DES_8",
        icon = Picture.Portrait(Model.Of<DragonPortraitModel>()),
        openWorld = Constants.World.ID.Undefined,
        isDonateHelper = true,
        priceID = OfferDeals.DragonProduct,
        upgradeMat = Constants.Items.Drop.Shard_Dragon,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [1200, 2500, 5500, 12000, 26000],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [Breath(), SparkVolley(), CrushingBreath(), MeteorRain(), Gourmet()],
        helperDataBattle = new AssetData(() => Unit),
        passiveSkill = PetGifts.DragonsMight,
        helperDataMenu = PetMenuModel.Of(Model.Of<DragonModel>(), DragonModel.Stages),
    });

    /// <summary>
    /// Five named moves are bound to keys of Dragon_BattleHelper, one for each skill. The preloads
    /// cover the basic shot, the meteor and the tail spark, which are the shots fired in numbers.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Dragon", UnitID.player_helper_dragon, Model.Of<DragonModel>(), new Dragon_BattleHelper())
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Gun(Ember, Sfx.Spit))
        .Moves(
            Moves.Shoot(.7, fireAt: .35).As(UnitState.Shoot),
            Moves.Roar(1.6, fireAt: .25).Named("Breath").As(Dragon_BattleHelper.Moves.Breath),
            Moves.Lunge(.8, fireAt: .5).Named("Eat").As(Dragon_BattleHelper.Moves.Eat),
            Moves.Spin(.9).Named("Tail").As(Dragon_BattleHelper.Moves.Tail),
            Moves.Puff(.9, fireAt: .5).Named("Mark").As(Dragon_BattleHelper.Moves.Mark),
            Moves.Cast(1.1, fireAt: .55).Named("Meteors").As(Dragon_BattleHelper.Moves.Meteors),
            Moves.Collapse())
        .Bar(HealthBars.Follow)
        .Preload(Ember, count: 3)
        .Preload(Meteor, count: 4)
        .Preload(TailSpark, count: 6)
        .With(ListPoints)
        .Build());

    /// <summary>His basic shot: an ember that flies straight.</summary>
    static SceneObject Ember => Assets.Once(() => ShotKit.Hero("Dragon's ember", new BulletComponent { speed = 15 }, Fire));

    /// <summary>
    /// Unlike the ember this shot steers: it is an auto-aiming bullet with a turning speed, and so
    /// can follow a monster that moves.
    /// </summary>
    static SceneObject MarkShot => Assets.Once(() => ShotKit.Hero("Dragon's marking gust", new AutoAimBulletComponent
    {
        speed = 12,
        rotationSpeed = 20,
        OnCollisionEffect = EffectKit.Of("Marking gust lands", root => Fx.Sparkle(root, Mark)),
    }, Mark));

    /// <summary>
    /// A top-down bullet with fire damage, whose look is a faceted rock instead of the standard
    /// shot. Size 1.6 is given twice, to the shot and to its look; change both together.
    /// </summary>
    static SceneObject Meteor => Assets.Once(() => ShotKit.Hero("Dragon's meteor", new TopDownBulletComponent
    {
        timeToFly = .05f,
        damageType = DamageType.Fire,
        OnCollisionEffect = EffectKit.Of("Dragon's meteor lands", root => Fx.Explosion(root, 1, Fire)),
        customHitSFX = new AudioClipList(Sfx.Explosion),
    }, Fire, 1.6, look: shot => ShotLooks.Thrown(shot, Model.Of("Dragon's meteor", rock =>
        rock.Prism(V(0, -.14, 0), 0xFFB040, 5, 0, 0, .12, .02, .17, .14, .1, .27, 0, .3).Fade(0x8A3A20)), Fire, 1.6)));

    /// <summary>
    /// Flies in an arc like a thrown grenade. Its burst and pop are set here, while the flick of
    /// the tail is heard through the skill's own onFireVFX.
    /// </summary>
    static SceneObject TailSpark => Assets.Once(() => ShotKit.Hero("Dragon's tail spark", new ParabolaBulletComponent
    {
        timeToFly = .06f,
        heightKoeff = .6f,
        OnCollisionEffect = EffectKit.Of("Tail spark lands", root => Fx.Burst(root, Spark, .7)),
        customHitSFX = new AudioClipList(Sfx.Pop),
    }, Spark));

    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 460,
        Damage = 22,
        Speed = 4.4,
        Cooldown = .8,
        More = [(Stats.Armor, 6), (Stats.Evasion, 5), (Stats.Vampiric, 0), (Stats.SkillsPower, 40), (Stats.CritScaler, 2), (Stats.SplashRadius, 1), (Stats.BulletCount, 2)],
    }.ToAsset("Dragon's stats"));

    /// <summary>
    /// Runs as a step of building Unit, once the model's parts can be found under root. Mouth,
    /// TailTip and Basis are plain strings, so renaming one of those spots in the model means
    /// renaming it here too.
    /// </summary>
    static void ListPoints(Dragon_BattleHelper dragon, SceneObject root)
    {
        var stages = Enumerable.Range(1, DragonModel.Stages);
        // Index 0 holds stage 1, and an empty object is added after the last real stage, making
        // the list one longer than DragonModel.Stages.
        dragon.ByLevelModels = [.. stages.Select(stage => root.Find(DragonModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
        dragon.mouthTrans = root.Find("Mouth")!;
        dragon.tailTrans = root.Find("TailTip")!;
        dragon.basisTrans = root.Find("Basis")!;
    }

    /// <summary>
    /// Flames spray along the effect's own +z, so it has to be turned towards the target to match
    /// the attack cone. That cone is set apart from the picture, by angleToAttack and
    /// rangeToAttack; changing one does not change the other.
    /// </summary>
    static AHelperSkill Breath() => Skill("FIREBREATH", Icons.Flame.With(Icons.Wind).OnTile(Ribbon), new HelperSkill_Dragon_FireBreath
    {
        fireVFX = EffectKit.Heard("Dragon's breath", Sfx.Burn, root =>
            Fx.Flames(root, 1.2).Spray(Vector3.UnitZ, 11, 22).Life(.5).Stream(40), 10),
        dmgMult = Number(1.2, .1, shownAt: 0, Icons.Flame, MulBySkillDamage),
        skillCooldown = Number(9, -.15, shownAt: 1, Icons.Clock),
        angleToAttack = 30,
        rangeToAttack = 6,
        attackRate = .25f,
        animationDurationMult = .5f,
    });

    /// <summary>
    /// Damage and radius rise while the cooldown falls: ten steps take the radius from 2 to 2.5 and
    /// the cooldown from 8 to 6.5.
    /// </summary>
    static AHelperSkill SparkVolley() => Skill("SPARKSVOL", Icons.Volley.With(Icons.Star).OnTile(Card), new HelperSkill_Dragon_TailParabolaRain
    {
        bullet = TailSpark,
        onFireVFX = EffectKit.Heard("Dragon flicks his tail", Sfx.Swing, root => Fx.Sparkle(root, Spark)),
        dmgMult = Number(.6, .05, shownAt: 0, Icons.Sword, MulBySkillDamage),
        radiusOfAttack = Number(2, .05, shownAt: 1, Icons.Target),
        skillCooldown = Number(8, -.15, shownAt: 2, Icons.Clock),
        bulletsCountPer1ofRad = 2,
    });

    /// <summary>
    /// Three visuals with separate jobs: the gust is sprayed along +z, MarkShot is the projectile,
    /// and the shield icon with a minus shows the mark. Damage is an addon starting at .2, and is
    /// not multiplied by skill damage as in the other attacks.
    /// </summary>
    static AHelperSkill CrushingBreath() => Skill("CRUSHBREATH", Icons.Shield.With(Icons.Wind).OnTile(Violet), new HelperSkill_Dragon_DebuffArmor
    {
        bullet = MarkShot,
        windVFX = EffectKit.Heard("Dragon's gust", Sfx.Dash, root => Fx.Smoke(root, Mark, .8).Spray(Vector3.UnitZ, 5, 30), 10),
        shield = EffectKit.Of("Dragon's mark", root => Fx.Billboard(root, Icons.Shield.With(Icons.Minus).ToSprite(), .6), 10),
        damageAddon = Number(.2, .015, shownAt: 0, Icons.Shield),
        markTime = Number(4, .1, shownAt: 1, Icons.Clock),
        skillCooldown = Number(12, -.2, shownAt: 2, Icons.Clock),
        shieldHight = 2,
        delayBetweenBulletInit = .1f,
    });

    /// <summary>
    /// The meteor count moves by quarters, so four steps add one to the starting six. With .2
    /// between meteors, a volley of six spans five gaps, or 1.0 from first to last; more meteors
    /// make the rain longer.
    /// </summary>
    static AHelperSkill MeteorRain() => Skill("FIRERAIN", Icons.Flame.With(Icons.Down).OnTile(Ribbon), new HelperSkill_Dragon_MeteorsRain
    {
        bullet = Meteor,
        dmgMult = Number(1.3, .1, shownAt: 0, Icons.Flame, MulBySkillDamage),
        bulletsCount = Number(6, .25, shownAt: 1, Icons.Bomb),
        skillCooldown = Number(13, -.2, shownAt: 2, Icons.Clock),
        bylletsInitHight = 10,
        delayBetweenBulletInit = .2f,
        bulletsSpawnDownShift = 2,
        bulletsSpawnSideMaxShift = 2,
    });

    /// <summary>
    /// healPercent is written in whole percent, 15 and not .15, and rises by 1. Two numbers are
    /// shown here, so shownAt stops at 1.
    /// </summary>
    static AHelperSkill Gourmet() => Skill("GOURMET", Icons.Heart.With(Icons.Paw).OnTile(Buy), new HelperSkill_Dragon_EatMob
    {
        healEffect = EffectKit.Heard("Dragon is fed", Sfx.Heal, root => Fx.Heal(root), 5),
        mobDesappearEffect = EffectKit.Heard("Monster swallowed", Sfx.Pop, root => Fx.Puff(root, Dust, 1.2)),
        healPercent = Number(15, 1, shownAt: 0, Icons.Heart),
        skillCooldown = Number(18, -.3, shownAt: 1, Icons.Clock),
        minDistToEatTarget = 1.8f,
        healVFXhight = 1,
    });
}
