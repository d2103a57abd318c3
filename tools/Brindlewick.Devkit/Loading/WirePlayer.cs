using System.Globalization;
using System.Text.Json;

namespace Brindlewick.Devkit;

/// <summary>
/// One player who speaks the wire itself, as fast as the replies come: each round it saves, is granted and spends, resends under
/// one request id to another process while the first send still runs, spends past its balance and races its own spends, and now
/// and then claims a letter, the league's chest and a promo code from several processes at the same instant. It knows what its
/// account must hold, and counts every reply that says otherwise.
/// </summary>
sealed class WirePlayer(WireCaller wire, LoadTarget target, string device, int home)
{
    const string Coins = "20", Gems = "10";

    /// <summary>The league's chest pays its coins and gems as items of these drops, of the lowest rarity.</summary>
    const int CoinDrop = 0, GemDrop = 1;

    /// <summary>Rounds between two of the player's claims.</summary>
    const int ClaimEvery = 4;

    /// <summary>Points that reach the fifth place of a season's end, which has a chest.</summary>
    const int ChestPoints = 5000;

    /// <summary>Distinct spends sent at once in a race for one balance.</summary>
    const int RacingSpends = 3;

    readonly Tally tally = wire.Tally;
    long stamp = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    bool promoTaken, chestClaimed;
    int round;

    public string Account { get; private set; } = "";

    /// <summary>What the account must hold, by what the server said it applied.</summary>
    public long ExpectedCoins { get; private set; }
    public long ExpectedGems { get; private set; }

    /// <summary>What the player's claims of mail, promo codes and chests were worth, each claim once.</summary>
    public long ClaimedCoins { get; private set; }
    public long ClaimedGems { get; private set; }

    /// <summary>Chests of the league that the player won.</summary>
    public int ChestsTaken { get; private set; }

    public int LettersTaken { get; private set; }

    /// <summary>The process that the player's calls go to first, and the next one, for its resends.</summary>
    int Other(int step = 1) => home + step;

    public async Task<bool> LogIn()
    {
        var reply = await wire.Call(home, "cloudLogin", device, Body(new { user = device, platform = "Anonymus" }), null).ConfigureAwait(false);
        if (!reply.Succeeded)
            return false;

        Account = reply.Data.GetProperty("objId").GetString()!;
        var currency = JsonSerializer.Deserialize<JsonElement>(reply.Data.GetProperty("userData").GetString()!).GetProperty("currency");
        (ExpectedCoins, ExpectedGems) = (Amount(currency, Coins), Amount(currency, Gems));
        return true;
    }

    public async Task Play(Func<bool> goOn)
    {
        while (goOn())
        {
            await Round().ConfigureAwait(false);
            round++;
        }
    }

    async Task Round()
    {
        await Save().ConfigureAwait(false);
        await Grant(coins: 40 + round % 7, gems: 1 + round % 3, "Battle").ConfigureAwait(false);
        await SpendPastBalance().ConfigureAwait(false);
        await RaceSpends().ConfigureAwait(false);
        if (round % ClaimEvery == 1)
        {
            await ClaimLetters().ConfigureAwait(false);
            await ClaimPromo().ConfigureAwait(false);
            if (!chestClaimed)
                await ClaimChest().ConfigureAwait(false);

            await League().ConfigureAwait(false);
        }
    }

    Task Save() => wire.Call(
        home, "cloudUpdate", device, Body(new { id = Account, classData = $"{{\"lastLvl\":{round}}}", className = "UserProgress" }), null);

    /// <summary>Sent to two processes at once under one request id, as a resend that overtakes the first send: it pays once.</summary>
    async Task Grant(long coins, long gems, string source)
    {
        var body = Body(new { id = Account, recieveData = Currencies(coins, gems), source });
        var replies = await Twice("mAdd", body, NextStamp(), cached: true).ConfigureAwait(false);
        if (!replies.All(reply => reply.Succeeded))
        {
            await Resynchronise().ConfigureAwait(false);
            return;
        }

        (ExpectedCoins, ExpectedGems) = (ExpectedCoins + coins, ExpectedGems + gems);
        foreach (var reply in replies)
            HoldBalances("a grant and its resend", reply, mustPay: true);
    }

    async Task SpendPastBalance()
    {
        var body = Body(new { id = Account, spendData = Currencies(ExpectedCoins + 1, 0), recieveData = Array.Empty<object>(), source = "Store" });
        var reply = await Once("mSpend", body, NextStamp(), cached: false).ConfigureAwait(false);
        if (reply.Succeeded)
            HoldBalances("a spend past the balance", reply, mustPay: false);
    }

