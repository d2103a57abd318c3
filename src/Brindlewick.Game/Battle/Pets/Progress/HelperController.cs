namespace Brindlewick.Battle.Pets;

/// <summary>The menu's reader and writer of the pets' progress.</summary>
public sealed class HelperController : Singleton<HelperController>
{
    /// <summary>Stands for a pet that is not unlocked yet.</summary>
    public Sprite secretHelperImage = null!;

    /// <summary>Works out a pet's stats for the menu's stat list.</summary>
    public HelperStatsComponent helperStatMod = null!;

    public ShardStoreConfig shardStoreConfig = null!;
    public HelperWindow? window;

    /// <summary>Per pet id, whether an upgrade is available.</summary>
    public Dictionary<int, bool> helperDatas = [];

    public HelperStatsComponent HelperStatMod => helperStatMod;

    public Dictionary<int, bool> HelperDatas => helperDatas;

    public void SetHelpersUp(int id, bool value) => helperDatas[id] = value;

    /// <summary>
    /// Marks, in the list's order, each pet that the player owns and could give its next star now: the pet windows' badges read
    /// these marks by their place.
    /// </summary>
    public void MarkStarsDue(Func<HelperData, int> shardsOf)
    {
        helperDatas.Clear();
        foreach (var pet in ConfigManager.dataBase.allHelpers)
        {
            bool due = PetProgress.Of((int)pet.id) is { Stars: > 0 and < HelperData.MaxStars } progress
                && shardsOf(pet) >= pet.sharksToNextRar[Math.Min(progress.Stars, pet.sharksToNextRar.Length - 1)]
                && ConfigManager.gameData.SoftCurrency >= CostAt(pet, progress.Stars);
            SetHelpersUp((int)pet.id, due);
        }
    }

    public Dictionary<int, bool> GetHelpersUp() => helperDatas;

    public void SaveHelper(HelperData helper) => Store((int)helper.id, PetProgress.ListOf(helper));

    public void OpenNewHelper(int helperID) => Store(helperID, PetProgress.NewList());

    /// <summary>The pet's shared definition, with its saved progress applied. In the menu its level is its number of stars.</summary>
    public HelperData? GetLoadedHelper(int helperID)
    {
        if (PetProgress.FindDefinition(helperID) is not { } pet)
            return null;

        if (PetProgress.Of(helperID) is { } progress)
        {
            pet.SetExp(progress.Experience);
            pet.level = pet.stars = progress.Stars;
            progress.ApplySkillLevels(pet);
        }
        else
        {
            Array.ForEach(pet.skills, skill => skill.Reset());
            pet.SetExp(0);
            pet.stars = 0;
        }

        return pet;
    }

    public void OpenHelperWindow()
    {
        window = MenuCore.windows.OpenWindow<HelperWindow>(WindowBackType.diagonal, WindowBGPos.btwnPanels, true);
        GameCore.sounds.db.button_press.playRandomClip();
    }

    /// <summary>The stored shard dust, with a count of 0 when there is none.</summary>
    public MaterialItemData GetDustShard() =>
        ConfigManager.gameData.GetStorageMaterials().Find(material => material.drop == Constants.Items.Drop.Shard_Dust)
        ?? ConfigManager.dataBase.GetMaterialItem(Constants.Items.Drop.Shard_Dust, 0, ItemType.Simple)!;

    protected override void OnStarted()
    {
        foreach (var pet in PetProgress.FullyGrown())
            PetProgress.Of((int)pet.id)?.ApplySkillLevels(pet);

        LoadSelectedPet();
    }

    static void LoadSelectedPet()
    {
        // A resumed run puts its captured pet in the place of the chosen one; an older snapshot may hold one that a hall had only lent.
        ConfigManager.gameData.helperData = null;

        var id = Saved.Progress.currentHelper;
        if (id == 0 || PetProgress.FindDefinition(id)?.Copy() is not { } pet)
            return;

        if (PetProgress.Of(id) is { } progress)
        {
            pet.SetExp(progress.Experience);
            pet.stars = progress.Stars;
            progress.ApplySkillLevels(pet);
        }

        ConfigManager.gameData.helperData = pet;
    }

    static int CostAt(HelperData pet, int stars) =>
        pet.costToNextRar.Length == 0 ? 0 : pet.costToNextRar[Math.Min(stars, pet.costToNextRar.Length - 1)];

    static void Store(int id, List<int> progress)
    {
        Saved.Progress.helpersData[id] = progress;
        Saved.UploadProgress();
    }
}
