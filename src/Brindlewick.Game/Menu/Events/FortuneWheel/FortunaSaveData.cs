using Newtonsoft.Json;

namespace Brindlewick.Menu.Events;

/// <summary>The player's tickets and stars of the fortune wheel. The callers request the upload.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FortunaSaveData
{
    [JsonProperty("tick")] int tickets;
    [JsonProperty("star")] int stars;
    [JsonProperty("rolls")] int rolls;
    [JsonProperty("ld")] int lastGetTicketDay;

    public int Tickets => tickets;

    public int Stars => stars;

    public int Rolls => rolls;

    /// <summary>The server day of the last free ticket.</summary>
    public int LastGetTicketDay => lastGetTicketDay;

    public void GetFreeTicket()
    {
        tickets++;
        lastGetTicketDay = Saved.ServerDay;
        GameCore.analytics.Send_LuckyWheel_TicketGet(1, Constants.Analytics.LuckyWheel_TicketSource.DailyReward, 0, tickets);
    }

    public void BuyTickets(int buyCount) => tickets += buyCount;

    public void GetStar() => stars++;

    public void RollWheel()
    {
        tickets--;
        rolls++;
    }

    public void ResetStars() => stars = 0;
}
