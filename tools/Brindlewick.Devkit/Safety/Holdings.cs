using Brindlewick.Backend;
using Newtonsoft.Json;

namespace Brindlewick.Devkit;

/// <summary>All that a player would miss after a crash, at one moment, and all that he could claim again were it lost.</summary>
/// <param name="Facts">By name, each as a text that is the same for the same state.</param>
/// <param name="Paying">A payment may be on its way, so the server may hold less than the game shows.</param>
public sealed record Holdings(int Coins, int Gems, int LedgerCoins, int LedgerGems, bool Paying, Dictionary<string, string> Facts)
{
    /// <summary>The seconds before a kill that may be lost.</summary>
    public const double Allowance = 1;

    /// <summary>In seconds of a clock that all processes of this machine share.</summary>
    public double At { get; init; } = Now;

    /// <summary>All that the ledger has ever credited.</summary>
    public Purse Income { get; init; }

    /// <summary>
    /// A grant or a payment is on its way or waits to be sent again, so the ledger may have booked what the game has not heard of:
    /// a start sends again the grants that an earlier life could not deliver.
    /// </summary>
    public bool Unheard { get; init; }

    public const string DealsFact = "deals of the day taken";

    public const string AdStoreFact = "ad store goods taken";

    /// <summary>
    /// The free rewards' rows and the shop's free chest taken, together with the pieces in the bag that their chests fill: each
    /// taking is saved apart from its pieces, and a start must find both as they were at one moment, or a chest could be had twice
    /// or lost.
    /// </summary>
    public const string FreeChestsFact = "free chests";

    public static double Now => (double)System.Diagnostics.Stopwatch.GetTimestamp() / System.Diagnostics.Stopwatch.Frequency;

    public static Holdings Read(LocalServer server, bool paying)
    {
        var (player, progress) = (ConfigManager.gameData, GameCore.db.userData.Progress);
        var run = GameCore.localData.Get<Local_BattleData>();
        bool resumable = run.UnfinishedBattle && progress.BattleTutorial_Finished;
        string account = GameCore.db.remote.UserID!;
        int today = UtilsManager.time.iServerDay;
        var facts = new Dictionary<string, string>
        {
            ["worn gear"] = Sorted(player.EquipItems),
            ["bag"] = Sorted(player.StorItems),
            ["materials"] = Sorted(player.StorMaterials),
            ["experience"] = $"{player.AllExp}",
            ["perks"] = Sorted(progress.passiveTalents),
            ["talents"] = Sorted(progress.AllTalents) + Sorted(progress.CurrTalents),
            ["worlds"] = Sorted(progress.worldStages),
            ["unfinished run"] = resumable ? $"room {run.LevelIndex} with {run.PlayerExp} experience" : "none",
            [DealsFact] = DealsTaken.Read().ToString(),
            [AdStoreFact] = AdGoodsTaken.Read(),
            ["quests"] = $"day {today}: drawn {progress.lastDailyReloadTime} and {progress.lastWeeklyReloadTime} {Claims(progress.quests)}",
            ["pass"] = $"day {today}: {JsonConvert.SerializeObject(progress.GetBattlePass())}",
            ["wheel"] = $"day {today}: {JsonConvert.SerializeObject(progress.WheelData)}",
            ["calendar"] = $"day {today}: day {progress.currentDailyDay} taken on {progress.lastOpenDay}",
            ["mail"] = Sorted((GameCore.localData.Get<Local_MailData>().localUserMails ?? []).Select(letter => letter.objectId)),
            ["pets"] = $"{progress.currentHelper} chosen of {Sorted(progress.helpersData.Select(pet => $"{pet.Key}: {string.Join(',', pet.Value)}"))}",
            [FreeChestsFact] = FreeChests(progress, player),
        };
        var calls = ParseRequestManager.Get();
        bool unheard = paying || calls.BalancesUnderWay(null) || calls.Failed.Exists(call => call.CarriesBalances);
        // A ledger damaged beyond what a balance holds reads as the end of the range, which no game may show.
        int Ledger(int currency) => (int)Math.Clamp(server.LedgerSum(account, currency), int.MinValue, int.MaxValue);
        var (coins, gems) = (Ledger(LocalServer.Coins), Ledger(LocalServer.Gems));
        return new Holdings(player.SoftCurrency, player.HardCurrency, coins, gems, paying, facts)
        {
            Income = Purse.IncomeOn(server),
            Unheard = unheard,
        };
    }

