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

    /// <param name="pack">The kind of pack bought.</param>
    /// <param name="day">The server day of the claim: a pack pays once a day.</param>
    public static string Subscription(int pack, int day) => Of("subscription", pack, day);

    /// <summary>The goods that a buyer grants for a purchase from the store, under a source that also grants claims.</summary>
    /// <param name="transaction">The store's id of the purchase, which it delivers once.</param>
    /// <param name="day">The server day of the purchase, since a store on a new device may count its ids from the start again.</param>
    public static string Purchase(string transaction, int day) => Of("purchase", transaction, day);

    static string Of(params object[] parts) => string.Join(' ', parts.Select(part => Convert.ToString(part, CultureInfo.InvariantCulture)));
}
