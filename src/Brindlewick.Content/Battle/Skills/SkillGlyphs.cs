/*
 * Draws skill signs by adding shapes to moved, scaled, turned or recoloured signs from Icons, on a
 * field 64 units wide with its middle at 32, 32. Later terms of a sum lie over earlier ones, so
 * their order matters. Several signs share the arrowhead Head, and HaloRing serves both as a sign
 * and as a piece of Halo.
 */
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The signs that only skills use.</summary>
public static class SkillGlyphs
{
    public static Icon Twin => Icons.Spear.At(18, 32) + Icons.Spear.At(46, 32);

    /// <summary>
    /// The sum is turned as a whole, so the heads keep their row and spacing on the slant. Turned
    /// one by one, they would stay stacked upright.
    /// </summary>
    public static Icon Echo => (Head.At(32, 46, .9) + Head.At(32, 22, 1.15)).Turn(45);

    public static Icon Stutter => (Head.At(32, 58, .5) + Head.At(32, 41, .75) + Head.At(32, 16, 1.05)).Turn(45);

    public static Icon Swift => (Line("M17 34V58M47 34V58", White, 4) + Icons.Spear.Scale(1.1)).Turn(45);

    /// <summary>
    /// Mirrored binds tighter than the plus, so it doubles only the turned head: the one at x 51
    /// gets a partner at 64 - 51 = 13.
    /// </summary>
    public static Icon Sideways => Head.Turn(90).At(51, 24, .75).Mirrored() + Icons.Spear.At(32, 42, .72) + Icons.Sparkle.At(32, 22, .45);

    /// <summary>
    /// The head sits 23 units above the middle, and Around sets six of them about it, 60 degrees
    /// apart.
    /// </summary>
    public static Icon Starburst => Head.At(32, 9, .58).Around(6) + Icons.Skull.Scale(.42);

    public static Icon Splinter =>
        Slab(4, 2, 56, 13, 3, Wash.Slate) + Head.Turn(215).At(11, 40, .62).Mirrored() + Head.Turn(180).At(32, 50, .62)
        + Icons.Sparkle.At(32, 18, .5);

    public static Icon ThroughWall =>
        Slab(5, 28, 54, 17, 3, Wash.Slate) + Line("M18 29V44M46 29V44", Ink, 2.4, 1)
        + Icons.Spear.Recolour(Wash.Wood, Wash.Cyan).Scale(1.08);

    public static Icon Ricochet =>
        Band("M8 56L18 18L44 38", Brass, 5) + Icons.Skull.At(18, 15, .45) + Icons.Skull.At(49, 46, .5);

    public static Icon Pierce => (Disc(32, 39, 17, Wash.Purple) + Spot(32, 39, 8) + Icons.Spear.Scale(1.2)).Turn(45);

    /// <summary>
    /// The band's corner at x 46 stops short of the wall, which starts at 50, because the band is 6
    /// wide and its edge reaches out to meet it.
    /// </summary>
    public static Icon Bank => Slab(50, 2, 12, 60, 3, Wash.Slate) + Band("M12 58L46 34L24 19", Brass, 6) + Head.Turn(-55).At(16, 14, .75);

    public static Icon Barb => Icons.Harpoon.At(28, 28, .9) + Icons.Drop.Recolour(Wash.Cyan, Wash.Red).At(47, 45, .58);

    /// <summary>
    /// An arc whose ends coincide draws nothing, so this one ends .1 to the right of its start and
    /// Z closes the gap. The result is an ellipse 44 wide and 16 high, centred on the field.
    /// </summary>
    public static Icon HaloRing => Band("M32 24a22 8 0 1 0 .1 0Z", Brass, 5);

    public static Icon Halo => Icons.Heart.Recolour(Wash.Red, Wash.Pink).At(32, 42, .78) + HaloRing.At(32, 11, .9);

    public static Icon BrokenHeart => Icons.Heart + Line("M32 17L26 28L37 35L30 46", Ink, 3.5, 1);

    public static Icon WingedHeart => Icons.Wing.At(52, 25, .55).Mirrored() + Icons.Heart.At(32, 37, .72);

    public static Icon Thorns => Burst(10, 31, 18, Wash.Green) + Icons.Shield.Scale(.55);

    public static Icon Fangs =>
        Shape("M3 14Q32 26 61 14Q58 50 32 50Q6 50 3 14Z", Wash.Red) + Shape("M13 18L26 21L20 44Z", Wash.Steel).Mirrored()
        + Icons.Drop.Recolour(Wash.Cyan, Wash.Red).At(45, 54, .32);

    public static Icon Snail =>
        Shape("M2 56Q10 46 24 46H44Q44 26 54 26Q63 28 60 44Q58 56 46 56Z", Wash.Green) + Disc(26, 30, 20, Wash.Wood)
        + Line("M27 31Q21 31 22 25Q30 17 36 28Q37 41 24 41Q12 39 12 27", Ink, 2.6, 1) + Spot(54, 34, 2.4);

    public static Icon OverSpikes => Shape("M3 62L12 44L22 62L32 44L42 62L52 44L61 62Z", Wash.Steel) + Icons.Boot.At(31, 21, .72);

    /// <summary>
    /// The palette's colour needs its class name here, since a bare EnemyShot would mean this
    /// property itself.
    /// </summary>
    public static Icon EnemyShot => Disc(32, 32, 26, Palette.EnemyShot) + Spot(32, 32, 12, White);

    /// <summary>
    /// Points straight up, so the angles given to Turn count from upright. A change to its outline
    /// shows in all the signs built on it.
    /// </summary>
    static Icon Head => Shape("M32 14L50 48L32 39L14 48Z", Wash.Gold);

    public static Icon Blade(Wash wash) =>
        Shape("M24 32Q16 10 38 1Q32 16 41 28Z", wash).Around(4) + Disc(32, 32, 9, Wash.Gold) + Spot(32, 32, 3.5);
}
