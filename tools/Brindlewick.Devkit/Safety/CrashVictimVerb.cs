using System.Text.Json;
using Brindlewick.Backend;
using Newtonsoft.Json.Linq;
using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>The process that <see cref="CrashVerb"/> kills: the game in its window with a busy player, printing what he holds.</summary>
public sealed class CrashVictimVerb : IVerb
{
    public const string Word = "crash-victim";

    public string Name => Word;
    public string Usage => "--data-dir DIR [--weather] [--clock-shift SECONDS] [--aim KIND [--moment MOMENT]]";
    public string Summary => "For the crash verb: plays and spends in the real window until it is killed.";

    public void Run(Arguments arguments, Report report)
    {
        // The input ends when the process that was to kill this one is gone.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        bool stormy = arguments.Has("--weather");
        var clockShift = TimeSpan.FromSeconds(arguments.Number("--clock-shift", 0));
        // The player was made on another clock, in days that the wall clock has not reached, and there his league season waits
        // for its chest; every life goes on from there. The device's clock stays the wall's, so the game would carry the pass
        // season of the wall's day, long hidden on the server's: it carries the one that a game started on the server's day would.
        DesktopGame.Run(
            arguments.Text("--data-dir"),
            host =>
            {
                PassSeason.RunningAt(GameContent.Config<BattlePassConfig>(), (int)(DateTimeOffset.UtcNow + clockShift).ToUnixTimeSeconds());
                Runtime.State<BusyPlayer>().Begin(host, report, orphaned, stormy, arguments.Text("--aim", ""), arguments.Text("--moment", ""));
            },
            clockShift: clockShift);
    }

    /// <summary>Plays runs of a few rooms with a strong hero who takes deals, and is given more to spend whenever he has run out.</summary>
    sealed class BusyPlayer : IFrameSystem
    {
        const float ExtraDamage = 2000;
        const int MostRooms = 3;

        /// <summary>A run begins with at least so many gems, enough for a few of its dearest deals.</summary>
        const int RunGems = 300;

        /// <summary>Unscaled seconds of one spell of the server's weather, when it has any.</summary>
        const float WeatherSpan = 2;

        GameHost host = null!;
        Report report = null!;
        Task orphaned = null!;
        HoldingsLog holdings = null!;
        Autoplayer? fighter;
        MenuPlayer? shopper;
        bool supplied;
        bool detouring;
        bool stormy;
        float nextSpell;
        /// <summary>What a life does first in the menu, so that each kind of claim and spending comes early in some lives.</summary>
        Start start = (Start)Random.Shared.Next(3);

        enum Start
        {
            Fights,
            Claims,
            Spends,
        }

        /// <summary>
        /// Half of the lives go to the offers and the ad store before the claims and the other shops, as few are long enough for all.
        /// </summary>
        bool takesOffers = Random.Shared.Next(2) == 0;

        /// <summary>A life seldom lasts beyond its first offer, so each begins with a kind of its own.</summary>
        readonly int firstOffer = Random.Shared.Next(5);

        /// <summary>
        /// Nor is it long enough for all the gifts, so each begins with a kind of its own: in the usual order those that come last
        /// (the pets, the promo codes) were seldom reached before the kill.
        /// </summary>
        int firstGift = Random.Shared.Next(MenuPlayer.GiftKinds);

        public FramePhase Phase => FramePhase.Layout;

        /// <param name="weather">The server answers badly in spells from the first scene on, as <see cref="ServerWeather"/> has it.</param>
        /// <param name="aim">
        /// A kind of gift that the life claims before anything else, whenever it is ready, however slow the machine: a life whose kill
        /// waits for that claim meets it even when the other lives are all too short for it.
        /// </param>
        /// <param name="moment">
        /// For a kind of claim that the server takes itself, one of <see cref="ClaimKinds.Moments"/>: the server holds the reply to
        /// the claim, or cannot be reached by it, for the whole life; or the life notes when its answer lands, to be killed then.
        /// </param>
        public void Begin(GameHost game, Report output, Task end, bool weather, string aim, string moment)
        {
            (host, report, orphaned, stormy) = (game, output, end, weather);
            if (MenuPlayer.GiftNamed(aim) is { } gift)
                (start, takesOffers, firstGift) = (Start.Claims, false, gift);

            if (ClaimKinds.FunctionOf(aim) is { } function && ClaimKinds.Moments.Contains(moment))
            {
                (aimedClaim, aimedMoment) = (aim, moment);
                host.Server!.Faults = moment switch
                {
                    ClaimKinds.Held => new NetworkFaults { Delay = TimeSpan.FromHours(1), Only = function },
                    ClaimKinds.Untaken => new NetworkFaults { Offline = true, Only = function },
                    _ => new NetworkFaults(),
                };
            }

            var server = host.Server!;
            // A player has two codes, and a claim is to be killed at three moments: a life sent to them types a used one when none
            // is left, to meet its moment with the server's refusal; any other types only good ones, so that each counts a claim paid.
            MenuPlayer.KnowUsedCodes(
                code => GameCore.db.remote.UserID is { } account && server.HasUsedCode(account, code), retypes: aim == "promo codes");
            holdings = new HoldingsLog(host.Server!, report);
            host.Server!.Received = NoteCall;
            Runtime.State<PaymentWatch>().Begin(report);
        }

