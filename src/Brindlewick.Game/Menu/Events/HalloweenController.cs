namespace Brindlewick.Menu.Events;

/// <summary>The autumn event in the menu: which quarter the windows show, its main reward and the candies in the bag.</summary>
public sealed class HalloweenController : Singleton<HalloweenController>
{
    /// <summary>The quarter whose board is being played, from 0 to 3.</summary>
    public int currentQuartal;

    public int CurQuartal => currentQuartal;

    static HalloweenSaveData Save => GameCore.db.userData.Progress.GetHalloweenData();

    public void OpenQuartal(int quartalIndex) => currentQuartal = quartalIndex;

    public ItemData? GetMainItem() => Save.GetMainItem();

    public void SetNewMainItem(ItemData newData)
    {
        Save.SetNewMainItem(newData);
        GameCore.db.remote.UpdateProgress();
    }

    /// <summary>Read from the bag's view, as the player sees it.</summary>
    public int GetStorCandy() =>
        MenuCore.storage.AllStorMats.Find(cell => cell.itData?.drop == Constants.Items.Drop.Event_Candy)?.itData?.count ?? 0;
}
