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
        var sheet = new Sheet("Store", answered);
        var window = sheet.Canvas.AddWindow("Purchase", "ID_LOCAL_STORE_TITLE", height: 1040);
        window.Body.AddRays(Top(0, 190, 460));
        window.Body.AddIcon(Icons.Shop, Top(0, 190, 260));
        window.Body.AddLabel(product.Title, Top(0, 400, 820, 80), 60, Palette.Title);
        window.Body.AddLabel(product.PriceText, Top(0, 490, 820, 80), 64);
        window.Body.AddWell(Top(0, 625, 820, 140)).AddText("ID_LOCAL_STORE_FREE", Fill(18));

        sheet.EndsWith(true, window.Body.AddButton("ID_LOCAL_STORE_BUY", Bottom(210, 75, 380, 136), Palette.Buy).Named("Buy"));
        sheet.EndsWith(false, window.Body.AddButton("ID_LOCAL_STORE_CANCEL", Bottom(-210, 75, 380, 136)).Named("Cancel"));
        sheet.EndsWith(false, window.Close);
    }

    public void ShowAd(bool rewarded, Action<bool> closed)
    {
        var sheet = new Sheet("Ad", closed);
        var page = sheet.Canvas.AddGroup("Placard", Fill());
        page.AddImage(Skins.Sea, Fill());
        page.AddShade(.25);
        page.AddRays(At(0, 260, 1000)).Spinning();
        page.AddIcon(Icons.Helmet, At(0, 260, 480)).Pulsing();
        page.AddTitle("ID_LOCAL_AD_TITLE", At(0, 720, 880, 150));
        page.AddLabel("ID_LOCAL_AD_SLOGAN", At(0, -160, 960, 100), 62, Palette.Title);
        page.AddText(rewarded ? "ID_LOCAL_AD_REWARD" : "ID_LOCAL_AD_PLAIN", At(0, -310, 860, 160), 42);

        sheet.EndsWith(false, page.AddButton("ID_LOCAL_AD_SKIP", At(0, -720, 380, 136)).Named("Skip"));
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

    /// <summary>A canvas of its own, which outlives a change of scene and answers exactly once.</summary>
    sealed class Sheet
    {
        Action<bool>? answer;

        public Sheet(string name, Action<bool> answer)
        {
            this.answer = answer;
            Canvas = Canvas.Create(name, AboveTheGame);
            Canvas.SceneObject.KeepAcrossScenes();
        }

        public Canvas Canvas { get; }

        public void EndsWith(bool outcome, Button button) => button.OnClick.Add(() => End(outcome));

        public void End(bool outcome)
        {
            Canvas.SceneObject.Destroy();
            answer?.Invoke(outcome);
            answer = null;
        }
    }
}
