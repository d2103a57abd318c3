/*
 * Hands out the gear skills by writing them onto the item and suit data. Fill is the only step
 * that acts: it walks ByItem to set itemSkill on each matching piece, then walks the catalogue's
 * suits and looks each one up in BySuit. It needs ItemCatalogue to hold its items and suit bonuses
 * by then.
 */
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.OutfitSkills;
using static Brindlewick.Content.WeaponSkills;
using SuitID = Brindlewick.Constants.Suits.ID;

namespace Brindlewick.Content;

/// <summary>Which item and which full suit grants which skill.</summary>
static class GearGrants
{
    /// <summary>From this rarity on, an item also has its second skill.</summary>
    const ItemType Fine = ItemType.Legend;

    // An item and its suit never share a skill: most of these act once, however often they are given.
    static (Drop Item, ASkill? Always, ASkill? WhenFine)[] ByItem =>
    [
        (Drop.Weapon_Harpoon, null, Honed),
        (Drop.Weapon_Slingshot, RunUp, Afterbite),
        (Drop.Weapon_Crossbow, WindUp, Skewer),
        (Drop.Weapon_Firegun, PointBlank, Scattershot),
        (Drop.Weapon_Staff, null, LastSpark),
        (Drop.Weapon_Drill, DugIn, Honed),
        (Drop.Weapon_Bow, null, OpeningVolley),
        (Drop.Weapon_Pistol, Scattershot, Rifling),
        (Drop.Weapon_Boltgun, StaticField, Rifling),
        (Drop.Weapon_Bat, LastSpark, Afterbite),
        (Drop.Weapon_Claws, DeepCut, RunUp),
        (Drop.Weapon_Sai, PointBlank, DeepCut),
        (Drop.Weapon_CandyBlaster, Afterbite, Scattershot),
        (Drop.Weapon_Revolver, OpeningVolley, DeepCut),
        (Drop.Weapon_Rifle, Rifling, DugIn),
        (Drop.Weapon_Snowthrower, Scattershot, LastSpark),
        (Drop.Acsessory_Magnifier, null, SecondLook),
        (Drop.Acsessory_Clock, null, FirstStrike),
        (Drop.Artifact_Lava, null, Kindling),
        (Drop.Artifact_Dice, LastRoll, null),
        (Drop.Artifact_Midas, GoldenTouch, null),
    ];

    /// <summary>
    /// Several suits may share a skill, as Aqualang and Doctor do with FreshAir. Each read of this
    /// property builds a new dictionary.
    /// </summary>
    static Dictionary<SuitID, ASkill> BySuit => new()
    {
        [SuitID.Aqualang] = FreshAir,
        [SuitID.Ranger] = FirstStrike,
        [SuitID.Doctor] = FreshAir,
        [SuitID.Aladin] = RollWithIt,
        [SuitID.Aztek] = Absorb,
        [SuitID.Miner] = Plated,
        [SuitID.Forest] = Nettles,
        [SuitID.SkyLand] = Blur,
        [SuitID.Frankenstain] = Cornered,
        [SuitID.Vampire] = Siphon,
        [SuitID.Cat] = Riposte,
        [SuitID.Deer] = Antlers,
        [SuitID.Elf] = LittleHelper,
        [SuitID.Minotaurus] = Cornered,
        [SuitID.Santa] = Festive,
        [SuitID.Snowman] = Weatherproof,
    };

    [Authors(Order = 10)]
    static void Fill(ItemDataBase database)
    {
        // One drop can stand for several pieces, so this is a lookup and not a dictionary. A drop
        // with no pieces gives an empty sequence, and its row is passed over without an error.
        var pieces = ItemCatalogue.Items.OfType<EquipItemData>().ToLookup(piece => piece.drop);
        foreach (var (item, always, whenFine) in ByItem)
        {
            // OfType drops the nulls, so a slingshot below Legend gets RunUp alone and from Legend
            // on RunUp and Afterbite, while a harpoon below Legend gets an empty list. The
            // comparison relies on ItemType values rising with rarity.
            foreach (var piece in pieces[item])
                piece.itemSkill = [.. new[] { always, piece.itemType >= Fine ? whenFine : null }.OfType<ASkill>()];
        }

        // Kept in a local so that the dictionary is built once and not again for each suit.
        var bySuit = BySuit;
        // The indexer throws KeyNotFoundException for a missing key, so a suit added to the
        // catalogue needs an entry in BySuit as well.
        foreach (var suit in ItemCatalogue.SuitBonuses.suits)
            suit.suitSkill = new SuitSkill(bySuit[suit.suitID], 1);
    }
}
