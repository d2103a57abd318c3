namespace Brindlewick.Menu.Shop;

/// <summary>
/// The large card of a pop-up: a pet offer shows the pet whose shards it sells, a hero offer the hero dressed in the offered
/// equipment with the suit's bonus. It also grants the pet of a bought pet offer.
/// </summary>
public sealed class SpecialDealActionVisualOffer : MonoBase
{
    public Label discountHeaderTxt = null!;
    public Label txtHeaderOffer = null!;
    public Label txtDescOffer = null!;
    public SceneObject playerStatHolder = null!;
    public SceneObject helperStatHolder = null!;
    public Label txtStats = null!;
    public Image bonusIcon = null!;
    public HeroClothEquip hero = null!;
    public SceneObject helperHolder = null!;
    public PlayerPreview holderPreview = null!;
    public HintController? hintController;

    /// <summary>The card's item views, and the sign put between those of a pet pack.</summary>
    public SceneObject? itemsHolder;
    public SceneObject? plus;

    /// <summary>Seconds that the suit skill's tip stays up.</summary>
    const float TipSeconds = 2;

    readonly List<SceneObject> pluses = [];

    /// <summary>Bumped at each fill, so that a pet model that loads late for an earlier offer is dropped.</summary>
    int fills;

    public List<EquipItemData> equipItems = [];

    public void Init(SpecialDealReward reward, Label discountTxt, OfferTypes typeOffer, SceneObject discountHolder)
    {
        if (hintController != null)
            hintController.HideHint(true);

        var locales = UtilsManager.locales;
        bool sale = reward.offerDiscount == OfferDiscount.Discount;
        discountHeaderTxt.Text = locales[sale ? "ID_LABEL_SALE" : "ID_LABEL_VALUE", true];
        discountTxt.Text = locales.FixIfArabic(sale ? $"-{reward.discount}%" : $"X {reward.discount}");
        discountHolder.SetActive(reward.discount != 0);
        fills++;
        PutPlusSigns(typeOffer == OfferTypes.VisualHelper);

        if (typeOffer is OfferTypes.GemShot or OfferTypes.VisualPlayer)
        {
            // Only equipment dresses the hero; anything else in the offer is passed by.
            equipItems = [.. reward.items.Select(entry => entry.item).OfType<EquipItemData>()];
            hero.InitEquipItems(equipItems, GameCore.db.userData.Progress.CurrentChar);
            holderPreview.rotTarget = hero.holder;
            helperHolder.SetActive(false);
            hero.SceneObject.SetActive(true);
            helperStatHolder.SetActive(false);
            playerStatHolder.SetActive(true);
            FillPlayerStat();
            var first = equipItems.FirstOrDefault();
            txtHeaderOffer.Text = typeOffer == OfferTypes.GemShot
                ? locales[first?.itemNameID ?? "", true]
                : first == null ? "" : locales.GetSetTranslation(first.suit);
            txtDescOffer.Text = locales[typeOffer == OfferTypes.GemShot ? "ID_LABEL_OFFERTIPS_3" : "ID_LABEL_OFFERTIPS_4", true];
            return;
        }

        txtHeaderOffer.Text = locales["ID_LABEL_OFFERTIPS_1", true];
        txtDescOffer.Text = locales["ID_LABEL_OFFERTIPS_2", true];
        hero.SceneObject.SetActive(false);
        helperHolder.SetActive(true);
        playerStatHolder.SetActive(false);
        helperStatHolder.SetActive(true);
        LoadHelperModel(LoadHelper(reward));
    }

    /// <summary>Names and describes the suit's skill for a while; bound to the bonus icon.</summary>
    public void TipsSkill()
    {
        var suits = ConfigManager.globals.SuitsConfig;
        if (hintController == null || equipItems.FirstOrDefault() is not { } first || suits.getSkill(first.suit, suits.itemsToAddSkill)?.skill is not { } skill)
            return;

        hintController.ShowHint(skill.GetName(), skill.GetDescription());
        StopAllRoutines();
        StartRoutine(HideHintCoroutine());
    }

