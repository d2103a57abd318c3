namespace Brindlewick.Menu.Meta;

/// <summary>
/// One kind of enemy in the bestiary, with its ladder of rewards. Its kills and the rewards already taken live in the player's
/// progress, keyed by <see cref="id"/>; this asset only caches the stage that it last read.
/// </summary>
public sealed class BookMobData : DataAsset
{
    public UnitID id;
    public string mobNameID = "";
    public string descriptionID = "";

    /// <summary>The detail page's picture once the kind has been killed.</summary>
    public AssetData? iconImage;

    /// <summary>The grid's picture.</summary>
    public AssetData? openedImage;

    /// <summary>The detail page's picture while the kind has never been killed.</summary>
    public AssetData? closedImage;

    /// <summary>The kinds of damage that the enemy deals; none reads as the plain kind.</summary>
    public DamageType[]? damageTypes;

    /// <summary>Totals of kills since the account began, in claiming order.</summary>
    public DayBookMobAward[] awardStages = [];

    /// <summary>How many stages were claimed, as last read from the progress.</summary>
    public int currStageIndex;

    static Local_DayBookData Record => GameCore.localData.Get<Local_DayBookData>();

    public int TotalKills => Record.GetKillsCount((int)id);

    /// <summary>
    /// A stage is there to take once its kills are reached. A kind that was never killed has no entry in the progress, where a
    /// claim could not move its stage on, so a first stage of no kills would pay again and again: such a kind waits for its first kill.
    /// </summary>
    public bool ReadyToGet => Record.HasKind((int)id) && GetCurrentStage() is { } stage && TotalKills >= stage.needKills;

    public DamageType[] DamageTypes => damageTypes ?? [];
    public Task<Sprite>? spriteIcon => iconImage?.GetSprite();
    public Task<Sprite>? spriteOpenedIcon => openedImage?.GetSprite();
    public Task<Sprite>? spriteClosedIcon => closedImage?.GetSprite();
    public string MobNameID => mobNameID;
    public string DescriptionID => descriptionID;
    public DayBookMobAward[] AwardStages => awardStages;
    public int CurrStageIndex => currStageIndex;
    public UnitID ID => id;

    /// <summary>The stage being worked towards, or none once the ladder is climbed.</summary>
    public DayBookMobAward? GetCurrentStage()
    {
        currStageIndex = Record.GetCurrStage((int)id);
        return currStageIndex >= 0 && currStageIndex < awardStages.Length ? awardStages[currStageIndex] : null;
    }

    /// <summary>Claims the current stage in the progress and answers the next one.</summary>
    public DayBookMobAward? NextStage()
    {
        if (currStageIndex < 0 || currStageIndex >= awardStages.Length)
        {
            Platform.Log("Cant return stage!");
            return null;
        }

        currStageIndex++;
        Record.DoneStage((int)id);
        return currStageIndex < awardStages.Length ? awardStages[currStageIndex] : null;
    }
}

/// <summary>One rung of a kind's ladder.</summary>
public sealed class DayBookMobAward
{
    /// <summary>The total of kills at which the stage can be claimed, counted from the account's start.</summary>
    public int needKills = 1;

    /// <summary>Gems, before the bestiary perk's bonus.</summary>
    public int reward;

    public int NeedKills => needKills;
    public int Reward => reward;
}
