namespace Brindlewick.Menu.Meta;

/// <summary>The way to the support desk, which hears about the player one frame after every login.</summary>
public sealed class SupportManager : ASingletonMonoConcrete<SupportManager>
{
    public ISupportProvider provider = null!;

    public static void SelfAwake() => Get();

    protected override void OnCreated()
    {
        base.OnCreated();
        provider = HelpshiftProvider.Get();
        provider.Init();

        // Entering a battle clears the bus; a later login, after a log-out, must still reach the desk under the new player.
        GameCore.events.SubscribeLasting<GameEvents.Login.Success>(UserLogin);
    }

    public void OpenChat() => provider.Chat();

    public void OpenFAQ() => provider.FAQ();

    public void UserLogin(GameEvents.Login.Success e) => StartRoutine(AfterLogin());

    IEnumerator AfterLogin()
    {
        yield return null;
        provider.Init();
        provider.UpdateData();
    }
}
