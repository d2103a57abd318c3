namespace Brindlewick.Menu.Helpers;

/// <summary>
/// The pets' window. Its select tab lists every pet and shows one with its model, stats and skills; its upgrade tab raises the
/// shown pet's stars, skills and experience.
/// </summary>
public sealed partial class HelperWindow : MenuWindow
{
    /// <summary>Shown while no pet goes into battle.</summary>
    public const int DefaultPetID = (int)UnitID.player_helper_cherepachka;

    /// <summary>Of the upgrade tab's skill list, over the cards themselves.</summary>
    const float SkillListMargin = 225;

    public SceneObject helper = null!;
    public SceneObject skillGO = null!;
    public SceneObject paramGO = null!;
    public UiRect skillsContent = null!;
    public UiRect paramsContent = null!;
    public ContentSizeController skillsSizeCtrl = null!;
    public ContentSizeController paramsSizeCtrl = null!;
    public SceneObject allHelpersHolder = null!;
    public SceneObject helperSkillsHolder = null!;
    public UiRect allHelpersPallets = null!;
    public SceneObject separator = null!;
    public ScrollView scrollRect = null!;
    public Button backButton = null!;
    public Button selectButton = null!;
    public Label selectButtonText = null!;
    public Button buyButton = null!;
    public Label buyText = null!;
    public Image buyImage = null!;
    public Label infoText = null!;
    public Label levelText = null!;
    public StarsCtrl starController = null!;
    public ParticleEmitter levelUpEffect = null!;
    public OneStatHolder HPStat = null!;
    public OneStatHolder DMGStat = null!;
    public HelperSkillsPreview previewSkills = null!;
    public SceneObject subTip = null!;
    public SceneObject mainInfoButton = null!;
    public Label windowHeaderText = null!;
    public Label subHeaderText = null!;
    public UpgradeTips upgradeTips = null!;
    public SceneObject notification = null!;
    public SceneObject ShardShopWindow = null!;
    public BuyButtonBox? shardLot;
    public List<HelperCell> helpersCells = [];
    public HelperData? currentData;

    /// <summary>Bumped at each pet shown, so that a model which arrives late for an earlier pet is thrown away.</summary>
    int shows;

    /// <summary>The copy of a pet's model that the window shows, and whose it is.</summary>
    SceneObject? model;
    UnitID modelOf;

    static HelperController Pets => MenuCore.helper;

    public override void OpenWindow()
    {
        SceneObject.SetActive(true);
        Pets.window = this;
        MenuCore.buttonCtrl.StopUpdate();
        ConfigManager.soundsDB.button_press.playRandomClip();
        upgradeTips.SceneObject.SetActive(false);
        ShardShopWindow.SetActive(false);
        PlayTweenForward();
        StartRoutine(InitHelpers(null));
    }

    public override void HideWindow()
    {
        SceneObject.SetActive(false);
        MenuCore.buttonCtrl.ResumeUpdate();
    }

    /// <summary>
    /// Opens on the given pet, whose select tab shows it, and fills its upgrade tab. The select window and the showcase come here.
    /// </summary>
    public void ShowFor(HelperData data)
    {
        StopAllRoutines();
        RefreshCells();
        var shown = Pets.GetLoadedHelper((int)data.id) ?? data;
        StartRoutine(InitHelpers(shown));
        helpersCells.ElementAtOrDefault(IndexOf(shown))?.FillFrame();
        InitHelperSkills(shown, true);
    }

    /// <summary>Fills the select tab and shows a pet: the one taken into battle after a full refresh (no pet given).</summary>
    public IEnumerator InitHelpers(HelperData? activeData)
    {
        helpersCells.ForEach(cell => cell.ClearFrame());
        activeData ??= RefreshCells() ?? Pets.GetLoadedHelper(DefaultPetID);
        if (activeData == null)
            yield break;

        currentData = activeData;
        OpenAllHelpers();
        GameCore.events.Trigger(new GameEvents.Menu.Helpers.SelectHelperToView { selectedHelper = currentData });
        yield return ShowHelper(activeData);
    }

