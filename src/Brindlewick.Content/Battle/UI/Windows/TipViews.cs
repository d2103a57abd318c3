/*
 * Lays out two tip overlays and hands the widgets to their window objects. Add creates each
 * window, registers it through AddOverlay, then stores the parts it draws in the window's fields;
 * the banner's icon, header and text start without content.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the two tips: the banner of a new skill, and the pointers over the gates.</summary>
static class TipViews
{
    public static void Add(BattleWindowsUI windows)
    {
        var tip = new BigTipWindow();
        var banner = windows.AddOverlay(tip).Untouchable().AddPanel(Top(0, 380, 940, 220), Bar, rounding: 40);
        // The spread keeps the tweens that the tip already holds and puts the banner's pop after
        // them; a plain assignment would drop them.
        tip.effectTweens = [.. tip.effectTweens, banner.AddPop(from: .8)];
        tip.Icon = banner.AddImage(null, Left(118, 5, 168));
        tip.Header = banner.AddLabel("", Inset(226, 20, 30, 134), 48, Title, TextAlign.Left).FollowsLanguage();
        tip.Text = banner.AddText("", Inset(226, 88, 30, 28), 34, align: TextAlign.TopLeft).FollowsLanguage();

        var pointers = new PointerTipWindow();
        pointers.GlobalHolder = windows.AddOverlay(pointers).AddGroup("Pointers", Fill());
        pointers.Holders =
            [pointers.GlobalHolder.AddIcon(Icons.Up, Sized(120)).Rect, pointers.GlobalHolder.AddIcon(Icons.Up, Sized(120)).Rect];
    }
}