    /// <summary>
    /// Spends at once, over the processes, more than the balance holds together, and the first of them once more under its own id:
    /// exactly as many are taken as the balance affords, and the resend is answered as its first send was.
    /// </summary>
    async Task RaceSpends()
    {
        var each = Math.Max(1, ExpectedCoins / 2);
        var calls = Enumerable.Range(0, RacingSpends).Select(_ =>
        {
            var body = Body(new { id = Account, spendData = Currencies(each, 0), recieveData = Array.Empty<object>(), source = "Upgrade" });
            return (Body: body, Id: RequestIds.Of("mSpend", NextStamp(), body, cached: false));
        }).ToList();

        var sends = calls.Select((call, index) => wire.Call(Other(index), "mSpend", device, call.Body, call.Id)).ToList();
        sends.Add(wire.Call(Other(RacingSpends), "mSpend", device, calls[0].Body, calls[0].Id));
        var replies = await Task.WhenAll(sends).ConfigureAwait(false);
        if (replies.Any(reply => !reply.Succeeded))
        {
            // Which of them were taken is unknown: the next grant's balances are taken as they come.
            await Resynchronise().ConfigureAwait(false);
            return;
        }

        var taken = replies.Take(RacingSpends).Count(Paid);
        if (Paid(replies[^1]) != Paid(replies[0]))
            tally.WrongReply($"{Account}: a spend's resend was answered {Paid(replies[^1])}, its first send {Paid(replies[0])}");

        var affordable = (int)Math.Min(RacingSpends, ExpectedCoins / each);
        if (taken != affordable)
            tally.WrongReply($"{Account}: {taken} of {RacingSpends} racing spends of {each} taken from {ExpectedCoins} coins, not {affordable}");

        ExpectedCoins -= taken * each;
        foreach (var reply in replies)
            NoteBelowZero(reply);
    }

    /// <summary>Puts a letter into the mailbox, then claims every letter there from three sends at once: two of one claim, one of another.</summary>
    async Task ClaimLetters()
    {
        var trouble = await target.Deliver(wire, Account, coins: 60, gems: 4).ConfigureAwait(false);
        if (trouble != null)
        {
            tally.Failure($"deliverLetter: {trouble}");
            return;
        }

        var box = await Once("fetchMessages", Body(new { id = Account }), "FetchMessages", cached: false).ConfigureAwait(false);
        if (!box.Succeeded)
            return;

        foreach (var letter in box.Inner.EnumerateArray().ToList())
        {
            var created = letter.GetProperty("creationTime").GetDouble().ToString(CultureInfo.InvariantCulture);
            var body = Body(new { id = Account, msg = letter });
            var won = await Race("takeMessage", body, created, $"{created} again", reply => reply.Succeeded).ConfigureAwait(false);
            if (won == 0)
            {
                tally.WrongReply($"{Account}: a letter that the box held was refused to every claim");
                continue;
            }

            LettersTaken++;
            var currency = letter.GetProperty("content").GetProperty("currency");
            await Payout(Amount(currency, Coins), Amount(currency, Gems), "Mail").ConfigureAwait(false);
        }
    }

    /// <summary>The first code of the server's list is good once for the account; every later try must be refused.</summary>
    async Task ClaimPromo()
    {
        var (code, coins, gems) = target.Promo;
        var body = Body(new { id = Account, code });
        var won = await Race("takePromo", body, NextStamp(), NextStamp(), reply => reply.Succeeded && reply.Inner.GetProperty("success").GetBoolean())
            .ConfigureAwait(false);
        if (won > 0 && promoTaken)
            tally.PaidAgain($"{Account}: the code {code} was taken a second time");

        if (won > 0)
            await Payout(coins, gems, "Campaign").ConfigureAwait(false);
        else if (!promoTaken)
            tally.WrongReply($"{Account}: the code {code} was refused at its first use");

        promoTaken = true;
    }

    /// <summary>
    /// Climbs to a place with a chest, has the season's rating ended, and claims the chest once, as the client does in a season: it
    /// is taken once, whatever arrives at the same instant.
    /// </summary>
    async Task ClaimChest()
    {
        chestClaimed = true;
        await Twice("leagueProgress", Body(new { id = Account, points = ChestPoints }), NextStamp(), cached: true).ConfigureAwait(false);
        target.EndSeason(Account);
        var body = Body(new { id = Account });
        JsonElement chest = default;
        var won = await Race("leagueRewardTake", body, "RatingsTakeReward 0", "RatingsTakeReward 0 again", Finished).ConfigureAwait(false);
        if (won == 0)
            return;

        ChestsTaken++;
        long coins = 0, gems = 0;
        foreach (var item in chest.GetProperty("rewarded").GetProperty("items").EnumerateArray())
        {
            var count = Math.Max(1, item.GetProperty("cnt").GetInt64());
            if (item.GetProperty("rar").GetInt32() == 0)
                (coins, gems) = item.GetProperty("id").GetInt32() switch { CoinDrop => (coins + count, gems), GemDrop => (coins, gems + count), _ => (coins, gems) };
        }

        await Payout(coins, gems, "Campaign").ConfigureAwait(false);

        bool Finished(Reply reply)
        {
            if (!reply.Succeeded || !reply.Inner.GetProperty("finished").GetBoolean())
                return false;

            chest = reply.Inner;
            return true;
        }
    }

