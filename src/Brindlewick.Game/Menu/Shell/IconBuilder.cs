/*
 * Maps enum values and ids to sprites and colours by array position, so reordering an array
 * changes what callers get.
 */
namespace Brindlewick.Menu.Shell;

/// <summary>The menu's catalogue of pictures and colours.</summary>
public sealed partial class IconBuilder : Singleton<IconBuilder>
{
    public enum ButtonSprite
    {
        greenButton = 0,
        grayButton = 1,
        orangeButton = 2,
        violetButton = 3,
    }

    public Sprite[] buttons = [];

    /// <summary>By <see cref="CurrencyType"/>.</summary>
    public Sprite[] currencies = [];

    /// <summary>By rarity.</summary>
    public Color[] rarityColors = [];

    /// <summary>By campaign world, in order.</summary>
    public Color[] locationColors = [];

    public Sprite adImage = null!;
    public Color progressReadyColor;
    public Color progressNotReadyColor;

    /// <summary>
    /// A missing or null entry falls back to the green button, so index 0 must be filled.
    /// </summary>
    public Sprite GetButtonSprite(ButtonSprite butt) => buttons.ElementAtOrDefault((int)butt) ?? buttons[(int)ButtonSprite.greenButton];

    public Sprite GetCurrencyImage(CurrencyType type) => AtOrLast(currencies, (int)type);

    public Color GetBGColor(ItemType rarity) => AtOrLast(rarityColors, (int)rarity);

    /// <summary>
    /// Ids count in tens: 10 gives index 0, 25 gives 1, and 5 gives -1, clamped to 0.
    /// </summary>
    public Color GetLocationColor(int locationID) => AtOrLast(locationColors, locationID / 10 - 1);

    /// <summary>
    /// An empty list throws, as the upper bound becomes -1.
    /// </summary>
    static T AtOrLast<T>(T[] list, int index) => list[Math.Clamp(index, 0, list.Length - 1)];
}
