namespace Brindlewick.Menu.Meta;

/// <summary>The book's screen: tabs, grid and detail page, and the page turns between them.</summary>
public sealed partial class DayBookController
{
    const string NextTrigger = "Next";
    const string BackTrigger = "Prew";

    /// <summary>The pause in the middle of a page turn, while the leaf crosses.</summary>
    const float TurnSeconds = .2f;

    /// <summary>Shares of <see cref="overTime"/> that the pictures take to fade out and back in.</summary>
    const float HideShare = .3f, ShowShare = .5f;

    /// <summary>How the slots' pictures stand through the shared material: 1 fully shown, this fully hidden.</summary>
    const float Hidden = -.1f;

    static readonly int Visibility = ShaderProperty.Id("_Vis");

    /// <summary>Turns the leaf forwards on "Next" and back on "Prew".</summary>
    public Animator? anim;

    public GridLayout mobsHolder = null!;
    public SceneObject allMobsPage = null!;
    public SceneObject mobPageGO = null!;

    /// <summary>Shared by the slots' pictures while the pages turn; its "_Vis" says how much of them shows.</summary>
    public Material mobMat = new("Bestiary pictures");

    /// <summary>The time base of the fades, in seconds.</summary>
    public float overTime = 1;

    public Routine? flipCor;
    public Button[] mobsBtns = [];
    public DaybookDamageType damageTypes = null!;

    /// <summary>Opens page <paramref name="index"/>, counted from 1.</summary>
    public void OpenBookPage(int index, bool playSound)
    {
        if (index == currPageIndex)
            return;

        foreach (var mark in bookMarks.Where(mark => mark.markIndex != index))
            mark.ClosePage();

        foreach (var mob in mobs)
            mob.DisableShining();

        if (currMob != null)
        {
            currPageIndex = index;
            Flip(CloseDetail());
            InsertPageData(index);
        }
        else
            Flip(TurnPage(index, playSound));

        OpenPage?.Invoke();
    }

    public void OpenNextPage()
    {
        if (currPageIndex < bookMarks.Length)
            bookMarks[currPageIndex].OpenPage();
    }

    public void OpenPrewPage()
    {
        if (currPageIndex > 1)
            bookMarks[currPageIndex - 2].OpenPage();
    }

    /// <summary>Opens the detail page of a slot's kind.</summary>
    public void SetMobData(BookMobElement mob)
    {
        if (mob.mobData == null || MenuCore.buttonCtrl.isDragHor)
            return;

        Flip(OpenDetail(mob));
    }

    public void CloseMobInfo()
    {
        Flip(CloseDetail());
        ClosePage?.Invoke();
    }

    public void HideTabs()
    {
        foreach (var mark in bookMarks)
            mark.HideTab();
    }

    public void ShowTabs()
    {
        foreach (var mark in bookMarks)
            mark.ShowTab();
    }

    /// <summary>Redraws every slot and sizes the grid's cells to the number of kinds on the page.</summary>
    public void ShowPageData()
    {
        foreach (var mob in mobs)
            mob.UpdateInfo();

        ResizeHolder(mobs.Count(mob => mob.mobData != null));
    }

    /// <summary>Binds the page's kinds to the slots, in order; the slots beyond them stay empty and cannot be pressed.</summary>
    public void InsertPageData(int index)
    {
        CheckOnRewards();
        var kinds = bookMarks[index - 1].pageData.bookMobDatas;

        // The grid's portraits are painted beside the game while the leaf turns: the page's first frame would otherwise stop the
        // menu for as long as painting them takes, though the grid lies off the screen beside the map as the menu starts.
        PaintAhead(kinds.Select(kind => kind.spriteOpenedIcon));
        for (var i = 0; i < mobs.Length; i++)
        {
            mobs[i].mobData = i < kinds.Length ? kinds[i] : null;
            mobsBtns[i].Interactable = i < kinds.Length;
        }
    }

    public void ResizeHolder(int mobsCount) => mobsHolder.CellSize = new Vector2(336, mobsCount switch
    {
        >= 13 => 263,
        < 10 => 430,
        _ => 324,
    });

    public void DeactivateMobs()
    {
        foreach (var mob in mobs)
            mob.SetMobNotActive();

        foreach (var button in mobsBtns)
            button.Interactable = false;
    }

    /// <summary>Every slot can be pressed again; an empty one ignores the press.</summary>
    public void ActivateMobs()
    {
        foreach (var button in mobsBtns)
            button.Interactable = true;
    }

    public void ShowMobDamages(BookMobData mob)
    {
        var kinds = mob.DamageTypes.Length > 0 ? mob.DamageTypes : [DamageType.Default];
        damageTypes.ShowIcons(
            [.. kinds.Select(kind => new DamageTypeInfo(MenuCore.icons.GetDamageIcon(kind), UtilsManager.locales.GetDamageTranslation(kind)))]);
    }

