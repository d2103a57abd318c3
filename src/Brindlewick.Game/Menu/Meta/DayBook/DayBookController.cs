namespace Brindlewick.Menu.Meta;

/// <summary>
/// The bestiary: a book with a page for each world, whose grid shows the kinds of enemy met there, and a detail page for one kind
/// with its kills and the gems of its next stage. Kills are counted by the battle's end; this page only shows them and pays.
/// </summary>
public sealed partial class DayBookController : Singleton<DayBookController>
{
    static readonly Color Greyed = new(.6f, .6f, .6f, 1);

    /// <summary>One tab per page, in page order.</summary>
    public Bookmark[] bookMarks = [];

    /// <summary>The grid's slots; each holds the open page's kind at its place, or none.</summary>
    public BookMobElement[] mobs = [];

    /// <summary>The open page, from 1; 0 before the first opens.</summary>
    public int currPageIndex;

    public BookMobElement? currMob;
    public bool flipping;

    public Label mobNameText = null!;
    public Label descriptionText = null!;
    public Label killsInfoText = null!;
    public Label costText = null!;
    public Label getText = null!;
    public Label progressText = null!;

    /// <summary>The reward's label and its gem.</summary>
    public SceneObject costButt = null!;

    public Button getAwardButton = null!;
    public SceneObject buttNotification = null!;
    public Image gemImage = null!;
    public Sprite? actGemSprite;
    public Sprite? unactGemSprite;
    public ImageSlider progressSlider = null!;
    public Image progressImage = null!;
    public Color inProcessColor = Color.White;
    public Color finishColor = Color.White;
    public Image mobIcon = null!;

    /// <summary>The badge on the menu's bestiary tab, and the glow beside it.</summary>
    public SceneObject notification = null!;

    public ParticleEmitter? menuShining;

    /// <summary>Told after a reward was taken from the detail page; the bestiary's lesson follows these four.</summary>
    public Action? GetReward;

    /// <summary>Told after a page was opened.</summary>
    public Action? OpenPage;

    /// <summary>Told after the detail page was asked to close.</summary>
    public Action? ClosePage;

    /// <summary>Told once a detail page has been filled.</summary>
    public Action? SelectMob;

    public BookMobElement? CurrentMob => currMob;
    public int CurrPageIndex => currPageIndex;
    public bool Flipping => flipping;
    public Bookmark CurrPage => bookMarks[currPageIndex - 1];

    /// <summary>The first slot whose kind has a reward waiting.</summary>
    public BookMobElement? FirstReadyMob => mobs.FirstOrDefault(mob => mob.mobData is { ReadyToGet: true });

    /// <summary>Shows the badges of the tabs with a reward waiting, and of the menu's tab; answers whether one waits.</summary>
    public bool CheckOnRewards()
    {
        if (MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.BestiaryPage))
        {
            notification.SetActive(false);
            menuShining?.Stop();
            return false;
        }

        var waits = false;
        foreach (var mark in bookMarks)
        {
            mark.HideNotification();
            if (!mark.pageData.bookMobDatas.Any(mob => mob.ReadyToGet))
                continue;

            mark.ShowNotification();
            waits = true;
        }

        if (waits)
            menuShining?.Play();
        else
            menuShining?.Stop();

        notification.SetActive(waits);
        return waits;
    }

    /// <summary>Fills the detail page with the open kind: its stage, its kills, its texts, its damage and its picture.</summary>
    public async void UpdateMobData()
    {
        if (currMob?.mobData is not { } mob)
            return;

        ShowClaim(mob.ReadyToGet);
        var stage = mob.GetCurrentStage();
        var kills = mob.TotalKills;
        if (stage != null)
            ShowStage(stage, kills);
        else
        {
            progressImage.Color = finishColor;
            getText.Color = Greyed;
            progressText.Text = $"{kills}";
            costText.Text = "";
            costButt.SetActive(false);
            progressSlider.Value = 1;
        }

        var locales = UtilsManager.locales;
        mobNameText.Text = locales[mob.mobNameID];
        descriptionText.Text = locales[mob.descriptionID];
        killsInfoText.Text = stage != null ? locales["ID_BESTIARY_TEXT_2"] ?? "" : "";
        ShowMobDamages(mob);
        var shown = currMob;
        var load = DetailPicture(mob);
        CheckOnRewards();
        if (load == null)
            return;

        var picture = await load;

        // The player may have turned to another kind, or left the menu, while the picture was painted.
        if (this != null && currMob == shown)
            mobIcon.Sprite = picture;
    }

    void ShowClaim(bool ready)
    {
        getAwardButton.OnClick.Clear();
        if (ready)
        {
            getAwardButton.Interactable = true;
            getAwardButton.OnClick.Add(Claim);
        }
        else
            getAwardButton.Interactable = false;

        buttNotification.SetActive(ready);
        gemImage.Sprite = ready ? actGemSprite : unactGemSprite;
    }

    void ShowStage(DayBookMobAward stage, int kills)
    {
        costButt.SetActive(true);
        costText.Text = $"+{BookMobElement.Promised(stage.reward, BookMobElement.Bonus)}";
        if (kills < stage.needKills)
        {
            getText.Color = Greyed;
            progressImage.Color = inProcessColor;
            progressText.Text = $"{kills}/{stage.needKills}";
        }
        else
        {
            getText.Color = Color.White;
            progressText.Text = $"{stage.needKills}";
            progressImage.Color = finishColor;
        }

        progressSlider.Value = (float)kills / stage.needKills;
    }

    /// <summary>The claim button, bound while the open kind has a reward waiting.</summary>
    void Claim()
    {
        currMob?.GetAward();
        UpdateMobData();
        MenuCore.effects.ShowEffect(CurrencyType.gem, getAwardButton.SceneObject.Position, 10);
        ConfigManager.soundsDB.button_click.playRandomClip();
        GetReward?.Invoke();
    }

    /// <summary>The bestiary opens with the first world: until then its tab stays locked.</summary>
    protected override void OnCreated()
    {
        if (!GameCore.localData.Get<Local_WorldsData>().IsWorldDone((int)Constants.World.ID.Atlantis))
            MenuCore.buttonCtrl.LockMenu(MenuButtonsCtrl.BestiaryPage);

        getAwardButton.Interactable = false;
        mobsBtns = [.. mobs.Select(mob => mob.SceneObject.Require<Button>())];
        foreach (var mark in bookMarks)
            mark.CalculateSize();
    }

    protected override void OnStarted() => StartRoutine(OpenFirstPage());

    IEnumerator OpenFirstPage()
    {
        // Its pictures are painted as it opens, which must not slow down the menu's arrival.
        while (GameCore.transition.Covers)
            yield return null;

        yield return UtilsManager.yields.WaitFor(.2f);
        OpenBookPage(1, false);
    }
}
