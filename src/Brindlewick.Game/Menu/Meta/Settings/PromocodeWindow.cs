using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Meta;

/// <summary>The promo code panel of the settings: a code goes to the server, and what it gives comes to the player and is shown.</summary>
public sealed class PromocodeWindow : Component
{
    /// <summary>The word that shows the hidden picture instead of asking the server.</summary>
    public const string SecretWord = "wexu";

    /// <summary>The longest code that the field takes; a longer paste is cut.</summary>
    public const int LongestCode = 40;

    public TextInput inputField = null!;
    public Button pasteButton = null!;
    public Button enterButton = null!;
    public SceneObject wexu = null!;

    /// <summary>Shown when the server refused the code, until the input changes.</summary>
    public Label refusal = null!;

    /// <summary>The panel that takes the place of the controls after a code was accepted. It is the panel's last child.</summary>
    public SceneObject rewardWindow = null!;

    public List<CampaignRewardCell> rewardCell = [];

    public SettingsManager? owner;

    /// <summary>A code is on its way; a second one waits until it is answered.</summary>
    public bool IsSending { get; private set; }

    /// <summary>
    /// The last try that got no answer, and its code: sent again, the same code goes as the same try, so that a code which the
    /// server took while its answer was lost is still granted, once.
    /// </summary>
    (string Code, string Attempt)? unanswered;

    protected override void OnCreated()
    {
        inputField.OnChanged.Add(_ => CheckOnPromo());

        // The field holds no longer a code, be it typed, pasted or set.
        if (inputField.CharacterLimit is 0 or > LongestCode)
            inputField.CharacterLimit = LongestCode;
    }

    public void OpenWindow(SettingsManager owner)
    {
        this.owner = owner;
        SceneObject.SetActive(true);

        // The controls first, so that those which wait for a code stay hidden.
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SetActive(i < children.Count - 1);

        inputField.Text = "";
        enterButton.SceneObject.SetActive(false);
        pasteButton.SceneObject.SetActive(ClipboardQualifies());
        refusal.SceneObject.SetActive(false);
    }

    public void CloseWindow() => SceneObject.SetActive(false);

    /// <summary>Line breaks and other control characters cannot be typed, so they are not pasted either.</summary>
    public void PasteFromButter()
    {
        inputField.Text = "";
        inputField.Paste(Platform.Device.Clipboard);
    }

    public void CheckOnPromo()
    {
        if (inputField.Text.Length > 1)
            pasteButton.SceneObject.SetActive(false);
        else if (ClipboardQualifies())
            pasteButton.SceneObject.SetActive(true);

        enterButton.SceneObject.SetActive(inputField.Text.Length > 2);
        refusal.SceneObject.SetActive(false);
    }

    public void SendPromocode()
    {
        if (inputField.Text == SecretWord)
            owner?.StartRoutine(startWexu());
        else
            TryGetReward();
    }

    public IEnumerator startWexu()
    {
        wexu.SetActive(true);
        yield return UtilsManager.yields.WaitFor(2);
        wexu.SetActive(false);
    }

    public void TryGetReward()
    {
        if (IsSending)
            return;

        IsSending = true;
        enterButton.Interactable = false;
        var code = inputField.Text;
        var attempt = unanswered is { } last && last.Code == code ? last.Attempt : RemoteDataManager.NewAttempt();
        unanswered = null;
        GameCore.db.remote.TakePromoReward(code, Answered, Refused, attempt, Unanswered);

        void Answered(PromoReward reward)
        {
            Settled();
            TakeReward(reward);
        }

        void Unanswered()
        {
            unanswered = (code, attempt);
            Refused();
        }

        void Refused()
        {
            Settled();
            if (this != null && SceneObject.ActiveInHierarchy)
                refusal.SceneObject.SetActive(true);
        }
    }

    public void TakeReward(PromoReward reward) => ShowReceived(Grant(reward));

    /// <summary>Energy and items come at once; coins and gems are the server's to credit. Answers what was received.</summary>
    public static List<ItemJson> Grant(PromoReward reward)
    {
        ParseRequestManager.Get().NoteClaimPaid();
        List<ItemJson> received = [];
        if ((int)reward.energy is > 0 and var energy)
        {
            MenuCore.energy.CurrentEnergy += energy;
            received.Add(new ItemJson(Drop.Energy, ItemType.Simple, 1, energy));
        }

        foreach (var (part, (currency, drop)) in new[] { (Constants.Items.Currency.Soft, Drop.Coin), (Constants.Items.Currency.Hard, Drop.Crystal) }.Index())
        {
            if (reward.currency.GetValueOrDefault((int)currency) is > 0 and var amount)
            {
                received.Add(new ItemJson(drop, ItemType.Simple, 1, amount));
                GameCore.db.remote.RecieveMoney(
                    RecieveSource.Campaign, new() { [(int)currency] = amount }, () => { }, null, RewardNames.OfAnsweredClaim(part));
            }
        }

        foreach (var entry in reward.items)
        {
            switch (ConfigManager.dataBase.GetItem(entry.ID, entry.Rarity))
            {
                case EquipItemData piece:
                    for (var copy = 0; copy < entry.Count; copy++)
                    {
                        // Each piece is its own, so that upgrading one leaves the others as they are.
                        var own = copy == 0 ? piece : (EquipItemData)ConfigManager.dataBase.GetItem(entry.ID, entry.Rarity)!;
                        own.level = entry.Level;
                        MenuCore.storage.AddToStorage(own);
                    }

                    break;
                case MaterialItemData material:
                    material.count = entry.Count;
                    MenuCore.storage.AddToStorage(material);
                    break;
            }

            received.Add(entry);
        }

        GameCore.db.remote.LogAction(Constants.UserActions.PromoContent, received, []);

        // The server has spent the code already: its energy and pieces go up in this frame, or a power cut in the frames that
        // uploads otherwise wait would lose them.
        GameCore.db.remote.FlushUploads();
        return received;
    }

    /// <summary>As many as there are cells; the rest was granted all the same.</summary>
    void ShowReceived(List<ItemJson> received)
    {
        if (this == null)
            return;

        foreach (var (index, cell) in rewardCell.Index())
        {
            cell.SceneObject.SetActive(index < received.Count);
            if (index >= received.Count)
                continue;

            var item = ConfigManager.dataBase.GetItem(received[index].ID, received[index].Rarity);
            if (item is MaterialItemData material)
                material.count = received[index].Count;

            cell.Init(item);
        }

        foreach (var child in SceneObject.Children)
            child.SetActive(false);

        rewardWindow.SetActive(true);
        ConfigManager.soundsDB.db_reward.playFirstClip();
    }

    void Settled()
    {
        IsSending = false;
        if (this != null)
            enterButton.Interactable = true;
    }

    static bool ClipboardQualifies() => Platform.Device.Clipboard is { Length: > 0 } text && text[0] is not ('\r' or '\n' or '\t');
}