    public void ResetToDef()
    {
        killsInfoText.Text = "";
        descriptionText.Text = UtilsManager.locales["ID_BESTIARY_TEXT_1"];
        costButt.SetActive(false);
    }

    void Flip(IEnumerator transition)
    {
        StopRoutine(flipCor);
        flipCor = StartRoutine(transition);
    }

    IEnumerator TurnPage(int index, bool playSound)
    {
        flipping = true;
        var before = currPageIndex;
        currPageIndex = index;
        InsertPageData(index);
        yield return Hiding();

        anim?.SetTrigger(index > before ? NextTrigger : BackTrigger);
        if (playSound)
            ConfigManager.soundsDB.db_page_flip.playRandomClip();

        yield return UtilsManager.yields.WaitFor(TurnSeconds);
        ShowPageData();
        yield return Showing();

        flipping = false;
        CheckOnRewards();
    }

    IEnumerator OpenDetail(BookMobElement mob)
    {
        flipping = true;
        if (mob.mobData is { } kind)
            PaintAhead([DetailPicture(kind)]);

        DeactivateMobs();
        HideTabs();
        yield return Hiding();

        ConfigManager.soundsDB.db_page_flip.playRandomClip();
        anim?.SetTrigger(NextTrigger);
        allMobsPage.SetActive(false);
        yield return UtilsManager.yields.WaitFor(TurnSeconds);

        mobPageGO.SetActive(true);
        currMob = mob;
        UpdateMobData();
        SelectMob?.Invoke();
        yield return Showing();

        flipping = false;
    }

    IEnumerator CloseDetail()
    {
        flipping = true;
        DeactivateMobs();
        currMob = null;
        yield return Hiding();

        ConfigManager.soundsDB.db_page_flip.playRandomClip();
        anim?.SetTrigger(BackTrigger);
        mobPageGO.SetActive(false);
        yield return UtilsManager.yields.WaitFor(TurnSeconds);

        allMobsPage.SetActive(true);
        ShowTabs();

        // Another page may have been bound while the detail page showed; its kinds must not come back under the old pictures.
        ShowPageData();
        yield return Showing();

        flipping = false;
    }

    /// <summary>The detail page's picture of a kind: its portrait once killed, its shadow until then.</summary>
    static Task<Sprite>? DetailPicture(BookMobData mob) => mob.TotalKills > 0 ? mob.spriteIcon : mob.spriteClosedIcon;

    /// <summary>
    /// Paints pictures in the background, side by side, for the half second before they show. A frame that shows one still being
    /// painted waits for it, as it would have painted it, so that the book's pages turn alike however fast the game is stepped.
    /// </summary>
    static void PaintAhead(IEnumerable<Task<Sprite>?> pictures) => Graphics.PaintAhead(
        pictures.Where(load => load is { IsCompletedSuccessfully: true }).Select(load => load!.Result.Texture), sideBySide: true);

    /// <summary>Fades the slots' pictures and names out, each frame easing from where the last one left them.</summary>
    IEnumerator Hiding()
    {
        var start = Time.UnscaledNow;
        float alpha = 1, visible = 1;
        DeactivateMobs();
        while (Time.UnscaledNow - start < overTime * HideShare)
        {
            var share = (Time.UnscaledNow - start) / overTime;
            alpha = Maths.Lerp(alpha, 0, share);
            visible = Maths.Lerp(visible, Hidden, share);
            mobMat.SetFloat(Visibility, visible);
            foreach (var mob in mobs)
                mob.mobNameText.Color = mob.mobNameText.Color.WithAlpha(alpha);

            yield return null;
        }

        mobMat.SetFloat(Visibility, Hidden);
        foreach (var mob in mobs)
            mob.mobNameText.Color = mob.mobNameText.Color.WithAlpha(0);
    }

    IEnumerator Showing()
    {
        var start = Time.UnscaledNow;
        float alpha = 0;
        while (Time.UnscaledNow - start < overTime * ShowShare)
        {
            alpha = Maths.Lerp(alpha, 1, (Time.UnscaledNow - start) / overTime);
            mobMat.SetFloat(Visibility, alpha);
            var colour = mobs[0].mobNameText.Color;
            foreach (var mob in mobs)
                mob.mobNameText.Color = colour.WithAlpha(alpha);

            yield return null;
        }

        mobMat.SetFloat(Visibility, 1);
        foreach (var mob in mobs)
            mob.mobNameText.Color = mob.mobNameText.Color.WithAlpha(1);

        ActivateMobs();
    }
}
