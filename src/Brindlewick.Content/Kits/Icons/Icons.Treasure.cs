/*
 * Composes currencies, prizes and menu signs from the shapes of Icon, with later shapes painted
 * over earlier ones. Pile makes the heaps of Coins and Gems from three scaled copies of the single
 * drawing, and Ticket and Pouch carry a small Star and Coin. Some pieces cross between the parts
 * of this class: Experience borrows Up, Book borrows Skull, and Thunder is a recoloured Bolt.
 */
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// Currencies, prizes and the places of the menu.
public static partial class Icons
{
    /// <summary>
    /// The two flat spots differ by 3 in radius, which leaves a darker ring 3 units wide inside the
    /// rim without another ink edge.
    /// </summary>
    public static Icon Coin =>
        Disc(32, 32, 27, Wash.Gold) + Spot(32, 32, 19.5, 0xC9700F) + Spot(32, 32, 16.5, 0xF7A81E)
        + Patch("M32 19L36 28L45 32L36 36L32 45L28 36L19 32L28 28Z", 0xFFF6B8, 1) + Line("M11 26Q15 13 27 10");

    /// <summary>
    /// At .62 a coin's radius of 27 becomes 16.7, so the left copy reaches x = 34.7 and the right
    /// one starts at 29.3: they overlap, the right one in front.
    /// </summary>
    public static Icon Coins => Pile(Coin);

    /// <summary>
    /// The patches are facets that meet at (32, 55), just inside the outline's lowest point; their
    /// different opacities make the cut stone out of one gradient.
    /// </summary>
    public static Icon Gem =>
        Shape("M17 9H47L61 26L32 58L3 26Z", Wash.Pink) + Patch("M18 11H32L21 26H6Z") + Patch("M32 11L43 26H21Z", White, .75)
        + Patch("M43 26H59L32 55Z", 0x701090, .4) + Patch("M21 26H43L32 55Z", White, .2);

    public static Icon Gems => Pile(Gem);

    /// <summary>
    /// Thunder swaps this fill for gold, so it has to stay Wash.Cyan.
    /// </summary>
    public static Icon Bolt => Shape("M26 3H48L38 24H54L21 62L28 36H11Z", Wash.Cyan) + Patch("M28 6H38L26 31H16Z");

    public static Icon Star =>
        Shape("M32 3L41 21L61 24L46 39L50 59L32 49L14 59L18 39L3 24L23 21Z", Wash.Gold)
        + Patch("M32 7V33L7 25L24 23Z") + Patch("M32 33L48 56L32 47L16 56Z", 0xD06010, .45);

    /// <summary>
    /// The same outline as Star, written out again: change both together, or a full and an empty
    /// star no longer match. The wash is given both ends, since a bare colour would be turned into
    /// a paler and a deeper tint.
    /// </summary>
    public static Icon EmptyStar => Shape("M32 3L41 21L61 24L46 39L50 59L32 49L14 59L18 39L3 24L23 21Z", new Wash(Well, 0x3B4A8C));

    /// <summary>
    /// Scaled by .52, the arrow stays within about 15 of the middle, inside the burst's inner
    /// radius of 21.
    /// </summary>
    public static Icon Experience => Burst(8, 30, 21, Wash.Purple) + Up.Recolour(Wash.Green, Wash.Gold).Scale(.52);

    /// <summary>
    /// The hole is a slate disc painted on, not an opening. Without the outer brackets the turn
    /// would apply to that disc alone.
    /// </summary>
    public static Icon Key =>
        (Shape("M28 26H36V46H45V52H36V55H47V62H28Z", Wash.Gold) + Disc(32, 15, 14, Wash.Gold) + Disc(32, 14, 5, Wash.Slate)).Turn(-40);

    /// <summary>
    /// The two arcs sweep inwards and bite a notch of radius 5 out of each short side, as deep as x
    /// = 55 and x = 9.
    /// </summary>
    public static Icon Ticket =>
        (Shape("M4 17H60V27A5 5 0 0 0 60 37V47H4V37A5 5 0 0 0 4 27Z", Wash.Red) + Star.Scale(.36)).Turn(-18);

    public static Icon Shard =>
        Shape("M36 2L54 22L42 56L22 62L10 30Z", Wash.Purple) + Patch("M35 6L31 30L23 58L13 30Z") + Line("M31 30L51 23", opacity: .5);

    public static Icon Pouch =>
        Shape("M23 20L17 5Q25 9 32 4Q39 9 47 5L41 20C66 36 60 60 32 60C4 60 -2 36 23 20Z", Wash.Wood)
        + Slab(20, 17, 24, 6, 3, Wash.Red) + Coin.At(32, 42, .42);

