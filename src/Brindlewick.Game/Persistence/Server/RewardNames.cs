using System.Globalization;

namespace Brindlewick.Persistence;

/// <summary>
/// What a claim's grant is named by: the reward itself and the cycle in which it may be had once. The server books one grant per
/// name, so a reward claimed again, because its claimed state went down with the game or a clock set back offers it anew, pays
/// nothing more. A name must never be shared by two rewards that are both meant.
/// </summary>
public static class RewardNames
{
    /// <param name="pool">The daily, weekly or campaign pool.</param>
    /// <param name="drawnOn">The server day on which the pool was drawn; the campaign's is never drawn again.</param>
    /// <param name="stage">The stage claimed of a staged quest; 0 for a plain one.</param>
    public static string Quest(int pool, int quest, int drawnOn, int stage) => Of("quest", pool, quest, drawnOn, stage);

    /// <param name="premium">The bought track rather than the free one.</param>
    public static string Pass(int season, bool premium, int level) => Of("pass", season, premium ? "premium" : "free", level);

    /// <summary>The reward past the end of the free track, of which each further level gives one.</summary>
    public static string PassTop(int season, int key) => Of("pass", season, "top", key);

    /// <param name="rolls">The turns of the wheel before this one, which every turn raises.</param>
    public static string Wheel(int rolls) => Of("wheel", rolls);

    /// <param name="day">The server day of the claim: the calendar gives one reward a day.</param>
    public static string Calendar(int day) => Of("calendar", day);

    /// <param name="kind">The kind of enemy, whose ladder gives each stage once for all time.</param>
    /// <param name="stage">The stage claimed, counted from 0.</param>
    public static string Bestiary(int kind, int stage) => Of("bestiary", kind, stage);

    /// <param name="part">The place of the coins or gems among the chest's contents, each of which is granted on its own.</param>
    public static string MapChest(int world, int stage, int part) => Of("map chest", world, stage, part);

    /// <param name="level">The level reached, which pays once.</param>
    /// <param name="part">The place of the coins or gems among the level's rewards, each of which is granted on its own.</param>
    public static string Level(int level, int part) => Of("level", level, part);

    /// <param name="request">
    /// The request id of the claim of mail, of the league's chest or of a promo code that the grant pays: a claim whose pay a kill
    /// cut off before it was saved is asked again, and the server answers it as it did the first time.
    /// </param>
    /// <param name="part">The place of the grant among those that pay the claim.</param>
    public static string Claim(string request, int part) => Of("claim", request, part);

    /// <summary>The name of a grant that pays the claim whose answer is being handled; none outside such an answer.</summary>
    public static string? OfAnsweredClaim(int part) =>
        ParseRequestManager.Get().Answering is { IsClaim: true } claim ? Claim(claim.RequestId!, part) : null;

    /// <param name="pack">The kind of pack bought.</param>
    /// <param name="day">The server day of the claim: a pack pays once a day.</param>
    public static string Subscription(int pack, int day) => Of("subscription", pack, day);

    /// <param name="refreshedOn">
    /// The server day of the daily refresh that offered the rows (<c>lastSessionDay</c>): each row is had once between two refreshes,
    /// and a row taken past midnight before the menu has refreshed still belongs to the day before.
    /// </param>
    /// <param name="row">The row of the day's free rewards, counted from 0.</param>
    public static string FreeReward(int refreshedOn, int row) => Of("free reward", refreshedOn, row);

    /// <summary>The coins for one ad that an account is given once for all time.</summary>
    public const string OneTimeCoins = "one-time coins";

    /// <param name="refreshedOn">The server day of the daily refresh (<c>lastSessionDay</c>), which empties the ad store's cells.</param>
    /// <param name="rerolls">The rerolls of that day, each of which empties the cells too.</param>
    /// <param name="taken">The goods of the cell taken before this one since then, which each good raises up to the cell's limit.</param>
    public static string AdGood(int refreshedOn, int rerolls, int cell, int taken) => Of("ad good", refreshedOn, rerolls, cell, taken);

    /// <param name="refreshedOn">The server day of the daily refresh (<c>lastSessionDay</c>), which draws the deals of the day.</param>
    /// <param name="deal">The offer's id: a deal of the day for an ad is had once a day.</param>
    public static string Deal(int refreshedOn, int deal) => Of("deal", refreshedOn, deal);

    /// <summary>The gift that follows the first purchase, had once for all time.</summary>
    public const string FirstPurchaseGift = "first purchase gift";

    /// <param name="eventStart">The festival's first second, which tells one winter's tree from the next.</param>
    /// <param name="gift">The gift's place on the tree's bar, which gives it once.</param>
    /// <param name="part">The place of the coins or gems among the gift's items, each of which is granted on its own.</param>
    public static string TreeGift(int eventStart, int gift, int part) => Of("tree gift", eventStart, gift, part);

    /// <param name="eventFinish">The end of the Halloween event, which tells one autumn's boards from the next.</param>
    /// <param name="door">The door of the quarter's board, which opens once.</param>
    public static string HalloweenDoor(int eventFinish, int quarter, int door) => Of("halloween door", eventFinish, quarter, door);

    /// <param name="row">The row of the candy exchange.</param>
    /// <param name="purchase">The purchases of that row before this one, which each purchase raises up to the row's limit.</param>
    public static string CandyExchange(int eventFinish, int row, int purchase) => Of("candy exchange", eventFinish, row, purchase);

    static string Of(params object[] parts) => string.Join(' ', parts.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture)));
}