    /// <summary>Redraws every cell, unlocking the pets whose world is done. Answers the pet taken into battle, or none.</summary>
    /// <param name="unlock">False where the window is filled ahead, hidden: its opening unlocks them.</param>
    HelperData? RefreshCells(bool unlock = true)
    {
        HelperData? selected = null;
        var pets = ConfigManager.dataBase.allHelpers;
        for (var j = 0; j < pets.Count && j < helpersCells.Count; j++)
        {
            if (Pets.GetLoadedHelper((int)pets[j].id) is not { } data)
                continue;

            bool open = PetGoods.IsOwned(data);
            if (unlock && !data.isDonateHelper && !open && data.IsOpen)
            {
                Unlock(data);
                data = Pets.GetLoadedHelper((int)data.id)!;
                open = true;
            }

            var cell = helpersCells[j];
            cell.SceneObject.SetActive(true);
            bool isSelected = PetGoods.IsSelected(data);
            cell.Init(data, this, open, isSelected);
            if (isSelected)
            {
                selected = data;
                cell.FillFrame();
            }
            else
            {
                cell.ClearFrame();
            }
        }

        foreach (var surplus in helpersCells.Skip(pets.Count))
            surplus.SceneObject.SetActive(false);

        return selected;
    }

    /// <summary>
    /// Header, stats, skill icons, buttons and model of a pet. Only the last pet asked for keeps its model; a pet shown again keeps
    /// the copy that it has, posed anew for its stars.
    /// </summary>
    public async Task ShowHelper(HelperData data)
    {
        int show = ++shows;
        ShowHelperStats(data);
        previewSkills.ShowSkills(data);
        InitButtons(data);
        if (model != null && modelOf == data.id)
        {
            Pose(model, data);
            return;
        }

        DropModel();
        if (await TemplateOf(data) is not { } template)
            return;

        if (show != shows || helper == null || !SceneObject.ActiveInHierarchy)
            return;

        Pose(CopyModel(template, data), data);
    }

    /// <summary>
    /// The select tab as it opens on the pet that it would show, filled while the window is hidden, and that pet's model: a copy
    /// costs a software renderer a frame or two, and the opening then keeps it. Nothing is unlocked, told or shown to the player
    /// here; the opening does all that and fills the tab again, which then changes few of its letters.
    /// </summary>
    public override void MakeAhead()
    {
        if (PetShownOnOpening() is not { } pet)
            return;

        RefreshCells(unlock: false);
        windowHeaderText.Text = UtilsManager.locales["ID_LABEL_HELPER_WND"];
        subHeaderText.Text = UtilsManager.locales[pet.nameID];
        ShowHelperStats(pet);
        previewSkills.ShowSkills(pet);
        InitButtons(pet);
        _ = CopyAhead(pet);
    }

    async Task CopyAhead(HelperData pet)
    {
        int show = shows;
        if (await TemplateOf(pet) is not { } template || show != shows || model != null || helper == null)
            return;

        Pose(CopyModel(template, pet), pet);
    }

    /// <summary>The pet that the window opens on as things stand: the one taken into battle, else the first pet.</summary>
    static HelperData? PetShownOnOpening() =>
        ConfigManager.dataBase.allHelpers.Select(pet => Pets.GetLoadedHelper((int)pet.id))
            .FirstOrDefault(pet => pet != null && PetGoods.IsSelected(pet))
        ?? Pets.GetLoadedHelper(DefaultPetID);

