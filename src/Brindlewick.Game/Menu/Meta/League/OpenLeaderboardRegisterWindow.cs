namespace Brindlewick.Menu.Meta;

/// <summary>The league button of the map, with a badge while the chest of an ended season waits.</summary>
public sealed class OpenLeaderboardRegisterWindow : MonoBase
{
    public SceneObject notification = null!;
    public Local_LeaderboardData? data;

    /// <summary>Hidden, with the button, until the menu tutorial has passed its equipment step.</summary>
    public SceneObject? buttonParent;

    protected override void OnStarted()
    {
        if (!MenuGate.MetaOpen)
        {
            (buttonParent ?? SceneObject).SetActive(false);
            return;
        }

        StartRoutine(DelayInit());
    }

    public void OpenLeaderboardRegisterBtn()
    {
        var windows = MenuCore.windows;
        if (string.IsNullOrEmpty(GameCore.db.userData.Info.RatingName))
            windows.OpenWindow<LeaderboardRegisterWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
        else
            windows.OpenWindow<LeaderboardWindow>(WindowBackType.diagonal, WindowBGPos.overAll, closeOther: true);
    }

    public void NotificationHide(GameEvents.Menu.Leaderboard.LeaderboardNotification e)
    {
        notification.SetActive(false);
        GameCore.events.Unsubscribe<GameEvents.Menu.Leaderboard.LeaderboardNotification>(NotificationHide);
    }

    public override void WhenDisable() =>
        GameCore.events.Unsubscribe<GameEvents.Menu.Leaderboard.LeaderboardNotification>(NotificationHide);

    IEnumerator DelayInit()
    {
        yield return null;

        // The badge follows this menu's answer of the league, which may tell of a season that ended since the last.
        while (MenuCore.level != null && !MenuCore.level.LeagueAnswered)
            yield return null;

        data = GameCore.localData.Get<Local_LeaderboardData>();
        var rating = GameCore.db.remote.UserRating;
        if (rating.user == null || rating.timings == null)
        {
            notification.SetActive(false);
            yield break;
        }

        List<RatingUser> table = [.. rating.enemies ?? [], rating.user];
        table.Sort();
        var place = table.IndexOf(rating.user);
        notification.SetActive(!rating.rewardTaken && rating.timings.ratingEnd < UtilsManager.time.iServerTime
            && place < (rating.rewards?.Count ?? 0));
        GameCore.events.Subscribe<GameEvents.Menu.Leaderboard.LeaderboardNotification>(NotificationHide, true);
    }
}
