namespace Brindlewick.Menu.Meta;

/// <summary>
/// The mail list: the letters of the box, then those claimed before, newest first in each group. Its one button claims every letter
/// in turn or, with nothing left to claim, deletes the claimed ones.
/// </summary>
public sealed class MessagesWindowAll : MenuWindow
{
    /// <summary>The rows; the first is the template of the others. Rows are only ever hidden, never destroyed.</summary>
    public List<MessageWindowElement> messageWindowElements = [];

    public UiRect holderLayout = null!;
    public Button btnDeleteAllReward = null!;
    public Label txtButton = null!;
    public SceneObject noMessageText = null!;
    public List<UserMailMessage> userMailMessages = [];

    Routine? claimingAll;

    /// <summary>A claim of every letter is running.</summary>
    public bool IsClaimingAll => claimingAll != null;

    static Local_MailData Claimed => GameCore.localData.Get<Local_MailData>();

    /// <summary>The rows for the letters known now, so that the first opening need not copy them.</summary>
    public override void MakeAhead() => AddMessageElement(GameCore.db.remote.UserMail.Count + (Claimed.localUserMails?.Count ?? 0));

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    /// <summary>A claim of all that is left behind ends with the window; what it has claimed stays claimed.</summary>
    public override void HideWindow()
    {
        StopClaimingAll();
        base.HideWindow();
    }

    public void Init()
    {
        holderLayout.AnchoredPosition = holderLayout.AnchoredPosition with { Y = 0 };
        userMailMessages = GameCore.db.remote.UserMail;
        HideAll();
        InitMessages();
        InitButton();
    }

    public void InitMessages()
    {
        var fetched = userMailMessages.OrderByDescending(mail => mail.creationTime).ToList();
        var claimed = (Claimed.localUserMails ?? []).OrderByDescending(mail => mail.creationTime).ToList();

        // Every row that this filling needs exists before the first is filled.
        AddMessageElement(fetched.Count + claimed.Count);
        foreach (var (index, mail) in fetched.Index())
            Show(index, mail, claimed: false);

        foreach (var (index, mail) in claimed.Index())
            Show(fetched.Count + index, mail, claimed: true);

        void Show(int row, UserMailMessage mail, bool claimed)
        {
            messageWindowElements[row].Init(mail, mail.content, claimed);
            messageWindowElements[row].HideOrShowElement(true);
        }
    }

    public void InitButton()
    {
        btnDeleteAllReward.OnClick.Clear();
        if (userMailMessages.Count > 0)
            SetButtonAsGetAll();
        else if (Claimed.localMessagesCount == 0)
            HideButton();
        else
            SetButtonAsDelete();
    }

    /// <summary>Makes rows, copies of the first, until there are <paramref name="rows"/>.</summary>
    public void AddMessageElement(int rows)
    {
        while (messageWindowElements.Count < rows)
        {
            var row = messageWindowElements[0].SceneObject.Copy(holderLayout.SceneObject).Require<MessageWindowElement>();
            row.SceneObject.SetActive(false);
            messageWindowElements.Add(row);
        }
    }

    public void SetButtonAsGetAll()
    {
        ShowButton("ID_LABEL_GET_ALL", IconBuilder.ButtonSprite.greenButton);
        btnDeleteAllReward.OnClick.Add(() =>
        {
            GetAllRewardsMessages();
            SetButtonAsDelete();
            btnDeleteAllReward.Interactable = false;
        });
    }

    public void SetButtonAsDelete()
    {
        btnDeleteAllReward.OnClick.Clear();
        ShowButton("ID_LABEL_DELETE_ALL", IconBuilder.ButtonSprite.orangeButton);
        GameCore.events.Trigger(new GameEvents.Menu.Mail.MailNotification());
        btnDeleteAllReward.OnClick.Add(() =>
        {
            DeleteAllMessages();
            HideAll();
            HideButton();
        });
    }

    public void HideButton()
    {
        noMessageText.SetActive(true);
        btnDeleteAllReward.SceneObject.SetActive(false);
    }

    public void HideAll() => messageWindowElements.ForEach(row => row.HideOrShowElement(false));

    public void DeleteAllMessages()
    {
        var count = Claimed.localMessagesCount;
        HideAll();
        foreach (var row in messageWindowElements.Where(row => row.check).Take(count).ToList())
            row.DeleteSingleMessage();

        Init();
    }

    /// <summary>Claims the rows of the box one after another, each when the one before has been answered.</summary>
    public void GetAllRewardsMessages()
    {
        StopClaimingAll();
        claimingAll = StartRoutine(ClaimAll(userMailMessages.Count));
    }

    IEnumerator ClaimAll(int count)
    {
        var failed = false;
        for (var row = 0; row < count && !failed; row++)
        {
            var element = messageWindowElements[row];
            element.GetRewardAllMessage(() => failed = true);

            // A letter whose own claim went out before is not claimed twice: the sequence waits for that claim's answer instead.
            while (!element.Send && !failed && element.IsBeingClaimed)
                yield return null;
        }

        // A refused claim ends the claims, and the list shows what the box now holds.
        claimingAll = null;
        btnDeleteAllReward.Interactable = true;
        Init();
    }

    void StopClaimingAll()
    {
        if (claimingAll == null)
            return;

        StopRoutine(claimingAll);
        claimingAll = null;
        btnDeleteAllReward.Interactable = true;
    }

    void ShowButton(string key, IconBuilder.ButtonSprite look)
    {
        btnDeleteAllReward.SceneObject.SetActive(true);
        btnDeleteAllReward.Interactable = true;
        noMessageText.SetActive(false);
        txtButton.Text = UtilsManager.locales[key];
        btnDeleteAllReward.Image.Sprite = MenuCore.icons.GetButtonSprite(look);
    }
}