    /// <summary>
    /// The state of the claims, which a claim changes a frame or more before its coins and gems come: counted as changes of their
    /// own, they would bring each kill a change sooner, and the lives would seldom get past their first claim.
    /// </summary>
    static readonly string[] ClaimFacts = ["quests", "pass", "wheel", "calendar", "mail", "pets"];

    /// <summary>Whether nothing changed between the two but the state of the claims.</summary>
    public bool IsAs(Holdings other) =>
        (Coins, Gems) == (other.Coins, other.Gems)
        && Facts.Where(fact => !ClaimFacts.Contains(fact.Key)).SequenceEqual(other.Facts.Where(fact => !ClaimFacts.Contains(fact.Key)));

    /// <summary>
    /// What is wrong with these holdings as the first after a kill. Each must be as it was at some time in the last second before it.
    /// </summary>
    /// <param name="before">What the killed game held, frame by frame.</param>
    public IEnumerable<string> Losses(IReadOnlyList<Holdings> before, double killedAt)
    {
        int oldest = Math.Max(0, before.Count(held => held.At <= killedAt - Allowance) - 1);
        var recent = before.Skip(oldest).ToList();
        if (recent.Count == 0)
            yield break;

        foreach (var (name, value) in Facts.Where(fact => !recent.Exists(held => held.Facts[fact.Key] == fact.Value)))
        {
            // The first start of a later day draws new deals and quests, opens the ad store again, gives the wheel's free ticket
            // and may begin a new season of the pass.
            if (OfLaterDay(value, recent[^1].Facts[name]))
                continue;

            // A letter whose claim a kill cut off is paid at the start that asks again.
            if (name == "mail" && Gained(value, recent[^1].Facts[name]))
                continue;

            yield return $"The {name} came back as {value} instead of {recent[^1].Facts[name]}";
        }

        // More than before may be a grant that was owed; the audit of grants tells.
        if (!recent[^1].Paying && (Coins < recent.Min(held => held.Coins) || Gems < recent.Min(held => held.Gems)))
            yield return $"{Coins} coins and {Gems} gems came back instead of {recent[^1].Coins} and {recent[^1].Gems}.";
    }

    /// <summary>
    /// What is wrong with the balances of a life: once the game has heard back about every grant and payment, it must show the
    /// ledger's. Before that the server may have booked one whose answer has not come.
    /// </summary>
    public static IEnumerable<string> Misshown(IEnumerable<Holdings> life)
    {
        if (life.FirstOrDefault(held => !held.Unheard) is { } heard && (heard.Coins, heard.Gems) != (heard.LedgerCoins, heard.LedgerGems))
            yield return $"The game shows {heard.Coins} coins and {heard.Gems} gems, the ledger has {heard.LedgerCoins} and {heard.LedgerGems}.";
    }

    /// <summary>
    /// What of the quests could be claimed again were it lost: the stage and the claim of each. Their counts go on with every kill
    /// and second of play, and would make each frame a change, whose kill then comes before the claims.
    /// </summary>
    static string Claims(IEnumerable<QuestStruct> quests) =>
        $"[{string.Join(' ', quests.Select(quest => $"{quest.id}:{quest.stage}{(quest.isDone ? " claimed" : "")}").Order())}]";

    /// <summary>Whether a list of ids holds all of another's, and more.</summary>
    static bool Gained(string list, string before) =>
        Items(before) is var old && Items(list) is var now && old.All(now.Contains) && now.Length > old.Length;

    /// <summary>The items of a list that <see cref="Sorted"/> wrote.</summary>
    static string[] Items(string list) => list.Trim('[', ']').Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether a fact that begins with its server day, as deals of the day do, is of a later day than another.</summary>
    static bool OfLaterDay(string fact, string before) =>
        fact.StartsWith("day ", StringComparison.Ordinal) && before.StartsWith("day ", StringComparison.Ordinal)
        && DealsTaken.DayOf(fact) > DealsTaken.DayOf(before);

    static string FreeChests(DB_UserGameProgress progress, GameDataConfig player)
    {
        int openedAt = UtilsManager.time.iServerTime - progress.GetChestTimer(MenuChestsType.NormalChest);
        return $"day {progress.lastSessionDay}: {progress.adFreeRewardWatchCount} free rewards taken, the shop's chest opened at {openedAt}, "
            + $"{player.StorItems.Count} pieces in the bag";
    }

    static string Sorted<T>(IEnumerable<T> items) =>
        $"[{string.Join(' ', items.Select(item => JsonConvert.SerializeObject(item)).Order())}]";
}
