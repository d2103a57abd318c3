using Drop = Brindlewick.Constants.Items.Drop;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// The league table of the season, its name and countdown, the change of the local season when one has passed, and the chest of
/// the player's place once the season is over.
/// </summary>
public sealed class LeaderboardWindow : MenuWindow
{
    /// <summary>A season's length, in seconds, for a countdown that starts afresh.</summary>
    public const int SeasonSeconds = 259200;

    /// <summary>The places, counted from 0, to which a countdown that ends in view offers the chest.</summary>
    public const int LastChestRow = 9;

    const int EffectCount = 10;

    /// <summary>The rows, in the order of the places.</summary>
    public List<LeaderboardElement> elements = [];

    public LeaderboardFlyChest flyChest = null!;
    public SceneObject emptyElement = null!;
    public UiRect holder = null!;
    public UiRect viewport = null!;
    public LeaderboardElement upAnchor = null!;
    public LeaderboardElement downAnchor = null!;
    public Label headerTxt = null!;
    public Label timerTxt = null!;
    public Label seasonTxt = null!;
    public Image imageLine = null!;
    public LeaderboardConfig config = null!;

    /// <summary>Shown instead of the table while the league has not answered.</summary>
    public SceneObject? waitingNote;

    public int timer;
    public int fullTime = SeasonSeconds;
    public Local_LeaderboardData leaderboardData = null!;
    public bool canChangeScroll;
    public int elementOnScreen;
    public bool changeAnchorItem;

    bool ticking;
    bool claiming;

    static RatingInfo Rating => GameCore.db.remote.UserRating;

    /// <summary>The place whose chest the player claims, counted from 1: the player's, or the last rewarded one.</summary>
    public int ChestIndex => Math.Min(leaderboardData.localPlacePlayer + 1, Rating.rewards?.Count ?? 0);

    /// <summary>The chest of this season has been claimed, or the server says so.</summary>
    public bool RewardTaken => Rating.rewardTaken;

    public bool IsClaiming => claiming;

    /// <summary>The cached answer's season is over with its claim period, so its chest can no longer be had.</summary>
    bool ClaimPeriodOver => Rating.timings is { } timings && timings.cooldownEnd < UtilsManager.time.iServerTime;

    public override void OpenWindow()
    {
        ConfigManager.soundsDB.button_press.playRandomClip();
        base.OpenWindow();
        Init();
    }

    protected override void OnDestroyed() => UnsubscribeToTick();

    public void Init()
    {
        leaderboardData = GameCore.localData.Get<Local_LeaderboardData>();

        // Without the league's answer there is no table to show; it is asked for again.
        if (Rating.user == null || Rating.timings == null)
        {
            ShowTable(false);
            GameCore.db.remote.GetRatingInfo(() =>
            {
                if (this != null && SceneObject.ActiveSelf)
                    Init();
            });
            return;
        }

        ShowTable(true);
        var points = Rating.user.points;
        StartRoutine(PositionLater());
        canChangeScroll = false;
        changeAnchorItem = true;
        upAnchor.SceneObject.SetActive(false);
        downAnchor.SceneObject.SetActive(false);
        timer = Rating.timings.ratingEnd - UtilsManager.time.iServerTime;
        leaderboardData.localPlacePlayer = Math.Clamp(leaderboardData.localPlacePlayer, 0, Math.Max(0, elements.Count - 1));
        elements[leaderboardData.localPlacePlayer].UpArrow(false, false);

        var player = Rating.user;
        List<RatingUser> table = [.. Rating.enemies ?? [], player];
        var serverName = GameCore.db.userData.Info.RatingName;
        if (string.IsNullOrEmpty(serverName))
        {
            player.name = leaderboardData.LocalNamePlayer;
            if (player.name.Length > 0)
                GameCore.db.remote.SetRatingName(player.name);
        }
        else
        {
            player.name = serverName;
            leaderboardData.SaveNamePlayer(serverName);
        }

        table.Sort();
        var position = leaderboardData.localPlacePlayer;
        foreach (var (row, element) in elements.Index())
        {
            element.GlowLine(false);
            element.ActiveBtnTakeReward(false);
            element.SceneObject.SetActive(row < table.Count);
            if (row >= table.Count)
                continue;

            var entry = table[row];
            element.Init(row + 1, new ItemLeaderboard { name = Capitalised(entry.name), score = entry.points });
            if (entry == player)
            {
                leaderboardData.SavePlacePlayer(row);
                element.GlowLine(true);
                position = row;
            }
        }

        var own = elements[leaderboardData.localPlacePlayer];
        upAnchor.AnchoredElement(own, true);
        downAnchor.AnchoredElement(own, false);
        upAnchor.SceneObject.SetActive(false);
        downAnchor.SceneObject.SetActive(false);
        CheckOnSeason(Rating, position);

        if (points != leaderboardData.localScorePlayer)
        {
            elements[leaderboardData.localPlacePlayer].VisualScore(points, leaderboardData.localScorePlayer);
            leaderboardData.SaveScore(points);
        }

        var seasons = config.leaderboardSeasons;
        if (seasons.Count > 0)
        {
            var season = seasons[Math.Clamp(leaderboardData.seasonID, 0, seasons.Count - 1)];
            headerTxt.Text = $"{UtilsManager.locales["ID_LABEL_SEASON"]} {UtilsManager.locales[season.nameSeason]}";
            imageLine.Color = season.colorSeason;
        }
    }

