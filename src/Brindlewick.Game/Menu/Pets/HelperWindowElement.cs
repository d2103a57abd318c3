/*
 * Draws one pet's tile and turns its clicks into choosing, dropping or unlocking that pet. Init
 * fills the tile in layers: first the open or locked look, then the shard bar, then the look for
 * full stars, and last InitSelectButton, so later steps overwrite earlier ones and their order
 * matters. The handlers work on the pet and owner that Init stored. Choosing and dropping write
 * both the pet in gameData and its id in the saved progress before the owner is told.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>A pet's tile in the select window: its name, stars, the bar of its shards and a button to choose or open it.</summary>
public sealed class HelperWindowElement : Component
{
    /// <summary>The line above the shards' bar while more are wanted, and once there are enough to raise the pet's stars.</summary>
    public const string NeedShards = "MENU_PET_NEED_SHARDS", CanUpgrade = "MENU_PET_CAN_UPGRADE";

    public Button callButton = null!;
    public Image helperIco = null!;
    public Image materialIco = null!;
    public Image selectArrow = null!;
    public Image upgradeArrowActive = null!;
    public ScaleTween sliderArrowActive = null!;
    public Image sliderArrowUnactive = null!;
    public Slider materialSlider = null!;
    public Label matsCount = null!;
    public Label levelText = null!;
    public Label nameText = null!;
    public SceneObject lockImg = null!;
    public StarsCtrl stars = null!;
    public Image fillSlider = null!;
    public Button selectButton = null!;
    public Label selectButtonText = null!;
    public Label canUpgradeText = null!;
    public SceneObject notification = null!;
    public SceneObject notificationUpLevel = null!;
    public HelperData? selfData;
    public HelperSelectWindow? owner;

    public void Init(HelperData data, HelperSelectWindow caller, bool isOpen, bool isSelect)
    {
        owner = caller;
        // Both buttons are emptied first, or a second Init on the same tile would make one click
        // run several handlers.
        callButton.OnClick.Clear();
        selectButton.OnClick.Clear();
        selfData = data;
        // With no shards in storage this is null: the count becomes 0 and the icon comes from the
        // shard's definition instead.
        var stored = PetGoods.Stored(data.upgradeMat);
        int count = stored?.count ?? 0;
        var material = stored ?? PetGoods.ShardDefinition(data);
        helperIco.Sprite = data.icon;
        nameText.Text = UtilsManager.locales[data.nameID];
        selectButtonText.Color = Color.White;
        if (isOpen)
        {
            levelText.Text = PetGoods.LevelText(data.level);
            stars.ShowStars(data.stars);
            lockImg.SetActive(false);
            callButton.OnClick.Add(SelectHelper);
            // The arrow follows the caller's isSelect, while InitSelectButton compares ids with
            // gameData, so a caller must pass an answer that agrees with gameData.
            selectArrow.SceneObject.SetActive(isSelect);
            selectButton.Interactable = true;
            canUpgradeText.Text = UtilsManager.locales[NeedShards];
        }
        else
        {
            // A locked pet is shown in the pets' window; its button tells what it lacks.
            levelText.Text = "";
            stars.ShowStars(0);
            lockImg.SetActive(true);
            selectArrow.SceneObject.SetActive(false);
            callButton.OnClick.Add(SelectHelper);
            selectButton.Interactable = true;
            selectButton.Image.Sprite = MenuCore.icons.GetButtonSprite(IconBuilder.ButtonSprite.grayButton);
            selectButtonText.Text = UtilsManager.locales["ID_LABEL_OPEN"];
            selectButtonText.Color = new Color(1, 1, 1, 0.7f);
            selectButton.OnClick.Add(OpenTips);
            canUpgradeText.Text = UtilsManager.locales[NeedShards];
        }

        materialIco.Sprite = material.itemImage;
        // Kept at 1 or more, so that a need of 0 does not give the slider an empty range.
        materialSlider.Max = Math.Max(data.ShardsToNextRar, 1);
        materialSlider.Value = count;
        // The count is not capped: 12 shards against a need of 10 read 12/10.
        matsCount.Text = $"{count}/{data.ShardsToNextRar}";
        var icons = MenuCore.icons;
        if (count < 1)
        {
            fillSlider.Color = icons.progressNotReadyColor;
            sliderArrowUnactive.SceneObject.SetActive(true);
            sliderArrowActive.SceneObject.SetActive(false);
            upgradeArrowActive.SceneObject.SetActive(false);
        }
        else
        {
            fillSlider.Color = icons.progressReadyColor;
            sliderArrowActive.SceneObject.SetActive(true);
            sliderArrowActive.ResetToStart();
            sliderArrowActive.PlayForward();
            sliderArrowUnactive.SceneObject.SetActive(false);
            // A locked pet with shards has to be opened first, so it gets neither this arrow nor
            // the upgrade text.
            upgradeArrowActive.SceneObject.SetActive(isOpen);
            if (isOpen)
                canUpgradeText.Text = UtilsManager.locales[CanUpgrade];
        }

        // Comes after the shard branches because it overrides them: a pet with all its stars shows
        // a full bar, 1 of 1, with no arrows or count.
        if (data.stars >= HelperData.MaxStars)
        {
            sliderArrowActive.SceneObject.SetActive(false);
            sliderArrowUnactive.SceneObject.SetActive(false);
            upgradeArrowActive.SceneObject.SetActive(false);
            materialSlider.Max = 1;
            materialSlider.Value = 1;
            matsCount.Text = "";
            fillSlider.Color = icons.progressReadyColor;
        }

        // Runs last, since it may replace the tip handler and grey look given to a locked pet
        // above.
        InitSelectButton(data, isOpen, count);
    }

    /// <summary>
    /// Looks the pet up again by id, so the owner receives the loaded pet rather than the object
    /// given to Init; if none is loaded, nothing happens.
    /// </summary>
    public void SelectHelper()
    {
        if (selfData != null && MenuCore.helper.GetLoadedHelper((int)selfData.id) is { } pet)
            owner?.SelectHelper(pet);
    }

    public void SelectHelperButton()
    {
        if (selfData == null || owner == null)
            return;

        ConfigManager.soundsDB.button_success.playRandomClip();
        // The pet in gameData and the saved id must change together: HelperWindow checks the saved
        // id when it decides whether to put an upgraded pet back into gameData.
        ConfigManager.gameData.helperData = selfData;
        Saved.Progress.currentHelper = (int)selfData.id;
        Saved.UploadProgress();
        owner.Selected(this, selfData, false);
        owner.Selected(this, selfData, true);
    }

    public void DeselectHelperButton()
    {
        ConfigManager.soundsDB.button_click.playRandomClip();
        ConfigManager.gameData.helperData = null;
        // An id of 0 records that no pet is chosen, as in HelperWindow.DeselectHelper.
        Saved.Progress.currentHelper = 0;
        Saved.UploadProgress();
        owner?.Deselected();
    }

    /// <summary>A pet with its first shard opens for free.</summary>
    public void Unlock()
    {
        if (selfData == null)
            return;

        // Opening comes before the lookup below, so that the showcase gets the pet as loaded after
        // it was opened.
        MenuCore.helper.OpenNewHelper((int)selfData.id);
        GameCore.analytics.Send_OnHelperOpen(selfData);
        ConfigManager.soundsDB.helper_upgrade.playRandomClip();
        if (MenuCore.helper.GetLoadedHelper((int)selfData.id) is { } pet)
            MenuCore.windows.OpenWindow<HelperShowcaseWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, true)?.Init(pet);
    }

    public void OpenTips() =>
        MenuCore.effects.ShowCustomTip("ID_LABEL_NENOUGH_MAT", materialIco.SceneObject, EffectSpawner.TipsPosition.Left, true);

    public void SetNotificationSelect(bool value) => notification.SetActive(value);

    public void SetNotificationUpLevel(bool value) => notificationUpLevel.SetActive(value);

    void InitSelectButton(HelperData data, bool isOpen, int count)
    {
        var icons = MenuCore.icons;
        // Three outcomes: an open pet can be chosen or dropped whatever its count; a locked one
        // with 0 shards keeps the tip button from Init, unless it is the battle pet; a locked one
        // with 3 shards falls through to Unlock.
        if (count < 1 || isOpen)
        {
            bool chosen = ConfigManager.gameData.helperData is { } battlePet && battlePet.id == data.id;
            if (chosen || isOpen)
            {
                selectButton.OnClick.Clear();
                selectButtonText.Color = Color.White;
                selectButtonText.Text = UtilsManager.locales[chosen ? "ID_DESELECT" : "ID_SELECT"];
                selectButton.OnClick.Add(chosen ? DeselectHelperButton : SelectHelperButton);
                selectButton.Image.Sprite = icons.GetButtonSprite(IconBuilder.ButtonSprite.orangeButton);
            }

            return;
        }

        // The tip handler from Init must go first, or one click would both show the tip and unlock
        // the pet.
        selectButton.OnClick.Clear();
        selectButtonText.Color = Color.White;
        selectButtonText.Text = UtilsManager.locales["ID_LABEL_OPEN"];
        selectButton.OnClick.Add(Unlock);
        selectButton.Image.Sprite = icons.GetButtonSprite(IconBuilder.ButtonSprite.violetButton);
    }
}
