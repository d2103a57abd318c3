/*
 * Draws item pictures from vector shapes on a canvas of about 64 by 64 units centred on (32, 32).
 * Pieces are joined with +, and later ones lie over earlier ones, so the order of terms is part of
 * the drawing. A method call binds tighter than +, so Mirrored, Turn or At affects just the piece
 * it follows unless brackets gather several. The properties evaluate their drawing on each read;
 * Jacket, Trousers and Rune take colours or a sign so that callers can make variants.
 */
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The pictures of materials and equipment.</summary>
public static class ItemIcons
{
    public static Icon AnyRune => Rune(Wash.Slate, "M25 25Q25 17 33 17T36 30Q32 33 32 38M32 46V47");

    public static Icon PiggyGem => Icons.Gem.Recolour(Wash.Pink, Wash.Green);

    public static Icon Dust =>
        Shape("M4 54Q16 50 24 34Q32 22 40 34Q48 50 60 54Q32 64 4 54Z", Wash.Purple) + Icons.Sparkle.At(46, 16, .4)
            + Icons.Sparkle.At(17, 22, .26);

    /// <summary>
    /// The wrapper end is drawn on the left and mirrored to the right before the sweet covers the
    /// inner tips; the outer brackets then let Turn tilt the whole.
    /// </summary>
    public static Icon Candy => (Shape("M20 32L3 20V44Z", Wash.Gold).Mirrored() + Oval(32, 32, 16, 13, Wash.Red)
        + Line("M27 22Q33 32 27 42M36 21Q42 32 36 43")).Turn(-30);

    public static Icon Pumpkin =>
        Band("M32 18Q32 8 39 6", 0x58A83A, 5) + Oval(32, 37, 28, 22, 0xFF8A20) + Oval(32, 37, 12, 22, 0xFF9A30)
        + Patch("M16 34L22 26L26 34Z", Ink, 1).Mirrored() + Patch("M17 42Q32 56 47 42Q32 48 17 42Z", Ink, 1);

    public static Icon Bauble =>
        Slab(26, 4, 12, 12, 3, Wash.Gold) + Disc(32, 37, 23, Wash.Red) + Line("M11 38L19 32L27 40L36 32L45 40L53 35");

    /// <summary>
    /// The needle is two triangles that share the base from x 26 to 38 at y 32; they have their own
    /// brackets, so the dial stays unturned.
    /// </summary>
    public static Icon Compass =>
        Disc(32, 32, 28, Wash.Gold) + Disc(32, 32, 21, Wash.Cream)
            + (Shape("M32 14L38 32H26Z", Wash.Red) + Shape("M32 50L38 32H26Z", Wash.Slate)).Turn(35);

    /// <summary>
    /// The blade ends at y 38 and the handle starts at 40; the guard, drawn last from 36 to 42,
    /// hides the gap.
    /// </summary>
    public static Icon Knife => (Shape("M26 38V16Q28 5 38 0Q42 20 38 38Z", Wash.Steel) + Slab(27, 40, 10, 23, 4, Wash.Wood)
        + Slab(21, 36, 22, 6, 3, Wash.Gold)).Turn(40);

    public static Icon Magnifier =>
        Band("M40 40L56 56", Wood) + Disc(26, 26, 22, Wash.Gold) + Disc(26, 26, 15, Wash.Cyan) + Line("M17 24Q19 17 26 16");

    public static Icon Pickaxe => (Slab(28, 8, 8, 56, 4, Wash.Wood) + Shape("M3 24Q32 -6 61 24Q32 10 3 24Z", Wash.Steel)).Turn(35);

    public static Icon Rope =>
        Band("M30 10A20 18 0 1 0 31 10", 0xE0B070, 6) + Band("M34 18A18 16 0 1 0 35 18", 0xF0C888, 6)
            + Band("M44 46Q48 56 58 57", 0xE0B070, 6)
        + Slab(25, 5, 14, 20, 4, Wash.Red);

