namespace Brindlewick.Devkit;

/// <summary>
/// What a player takes that costs nothing: the letters of the mail, the league's chest of his place, the quests' rewards, the pets
/// that open for nothing, the promo codes, and the timed rewards of the menu (the day's reward, the pass's rewards, the free rewards
/// for ads, the wheel's tickets, the one-time coins and the shop's free chest).
/// </summary>
static class Gifts
{
    /// <summary>The codes of the server inside the game, each good once for a player.</summary>
    static readonly string[] PromoCodes = ["BRINDLE", "DEEPBREATH"];

    /// <summary>The codes that this game has typed, which it does not type again whatever came of them.</summary>
    internal sealed class Typed
    {
        public readonly HashSet<string> Codes = [];

        /// <summary>
        /// Whether the player has redeemed a code already, when the server can tell: such a code is only refused, so one that is
        /// still good goes first. A game that is started again has no memory of what it typed before.
        /// </summary>
        public Func<string, bool> Used { get; set; } = _ => false;

        /// <summary>Whether a code that the player has redeemed is typed again, after the good ones, for want of any other.</summary>
        public bool Retypes { get; set; } = true;
    }

    /// <summary>
    /// Each kind of gift, in the order that a player takes them, with the errands that are ready for it; those that the crash's
    /// player must meet bear the names of <see cref="ClaimKinds"/>.
    /// </summary>
    static readonly (string Name, Func<IEnumerable<Errand>> Ready)[] Kinds =
    [
        ("mail", Mail), ("league", LeagueChest), ("quests", Quests), ("pass", Pass), ("free rewards", FreeReward), ("wheel", Wheel),
        ("one-time coins", OneTimeCoins), ("pets", PetErrands.Claims), ("promo codes", Codes), ("free chest", FreeChest),
    ];

    public static int KindCount => Kinds.Length;

    /// <summary>Where the kind of that name stands in the usual order, if there is one.</summary>
    public static int? KindNamed(string name) => Array.FindIndex(Kinds, kind => kind.Name == name) is var at and >= 0 ? at : null;

    /// <param name="first">The kind that he turns to first, going on in the usual order after it, and round to the first.</param>
    public static Errand? Next(int first = 0) =>
        Enumerable.Range(0, Kinds.Length).SelectMany(i => Kinds[(first + i) % Kinds.Length].Ready()).FirstOrDefault();

    static IEnumerable<Errand> Mail()
    {
        if (GameCore.db.remote.UserMail.Count > 0)
            yield return new Errand("claim the mail", Button("Map tab"), Button("Mail"), Button("All letters"));
    }

    static IEnumerable<Errand> LeagueChest()
    {
        if (Scenes.Find<OpenLeaderboardRegisterWindow>() is { notification.ActiveSelf: true }
            && !string.IsNullOrEmpty(GameCore.db.userData.Info.RatingName))
        {
            yield return new Errand(
                "claim the league's chest", Button("Map tab"), Button("League"), Button("Claim chest"), Button("Open chest"),
                Button("Claim league chest"));
        }
    }

    static IEnumerable<Errand> Quests()
    {
        if (QuestsAreOpen && Enumerable.Range(0, GameCore.quests.QuestHolders.Count).Any(GameCore.quests.CheckTabQuestReady))
            yield return new Errand("claim a quest", Button("Map tab"), Button("Quests"), QuestReward);
    }

    static IEnumerable<Errand> Pass()
    {
        if (Scenes.Find<BattlePassButton>() is { notification.ActiveSelf: true })
            yield return new Errand("take a reward of the pass", Button("Map tab"), Button("Battle pass"), PassReward);
    }

    /// <summary>Without an ad to show a reward that needs one stays where it is, and would be asked for again and again.</summary>
    static bool AdsPlay => GameCore.ads.CanPlayAd(AdTypes.Rewarded);

    static IEnumerable<Errand> FreeReward()
    {
        if (Scenes.Find<OpenFreeRewardWindow>() is { notification.ActiveSelf: true } && AdsPlay)
            yield return new Errand("take a free reward", Button("Map tab"), Button("Free rewards"), FreeRewardRow);
    }

