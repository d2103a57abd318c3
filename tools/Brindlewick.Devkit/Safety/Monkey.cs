using Brindlewick.Backend;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>Clicks, drags and strikes keys at random while the server comes and goes, and checks that the game holds.</summary>
public sealed class Monkey
{
    /// <summary>Inputs between two changes of the network, two spells of proper play and two searches for the way out.</summary>
    const int WeatherSpan = 150, SpellSpan = 100, WayOutSpan = 1000;

    /// <summary>Frames of proper play, which bring the monkey to rooms and windows that chance alone would not reach.</summary>
    const int LongestSpell = 60 * Time.StepsPerSecond;

    const int PauseOdds = 25;

    /// <summary>One change of the network in this many also moves the clock.</summary>
    const int ClockOdds = 3;

    /// <summary>The longest jump of the device's clock, in hours: past a day, so that a jump can cross days either way.</summary>
    const double LongestJump = 30;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly HeadlessGame game;
    readonly Random chance;

    /// <summary>The player who has much to spend also goes to the offers on his way out; a new one meets them by chance alone.</summary>
    readonly bool takesOffers;

    /// <summary>Odd seeds begin with a new player, even ones with a player who has much to spend.</summary>
    /// <param name="season">A day of a season on which the player who has much to spend plays, with candies for Halloween.</param>
    public Monkey(HeadlessGame game, int seed, DateTimeOffset? season = null)
    {
        this.game = game;
        chance = new Random(seed);
        takesOffers = seed % 2 == 0;
        foreach (var report in ServerWeather.Reports)
            game.ExpectReport(report);

        game.Start();
        if (seed % 2 == 0)
            game.SkipTutorial();

        game.RunToFirstScene();
        if (seed % 2 == 0)
            game.Enrich().EndLeagueSeason().ReachMeadow();

        if (seed % 2 == 0 && season is { } day)
            game.Give(Constants.Items.Drop.Event_Candy, 3000).At(day);
    }

    /// <summary>What the claims of mail, promo codes and the league's chest have brought the player, in both currencies, by the end of play.</summary>
    public long ClaimsPaid { get; private set; }

    /// <summary>The rewards of quests, the pass, the wheel and the calendar that the player was paid by the end of play, by source.</summary>
    public Dictionary<string, int> RewardsPaid { get; private set; } = [];

    public int Inputs { get; private set; }

    /// <summary>The deals of the day that the player has taken, by server day.</summary>
    readonly Dictionary<int, HashSet<string>> dealsTaken = [];

    /// <summary>How many deals of the day were taken, for gems, ads, money or nothing.</summary>
    public int DealsBought => dealsTaken.Values.Sum(deals => deals.Count);

    /// <summary>Jumps of the device's clock ahead of the server's, and back behind it.</summary>
    public int JumpsForward { get; private set; }
    public int JumpsBack { get; private set; }

    /// <summary>Each taking of a good of the ad store, by day and reroll.</summary>
    readonly HashSet<string> adGoods = [];

    public int AdGoodsTaken => adGoods.Count;

    /// <summary>The rewards of the pass that the player has taken, as <see cref="PassTaken"/> names them.</summary>
    readonly HashSet<string> passTaken = [];

    /// <summary>The server day on which the calendar was last taken and its day then, and the wheel's spins, as last seen.</summary>
    (int Day, int Of) calendarTaken;
    int spins;

    /// <summary>The offers and goods of the ad store that the player bought or took on his way out.</summary>
    public int OffersTaken { get; private set; }

    public int InputsInMenu { get; private set; }
    public int InputsInBattle { get; private set; }
    public int NetworkReports => game.Reports.Count;

