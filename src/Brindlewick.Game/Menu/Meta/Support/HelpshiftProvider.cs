namespace Brindlewick.Menu.Meta;

/// <summary>The support desk of the platform, told about the player after each login.</summary>
public sealed class HelpshiftProvider : ASingletonMonoConcrete<HelpshiftProvider>, ISupportProvider
{
    /// <summary>Spending tiers: a player whose purchases reach a threshold wears its tag; the highest reached wins.</summary>
    public static readonly IReadOnlyList<(float Threshold, string Tag)> donateMap =
    [
        (0.99f, "VIP1"), (101, "VIP2"), (501, "VIP3"), (2001, "VIP4"), (5001, "VIP5"), (10001, "VIP6"), (20001, "VIP7"),
        (50001, "Top VIP"),
    ];

    public Dictionary<string, object> cfg = [];
    public bool inited;
    int _msgCount;

    public int newMessages => _msgCount;

    static ISupportDesk Desk => Platform.Get<ISupportDesk>();

    public void Init()
    {
        didReceiveUnreadMessagesCount(Desk.UnreadMessages);
        cfg = [];
        inited = true;
    }

    public void Chat() => Desk.OpenChat();

    public void FAQ() => Desk.OpenQuestions();

    public void UpdateData() => Desk.UpdateMetaData(MetaData(GameCore.db.remote.UserID, ConfigManager.gameData.lvl,
        GameCore.db.userData.Stats.PurchasesSumm));

    /// <summary>What the desk's staff see of the player; a player who has paid nothing carries no tags.</summary>
    public static Dictionary<string, object> MetaData(string? userId, int level, double total)
    {
        Dictionary<string, object> data = new()
        {
            ["UserID"] = userId ?? "",
            ["UserLevel"] = level,
            ["total_pay_summ"] = total,
        };
        if (Tag(total) is { } tag)
            data["hs-tags"] = new[] { "paid", tag };

        return data;
    }

    /// <summary>The last tier, in the order of the map, whose threshold the total reaches, compared in single precision.</summary>
    public static string? Tag(double total) => donateMap.LastOrDefault(tier => tier.Threshold <= (float)total).Tag;

    public void didReceiveUnreadMessagesCount(int count)
    {
        _msgCount = count;
        GameCore.events.Trigger(new GameEvents.System.SupportMessage { count = count });
    }
}
