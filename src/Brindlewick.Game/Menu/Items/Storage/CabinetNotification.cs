/*
 * Keeps two badges in step with what the player can do: the forge badge for a possible merge, the
 * tab badge for that, a spare for an empty slot or a payable upgrade. The events only start
 * CheckOnMerge, which looks at the player state a frame later. A forge request also sets
 * forgeAsked, which makes that look send out the list of pieces that can be merged.
 */
using Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Items;

/// <summary>The badges of the equipment tab and the forge button.</summary>
public sealed class CabinetNotification : MonoBase
{
    public SceneObject tabBadge = null!;
    public SceneObject forgeBadge = null!;

    Routine? check;
    bool forgeAsked;

    public override void WhenEnable()
    {
        GameCore.events.Subscribe<NeedCheckOnUpgrade>(OnChange);
        GameCore.events.Subscribe<ItemUpgrade>(OnChange);
        GameCore.events.Subscribe<EquipPutOnNotification>(OnChange);
        GameCore.events.Subscribe<NeedCheckOnForge>(OnForgeAsked);
    }

    public override void WhenDisable()
    {
        GameCore.events.Unsubscribe<NeedCheckOnUpgrade>(OnChange);
        GameCore.events.Unsubscribe<ItemUpgrade>(OnChange);
        GameCore.events.Unsubscribe<EquipPutOnNotification>(OnChange);
        GameCore.events.Unsubscribe<NeedCheckOnForge>(OnForgeAsked);
    }

    void OnForgeAsked(NeedCheckOnForge e)
    {
        // The flag is set apart from the routine, so a request that finds a check already waiting
        // is still answered by it.
        forgeAsked = true;
        OnChange(e);
    }

    /// <summary>One look in the next frame serves all the changes of this one.</summary>
    void OnChange<T>(T e)
    {
        if (check is not { IsRunning: true })
            check = StartRoutine(CheckOnMerge());
    }

    IEnumerator CheckOnMerge()
    {
        yield return null;
        var player = ConfigManager.gameData;
        var mergeable = MergePlan.ForAllOwned().Where(plan => plan.IsPossible).Select(plan => plan.Piece).Order().ToList();
        // A helmet in the bag counts while the head slot is empty, even if it is worse than other
        // gear.
        var canFillSlot = player.GetStorageItems().Exists(spare => !player.HasItemEquiped(spare.equipType));
        var canUpgrade = player.GetEquipItemList().Exists(worn => UpgradeCost.Of(worn).CanPay);
        forgeBadge.SetActive(mergeable.Count > 0);
        tabBadge.SetActive(mergeable.Count > 0 || canFillSlot || canUpgrade);

        if (!forgeAsked)
            yield break;

        // Cleared before the answer goes out, so a request made by a listener meanwhile is not
        // wiped.
        forgeAsked = false;
        GameCore.events.Trigger(new CheckOnForgeNotification { list = mergeable, craftCheck = mergeable.Count > 0 });
    }
}
