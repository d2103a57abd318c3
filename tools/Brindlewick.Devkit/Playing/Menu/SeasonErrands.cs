/*
 * Turns the state of the winter festival and of Halloween into errands, each a name and the
 * buttons to press in order. Claim offers one gift of the tree, while Purchase gathers the
 * affordable purchases of both events and takes the one whose name occurs least in the errands
 * already done. Ties keep the order in which the iterators yield, festival first. The errand names
 * are therefore the keys of that count, and a changed name starts again from zero.
 */
namespace Brindlewick.Devkit;

/// <summary>What a player does in the seasonal events while they run: claims the tree's gifts, opens doors, and buys in their shops.</summary>
static class SeasonErrands
{
    static GameDataConfig Player => ConfigManager.gameData;

    /// <summary>A gift of the tree that is reached and can be claimed now.</summary>
    public static Errand? Claim()
    {
        if (Scenes.Find<XmasButton>() is not { } button || !button.SceneObject.ActiveInHierarchy)
            return null;

        var (config, save) = (MenuCore.configs.Get<XmasConfig>()!, GameCore.db.userData.Progress.XmasData);
        // GetedRewards holds positions in the gift list, counted from 0, while the buttons count
        // from 1: position 2 is pressed as "Gift 3 button". FindIndex gives -1 when no gift is
        // both reached and unclaimed.
        var gift = config.Gifts.FindIndex(gift => gift.ScoreToGet <= save.Toys && !save.GetedRewards.Contains(config.Gifts.IndexOf(gift)));
        return config.CanGetReward && gift >= 0
            ? new Errand("claim a gift of the tree", Button("Map tab"), Button("Winter festival button"), Button("Open tree"),
                Button($"Gift {gift + 1} button"), Button("Take gift"), Button("Close"))
            : null;
    }

    /// <summary>The event's purchase that he has done least, of those that he can pay for.</summary>
    public static Errand? Purchase(IReadOnlyCollection<string> done) =>
        Festival().Concat(Halloween()).OrderBy(errand => done.Count(what => what == errand.What)).FirstOrDefault();

    static IEnumerable<Errand> Festival()
    {
        if (Scenes.Find<XmasButton>() is not { } button || !button.SceneObject.ActiveInHierarchy)
            yield break;

        var config = MenuCore.configs.Get<XmasConfig>()!;
        if (config.ShopList.Count > 0 && config.ShopList[0].Price <= Player.HardCurrency)
        {
            yield return new Errand("buy in the festival shop", Button("Map tab"), Button("Winter festival button"),
                Button("Open festival shop"), Button("Buy festival row"), Button("Close"));
        }

        if (config.TryCost <= Player.HardCurrency && GameCore.db.userData.Progress.XmasData.PlayTries < config.MaxTryes)
            yield return new Errand("buy festival tries", Button("Map tab"), Button("Winter festival button"), Button("Buy tries"), Button("Close"));
    }

    static IEnumerable<Errand> Halloween()
    {
        if (Scenes.Find<OpenHelloweenWindow>() is not { } button || !button.SceneObject.ActiveInHierarchy)
            yield break;

        var config = MenuCore.configs.Get<HalloweenConfig>()!;
        // Purchase sorts, so it runs this iterator to its end: this call is made on each request
        // for a purchase while the Halloween button shows, not just when a Halloween errand is
        // chosen. The index 0 here goes with "Quarter 1 button" below.
        MenuCore.halloween.OpenQuartal(0);
        var open = Enter("Quarter 1 button");
        // Without a main item the prize is the errand and no door is offered; afterwards doors
        // are, until the candies run short or the opened ones number BoardSize.
        if (MenuCore.halloween.GetMainItem() == null)
            yield return new Errand("choose a grand prize", [.. open, Button("Choose 1"), Button("Apply grand prize"), Button("Close")]);
        else if (MenuCore.halloween.GetStorCandy() >= config.first_quarter.CandyCost
                 && GameCore.db.userData.Progress.GetHalloweenData().GetOpenedPallets().Count < HalloweenConfig.BoardSize)
            yield return new Errand("open a door", [.. open, ClosedDoor, Button("Close")]);

        if (config.topItems.Count > 0 && config.topItems[0].Price <= Player.HardCurrency)
            yield return new Errand("buy candies", [.. Enter("Halloween shop"), Button("Buy candy pack 1"), Button("Close")]);

        if (config.shopList.Count > 0 && config.shopList[0].Price <= MenuCore.halloween.GetStorCandy()
            && GameCore.db.userData.Progress.GetHalloweenData().GetBuyCounts(0) < config.shopList[0].maxCount)
            yield return new Errand("trade candies", [.. Enter("Halloween shop"), Button("Trade 1"), Button("Close")]);
    }

    static Func<Component?>[] Enter(string then) => [Button("Map tab"), Button("Halloween button"), Button(then)];

    /// <summary>
    /// Looked up at the moment of the press, since the doors are read from the window that the
    /// earlier steps open. A door with index 4 answers to "Open door 5"; without a window or a
    /// closed door the result is null.
    /// </summary>
    static Component? ClosedDoor() =>
        Scenes.Find<HalloweenRewardWindow>()?.paletteItems.FirstOrDefault(door => !door.isOpen) is { } door
            ? Hands.Reachable($"Open door {door.index + 1}")
            : null;

    static Func<Component?> Button(string name) => () => Hands.Reachable(name);
}
