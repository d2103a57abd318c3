/*
 * Puts together the pet Oijo as data: Definition is the record that PetKit lists in the database,
 * and Unit is the figure that fights. Definition hands Unit over as a lambda, takes its five
 * skills from the skill methods and its gift from PetGifts. Those methods fill the game's skill
 * classes with the shots and effects built here and with values made by PetKit.Number. Four of the
 * skills have a matching move in Unit; FurySouls has none. BaseStats goes into both Definition and
 * Unit, so the two start from the same figures.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The graveyard's pet: a little reaper whose hits free hunting souls, who sows ghost bombs, slashes and throws his scythe.</summary>
[Roster]
public static class Oijo
{
    const int Wisp = 0x7CF0D0;
    const int Ghostly = 0xE8F4FF;
    /// <summary>
    /// Feeds both BoomSplash and the size of the explosion effect, so the blast that is seen and
    /// the blast that is set on the bomb change together.
    /// </summary>
    const double GhostBlast = 1.6;

    /// <summary>
    /// The skill methods hold no cache of their own: every call makes a new skill and adds it to
    /// Assets again. They are called only here, inside Once.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Oijo",
        id = UnitID.player_helper_oijo,
        nameID = "ID_HELPER_NAME_5",
        descID = "ID_HELPER_DES_5",
        icon = Picture.Portrait(Model.Of<OijoPortraitModel>()),
        openWorld = Constants.World.ID.Grave,
        upgradeMat = Constants.Items.Drop.Shard_Dead_City,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [900, 1800, 4000, 9000, 20000],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [Spirits(), Pursuit(), Sieve(), Vortex(), FurySouls()],
        passiveSkill = PetGifts.GrimResolve,
        helperDataBattle = new AssetData(() => Unit),
        helperDataMenu = new AssetData(() => Model.Of<OijoPortraitModel>().Create(style: ModelStyle.Portrait)),
    });

    /// <summary>
    /// As binds each move to the state or helper move that asks for it, and fireAt places the shot
    /// or hit within the move. The brain is given Range and Player, where Prud's is given Melee and
    /// Target.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Oijo", UnitID.player_helper_oijo, Model.Of<OijoModel>(), new Oijo_BattleHelper())
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Gun(Wail, Sfx.Magic))
        .Moves(
            Moves.Shoot(.7, fireAt: .35).As(UnitState.Shoot),
            Moves.Cast(1, fireAt: .55).Named("Spirits").As(Oijo_BattleHelper.Moves.Spirits),
            Moves.Lob(.9, fireAt: .5).Named("Pursuit").As(Oijo_BattleHelper.Moves.Pursuit),
            Moves.Swipe(1.4, hits: 3, fireAt: .3).Named("Sieve").As(Oijo_BattleHelper.Moves.Sieve),
            Moves.Spin(1.2).Named("Vortex").As(Oijo_BattleHelper.Moves.Vortex),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(Wail, count: 3)
        .Preload(Soul, count: 3)
        .Preload(Ghost, count: 4)
        .Preload(Tornado, count: 4)
        .With(ListLooks)
        .Build());

    /// <summary>His basic shot: a wail that flies straight.</summary>
    static SceneObject Wail => Assets.Once(() => ShotKit.Hero("Oijo's wail", new BulletComponent { speed = 15 }, Wisp));

    static SceneObject Soul => Assets.Once(() => ShotKit.Hero("Oijo's soul", new FollowTimedBulletComponent
    {
        speed = 7,
        dizzyAmplitude = .5f,
        dizzyFrequency = 6,
        OnCollisionEffect = EffectKit.Of("Oijo's soul lands", root => Fx.Sparkle(root, Wisp)),
        customHitSFX = new AudioClipList(Sfx.Magic),
    }, Wisp, 1.2));

    /// <summary>
    /// Built by EffectKit and not ShotKit, so it is only a look and sets no speed. The speed and
    /// damage are given in Pursuit.
    /// </summary>
    static SceneObject Orb => Assets.Once(() => EffectKit.Of("Oijo's chasing orb", root =>
    {
        // The glow sits one unit above the root, so whatever moves the root moves a point below
        // the visible orb.
        var body = root.Spot("Orb", V(0, 1, 0));
        Fx.Glow(body, .45, Wisp, .9);
        Fx.Twinkle(body, Ghostly, .35);
        Fx.Trail(body, Wisp, .3, .3);
    }, 10));

    static SceneObject Burst => Assets.Once(() =>
        EffectKit.Heard("Oijo's orb bursts", Sfx.Pop, root => Fx.Burst(root, Wisp, 1.1), 1.5));

    static SceneObject Scythe => Assets.Once(() => ShotKit.Hero("Oijo's scythe", new BulletComponent { speed = 13 }, Ghostly, 1.3));

    static SceneObject Tornado => Assets.Once(() => ShotKit.Hero("Oijo's tornado", new BulletComponent { speed = 9 }, Wisp, 1.5, look: shot =>
    {
        var funnel = shot.Spot("Funnel", V(0, .5, 0));
        Fx.Smoke(funnel, Ghostly, .8).Tumble(360);
        ShotLooks.Dart(shot, Wisp, 1.2);
    }));

    static SceneObject Ghost => Assets.Once(() =>
    {
        // Made before the shot because the look lambda below still writes GhostMesh and the floor
        // ring into it, and both need the root that ShotKit passes in.
        var bomb = new GhostBulletBombComponent
        {
            BoomDelay = .4f,
            BoomCharge = 1.2f,
            BoomSplash = (float)GhostBlast,
            OnCollisionEffect = EffectKit.Of("Oijo's ghost bursts", root => Fx.Explosion(root, GhostBlast, Wisp)),
            customHitSFX = new AudioClipList(Sfx.Pop),
        };
        return ShotKit.Of("Oijo's ghost", bomb, radius: .35, root =>
        {
            var figure = Model.Of("Oijo's ghost", ghost =>
            {
                ghost.Lathe(V(0, -.2, 0), Ghostly, 0, 0, .3, 0, .25, .2, .25, .42, .16, .6, 0, .66).Fade(Wisp);
                ghost.Eyes(V(.1, .24, .2), .08, -.6, white: Wisp);
            }).Create(root, ModelStyle.Prop);
            // Inactive children count too, so a renderer that is switched off at this moment still
            // reaches the bomb.
            bomb.GhostMesh = figure.GetInChildren<MeshRenderer>(includeInactive: true)!;

            // A pale ring, not a warning: the blast is the hero's.
            bomb.targetHighlightSr = Fx.Decal(root.Spot("Floor", V(0, -.42, 0)), FxSprites.Ring, 1, Wisp, .8);
        });
    });

    /// <summary>
    /// StarGrowth touches only Health, Damage, SkillsPower and Armor. With two stars it takes
    /// Health from 400 to 500 and Damage from 22 to 27.5, and leaves Speed, Cooldown and the rest
    /// alone.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 400,
        Damage = 22,
        Speed = 4.6,
        Cooldown = .8,
        More = [(Stats.Armor, 5), (Stats.Evasion, 8), (Stats.Vampiric, 0), (Stats.SkillsPower, 36), (Stats.CritScaler, 2), (Stats.SplashRadius, 1)],
    }.ToAsset("Oijo's stats"));

    static void ListLooks(Oijo_BattleHelper oijo, SceneObject root)
    {
        var stages = Enumerable.Range(1, OijoModel.Stages);
        // Stage n lands at entry n - 1, and an empty object fills one more entry after the last
        // stage. The ! only quiets the compiler: a StagePart name that the model lacks would put a
        // null here.
        oijo.ByLevelModels = [.. stages.Select(stage => root.Find(OijoModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
    }

    /// <summary>
    /// Number stores its value one step back, so 1.2 with .1 is kept as 1.1 plus .1 per level. The
    /// count grows by fractions and passes 4 only at level 8: 3 + 7 × .15 = 4.05.
    /// </summary>
    static AHelperSkill Spirits() => Skill("SAVAGE", Icons.Skull.With(Icons.Bomb).OnTile(Violet), new HelperSkill_Oijo_Spirits
    {
        spirit_castVfx = EffectKit.Heard("Oijo calls the spirits", Sfx.Magic, root => Fx.Aura(root, .9, Wisp), 2),
        spirit_bullet = Ghost,
        spiritDamage = Number(1.2, .1, shownAt: 0, Icons.Sword, MulBySkillDamage),
        spiritCount = Number(3, .15, shownAt: 1, Icons.Skull),
        skillCooldown = Number(9, -.15, shownAt: 2, Icons.Clock),
    });

    /// <summary>
    /// The speed has no shownAt, so its index stays -1 and the menu leaves it out; the two shown
    /// numbers take places 0 and 1.
    /// </summary>
    static AHelperSkill Pursuit() => Skill("PURS", Icons.Orb.With(Icons.Target).OnTile(Card), new HelperSkill_Oijo_Pursuit
    {
        pursuit_BulletPrefab = Orb,
        pursuit_hitBoomVfx = Burst,
        bulletDamage = Number(3, .25, shownAt: 0, Icons.Sword, MulBySkillDamage),
        bulletSpeed = Number(3.5, .05),
        skillCooldown = Number(8, -.15, shownAt: 1, Icons.Clock),
    });

    /// <summary>
    /// Numbers given without a step, such as the delay and the angle, are the same at every level.
    /// The cooldown does shrink, from 10 to 9.8 at level 2, but has no place in the menu.
    /// </summary>
    static AHelperSkill Sieve() => Skill("SIEVE", Icons.Sword.With(Icons.Wind).OnTile(Ribbon), new HelperSkill_Oijo_Sieve
    {
        scythe_SlashVfx = EffectKit.Heard("Oijo's slash", Sfx.Swing, root => Fx.Emit(root, FxSprites.Slash, Ghostly).Stream(0).Life(.35).Size(2.4, 1.3).Flat().BurstCount = 1, 3),
        scythe_BulletPrefab = Scythe,
        slashDamage = Number(.8, .07, shownAt: 0, Icons.Sword, MulBySkillDamage),
        bulletDamage = Number(.6, .05, shownAt: 1, Icons.Sword, MulBySkillDamage),
        bulletsCount = Number(3, .15, shownAt: 2, Icons.Volley),
        bulletsDelay = Number(.3),
        slashDistance = Number(2.2),
        slashAngle = Number(60),
        rushDistance = Number(3),
        skillCooldown = Number(10, -.2),
    });

    static AHelperSkill Vortex() => Skill("VORTEX", Icons.Wind.OnTile(Card), new HelperSkill_Oijo_Vortex
    {
        pursuit_TornadoVfx = EffectKit.Heard("Oijo's whirlwind", Sfx.Dash, root => Fx.Aura(root, 1.2, Ghostly), 1.5),
        pursuit_TornadoBullet = Tornado,
        tornadoDamage = Number(.7, .06, shownAt: 0, Icons.Sword, MulBySkillDamage),
        tornadoCount = Number(5, .2, shownAt: 1, Icons.Wind),
        skillCooldown = Number(11, -.2, shownAt: 2, Icons.Clock),
    });

    /// <summary>
    /// Sets a chance and no cooldown: 15 at level 1, 19 at level 5. The limit on souls starts at 2
    /// and reaches 3 at level 11.
    /// </summary>
    static AHelperSkill FurySouls() => Skill("RAISE", Icons.Skull.With(Icons.Heart).OnTile(Violet), new HelperSkill_Oijo_FurySouls
    {
        suulBulletPrefab = Soul,
        skillChance = Number(15, 1, shownAt: 0, Icons.Target),
        skillDamagePower = Number(.6, .05, shownAt: 1, Icons.Sword, MulBySkillDamage),
        skillLiveTime = Number(4),
        skillMaxSouls = Number(2, .1),
    });
}