    public void CheckOnSeason(RatingInfo rating, int playerPosition)
    {
        var row = elements[Math.Clamp(playerPosition, 0, elements.Count - 1)];
        var passed = rating.timings!.cooldownEnd < UtilsManager.time.iServerTime;
        if ((passed || leaderboardData.seasonID == -1) && !rating.seasonChanged)
        {
            row.ActiveBtnTakeReward(false);
            row.GlowLine(false);
            row.UpArrow(false, false);
            rating.seasonChanged = true;
            EndSeasonClear();
            GameCore.events.Trigger(new GameEvents.Menu.Leaderboard.LeaderboardNotification());
            return;
        }

        if (timer >= 0 && !passed)
        {
            SubscribeToTick();
            return;
        }

        // An answer whose claim period is over offers no chest: the server has begun a season since, which has none to give yet.
        if (!passed && playerPosition < (rating.rewards?.Count ?? 0) && !rating.rewardTaken)
            OfferChest(row);

        ShowSeasonOver();
    }

    /// <summary>The device's season moves on, and the table is built again; the same answer does not move it twice.</summary>
    public void EndSeasonClear()
    {
        leaderboardData.NewSeason();
        leaderboardData.ClearData();
        timer = fullTime;
        SubscribeToTick();
        Init();
    }

    public void SubscribeToTick()
    {
        UnsubscribeToTick();
        seasonTxt.SceneObject.SetActive(false);
        timerTxt.SceneObject.SetActive(true);
        timerTxt.Text = UpdateManager.TimeToStr(Math.Max(0, timer));
        UpdateManager.Instance.secondTick += TimerTicker;
        ticking = true;
    }

    public void UnsubscribeToTick()
    {
        if (ticking && UpdateManager.Instance is { } updates)
            updates.secondTick -= TimerTicker;

        ticking = false;
    }

    public bool IsTicking => ticking;

    public void TimerTicker()
    {
        if (this == null)
        {
            UnsubscribeToTick();
            return;
        }

        if (timer >= 1)
        {
            timer--;
            timerTxt.Text = UpdateManager.TimeToStr(timer);
            seasonTxt.SceneObject.SetActive(false);
            return;
        }

        UnsubscribeToTick();
        var row = elements[Math.Clamp(leaderboardData.localPlacePlayer, 0, elements.Count - 1)];
        if (leaderboardData.localPlacePlayer <= LastChestRow && !RewardTaken && (Rating.rewards?.Count ?? 0) > 0 && !ClaimPeriodOver)
        {
            OfferChest(row);
            if (holder.AnchoredPosition.Y > 1)
                holder.AnchoredPosition = new Vector2(0, -row.SceneObject.LocalPosition.Y - (holder.Height * .5f - 100) + 75);
        }

        ShowSeasonOver();
    }

    public void ReloadTimer()
    {
        timer = fullTime;
        SubscribeToTick();
    }

    public void RewardGet()
    {
        if (ChestIndex < 1 || RewardTaken)
            return;

        flyChest.Show(elements[ChestIndex - 1]);
    }

    /// <summary>
    /// Asks the server for the chest and pays out the cached table's chest of the place once it agrees. One claim at a time;
    /// after a paid claim the chest is not offered again.
    /// </summary>
    public void RewardGetClaim()
    {
        var index = ChestIndex;
        if (claiming || RewardTaken || Rating.rewards?.GetValueOrDefault(index) is not { } reward)
            return;

        claiming = true;
        var cells = flyChest.chestElement.rewardHolder.Children;
        GameCore.db.remote.RatingsTakeReward(Taken, () => claiming = false);

        void Taken(RatingState state)
        {
            claiming = false;
            if (RewardTaken || state.place < 1 || state.place > (Rating.rewards?.Count ?? 0))
                return;

            Rating.state ??= new RatingState();
            Rating.state.finished = true;
            Pay(reward, cells);
            if (this == null)
                return;

            ShowChestTaken();
            GameCore.events.Trigger(new GameEvents.Menu.Leaderboard.LeaderboardNotification());
        }
    }

    /// <summary>The player's row offers its chest no more.</summary>
    public void ShowChestTaken()
    {
        var row = elements[Math.Clamp(leaderboardData.localPlacePlayer, 0, elements.Count - 1)];
        row.UpArrow(false, false);
        row.ActiveBtnTakeReward(false);
        changeAnchorItem = true;
        ShowSeasonOver();
    }