        public void Step()
        {
            if (orphaned.IsCompleted)
                Platform.RequestQuit();

            var scene = (Scene)Scenes.ActiveIndex;

            // The first scene is what unpacks the saved gear.
            holdings.Started |= scene != Scene.Load && !GameCore.transition.IsLoading;
            if (!holdings.Started)
                return;

            // The start logs in to a server that is well, so that the first holdings are the ledger's.
            if (stormy && Time.UnscaledNow >= nextSpell)
            {
                host.Server!.Faults = ServerWeather.Next(Random.Shared);
                nextSpell = Time.UnscaledNow + WeatherSpan;
            }

            holdings.Note();
            WatchAimedClaim(scene);
            if (GameCore.transition.IsLoading)
                (fighter, shopper, supplied) = (null, null, false);
            else if (scene == Scene.Battle)
                Fight();
            else
                Shop();
        }

        /// <summary>
        /// Prints the holdings that the call leaves from, then a grant or payment that it makes. Those also while loading: a grant
        /// sent again there keeps its id, which the audit knows, but a spend of an earlier life that turns out to have been taken is
        /// given back there for the first time.
        /// </summary>
        void NoteCall(string function, string body, string? requestId)
        {
            holdings.Sending();
            if (function == ParseRequestManager.FUNC_M_ADD_CUR)
                report.Say(JsonSerializer.Serialize(Grant.Read(requestId!, body)));
            else if (function == ParseRequestManager.FUNC_M_SPEND_CUR && Payment.Read(requestId!, body) is { } payment)
                report.Say(JsonSerializer.Serialize(payment));
        }

        void Fight()
        {
            if (fighter == null && Battlefield.Units.mainPlayerRef is { } hero && hero != null)
            {
                hero.stats.AddStat(new StatParam(Stats.Damage, ExtraDamage), 0);
                if (ConfigManager.gameData.HardCurrency < RunGems)
                    GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, BattleOffers.GemAmount(RunGems), null, null);

                fighter = Fighter(Battlefield.Run.ActiveMapIndex);
                detouring = true;
            }

            if (detouring && CanDetour())
            {
                detouring = false;
                fighter = Fighter(GoToDealer());
            }

            fighter?.Act();
        }

        static Autoplayer Fighter(int room) =>
            new(new PlayStyle { LeavesAfter = room + Random.Shared.Next(MostRooms + 1), DealChance = 1, WatchesAds = false },
                Random.Shared.Next());

        static bool CanDetour() =>
            !Battlefield.Run.tutorialActive && !GameCore.ui.battle.battleWindowsController.isActiveWindow
            && Scenes.Find<WorldComponent>() is { IsChangingRoom: false }
            && !Battlefield.Run.IsMapMerged(Battlefield.Run.ActiveMapIndex);

        /// <summary>
        /// A life is too short to meet a dealer on the way, so the hero goes straight to one further on, as a gate would take him:
        /// answers the room.
        /// </summary>
        static int GoToDealer()
        {
            var run = Battlefield.Run;
            var dealers = run.CurrentWorld.FixedMaps
                .Where(rooms => rooms.type is Constants.MapData.MapListType.MerchantMaps or Constants.MapData.MapListType.VampireMap)
                .SelectMany(rooms => rooms.levels, (rooms, index) => (rooms.type, index))
                .Where(room => room.index > run.ActiveMapIndex)
                .ToList();
            if (dealers.Count == 0)
                return run.ActiveMapIndex;

            // The merchant sells for gems; the vampire takes health, which the server never sees.
            var merchants = dealers.FindAll(room => room.type == Constants.MapData.MapListType.MerchantMaps);
            var choice = merchants.Count > 0 ? merchants : dealers;
            var (kind, index) = choice[Random.Shared.Next(choice.Count)];
            GameCore.battle.units.getUnitsByTeam(Team.Enemy)?.ToList().ForEach(enemy => enemy.Destroy());
            GameCore.battle.world.ResetMapIndex(index);
            GameCore.battle.world.SetNextLevel(index - 1);
            GameCore.events.Trigger(new GameEvents.Map.MapChangeTriggerEntered { mapType = kind });
            return index;
        }

