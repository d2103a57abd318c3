/*
 * Composes weapons, armour, elements and other signs from the bare shapes of Icon. The order of
 * the additions is the order of painting, so later shapes hide the ends and seams of earlier ones.
 * Reading a property builds its markup anew, and nothing is rasterised until the icon becomes a
 * sprite. Several drawings reuse others, so a change to Spear also shows in Volley, Harpoon and
 * Bow, and one to Drop in Venom.
 */
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// Gear, elements and the other signs from which skill icons are put together.
public static partial class Icons
{
    /// <summary>Upright, to be turned and fanned.</summary>
    public static Icon Spear =>
        Slab(29, 20, 6, 42, 3, Wash.Wood) + Shape("M32 1L44 26L35 22H29L20 26Z", Wash.Steel) + Slab(27, 27, 10, 6, 2, Wash.Gold);

    /// <summary>
    /// The first spear is turned about a point near its foot, (32, 58), so that the three fan out
    /// from there; the upright one is added after the mirroring and lies in front.
    /// </summary>
    public static Icon Volley => Spear.At(32, 35, .9).Turn(-32, 32, 58).Mirrored() + Spear;

    public static Icon Harpoon => (Spear + Shape("M35 35Q50 38 46 52Q42 43 35 42Z", Wash.Red)).Scale(1.15).Turn(45);

    /// <summary>
    /// Drawn upright and longer than the grid, because the turn lays it along the diagonal: the tip
    /// at y = -6 is 38 from the middle and lands at about (59, 5), inside the grid. The brackets
    /// make the turn apply to the whole sword and not just to the last disc.
    /// </summary>
    public static Icon Sword =>
        (Slab(29, 46, 6, 16, 2, Wash.Wood) + Shape("M32-6L40 4V44H24V4Z", Wash.Steel) + Patch("M32-2L38 5V43H32Z", Deep, .2)
        + Slab(17, 42, 30, 7, 3, Wash.Gold) + Disc(32, 63, 4.5, Wash.Gold)).Turn(45);

    public static Icon Swords => Sword.Scale(.95).Mirrored();

    public static Icon Bow => Line("M12 8L56 52", Bone, 2, 1) + Band("M10 8C44 2 62 20 56 54", 0xD99552, 6) + Spear.Turn(45);

    public static Icon Shield =>
        Shape("M32 3Q44 11 57 10Q59 47 32 61Q5 47 7 10Q20 11 32 3Z", Wash.Steel)
        + Shape("M32 12Q41 17 49 17Q49 42 32 53Q15 42 15 17Q23 17 32 12Z", Wash.Cyan)
        + Line("M21 29Q26 22 32 28T43 27M24 38Q28 32 33 37T40 37", White, 3.5, 1);

    /// <summary>
    /// The wooden slabs come first, so that the gold disc hides their middles and only the ends
    /// stick out: the wide one spans 3 to 61, the disc 9 to 55.
    /// </summary>
    public static Icon Helmet =>
        Slab(26, 3, 12, 9, 3, Wash.Wood) + Slab(3, 24, 58, 15, 5, Wash.Wood) + Slab(13, 48, 38, 12, 5, Wash.Wood)
        + Disc(32, 31, 23, Wash.Gold)
        + Disc(32, 32, 16, Wash.Cream) + Disc(32, 32, 11, Wash.Cyan) + Line("M26 31Q27 26 32 25M15 20Q18 14 24 12");

    public static Icon Armour =>
        Shape("M21 7Q32 17 43 7L60 15L56 31L48 29V57H16V29L8 31L4 15Z", Wash.Steel) + Slab(15, 45, 34, 7, 2, Wash.Wood)
        + Disc(32, 29, 7, Wash.Gold);

    public static Icon Boot =>
        Shape("M14 9H38V33Q58 36 58 53H12Z", Wash.Wood) + Slab(10, 5, 32, 11, 4, Wash.Cream) + Slab(9, 51, 52, 8, 3, Wash.Slate)
        + Line("M30 24H37M30 31H37", Brass);

