/*
 * Builds the weapon of each suit by tying a drop, a text key, a fighting kind, a model and an icon
 * into one record. Each property makes a new record, model and icon whenever it is read, so code
 * that needs one lasting instance must keep it, as the table in Suits does. An icon is a sum of
 * simple shapes, turned as a whole once they are joined; several guns and wands start from the
 * helpers at the end. The fighting kind matters beyond the pose, since Suits.Weapon picks the
 * damage by it.
 */
using static Brindlewick.Constants.Animations;
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.Icon;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A weapon as an item: the kind that it fights as, and how it looks in the hand and in the bag.</summary>
/// <param name="Key">Ends the keys of its name and description.</param>
public sealed record SuitWeapon(Drop Drop, string Key, Weapons Kind, Model Model, Icon Icon);

/// <summary>The weapon of each suit.</summary>
public static class SuitWeapons
{
    /// <summary>
    /// Goes to both model and icon in BatWand, but only to the model in Crossbow and Boltgun, whose
    /// icons use Wash.Purple; a change here leaves those two pictures as they are.
    /// </summary>
    const int Coal = 0x5A4A88;
    const int Jade = 0x2FC49A;
    const int Yellow = 0xFFC82E;
    const int Ginger = 0xFFA040;
    const int Gunmetal = 0x7C8CC0;
    /// <summary>
    /// Shared by the candy blaster's model and icon and by the small oval on the claws' icon, so a
    /// change shows on both weapons.
    /// </summary>
    const int Sweet = 0xFF7FA0;

    /// <summary>
    /// Default has no damage of its own in Suits.Weapon, so the harpoon gets the fallback of 15, as
    /// do the drill and the sai.
    /// </summary>
    public static SuitWeapon Harpoon => new(Drop.Weapon_Harpoon, "HARPOON", Weapons.Default, WeaponModels.Harpoon(),
        (Slab(30, 10, 4, 26, 1, Wash.Steel) + Slab(26, 32, 12, 36, 5, Wood) + Slab(23, 29, 18, 7, 3, Brass)
            + Shape("M32 -6L44 19L32 13L20 19Z", Wash.Steel)).Turn(45));

    /// <summary>
    /// The key is written out and not derived from the drop, and the two may be spelled
    /// differently; changing it here changes which texts are looked up.
    /// </summary>
    public static SuitWeapon Slingshot => new(Drop.Weapon_Slingshot, "SLIGSHOT", Weapons.Slingshot, WeaponModels.Slingshot(),
        (Band("M32 58V36M14 8Q14 34 32 36Q50 34 50 8", 0xD99552) + Band("M14 12L32 24L50 12", Badge, 3)
            + Disc(32, 23, 6, Wash.Steel)).Turn(20));

    public static SuitWeapon Crossbow => new(Drop.Weapon_Crossbow, "CROSSBOW", Weapons.Bow, WeaponModels.Crossbow(Coal, Steel),
        (Line("M6 30L32 44L58 30", White, 2, 1) + Slab(26, 12, 12, 54, 4, Wash.Purple) + Band("M6 30Q32 6 58 30", Steel, 6)
            + Shape("M32 -3L40 13H24Z", Wash.Steel)).Turn(45));

    /// <summary>
    /// Uses Grip without Handgun because its barrel flares, from 14 units high at x 40 to 28 at x
    /// 52.
    /// </summary>
    public static SuitWeapon Firegun => new(Drop.Weapon_Firegun, "FIREGUN", Weapons.Gun, WeaponModels.Gun(Badge),
        (Icons.Flame.At(52, 14, .42) + Grip(Badge) + Shape("M22 21H40L52 14V42L40 35H22Z", Brass) + Line("M27 26H40")).Turn(-18));

    public static SuitWeapon Staff => new(Drop.Weapon_Staff, "STAFF", Weapons.Staff, WeaponModels.Staff(Wood, Jade),
        (Wand(Wood, Jade) + Slab(22, 21, 20, 7, 3, Wash.Gold)).Turn(40));

    /// <summary>
    /// The grooves follow the taper of the bit: at x 40 its upper edge lies near y 19.4 and the
    /// groove starts at 20; at x 49 the edge is near 22.5 and the groove starts at 23.
    /// </summary>
    public static SuitWeapon Drill => new(Drop.Weapon_Drill, "DRILL", Weapons.Default, WeaponModels.Drill(Yellow, Steel),
        (Slab(8, 34, 12, 22, 4, Wash.Slate) + Shape("M30 16L65 28L30 40Z", Wash.Steel) + Line("M40 20L36 37M49 23L46 34", Ink, 2.4)
            + Slab(3, 14, 29, 28, 8, Yellow) + Line("M10 21H23")).Turn(-18));

    /// <summary>
    /// Mirrored() binds to the disc alone, while Turn applies to the whole sum in the parentheses.
    /// </summary>
    public static SuitWeapon Bow => new(Drop.Weapon_Bow, "BOW", Weapons.Bow, WeaponModels.Bow(Wood, 0x6CD84A),
        (Line("M4 42H60", White, 2, 1) + Band("M4 42Q32 6 60 42", 0xD99552, 6) + Band("M32 56V14", Bone, 3)
            + Shape("M32 0L40 15H24Z", Wash.Steel) + Disc(5, 42, 5, Wash.Green).Mirrored()).Turn(45));

