namespace Brindlewick.Menu.Events;

/// <summary>The button of the one-time reward: coins for one ad, once per account.</summary>
public sealed class OpenFreeRewardWindowOneReward : MonoBase
{
    protected override void OnStarted()
    {
        if (GameCore.db.userData.Progress.adfreeRewardWatchOne)
            SceneObject.SetActive(false);
    }

    public void OpenFreeRewardWindow() =>
        MenuCore.windows.OpenWindow<FreeRewardWindowOneReward>(WindowBackType.diagonal, WindowBGPos.btwnPanels, closeOther: true)
            ?.Init(SceneObject);
}