    /// <summary>The league's other calls, for a load that holds every function the client calls in a round.</summary>
    async Task League()
    {
        await Twice("leagueProgress", Body(new { id = Account, points = 5 }), NextStamp(), cached: true).ConfigureAwait(false);
        await Once("leagueRatingInfo", Body(new { id = Account }), "RatingsGetInfo", cached: false).ConfigureAwait(false);
        await Once("setRatingName", Body(new { id = Account, name = $"Player {home}" }), "SetRatingName", cached: false).ConfigureAwait(false);
        var action = Body(new { id = Account, action = 0, get = Array.Empty<object>(), spend = Array.Empty<object>() });
        await Twice("logAction", action, NextStamp(), cached: true).ConfigureAwait(false);
    }

    /// <summary>
    /// A claim sent twice at once under its id to two processes, as a resend, and once under another id to a third: only one claim
    /// may win, though both sends of it may say so. Answers how many claims won; more than one is a reward paid twice.
    /// </summary>
    async Task<int> Race(string function, string body, string meta, string otherMeta, Func<Reply, bool> won)
    {
        var id = RequestIds.Of(function, meta, body, cached: false);
        var otherId = RequestIds.Of(function, otherMeta, body, cached: false);
        var replies = await Task.WhenAll(
            wire.Call(home, function, device, body, id, refusalMayCome: true),
            wire.Call(Other(), function, device, body, id, refusalMayCome: true),
            wire.Call(Other(2), function, device, body, otherId, refusalMayCome: true)).ConfigureAwait(false);

        var wins = replies.Select(won).ToArray();
        var (first, second) = (wins[0] || wins[1], wins[2]);
        if (first && second)
        {
            var sends = string.Join(", ", wins.Select((win, index) => $"{(index < 2 ? "the claim" : "the other claim")} {(win ? "won" : "lost")}"));
            tally.PaidAgain($"{Account}: {function} was won by two claims at once: {sends}");
        }

        return (first ? 1 : 0) + (second ? 1 : 0);
    }

    /// <summary>What the client grants after a claim, once for the claim, under the claim's source.</summary>
    async Task Payout(long coins, long gems, string source)
    {
        (ClaimedCoins, ClaimedGems) = (ClaimedCoins + coins, ClaimedGems + gems);
        if (coins + gems > 0)
            await Grant(coins, gems, source).ConfigureAwait(false);
    }

    async Task<Reply> Once(string function, string body, string meta, bool cached) =>
        await wire.Call(home, function, device, body, RequestIds.Of(function, meta, body, cached)).ConfigureAwait(false);

    async Task<Reply[]> Twice(string function, string body, string meta, bool cached)
    {
        var id = RequestIds.Of(function, meta, body, cached);
        return await Task.WhenAll(wire.Call(home, function, device, body, id), wire.Call(Other(), function, device, body, id)).ConfigureAwait(false);
    }

    /// <summary>After a call whose end is unknown, the balances that the server shows are taken as they are.</summary>
    async Task Resynchronise()
    {
        var body = Body(new { id = Account, recieveData = new Dictionary<string, long>(), source = "Battle" });
        var reply = await Once("mAdd", body, NextStamp(), cached: true).ConfigureAwait(false);
        if (reply.Succeeded)
        {
            var currency = reply.Data.GetProperty("currency");
            (ExpectedCoins, ExpectedGems) = (Amount(currency, Coins), Amount(currency, Gems));
        }
    }

    void HoldBalances(string what, Reply reply, bool mustPay)
    {
        if (Paid(reply) != mustPay)
            tally.WrongReply($"{Account}: {what} was answered with status {Paid(reply)}");

        var currency = reply.Data.GetProperty("currency");
        var shown = (Amount(currency, Coins), Amount(currency, Gems));
        if (shown != (ExpectedCoins, ExpectedGems))
            tally.WrongReply($"{Account}: {what} shows {shown}, where the account holds {(ExpectedCoins, ExpectedGems)}");

        NoteBelowZero(reply);
    }

    void NoteBelowZero(Reply reply)
    {
        if (!reply.Succeeded)
            return;

        var currency = reply.Data.GetProperty("currency");
        if (Amount(currency, Coins) < 0 || Amount(currency, Gems) < 0)
            tally.FellBelowZero($"{Account}: a reply shows {currency}");
    }

    static bool Paid(Reply reply) => reply.Succeeded && reply.Data.GetProperty("status").GetBoolean();

    static long Amount(JsonElement currency, string key) => currency.TryGetProperty(key, out var amount) ? amount.GetInt64() : 0;

    static Dictionary<string, long> Currencies(long coins, long gems)
    {
        var amounts = new Dictionary<string, long>(2);
        if (coins != 0)
            amounts[Coins] = coins;
        if (gems != 0)
            amounts[Gems] = gems;
        return amounts;
    }

    static string Body<T>(T arguments) => JsonSerializer.Serialize(arguments);

    /// <summary>The device's time in milliseconds, pushed on so that no two calls share one, as the client's stamps are.</summary>
    string NextStamp() => (++stamp).ToString(CultureInfo.InvariantCulture);
}
