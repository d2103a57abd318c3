/*
 * Reports the session around the game: connecting, signing in, loading, tutorials, menu windows
 * and the start of a day. Nearly all methods send a bare event or one or two arguments through
 * Report. Nothing here remembers what was already sent, so callers must see to it that a milestone
 * is reported once and in order. Send_OnDayStart alone gathers its figures itself, from the
 * player's statistics and campaign position.
 */
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Analytics.CustomEeventArgs;

namespace Brindlewick.Analytics;

// Sessions, logins, loading, tutorials and menu windows.
public sealed partial class AnalyticsManager
{
    public void Send_Played_20min() => Report(CustomEventTypes.Game_Play20Min);

    public void Send_OnConnect() => Report(CustomEventTypes.Game_Open);

    public void Send_OnSocialRegister() => Report(CustomEventTypes.Game_Register);

    /// <summary>
    /// SOCIAL_ID is shared with Send_BindSocial; the event type separates signing in from linking a
    /// network.
    /// </summary>
    public void Send_OnSocialLogin(Constants.Social.NetworkType social) => Report(CustomEventTypes.Game_SignIn, (SOCIAL_ID, social));

    public void Send_OnFB_Login() => Report(CustomEventTypes.Game_FBLink);

    public void Send_BindSocial(Constants.Social.NetworkType social) => Report(CustomEventTypes.Game_BindSocial, (SOCIAL_ID, social));

    public void Send_LoadingStart() => Report(CustomEventTypes.Loading_Start);

    /// <summary>
    /// Each loading milestone has its own event type and no arguments, so a new percentage needs a
    /// new constant as well as a new method.
    /// </summary>
    public void Send_LoadingProgress_25() => Report(CustomEventTypes.Loading_LoadingProgress_25);

    public void Send_LoadingProgress_50() => Report(CustomEventTypes.Loading_LoadingProgress_50);

    public void Send_LoadingProgress_75() => Report(CustomEventTypes.Loading_LoadingProgress_75);

    public void Send_LoadingFinish() => Report(CustomEventTypes.Loading_BundlesLoaded);

    public void Send_ResourcesCached() => Report(CustomEventTypes.Loading_ResourcesCached);

    /// <summary>
    /// TUTORIAL_STEP holds a Tutorial_Steps here and a TutorialTip_Steps in Send_TutorialTipStep;
    /// equal numbers in the two do not mean the same step.
    /// </summary>
    public void Send_TutorialStep(Tutorial_Steps step) => Report(CustomEventTypes.Tutorial_ChangeStep, (TUTORIAL_STEP, step));

    public void Send_TutorialDie(int count) => Report(CustomEventTypes.Tutorial_DieOnDummy, (COUNT, count));

    public void Send_TutorialTipStep(TutorialTip_Steps tipStep) =>
        Report(CustomEventTypes.TutorialTip_ChangeStep, (TUTORIAL_STEP, tipStep));

    public void Send_PlayButton() => Report(CustomEventTypes.Menu_PlayPress);

    public void Send_MenuWindow_Offers() => Report(CustomEventTypes.Menu_Window_Offers);

    public void Send_MenuWindow_Bank() => Report(CustomEventTypes.Menu_Window_Bank);

    public void Send_MenuWindow_Forge() => Report(CustomEventTypes.Menu_Window_Forge);

    public void Send_MenuWindow_Helpers() => Report(CustomEventTypes.Menu_Window_Helpers);

    /// <summary>
    /// The code is sent under ITEM exactly as received, without trimming or a change of case.
    /// </summary>
    public void Send_PromoCode(string code) => Report(CustomEventTypes.PromoCode, (ITEM, code));

    public void Send_LevelUp(int level) => Report(CustomEventTypes.Player_LevelUp, (LEVEL_INDEX, level));

    /// <summary>
    /// Needs the user data to be loaded, since it is read without a null check. The day's
    /// statistics must be updated before this call, or the event describes the previous state.
    /// </summary>
    public void Send_OnDayStart()
    {
        var stats = GameCore.db.userData.Stats;
        // The position is split into world and stages done, reported under the same two keys as in
        // Send_RevenueBuy so that both events can be compared.
        var (world, stagesDone) = CampaignPosition();
        Report(
            CustomEventTypes.Game_DayStart,
            (PLAY_DAY_FROM_REGISTER, DaysSinceRegistration()),
            (PLAY_DAY, stats.PlayDay),
            (PLAY_TIME, stats.InGameTime),
            (WORLD_ID, world),
            (LEVEL_INDEX, stagesDone),
            (SKIP_DAY, stats.SkipDaysLast));
    }
}
