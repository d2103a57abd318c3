namespace Brindlewick.Devkit;

/// <summary>Goes about the menu with real presses. Call <see cref="Act"/> before each step of it.</summary>
public sealed class MenuPlayer
{
    /// <summary>Frames between two looks at the screen, and after a press.</summary>
    const int Glance = 4, AfterPress = 30;

    /// <summary>Looks after which a screen counts as having no way on: about a minute.</summary>
    const int Patience = 60 * Time.StepsPerSecond / Glance;

    /// <summary>Looks after which a window that does not lead on counts as having come in between; the errand is then begun anew.</summary>
    const int InterruptionLooks = 75;

    /// <summary>So many presses of the way out in a row, or so many errands in one visit, are going in circles.</summary>
    const int MostRetreats = 100, MostErrands = 1000;

    /// <remarks>
    /// The league's chest, once its row is pressed, lies open over the table until it is opened and claimed; what a promo code brought
    /// is shown over the settings.
    /// </remarks>
    static readonly string[] WaysOut =
        ["Claim", "Claim league chest", "Open chest", "Claim chest", "Close reward", "Promo done", "See the bank", "Resume", "Continue", "OK", "Close", "Close flasks",
        "Close shard shop", "Close dismantle", "Helper_CloseButton"];

    /// <summary>The ways out of the pop-ups that lie over a page without being windows, as a bought box's does over the shop.</summary>
    static readonly string[] PopUpWaysOut = ["Claim box"];

    /// <summary>The ways out of the screens of the store and of an ad, which lie above the game.</summary>
    static readonly string[] StoreWaysOut = ["Cancel", "Skip"];

    readonly Hands hands = new();
    readonly Queue<Func<Component?>> steps = [];
    string doing = "find a way out";
    int pause = AfterPress;
    int looks;
    int retreats;
    int errands;

    /// <summary>Whether he puts loot and coins to use before anything else.</summary>
    public bool Spends { get; set; } = true;

    /// <summary>Whether he takes the mail, the league's chest, the promo codes, the day's reward and the other timed gifts first.</summary>
    public bool Claims { get; set; }

    /// <summary>
    /// Whether he also takes the deals of the day that his gems pay for, opens the chests of the map and the shop, buys from the
    /// trader, and buys boxes and packs.
    /// </summary>
    public bool Shops { get; set; }

    /// <summary>Whether a shopper also buys for money from the store: the first gem pack, the piggy bank and the premium pass.</summary>
    public bool Pays { get; set; } = true;

    /// <summary>Whether a traveller also goes into a dungeon, or the running event's world, whenever one lets him in.</summary>
    public bool Explores { get; set; }

    /// <summary>
    /// Whether he takes the ad store's goods and the deals that ads pay for, and buys the offers that the store sells (the deal of the
    /// day, pop-ups on display and the shop's packs), before he puts loot and coins to use.
    /// </summary>
    public bool TakesOffers { get; set; }

    /// <summary>The kind of offer that he turns to first: the ad store's goods, the offers sold for money, the deals for ads, the packs or the reroll.</summary>
    public int FirstOffer { get; set; }

    /// <summary>
    /// The kind of gift that he turns to first, of <see cref="GiftKinds"/> in the usual order, going round from there: a claimer who
    /// has little time then still reaches the kinds that come last.
    /// </summary>
    public int FirstGift { get; init; }

    public static int GiftKinds => Gifts.KindCount;

    /// <summary>The place of the kind of gift of that name among <see cref="GiftKinds"/>, for <see cref="FirstGift"/>; none if no gift bears it.</summary>
    public static int? GiftNamed(string kind) => Gifts.KindNamed(kind);

    /// <summary>
    /// Tells the players of this game which promo codes the player has redeemed already, so that one still good goes first; unless
    /// <paramref name="retypes"/>, a used one is not typed at all, since it is only refused.
    /// </summary>
    public static void KnowUsedCodes(Func<string, bool> used, bool retypes) => Gifts.KnowUsedCodes(used, retypes);

    /// <summary>Whether he then starts a run in the first unfinished world, if the energy allows.</summary>
    public bool Travels { get; set; }

    /// <summary>Told what each errand was, as its last press is made.</summary>
    public Action<string>? Done { get; init; }

    /// <summary>He stands on the map with nothing open and nothing left to do.</summary>
    public bool IsIdle { get; private set; }

    public List<string> Improvements { get; } = [];

    static bool IsCovered => MenuCore.windows.HasOpenedWindow || MenuCore.inventory.window.IsOpen || IsNoticeShown;

