namespace Brindlewick.Battle.UI;

/// <summary>The two ways in which a battle window takes payment: a rewarded ad, or gems.</summary>
public static class BattleOffers
{
    const int DefaultGemShare = 20;

    /// <summary>The red of a price that cannot be paid: light enough to be read on a dimmed button.</summary>
    public static readonly Color TooDear = new(1, 0.42f, 0.4f);

    public static bool CanPlayAd => GameCore.ads.CanPlayAd(AdTypes.Rewarded);

    /// <summary>Plays an ad. The cancel handler may run inside this call.</summary>
    public static void PlayAd(
        Constants.Analytics.AdWatchTypes placement, Action<GameEvents.Ads.RewardRecieved> onReward,
        Action<GameEvents.Ads.Canceled> onCancel)
    {
        GameCore.events.Subscribe(onReward, unsubscribe: true);
        GameCore.events.Subscribe(onCancel, unsubscribe: true);
        GameCore.ads.PlayAd(AdTypes.Rewarded, placement);
    }

    public static void StopListening(Action<GameEvents.Ads.RewardRecieved> onReward, Action<GameEvents.Ads.Canceled> onCancel)
    {
        GameCore.events.Unsubscribe(onReward);
        GameCore.events.Unsubscribe(onCancel);
    }

    public static void SpendGems(SpendSource source, int gems, Action onPaid, Action onFailed, List<ItemJson>? received = null) =>
        GameCore.db.remote.SpendInRun(source, GemAmount(gems), received ?? [], onPaid, onFailed);

    public static Dictionary<int, int> GemAmount(int gems) => new() { [(int)Constants.Items.Currency.Hard] = gems };

    /// <summary>Draws whether a player who can pay is asked for gems rather than an ad. The server sets the percentage.</summary>
    public static bool DrawGemsOnly(string configKey) =>
        Rng.Range(0, 100) < (int.TryParse(GameCore.db.remote.GetCfgVal(configKey), out var percent) ? percent : DefaultGemShare);

    /// <summary>Writes a gem price, in red when the account cannot pay it; answers whether it can.</summary>
    public static bool ShowPrice(Label label, int gems)
    {
        var affordable = CurrentRun.Gems >= gems;
        label.Text = $"x{gems}";
        label.Color = affordable ? Color.White : TooDear;
        return affordable;
    }
}
