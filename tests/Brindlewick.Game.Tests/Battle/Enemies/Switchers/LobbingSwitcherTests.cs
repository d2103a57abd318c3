/*
 * Checks the creatures that attack by lobbing: how many shots a volley has, where they land and
 * what becomes of the ground markers. Each test places a creature with Face, waits for its attack
 * and reads the shots from Reports, where the Direction of a lob is its landing point and not a
 * heading. Several tests move the hero between aim and impact, which tells a frozen aim from a
 * fresh one.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class LobbingSwitcherTests : SwitcherTest
{
    /// <summary>
    /// Scans the scene anew at each read, so reads before and after a wait can differ.
    /// </summary>
    static List<BulletHighlightComponent> Markers => Active<BulletHighlightComponent>();

    /// <summary>
    /// A bullet count of 0 still gives one lob, and 2.5 gives three. The marker is twice the splash
    /// radius wide, so 1.5 gives 3, while a radius of 0 gives a width of 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 2)]
    [InlineData(2.5, 1.5, 3, 3)]
    public void Lobs_land_on_hidden_markers_around_where_the_hero_stood(float bullets, float splash, int lobs, float width)
    {
        var ostrich = Face<MeeleRangeOverwallUnit>(Ostrich.Template);
        Set(ostrich, Stats.BulletCount, bullets);
        Set(ostrich, Stats.SplashRadius, splash);
        UntilState(ostrich, ASwitcher.RangeState);
        // The spots are copied before the hero moves, so that the volley is compared with the aim
        // taken at the start of the attack.
        var spots = ostrich.attackPoints.ConvertAll(marker => marker!.b_position);
        Assert.All(Markers, marker => Assert.Equal((false, width), (marker.sprite.Enabled, marker.sprite.Size.X)));
        Player.position = Arena.At(4, 13);

        Assert.Equal(spots, Volley().Select(lob => lob.Direction));
        Assert.Equal(lobs, spots.Count);
        Assert.All(spots, spot => AssertAt(Arena.At(0, 2), spot, ostrich.BulletHitSpread));
    }

    [Fact]
    public void Landing_points_are_pulled_back_into_the_room()
    {
        // The hero stands right on the two bounds checked below, x = -5 and z = 0, so a spread
        // around him would cross them if it were not pulled back.
        Player.position = Arena.At(-5, 0);
        var gorilla = Face<MeeleRangeOverwallUnitWithoutHighlight>(Gorilla.Template, unit => unit.BulletShootDelay = 0);
        Set(gorilla, Stats.BulletCount, 8);

        Assert.Equal(8, Volley(.3f).Count);
        Assert.All(Reports, lob => Assert.True(lob.Direction.X > -5.01f && lob.Direction.Z > Arena.At(0, -.01f).Z));
        Assert.Empty(Markers);
    }

    [Fact]
    public void A_stopped_lobber_takes_its_markers_back_and_throws_no_more()
    {
        var witch = Face<MeeleRangeOverwallUnitWithCustomBullet>(BogWitch.Template);
        Arena.Until(() => Reports.Count > 0);

        witch.StopAI();

        Assert.Single(Markers);
        // Reports already holds a lob, so Volley goes straight to its wait of one second, in which
        // a second lob would show up.
        Assert.Single(Volley());
    }

    [Fact]
    public void The_priest_strikes_the_spot_that_he_marked()
    {
        var priest = Face<MeeleRemoteRangeUnit>(TidePriest.Template, unit => (unit.RangeRadius, unit.RangeDamageMult) = (1.5f, 2));
        UntilState(priest, ASwitcher.RangeState);
        Assert.Equal((true, 3), (Assert.Single(Markers).sprite.Enabled, Markers[0].sprite.Size.X));
        Player.position = Arena.At(4, 2);

        var spout = Assert.Single(Volley());

        // The strike begins at the marked spot and not at the priest, so Start is what must match
        // the place the hero has left.
        AssertAt(Arena.At(0, 2), spout.Start);
        Assert.Equal(2 * priest.stats.GetStatValue(Stats.Damage), spout.Damage);
        Assert.Empty(Markers);
    }

    [Fact]
    public void A_stopped_priest_sets_nothing_off()
    {
        var priest = Face<MeeleRemoteRangeUnit>(TidePriest.Template);
        UntilState(priest, ASwitcher.RangeState);

        priest.StopAI();
        // Raises the shot event by hand, as a clip that plays on after the stop would.
        priest.animEvents!.anim_OnFire();

        Assert.Empty(Markers);
        Assert.Empty(Reports);
    }

    /// <summary>
    /// Distances are measured from the cobra. Both rows fit one landing for each whole unit in half
    /// the distance, one unit apart: 8.01 / 2 gives four, 3.9 / 2 gives one.
    /// </summary>
    [Theory]
    [InlineData(3.9, new[] { 3.9 })]
    [InlineData(8.01, new[] { 8, 7, 6, 5.0 })]
    public void The_cobra_spits_along_the_far_half_of_the_way_furthest_first(float distance, double[] landings)
    {
        var cobra = Face<SnakeDesertUnit>(DuneCobra.Template, z: 2 + distance);

        Assert.Equal(landings, Volley().Select(lob => Math.Round(cobra.position.Z - lob.Direction.Z, 1)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void Stones_fall_around_the_hero_after_the_shout(int count, int stones)
    {
        var boulder = Face<StoneBoulderUnit>(Bellower.Template, unit => unit.RangeCount = count);
        Arena.Until(() => boulder.soundWavesVfx.IsEmitting);
        float shout = Time.Now;

        Assert.Equal(Enumerable.Range(0, stones), Volley().Select(stone => stone.Ricochets));
        Assert.Equal(.5, Reports[0].When - shout, .04);
        Assert.All(Reports, stone => AssertAt(Arena.At(0, 2), stone.Direction, 3));
    }

    [Fact]
    public void A_wrong_shot_is_reported_and_the_unit_fights_on()
    {
        Arena.Game.ExpectReport("UNIT USES WRONG BULLET");

        Face<StoneBoulderUnit>(Bellower.Template, unit => unit.RangeBullet = ShotKit.Orb);

        // Arena.Game.Reports holds the game's error reports, while Reports holds shots. A second
        // error shows that the first did not end the unit's attacks.
        Arena.Until(() => Arena.Game.Reports.Count == 2);
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_pod_falls_in_a_square_around_the_hero()
    {
        Face<StrikaForestUnit>(Podslinger.Template);
        Arena.Until(() => Reports.Count > 0);

        // The larger of the two offsets is what a square limits; a circle would limit the
        // distance.
        var stray = Vector3.Abs(Reports[0].Direction - Player.position);
        Assert.InRange(MathF.Max(stray.X, stray.Z), .001f, 1.5f);
    }

    [Fact]
    public void Each_flask_of_a_salvo_is_aimed_anew()
    {
        Face<AlkyForestUnit>(Brewcap.Template, unit => unit.maxOffset = .5f);
        Arena.Until(() => Reports.Count > 0);
        Player.position = Arena.At(4, 2);

        Assert.Equal([0, 4], Volley().Select(flask => Maths.RoundToInt(flask.Direction.X)));
    }
}
