using Brindlewick.Tavrel;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Analytics;

/// <summary>
/// Tells the partner's live analytics of the account's creation, the battle tutorial's start and end, real-money purchases
/// and the third player level. It opens the partner's client at every login.
/// </summary>
public sealed class TavrelSender : EventTableSender
{
    public TavrelLiveAnalytics? analytics;
    public string user_id = "";

    /// <summary>Unguarded: a value of another kind than the hub's goes back to the reporting caller.</summary>
    public TavrelSender()
        : base("Tavrel", guarded: false)
    {
        Handlers = new()
        {
            [CustomEventTypes.Game_Register] = _ => analytics!.Track_Register(),
            [CustomEventTypes.Tutorial_ChangeStep] = OnTutorial,
            [CustomEventTypes.Revenue_Buy] = OnRevenue,
            [CustomEventTypes.Player_LevelUp] = OnLevelUp,
        };
    }

    protected override void OnCreated()
    {
        if (this.DestroyIfSingletonExist())
            return;

        SceneObject.SetParent(null);
        SceneObject.KeepAcrossScenes();

        // Entering a battle clears the bus; a login after a log-out must still open the client for the new player.
        if (!SwitchedOff)
            GameCore.events.SubscribeLasting<GameEvents.Login.Success>(UserLogin);
    }

    public void UserLogin(GameEvents.Login.Success e)
    {
        user_id = GameCore.db.remote.UserID ?? "";
        analytics = TavrelLiveAnalytics.Get();
        analytics.Init(GameID.Brindlewick, user_id);
        analytics.Track_Login();
    }

    public void OnTutorial(Dictionary<string, object?> eventData)
    {
        var step = (Tutorial_Steps)eventData[CustomEeventArgs.TUTORIAL_STEP]!;
        if (step == Tutorial_Steps.tutorial_connect_to_server)
            analytics!.Track_TutorStart();
        else if (step == Tutorial_Steps.tutorial_first_level_opened)
            analytics!.Track_TutorEnd();
    }

    public void OnRevenue(Dictionary<string, object?> eventData)
    {
        if (!(bool)eventData[CustomEeventArgs.SUCCESS]!)
            return;

        var transaction = (string?)eventData[CustomEeventArgs.REVENUE_TRANSACTION];
        var price = (double)eventData[CustomEeventArgs.REVENUE_SUMM]!;
        var priceUsd = (double)eventData[CustomEeventArgs.REVENUE_SUMM_USD]!;
        var currency = (string?)eventData[CustomEeventArgs.REVENUE_CURRENCY];
        var product = (string?)eventData[CustomEeventArgs.REVENUE_ITEM_ID];
        analytics!.Track_Purchase((float)price, currency!, (float)priceUsd, product!, transaction!, 1);
    }

    public void OnLevelUp(Dictionary<string, object?> eventData)
    {
        if ((int)eventData[CustomEeventArgs.LEVEL_INDEX]! == 3)
            analytics!.Track_LevelProgress();
    }
}
