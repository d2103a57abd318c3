using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Meta;

/// <summary>One letter: its title, its text and what it brings, and the claim of it.</summary>
public sealed class WindowMessageSingle : MenuWindow
{
    /// <summary>Items to a holder, which is one row of slots.</summary>
    public const int ItemsPerHolder = 5;

    const int EffectCount = 10;

    public Label txtHeader = null!;
    public Label txtDescription = null!;
    public Button btnGetReward = null!;
    public SceneObject startPosition = null!;

    /// <summary>The small slots, for energy, experience, gems and coins, filled from the first.</summary>
    public List<MessageItems> messageSuff = [];

    public List<MessageItems> messageItems = [];
    public List<SceneObject> rewardHolders = [];

    public UserMailMessage? localMSG;
    public MailContent? localMailContent;
    public MessageWindowElement? localWindowElement;

    /// <summary>The letters whose claim has gone out and not been answered; each is claimed once at a time.</summary>
    readonly HashSet<UserMailMessage> pending = [];

    public bool IsClaiming(UserMailMessage msg) => pending.Contains(msg);

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
    }

    public void Init(UserMailMessage msg, MailContent mailContent, bool checkMail, MessageWindowElement windowElement)
    {
        localMSG = msg;
        localMailContent = mailContent;
        localWindowElement = windowElement;
        InitMessage();
        InitButton(checkMail);
        InitMessageContent(checkMail);
    }

    public void InitMessage()
    {
        btnGetReward.OnClick.Clear();
        btnGetReward.OnClick.Add(() =>
        {
            if (localMSG != null && localMailContent != null)
                GetRewardSingleMessage(localMSG, localMailContent, localWindowElement, startPosition.Position, getAll: false);
        });
        txtHeader.Text = UtilsManager.locales[localMSG?.text.titleID ?? ""];
        txtDescription.Text = UtilsManager.locales[localMSG?.text.textID ?? ""];
    }

    public void InitButton(bool checkMail)
    {
        btnGetReward.SceneObject.SetActive(!checkMail);
        btnGetReward.Interactable = localMSG == null || !IsClaiming(localMSG);
    }

    public void InitMessageContent(bool checkMail)
    {
        HideAllItems();
        var content = localMailContent!;
        var small = 0;
        if ((int)content.energy > 0)
            Fill(CurrencyType.energy, (int)content.energy);

        if ((int)content.experience > 0)
            Fill(CurrencyType.experience, (int)content.experience);

        if (content.currency.GetValueOrDefault(Gems) is > 0 and var gems)
            Fill(CurrencyType.gem, gems);

        if (content.currency.GetValueOrDefault(Coins) is > 0 and var coins)
            Fill(CurrencyType.coin, coins);

        ShowCorrectHolders();
        ShowMailItems(checkMail);

        // A letter that brings more than the window has slots for shows what fits; the claim grants it all.
        void Fill(CurrencyType type, int amount)
        {
            if (small >= messageSuff.Count)
                return;

            messageSuff[small].SceneObject.SetActive(true);
            messageSuff[small++].Init(amount, checkMail, type);
        }
    }

    public void ShowCorrectHolders()
    {
        rewardHolders.ForEach(holder => holder.SetActive(false));
        for (var item = 0; item < localMailContent!.items.Count; item++)
        {
            if (item / ItemsPerHolder < rewardHolders.Count)
                rewardHolders[item / ItemsPerHolder].SetActive(true);
        }
    }

    public void ShowMailItems(bool checkMail)
    {
        foreach (var (index, entry) in localMailContent!.items.Take(messageItems.Count).Index())
        {
            if (ConfigManager.dataBase.GetItem(entry.ID, entry.Rarity) is not { } item)
                continue;

            messageItems[index].SceneObject.SetActive(true);
            messageItems[index].InitItem(item, entry.Count, checkMail);
        }
    }

    public void HideAllItems()
    {
        messageSuff.ForEach(slot => slot.SceneObject.SetActive(false));
        messageItems.ForEach(slot => slot.SceneObject.SetActive(false));
    }

    public void OpenAllMessagesWindow()
    {
        MenuCore.windows.OpenWindow<MessagesWindowAll>(transBG: true, WindowBGPos.overAll, closeOther: true)?.Init();
    }

    /// <summary>
    /// Asks the server to take the letter out of the box, and grants what it brings once the server has. A letter whose claim is on
    /// its way is not claimed again until it is answered.
    /// </summary>
    /// <param name="onFailed">Told when the server refused the claim or could not be reached.</param>
    public void GetRewardSingleMessage(
        UserMailMessage localMetMSG,
        MailContent localMetMailContent,
        MessageWindowElement? messageElement,
        Vector3 positionShowEffect,
        bool getAll,
        Action? onFailed = null)
    {
        if (!pending.Add(localMetMSG))
            return;

        if (getAll)
            (localMSG, localMailContent) = (localMetMSG, localMetMailContent);

        if (localMSG == localMetMSG)
            btnGetReward.Interactable = false;

        GameCore.db.remote.TakeMessage(localMetMSG, Taken, Failed);

        void Taken()
        {
            pending.Remove(localMetMSG);

            // A box that still holds the letter has not given it up, whatever the reply says.
            if (GameCore.db.remote.UserMail.Exists(mail => mail.objectId == localMetMSG.objectId))
            {
                Failed();
                return;
            }

            Grant(localMetMSG, localMetMailContent, positionShowEffect);
            if (getAll && messageElement != null)
                messageElement.Send = true;
            else
                messageElement?.ShowClaimed();

            if (this != null && SceneObject.ActiveSelf && localMSG == localMetMSG)
            {
                btnGetReward.SceneObject.SetActive(false);
                InitMessageContent(checkMail: true);
            }
        }

        void Failed()
        {
            pending.Remove(localMetMSG);
            if (this != null && localMSG == localMetMSG)
                btnGetReward.Interactable = true;

            onFailed?.Invoke();
        }
    }

    static int Gems => (int)Constants.Items.Currency.Hard;

    static int Coins => (int)Constants.Items.Currency.Soft;

    /// <summary>Grants what a letter brings, once the server has given it up; its effects start from <paramref name="from"/>.</summary>
    public static void Grant(UserMailMessage msg, MailContent content, Vector3 from)
    {
        ParseRequestManager.Get().NoteClaimPaid();
        GameCore.localData.Get<Local_MailData>().LocalUserMailsAdd(msg);
        var effects = MenuCore.effects;
        if ((int)content.energy > 0)
        {
            MenuCore.energy.CurrentEnergy += (int)content.energy;
            effects.ShowEffect(CurrencyType.energy, from, EffectCount);
        }

        var coins = content.currency.GetValueOrDefault(Coins);
        var gems = content.currency.GetValueOrDefault(Gems);
        List<ItemJson> got = [];
        if (coins > 0)
            got.Add(new ItemJson(Drop.Coin, ItemType.Simple, 1, coins));

        if (gems > 0)
            got.Add(new ItemJson(Drop.Crystal, ItemType.Simple, 1, gems));

        GameCore.db.remote.RecieveMoney(RecieveSource.Mail, content.currency, () =>
        {
            if (coins > 0)
                effects.ShowEffect(CurrencyType.coin, from, EffectCount);

            if (gems > 0)
                effects.ShowEffect(CurrencyType.gem, from, EffectCount);
        }, reward: RewardNames.OfAnsweredClaim(0));

        if ((int)content.experience > 0)
        {
            ConfigManager.gameData.AddExp((int)content.experience);
            effects.ShowEffect(CurrencyType.experience, from, EffectCount);
        }

        foreach (var entry in content.items)
        {
            // The same record joins the log, so that a later entry of its kind raises the count that the claimed letter shows.
            if (got.Find(known => known.item_id == entry.item_id && known.item_rar == entry.item_rar) is { } known)
                known.item_cnt = known.Count + entry.Count;
            else
                got.Add(entry);

            switch (ConfigManager.dataBase.GetItem(entry.ID, entry.Rarity))
            {
                case MaterialItemData material:
                    material.count = entry.Count;
                    MenuCore.storage.AddToStorage(material);
                    GameCore.analytics.Send_ItemRecieve(material, material.count, Constants.Analytics.ItemRecieveSource.mail, false, false);
                    break;
                case { } piece:
                    MenuCore.storage.AddToStorage(piece);
                    GameCore.analytics.Send_ItemRecieve(piece, 1, Constants.Analytics.ItemRecieveSource.mail, false, false);
                    break;
                default:
                    continue;
            }

            MenuCore.storage.UpdateStorage();
        }

        GameCore.db.remote.LogAction(Constants.UserActions.MailContent, got, [], new Dictionary<string, string?> { ["rid"] = msg.metaData });

        // The server has given the letter up already: its energy, experience and pieces go up in this frame, or a power cut in the
        // frames that uploads otherwise wait would lose them.
        GameCore.db.remote.FlushUploads();
    }
}