    /// <summary>Grants every entry; only those that have a cell start their effect from it.</summary>
    public static void Pay(RatingReward reward, IReadOnlyList<SceneObject> cells)
    {
        ParseRequestManager.Get().NoteClaimPaid();
        List<ItemJson> actions = [];
        Dictionary<int, int> money = [];
        var effects = MenuCore.effects;
        foreach (var (index, entry) in reward.items.Index())
        {
            if (ConfigManager.dataBase.GetItem(entry.ID, entry.Rarity) is not { } item)
                continue;

            var from = index < cells.Count ? cells[index].Position : Vector3.Zero;
            switch (item)
            {
                case EquipItemData:
                    actions.Add(entry);
                    MenuCore.storage.AddToStorage(item);
                    effects.ShowItemEffect(item, from);
                    break;
                case MaterialItemData material:
                    material.count = entry.Count;
                    switch (material.drop)
                    {
                        case Drop.Crystal or Drop.Coin:
                            var currency = material.drop == Drop.Crystal ? Constants.Items.Currency.Hard : Constants.Items.Currency.Soft;
                            money[(int)currency] = money.GetValueOrDefault((int)currency) + material.count;
                            effects.ShowEffect(material.drop == Drop.Crystal ? CurrencyType.gem : CurrencyType.coin, from, EffectCount);
                            actions.Add(new ItemJson(material.drop, ItemType.Simple, 1, material.count));
                            break;
                        case Drop.Key:
                            effects.ShowItemEffect(material, from);
                            MenuCore.storage.AddToStorage(material);
                            break;
                        default:
                            effects.ShowCustomEffect(material.itemImage, from, EffectCount);
                            MenuCore.storage.AddToStorage(material);
                            break;
                    }

                    break;
            }
        }

        GameCore.db.remote.RecieveMoney(RecieveSource.Campaign, money, () =>
        {
            if (money.GetValueOrDefault((int)Constants.Items.Currency.Soft) is > 0 and var coins)
                GameCore.analytics.Send_CoinsReceive(coins, Constants.Analytics.CoinReceiving.leader_board);

            if (money.GetValueOrDefault((int)Constants.Items.Currency.Hard) is > 0 and var gems)
                GameCore.analytics.Send_GemsReceive(gems, Constants.Analytics.GemsReceiving.leader_board);
        }, reward: RewardNames.OfAnsweredClaim(0));
        MenuCore.storage.UpdateStorage();
        GameCore.db.remote.LogAction(Constants.UserActions.LeaderBoard, actions, []);

        // The server has marked the chest taken already: its pieces go up in this frame, or a power cut in the frames that uploads
        // otherwise wait would lose them.
        GameCore.db.remote.FlushUploads();
    }

    void OfferChest(LeaderboardElement row)
    {
        if (claiming)
            return;

        row.ActiveBtnTakeReward(true);
        row.elementBtn.OnClick.Add(RewardGet);
    }

    void ShowSeasonOver()
    {
        timerTxt.SceneObject.SetActive(false);
        seasonTxt.SceneObject.SetActive(true);
        seasonTxt.Text = UtilsManager.locales["ID_LABEL_REWARD_TEXT_HEAD"];
    }

    void ShowTable(bool shown)
    {
        holder.SceneObject.SetActive(shown);
        waitingNote?.SetActive(!shown);
    }

    /// <summary>Scrolls the player's row into the middle of the view, once the rows have been laid out.</summary>
    IEnumerator PositionLater()
    {
        yield return null;
        if (this == null || elements.Count == 0)
            yield break;

        elementOnScreen = (int)(holder.Height * .5f / (UiRect.Of(elements[0].SceneObject).Height + 5));
        float lift;
        if (emptyElement.ActiveSelf)
            lift = 300;
        else if (holder.AnchoredPosition.Y > 1 || Own.SceneObject.LocalPosition.Y < -1000)
            lift = 200;
        else
            yield break;

        holder.AnchoredPosition = new Vector2(0, -Own.SceneObject.LocalPosition.Y - (holder.Height * .5f - 100) + lift);
    }

    public void GoToSelectElement()
    {
        var rowY = Own.SceneObject.LocalPosition.Y;
        holder.AnchoredPosition = new Vector2(0, holder.Height - viewport.Height - 1625 + (-rowY - (holder.Height * .5f - 100) + 75));
    }

    LeaderboardElement Own => elements[Math.Clamp(leaderboardData.localPlacePlayer, 0, elements.Count - 1)];

    /// <summary>The first letter upper-cased and the rest as it is; an empty name stays empty.</summary>
    public static string Capitalised(string? name) => string.IsNullOrEmpty(name) ? "" : char.ToUpperInvariant(name[0]) + name[1..];
}
