/*
 * Draws each talent's picture from shapes and shared icons, in coordinates whose middle is (32,
 * 32). Pieces joined by + lie over one another, later ones in front, and OnTile then puts the
 * finished sign on a coloured tile. The members are computed properties, so each read composes the
 * icon anew; TalentKit.Priced turns it into the skill's sprite.
 */
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The talents' pictures. No two share both their sign and their tile.</summary>
public static class TalentIcons
{
    /// <summary>
    /// A tile may be shared as long as the signs differ: Night serves Illusion, Lightning and
    /// Phoenix.
    /// </summary>
    const int Night = 0x4A3C98;
    const int Teal = 0x20B0A8;
    const int Wine = 0xB02858;
    const int Moss = 0x3C8A48;

    public static Icon Shield => Icons.Shield.With(Icons.Heal).OnTile(Selected);
    public static Icon Rage => (Icons.Blast + Icons.Swords.Scale(.85)).OnTile(Wine);
    public static Icon Poison => Jar.OnTile(Moss);
    public static Icon Power => Icons.Sword.With(Icons.Drop.Recolour(Wash.Cyan, Wash.Red)).OnTile(Violet);
    public static Icon Sprint => (Icons.Wing.Flipped().At(20, 22, .7) + Icons.Boot.At(36, 36, .85)).OnTile(Teal);
    public static Icon Vanish => (Icons.Eye + Band("M10 56L54 8", Ribbon, 6)).OnTile(Disabled);
    /// <summary>
    /// The slate bust comes first so that the golden one, lower and to the left, stands before it.
    /// </summary>
    public static Icon Shadow => (Bust(Wash.Slate, Magic).At(41, 28, .85) + Bust(Wash.Gold, Ice).At(22, 38, .8)).OnTile(Magic);
    public static Icon Illusion => (Bust(Wash.Cyan, White) + Icons.Sparkle.At(54, 12, .4) + Icons.Sparkle.At(9, 20, .28)).OnTile(Night);
    public static Icon MagicArrow =>
        (Band("M6 58L16 28L32 46L44 22", 0xFF9AE0, 5) + Shape("M59 3L56 34L32 17Z", Wash.Steel)).OnTile(Violet);
    public static Icon Snare => Band("M32 32q6-6 10 1t-8 13t-17-12t14-20t25 16t-20 28", Ice, 5.5).OnTile(Bar);
    public static Icon Lightning => (Icons.Thunder.At(32, 41, .75) + Cloud).OnTile(Night);
    public static Icon FireShield => (Icons.Flame.At(32, 9, .42).Around(7) + Icons.Shield.Scale(.55)).OnTile(Wine);
    public static Icon Bomb => Icons.Bomb.OnTile(Ribbon);

    /// <summary>
    /// From back to front: cuff, palm, four fingers, thumb. The fingers are 12 wide and 11.5 apart,
    /// so they overlap by half a unit and leave no gap.
    /// </summary>
    public static Icon Fist => (
        Slab(19, 48, 28, 14, 3, Wash.Red) + Slab(9, 18, 46, 34, 11, Wash.Gold)
        + Slab(9, 12, 12, 22, 6, Wash.Gold) + Slab(20.5, 7, 12, 25, 6, Wash.Gold)
        + Slab(32, 7, 12, 25, 6, Wash.Gold) + Slab(43.5, 12, 12, 22, 6, Wash.Gold) + Slab(6, 31, 30, 12, 6, Wash.Gold)).OnTile(Card);

    /// <summary>
    /// Turn comes before OnTile, so the weapon is tilted and the tile stays upright.
    /// </summary>
    public static Icon Ballista => (
        Line("M5 34L32 50L59 34", Bone, 2.5, 1) + Slab(26, 22, 12, 40, 3, Wash.Wood)
        + Band("M5 34Q32 6 59 34", Brass, 6) + Icons.Spear.At(32, 26, .85)).Turn(35).OnTile(Teal);

    public static Icon Wall => (
        Shape("M3 22Q12 14 21 18V50L12 58L3 50Z", Wash.Cyan).Mirrored()
        + Shape("M19 12Q32 2 45 12V52L32 62L19 52Z", Wash.Steel) + Icons.Anchor.Scale(.36)).OnTile(Brass);

    /// <summary>
    /// Mirrored applies to the piece before it, not to the sum, so the wings and eyes are doubled
    /// about x = 32 while the tail, body and beak, already centred, are not: the eye at 29 gets its
    /// twin at 35.
    /// </summary>
    public static Icon Phoenix => (
        Shape("M32 38L22 62L32 55L42 62Z", Wash.Red) + Shape("M30 40Q4 40 1 8Q10 18 14 16Q18 26 30 26Z", Wash.Red).Mirrored()
        + Patch("M28 36Q12 35 8 22Q18 30 28 29Z", Brass, 1).Mirrored() + Shape("M27 14L32 0L37 14Z", Wash.Red)
        + Oval(32, 34, 8, 13, Wash.Gold) + Disc(32, 18, 8, Wash.Gold) + Spot(29, 17, 1.6).Mirrored()
        + Patch("M29 20H35L32 26Z", Blood, 1)).OnTile(Night);

    static Icon Jar => Icons.Potion + Icons.Skull.At(32, 46, .32);

    static Icon Cloud => Shape("M14 29C0 29 2 12 15 13C18 0 38-1 42 10C60 4 68 29 50 29Z", Wash.Steel);

    static Icon Bust(Wash wash, int visor) =>
        Shape("M10 61C10 34 54 34 54 61Z", wash) + Disc(32, 24, 20, wash) + Disc(32, 25, 11, visor) + Line("M26 24Q27 19 32 18");
}
