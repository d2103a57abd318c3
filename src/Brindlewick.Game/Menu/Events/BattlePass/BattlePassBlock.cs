namespace Brindlewick.Menu.Events;

/// <summary>One level of the pass: its free reward, its premium reward, and the line that shows how far the player is.</summary>
public sealed class BattlePassBlock : MonoBase
{
    /// <summary>Height of a block on the line, in canvas units: the star moves down it as the level fills.</summary>
    const float Height = 325;

    public RewardComponent topReward = null!;
    public RewardComponent freeReward = null!;
    public Label blockIDText = null!;
    public UiRect progressStar = null!;
    public SceneObject levelBG = null!;
    public SceneObject freeLine = null!;
    public SceneObject donateLine = null!;
    public Image progressLine = null!;

    public RewardItem freeItem = null!;
    public RewardItem payItem = null!;
    public bool passIsUnlocked;
    public int id;

    BattlePassWindow owner = null!;

    static SeasonSaveData Season => GameCore.db.userData.Progress.GetBattlePass().GetCurrentSeason();

    /// <param name="levelProgress">How far past this block's level the player is: below 0 not yet reached, 1 and more passed.</param>
    public void Init(BattlePassWindow window, float levelProgress, int blockID, RewardItem topData, RewardItem secondData, bool passIsBuy)
    {
        owner = window;
        id = blockID;
        freeItem = Private(secondData);
        payItem = Private(topData);
        blockIDText.Text = (id + 1).ToString();
        progressStar.SceneObject.SetActive(levelProgress is >= 0 and < 0.999f);
        progressStar.AnchoredPosition = progressStar.AnchoredPosition with { Y = levelProgress * -Height };
        progressLine.FillAmount = Math.Clamp(levelProgress, 0, 1);

        var reached = levelProgress >= 0;
        passIsUnlocked = reached && passIsBuy;
        levelBG.SetActive(reached);
        freeLine.SetActive(reached);
        donateLine.SetActive(passIsUnlocked);
        freeReward.Init(this, freeItem.item!, true, !reached, reached && !Season.GetFree(id));
        topReward.Init(this, payItem.item!, false, !passIsUnlocked, reached && !Season.GetDonate(id));
    }

    /// <summary>Records the cell's reward as taken and shows the block's cells as they now stand.</summary>
    public void GetItem(bool isFree)
    {
        var season = Season;
        if (isFree)
            season.OpenFree(id);
        else
            season.OpenDonate(id);

        freeReward.Init(this, freeItem.item!, true, false, !season.GetFree(id));
        topReward.Init(this, payItem.item!, false, !passIsUnlocked, !season.GetDonate(id));

        // Sent in the frame of the grant, so that a power cut cannot keep the one without the other.
        GameCore.db.remote.UpdateProgress();
        GameCore.db.remote.FlushUploads();
        GameCore.events.Trigger(new GameEvents.Menu.BattlePass.OpenPassItem());
    }

    public void ShowTip() => owner.ShowTip();

    public void ShowItemAsReward(ItemData reward) => owner.ShowReciveWindow(reward);

    /// <summary>A copy of the entry's item, so that the count it is given changes no other use of the definition.</summary>
    static RewardItem Private(RewardItem entry)
    {
        var item = entry.item!.Duplicate();
        if (item is MaterialItemData material)
            material.count = entry.count;
        return new RewardItem { item = item, count = entry.count };
    }
}
