/*
 * Shows the login choices and holds back the menu's button updates while it is open. A choice
 * subscribes to the login events before anything is started, and the first outcome, good or bad,
 * removes both handlers. Success also records the kind of login and opens the first level.
 */
namespace Brindlewick.Persistence;

/// <summary>A menu window that offers the ways to log in.</summary>
public sealed class LoginWindow : MenuWindow
{
    public MailLoginWindow mailLoginWindow = null!;

    public override void OpenWindow()
    {
        GameCore.sounds.db.button_press.playRandomClip();
        SceneObject.SetActive(true);
        LetMenuUpdate(false);
    }

    public override void HideWindow()
    {
        SceneObject.SetActive(false);
        LetMenuUpdate(true);
    }

    public void FB_Login() => Listen();

    public void Mail_Login()
    {
        Listen();
        mailLoginWindow.Show();
    }

    public void Guest_Login()
    {
        // Listening comes first, so that an answer given during the call is not missed.
        Listen();
        GameCore.db.remote.LogIn_Anonymus();
    }

    static void LetMenuUpdate(bool allowed)
    {
        // The window may open before the button controller is set up; the flag is then left alone.
        if (MenuCore.buttonCtrl.wasInit)
            MenuCore.buttonCtrl.canUpdate = allowed;
    }

    void Listen()
    {
        GameCore.events.Subscribe<GameEvents.Login.Success>(OnLoginSuccess, true);
        GameCore.events.Subscribe<GameEvents.Login.Failed>(OnLoginFailed, true);
    }

    void StopListening()
    {
        GameCore.events.Unsubscribe<GameEvents.Login.Success>(OnLoginSuccess);
        GameCore.events.Unsubscribe<GameEvents.Login.Failed>(OnLoginFailed);
    }

    void OnLoginSuccess(GameEvents.Login.Success e)
    {
        StopListening();
        GameCore.localData.Get<Local_LoginData>().Remember(e.logType);
        MenuCore.tutor.OpenFirstLevel();
    }

    /// <summary>
    /// Without this, a retry would subscribe on top of the handlers of the failed attempt.
    /// </summary>
    void OnLoginFailed(GameEvents.Login.Failed e) => StopListening();
}
