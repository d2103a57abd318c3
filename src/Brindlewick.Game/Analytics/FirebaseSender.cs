using System.Globalization;
using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Analytics;

/// <summary>
/// Reports game events to the developers' analytics service under that service's own names. For now it reports the first
/// receipt of each piece of equipment, and ignores the rest.
/// </summary>
public sealed class FirebaseSender : AnalyticsSenderBase
{
    public override void CustomEvent(CustomEventTypes eventType, Dictionary<string, object?> eventData)
    {
        try
        {
            if (eventType == CustomEventTypes.Menu_Item_Get)
                OnItemRecieve(eventData);
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new InvalidOperationException($"Analytics event {eventType} could not be reported", error));
        }
    }

    /// <summary>Each pair of piece and rarity is reported once in the player's history, as the statistics keep the pairs.</summary>
    void OnItemRecieve(Dictionary<string, object?> eventData)
    {
        if (eventData[CustomEeventArgs.ITEM] is not EquipItemData piece || !GameCore.db.userData.Stats.IsNewItem(piece.drop, piece.itemType, true))
            return;

        LogEvent("item_unlocked", [
            .. UserPair(),
            ("ItemName", NameOf(piece.drop)),
            ("ItemType", NameOf(piece.equipType)),
            ("ItemRarity", (long)piece.itemType),
            ("ItemLevel", (long)piece.level),
        ]);
    }

    static (string, object)[] UserPair() => [("UserId", GameCore.db.userData.ID ?? ""), ("account_level", (long)ConfigManager.gameData.lvl)];

    /// <summary>The member's name, or its number where the type has none.</summary>
    static string NameOf<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? value.ToString() : Convert.ToInt64(value).ToString(CultureInfo.InvariantCulture);

    static void LogEvent(string token, IReadOnlyList<(string, object)> parameters)
    {
        try
        {
            Platform.Get<IAnalyticsService>().LogEvent(token, parameters);
        }
        catch (Exception error)
        {
            // The service's own failures are not worth a crash report.
            Platform.Log($"Analytics: {token} not sent: {error.Message}");
        }
    }

    protected override void OnCreated()
    {
        if (this.DestroyIfSingletonExist())
            return;

        SceneObject.SetParent(null);
        SceneObject.KeepAcrossScenes();
    }
}
