using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Devkit;

/// <summary>The menu lesson, each step at each place where its hand points, followed as a new player follows it.</summary>
public sealed class LessonPage : IGalleryPage
{
    /// <summary>Frames for the hand to glide onto its target and the pages to come to rest.</summary>
    const int Settled = 60;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("lesson/perk", studio => Follow(studio, 0, _ => { }, "talents-tab", "learn-perk")),
        new("lesson/equipment", studio => Follow(studio, 1, game => game.Give(Constants.Items.Drop.Weapon_Bow), "equipment-tab", "weapon", "equip")),
        new("lesson/quest", studio => Follow(studio, 2, game => game.FinishFirstQuests(), "quest-button", "claim", "back", "pass-button",
            "pass-reward")),
        new("lesson/pets", studio => Follow(studio, 3, game => game.ClearWorld(Constants.World.ID.Atlantis), "pets-button", "pet", "select",
            "close")),
        new("lesson/bestiary", studio => Follow(studio, 4, game => game.ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000),
            "bestiary-tab", "monster", "claim", "after")),
        new("lesson/talent", studio => Follow(studio, 5, _ => Promote(ConfigManager.globals.skills_open_level.Min()),
            "talents-tab", "talent-tab", "talent", "equip-talent")),
    ];

    /// <summary>
    /// Brings a new player to the step, then snaps the hand at each place and presses where it points. A window that comes in between
    /// without the hand, such as the pass's offer, is closed as a new player would close it.
    /// </summary>
    static void Follow(Studio studio, int step, Action<HeadlessGame> arrange, params string[] places)
    {
        using var game = HeadlessGame.InMenuLesson();
        GameCore.db.userData.Progress.MenuTutorStep = step;
        arrange(game);
        GameCore.db.remote.UpdateProgress();
        game.ReopenMenu().Run(1);
        while (MenuCore.windows.HasOpenedWindow)
            game.Press(Hands.Reachable("Close", "OK", "Continue", "Claim")!).Run(.5f);

        Photographer.Attach();
        game.Run(.5f);
        foreach (var place in places)
        {
            studio.Snap(place, Settled);
            game.FollowHand(1);
            if (Lesson.Pointed() == null && MenuCore.windows.HasOpenedWindow && Hands.Reachable("Close") is { } close)
                game.Press(close).Run(1);
        }
    }
}