    /// <summary>The names of the windows that were open at some time.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <exception cref="StuckException">A screen has no way out, or a balance is wrong.</exception>
    public Monkey Play(int inputs)
    {
        while (Inputs < inputs)
        {
            InputsInMenu += game.Scene == Scene.Menu ? 1 : 0;
            InputsInBattle += game.Scene == Scene.Battle ? 1 : 0;
            Meddle();
            Inputs++;
            Look();
            if (game.Runtime.QuitRequested)
                Restart();

            if (Inputs % WeatherSpan == 0)
            {
                game.Server.Faults = ServerWeather.Next(chance);
                if (chance.Next(ClockOdds) == 0)
                    JumpClock();
            }

            if (Inputs % WayOutSpan == 0 || Inputs == inputs)
                FindWayOut();
            else if (Inputs % SpellSpan == 0)
                PlayProperly();
        }

        ClaimsPaid = ClaimAudit.Paid(game.Server, GameCore.db.remote.UserID!);
        RewardsPaid = ClaimAudit.RewardsPaid(game.Server, GameCore.db.remote.UserID!);
        return this;
    }

    public override string ToString() =>
        $"{InputsInMenu} inputs in the menu, {InputsInBattle} in battle, {Seen.Count} kinds of window, {DealsBought} deals of the day taken, "
        + $"{AdGoodsTaken} goods of the ad store taken, {OffersTaken} offers taken on the way out, {NetworkReports} network reports, "
        + $"{JumpsForward} jumps of the clock forward and {JumpsBack} back";

    /// <summary>The player starts the game again; the server's clock goes on where it stood, as a distant server's does.</summary>
    void Restart()
    {
        var shift = game.Server.ClockShift;
        game.Restart(arrange: restarted => restarted.Server.ClockShift = shift).RunToFirstScene();
    }

    static bool IsDecision(Type window) => window != typeof(LevelUpLabelWindow) && !window.IsSubclassOf(typeof(ATutorialWindow));

    Vector2 Anywhere() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    /// <summary>Most of a screen does nothing, so the monkey aims at what can be pressed, as it looks at that moment.</summary>
    Vector2 AnyWidget()
    {
        // A finger lands only on the screen, not on the pages beside the shown one.
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var widgets = Scenes.FindAll<Component>().FindAll(widget =>
            widget is IPointerClick or IPointerDown && screen.Contains(Finger.MiddleOf(widget)) && Finger.CanReach(widget));

        // A fight has so few widgets that every run would end in the pause window within seconds.
        if (chance.Next(PauseOdds) != 0)
            widgets.RemoveAll(widget => widget.SceneObject.Name == "Pause");

        return widgets.Count == 0 ? Anywhere() : Finger.MiddleOf(widgets[chance.Next(widgets.Count)]);
    }

    void Meddle()
    {
        switch (chance.Next(100))
        {
            case < 40:
                Finger.Tap(AnyWidget());
                break;
            case < 48:
                var twice = AnyWidget();
                Finger.Tap(twice);
                Finger.Tap(twice);
                break;
            case < 62:
                Finger.Tap(Anywhere());
                break;
            case < 80:
                Finger.Drag(Anywhere(), Anywhere(), steps: chance.Next(1, 12));
                break;
            case < 84:
                Input.MovePointer(Anywhere());
                Input.Scroll(chance.Next(-3, 4));
                break;
            case < 92:
                Finger.Strike(Keys[chance.Next(Keys.Length)]);
                break;
            default:
                Input.SetKey(Keys[chance.Next(Keys.Length)], down: chance.Next(2) == 0);
                break;
        }

        game.Step(chance.Next(1, 6));
    }

