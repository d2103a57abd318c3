/*
 * Fills the gem pack database in one assignment, with Pack deriving each name and frame from a
 * size that counts from 1.
 */
using static Brindlewick.Constants.IAP;

namespace Brindlewick.Content;

/// <summary>The gem packs that a battle offers, smallest first.</summary>
static class GemPacks
{
    /// <summary>
    /// Sizes must run from 1 without gaps, since they form the text ID and the frame index: size 3
    /// gives ID_SHOP_GEMS_3 and ItemFrame(2).
    /// </summary>
    [Authors]
    static void Fill(DonatePacksDataBase packs) => packs.packInfo =
    [
        Pack(1, ProductID.gems_little, () => Icons.Gem.Scale(.8)),
        Pack(2, ProductID.gems_pile, () => Icons.Gems),
        Pack(3, ProductID.gems_sack, () => Icons.Pouch.With(Icons.Gem)),
        Pack(4, ProductID.gems_bag, () => Icons.Pouch.With(Icons.Gems)),
        Pack(5, ProductID.gems_big_sack, () => Icons.Chest.With(Icons.Gems)),
        Pack(6, ProductID.gems_chest, () => Icons.Crown.At(32, 20, .65) + Icons.Gems.At(32, 40, .8)),
    ];

    /// <param name="size">From 1; picks the name and how precious the frame looks.</param>
    static DonatePackInfo Pack(int size, ProductID product, Func<Icon> picture) => new()
    {
        PackID = product,
        NameID = $"ID_SHOP_GEMS_{size}",
        BgSprite = new AssetData(() => Skins.ItemFrame(size - 1)),
        PreviewSprite = new AssetData(() => picture().ToSprite()),
    };
}
