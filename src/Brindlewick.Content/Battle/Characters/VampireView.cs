/*
 * Builds the vampire's battle window on the battle scene. Add opens the window through the battle
 * interface, fills its body from top to bottom, and hands the window the parts it works with: two
 * offer items and the hint. AddOffer makes one card and returns the item component that refers to
 * the card's changeable parts.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The vampire's window.</summary>
static class VampireView
{
    const int Wine = 0x6A2A78;

    [AuthorsScene(Constants.System.Scene.Battle, Order = 60)]
    static void Add(SceneObject stage)
    {
        var window = new VampireWindow();
        var windows = BattleInterface.WindowsOf(stage);
        var frame = windows.AddBattleWindow(window, "ID_BATTLE_WND_VAMPIRE_HEADER", 960, 1340, closable: false, Blood);
        var body = frame.Body;
        body.AddGlow(Top(-270, 150, 420), Magic, .6);
        body.AddImage(Picture.Portrait(Model.Of<VampireModel>(), 256, yaw: 165), Top(-270, 150, 300));
        body.AddPanel(Top(150, 150, 520, 190), Bone).AddText("ID_BATTLE_WND_VAMPIRE_LABEL", Fill(26), 38, Ink);

        // Cards are 420 wide and centred 222 to each side, so their inner edges lie 12 from the
        // middle and leave a gap of 24.
        window.leftItem = AddOffer(body, -222);
        window.rightItem = AddOffer(body, 222);
        body.AddText("ID_DEALER_HOLD", Bottom(0, 196, 860, 50), 32);
        body.AddButton("ID_DEALER_REFUSE", Bottom(0, 76, 440, 124)).Named("Refuse").Calls(window.OnRefuseVampire);
        window.hintController = frame.Root.AddHint();
    }

    static VampireWindow_SkillItem AddOffer(UiRect body, double x)
    {
        var card = body.AddPanel(Top(x, 630, 420, 600), Wine).Named("Offer");
        card.AddGlow(Top(0, 180, 400), Magic, .5);
        var cost = card.AddWell(Bottom(0, 105, 360, 140));
        cost.AddText("ID_DEALER_MAX_HEALTH", Bottom(0, 28, 330, 40), 28);
        // Icon, label and price start empty; the item keeps references to them so that an offer
        // can be filled in later.
        return card.SceneObject.Add(new VampireWindow_SkillItem
        {
            ItemIcon = card.AddImage(null, Top(0, 180, 250)),
            ItemLabel = card.AddLabel("", Top(0, 365, 380, 70), 44, Title).FollowsLanguage(),
            ItemPrice = cost.AddPrice(Icons.Heart, "", Top(0, 52, 240, 70)).Caption(),
        });
    }
}
