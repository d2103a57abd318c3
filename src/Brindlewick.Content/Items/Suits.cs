/*
 * Turns one table of suits into equipment pieces and into the settings for the suit bonuses. All
 * passes each row through PiecesOf, which makes a weapon and three garments, so the sixteen rows
 * give 64 pieces; the work is done anew each time the result is enumerated. Bonuses reads the same
 * rows, and the suit ID set on each piece is the one that its bonus is listed under. Garments find
 * their drops by name, so the suit IDs and the Drop enum must stay in step.
 */
using static Brindlewick.Constants.Animations;
using static Brindlewick.Constants.Items;
using static Brindlewick.Content.Palette;
using SuitID = Brindlewick.Constants.Suits.ID;

namespace Brindlewick.Content;

/// <summary>The sixteen suits: a weapon and three garments each, with a bonus for wearing two of them.</summary>
public static class Suits
{
    /// <summary>Of the diver's own suit, which has its own model.</summary>
    static readonly Outfit Diver = new("Diver", HeroSuit, Brass, 0x3B4A8C, _ => { });

    /// <summary>
    /// Must stay below Diver: static fields are set in the order they are written, and the first
    /// row would otherwise take Diver before it has a value. The weapons are read here once, so
    /// each row keeps a single model and icon.
    /// </summary>
    static readonly Design[] Designs =
    [
        new(SuitID.Aqualang, Diver, Stats.Health, 8, "AQUALANG_HEAD AQUALANG_TORSO AQUALANG_LEGS", SuitWeapons.Harpoon),
        new(SuitID.Ranger, Outfits.Ranger, Stats.Damage, 6, "RANGER_HEAD RANGER_TORSO RANGER_LEGS", SuitWeapons.Slingshot),
        new(SuitID.Doctor, Outfits.Doctor, Stats.Health, 10, "DOCTOR_HEAD DOCTOR_TORSO DOCTOR_LEGS", SuitWeapons.Crossbow),
        new(SuitID.Aladin, Outfits.Nomad, Stats.Speed, 6, "ALADIN_HEAD ALADIN_TORSO ALADIN_LEGS", SuitWeapons.Firegun),
        new(SuitID.Aztek, Outfits.Temple, Stats.SkillsPower, 15, "AZTEC_HEAD AZTEC_TORSO AZTEC_LEGS", SuitWeapons.Staff),
        new(SuitID.Miner, Outfits.Miner, Stats.Armor, 30, "MINER_HEAD MINER_TORSO MINER_LEGS", SuitWeapons.Drill),
        new(SuitID.Forest, Outfits.Woodland, Stats.CritChance, 40, "HOOD CLOAK LEGGINGS", SuitWeapons.Bow),
        new(SuitID.SkyLand, Outfits.Aviator, Stats.Evasion, 40, "CAP TAILCOAT TROESERS", SuitWeapons.Pistol),
        new(SuitID.Frankenstain, Outfits.Stitched, Stats.Health, 12, "FRANKIEHELMET FRANKIEJACKET FRANKIEPANTS", SuitWeapons.Boltgun),
        new(SuitID.Vampire, Outfits.Vampire, Stats.Damage, 8, "FANGS VAMPCLOAK VAMPPANTS", SuitWeapons.BatWand),
        new(SuitID.Cat, Outfits.Cat, Stats.Evasion, 50, "CATHAT CATJACKET CATPANTS", SuitWeapons.Claws),
        new(SuitID.Deer, Outfits.Reindeer, Stats.Speed, 8, "DEERHAT DEERJACKET DEERPANTS", SuitWeapons.Sai),
        new(SuitID.Elf, Outfits.Elf, Stats.SkillsPower, 20, "ELFHAT ELFJACKET ELFPANTS", SuitWeapons.CandyBlaster),
        new(SuitID.Minotaurus, Outfits.Minotaur, Stats.Armor, 40, "BULLHEAD BULLTORSO BULLPANTS", SuitWeapons.Revolver),
        new(SuitID.Santa, Outfits.Santa, Stats.Damage, 8, "SANTAHAT SANTAJACKET SANTAPANTS", SuitWeapons.Rifle),
        new(SuitID.Snowman, Outfits.Snowman, Stats.Health, 12, "SNOWHAT SNOWTORSO SNOWPANTS", SuitWeapons.SnowThrower),
    ];