    /// <summary>
    /// The inner circle runs the opposite way to the outer one, which cuts a hole under SVG's
    /// nonzero fill rule. The arcs stop .1 short of their start, since an arc that ends where it
    /// begins is not drawn.
    /// </summary>
    public static Icon Ring =>
        Shape("M32 20a21 21 0 1 0 .1 0ZM32 29a12 12 0 1 1-.1 0Z", Wash.Gold) + Shape("M17 19L32 31L47 19L42 14H22Z", Wash.Gold)
        + Disc(32, 14, 12, Wash.Pink) + Line("M26 12Q27 7 32 7M16 41Q16 50 23 55");

    public static Icon Amulet =>
        Band("M32 34C0 14 14 5 32 5S64 14 32 34", Brass, 3) + Disc(32, 43, 17, Wash.Gold) + Disc(32, 43, 10, Wash.Cyan);

    public static Icon Anchor =>
        Shape("M28 16H36V50Q46 48 49 40L44 39L57 28L60 44L56 42Q51 58 32 62Q13 58 8 42L4 44L7 28L20 39L15 40Q18 48 28 50Z", Wash.Steel)
        + Slab(17, 21, 30, 7, 3, Wash.Gold) + Shape("M32 2a9 9 0 1 0 .1 0ZM32 7a4 4 0 1 1-.1 0Z", Wash.Gold);

    public static Icon Heart => Shape("M32 58C-12 30 8-6 32 17C56-6 76 30 32 58Z", Wash.Red) + Line("M12 24Q13 15 21 15", width: 4);

    public static Icon Heal => Heart + Line("M32 27V43M24 35H40", White, 6, 1);

    /// <summary>
    /// The strokes of .1 in the last line come out as round dots 5 wide, thanks to the round caps
    /// that IconPainter sets on the group around the markup.
    /// </summary>
    public static Icon Potion =>
        Shape("M25 10H39V23C62 32 56 61 32 61C8 61 2 32 25 23Z", Wash.Steel)
        + Patch("M14 38Q23 33 32 38T50 38C52 64 12 64 14 38Z", 0x4FD04A, 1)
        + Slab(26, 2, 12, 9, 2, Wash.Wood) + Slab(21, 9, 22, 6, 3, Wash.Steel) + Line("M19 42Q19 49 24 52")
        + Line("M37 47h.1M32 30h.1M41 43h.1", 0xD8FFB0, 5, 1);

    public static Icon Flame =>
        Shape("M33 2Q35 15 46 23Q48 19 48 15Q62 35 53 50Q46 61 32 61Q8 60 9 38Q10 28 18 20Q19 27 22 28Q20 12 33 2Z", Wash.Red)
        + Patch("M33 24Q36 35 44 41Q48 57 32 58Q16 57 20 42L26 45Q25 32 33 24Z", Brass, 1)
        + Patch("M32 41Q44 56 32 57Q22 56 32 41Z", White, .9);

    public static Icon Frost =>
        Shape("M4 26L16 28L30 54L20 58L6 40Z", Wash.Cyan) + Shape("M60 22L47 25L34 54L44 58L58 37Z", Wash.Cyan)
        + Shape("M32 2L44 17L40 56L32 62L24 56L20 17Z", Wash.Cyan) + Patch("M32 5V59L26 55L22 17Z", White, .6);

    /// <summary>
    /// All six ink arms go down before the pale ones. With a Band for each arm, the ink of a later
    /// arm would cut across the earlier ones where they meet in the middle.
    /// </summary>
    public static Icon Snowflake => Line(SnowflakeArm, Ink, 9, 1).Around(6) + Line(SnowflakeArm, 0xC8F6FF, 4.5, 1).Around(6);

