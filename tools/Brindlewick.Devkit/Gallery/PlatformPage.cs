namespace Brindlewick.Devkit;

/// <summary>The local store's question and the local ad's placard, over the menu.</summary>
public sealed class PlatformPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Entry("store", () => GameCore.purchase.Buy(Constants.IAP.ProductID.gems_pile, 0, [])),
        Entry("ad", () => GameCore.ads.PlayAd(AdTypes.Rewarded, Constants.Analytics.AdWatchTypes.Menu_EnergyAd)),
    ];

    static GalleryEntry Entry(string name, Action open) => new("platform/" + name, studio =>
    {
        using var game = HeadlessGame.InMenu();
        open();
        studio.Snap(afterFrames: 90);
    });
}