    /// <summary>
    /// The straps cross both lid and box, and the lock, from y = 25 to 42, sits over the seam at
    /// about 32.
    /// </summary>
    public static Icon Chest =>
        Slab(6, 30, 52, 27, 4, Wash.Wood) + Shape("M5 32V24Q5 9 20 9H44Q59 9 59 24V32Z", Wash.Red)
        + Slab(12, 9, 8, 48, 2, Wash.Gold).Mirrored()
        + Slab(25, 25, 14, 17, 4, Wash.Gold) + Line("M32 31V36", Ink, 4, 1) + Line("M24 15H40");

    public static Icon Gift =>
        Shape("M32 20C8 22 12-6 32 16C52-6 56 22 32 20Z", Wash.Gold) + Slab(10, 28, 44, 31, 4, Wash.Pink)
        + Slab(6, 19, 52, 13, 4, Wash.Pink)
        + Slab(27, 19, 10, 40, 2, Wash.Gold) + Line("M11 24H21");

    /// <summary>
    /// The handles come first, so that the bowl covers their inner ends.
    /// </summary>
    public static Icon Cup =>
        Shape("M16 11H3Q2 33 22 35L20 28Q11 27 10 18H16Z", Wash.Gold).Mirrored() + Slab(27, 36, 10, 16, 2, Wash.Gold)
        + Shape("M15 5H49V22Q48 40 32 41Q16 40 15 22Z", Wash.Gold) + Slab(17, 49, 30, 11, 3, Wash.Wood) + Line("M22 11V23Q23 29 26 32");

    public static Icon Crown =>
        Shape("M9 48L3 16L20 29L32 8L44 29L61 16L55 48Z", Wash.Gold) + Slab(8, 46, 48, 10, 3, Wash.Gold) + Disc(32, 35, 5, Wash.Red);

    /// <summary>A step pyramid in the sun, its shaded side to the right.</summary>
    public static Icon Pyramid =>
        Shape("M32 6L61 56H3Z", Wash.Gold) + Patch("M32 6L61 56H36Z", 0xA8560C, .45) + Patch("M32 10L14 42L32 34Z")
        + Line("M15 38H49M9 47H55", 0xA8560C, 2.4, .6);

    /// <summary>
    /// The white stripes follow the scallops of the awning by hand, so the two paths must be
    /// changed together.
    /// </summary>
    public static Icon Shop =>
        Slab(9, 26, 46, 32, 3, Wash.Wood) + Slab(15, 36, 17, 14, 2, Wash.Cyan) + Slab(37, 36, 12, 22, 2, Wash.Gold)
        + Shape("M11 7H53L61 26Q55 36 47 28Q40 36 32 28Q24 36 17 28Q9 36 3 26Z", Wash.Red)
        + Patch("M21 9H31V27Q24 33 18 27ZM42 9H52L59 26Q54 33 47 27Z", White, .92);

    public static Icon Map =>
        Shape("M4 13L22 7L42 13L60 7V51L42 57L22 51L4 57Z", Wash.Cream) + Patch("M22 9L42 15V55L22 49Z", 0xC88A4A, .35)
        + Patch("M8 20Q18 12 22 22Q20 32 8 32Z", 0x3FC8C0, .9) + Line("M12 46l2-2M20 40h2M29 41l2 1M38 40l2-2", 0x8A4B2D)
        + Line("M42 18L54 30M54 18L42 30", 0xE8384F, 5, 1);

    public static Icon Book =>
        Slab(11, 12, 44, 48, 6, Wash.Cream) + Slab(8, 4, 47, 47, 6, Wash.Purple) + Patch("M10 8H17V49H10Z", Ink, .3)
        + Skull.At(36, 27, .5) + Shape("M20 51V63L25 59L30 63V51Z", Wash.Red);

    public static Icon Scroll =>
        Slab(12, 8, 40, 48, 3, Wash.Cream) + Slab(6, 4, 52, 11, 5, Wash.Wood) + Slab(6, 50, 52, 11, 5, Wash.Wood)
        + Line("M18 24L21 27L26 21M18 39L21 42L26 36", 0x2FA84A, 4, 1) + Line("M32 25H45M32 40H45", 0x8A4B2D);

    /// <summary>
    /// Two toes are grouped before the mirroring to give four, at x = 9, 23, 41 and 55.
    /// </summary>
    public static Icon Paw =>
        Shape("M32 29C42 29 56 48 48 56C42 61 38 55 32 55S22 61 16 56C8 48 22 29 32 29Z", Wash.Cream)
        + (Oval(23, 16, 7, 10, Wash.Cream) + Oval(9, 31, 6, 8, Wash.Cream)).Mirrored();

    public static Icon Hammer => (Slab(28, 18, 8, 44, 3, Wash.Wood) + Slab(12, 5, 40, 20, 4, Wash.Steel) + Line("M18 11H34")).Turn(35);

    /// <summary>Three of a thing in a heap.</summary>
    public static Icon Pile(Icon one) => one.At(32, 20, .62) + one.At(18, 42, .62) + one.At(46, 43, .62);
}
