/*
 * Offers to continue after a defeat, for gems or for an advert, beside a counter on a heart. The
 * order of adding matters: the rays come first, then the heart, then the number, and last the
 * payment notice that covers them.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of the offer to fight on.</summary>
static class ResurrectionView
{
    public static void Add(BattleWindowsUI windows)
    {
        var window = new ResurrectionWindow();
        var body = windows.AddBattleWindow(window, "ID_BATTLE_WND_CONTINUE_GAME", height: 980, closable: false).Body;
        window.OpenSound = new AudioClipList(Sfx.Defeat);

        window.CounterShine = body.AddImage(FxSprites.Rays, Top(0, 250, 620)).Tinted(0xFFB0C0, .6).Rect;
        window.CounterContainer = body.AddIcon(Icons.Heart, Top(0, 250, 400)).Rect;
        window.Counter = body.AddLabel("", Top(0, 236, 300, 170), 130);

        window.CrystalButton = body.AddGemButton(Bottom(-215, 230, 400, 140)).Calls(window.RessurectCrystals);
        window.CrystalText = window.CrystalButton.Caption();
        window.PlayAdButton =
            body.AddButton("ID_BATTLE_WND_REVIVE_AD", Bottom(215, 230, 400, 140), Palette.Action, Icons.Ad).Calls(window.RessurectAd);

        // In the heart's place, as it no longer counts once the payment has failed.
        var unpaid = body.AddWell(Top(0, 250, 820, 220)).Named("Payment failed");
        // Wrapped, since the text has only the well's 820 less 24 on either side.
        unpaid.AddLabel("ID_BATTLE_WND_REVIVE_UNPAID", Fill(24), 44, Palette.Title).Wraps = true;
        window.PaymentFailed = unpaid.SceneObject;

        // Disabled is only a colour here; the button works, and returns to the menu.
        body.AddButton("ID_BATTLE_WND_GIVE_UP", Bottom(0, 62, 340, 104), Disabled).Named("Give up").Calls(window.ReturnToMenu);
    }
}
