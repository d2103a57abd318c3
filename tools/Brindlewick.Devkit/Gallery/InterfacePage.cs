/*
 * Draws three reference sheets on the shared backdrop: a sample window with the themed controls, a
 * grid of the shared icons, and a column of text samples in several scripts. Each method builds
 * its sheet and takes one picture, with no game running. The window is filled with fixed sample
 * values at hand-set positions, while the icon grid fills itself by reflection.
 */
using System.Reflection;
using static Brindlewick.Content.Place;

namespace Brindlewick.Devkit;

/// <summary>Every themed piece in one window, and every shared icon under its name.</summary>
public sealed class InterfacePage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
        [new("kits/window", ShowWindow), new("kits/icons", ShowIcons), new("kits/scripts", ShowScripts)];

    static void ShowWindow(Studio studio)
    {
        var body = CastPage.Backdrop(studio).AddWindow("Sample", "Captain's Locker", height: 1800).Body;
        // The tabs are indexed from zero, so the badge lands on Runes.
        body.AddTabs(Top(0, 55, 860, 100), "Gear", "Runes", "Pets")[1].Button.AddBadge("3");

        var shelf = body.AddWell(Top(0, 360, 860, 480)).AddScrollGrid(Fill(4), 184, 184);
        Icon[] gear = [Icons.Harpoon, Icons.Helmet, Icons.Armour, Icons.Boot, Icons.Ring, Icons.Amulet, Icons.Anchor, Icons.Shield,
            Icons.Potion, Icons.Key];
        // Ranks run from 0 to 7 and then start again, so the potion and the key get 0 and 1. The
        // counts go on from x1 to x10. Slots go into the shelf's Content, the part that scrolls.
        foreach (var (index, icon) in gear.Index())
            shelf.Content.AddItemSlot(Sized(184), icon, index % 8, $"x{index + 1}");

        var card = body.AddPanel(Top(0, 740, 860, 240));
        card.AddImage(Icons.Volley.With(Icons.Flame).OnTile(Palette.Violet), Left(120, 4, 190));
        card.AddLabel("Burning Volley", TopLeft(440, 50, 400, 60), colour: Palette.Title, align: TextAlign.Left);
        card.AddText("Three harpoons at once, and each sets its target <color=#FFC23D>alight</color>.", Inset(240, 84, 30, 30),
            align: TextAlign.TopLeft);
        card.AddStars(3, TopRight(110, 50, 170, 54));

        body.AddBar(Top(-200, 920, 440, 48), share: .6).AddLabel("18 / 30", Fill());
        body.AddCounter(Icons.Gem, "320", Top(260, 920, 260, 64));
        body.AddSlider(Top(-200, 1040, 440, 44)).Value = .4f;
        body.AddToggle(Top(150, 1040, 160, 80), isOn: true);
        body.AddToggle(Top(340, 1040, 160, 80));
        body.AddTextField("Your name", Top(-150, 1170, 540, 100));
        body.AddCheckBox(Top(190, 1170, 80), isOn: true);
        body.AddTag("NEW", Top(345, 1170, 150, 64));
        body.AddButton("1,200", Bottom(-215, 270, 400, 124), Palette.Buy, Icons.Coin);
        body.AddButton("Watch", Bottom(215, 270, 400, 124), icon: Icons.Ad);
        body.AddButton("Equip", Bottom(0, 90, 500, 160), Palette.Action);
        studio.Snap(afterFrames: 2);
    }

    static void ShowIcons(Studio studio)
    {
        var grid = CastPage.Backdrop(studio).AddGrid(Fill(16), 140, 168, spacing: 8);
        // A new public static property of Icons appears on the sheet by itself. Each one must hold
        // an Icon, because the cast below throws on another type and the whole entry would then
        // fail.
        foreach (var property in typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            var cell = grid.AddGroup(property.Name, Sized(140, 168));
            cell.AddIcon((Icon)property.GetValue(null)!, Top(0, 64, 124));
            cell.AddLabel(property.Name, Bottom(0, 22, 140, 36));
        }

        studio.Snap();
    }

    /// <summary>
    /// Each sample is paired with a font for its script. The Arabic text goes through the shaper
    /// first, as its letters change form with their neighbours and the result is what gets drawn.
    /// </summary>
    static void ShowScripts(Studio studio)
    {
        (string Text, Font Font)[] samples =
        [
            ("Zażółć gęślą jaźń, příteli!", Fonts.Heavy),
            ("Затонувший город ждёт", Fonts.Heavy),
            ("가라앉은 도시가 기다립니다", Fonts.Korean),
            (ArabicShaper.Shape("المدينة الغارقة تنتظر"), Fonts.Arabic),
        ];
        var column = CastPage.Backdrop(studio).AddColumn(Fill(), 40, Alignment.MiddleCenter);
        foreach (var (text, font) in samples)
        {
            var card = column.AddPanel(Sized(960, 260));
            card.AddLabel(text, At(0, 50, 900, 100), 64, Palette.Title).Font = font;
            // The smaller line swaps the heavy font for the body one, to show both weights. Korean
            // and Arabic keep their own font, since it was chosen for the script.
            card.AddText(text, At(0, -50, 900, 70), 44).Font = font == Fonts.Heavy ? Fonts.Body : font;
        }

        studio.Snap();
    }
}