        void Shop()
        {
            // A life is seldom long enough for the claims, the shops and a run, so it begins with one of them; the dungeons are
            // a run too. Half of the lives that shop go to the offers and the ad store before the claims.
            shopper ??= start switch
            {
                Start.Fights => new MenuPlayer { Spends = false, Travels = true, Explores = true, Done = NoteErrand },
                Start.Spends => new MenuPlayer
                    { Shops = true, Travels = true, Explores = true, TakesOffers = takesOffers, FirstOffer = firstOffer, Done = NoteErrand },
                _ => new MenuPlayer
                {
                    Claims = !takesOffers, FirstGift = firstGift, Shops = true, TakesOffers = takesOffers, FirstOffer = firstOffer, Done = NoteErrand,
                },
            };
            shopper.Act();
            if (!shopper.IsIdle)
                return;

            if (!supplied)
                MenuArrangements.GiveAllowance();

            (shopper, supplied) = (new MenuPlayer
            {
                Claims = true, FirstGift = firstGift, Travels = true, Explores = true, Shops = true, TakesOffers = takesOffers, FirstOffer = firstOffer,
                Done = NoteErrand,
            }, true);
        }

        void NoteErrand(string what) => report.Say(JsonSerializer.Serialize(new ErrandDone(what)));

        /// <summary>The kind of claim taken by the server, and the moment, at which the life is to be killed; none for others.</summary>
        string? aimedClaim, aimedMoment;

        /// <summary>The claims that waited when the life began, those of earlier lives, and the aimed one once it has gone out.</summary>
        HashSet<string>? earlierClaims;
        string? aimedRequest;
        bool letterSent, answerNoted;

        /// <summary>
        /// Notes when the aimed claim goes out and when its answer lands. A letter is put in the box when none waits, as the makers
        /// send one: the welcome letter comes once, and each moment needs one.
        /// </summary>
        void WatchAimedClaim(Scene scene)
        {
            if (aimedClaim == null || !GameCore.db.remote.LoggedIn)
                return;

            if (aimedClaim == "mail" && !letterSent && scene == Scene.Menu && GameCore.db.userData.ID is { } account)
            {
                letterSent = true;
                if (GameCore.db.remote.UserMail.Count == 0)
                {
                    var currency = new JObject { [$"{LocalServer.Gems}"] = LetterGems, [$"{LocalServer.Coins}"] = LetterCoins };
                    var content = new JObject { ["items"] = new JArray(), ["currency"] = currency, ["experience"] = 0f, ["energy"] = 0f };
                    host.Server!.Deliver(account, "ID_MAIL_WELCOME_TITLE", "ID_MAIL_WELCOME_TEXT", content);
                    GameCore.db.remote.FetchMessages();
                }
            }

            var waiting = ParseRequestManager.Get().UnansweredClaimIds.ToHashSet();
            earlierClaims ??= waiting;
            if (aimedRequest == null && waiting.FirstOrDefault(id => !earlierClaims.Contains(id)) is { } sent)
            {
                aimedRequest = sent;
                NoteErrand(ClaimKinds.SentNote(aimedClaim));
            }
            else if (aimedRequest != null && !answerNoted && !waiting.Contains(aimedRequest))
            {
                answerNoted = true;
                NoteErrand(ClaimKinds.AnsweredNote(aimedClaim));
            }
        }

        /// <summary>What the letter that a life aimed at the mail is sent brings, as the welcome letter does.</summary>
        const int LetterGems = 30, LetterCoins = 300;
    }

    /// <summary>
    /// Prints the saved queue's payments as each start finds them, then whenever a frame's writes change them or save the run. It
    /// looks right after the host has handed those writes to the disk, so that it sees what they hold together.
    /// </summary>
    sealed class PaymentWatch : IFrameSystem
    {
        /// <summary>Where the game keeps its records among the preferences.</summary>
        const string QueueKey = $"LocalData.{nameof(Local_UParseLocalCache)}", RunKey = $"LocalData.{nameof(Local_BattleData)}";

        Report report = null!;
        PaymentRecord? last;
        string? queue, run;
        HashSet<string> paid = [];

        public FramePhase Phase => FramePhase.Loading;

        public void Begin(Report output)
        {
            report = output;
            (queue, run) = (Platform.Preferences.Get(QueueKey), Platform.Preferences.Get(RunKey));
            Note(PaymentRecord.Read(runSaved: false, [], run));
        }

        public void Step()
        {
            // Each write sets a new text, even one that says the same, so only a write makes another.
            var (queueNow, runNow) = (Platform.Preferences.Get(QueueKey), Platform.Preferences.Get(RunKey));
            bool runSaved = !ReferenceEquals(runNow, run), queueWritten = !ReferenceEquals(queueNow, queue);
            (queue, run) = (queueNow, runNow);

            // A payment answered during the frame may have been answered after the run was saved in it, so only one answered
            // before the frame began surely had its goods in that save. Leaving the battle settles them all.
            var paidBefore = paid;
            paid = (Scene)Scenes.ActiveIndex == Scene.Battle ? [.. ParseRequestManager.Get().SpendsAwaitingGoods] : [];
            if (!queueWritten && !runSaved)
                return;

            var record = PaymentRecord.Read(runSaved, paidBefore, runNow);
            if (runSaved || !record.IsAs(last))
                Note(record);
        }

        void Note(PaymentRecord record)
        {
            last = record;
            report.Say(JsonSerializer.Serialize(record));
        }
    }
}
