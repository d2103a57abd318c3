/*
 * Builds the talent window and the perk window, which TalentsPage registers as factories. Each
 * method lays out the window with empty texts and pictures, stores the parts in the window
 * component's fields for it to fill, and returns the window's scene object.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The windows that open from the talents page.</summary>
public static class TalentWindows
{
    public static SceneObject Talent()
    {
        var window = NewWindow<PreviewTalentWindow>("", 1200, out var body);
        // The title is passed empty because the heading itself becomes the talent's name. This
        // relies on NewWindow calling that label "Heading".
        window.talName = window.SceneObject.Find("Heading")!.Require<Label>().FollowsLanguage();
        body.AddRays(Top(0, 190, 560));
        window.talIco = body.AddImage(null, Top(0, 190, 290));
        window.upgradeEffect = Fx.Sparkle(window.talIco.SceneObject, size: 1.6).InWindow().OnCue();
        window.talLevel = body.AddLabel("", Top(0, 392, 600, 64), 50, Palette.Title).FollowsLanguage();
        window.talDesc = body.AddWell(Top(0, 580, 860, 270)).AddText("", Fill(28), 40).FollowsLanguage();
        body.AddLabel("ID_TALENT_TEXT_2", Top(-130, 780, 380, 56), 40, Palette.SoftText, TextAlign.Right);
        window.talEnergy = body.AddCounter(Icons.Bolt, "", Top(190, 780, 170, 68)).Caption();
        window.scalers = [window.talIco.AddPop(), window.talLevel.AddPop()];

        // The two lower buttons are handed to the window through its fields, with no click bound
        // here.
        window.equipButt = body.AddButton("", Bottom(-220, 90, 400, 160), Palette.Action).Named("EquipTalentButton");
        window.equipButtText = window.equipButt.Caption().FollowsLanguage();
        window.upgradeButt = body.AddBlankButton(Bottom(220, 90, 400, 160), Palette.Buy).Named("Upgrade talent");
        window.talUpText = window.upgradeButt.AddLabel("ID_LABEL_UPGRADE", Top(0, 42, 340, 56), 42);
        var price = window.upgradeButt.AddPrice(Icons.Coin, "", Bottom(20, 58, 220, 58));
        (window.priceImg, window.talUpCost) = (price.IconImage(), price.Caption());
        return window.SceneObject;
    }

    public static SceneObject Perk()
    {
        var window = NewWindow<PassiveTalentPreviewWindow>("ID_PERK_TITLE", 1140, out var body, closable: false);
        body.AddRays(Top(0, 250, 700));
        // The default rarity only gives the card a first frame; the arrays set below hold one
        // sprite per rarity, in order, for the window to pick from.
        window.talantElement = PerkCards.AddCard(body, Top(0, 250, 300, 316), default, out window.frame, out window.frameBG);
        // At 1.25 the 300 by 316 card becomes 375 by 395 and ends near 448, above the description,
        // which starts at 495.
        window.frame.SceneObject.LocalScale = V(1.25);
        (window.frames, window.framesBG) = (PerkCards.Frames, PerkCards.Grounds);
        window.txtDesc = body.AddText("", Top(0, 570, 820, 150), 44, Palette.White).FollowsLanguage();

        var change = body.AddWell(Top(0, 730, 620, 110));
        // Holding the whole well lets the two values and the arrow be shown or hidden as one.
        window.holderUpStat = change.SceneObject;
        window.valueBefore = change.AddLabel("", At(-170, 0, 220, 80), 56, Palette.SoftText);
        change.AddIcon(Icons.Right, Sized(72));
        window.valueAfter = change.AddLabel("", At(170, 0, 220, 80), 56, Palette.Health);
        // The window is built without a close button, so this is the way out that it offers.
        body.AddButton("ID_CONTINUE", Bottom(0, 76, 440, 140), Palette.Action).Named("Continue").Does(window.CloseWindow);
        return window.SceneObject;
    }
}
