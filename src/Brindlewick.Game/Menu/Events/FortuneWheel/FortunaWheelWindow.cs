using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Events;

/// <summary>The wheel's window: a spin for a ticket, granted at once and then shown on the turning wheel, and a week of stars.</summary>
public sealed class FortunaWheelWindow : MenuWindow
{
    public FortunaWheel wheel = null!;
    public FortuneReciveTip reciveWindow = null!;
    public Button rollButton = null!;
    public FortunaTip infoTip = null!;
    public ScaleTween rollBtnTween = null!;
    public SceneObject rollBtnEffect = null!;
    public Label ticketCountText = null!;
    public Label descFirst = null!;
    public Label descSecond = null!;
    public Label descThird = null!;
    public SceneObject ticketImage = null!;
    public Sprite ticketSprite = null!;

    /// <summary>The star slots of the three reward rows.</summary>
    public List<SceneObject> firstStarsTrans = [], secondStarsTrans = [], thirdStarsTrans = [];

    public StarsCtrl firstStars = null!, secondStars = null!, thirdStars = null!;

    /// <summary>The window's own count, ahead of the record while the wheel turns.</summary>
    public int tickets;

    FortunaConfig cfg = null!;
    FortunaSaveData saveData = null!;
    int totalChance;
    Routine? effectsRutine;

    static RandomStream Draws => Rng.Stream("wheel");

    /// <summary>The rewards that have a sector to stand on; the rest of the configured list is never rolled or listed.</summary>
    public IEnumerable<ItemWithChance> Sectors => cfg.Items.Take(wheel.items.Count - 1);

    public override void OpenWindow()
    {
        base.OpenWindow();
        Init();
        GameCore.analytics.Send_LuckyWheel_Open();
    }

    /// <summary>Also puts the roll button back as it was before a turn that the window was closed during.</summary>
    public void Init()
    {
        cfg = MenuCore.configs.Get<FortunaConfig>();
        saveData = GameCore.db.userData.Progress.WheelData;
        totalChance = cfg.ChanceOfStar + Sectors.Sum(item => item.DropChance);

        wheel.ResetWheel();
        wheel.Init(cfg);
        foreach (var row in new[] { firstStars, secondStars, thirdStars })
            row.ShowStars(saveData.Stars);

        tickets = saveData.Tickets;
        ticketCountText.Text = tickets.ToString();
        RestoreRollButton();
        infoTip.HideTip();

        MenuCore.ShowInReadingOrder(descFirst, $"+1 {UtilsManager.locales["ID_LABEL_SPIN", false]}");
        descSecond.Text = cfg.TwoStarsReward.ToString();
        descThird.Text = cfg.ThreeStarsReward.ToString();
    }

    public void RollTheWheel()
    {
        if (tickets < 1)
        {
            OpenShopWindow();
            return;
        }

        tickets--;
        var selected = Draw(Draws.Range(0, totalChance));

        rollButton.Interactable = false;
        rollBtnEffect.SetActive(false);
        rollBtnTween.ResetToEnd();
        var granted = AddReward(selected);
        rollBtnTween.PlayReverse();
        rollButton.OnClick.Clear();

        wheel.StartWheel(selected, () => Finish(selected, granted));
        saveData.RollWheel();
        ticketCountText.Text = tickets.ToString();
        GameCore.db.remote.UpdateProgress();
        GameCore.events.Trigger(new GameEvents.Menu.Events.WheelRoll());
    }

    /// <summary>The sector of a draw in [0, total): the jackpot's weight comes first, then each sector's in wheel order.</summary>
    public int Draw(int draw)
    {
        if (draw < cfg.ChanceOfStar)
            return 0;

        var from = cfg.ChanceOfStar;
        foreach (var (index, item) in Sectors.Index())
        {
            if (from <= draw && draw < from + item.DropChance)
                return index + 1;
            from += item.DropChance;
        }

        return 0;
    }

    public void ShowTipInfo() => infoTip.ShowTip(cfg, totalChance);