    public static Icon Pearl =>
        Shape("M22 56L3 30Q2 17 13 16Q16 5 26 8Q32 1 38 8Q48 5 51 16Q62 17 61 30L42 56Z", Wash.Cyan)
        + Line("M26 48L14 19M30 46L26 11", Ink, 2, .35).Mirrored() + Oval(32, 53, 19, 7, Wash.Cyan) + Disc(32, 41, 11, Wash.Cream);

    /// <summary>
    /// One leaf with its tip at the centre is repeated four times around it, then At shrinks the
    /// ring to .92 and centres it at y 29.
    /// </summary>
    public static Icon Clover => Band("M32 34Q34 50 44 59", 0x2FA84A, 4)
        + Shape("M32 32L20 18C14 6 28 2 32 10C36 2 50 6 44 18Z", Wash.Green).Around(4).At(32, 29, .92);

    public static Icon SunIdol =>
        Burst(10, 30, 20, Wash.Gold) + Disc(32, 32, 15, 0x2FC49A) + Spot(26, 29, 2.6).Mirrored() + Line("M26 38H38", Ink);

    public static Icon Lantern =>
        Band("M22 16Q32 -4 42 16", 0x7C8CC0, 3) + Slab(17, 18, 30, 36, 5, Wash.Green)
            + Icons.Flame.Recolour(Wash.Red, Wash.Cyan).At(32, 36, .42)
        + Slab(13, 13, 38, 8, 3, Wash.Slate) + Slab(13, 52, 38, 8, 3, Wash.Slate);

    public static Icon Scarab =>
        Band("M20 26L8 16M18 38H5M20 48L9 58", 0xC9700F, 3).Mirrored() + Disc(32, 15, 9, Wash.Cyan) + Oval(32, 39, 17, 21, Wash.Gold)
            + Line("M17 31H47M32 31V59", Ink, 2.4);

    public static Icon Acorn => Shape("M13 28H51Q52 52 32 61Q12 52 13 28Z", Wash.Gold) + Band("M32 12L36 4", Wood, 4)
        + Shape("M8 30Q8 10 32 10T56 30Z", Wash.Wood);

    /// <summary>
    /// Around(4) turns the corner pip at (21, 21) into four, the opposite one at (43, 43), and the
    /// centre pip completes a five.
    /// </summary>
    public static Icon Dice => (Slab(9, 9, 46, 46, 10, Wash.Cream) + Spot(21, 21, 4.5).Around(4) + Spot(32, 32, 4.5, Badge)).Turn(15);

    public static Icon Glove => Icons.Hand.Recolour(Wash.Cream, Wash.Gold).Recolour(Wash.Steel, Wash.Gold).With(Icons.Coin);

    /// <summary>
    /// Mirrored sends x to 64 - x, so the sleeve that starts at x 20 meets the other shoulder at
    /// 44. The sleeves come first, and the body covers their seams.
    /// </summary>
    public static Icon Jacket(int cloth, int trim)
    {
        return Shape("M20 9L4 22L11 37L19 32Z", cloth).Mirrored() + Shape("M20 9H44L48 56Q32 61 16 56Z", cloth)
            + Shape("M19 7H45L40 19L32 24L24 19Z", trim) + Slab(16, 43, 32, 7, 2, Wash.Wood) + Slab(27, 41, 10, 11, 2, Wash.Gold)
            + Line("M22 26V36", opacity: .5);
    }

    /// <summary>
    /// The boots begin at y 40 and are drawn after the legs, which end at 44, so they cover the
    /// hems.
    /// </summary>
    public static Icon Trousers(int cloth, int boots)
    {
        return Shape("M15 8H49L52 44H36L32 24L28 44H12Z", cloth) + Slab(14, 4, 36, 8, 2, Wash.Wood)
            + Shape("M11 40H29V59H3Q2 50 11 49Z", boots).Mirrored() + Line("M19 17L18 33", opacity: .5);
    }

    /// <summary>A carved stone; the sign is a path.</summary>
    public static Icon Rune(Wash wash, string sign) =>
        Shape("M22 4H42L55 18L53 48L40 60H22L9 46L11 16Z", wash) + Line(sign, Ink, 8, .35) + Line(sign, White, 4.5, 1);
}
