/*
 * Puts together the pet Shaman: Definition is his database record and Unit his fighting figure,
 * both starting from BaseStats. Definition calls the skill methods, which fill the game's skill
 * classes with shots, effects and values from PetKit.Number. Three of the five skills plant
 * totems; they share the Totem builder and differ in colour, skill class and numbers. The basic
 * shot and the souls are separate shots, both preloaded with Unit.
 */
using static Brindlewick.Battle.Pets.HelperSkillParam.SkillValType;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.PetKit;

namespace Brindlewick.Content;

/// <summary>The temple world's pet: a shaman who lobs fireballs, marks monsters, sends souls and plants totems.</summary>
[Roster]
public static class Shaman
{
    const int HealTotem = 0x6BE04A;
    /// <summary>
    /// Colours the souls and their landing as well as the energy totem, so a change here shows in
    /// both skills.
    /// </summary>
    const int ManaTotem = 0x3FD0FF;
    const int PowerTotem = 0xFFB02E;

    /// <summary>
    /// Order matters in skills: the list is the only place that ranks the five. Each method makes
    /// and adds a new skill per call, and this Once is their only caller.
    /// </summary>
    public static HelperData Definition => Assets.Once(() => new HelperData
    {
        Name = "Shaman",
        id = UnitID.player_helper_shaman,
        nameID = "ID_HELPER_NAME_3",
        descID = "ID_HELPER_DES_3",
        icon = Picture.Portrait(Model.Of<ShamanPortraitModel>()),
        openWorld = Constants.World.ID.Aztec,
        upgradeMat = Constants.Items.Drop.Shard_Aztek,
        sharksToNextRar = [10, 20, 40, 80, 150],
        costToNextRar = [700, 1400, 3000, 7000, 16000],
        stats = BaseStats,
        statsModifier = StarGrowth,
        skills = [Hex(), Spirits(), LifeTotem(), EnergyTotem(), PowerTotemSkill()],
        passiveSkill = PetGifts.SpiritFlame,
        helperDataBattle = new AssetData(() => Unit),
        helperDataMenu = new AssetData(() => Model.Of<ShamanPortraitModel>().Create(style: ModelStyle.Portrait)),
    });

    /// <summary>
    /// The three totem skills have a single Totem move between them, and the spirits have Souls.
    /// Hex has no move here. ListLooks runs as part of the build, once the model's parts can be
    /// found under the root.
    /// </summary>
    public static SceneObject Unit => Assets.Once(() => UnitKit
        .Ally("Shaman", UnitID.player_helper_shaman, Model.Of<ShamanModel>(), new Shaman_BattleHelper())
        .Stats(new HelperStatsComponent { DefaultStatValues = BaseStats })
        .Brain(Brain(Helper_AttackRange.Range, Helper_FollowUnit.Player))
        .Weapon(WeaponKit.Gun(Fireball, Sfx.Throw))
        .Moves(
            Moves.Lob(.7, fireAt: .4).As(UnitState.Shoot),
            Moves.Cast(1, fireAt: .5).Named("Totem").As(Shaman_BattleHelper.Moves.Totem),
            Moves.Roar(1.1, fireAt: .4).Named("Souls").As(Shaman_BattleHelper.Moves.Souls),
            Moves.Collapse())
        .Bar(HealthBars.Pet)
        .Preload(Fireball, count: 3)
        .Preload(Soul, count: 4)
        .With(ListLooks)
        .Build());

    public static SceneObject Fireball => Assets.Once(() => ShotKit.Hero("Shaman's fireball", new ParabolaBulletComponent
    {
        timeToFly = .07f,
        heightKoeff = .5f,
        OnCollisionEffect = EffectKit.Of("Shaman's fireball lands", root => Fx.Burst(root, Fire, .7)),
    }, Fire));

    /// <summary>
    /// Takes the homing version of the fireball's parabola, with a higher arc: .8 against .5.
    /// </summary>
    public static SceneObject Soul => Assets.Once(() => ShotKit.Hero("Shaman's soul", new ParabolaHomingBulletComponent
    {
        timeToFly = .09f,
        heightKoeff = .8f,
        OnCollisionEffect = EffectKit.Of("Shaman's soul lands", root => Fx.Sparkle(root, ManaTotem)),
    }, ManaTotem, 1.3));

    /// <summary>A totem of a colour, with its aura on the floor.</summary>
    public static SceneObject Totem(string name, int colour) => Assets.Once(name, () =>
    {
        // The name goes to Once, the template and the model alike, because this one method makes
        // several totems. Two colours under one name would ask for the same asset, so every totem
        // needs its own name.
        var root = Roster.NewTemplate(name);
        Model.Of(name, () => new ShamanTotemModel(colour)).Create(root, ModelStyle.Prop);
        // The aura is a child of its own, so that it can be turned flat while the totem on the
        // root stays upright.
        var aura = new SceneObject("Aura", root);
        var sprite = aura.Add(new SpriteRenderer { Sprite = FxSprites.Ring, SortingLayer = SortingLayer.Warnings, Size = Vector2.One, Color = Tint(colour, .7) });
        aura.EulerAngles = BulletHighlightComponent.Flat;
        aura.Add(new DelayedObjectDestroyer());
        // The sprite must exist first: the highlight takes it here, and the totem below takes the
        // highlight. The size of one set above is not tied to a skill's radius.
        var highlight = aura.Add(new BulletHighlightComponent { sprite = sprite });
        root.Add(new ShamanTotem
        {
            auraHighlight = highlight,
            spawnVfx = EffectKit.Of("Totem lands", effect => Fx.Slam(effect, 1)),
            totemFallSfx = new AudioClipList(Sfx.Slam),
        });
        return root;
    });