    void Look()
    {
        var player = ConfigManager.gameData;
        string account = GameCore.db.remote.UserID!;
        int[] balances =
        [
            player.SoftCurrency, player.HardCurrency, GameCore.db.userData.Progress.currentPlayerEnergy,
            game.Server.Balance(account, LocalServer.Coins), game.Server.Balance(account, LocalServer.Gems),
            .. player.StorMaterials.Select(material => material.item_cnt),
        ];
        if (balances.Min() < 0)
            throw new StuckException($"After {Inputs} inputs a balance is negative: {string.Join(", ", balances)}");

        if (ClaimAudit.PaidTwice(game.Server, account) is [var twice, ..])
            throw new StuckException($"After {Inputs} inputs a reward is paid twice: {twice}");

        var (errorAnswers, spoiled) = game.ServerTroubles;
        if (ServerWeather.Unexplained(game.Reports, errorAnswers, spoiled).FirstOrDefault() is { } hidden)
            throw new StuckException($"After {Inputs} inputs the game reports what no trouble of the server explains: {hidden}");

        // Only the menu has the player's record for certain: the loader may still wait for it.
        if (game.Scene == Scene.Menu)
        {
            var deals = DealsTaken.Read();
            var taken = dealsTaken.TryGetValue(deals.Day, out var known) ? known : dealsTaken[deals.Day] = [];
            if (taken.Except(deals.Deals).ToList() is [var again, ..])
                throw new StuckException($"After {Inputs} inputs the deal {again} of day {deals.Day}, taken before, can be taken again");

            taken.UnionWith(deals.Deals);
            LookAtAdStore();
            LookAtClaims();
        }

        if (game.Scene == Scene.Battle)
            Seen.UnionWith(Scenes.FindAll<AWindow>().Select(window => window.GetType().Name));
        else if (game.Scene == Scene.Menu && MenuCore.windows.curOpenedWnd is { } window)
            Seen.Add(window.GetType().Name);
    }

    /// <summary>
    /// Moves the device's clock as a player does who sets it by hand, ahead or back by up to a day and more, while the server's
    /// keeps its own time; or now and then lets hours pass for both, as a night away does. The first jump goes back, so that even a
    /// short run meets a clock behind the server's.
    /// </summary>
    void JumpClock()
    {
        var span = TimeSpan.FromHours(chance.NextDouble() * LongestJump);
        switch (JumpsBack == 0 ? 2 : chance.Next(3))
        {
            case 0:
                game.Clock.Advance(span);
                break;
            case 1:
                game.Clock.Advance(span);
                game.Server.ClockShift -= span;
                JumpsForward++;
                break;
            default:
                game.Clock.Advance(-span);
                game.Server.ClockShift += span;
                JumpsBack++;
                break;
        }
    }

    /// <summary>No good of the ad store is taken more often than its daily limit since the last reroll.</summary>
    void LookAtAdStore()
    {
        if (MenuCore.shop.adSection is not { } store)
            return;

        var list = MenuCore.configs.Get<AdItemsData>().Data;
        for (int cell = 0; cell < store.items.Length && list.Count > 0; cell++)
        {
            int limit = list[Math.Min(cell, list.Count - 1)].count, taken = GameCore.db.userData.Progress.GetAdItemCount(cell);
            if (taken > limit)
                throw new StuckException($"After {Inputs} inputs the good {cell + 1} of the ad store was taken {taken} times, beyond its {limit}");
        }

        adGoods.UnionWith(Devkit.AdGoodsTaken.Each(Devkit.AdGoodsTaken.Read()));
    }

    /// <summary>
    /// A reward of the pass once taken stays taken, the calendar's day taken never goes back, nor do the wheel's spins: the server's
    /// day only moves on, so anything else could be taken again.
    /// </summary>
    void LookAtClaims()
    {
        var taken = PassTaken().ToList();
        if (passTaken.Except(taken).ToList() is [var again, ..])
            throw new StuckException($"After {Inputs} inputs the pass's reward {again}, taken before, can be taken again");

        passTaken.UnionWith(taken);
        var progress = GameCore.db.userData.Progress;
        var calendar = (progress.lastOpenDay, progress.currentDailyDay);
        if (calendar.CompareTo(calendarTaken) < 0)
            throw new StuckException($"After {Inputs} inputs the calendar went back from its day {calendarTaken} to {calendar}");

        if (progress.WheelData.Rolls < spins)
            throw new StuckException($"After {Inputs} inputs the wheel went back from {spins} spins to {progress.WheelData.Rolls}");

        (calendarTaken, spins) = (calendar, progress.WheelData.Rolls);
    }

