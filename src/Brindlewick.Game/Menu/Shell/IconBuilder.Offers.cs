namespace Brindlewick.Menu.Shell;

// The pictures of what the shop, the events and the other pages show.
public sealed partial class IconBuilder
{
    public enum CandyIcons
    {
        Simple = 0,
        Small = 1,
        Medium = 2,
        Large = 3,
    }

    public enum SocialTypes
    {
        Facebook = 0,
        Google = 1,
        IOS = 2,
    }

    public Sprite ticket = null!;
    public Sprite freePassBackground = null!;
    public Sprite premiumPassBackground = null!;
    public Sprite defaultDamageIcon = null!;

    /// <summary>Heaps, by <see cref="CurrencyType"/>.</summary>
    public Sprite[] bigCurrencies = [];

    /// <summary>For the four kinds of chest, in order.</summary>
    public Sprite[] keys = [], chests = [];

    public Sprite[] candyPacks = [];
    public Sprite[] questBackgrounds = [];
    public Sprite[] socialIcons = [];
    public Dictionary<Constants.IAP.ProductID, Sprite> gemPacks = [];
    public Dictionary<SubscribeType, (Sprite Picture, Color Plate)> subscriptions = [];
    public Dictionary<DamageType, Sprite> damageIcons = [];

    /// <summary>The backgrounds of a pet's offers, by its shard.</summary>
    public Dictionary<Constants.Items.Drop, Sprite> petOffers = [];

    public Sprite GetCurrencyBigSprite(CurrencyType type) => AtOrLast(bigCurrencies, (int)type);

    public Sprite GetKeySprite(MenuChestsType type) => OfChest(keys, type);

    public Sprite GetChestSprite(MenuChestsType type) => OfChest(chests, type);

    public Sprite? GetGemPackImage(Constants.IAP.ProductID pack) => gemPacks.GetValueOrDefault(pack);

    public Sprite? GetGemPackImage(SubscribeType type) => subscriptions.GetValueOrDefault(type).Picture;

    public Color GetSubscribeColor(SubscribeType type) => subscriptions.TryGetValue(type, out var look) ? look.Plate : Color.White;

    public Sprite GetCandyPackSprite(CandyIcons size) => candyPacks.ElementAtOrDefault((int)size) ?? candyPacks[0];

    public Sprite GetBattlePassBG(bool free) => free ? freePassBackground : premiumPassBackground;

    public Sprite? GetOneShardOfferSprite(Constants.Items.Drop shard) => petOffers.GetValueOrDefault(shard);

    /// <summary>The backgrounds stretch, so the wide offer uses the same one.</summary>
    public Sprite? GetThreePlaceOfferSprite(Constants.Items.Drop shard) => GetOneShardOfferSprite(shard);

    public Sprite GetDamageIcon(DamageType type) => damageIcons.GetValueOrDefault(type, defaultDamageIcon);

    public Sprite GetQuestBG(int index) => AtOrLast(questBackgrounds, index);

    public Sprite GetSocialIcon(SocialTypes type) => AtOrLast(socialIcons, (int)type);

    /// <summary>A chest of ten looks like the single one of its kind.</summary>
    static Sprite OfChest(Sprite[] pictures, MenuChestsType type) => pictures[Math.Max(0, (int)type - 1) % pictures.Length];
}
