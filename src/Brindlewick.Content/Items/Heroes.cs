/*
 * Builds the playable characters and their skins. All hands Build's list out through Assets.Once;
 * ItemCatalogue puts it into the database and Get searches it. Build makes the diver by hand and
 * the others through Recruit, and both ways use Skin for the battle mesh, the animation clips and
 * the menu portrait.
 */
using HeroID = Brindlewick.Constants.Characters.ID;
using SkinID = Brindlewick.Constants.Skins.ID;

namespace Brindlewick.Content;

/// <summary>The four heroes. Their skills are put onto their skins where the skills are authored.</summary>
public static class Heroes
{
    const int CoinsPerLevel = 150;

    /// <summary>The hero as the database holds him.</summary>
    public static CharacterData Get(HeroID id) => All().Single(hero => hero.charID == id);

    /// <summary>
    /// Callers come through here, since Build makes new objects on each call and changes to those
    /// would not reach the ones in the database.
    /// </summary>
    public static List<CharacterData> All() => Assets.Once(Build);

    /// <summary>
    /// Each charID must occur once, because Get uses Single, which throws on none and on two.
    /// </summary>
    static List<CharacterData> Build() =>
    [
        Diver(),
        Recruit(HeroID.Girl, SkinID.DefaultGirl, Outfits.Cara, "ID_CARA", "MENU_CARA_DES", gems: 100, health: 560, damage: 60),
        Recruit(HeroID.Dragon, SkinID.DefaultDragon, Outfits.Dracken, "ID_DRACKEN", "MENU_DRACKEN_DES", gems: 250, health: 660, damage: 56),
        Recruit(HeroID.Viking, SkinID.DefaultViking, Outfits.Torvald, "MENU_VIKING", "MENU_VIKING_DES", gems: 150, health: 840, damage: 50),
    ];

    /// <summary>
    /// The garments are added to Menu_DefaultParts next to the weapon that Skin has already put
    /// there. Values not set here, such as charID and the prices, keep CharacterData's defaults.
    /// </summary>
    static CharacterData Diver()
    {
        var skin = Skin(SkinID.Default, DiverModel.With(DiverGear.None));
        skin.Menu_DefaultParts[EquipType.Armor_Head] = Garment(DiverGear.Helmet);
        skin.Menu_DefaultParts[EquipType.Armor_Body] = Garment(DiverGear.Suit);
        skin.Menu_DefaultParts[EquipType.Armor_Legs] = Garment(DiverGear.Boots);
        return new CharacterData { Name = "Diver", nameID = "MENU_DIVER", descriptionID = "MENU_DIVER_DES", skins = [skin] };

        static SceneObject Garment(DiverGear gear) => DiverModel.With(gear).Create(null, ModelStyle.Portrait);
    }

    /// <summary>
    /// The with expression copies Hero.Sheet, so setting health and damage leaves the shared sheet
    /// as it is.
    /// </summary>
    static CharacterData Recruit(
        HeroID id, SkinID skin, Outfit outfit, string name, string description, int gems, int health, int damage) => new()
    {
        Name = outfit.Name,
        charID = id,
        nameID = name,
        descriptionID = description,
        charStats = (Hero.Sheet with { Health = health, Damage = damage }).ToAsset(outfit.Name),
        skins = [Skin(skin, OutfitModel.With(outfit, DiverGear.Clothes))],
        unlockPrice = gems,
        levelPrice = CoinsPerLevel,
    };

    /// <summary>
    /// The portrait must exist before its weapon holder can be looked up. The ! only quiets the
    /// compiler, so each hero's model needs a node named by HeroRig.WeaponHolder.
    /// </summary>
    static SkinData Skin(SkinID id, Model model)
    {
        var portrait = model.Create(null, ModelStyle.Portrait);
        portrait.Add(new WeaponHolderPointer { WaponHolderLink = portrait.Find(HeroRig.WeaponHolder)! });
        model.Animate(portrait);
        return new SkinData
        {
            Name = id.ToString(),
            skinID = id,
            Battle_SkinMesh = HeroBodies.Skin(model),
            Battle_Animators = HeroBodies.Clips(model),
            Menu_SkinMesh = portrait,
            Menu_DefaultParts = { [EquipType.Weapon] = HeroWeapons.Harpoon },
        };
    }
}