    /// <summary>A notice, such as the support desk's, lies above the menu and every window until it is closed.</summary>
    static bool IsNoticeShown =>
        Scenes.FindAll<Canvas>().Exists(canvas => canvas.SceneObject.Name == "Notice" && canvas.SceneObject.ActiveInHierarchy);

    /// <summary>
    /// The store's own screen, while it asks, which lies above the game. An ad's screen lies there too, but ends by itself, and
    /// skipping it would lose what it pays.
    /// </summary>
    public static Canvas? StoreScreen() => Screen("Store");

    static Canvas? Screen(string name) =>
        Scenes.FindAll<Canvas>().Find(canvas => canvas.SceneObject.Name == name && canvas.SceneObject.ActiveInHierarchy);

    /// <summary>What the menu waits for, if anything, and what his next step finds, for the message of a stuck player.</summary>
    string Waiting()
    {
        var calls = ParseRequestManager.Get().InWork.Select(call => call.method).ToList();
        var widget = steps.Count > 0 ? steps.Peek()() : null;
        return (steps.Count == 0 ? "" : widget == null ? $" The next step, with {steps.Count - 1} after it, finds nothing." : $" The next step finds {widget.SceneObject.Name}"
                + (Hands.CanPress(widget) ? "." : $", which cannot be pressed{Cover(widget)}."))
            + (Gifts.Today() is { } today ? $" The day's reward"
                + (Hands.CanPress(today) ? " can be pressed" : $" cannot be pressed{Cover(today)}")
                + $", taken last on day {GameCore.db.userData.Progress.lastOpenDay} of the server's {UtilsManager.time.iServerDay}." : "")
            + (Scenes.Find<MenuTutorialManager>() is { currStep: { } lesson } ? $" The lesson is at {lesson.GetType().Name}" + Hand() + "." : "")
            + (MenuCore.level.IsBlocked ? " The menu is blocked." : "")
            + (MenuCore.buttonCtrl.isDragHor ? " The pages take a swipe." : "")
            + (GameCore.transition.cover.SceneObject.ActiveSelf ? " The cover is up." : "")
            + (calls.Count > 0 ? $" Calls under way: {string.Join(", ", calls)}." : "");
    }

    /// <summary>Why a widget cannot be pressed, for the message of a stuck player.</summary>
    static string Cover(Component widget) =>
        widget is Button { Interactable: false } ? ": it is disabled"
        : !widget.SceneObject.ActiveInHierarchy ? ": it is hidden"
        : !OnScreen(Finger.MiddleOf(widget)) ? ": it lies off the screen"
            + (widget.GetInParents<ScrollView>() is { } list ? $", and the wheel over its list lands on {Path(HitTest.At(Finger.MiddleOf(list))?.SceneObject)}" : "")
        : $": the finger lands on {Path(HitTest.At(Finger.MiddleOf(widget))?.SceneObject)}";

    static bool OnScreen(Vector2 point) => new Rect(Vector2.Zero, Brindlewick.Engine.Screen.Size).Contains(point);

    /// <summary>An object's name after those of the objects that hold it, outermost first.</summary>
    static string Path(SceneObject? thing)
    {
        List<string> names = [];
        for (; thing != null; thing = thing.Parent)
            names.Insert(0, thing.Name);

        return names.Count == 0 ? "nothing" : string.Join(" / ", names);
    }

    /// <summary>Where the lesson's hand is, for the message of a stuck player.</summary>
    static string Hand() => Scenes.Find<TutorialLinks>() is { pointerHand: { } hand } links
        ? hand.ActiveInHierarchy
            ? $", its hand points at {links.th?.target?.Name ?? "nothing"}"
                + (Lesson.Pointed() is { } point ? $", where the finger lands on {Path(HitTest.At(point)?.SceneObject)}" : "")
                + (Lesson.Control() is { } control && !Hands.CanPress(control) ? $", which cannot be pressed{Cover(control)}" : "")
            : ", its hand hidden"
        : ", with no hand";

