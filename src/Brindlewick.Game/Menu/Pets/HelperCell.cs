/*
 * Fills one tile of the pet list and turns a tap on it into a new selection. Init takes the pet's
 * data, sets the level, lock, arrows and frames in one pass, and binds the button to Show. Show
 * then restarts the window's InitHelpers routine with this pet and lights the tile's frame.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>One pet in the list of the pets' window.</summary>
public sealed class HelperCell : Component
{
    public Button callButton = null!;
    public Image helperIco = null!;
    public Image selectArrow = null!;
    public Image upgradeArrowActive = null!;
    public Image donaterFrame = null!;
    public Label levelText = null!;
    public Image levelTextBG = null!;
    public SceneObject lockImg = null!;
    public SceneObject notification = null!;
    public SceneObject selectFrame = null!;
    public HelperData? selfData;
    public HelperWindow? owner;

    public void Init(HelperData data, HelperWindow caller, bool isOpen, bool isSelect)
    {
        owner = caller;
        selfData = data;
        callButton.OnClick.Clear();
        int owned = PetGoods.ShardsOf(data);
        helperIco.Sprite = data.icon;
        if (isOpen)
        {
            levelText.Text = PetGoods.LevelText(data.stars);
            levelTextBG.SceneObject.SetActive(true);
            lockImg.SetActive(false);
            callButton.Interactable = true;
            selectArrow.SceneObject.SetActive(isSelect);
        }
        else
        {
            levelText.Text = "";
            levelTextBG.SceneObject.SetActive(false);
            lockImg.SetActive(true);
            selectArrow.SceneObject.SetActive(false);
        }

        donaterFrame.SceneObject.SetActive(data.isDonateHelper);
        // Runs after the open and closed branches, so it overrides the lock set there: a donate
        // pet shows no lock even while it is closed.
        if (data.isDonateHelper)
            lockImg.SetActive(false);

        callButton.OnClick.Add(Show);
        // At least one shard must be held: with ShardsToNextRar at 0 and no shards, 0 >= 1 fails
        // and the arrow stays hidden.
        upgradeArrowActive.SceneObject.SetActive(
            isOpen && data.stars < HelperData.MaxStars && owned >= Math.Max(data.ShardsToNextRar, 1));
        selectFrame.SetActive(false);
    }

    public void FillFrame() => selectFrame.SetActive(true);

    public void ClearFrame() => selectFrame.SetActive(false);

    public void SetNotificationSelect(bool value) => notification.SetActive(value);

    void Show()
    {
        if (owner == null || selfData == null)
            return;

        // Ends an InitHelpers run still under way, so that two do not overlap.
        owner.StopAllRoutines();
        owner.StartRoutine(owner.InitHelpers(selfData));
        FillFrame();
    }
}
