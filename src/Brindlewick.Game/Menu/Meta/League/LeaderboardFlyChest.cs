namespace Brindlewick.Menu.Meta;

/// <summary>The chest that flies out of the player's row when the season's reward may be claimed.</summary>
public sealed class LeaderboardFlyChest : MonoBase
{
    public FlyChestElement chestElement = null!;

    public void Show(LeaderboardElement element)
    {
        var chest = chestElement.SceneObject;
        chest.SetParent(element.elementBtn.SceneObject, keepWorldPose: false);
        chest.LocalPosition = Vector3.Zero;
        chestElement.Init(element.elementBtn.Image);
        chestElement.ChangePosition();
        chest.SetActive(true);
    }
}