    /// <summary>The shop's chest that an ad opens, once its countdown has run out; the chest's window is left as any other is.</summary>
    static IEnumerable<Errand> FreeChest()
    {
        if (MenuCore.shop.adChest is { Type: ButtonType.ad, isLocked: false, SceneObject.ActiveInHierarchy: true } chest && AdsPlay)
        {
            // The shop's rows may have to be scrolled to it.
            yield return new Errand(
                "open the free chest", Button("Shop tab"), () => chest.SceneObject.Find($"Buy {chest.ChestType}")?.Get<Button>());
        }
    }

    static IEnumerable<Errand> Wheel()
    {
        if (Scenes.Find<FortunaButton>() is { notification.ActiveSelf: true })
            yield return new Errand("spin the wheel", Button("Map tab"), Button("Fortune wheel"), Button("Spin"));
    }

    static IEnumerable<Errand> OneTimeCoins()
    {
        if (Scenes.Find<OpenFreeRewardWindowOneReward>() != null && !GameCore.db.userData.Progress.adfreeRewardWatchOne && AdsPlay)
            yield return new Errand("take the one-time coins", Button("Map tab"), Button("One-time reward"), Button("Take the coins"));
    }

    /// <summary>
    /// The claim of a code is made by its send, as a letter's is by its press: the window that shows what it brought comes only with
    /// a good answer, and is left as any other is.
    /// </summary>
    static IEnumerable<Errand> Codes()
    {
        var state = Runtime.State<Typed>();
        var typed = state.Codes;
        foreach (var code in PromoCodes.Where(code => !typed.Contains(code)).Where(code => state.Retypes || !state.Used(code)).OrderBy(state.Used))
            yield return new Errand($"redeem {code}", Button("Settings"), Button("Promo code"), () => Type(code, typed));
    }

    /// <summary>Tells the codes that the player has redeemed already, as the server knows them, and whether they are typed again.</summary>
    public static void KnowUsedCodes(Func<string, bool> used, bool retypes)
    {
        var state = Runtime.State<Typed>();
        (state.Used, state.Retypes) = (used, retypes);
    }

    /// <summary>Types the code, and answers the control that sends it.</summary>
    static Component? Type(string code, HashSet<string> typed)
    {
        if (Scenes.Find<PromocodeWindow>() is not { } panel)
            return null;

        panel.inputField.Text = code;
        typed.Add(code);
        return Hands.Reachable("Send code");
    }

    /// <summary>A reward of the pass that can be taken; the offer of the premium pass, shown at the first visit, is closed first.</summary>
    static Component? PassReward()
    {
        if (Scenes.Find<BattlePassBuyWindow>() is { } offer)
            return Hands.ReachableIn(offer, "Close");

        // Past the last level of the tracks the top reward pays for each further level.
        return (Component?)Scenes.Find<BattlePassWindow>()?.battleBlocks
            .SelectMany(block => new[] { block.freeReward, block.topReward })
            .FirstOrDefault(cell => cell.activeImage.ActiveInHierarchy)?.getButton
            ?? Hands.Reachable("Top reward");
    }

    /// <summary>The calendar's cell of today while the calendar greets the player and the day waits; it closes by itself once taken.</summary>
    public static Component? Today() =>
        MenuCore.windows.curOpenedWnd is DailyBonusWindow calendar && !DailyBonusManager.TakenToday
            ? calendar.windowItems.Find(day => day.ItemStage == DailyItemStage.Open)?.SceneObject.GetInChildren<Button>()
            : null;

    /// <summary>The quest button stands on the map once the lesson that hides it has let it be.</summary>
    static bool QuestsAreOpen => Hands.Stands("Quests");

    /// <summary>
    /// A quest's reward that can be taken in the open tab, else the tab that holds one. The window keeps its tab when it is shut, so
    /// a claim on another tab takes a second visit.
    /// </summary>
    static Component? QuestReward()
    {
        if (Scenes.Find<QuestWindow>() is not { } window || !window.SceneObject.ActiveInHierarchy)
            return null;

        var ready = window.CurrentActiveQuest?.rewardButt;
        if (ready != null && ready.Interactable)
            return ready;

        return window.tabs.FirstOrDefault(tab => tab.tabIndex != window.currentTab && GameCore.quests.CheckTabQuestReady(tab.tabIndex))?.selfButt
            ?? ready;
    }

    static Component? FreeRewardRow() =>
        Scenes.Find<FreeRewardWindow>()?.freeRewardElements.FirstOrDefault(row => row.IsReady)?.btnTakeReward;

    static Func<Component?> Button(string name) => () => Hands.Reachable(name);
}
