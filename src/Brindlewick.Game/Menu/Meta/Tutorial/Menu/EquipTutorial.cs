/*
 * Leads the player with a moving pointer to the equipment page, then to a weapon in the bag, then
 * to equipping it from the preview. Page changes and inventory events on the bus drive the stages.
 * Each stage subscribes to the events that lead out of it, and its _deact method removes them, so
 * a preview closed early falls back to the bag. Equipping runs FinishPart, which returns to the
 * map page, unlocks pages, sends the progress and ends the step.
 */
using static Brindlewick.Constants.Analytics;
using BagEvents = Brindlewick.GameEvents.Menu.Inventory;

namespace Brindlewick.Menu.Meta;

/// <summary>The second lesson: to the equipment page, onto the weapon in the bag, into its preview and to equipping it.</summary>
public sealed class EquipTutorial : AMenuTutorialStep
{
    /// <summary>Seconds for the bag to show its cells after the page has turned.</summary>
    const float CellDelay = 0.1f;

    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        // Without a weapon in storage the lesson has nothing to point at, so Init returns before
        // it locks a page or attaches a handler.
        if (!MenuCore.storage.AllStorItems.Exists(cell => cell.data?.equipType == EquipType.Weapon))
        {
            Links.DestroyTutorialObjectsNow();
            return this;
        }

        Pages.UnlockMenu(MenuButtonsCtrl.EquipmentPage);
        Pages.LockMenu(MenuButtonsCtrl.BestiaryPage);
        MenuCore.shop.HideNotification();
        Links.HidePlayHand();
        tutManager = (MenuTutorialManager)manager;
        Watch(CheckOnMenu, CheckOnBadass);
        Links.ShowChestPointer();
        ResetStages();
        // With the page already open, no page change would come to start the second stage.
        if (Pages.selectionID == MenuButtonsCtrl.EquipmentPage)
            Stage02();

        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        LogFinish();
        tutManager = null;
        Pages.ResumeUpdate();
        return this;
    }

    public override void Detach()
    {
        Stage02_deact();
        Stage03_deact();
    }

    void ResetStages()
    {
        Stage01();
        Stage02_deact();
        Stage03_deact();
    }

    void Stage01()
    {
        ShowHand();
        Links.MovePointer(Links.eqPos1);
        TriggerStepStart();
    }

    void Stage02()
    {
        Tip(TutorialTip_Steps.tip_equipment_click_icon);
        // The weapon's cell is looked up inside the callback, when the delay is over, not when the
        // stage begins.
        Delay(CellDelay, () => Links.MovePointer(Links.GetWeaponInStor()));
        Bus.Subscribe<BagEvents.OpenItemPreviewEvent>(Stage03);
        Bus.Subscribe<BagEvents.OpenMaterialPreviewEvent>(OpenedMatWnd);
        TriggerStepStart();
    }

    void Stage02(BagEvents.ClosePreviewEvent e) => Stage02();

    void Stage02_deact()
    {
        // This stops all routines of the manager, not just those of this stage. tutManager is null
        // before Init has set it and again after Finish.
        tutManager?.StopAllRoutines();
        Bus.Unsubscribe<BagEvents.ClosePreviewEvent>(Stage02);
        Bus.Unsubscribe<BagEvents.OpenItemPreviewEvent>(Stage03);
        Bus.Unsubscribe<BagEvents.OpenMaterialPreviewEvent>(OpenedMatWnd);
    }

    void OpenedMatWnd(BagEvents.OpenMaterialPreviewEvent e)
    {
        // A material is a wrong turn: both preview handlers come off, and closing this preview
        // runs Stage02, which puts them back.
        Stage02_deact();
        Bus.Subscribe<BagEvents.ClosePreviewEvent>(Stage02);
        Links.MovePointer(Links.eqPos2_2);
    }

    void Stage03(BagEvents.OpenItemPreviewEvent e)
    {
        Stage02_deact();
        Tip(TutorialTip_Steps.tip_equipment_select_item);
        Links.MovePointer(Links.eqPos3);
        // Two ways lead out of the preview: equipping ends the lesson, closing goes back to the
        // bag. Both call Stage03_deact first, so neither handler outlives the stage.
        Bus.Subscribe<BagEvents.EquipItemEvent>(FinishPart);
        Bus.Subscribe<BagEvents.ClosePreviewEvent>(CheckOnClose);
    }

    void Stage03_deact()
    {
        Bus.Unsubscribe<BagEvents.ClosePreviewEvent>(CheckOnClose);
        Bus.Unsubscribe<BagEvents.EquipItemEvent>(FinishPart);
    }

    void CheckOnClose(BagEvents.ClosePreviewEvent e)
    {
        Stage03_deact();
        Stage02();
    }

    void CheckOnMenu() => ByPage(MenuButtonsCtrl.EquipmentPage, Stage02, ResetStages);

    void CheckOnBadass() => HandOnlyWithoutWindow();

    void FinishPart(BagEvents.EquipItemEvent e)
    {
        Tip(TutorialTip_Steps.tip_equipment_put_on);
        Stage03_deact();
        StopWatchingWindows(CheckOnBadass);
        Pages.OpenMenu(MenuButtonsCtrl.MapPage);
        Links.ShowTutoriualPlayEffect();
        Links.ShowChestPointer();
        // Comes after OpenMenu because CheckOnMenu is still attached while the page turns and
        // could show the hand again through ResetStages.
        HideHand();
        Pages.changeMenu -= CheckOnMenu;
        Pages.UnlockMenu(MenuButtonsCtrl.ShopPage);
        Pages.UnlockMenu(MenuButtonsCtrl.EquipmentPage);
        Pages.UnlockMenu(MenuButtonsCtrl.MapPage);
        GameCore.db.remote.UpdateProgress();
        // Comes last because the OnStepComplete handlers run inside this call, and by then the
        // pages are unlocked and the progress is sent.
        TriggerStepEnd();
    }
}
