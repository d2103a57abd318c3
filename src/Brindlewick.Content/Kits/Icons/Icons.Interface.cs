/*
 * Composes the signs for buttons, arrows and common windows from the shapes of Icon, painted in
 * the order in which they are added. The arrows form a chain: Down and Right are recoloured turns
 * of Up, and Left is the mirror image of Right, while Back mirrors Next. A change to Up therefore
 * reaches the other three, and its fill must stay Wash.Green for their recolouring to take effect.
 */
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The icons that many windows share. A feature's own icons go in a class beside that feature.</summary>
public static partial class Icons
{
    /// <summary>
    /// Both strokes share one path, so the ink lies beneath the whole cross; two separate bands
    /// would draw the second one's edge across the first.
    /// </summary>
    public static Icon Close => Band("M16 16L48 48M48 16L16 48", White, 11);

    public static Icon Tick => Shape("M4 34L14 24L26 36L50 9L61 19L26 57Z", Wash.Green) + Line("M27 43L50 16", opacity: .6);

    public static Icon Plus => Shape("M24 7H40V24H57V40H40V57H24V40H7V24H24Z", Wash.Steel);

    public static Icon Minus => Slab(7, 24, 50, 16, 3, Wash.Steel);

    public static Icon Next => Shape("M18 8L52 32L18 56Z", Wash.Cream);

    public static Icon Back => Next.Flipped();

    public static Icon Up => Shape("M32 4L58 33H43V59H21V33H6Z", Wash.Green) + Line("M18 27L31 12");

    public static Icon Down => Up.Recolour(Wash.Green, Wash.Red).Turn(180);

    public static Icon Right => Up.Recolour(Wash.Green, Wash.Gold).Turn(90);

    /// <summary>
    /// Mirrored rather than turned from Up by -90, which would put the highlight on the lower edge;
    /// this way it stays on the upper one, as in Right.
    /// </summary>
    public static Icon Left => Right.Flipped();

    public static Icon Pause => Slab(13, 10, 14, 44, 4, Wash.Steel).Mirrored();

    public static Icon Info => Disc(32, 32, 27, Wash.Cyan) + Band("M32 30V46", White, 7) + Disc(32, 17, 5, Wash.Steel);

    public static Icon Question => Band("M19 22C19 4 47 4 46 21C45 31 32 30 32 40", White, 9) + Disc(32, 55, 6, Wash.Steel);

    public static Icon Alert => Shape("M23 4H41L37 41H27Z", Wash.Gold) + Disc(32, 53, 7, Wash.Gold);

    /// <summary>
    /// The shackle is painted first and its legs run down to y = 30, so the body, which starts at
    /// 27, hides their ends.
    /// </summary>
    public static Icon Lock =>
        Band("M20 30V20C20 3 44 3 44 20V30", Steel, 6) + Slab(9, 27, 46, 33, 7, Wash.Gold)
        + Spot(32, 40, 5) + Line("M32 42V50", Ink, 4, 1) + Line("M15 42V34H22");

    public static Icon Ad =>
        Slab(4, 12, 56, 42, 8, Wash.Purple) + Patch("M6 19H58V22H6Z", Ink, .3)
        + Shape("M25 24L44 36L25 48Z", Wash.Steel) + Line("M13 16h3M23 16h3M37 16h3M47 16h3", width: 2.5);

    /// <summary>
    /// The teeth reach in to y = 17 and the disc's top is at 11, so their roots are covered and 8
    /// units of each stand out.
    /// </summary>
    public static Icon Gear =>
        Slab(26, 3, 12, 14, 3, Wash.Steel).Around(8) + Disc(32, 32, 21, Wash.Steel) + Disc(32, 32, 9, Wash.Slate);

    /// <summary>
    /// The arrowhead comes last, to cover the blunt end of the arc at (44, 16).
    /// </summary>
    public static Icon Refresh => Band("M51 38A20 20 0 1 1 44 16", White, 8) + Shape("M57 5V29H33Z", Wash.Steel);

    public static Icon Clock =>
        Slab(26, 2, 12, 9, 3, Wash.Gold) + Disc(32, 35, 26, Wash.Gold) + Disc(32, 35, 19, Wash.Cream) + Line("M32 23V35L41 40", Ink, 4, 1);

    public static Icon Home =>
        Slab(12, 27, 40, 31, 3, Wash.Cream) + Shape("M32 4L62 32H2Z", Wash.Red) + Slab(26, 39, 13, 19, 3, Wash.Wood) + Line("M18 24L31 12");

    public static Icon Sound =>
        Shape("M5 23H17L34 8V56L17 41H5Z", Wash.Steel) + Band("M42 23Q48 32 42 41M50 14Q63 32 50 50", Energy, 4);

    public static Icon Music =>
        Shape("M21 12L56 4V46H50V19L27 24V52H21Z", Wash.Gold) + Oval(16, 52, 11, 8, Wash.Gold) + Oval(45, 46, 11, 8, Wash.Gold);

    public static Icon Mail =>
        Slab(4, 13, 56, 40, 5, Wash.Cream) + Line("M6 16L32 37L58 16", Ink, 2.4, 1) + Disc(32, 37, 7, Wash.Red);

    public static Icon Globe =>
        Disc(32, 32, 27, Wash.Cyan) + Line("M32 6C14 20 14 44 32 58C50 44 50 20 32 6M8 23H56M8 41H56", width: 2.5);

    /// <summary>
    /// The curve of the shoulders peaks at (59 + 3 * 28 + 3 * 28 + 59) / 8 = 35.75 and the head
    /// ends at 35, so their ink edges just overlap.
    /// </summary>
    public static Icon Person => Shape("M8 59C8 28 56 28 56 59Z", Wash.Cyan) + Disc(32, 20, 15, Wash.Cream);

    public static Icon Chat =>
        Shape("M14 8H50Q60 8 60 18V36Q60 46 50 46H30L14 59V46Q4 46 4 36V18Q4 8 14 8Z", Wash.Steel)
        + Spot(19, 27, 4) + Spot(32, 27, 4) + Spot(45, 27, 4);

    /// <summary>
    /// The rings go on after the red header so as to stand in front of it; the left one spans 16 to
    /// 23, its mirror image 41 to 48.
    /// </summary>
    public static Icon Calendar =>
        Slab(6, 10, 52, 49, 6, Wash.Cream) + Shape("M6 25V16Q6 10 12 10H52Q58 10 58 16V25Z", Wash.Red)
        + Slab(16, 3, 7, 14, 3, Wash.Steel).Mirrored() + Line("M21 41L29 49L44 33", 0x2FA84A, 6, 1);

    /// <summary>A glove whose finger tip is at the top, left of the middle.</summary>
    public static Icon Hand =>
        Shape("M19 8C19 0 30 0 30 8V24Q37 20 40 26Q47 23 49 30Q57 28 57 37Q57 48 50 54H25L7 36C4 29 12 26 19 35Z", Wash.Steel)
        + Line("M30 25V33M40 27V34M49 31V36", Ink, 2, .6) + Slab(22, 52, 31, 10, 3, Wash.Gold);
}
