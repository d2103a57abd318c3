using static Brindlewick.Constants.System;
using Brindlewick.Menu.Items;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// Pays what the server gave up for a claim whose window stopped waiting for it: after it was told of a failure, after a change of
/// scene, or after a restart. It pays as the window does, without the window.
/// </summary>
public static class LateClaims
{
    /// <summary>The bag and the counters are the menu's, so only while they stand can a claim be paid.</summary>
    public static bool MenuIsUp => (Scene)Scenes.ActiveIndex == Scene.Menu && Scenes.Find<StorageManager>() != null;

    public static void PayLetter(UserMailMessage letter) => WindowMessageSingle.Grant(letter, letter.content, Vector3.Zero);

    /// <summary>The chest that the server gave up, or the cached table's for the place when the answer does not name it.</summary>
    public static void PayChest(RatingState state)
    {
        var rating = GameCore.db.remote.UserRating;
        var reward = state.rewarded is { items.Count: > 0 } given ? given : rating.rewards?.GetValueOrDefault(state.place);
        rating.state = state;
        if (reward != null)
            LeaderboardWindow.Pay(reward, []);

        if (Scenes.Find<LeaderboardWindow>() is { } table && table.SceneObject.ActiveInHierarchy)
            table.ShowChestTaken();

        GameCore.events.Trigger(new GameEvents.Menu.Leaderboard.LeaderboardNotification());
    }

    public static void PayCode(PromoReward reward) => PromocodeWindow.Grant(reward);
}