    public static SuitWeapon Pistol => new(Drop.Weapon_Pistol, "PISTOL", Weapons.Gun, WeaponModels.Pistol(Wood, Steel),
        (Band("M22 22L16 14", Brass, 4) + Handgun(Wash.Wood, Wash.Steel) + Slab(54, 18, 7, 17, 2, Wash.Gold)).Turn(-18));

    public static SuitWeapon Boltgun => new(Drop.Weapon_Boltgun, "BOLTGUN", Weapons.Gun, WeaponModels.Boltgun(Coal, Energy),
        (Handgun(Wash.Purple, Wash.Steel) + Band("M30 16V37M39 18V35", Energy, 4) + Icons.Bolt.At(54, 26, .55)).Turn(-18));

    public static SuitWeapon BatWand => new(Drop.Weapon_Bat, "BAT", Weapons.Staff, WeaponModels.BatWand(Coal, Magic),
        (Shape("M26 10Q12 -2 2 18Q9 14 12 23Q19 17 26 22Z", Wash.Slate).Mirrored() + Wand(Coal, Magic)).Turn(40).Scale(.92));

    /// <summary>
    /// Fights as a slingshot, and so gets that kind's damage of 18.
    /// </summary>
    public static SuitWeapon Claws => new(Drop.Weapon_Claws, "CLAWS", Weapons.Slingshot, WeaponModels.Claws(White, Ginger),
        (Shape("M13 36Q6 16 15 4Q17 20 24 30Z", Wash.Steel).Mirrored() + Shape("M26 30Q25 12 32 0Q39 12 38 30Z", Wash.Steel)
            + Oval(32, 43, 21, 18, Ginger) + Oval(32, 45, 9, 7, Sweet)).Turn(25));

    public static SuitWeapon Sai => new(Drop.Weapon_Sai, "SAI", Weapons.Default, WeaponModels.Sai(Bone, Badge),
        (Band("M16 16Q14 40 32 40T48 16", Bone, 5) + Shape("M27 42L32 -7L37 42Z", Wash.Cream)
            + Slab(27, 42, 10, 25, 4, Wash.Red)).Turn(45));

    public static SuitWeapon CandyBlaster =>
        new(Drop.Weapon_CandyBlaster, "CANDYBLAST", Weapons.Gun, WeaponModels.CandyBlaster(White, Sweet),
            (Disc(27, 14, 11, Sweet) + Handgun(Sweet, Wash.Cream) + Line("M32 23L28 31M43 23L39 31M54 23L50 31", Badge, 4, 1)).Turn(-18));

    public static SuitWeapon Revolver => new(Drop.Weapon_Revolver, "REVOLVER", Weapons.Gun, WeaponModels.Revolver(0x8A4A3A, Gunmetal),
        (Slab(53, 15, 5, 8, 1, Gunmetal) + Handgun(Wash.Wood, Gunmetal) + Slab(21, 16, 19, 22, 5, Wash.Steel)
            + Line("M25 23H36M25 31H36", Ink, 2.4, .6)).Turn(-18));

    public static SuitWeapon Rifle => new(Drop.Weapon_Rifle, "RIFLE", Weapons.Gun, WeaponModels.Rifle(Badge, Buy),
        (Slab(26, 26, 42, 8, 2, Wash.Gold) + Shape("M26 25L-3 30V45L26 36Z", Wash.Red) + Oval(28, 16, 6, 5, Wash.Red)
            + Oval(38, 16, 6, 5, Wash.Red) + Slab(23, 20, 20, 20, 3, Wash.Green) + Line("M33 22V38", Badge, 4, 1)).Turn(-40));

    /// <summary>
    /// Repeats the shaft of Wand instead of calling it, because a frost sign takes the place of the
    /// orb.
    /// </summary>
    public static SuitWeapon SnowThrower => new(Drop.Weapon_Snowthrower, "SNOWTROW", Weapons.Staff, WeaponModels.SnowThrower(Steel, Ice),
        (Slab(28, 22, 8, 46, 4, Wash.Steel) + Icons.Frost.At(32, 15, .65)).Turn(40));

    static Icon Grip(Wash wash) => Shape("M30 24H14Q4 30 3 52H16Q18 38 32 36Z", wash);

    /// <summary>
    /// The barrel runs from x 20 to 60 and y 21 to 33. Callers place their stripes, muzzles and
    /// sights by these numbers, so moving it means moving those too.
    /// </summary>
    static Icon Handgun(Wash grip, Wash barrel) => Grip(grip) + Slab(20, 21, 40, 12, 3, barrel);

    /// <summary>
    /// Shaft and orb are both centred on x 32. The orb reaches down to y 24 and the shaft starts at
    /// 22, so they overlap and leave no gap.
    /// </summary>
    static Icon Wand(int shaft, int orb) => Slab(28, 22, 8, 46, 4, shaft) + Disc(32, 12, 12, orb) + Line("M25 10Q26 5 31 4");
}