    /// <summary>Every piece, in its lowest rarity.</summary>
    public static IEnumerable<EquipItemData> All() => Designs.SelectMany(PiecesOf);

    /// <summary>The skills of full suits are added where the skills are authored.</summary>
    public static SuitsConfig Bonuses() => new()
    {
        Name = "Suits",
        suits = [.. Designs.Select(suit => new SuitParam { suitID = suit.ID, suitStat = new SuitStat(suit.Bonus, suit.Percent) })],
    };

    static IEnumerable<EquipItemData> PiecesOf(Design suit)
    {
        // Needs three keys in the order head, body, legs, with single spaces between. A double
        // space would yield an empty key and shift the rest, and fewer than three would throw
        // below.
        var keys = suit.GarmentKeys.Split(' ');
        var (cloth, boots) = (suit.Outfit.Cloth, suit.Outfit.Boots);
        // The base stats are the same for every suit: the three garments add up to 230 health, 5
        // skill power, 2 armour and 2 evasion. Suits differ in looks, weapon and bonus.
        return
        [
            Weapon(suit),
            Garment(suit, "Head", EquipType.Armor_Head, DiverGear.Helmet, keys[0], null,
                [new(Stats.Health, 50), new(Stats.SkillsPower, 5)]),
            Garment(suit, "Body", EquipType.Armor_Body, DiverGear.Suit, keys[1], ItemIcons.Jacket(cloth, suit.Outfit.Trim),
                [new(Stats.Health, 120), new(Stats.Armor, 2)]),
            Garment(suit, "Legs", EquipType.Armor_Legs, DiverGear.Boots, keys[2], ItemIcons.Trousers(cloth, boots),
                [new(Stats.Health, 60), new(Stats.Evasion, 2)]),
        ];
    }

    /// <summary>Slow kinds of weapon hit harder.</summary>
    static EquipItemData Weapon(Design suit)
    {
        var (drop, key, kind, model, icon) = suit.Weapon;
        // Only the kind counts, so the crossbow and the bow both get 24. A kind that is not listed
        // falls to 15 without an error.
        var damage = kind switch
        {
            Weapons.Bow => 24,
            Weapons.Slingshot => 18,
            Weapons.Staff => 20,
            Weapons.Gun => 10,
            _ => 15,
        };
        var item = ItemCatalogue.Piece(drop, EquipType.Weapon, key, icon, [new(Stats.Damage, damage)]);
        item.suit = suit.ID;
        // One object serves for both the hand and the preview, unlike a garment, which gets one
        // for each.
        item.previewObject = item.eqiupObject = HeroWeapons.Make(drop.ToString(), kind, model);
        return item;
    }

    /// <summary>Without an icon, the garment's own portrait serves.</summary>
    static EquipItemData Garment(Design suit, string prefix, EquipType slot, DiverGear gear, string key, Icon? icon, StatParam[] stats)
    {
        // The diver's outfit only carries colours for the icons here; its shape comes from
        // DiverModel, which takes no outfit.
        var model = suit.Outfit == Diver ? DiverModel.With(gear) : OutfitModel.With(suit.Outfit, gear);
        // The drop's name is put together from slot and suit: "Head" and Aztek give Head_Aztek.
        // Enum.Parse throws if Drop has no such member, so a new suit needs its Head_, Body_ and
        // Legs_ entries. The portrait is made only when no icon was passed, as for helmets.
        var item = ItemCatalogue.Piece(
            Enum.Parse<Drop>($"{prefix}_{suit.ID}"), slot, key, icon?.ToSprite() ?? Picture.Portrait(model, 144), stats);
        item.suit = suit.ID;
        // Two separate objects from one model, because the worn piece and the preview are made in
        // different styles.
        item.eqiupObject = model.Create(null, ModelStyle.Hero);
        item.previewObject = model.Create(null, ModelStyle.Portrait);
        return item;
    }

    /// <param name="GarmentKeys">The ends of the text keys of the helmet, the body armour and the leg armour.</param>
    sealed record Design(SuitID ID, Outfit Outfit, Stats Bonus, float Percent, string GarmentKeys, SuitWeapon Weapon);
}
