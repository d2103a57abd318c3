/*
 * Fills a battle window with the offered skill's icon, name and description, and with the ways to
 * take it. The texts that depend on the skill start empty and are handed to the window through its
 * fields.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The look of a boost platform's offer.</summary>
static class BoostView
{
    public static void Add(BattleWindowsUI windows)
    {
        var window = new AdBoostWindow();
        var frame = windows.AddBattleWindow(window, "ID_BATTLE_WND_OFFER_TEXT", height: 1080, banner: Violet);
        var body = frame.Body;

        body.AddRays(Top(0, 200, 560));
        window.SkillIcon = body.AddImage(null, Top(0, 200, 260));
        window.HeaderLabel = body.AddLabel("", Top(0, 410, 800, 80), 60, Title).FollowsLanguage();
        window.SkillDescription = body.AddWell(Top(0, 570, 820, 200)).AddText("", Fill(24), 38).FollowsLanguage();
        window.AdLabelText = body.AddText("ID_WATCHAD_BOOST", Bottom(0, 200, 800, 56), 34);

        var place = Bottom(0, 80, 460, 140);
        // All three buttons share one place and one handler, so only one should show at a time;
        // the window can tell them apart by their fields.
        window.TakeByAd_Bttn = body.AddButton("ID_LABEL_TAKE", place, Palette.Action, Icons.Ad).Calls(window.TakeSkill);
        window.TakeByTutor_Bttn = body.AddButton("ID_LABEL_TAKE", place, Palette.Action).Calls(window.TakeSkill);
        window.TakeByGems_Bttn = body.AddGemButton(place).Calls(window.TakeSkill);
        window.TakeByGems_Price = window.TakeByGems_Bttn.Caption();
        // Hangs from the panel, below its bottom edge, and so takes no room in the body.
        window.ConnectionError = frame.Panel.AddTag("ID_LABEL_RECONNECT_2", Bottom(0, -70, 880, 96), Badge).Rect;
    }
}