    public static Icon Drop => Shape("M32 3C40 20 53 28 53 41C53 67 11 67 11 41C11 28 24 20 32 3Z", Wash.Cyan) + Line("M19 41Q19 50 26 53");

    /// <summary>
    /// Recolour replaces the text of the fill, so this works only while Drop is filled with
    /// Wash.Cyan; with another wash it would silently stay as it is.
    /// </summary>
    public static Icon Venom => Drop.Recolour(Wash.Cyan, Wash.Green) + Skull.At(33, 41, .4);

    public static Icon Thunder => Bolt.Recolour(Wash.Cyan, Wash.Gold);

    public static Icon Wind => Band("M6 24H36C50 24 48 6 37 11M6 36H48C62 36 60 56 48 51M12 47H28", 0xD8F8FF, 5);

    /// <summary>
    /// Both bursts have a point in the same first direction; 9 points against 7 keep the others
    /// from lining up.
    /// </summary>
    public static Icon Blast => Burst(9, 30, 17, Wash.Red) + Burst(7, 17, 9, Wash.Gold);

    public static Icon Sparkle => Shape("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2Z", Wash.Gold);

    public static Icon Skull =>
        Shape("M6 29C6-4 58-4 58 29Q58 42 46 45V58H18V45Q6 42 6 29Z", Wash.Cream) + Spot(21, 30, 7.5).Mirrored()
        + Patch("M32 37L36 44H28Z", Ink, 1) + Line("M27 51V57M37 51V57", Ink, 2.4, 1);

    public static Icon Target =>
        Disc(32, 32, 27, Wash.Red) + Disc(32, 32, 18, Wash.Cream) + Disc(32, 32, 9, Wash.Red) + Band("M32 3V13", White, 3).Around(4);

    /// <summary>
    /// The collar turns about its own centre, (31 + 16 / 2, 13 + 12 / 2) = (39, 19), and the
    /// sparkle sits at (54, 10), where the fuse ends. Move these together.
    /// </summary>
    public static Icon Bomb =>
        Band("M40 20Q44 6 54 10", Bone, 3) + Slab(31, 13, 16, 12, 2, Wash.Steel).Turn(30, 39, 19) + Disc(28, 39, 22, Wash.Slate)
        + Line("M14 36Q16 26 25 24") + Sparkle.At(54, 10, .32);

    public static Icon Wing =>
        Shape("M8 52C2 22 30 12 60 5Q60 18 47 23L55 24Q51 35 38 36L44 39Q38 48 26 45Q22 56 8 52Z", Wash.Steel)
        + Line("M15 44Q17 30 32 25", Deep, 2, .4);

    public static Icon Eye =>
        Shape("M2 32Q32-2 62 32Q32 66 2 32Z", Wash.Steel) + Disc(32, 32, 13, Wash.Cyan) + Spot(32, 32, 6) + Spot(28, 27, 3, White);

    public static Icon Orb =>
        Disc(32, 32, 25, Wash.Purple) + Patch("M52 28A21 21 0 0 1 20 50Q46 52 52 28Z", White, .3) + Line("M15 28Q17 17 28 14", width: 4);

    public static Icon Leaf => Shape("M9 55C-2 18 28 8 58 6C60 40 44 62 9 55Z", Wash.Green) + Line("M6 59Q24 32 44 20", 0x1E7A3A, 3, 1);

    /// <summary>
    /// The mirrored tip covers x from 40 to 56, just the width of the right arm.
    /// </summary>
    public static Icon Magnet =>
        Shape("M8 8H24V34C24 46 40 46 40 34V8H56V34C56 68 8 68 8 34Z", Wash.Red) + Slab(8, 6, 16, 13, 2, Wash.Steel).Mirrored();

    /// <summary>
    /// One arm, pointing up. It must start at (32, 32), the point about which Around turns its
    /// copies.
    /// </summary>
    static string SnowflakeArm => "M32 32V5M24 10L32 18L40 10";
}
