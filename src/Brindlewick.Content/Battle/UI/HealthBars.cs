/*
 * Builds the templates for the bars that float over units, the hero's own bar, the wide boss bars
 * and the damage numbers, and fills the table of damage colours. Each public property passes its
 * builder to Assets.Once. The small bars go through Floating and the boss bars through Fixed; both
 * attach the bar component first and then fill in its fields. The hero's bar has a builder of its
 * own, as it carries a simple and an extended layout. AddLevels and AddStatusIcon make the parts
 * that all the bars share.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The health bars that a unit's template can name, and the damage numbers.</summary>
public static class HealthBars
{
    const int Hostile = 0xFF5040;
    const int Friendly = 0x4FC8F0;

    /// <summary>How far a damage number's letters stand above its point, in canvas units before the number's own scale.</summary>
    const int NumberLift = 20;

    /// <summary>Red, and seen only once the unit is hurt.</summary>
    public static SceneObject Enemy => Assets.Once(BuildEnemy);

    public static SceneObject Pet => Assets.Once(BuildPet);

    /// <summary>A pet's bar that can be told to follow another object.</summary>
    public static SceneObject Follow => Assets.Once(BuildFollower);

    public static SceneObject Hero => Assets.Once(BuildHero);

    public static SceneObject Boss => Assets.Once(BuildBoss);

    /// <summary>One boss bar for several units.</summary>
    public static SceneObject Shared => Assets.Once(BuildShared);

    /// <summary>Shows nothing but status icons.</summary>
    public static SceneObject Dummy => Assets.Once(BuildDummy);

    public static SceneObject DamageNumber => Assets.Once(BuildNumber);

    /// <summary>
    /// Pairs each listed damage type with a letter colour and, where HitEffect gives one, an effect
    /// in the same colour. A new type needs its row here, and a place in HitEffect's list too if it
    /// is to have an effect.
    /// </summary>
    [Authors]
    static void Colour(DamageColorsConfig config)
    {
        (DamageType Type, int Colour)[] rows =
        [
            (DamageType.Reset, White),
            (DamageType.Dodged, SoftText),
            (DamageType.Heal, Health),
            (DamageType.HealEnergy, Energy),
            (DamageType.Default, White),
            (DamageType.Crit, Brass),
            (DamageType.Fire, Fire),
            (DamageType.Explosion, 0xFFA040),
            (DamageType.Ground, 0xE0B070),
            (DamageType.Ice, Ice),
            (DamageType.Poison, Poison),
            (DamageType.GasPoison, 0xC8E84A),
            (DamageType.Electro, Lightning),
            (DamageType.Bleed, 0xFF5070),
            (DamageType.Air, Steel),
            (DamageType.HIT_HIT, White),
            (DamageType.HeadShot, Badge),
            (DamageType.EpicHit, Magic),
        ];

        config.Colors = [.. rows.Select(row => new DmgColorDataData(row.Type, Tint(row.Colour), HitEffect(row.Type, row.Colour)))];
    }

    /// <summary>
    /// Null for a type that only colours its number, such as Crit or Explosion. The others get a
    /// template named after the type, as in "Ice damage": a zap for Electro, a burst for the rest.
    /// </summary>
    static SceneObject? HitEffect(DamageType type, int colour)
    {
        if (type is not (DamageType.Fire or DamageType.Ice or DamageType.Poison or DamageType.GasPoison
            or DamageType.Electro or DamageType.Bleed))
            return null;

        return EffectKit.Of(
            $"{type} damage", root => _ = type == DamageType.Electro ? Fx.Zap(root, colour, .6) : Fx.Burst(root, colour, .45));
    }

    static SceneObject BuildEnemy()
    {
        var bar = Floating(new DefaultUnitsHealthbar { zOffset = .15f }, "Enemy bar", Hostile);
        // The zero alpha sits on the health holder alone, so the status icon and the off-screen
        // skull, which hang on the bar itself, do not fade with the levels.
        bar.shownOnceHurt = bar.SceneObject.Add(
            new ShownOnceHurt { health = bar.HealthLevel, group = bar.healthHolder!.SceneObject.Add(new UiGroup { Alpha = 0 }) });
        bar.offScreenHolder = bar.AddIcon(Icons.Skull.OnTile(Badge), Sized(40)).Named("Off screen").Rect;
        return bar.SceneObject;
    }

    static SceneObject BuildPet() => Floating(new DefaultUnitsHealthbar(), "Pet bar", Friendly).SceneObject;

    static SceneObject BuildFollower() => Floating(new UnitsHealthbarFollowCustomTransform(), "Follower bar", Friendly).SceneObject;

    static SceneObject BuildDummy()
    {
        var bar = Floating(new DummyHealthbar(), "Dummy bar", White);
        // The levels are still built, so the bar's fields are filled as on any other bar; they are
        // only transparent. The status icon lies outside this holder and keeps its own visibility.
        bar.healthHolder!.SceneObject.Add(new UiGroup { Alpha = 0 });
        return bar.SceneObject;
    }

    static SceneObject BuildBoss() => Fixed(new BossUnitsHealthbar(), "Boss bar");

    static SceneObject BuildShared() => Fixed(new BossCommonMapUnitsHealthbar(), "Shared boss bar");

    static SceneObject BuildHero()
    {
        var bar = BottomLeft(0, 0, 128, 26).ApplyTo(Ui.Template("Hero bar", 128)).SceneObject.Add<PlayerUitsHealthbar>();
        // The stops run from red at .15 through brass at .4 to the health colour at .65. The
        // simple level below is painted white, so the colours come from here and not from its
        // skin.
        bar.healthColor = new Gradient((.15f, Tint(Hostile)), (.4f, Tint(Brass)), (.65f, Tint(Health)));
        bar.healthHolder = bar.AddGroup("Health", Fill());
        bar.BarDataHolder = bar.healthHolder.AddGroup("Data", Fill());
        // Added before the levels so that it lies behind them, and larger than the 128 by 26 bar
        // so that it shows around the edge. It starts switched off.
        bar.lowHpGlow = bar.BarDataHolder.AddGlow(Sized(260, 110), Warning);
        bar.lowHpGlow.Enabled = false;

        bar.SimpleBar = bar.BarDataHolder.AddGroup("Simple", Fill());
        (bar.HealthLevel, bar.HealthLevelUnderGlow) = AddLevels(bar.SimpleBar, White);
        // Takes up the same area as the simple layout, so it starts hidden; only one of the two
        // should show at a time.
        bar.ExtendedBar = bar.BarDataHolder.AddGroup("Extended", Fill()).Hidden();
        (bar.exHealthLevel, bar.exHealthLevelUnderGlow) = AddLevels(bar.ExtendedBar, Health);
        // Only the level is kept, since the shield has no field for a trail. Being inside the
        // extended group, it is hidden and shown along with it.
        bar.exShieldLevel = AddLevels(bar.ExtendedBar.AddGroup("Shield", Bottom(0, -6, 112, 18)), Energy).Level;

        // Belongs to neither layout, so the figure stays when the bar changes from one to the
        // other.
        bar.HealthLabel = bar.BarDataHolder.AddLabel("", Top(0, -4, 160, 36), 30);
        bar.HealthDamageVerticalOffset = 150;
        AddStatusIcon(bar, up: 76);
        return bar.SceneObject;
    }

    static SceneObject BuildNumber()
    {
        // The number is shown at twice this size. Its letters stand above the point that it pops to, since the nearest of those points
        // lie on the bar itself, and on the hero's health over his.
        var number = BottomLeft(0, 0, 200, 30).ApplyTo(Ui.Template(BattleHealthUI.HitBarName, 200));
        // At the doubled scale the lift of 20 becomes 40, and so does the letter size of 20.
        number.SceneObject.Add(new HitDamage { DamageLabel = number.AddLabel("", At(0, NumberLift, 200, 30), 20) });
        return number.SceneObject;
    }

    /// <summary>
    /// Returns the bar with its own type, so that a builder can go on to set fields that AHealthBar
    /// lacks, as BuildEnemy does.
    /// </summary>
    static T Floating<T>(T bar, string name, int colour) where T : AHealthBar
    {
        BottomLeft(0, 0, 88, 22).ApplyTo(Ui.Template(name, 88)).SceneObject.Add(bar);
        bar.healthHolder = bar.AddGroup("Health", Fill());
        (bar.HealthLevel, bar.HealthLevelUnderGlow) = AddLevels(bar.healthHolder, colour);
        bar.HealthDamageVerticalOffset = 90;
        AddStatusIcon(bar, up: 44);
        return bar;
    }

    /// <summary>
    /// The boss counterpart of Floating: 760 wide, placed from the top of the screen, with the
    /// status icon below the bar instead of above it.
    /// </summary>
    static SceneObject Fixed(AHealthBar bar, string name)
    {
        Top(24, 180, 760, 48).ApplyTo(Ui.Template(name, 760)).SceneObject.Add(bar);
        bar.healthHolder = bar.AddGroup("Health", Fill());
        (bar.HealthLevel, bar.HealthLevelUnderGlow) = AddLevels(bar.healthHolder, Hostile);
        // Comes after the levels to lie over their left end.
        bar.healthHolder.AddIcon(Icons.Skull.OnTile(Badge), Left(-14, 0, 84));
        AddStatusIcon(bar, up: -60);
        return bar.SceneObject;
    }

    /// <summary>An ink trough with the white trail of the last hit under the health itself.</summary>
    static (Image Level, Image Trail) AddLevels(UiRect trough, int colour)
    {
        const int Rim = 4;
        // Half the height less 3, in whole numbers: a trough 22 high gives 8, and an inner
        // rounding of 4 once the rim is taken off. The hero's shield, 18 high, gives 6 and then 2,
        // which is the least that the next step allows.
        var rounding = (int)trough.Height / 2 - 3;
        trough.AddImage(Skins.Flat(Ink, rounding), Fill());
        var inner = Math.Max(2, rounding - Rim);
        var trail = trough.AddImage(Skins.Flat(White, inner), Fill(Rim));
        // The level is added after the trail, so it covers the trail wherever both are filled.
        return (trough.AddImage(Skins.Panel(colour, inner, lip: 3, edge: 0), Fill(Rim)), trail);
    }

    /// <summary>
    /// Hidden, and without pictures, until a status is shown. The front image fills clockwise over
    /// a dimmed back one, so part of the icon can be bright while the rest stays grey.
    /// </summary>
    static void AddStatusIcon(AHealthBar bar, double up)
    {
        bar.iconHolder = bar.AddGroup("Status", At(0, up, 52)).Hidden();
        bar.iconBack = bar.iconHolder.AddImage(null, Fill()).Tinted(Disabled, .8);
        bar.iconFront = bar.iconHolder.AddImage(null, Fill());
        bar.iconFront.Fill = FillMode.Clockwise;
    }
}