    /// <exception cref="StuckException">A widget that he needs cannot be reached.</exception>
    public void Act()
    {
        if (!hands.Recover() || --pause > 0)
            return;

        pause = Glance;
        IsIdle = false;
        if (++looks > Patience || retreats > MostRetreats || errands > MostErrands)
            throw new StuckException($"In the menu there is no way to {doing}. Open: {MenuCore.windows.curOpenedWnd?.GetType().Name}.{Waiting()}");

        // An ad pays only once it has run to its end.
        if (Screen("Ad") != null)
            return;

        if (MenuCore.level.IsBlocked || GameCore.transition.cover.SceneObject.ActiveSelf || StoreScreen() != null)
        {
            // A purchase from the store waits for the store's own screen, which lies above the menu, its blocker and its windows,
            // and some purchases leave the menu free meanwhile. An errand that pays there goes on; any other answers it with the way out.
            if (steps.Count > 0 && steps.Peek()() is { } pay && Hands.CanPress(pay))
            {
                PressStep(pay);
            }
            else if (Hands.Reachable(StoreWaysOut) is { } answer)
            {
                Press(answer);
            }

            return;
        }

        // A new player does what the menu's lesson shows him before anything else.
        if (Lesson.Control() is { } shown && Hands.CanPress(shown))
        {
            steps.Clear();
            doing = "follow the lesson's hand";
            retreats++;
            Press(shown);
            return;
        }

        if (looks > InterruptionLooks && IsCovered)
            steps.Clear();

        if (steps.Count > 0)
            TakeStep();
        else if (IsCovered && Claims && Gifts.Today() is { } today && Hands.CanPress(today))
            Claim(today);
        else if (IsCovered)
            Retreat();
        else
            Plan();
    }

    void TakeStep()
    {
        if (steps.Peek()() is not { } widget)
            return;

        if (!Hands.CanPress(widget))
        {
            // A pop-up that lies over a page hides what is under it and takes the wheel that would scroll to it: a player
            // closes it first. Its way out is no step of the errand, so the errand goes on once it has folded away.
            if (Hands.Reachable(PopUpWaysOut) is { } close)
            {
                retreats++;
                Press(close);
            }
            else
            {
                hands.ScrollTo(widget);
            }

            return;
        }

        PressStep(widget);
    }

    void PressStep(Component widget)
    {
        steps.Dequeue();
        Press(widget);
        if (steps.Count == 0)
            Done?.Invoke(doing);
    }

    /// <summary>A gift that greets him in a window of its own, such as the day's reward of the calendar.</summary>
    void Claim(Component gift)
    {
        doing = "take the day's reward";
        retreats++;
        Press(gift);
        Done?.Invoke(doing);
    }

    void Retreat()
    {
        doing = "find a way out";
        if (WayOut() is not { } wayOut)
            return;

        retreats++;
        Press(wayOut);
    }

    /// <summary>
    /// The first way out that a finger can reach. A league row's chest bears the name of the shop chest's claim, yet it only
    /// shows the chest, deeper in the league's window, so it is no way out.
    /// </summary>
    static Button? WayOut() =>
        WaysOut.SelectMany(name => Scenes.FindAll<Button>().Where(button => button.SceneObject.Name == name))
            .FirstOrDefault(button => Hands.CanPress(button) && button.GetInParents<LeaderboardElement>() == null);

    void Plan()
    {
        // A lesson that waits for the menu to answer, as during a perk's roll, is no time to go about other things. The wait counts
        // against his patience, so a lesson that never answers ends as a stuck player rather than a player who waits for ever.
        if (Lesson.Waits)
        {
            doing = "wait for the lesson to go on";
            IsIdle = false;
            return;
        }

        (looks, retreats) = (0, 0);

        var errand = Claims ? Gifts.Next(FirstGift) ?? SeasonErrands.Claim() : null;
        if (errand == null && Spends && Shops)
            errand = Errands.NextDeal();

        if (errand == null && TakesOffers && Errands.NextOffer(Improvements, FirstOffer) is { } offer)
            Improvements.Add((errand = offer).What);

        if (errand == null && Spends && (Errands.NextImprovement() ?? (Shops ? Errands.NextPurchase(Improvements, Pays) : null)) is { } improvement)
            Improvements.Add((errand = improvement).What);

        if (errand == null && Spends && Shops && SeasonErrands.Purchase(Improvements) is { } seasonal)
            Improvements.Add((errand = seasonal).What);

        if (errand == null && MenuCore.buttonCtrl.selectionID != MenuButtonsCtrl.MapPage)
            errand = Errands.ShowMap;
        else if (errand == null && Travels && Explores && Outings.Next() is { } outing)
            errand = outing;
        else if (errand == null && Travels && MenuCore.energy.CurrentEnergy >= Errands.NextWorld.energyCost)
            errand = Errands.Travel();

        IsIdle = errand == null;
        if (errand == null)
            return;

        errands++;
        doing = errand.What;
        Array.ForEach(errand.Steps, steps.Enqueue);
    }

    void Press(Component widget)
    {
        hands.Tap(widget);
        (looks, pause) = (0, AfterPress);
    }
}