    public void OpenShopWindow() =>
        MenuCore.windows.OpenWindow<TicketShopWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true);

    /// <summary>Grants before the wheel turns, so a window closed during the turn keeps the reward. Answers what a reward sector gave.</summary>
    ItemData? AddReward(int selected)
    {
        if (selected == 0)
        {
            saveData.BuyTickets(1);
            saveData.GetStar();
            GameCore.analytics.Send_LuckyWheel_TicketGet(1, LuckyWheel_TicketSource.RollStar, 0, saveData.Tickets);
            GameCore.db.remote.UpdateProgress();
            tickets++;
            var gems = StarGems();
            if (gems > 0)
            {
                GameCore.db.remote.RecieveMoney(RecieveSource.Fortune, new() { [(int)Constants.Items.Currency.Hard] = gems }, reward: Turn);
                GameCore.analytics.Send_GemsReceive(gems, GemsReceiving.fortune);
            }

            return null;
        }

        var item = cfg.Items[selected - 1];
        var copy = Counted(item.Data!, item.Count);
        MenuCore.CollectReward(copy, RewardOrigin.Fortune, reward: Turn);
        GameCore.analytics.Send_LuckyWheel_Roll(copy, item.Count, saveData.Tickets, saveData.Rolls);
        return copy;
    }

    /// <summary>Names the grant of the turn under way, which the save counts only once it is made.</summary>
    string Turn => RewardNames.Wheel(saveData.Rolls);

    /// <summary>The second and third stars of a week pay; the first and any past the third do not.</summary>
    int StarGems() => saveData.Stars switch
    {
        3 => cfg.ThreeStarsReward,
        2 => cfg.TwoStarsReward,
        _ => 0,
    };

    static ItemData Counted(ItemData data, int count)
    {
        var copy = data.Duplicate();
        if (copy is MaterialItemData material)
            material.count = count;
        return copy;
    }

    void Finish(int selected, ItemData? granted)
    {
        RestoreRollButton();
        if (selected != 0)
        {
            var item = cfg.Items[selected - 1];
            reciveWindow.ShowItem(item.type == UltimateItem.ItemKind.regularItem ? Counted(item.Data!, item.Count) : granted!);
            return;
        }

        var gems = StarGems();
        if (gems > 0)
            reciveWindow.ShowItem(ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Crystal, gems, ItemType.Simple)!);
        MenuCore.effects.ShowCustomEffect(ticketSprite, wheel.GetCell().Position, ticketImage.Position, 1, 1.5f);
        GameCore.analytics.Send_LuckyWheel_GetStar(saveData.Stars, gems);
        GameCore.db.remote.UpdateProgress();
        if (effectsRutine != null)
            StopRoutine(effectsRutine);
        effectsRutine = StartRoutine(StarsRutine(saveData.Stars));
        ticketCountText.Text = tickets.ToString();
    }

    void RestoreRollButton()
    {
        rollButton.OnClick.Clear();
        rollButton.OnClick.Add(RollTheWheel);
        rollBtnTween.ResetToStart();
        rollBtnTween.PlayForward();
        rollBtnEffect.SetActive(true);
        rollButton.Interactable = true;
    }

    /// <summary>The star flies from the jackpot to its slot in each row that it counts for.</summary>
    IEnumerator StarsRutine(int stars)
    {
        yield return null;
        var rows = stars switch
        {
            1 => new[] { (firstStarsTrans, firstStars), (secondStarsTrans, secondStars), (thirdStarsTrans, thirdStars) },
            2 => [(secondStarsTrans, secondStars), (thirdStarsTrans, thirdStars)],
            3 => [(thirdStarsTrans, thirdStars)],
            _ => [],
        };
        if (rows.Length == 0)
            yield break;

        var star = MenuCore.icons.GetCurrencyImage(CurrencyType.experience);
        foreach (var (slots, _) in rows)
            MenuCore.effects.ShowCustomEffect(star, wheel.items[0].SceneObject.Position, slots[stars - 1].Position, 1, 1);
        yield return UtilsManager.yields.WaitFor(.5f);
        foreach (var (_, row) in rows)
            row.ShowStars(stars);
    }
}
