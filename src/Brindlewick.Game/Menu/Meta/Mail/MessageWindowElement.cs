namespace Brindlewick.Menu.Meta;

/// <summary>One row of the mail list: a letter waiting to be claimed, or one that was claimed and may be deleted.</summary>
public sealed class MessageWindowElement : MonoBase
{
    public Label txtHeader = null!;
    public Label txtDescription = null!;
    public Label txtTimer = null!;
    public SceneObject notification = null!;
    public SceneObject closeBtn = null!;

    /// <summary>The single letter's window, through which the row claims during a claim of all; the menu's own unless set.</summary>
    public WindowMessageSingle? messageSingle;

    public UserMailMessage? localMSG;
    public MailContent? localMailContent;
    public bool check;
    bool send;

    /// <summary>The reply to this row's claim has come, during a claim of all.</summary>
    public bool Send
    {
        get => send;
        set => send = value;
    }

    public void Init(UserMailMessage msg, MailContent mailContent, bool checkMail)
    {
        check = checkMail;
        closeBtn.SetActive(checkMail);
        notification.SetActive(!checkMail);
        txtTimer.Text = checkMail ? "" : MenuCore.FixIfArabic($"{DaysSince(msg.startTime)} {UtilsManager.locales["ID_LABEL_DAYS", false]}");
        txtHeader.Text = UtilsManager.locales[msg.text.titleID ?? ""];
        txtDescription.Text = UtilsManager.locales[msg.text.textID ?? ""];
        localMSG = msg;
        localMailContent = mailContent;

        // A reused row must not carry the answer of an earlier claim of all into the next.
        send = false;
    }

    public void HideOrShowElement(bool show) => SceneObject.SetActive(show);

    public void OpenSingleMessageWindow()
    {
        if (localMSG == null || localMailContent == null)
            return;

        MenuCore.windows.OpenWindow<WindowMessageSingle>(transBG: true, WindowBGPos.btwnPanels, closeOther: true)
            ?.Init(localMSG, localMailContent, check, this);
    }

    public void GetRewardAllMessage(Action onFailed)
    {
        if (messageSingle == null)
            messageSingle = MenuCore.windows.GetWindow<WindowMessageSingle>();

        if (localMSG != null && localMailContent != null)
            messageSingle.GetRewardSingleMessage(localMSG, localMailContent, this, SceneObject.Position, getAll: true, onFailed);
    }

    /// <summary>A claim of the row's letter is on its way, whether the row or the letter's window sent it.</summary>
    public bool IsBeingClaimed => localMSG != null && messageSingle != null && messageSingle.IsClaiming(localMSG);

    public void DeleteSingleMessage()
    {
        if (localMSG != null)
            GameCore.localData.Get<Local_MailData>().LocalUserMailsDelete(localMSG);
    }

    /// <summary>The delete control of a claimed row: the letter goes, and the list is drawn again.</summary>
    public void DeleteAndRefresh()
    {
        DeleteSingleMessage();
        if (GetInParents<MessagesWindowAll>() is { } list)
            list.Init();
    }

    /// <summary>A single claim has been answered: the row shows the letter as claimed at once.</summary>
    public void ShowClaimed()
    {
        if (this == null || localMSG == null || localMailContent == null)
            return;

        Init(localMSG, localMailContent, checkMail: true);
    }

    static long DaysSince(double startTime) => (long)((UtilsManager.time.iServerTime - startTime) / 86400);
}
