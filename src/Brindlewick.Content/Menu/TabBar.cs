/*
 * Builds the bottom bar, giving each tab an equal share of the canvas's width, two looks, a
 * padlock and a badge. A tab's place in the array is its page number and its index in pages.tabs,
 * which TalentsPage uses to find its own tab, so reordering the array changes which page a button
 * stands for.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The five page buttons along the bottom.</summary>
public static class TabBar
{
    public const int Height = 184;

    const int RestingColour = 0x2A56A8;

    public static void Build(Canvas canvas, MenuButtonsCtrl pages)
    {
        (string Name, string Key, Icon Icon, bool Locked)[] tabs =
        [
            ("Shop", "ID_LABEL_SHOP", Icons.Shop, true),
            ("Equipment", "MENU_EQUIPMENT", Icons.Helmet, false),
            ("Map", "MENU_MAP", Icons.Map, false),
            ("Talents", "ID_NAME_TALENTS", Icons.Star, false),
            ("Bestiary", "ID_NAME_BESTIARY", Icons.Book, false),
        ];

        var width = Canvas.ReferenceSize.X / tabs.Length;
        foreach (var (page, (name, key, icon, locked)) in tabs.Index())
        {
            // The place is given by its centre, hence the half: page 0 sits half a width in, page
            // 4 four and a half.
            var button = canvas.AddTapArea(BottomLeft(width * (page + .5), Height / 2.0, width, Height)).Named($"{name} tab");
            var tab = button.SceneObject.Add(new MenuTab
            {
                page = page,
                restingLook = AddLook(button, key, icon, RestingColour, rise: 0, iconSize: 108),
                selectedLook = AddLook(button, key, icon, Palette.Selected, rise: 34, iconSize: 164),
                padlock = button.AddIcon(Icons.Lock, TopRight(52, 52, 64)).SceneObject,
                badge = button.AddGroup("Badge holder", Inset(right: 30, top: 14)).AddBadge().Hidden().SceneObject,
                Locked = locked,
            });
            // A scale of 1 keeps a pressed tab full size, so no gap opens beside it.
            button.PressedScale = 1;
            button.OnClick.Bind(tab.Press);
            pages.tabs.Add(tab);
        }
    }

    /// <summary>
    /// A positive rise marks the selected look: 34 lifts the panel's top above the bar and the
    /// label by about 11.
    /// </summary>
    static SceneObject AddLook(Button button, string key, Icon icon, int colour, int rise, int iconSize)
    {
        // The panel runs on below the screen, so that only its upper corners are round.
        var look = button.AddPanel(Inset(top: -rise, bottom: -40), colour, rounding: 24);
        look.AddIcon(icon, Top(0, rise > 0 ? 56 : 68, iconSize));
        look.AddLabel("", Bottom(0, 80 + rise / 3.0, 196, 52), rise > 0 ? 36 : 30, rise > 0 ? Palette.Title : Palette.White)
            .Translated(key);
        return look.SceneObject;
    }
}
