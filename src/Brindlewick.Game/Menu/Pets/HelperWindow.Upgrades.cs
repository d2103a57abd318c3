using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Helpers;

/// <summary>What the pets' window spends: coins and shards on stars, coins on skills, flasks on experience, money on a pet.</summary>
public sealed partial class HelperWindow
{
    /// <summary>The pet whose store purchase is under way: the reply may come after another pet is shown.</summary>
    HelperData? buying;

    /// <summary>Pays for the shown pet's next star. The star goes to that pet, whichever is shown when the server answers.</summary>
    public void UpgradeToNextStar(HelperStatComponent button)
    {
        if (currentData is not { } pet || ConfigManager.gameData.SoftCurrency < pet.CostToNextRar)
            return;

        // Shards spent elsewhere since the row was drawn must not let the coins buy a star alone.
        int shards = pet.ShardsToNextRar;
        if (PetGoods.ShardsOf(pet) < shards)
        {
            ShowShardWindow();
            return;
        }

        button.DisableUpButt(false);
        int coins = pet.CostToNextRar;
        var shard = ConfigManager.dataBase.GetMaterialItem(pet.upgradeMat, 1, ItemType.Simple)!;
        GameCore.analytics.Send_MaterialsAction(
            ActionType.Spend, ActionPlace.Spend_Helper_Stars, shard, shards, Math.Max(0, PetGoods.ShardsOf(pet) - shards));
        MenuPayment.Spend(SpendSource.Helpers, Constants.Items.Currency.Soft, coins, [], () => OnStarPaid(pet, shard, shards), null);
    }

    /// <summary>Adds a level to one of the shown pet's skills, once its card was paid; 5 is the passive skill.</summary>
    public void UpgradeHelperSkill(int skillIndex) => UpgradeHelperSkill(currentData, skillIndex);

    /// <summary>Adds a level to a pet's skill: the one that was paid for, which need not be the pet shown by now.</summary>
    public void UpgradeHelperSkill(HelperData? pet, int skillIndex)
    {
        if (pet == null)
            return;

        var skill = skillIndex == HelperData.MaxStars ? pet.passiveSkill : pet.skills.ElementAtOrDefault(skillIndex);
        if (skill == null)
            return;

        skill.SetSkillLevel(skill.SkillLevel + 1);
        KeepBattlePet(pet);
        Pets.SaveHelper(pet);
        if (pet != currentData)
            return;

        levelUpEffect.Play();
        helper.GetInChildren<Animator>()?.SetTrigger(HelperAnimationController.FirstRest);
        InitHelperSkills(pet, false);
    }

    /// <summary>Drinks one flask of the given rarity: its experience goes to the shown pet.</summary>
    public void UpgradeToNextLevel(int flaskType)
    {
        if (currentData is not { } pet)
            return;

        if (ConfigManager.dataBase.GetItem(pet.upgradeLevelMat, (ItemType)flaskType) is not FlaskItemData definition
            || PetGoods.Stored(pet.upgradeLevelMat, (ItemType)flaskType) is not { count: > 0 })
            return;

        var flask = (FlaskItemData)definition.Duplicate();
        flask.count = 1;
        MenuCore.storage.RemoveMaterials(flask, 1);
        GameCore.analytics.Send_MaterialsAction(ActionType.Spend, ActionPlace.Spend_Helper_Level, flask, 1, 0);
        pet.AddExp(flask.expCount);
        KeepBattlePet(pet);
        Pets.SaveHelper(pet);
        GameCore.events.Trigger(new GameEvents.Menu.Quests.UpgradeHelperLevelQuest { value = pet.level });
        InitHelperSkills(pet, false);
        upgradeTips.UpdateVisual(pet);
        ConfigManager.soundsDB.button_success.playRandomClip();
        NotificationState(pet);
    }

    /// <summary>Opens the flask panel on the shown pet, with the flasks that the storage holds for it.</summary>
    public void OpenFlasks()
    {
        if (currentData is { } pet)
            upgradeTips.TurnOn(this, PetGoods.FlasksFor(pet, upgradeTips.flasks.Length), pet);
    }

    public void BuyHelper()
    {
        if (currentData is not { isDonateHelper: true } pet)
            return;

        buying = pet;
        GameCore.events.Subscribe<GameEvents.Purchases.Success>(OnBought, unsubscribe: true);
        GameCore.events.Subscribe<GameEvents.Purchases.Failed>(OnFailed, unsubscribe: true);
        GameCore.purchase.Buy(pet.priceID, 0, []);
    }

    public void OnFail(string productID, string error)
    {
        MenuCore.level.HideBlocker();
        GameCore.events.Unsubscribe<GameEvents.Purchases.Success>(OnBought);
        GameCore.events.Unsubscribe<GameEvents.Purchases.Failed>(OnFailed);
    }

    /// <summary>Grants the pet that was bought, which need not be the one shown by now.</summary>
    public void ApplyBuy(string productID, string revenue, string currency, float originalPrice)
    {
        OnFail(productID, "");
        if (buying is not { } pet)
            return;

        buying = null;
        Pets.OpenNewHelper((int)pet.id);
        GameCore.analytics.Send_OnHelperOpen(pet);
        ConfigManager.soundsDB.helper_upgrade.playRandomClip();
        MenuCore.windows.OpenWindow<HelperShowcaseWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, true)?.Init(pet);
    }

    void OnBought(GameEvents.Purchases.Success e) => ApplyBuy(e.productID, e.revenue, e.currency, e.originalPrice);

    void OnFailed(GameEvents.Purchases.Failed e) => OnFail(e.productID, e.error);

    void OnStarPaid(HelperData pet, MaterialItemData shard, int shards)
    {
        MenuCore.storage.RemoveMaterials(shard, shards);
        pet.stars = Math.Min(pet.stars + 1, HelperData.MaxStars);
        pet.level = pet.stars;
        GameCore.analytics.Send_OnHelperStarsUpgrade(pet, pet.stars);
        KeepBattlePet(pet);
        Pets.SaveHelper(pet);
        GameCore.events.Trigger(new GameEvents.Menu.Quests.UpgradeHelperStarQuest());
        ConfigManager.soundsDB.helper_upgrade.playRandomClip();
        if (SceneObject.ActiveInHierarchy && IndexOf(pet) is var index and >= 0 && index < helpersCells.Count)
            helpersCells[index].Init(pet, this, true, ConfigManager.gameData.helperData == pet);

        if (pet != currentData || !SceneObject.ActiveInHierarchy)
            return;

        helper.GetInChildren<HelperAnimationController>()?.ShowRandomAnim();
        StartRoutine(UpdateHelper());
        levelUpEffect.Play();
        InitHelperSkills(pet, true);
    }

    static void KeepBattlePet(HelperData pet)
    {
        if (Saved.Progress.currentHelper == (int)pet.id)
            ConfigManager.gameData.helperData = pet;
    }
}