    public IEnumerator HideHintCoroutine()
    {
        yield return UtilsManager.yields.WaitFor(TipSeconds);
        if (hintController != null)
            hintController.HideHint(false);
    }

    /// <summary>A sign between each two item views of a pet pack; other offers show none.</summary>
    void PutPlusSigns(bool between)
    {
        if (itemsHolder == null || plus == null)
            return;

        // Each sign stands last until it is put before its view, so that moving it shifts none of the views.
        pluses.ForEach(sign =>
        {
            sign.SetActive(false);
            sign.MoveToLast();
        });
        var views = itemsHolder.Children.Where(child => child.ActiveSelf && !pluses.Contains(child)).ToList();
        for (int i = 1; between && i < views.Count; i++)
        {
            if (pluses.Count < i)
                pluses.Add(plus.Copy(itemsHolder));

            var sign = pluses[i - 1];
            sign.SetActive(true);
            sign.SiblingIndex = views[i].SiblingIndex;
        }

        itemsHolder.Get<Layout>()?.Rebuild();
    }

    /// <summary>The pet of an offer, with the player's progress.</summary>
    public static HelperData? LoadHelper(SpecialDealReward reward) => MenuCore.helper.GetLoadedHelper((int)PetOffers.PetOf(reward));

    /// <summary>Shows the suit's bonus for four worn pieces of the first offered piece; an item without a suit shows none.</summary>
    public void FillPlayerStat()
    {
        var suits = ConfigManager.globals.SuitsConfig;
        var first = equipItems.FirstOrDefault();
        var stat = first == null ? null : suits.getStat(first.suit, suits.itemsToAddSkill);
        var skill = first == null ? null : suits.getSkill(first.suit, suits.itemsToAddSkill);
        bonusIcon.Sprite = skill?.skill?.cachedSprite;
        bonusIcon.SceneObject.SetActive(bonusIcon.Sprite != null);
        if (stat == null)
        {
            txtStats.Text = "";
            return;
        }

        var locales = UtilsManager.locales;
        txtStats.Text = locales.CurrentLanguage == LocaleManager.Lang.AR
            ? $"{locales.FixIfArabic(locales.GetStatTranslation(stat.stat, false))} <color=#55DE39>{locales.FixIfArabic($"+{stat.percent}%")}</color>"
            : $"{locales.GetStatTranslation(stat.stat, false)} <color=#55DE39>+{stat.percent}%</color>";
    }

    /// <summary>
    /// Puts the pet's menu model into its holder once it has loaded, in the look of its last stage; a failed load leaves the holder
    /// empty.
    /// </summary>
    public async void LoadHelperModel(HelperData? hData)
    {
        helperHolder.DestroyChildren();
        if (hData == null)
            return;

        int fill = fills;
        try
        {
            var template = await hData.MenuUnit;
            if (fill != fills || helperHolder == null)
                return;

            // The holder stands the model on the card at the card's scale.
            var model = template.Copy(helperHolder);
            model.Get<HelperModelSelector>()?.ShowModel(HelperData.MaxStars - 1);
            holderPreview.rotTarget = model;
        }
        catch (Exception error)
        {
            Bugsnag.Notify(new InvalidDataException($"Offers Error: Pet Model = [{hData.id}] - {error.Message}", error));
        }
    }

    /// <summary>Grants the pet of a bought pet offer, unless the player has it; the shards were granted before.</summary>
    public static void OpenPackHelper(SpecialDealReward reward)
    {
        var pet = PetOffers.PetOf(reward);
        if (PetOffers.Owns(pet) || !PetOffers.Exists(pet))
            return;

        MenuCore.helper.OpenNewHelper((int)pet);
        var joined = MenuCore.helper.GetLoadedHelper((int)pet);
        ConfigManager.gameData.helperData = joined?.Copy();
        Saved.Progress.currentHelper = (int)pet;
        Saved.UploadProgress();
        if (joined != null && MenuCore.windows.OpenWindow<HelperShowcaseWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, true) is { } showcase)
            showcase.Init(joined);
    }
}