    /// <summary>
    /// Unlike Oijo and Prud he lists BulletCount, 2. StarGrowth does not raise it; it raises
    /// Health, from 380 to 475 at two stars, with Damage, SkillsPower and Armor.
    /// </summary>
    static StatsData BaseStats => Assets.Once(() => new StatSheet
    {
        Health = 380,
        Damage = 18,
        Speed = 4.2,
        Cooldown = .8,
        More = [(Stats.Armor, 4), (Stats.Evasion, 5), (Stats.Vampiric, 0), (Stats.SkillsPower, 34), (Stats.CritScaler, 2), (Stats.SplashRadius, 1), (Stats.BulletCount, 2)],
    }.ToAsset("Shaman's stats"));

    static void ListLooks(Shaman_BattleHelper shaman, SceneObject root)
    {
        var stages = Enumerable.Range(1, ShamanModel.Stages);
        // The look for n stars is entry n - 1, with an empty object after the last one. Each
        // StagePart name must exist in ShamanModel, since a failed Find would leave a null in the
        // list.
        shaman.ByLevelModels = [.. stages.Select(stage => root.Find(ShamanModel.StagePart(stage))!), new SceneObject("Unused stage", root)];
    }

    /// <summary>
    /// A chance and a duration, with no cooldown. The damage addon is not multiplied by skill
    /// damage: it is a plain .2 that reaches .26 at level 5.
    /// </summary>
    static AHelperSkill Hex() => Skill("LEPROSY", Icons.Target.With(Icons.Skull).OnTile(Violet), new HelperSkill_Shaman_Mark
    {
        markHpbarIcon = Icons.Target.ToSprite(),
        markVfx = EffectKit.Of("Shaman's mark", root => Fx.Twinkle(root, Magic, .35)),
        markChance = Number(20, 1, shownAt: 0, Icons.Target),
        markTime = Number(4, .1, shownAt: 1, Icons.Clock),
        damageAddon = Number(.2, .015, shownAt: 2, Icons.Sword),
    });

    /// <summary>
    /// The number of souls grows by .15 a level, so it goes from 3 to 3.9 at level 7 and passes 4
    /// at level 8. The minimum of units is fixed at 1 and not shown.
    /// </summary>
    static AHelperSkill Spirits() => Skill("ANCESTRAL_SPIRIT", Icons.Orb.With(Icons.Wind).OnTile(Card), new HelperSkill_Shaman_Souls
    {
        SoulBullet = Soul,
        SoulSfx = new AudioClipList(Sfx.Magic),
        damagePower = Number(1.2, .1, shownAt: 0, Icons.Sword, MulBySkillDamage),
        soulsCount = Number(3, .15, shownAt: 1, Icons.Orb),
        skillCooldown = Number(8, -.15, shownAt: 2, Icons.Clock),
        minUnitsToCasr = Number(1),
    });

    /// <summary>
    /// The totem's life grows and the cooldown shrinks: 8 against 14 at level 1, 9 against 12 at
    /// level 11. They would meet at level 21, both at 10, so steeper steps bring overlapping totems
    /// sooner.
    /// </summary>
    static AHelperSkill LifeTotem() => Skill("TOTEM_OF_LIFE", Icons.Heal.OnTile(Buy), new HelperSkill_Shaman_TotemHeal
    {
        totemPrefab = Totem("Life totem", HealTotem),
        healVfx = EffectKit.Of("Life totem heals", root => Fx.Heal(root)),
        totemHealSfx = new AudioClipList(Sfx.Heal),
        healPower = Number(.5, .05, shownAt: 0, Icons.Heart, MulBySkillDamage),
        healDelay = Number(1),
        healMaxRestore = Number(.2, .01, shownAt: 1, Icons.Heart),
        totemLiveTime = Number(8, .1, shownAt: 2, Icons.Clock),
        totemActiveRadius = Number(2.5),
        skillCooldown = Number(14, -.2),
    });

    /// <summary>
    /// Same layout as the life totem, but manaPower has no multiplier, so the pet's skill damage
    /// does not change it. The delay and radius are fixed, and the cooldown is not shown.
    /// </summary>
    static AHelperSkill EnergyTotem() => Skill("MANA_TOTEM", Icons.Bolt.OnTile(Card), new HelperSkill_Shaman_TotemMana
    {
        totemPrefab = Totem("Energy totem", ManaTotem),
        manaVfx = EffectKit.Of("Energy totem gives", root => Fx.Sparkle(root, ManaTotem)),
        totemManaSfx = new AudioClipList(Sfx.Charge),
        manaPower = Number(1, .05, shownAt: 0, Icons.Bolt),
        manaDelay = Number(1.5),
        manaMaxRestore = Number(.25, .01, shownAt: 1, Icons.Bolt),
        totemLiveTime = Number(8, .1, shownAt: 2, Icons.Clock),
        totemActiveRadius = Number(2.5),
        skillCooldown = Number(16, -.2),
    });

    /// <summary>
    /// The only totem here whose radius grows, from 3 by .05 a level to 3.5 at level 11. The growth
    /// is not shown in the menu, while the cooldown is.
    /// </summary>
    static AHelperSkill PowerTotemSkill() => Skill("POWER_TOTEM", Icons.Sword.With(Icons.Flame).OnTile(Ribbon), new HelperSkill_Shaman_TotemPower
    {
        totemPrefab = Totem("Power totem", PowerTotem),
        totemPowerSfx = new AudioClipList(Sfx.PowerUp),
        damageAddon = Number(.25, .02, shownAt: 0, Icons.Sword),
        totemLiveTime = Number(7, .1, shownAt: 1, Icons.Clock),
        totemActiveRadius = Number(3, .05),
        skillCooldown = Number(15, -.2, shownAt: 2, Icons.Clock),
    });
}
