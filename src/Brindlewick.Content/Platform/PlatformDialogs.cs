using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The screens of the local store, ads and support desk. They lie above the game and work while it is paused.</summary>
public sealed class PlatformDialogs : IPlatformDialogs
{
    /// <summary>Seconds that a placard runs.</summary>
    public const int AdSeconds = 5;

    const int AboveTheGame = 10_000;

    public void ConfirmPurchase(StoreProduct product, Action<bool> answered)
    {
        // The kept sheet serves each purchase in turn; one asked for while it shows gets a sheet of its own, as before.
        var kept = Runtime.State<KeptStore>();
        kept.Sheet = kept.Sheet is { IsAlive: true } known ? known : new StoreSheet(kept: true);
        var sheet = kept.Sheet.IsShowing ? new StoreSheet(kept: false) : kept.Sheet;
        sheet.Show(product, answered);
    }

    /// <summary>
    /// Makes the store's sheet hidden, ahead of the first purchase, so that its panels, icons and fixed texts can be on the card
    /// by then; answers it, or none when it was made already.
    /// </summary>
    public static SceneObject? MakeStoreAhead()
    {
        var kept = Runtime.State<KeptStore>();
        if (kept.Sheet is { IsAlive: true })
            return null;

        kept.Sheet = new StoreSheet(kept: true);
        return kept.Sheet.Root;
    }

    public void ShowAd(bool rewarded, Action<bool> closed)
    {
        var sheet = new Sheet("Ad");
        var page = sheet.Canvas.AddGroup("Placard", Fill());
        page.AddImage(Skins.Sea, Fill());
        page.AddShade(.25);
        page.AddRays(At(0, 260, 1000)).Spinning();
        page.AddIcon(Icons.Helmet, At(0, 260, 480)).Pulsing();
        page.AddTitle("ID_LOCAL_AD_TITLE", At(0, 720, 880, 150));
        page.AddLabel("ID_LOCAL_AD_SLOGAN", At(0, -160, 960, 100), 62, Palette.Title);
        page.AddText(rewarded ? "ID_LOCAL_AD_REWARD" : "ID_LOCAL_AD_PLAIN", At(0, -310, 860, 160), 42);

        sheet.EndsWith(false, page.AddButton("ID_LOCAL_AD_SKIP", At(0, -720, 380, 136)).Named("Skip"));
        sheet.Open(closed);
        sheet.Canvas.StartRoutine(Run(page.AddBar(At(0, -500, 760, 56), Palette.Action, share: 0), sheet));
    }

    public void ShowSupport() => Notice.Show("ID_SETTINGS_TEXT_6", "ID_LOADER_SUPPORT");

    static IEnumerator Run(Slider bar, Sheet sheet)
    {
        const int Frames = AdSeconds * Time.StepsPerSecond;
        for (var frame = 0; frame < Frames; frame++)
        {
            bar.Value = float.Lerp(bar.Min, bar.Max, (float)frame / Frames);
            yield return null;
        }

        sheet.End(true);
    }

    /// <summary>The store's sheet of this game, which stays hidden between purchases.</summary>
    sealed class KeptStore
    {
        public StoreSheet? Sheet;
    }

    /// <summary>The sheet that asks to confirm a purchase and says that no money is charged.</summary>
    sealed class StoreSheet
    {
        readonly Sheet sheet;
        readonly Label title, price;

        public StoreSheet(bool kept)
        {
            sheet = new Sheet("Store", kept);
            var window = sheet.Canvas.AddWindow("Purchase", "ID_LOCAL_STORE_TITLE", height: 1040);
            window.Body.AddRays(Top(0, 190, 460));
            window.Body.AddIcon(Icons.Shop, Top(0, 190, 260));
            title = window.Body.AddLabel("", Top(0, 400, 820, 80), 60, Palette.Title);
            price = window.Body.AddLabel("", Top(0, 490, 820, 80), 64);
            window.Body.AddWell(Top(0, 625, 820, 140)).AddText("ID_LOCAL_STORE_FREE", Fill(18));

            sheet.EndsWith(true, window.Body.AddButton("ID_LOCAL_STORE_BUY", Bottom(210, 75, 380, 136), Palette.Buy).Named("Buy"));
            sheet.EndsWith(false, window.Body.AddButton("ID_LOCAL_STORE_CANCEL", Bottom(-210, 75, 380, 136)).Named("Cancel"));
            sheet.EndsWith(false, window.Close);

            // Built shown, so that its texts are translated as they come, then hidden until a purchase is asked for.
            if (kept)
                Root.SetActive(false);
        }

        public SceneObject Root => sheet.Canvas.SceneObject;

        /// <summary>A destroyed object equals none, as the kept sheet of a game that has ended does.</summary>
        public bool IsAlive => Root != null;

        public bool IsShowing => Root.ActiveSelf;

        public void Show(StoreProduct product, Action<bool> answered)
        {
            title.Text = product.Title;
            price.Text = product.PriceText;
            sheet.Open(answered);
        }
    }

    /// <summary>
    /// A canvas of its own, which outlives a change of scene and answers exactly once each time it is shown. A kept sheet hides
    /// once answered, to be shown again; any other goes.
    /// </summary>
    sealed class Sheet
    {
        readonly bool kept;
        Action<bool>? answer;

        public Sheet(string name, bool kept = false)
        {
            this.kept = kept;
            Canvas = Canvas.Create(name, AboveTheGame);
            Canvas.SceneObject.KeepAcrossScenes();
        }

        public Canvas Canvas { get; }

        public void Open(Action<bool> answered)
        {
            answer = answered;
            Canvas.SceneObject.SetActive(true);
        }

        public void EndsWith(bool outcome, Button button) => button.OnClick.Add(() => End(outcome));

        public void End(bool outcome)
        {
            if (kept)
                Canvas.SceneObject.SetActive(false);
            else
                Canvas.SceneObject.Destroy();

            var answered = answer;
            answer = null;
            answered?.Invoke(outcome);
        }
    }
}
