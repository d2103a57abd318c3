namespace Brindlewick.Menu.Meta;

/// <summary>The mail button of the map: it fetches the mailbox when the menu starts, and wears a badge while letters wait.</summary>
public sealed class OpenMessagesWindow : MonoBase
{
    public SceneObject notification = null!;

    /// <summary>Hidden, with the button, until the menu tutorial has passed its equipment step.</summary>
    public SceneObject? buttonParent;

    protected override void OnStarted()
    {
        if (!MenuGate.MetaOpen)
        {
            (buttonParent ?? SceneObject).SetActive(false);
            return;
        }

        GameCore.events.Subscribe<GameEvents.Menu.Mail.MailNotification>(NotificationHide, true);
        GameCore.db.remote.FetchMessages(ShowBadge, null);
    }

    public void OpenMessagesWindowBtn()
    {
        MenuCore.windows.OpenWindow<MessagesWindowAll>(transBG: true, WindowBGPos.overAll, closeOther: true)?.Init();
    }

    public void NotificationHide(GameEvents.Menu.Mail.MailNotification e)
    {
        notification.SetActive(false);
        GameCore.events.Unsubscribe<GameEvents.Menu.Mail.MailNotification>(NotificationHide);
    }

    public override void WhenDisable() => GameCore.events.Unsubscribe<GameEvents.Menu.Mail.MailNotification>(NotificationHide);

    void ShowBadge()
    {
        if (this != null)
            notification.SetActive(GameCore.db.remote.UserMail.Count > 0);
    }
}
