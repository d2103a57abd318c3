using Newtonsoft.Json;

namespace Brindlewick.Menu.Shop;

/// <summary>Per pop-up type, in minutes: the wait after an unbought or a bought pop-up, and how long one stays on display.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class OfferTimersData
{
    /// <summary>Minutes for a type that a map does not name.</summary>
    public const int Fallback = 24;

    [JsonProperty] public Dictionary<OfferTypes, int> offerTimersCooldownNotBuy = [];
    [JsonProperty] public Dictionary<OfferTypes, int> offerTimersCooldownBuy = [];
    [JsonProperty] public Dictionary<OfferTypes, int> offerTimersHide = [];

    public int GetReloadTimeNotBuy(OfferTypes type) => Of(offerTimersCooldownNotBuy, type);

    public int GetReloadTimeBuy(OfferTypes type) => Of(offerTimersCooldownBuy, type);

    public int GetReloadTimeHide(OfferTypes type) => Of(offerTimersHide, type);

    /// <summary>The reference timers.</summary>
    public void CopyTimerStruct()
    {
        (offerTimersCooldownNotBuy, offerTimersCooldownBuy, offerTimersHide) = ([], [], []);
        (OfferTypes Type, int NotBuy, int Buy, int Hide)[] rows =
        [
            (OfferTypes.OneShot, 720, 720, 360), (OfferTypes.GemShot, 1440, 2880, 120), (OfferTypes.Conversion, 720, 720, 360),
            (OfferTypes.Chest, 1440, 2880, 720), (OfferTypes.VisualHelper, 1440, 2880, 120), (OfferTypes.VisualPlayer, 1440, 2880, 120),
            (OfferTypes.OneItemOffer, 720, 2880, 120),
        ];
        foreach (var (type, notBuy, buy, hide) in rows)
            (offerTimersCooldownNotBuy[type], offerTimersCooldownBuy[type], offerTimersHide[type]) = (notBuy, buy, hide);
    }

    /// <summary>
    /// The server's timers. A missing, empty or unreadable value gives none, so every time is the fallback; an unreadable one is
    /// reported, and the menu goes on.
    /// </summary>
    public static OfferTimersData Read()
    {
        var text = GameCore.db.remote.GetCfgVal("offer_reload_timers");
        if (string.IsNullOrWhiteSpace(text))
            return new();

        try
        {
            var read = JsonConvert.DeserializeObject<OfferTimersData>(text) ?? new();
            read.offerTimersCooldownNotBuy ??= [];
            read.offerTimersCooldownBuy ??= [];
            read.offerTimersHide ??= [];
            return read;
        }
        catch (JsonException error)
        {
            Bugsnag.Notify(new InvalidDataException($"Offers Error: Reload Timers = [{text}] - {error.Message}", error));
            return new();
        }
    }

    static int Of(Dictionary<OfferTypes, int> map, OfferTypes type) => map.GetValueOrDefault(type, Fallback);
}
