namespace Brindlewick.Menu.Shell;

/// <summary>What a chest of the map held. It is the player's already; claiming only flies it to its counters.</summary>
public sealed class MapChestWindow : MenuWindow
{
    public RewardGrid rewards = null!;

    public void Init(List<ItemData> items) => rewards.Show(items);

    public void Claim()
    {
        rewards.ShowCollectEffects();
        CloseWindow();
    }
}
