/*
 * Puts together the pet Troll: Definition is his database record and Unit his fighting figure,
 * both starting from BaseStats. Definition calls the five skill methods, which fill the game's
 * skill classes with shots, mushrooms, effects and numbers. Three skills grow mushrooms from the
 * shared Mushroom builder and have one Mushroom move between them; the growth skill spans three
 * moves, Growth, Jump and Landing. Dress runs while Unit is built and gives the helper the stage
 * models and casting effects that it needs. Values made by Number can change with the level, while
 * plain fields beside them stay fixed.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The forest's pet: a troll who grows mushrooms that burst, burn and poison, sends dragonflies and leaps grown huge.</summary>
[Roster]
public static class Troll
{
    /// <summary>
    /// Colours the basic shot and its landing, and the puffballs' spores too.
    /// </summary>
    const int Spore = 0x6FE0FF;
    const int Dragonfly = 0x3FD0FF;
    const int Cap = 0xA45CF0;

    /// <summary>
    /// The lambda leaves it to AssetData when Unit gets built. The skill methods are called only
    /// here, which matters because each call makes and adds a new skill.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Troll",
        id = UnitID.player_helper_troll,
        nameID = "ID_HELPER_NAME_7",
        descID = "ID_HELPER_DES_7",
        icon = Picture.Portrait(Model.Of<TrollPortraitModel>()),
        openWorld = Constants.World.ID.Forest,
        upgradeMat = Constants.Items.Drop.Shard_Forest,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [1100, 2200, 5000, 11000, 24000],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [Puffballs(), FireCap(), DeathCap(), Dragonflies(), GrowthSpurt()],
        helperDataBattle = new AssetData(() => Unit),
        passiveSkill = PetGifts.SporeTouch,
        helperDataMenu = PetMenuModel.Of(Model.Of<TrollModel>(), TrollModel.Stages),
    });

    /// <summary>
    /// In the jump, WithoutEvents has to come before the two Event calls: it clears the move's own
    /// events, and placed last it would take Fire and Reload away too. The weapon is built from
    /// WeaponFromPointComponent and not by the Gun helper that the other ranged pets use.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Troll", UnitID.player_helper_troll, Model.Of<TrollModel>(), new Troll_BattleHelper())
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Of(new WeaponFromPointComponent { bulletPrefab = SporeShot }, Sfx.Spit))
        .Moves(
            Moves.Lob(.8, fireAt: .45).As(UnitState.Shoot),
            Moves.Puff(1, fireAt: .55).Named("Mushroom").As(Troll_BattleHelper.Moves.Mushroom),
            Moves.Cast(1.1, fireAt: .55).Named("Dragonflies").As(Troll_BattleHelper.Moves.Dragonfly),
            // The growth and the leap outlast what they start, so that no reload frees him to wander while he grows or flies;
            // the landing takes over from the leap before its reload, and ends after he is down.
            Moves.Roar(2, fireAt: .25).As(Troll_BattleHelper.Moves.Growth),
            Moves.Jump(2, height: 0).WithoutEvents().Event(AnimEvent.Fire, .2).Event(AnimEvent.Reload, .95).As(Troll_BattleHelper.Moves.Jump),
            Moves.Slam(.6, fireAt: .4).As(Troll_BattleHelper.Moves.Landing),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(SporeShot, count: 3)
        .Preload(DragonflyShot, count: 4)
        .With(Dress)
        .Build());

    /// <summary>His basic shot: a spore lobbed from his gourd onto the point that it is given.</summary>
    static SceneObject SporeShot => Assets.Once(() => ShotKit.Hero("Troll's spore", new ParabolaBulletComponent
    {
        timeToFly = .06f,
        heightKoeff = .5f,
        OnCollisionEffect = EffectKit.Of("Troll's spore lands", root => Fx.Burst(root, Spore, .6)),
    }, Spore));

    /// <summary>
    /// The look argument replaces the plain shot with a small modelled dragonfly, thrown in the
    /// same colour as its sting.
    /// </summary>
    static SceneObject DragonflyShot => Assets.Once(() => ShotKit.Hero("Troll's dragonfly", new AutoAimBulletComponent
    {
        speed = 9,
        rotationSpeed = 12,
        OnCollisionEffect = EffectKit.Of("Dragonfly stings", root => Fx.Hit(root, Dragonfly)),
        customHitSFX = new AudioClipList(Sfx.Zap),
    }, Dragonfly, 1.2, look: shot => ShotLooks.Thrown(shot, Model.Of("Dragonfly", fly =>
    {
        fly.Capsule(V(0, 0, -.22), V(0, 0, .12), .04, Dragonfly).Gloss();
        fly.Ball(V(0, 0, .16), .06, Ink);
        // Only the wing at x = .14 is written; Mirror adds its twin on the other side.
        fly.Mirror(() => fly.Ball(V(.14, .02, .02), V(.14, .01, .05), White).Rot(0, 15, 0));
    }), Dragonfly)));

    /// <summary>
    /// The name reaches Once, the template and the model, which keeps the three mushrooms apart
    /// although one method builds them. A new mushroom needs a new name, or it would share an asset
    /// with an old one of another colour.
    /// </summary>
    static SceneObject Mushroom(string name, int colour) => Assets.Once(name, () =>
    {
        var root = Roster.NewTemplate(name);
        Model.Of($"{name} model", () => new TrollMushroomModel(colour)).Create(root, ModelStyle.Prop);
        ShotLooks.Shadow(root, .45);
        return root;
    });

    /// <summary>
    /// He is the slowest of Oijo, Prud, Shaman and himself, with Speed 4 and Cooldown .9, and has
    /// the most Health. Two stars take Health from 520 to 650; BulletCount stays at 2, since
    /// StarGrowth does not cover it.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 520,
        Damage = 20,
        Speed = 4,
        Cooldown = .9,
        More = [(Stats.Armor, 8), (Stats.Evasion, 0), (Stats.Vampiric, 0), (Stats.SkillsPower, 38), (Stats.CritScaler, 2), (Stats.SplashRadius, 1), (Stats.BulletCount, 2)],
    }.ToAsset("Troll's stats"));

    /// <summary>
    /// Needs the finished model under root, because it looks up its stages and the swarm by name.
    /// </summary>
    static void Dress(Troll_BattleHelper troll, SceneObject root)
    {
        var stages = Enumerable.Range(1, TrollModel.Stages);
        // Stage 1 is entry 0, stage 2 entry 1 and so on, and one empty object follows the last
        // stage.
        troll.ByLevelModels = [.. stages.Select(stage => root.Find(TrollModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
        // The swarm is a part of the model, which must carry that exact name: the next line hangs
        // a twinkle on what Find returns.
        troll.dragonsCastEffect = root.Find("Swarm")!;
        Fx.Twinkle(troll.dragonsCastEffect, Dragonfly, .35);
        // The aura gets a child object of its own, so the loop below reaches its emitters and not
        // the swarm's twinkle.
        troll.pentuha = Fx.Aura(new SceneObject("Casting glow", root), .7, Cap);

        // It glows only while he casts.
        foreach (var glow in troll.pentuha.SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            glow.PlayOnEnable = false;
        // Takes the scale from the helper's own constant, so the size set here and the one that
        // the helper works from cannot drift apart.
        root.LocalScale = V(Troll_BattleHelper.BaseScale);
    }

    /// <summary>
    /// The colour 0x3F8FF0 is written out for mushroom, explosion and patch, and all three must
    /// change together. The four plain fields at the end do not grow with the level; the damage,
    /// count and cooldown do.
    /// </summary>
    static AHelperSkill Puffballs() => Skill("MINEFIELD", Icons.Bomb.With(Icons.Leaf).OnTile(Card), new HelperSkill_Troll_BlueExplosiveMushroom
    {
        mushroomBullet = Mushroom("Troll's puffball", 0x3F8FF0),
        explosionVFX = EffectKit.Heard("Troll's puffball bursts", Sfx.Explosion, root => Fx.Explosion(root, 1, 0x3F8FF0)),
        auraVFX = EffectKit.Of("Troll's puffball patch", root => Fx.Aura(root, 1.6, 0x3F8FF0), 3),
        sporeVFX = EffectKit.Heard("Troll's puffball spore", Sfx.Spit, root => Fx.Twinkle(root, Spore, .3), 2),
        damageMult = Number(3, .25, shownAt: 0, Icons.Sword, MulBySkillDamage),
        mushroomsAmount = Number(4, .2, shownAt: 1, Icons.Leaf),
        mushroomsSpredingMaxRadius = Number(2),
        skillCooldown = Number(10, -.2, shownAt: 2, Icons.Clock),
        mushroomGrowthTime = 1.5f,
        singleMushroomDmgRad = 1.2f,
        sporeFlightTime = .7f,
        sporeFlightHight = 2,
    });

    /// <summary>
    /// The radius grows from 2.5 to 3 at level 11, but the flame effect is built with a fixed size
    /// of its own. Growth takes 1 and the spreading 3 at every level, as both are plain fields.
    /// </summary>
    static AHelperSkill FireCap() => Skill("FIREROOM", Icons.Flame.With(Icons.Leaf).OnTile(Ribbon), new HelperSkill_Troll_FireMushroom
    {
        mushroomBullet = Mushroom("Troll's fire cap", Fire),
        flameVFX = EffectKit.Heard("Fire cap burns", Sfx.Burn, root => Fx.Flames(root, 1.3).From(.5, EmitterShape.Disc), 6),
        chargeVFX = EffectKit.Of("Fire cap charges", root => Fx.Twinkle(root, Fire, .4), 2),
        lightOrd = EffectKit.Of("Fire cap ripens", root => Fx.Flash(root, Fire, 1.2)),
        mushroomPuffEffect = EffectKit.Heard("Fire cap puffs", Sfx.Pop, root => Fx.Puff(root, Dust, 1)),
        damageMult = Number(2.5, .2, shownAt: 0, Icons.Flame, MulBySkillDamage),
        flameSpredingMaxRadius = Number(2.5, .05, shownAt: 1, Icons.Target),
        skillCooldown = Number(11, -.2, shownAt: 2, Icons.Clock),
        damageRate = .5f,
        maxBulletSpawnPosOffset = .8f,
        mushroomGrowthTime = 1,
        flameSpredingTime = 3,
    });

    /// <summary>
    /// Twin of FireCap with the same damage, cooldown and timings; only the radius starts wider,
    /// 2.8 against 2.5. A change of balance in one usually concerns the other.
    /// </summary>
    static AHelperSkill DeathCap() => Skill("POISOROOM", Icons.Venom.With(Icons.Leaf).OnTile(Violet), new HelperSkill_Troll_PoisonMushroom
    {
        mushroomBullet = Mushroom("Troll's death cap", Poison),
        poisonVFX = EffectKit.Heard("Death cap cloud", Sfx.Poison, root => Fx.Smoke(root, Poison, 2.5).From(1.2, EmitterShape.Disc), 6),
        chargeVFX = EffectKit.Of("Death cap charges", root => Fx.Twinkle(root, Poison, .4), 2),
        lightOrd = EffectKit.Of("Death cap ripens", root => Fx.Flash(root, Poison, 1.2)),
        mushroomPuffEffect = EffectKit.Heard("Death cap puffs", Sfx.Pop, root => Fx.Puff(root, Poison, 1)),
        damageMult = Number(2.5, .2, shownAt: 0, Icons.Venom, MulBySkillDamage),
        poisonSpredingMaxRadius = Number(2.8, .05, shownAt: 1, Icons.Target),
        skillCooldown = Number(11, -.2, shownAt: 2, Icons.Clock),
        damageRate = .5f,
        maxBulletSpawnPosOffset = .8f,
        mushroomGrowthTime = 1,
        poisonSpredingTime = 3,
    });

    /// <summary>
    /// The count passes 4 at level 8 (3 + 7 × .15 = 4.05), which is also how many dragonflies Unit
    /// preloads. The single ricochet is fixed and not shown.
    /// </summary>
    static AHelperSkill Dragonflies() => Skill("DRAGONFLY", Icons.Wing.OnTile(Card), new HelperSkill_Troll_Dragonfly
    {
        dragonBullet = DragonflyShot,
        damageMult = Number(.9, .08, shownAt: 0, Icons.Sword, MulBySkillDamage),
        dragonsCount = Number(3, .15, shownAt: 1, Icons.Wing),
        ricoshets = Number(1),
        skillCooldown = Number(9, -.15, shownAt: 2, Icons.Clock),
    });

    /// <summary>
    /// The landing effect is drawn at 2.2 to match stunRadius, so change both together.
    /// jumpLasting, 1, must stay below the Jump move's length of 2 in Unit, because the leap has to
    /// outlast the flight; that move has height 0, and the height is given here. Growth lasts 5
    /// against a cooldown of 16 at level 1, and 6.5 against 13.5 at level 11.
    /// </summary>
    static AHelperSkill GrowthSpurt() => Skill("GROWTH", Icons.Up.With(Icons.Hammer).OnTile(Violet), new HelperSkill_Troll_Growth
    {
        LocalStunVFX = EffectKit.Heard("Troll lands", Sfx.Slam, root => Fx.Slam(root, 2.2), 2),
        StunnedUnitVFX = EffectKit.Of("Stunned by the troll", root => Fx.Twinkle(root, Lightning, .45), 5),
        stunDamageMult = Number(2, .15, shownAt: 0, Icons.Sword, MulBySkillDamage),
        stunLasting = Number(1.5, .05, shownAt: 1, Icons.Clock),
        stunRadius = Number(2.2),
        growthEffectLasting = Number(5, .15),
        dmgMult = Number(.3, .02),
        atcSpeedMult = Number(.15),
        hpMult = Number(.3, .02),
        skillCooldown = Number(16, -.25, shownAt: 2, Icons.Clock),
        jumpHight = 6,
        helperSizeMult = 1.3f,
        jumpLasting = 1,
    });
}