    static async Task<SceneObject?> TemplateOf(HelperData data)
    {
        try
        {
            return await data.MenuUnit;
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new InvalidDataException($"Pets Error: Menu Model = [{data.id}] - {error.Message}", error));
            return null;
        }
    }

    SceneObject CopyModel(SceneObject template, HelperData data)
    {
        model = template.Copy(helper);
        modelOf = data.id;
        model.MoveToFirst();
        model.LocalPosition = Vector3.Zero;
        helper.LocalEulerAngles = new Vector3(0, 180, 0);
        return model;
    }

    void DropModel()
    {
        foreach (var previous in helper.Children.ToList())
            previous.Destroy();

        model = null;
    }

    static void Pose(SceneObject model, HelperData data)
    {
        if (model.ChildCount > 0)
            model.Child(0).LocalScale = new Vector3(0.8f + 0.04f * data.stars);

        model.Get<HelperModelSelector>()?.ShowModel(data.stars - 1);
    }

    public IEnumerator UpdateHelper()
    {
        if (currentData != null)
            yield return ShowHelper(currentData);
    }

    public void ShowHelperStats(HelperData data)
    {
        levelText.Text = PetGoods.LevelText(data.stars);
        int baseHealth = (int)data.stats.GetStatParamValue(Stats.Health);
        int baseDamage = (int)data.stats.GetStatParamValue(Stats.Damage);
        int Health(int stars) => (int)data.statsModifier.Modify(Stats.Health, baseHealth, stars);
        int Damage(int stars) => (int)data.statsModifier.Modify(Stats.Damage, baseDamage, stars);
        if (data.stars is >= 1 and < HelperData.MaxStars)
        {
            HPStat.ShowStat(Health(data.stars), Health(data.stars + 1));
            DMGStat.ShowStat(Damage(data.stars), Damage(data.stars + 1));
        }
        else
        {
            HPStat.ShowStat(Health(data.stars));
            DMGStat.ShowStat(Damage(data.stars));
        }

        starController.ShowStars(data.stars);
    }

    public void InitButtons(HelperData data)
    {
        var texts = UtilsManager.locales;
        bool unlocked = PetGoods.IsOwned(data) || !data.isDonateHelper && data.IsOpen;
        selectButton.OnClick.Clear();
        buyButton.OnClick.Clear();
        if (unlocked)
        {
            bool chosen = ConfigManager.gameData.helperData is { } battlePet && battlePet.id == data.id;
            selectButton.SceneObject.SetActive(true);
            selectButtonText.Text = texts[chosen ? "ID_DESELECT" : "ID_SELECT"];
            selectButton.OnClick.Add(chosen ? DeselectHelper : SelectHelper);
            buyButton.SceneObject.SetActive(true);
            buyText.Text = texts["ID_LABEL_UPGRADE"];
            buyButton.OnClick.Add(OpenHelperSkills);
            buyImage.SceneObject.SetActive(false);
            infoText.SceneObject.SetActive(false);
        }
        else if (data.isDonateHelper && !Constants.IAP.ProductsIDCount.MapNames.ContainsKey(data.priceID))
        {
            // A pet whose product the store does not sell cannot be bought yet.
            selectButton.SceneObject.SetActive(false);
            buyButton.SceneObject.SetActive(false);
            infoText.SceneObject.SetActive(true);
            infoText.Text = texts["ID_COMING_SOON"];
        }
        else if (data.isDonateHelper)
        {
            selectButton.SceneObject.SetActive(false);
            buyButton.SceneObject.SetActive(true);
            ProductInfo.Show(buyText, GameCore.purchase.GetProductInfo(data.priceID));
            buyText.Color = buyImage.Color = Color.White;
            buyImage.SceneObject.SetActive(false);
            buyButton.OnClick.Add(BuyHelper);
            infoText.SceneObject.SetActive(false);
        }
        else
        {
            selectButton.SceneObject.SetActive(false);
            buyButton.SceneObject.SetActive(false);
            infoText.SceneObject.SetActive(true);
            infoText.Text = LockText(data);
        }
    }

    public void OpenAllHelpers()
    {
        allHelpersHolder.SetActive(true);
        allHelpersPallets.AnchoredPosition = allHelpersPallets.AnchoredPosition with { Y = 0 };
        helperSkillsHolder.SetActive(false);
        backButton.OnClick.Clear();
        backButton.OnClick.Add(CloseWindow);
        subTip.SetActive(true);
        mainInfoButton.SetActive(false);
        windowHeaderText.Text = UtilsManager.locales["ID_LABEL_HELPER_WND"];
        subHeaderText.Text = currentData == null ? "" : UtilsManager.locales[currentData.nameID];
        GameCore.events.Trigger(new GameEvents.Menu.Helpers.OpenHelperSelectTab());
    }

    public void OpenHelperSkills()
    {
        if (currentData == null)
            return;

        InitHelperSkills(currentData, true);
        allHelpersHolder.SetActive(false);
        helperSkillsHolder.SetActive(true);
        backButton.OnClick.Clear();
        backButton.OnClick.Add(OpenAllHelpers);
        subTip.SetActive(false);
        mainInfoButton.SetActive(true);
        windowHeaderText.Text = UtilsManager.locales[currentData.nameID];
        GameCore.events.Trigger(new GameEvents.Menu.Helpers.OpenHelperUpgradeTab());
    }

    /// <summary>The shown pet's star row, skill cards and passive card.</summary>
    public void InitHelperSkills(HelperData data, bool isNewHelper)
    {
        currentData = data;
        Pets.MarkStarsDue(PetGoods.ShardsOf);
        NotificationState(data);
        int owned = PetGoods.ShardsOf(data);

        var row = (paramsContent.SceneObject.ChildCount > 0 ? paramsContent.SceneObject.Child(0) : paramGO.Copy(paramsContent.SceneObject))
            .Require<HelperStatComponent>();
        row.Init(this, data, owned, isNewHelper);
        bool grown = data.stars >= HelperData.MaxStars;
        row.SceneObject.SetActive(!grown);
        separator.SetActive(!grown);

        // A pet with all its stars has no star row, and its skills move up into the row's place.
        paramsSizeCtrl.UpdateHeight(grown ? 0 : UiRect.Of(row.SceneObject).Height);

        for (var i = 0; i < data.skills.Length; i++)
            CardAt(i).Init(this, data, data.skills[i], i, i < data.stars);

        if (data.passiveSkill != null)
            CardAt(data.skills.Length).Init(this, data, data.passiveSkill, HelperData.MaxStars - 1, data.stars >= HelperData.MaxStars);
        else if (data.skills.Length < skillsContent.SceneObject.ChildCount)
            skillsContent.SceneObject.Child(data.skills.Length).SetActive(false);

        var cards = skillsContent.SceneObject;
        skillsSizeCtrl.UpdateHeight(cards.ChildCount == 0 ? 0 : SkillListMargin + UiRect.Of(cards.Child(0)).Height * cards.ChildCount);
    }

    public void Init(HelperData data) => InitHelperSkills(data, true);

    public void UpdateWindow()
    {
        if (currentData != null)
            InitHelperSkills(currentData, false);
    }

    /// <summary>The shown pet's badge follows the badge map from its first star.</summary>
    public void NotificationState(HelperData data)
    {
        if (data.stars < 1)
            notification.SetActive(false);
        else if (Pets.GetHelpersUp().TryGetValue((int)data.id, out bool up))
            notification.SetActive(up);
    }

    public void ShowStatsInfo() =>
        MenuCore.effects.ShowCustomTip("ID_HELPER_INFO_TIP", "ID_LABEL_HELPER", mainInfoButton, EffectSpawner.TipsPosition.TopRight, true);

    public void ShowShardWindow()
    {
        ShardShopWindow.SetActive(true);
        shardLot?.StartInit();
    }

    public void CloseShardsWindow()
    {
        if (currentData != null)
            InitHelperSkills(currentData, false);

        ShardShopWindow.SetActive(false);
    }

    /// <summary>Scrolling the upgrade tab puts away the big tip of a card.</summary>
    public void HideTipOnScroll(Vector2 position) => MenuCore.effects.leftTipBig.ScrollRectTipsHide(position);

    public void Unlock(HelperData data)
    {
        Pets.OpenNewHelper((int)data.id);
        GameCore.analytics.Send_OnHelperOpen(data);
    }

    public void SelectHelper()
    {
        if (currentData == null)
            return;

        ConfigManager.gameData.helperData = currentData;
        GameCore.events.Trigger(new GameEvents.Menu.Helpers.SelectHelper { selectedHelper = currentData });
        Saved.Progress.currentHelper = (int)currentData.id;
        Saved.UploadProgress();
        StartRoutine(InitHelpers(null));
    }

    public void DeselectHelper()
    {
        ConfigManager.gameData.helperData = null;
        Saved.Progress.currentHelper = 0;
        Saved.UploadProgress();
        StartRoutine(InitHelpers(null));
    }

    int IndexOf(HelperData data) => ConfigManager.dataBase.allHelpers.FindIndex(pet => pet.id == data.id);

    /// <summary>The skill card at an index, made from the template when the list is shorter.</summary>
    HelperSkillComponent CardAt(int index)
    {
        var cards = skillsContent.SceneObject;
        var card = index < cards.ChildCount ? cards.Child(index) : skillGO.Copy(cards);
        card.SetActive(true);
        return card.Require<HelperSkillComponent>();
    }

    /// <summary>Names the world that unlocks the pet, in the world's colour.</summary>
    static string LockText(HelperData data)
    {
        var world = MenuCore.map.GetWorld((int)data.openWorld);
        var colour = MenuCore.icons.GetLocationColor(world.worldID + 10);
        string hex = $"{To255(colour.R):X2}{To255(colour.G):X2}{To255(colour.B):X2}";
        var locales = UtilsManager.locales;
        string name = $"<color=#{hex}>{locales[ConfigManager.battle.GetWorldNameId(world.worldID), false]}</color>";

        // The whole sentence is shaped at once, so that a right-to-left language reads the name in its place.
        return locales.FixIfArabic(locales["ID_HELPER_LOCK", false].Replace("%VALUE%", name));

        static int To255(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
    }
}
