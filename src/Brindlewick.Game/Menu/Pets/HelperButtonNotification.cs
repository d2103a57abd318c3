namespace Brindlewick.Menu.Helpers;

/// <summary>
/// A badge for pets that the worlds have unlocked and the player does not have yet. Hidden, with its control, until the first
/// world is done.
/// </summary>
public sealed class HelperButtonNotification : MonoBase
{
    public SceneObject? notification;

    bool started;

    public override void WhenEnable()
    {
        if (started)
            return;

        started = true;
        StartRoutine(Begin());
    }

    public void UpdateStatus()
    {
        if (!GameCore.localData.Get<Local_WorldsData>().IsWorldDone((int)Constants.World.ID.Atlantis))
        {
            SceneObject.SetActive(false);
            return;
        }

        int owned = Saved.Progress.helpersData.Count;
        var pets = ConfigManager.dataBase.allHelpers;
        for (var k = 0; k < pets.Count; k++)
        {
            if (pets[k].IsOpen && owned < k + 1)
            {
                notification?.SetActive(true);
                return;
            }
        }

        notification?.SetActive(false);
    }

    IEnumerator Begin()
    {
        yield return UtilsManager.yields.WaitFor(0.6f);
        UpdateStatus();
    }
}