    /// <summary>Each reward of the pass taken, by season and track.</summary>
    public static IEnumerable<string> PassTaken()
    {
        var seasons = JObject.FromObject(GameCore.db.userData.Progress.GetBattlePass())["seasons"] as JObject;
        foreach (var (season, saved) in seasons ?? [])
        {
            foreach (string track in new[] { "free", "donate" })
            {
                foreach (var (reward, _) in saved?[track] as JObject ?? [])
                    yield return $"{reward} of the {track} track of season {season}";
            }
        }
    }

    void LetGo()
    {
        Array.ForEach(Keys, key => Input.SetKey(key, down: false));
        game.Step();
    }

    bool CanSkipAhead() =>
        !GameCore.transition.IsLoading && !Battlefield.Run.tutorialActive && game.Hero != null && game.Hero.isAlive
        && !game.Find<WorldComponent>().IsChangingRoom && !GameCore.ui.battle.battleWindowsController.isActiveWindow
        && !Battlefield.Run.IsMapMerged(Battlefield.Run.ActiveMapIndex);

    /// <summary>Goes straight to a boss, a dealer or another special room.</summary>
    void SkipAhead()
    {
        var special = Battlefield.Run.CurrentWorld.FixedMaps.SelectMany(rooms => rooms.levels, (rooms, index) => (rooms.type, index));
        if (special.Where(room => room.index > Battlefield.Run.ActiveMapIndex).ToList() is not [_, ..] ahead)
            return;

        var (kind, index) = ahead[chance.Next(ahead.Count)];
        game.EnterRoom(index, kind);
    }

    void PlayProperly()
    {
        LetGo();
        if (game.Scene != Scene.Battle)
            return;

        if (chance.Next(2) == 0 && CanSkipAhead())
            SkipAhead();

        var player = new Autoplayer(new PlayStyle { Immortal = chance.Next(3) == 0 }, chance.Next());
        long end = Time.Frame + chance.Next(LongestSpell);

        // Mostly the monkey takes over again at the first window that asks for a decision.
        bool handsOver = chance.Next(4) != 0;
        game.PlayUntil(player, () =>
            Time.Frame > end || GameCore.transition.IsLoading || (handsOver && player.Record.Windows.Any(IsDecision)));
    }

    /// <summary>With the server back, a player who does the right things must get from wherever the monkey is to the plain map.</summary>
    void FindWayOut()
    {
        LetGo();
        game.Server.Faults = new NetworkFaults();
        do
        {
            // A login that failed while the server was unwell, after a restart or a logout, is tried again by the loader.
            if (game.Scene == Scene.Load)
                game.RunToFirstScene();

            game.RunUntil(() => !GameCore.transition.IsLoading);
            if (game.Scene == Scene.Battle)
                game.PlayRun(new Autoplayer(new PlayStyle { LeavesAfter = -1, Deals = false }));

            game.UseMenu(new MenuPlayer { Spends = false, Claims = true });
        }
        while (GameCore.transition.IsLoading);

        // Now and then the player goes to the offers and the ad store, which chance seldom gets through.
        if (takesOffers && chance.Next(3) == 0)
        {
            var shopper = new MenuPlayer { Spends = false, TakesOffers = true };
            game.UseMenu(shopper).RunUntil(() => !GameCore.transition.IsLoading);
            OffersTaken += shopper.Improvements.Count;
        }

        game.Clock.Advance(TimeSpan.FromHours(chance.NextDouble() * 3));

        // Chance alone seldom closes every window and then finds the play button.
        if (chance.Next(3) != 0)
            game.UseMenu(new MenuPlayer { Spends = false, Travels = true }).RunUntil(() => !GameCore.transition.IsLoading);
    }
}
