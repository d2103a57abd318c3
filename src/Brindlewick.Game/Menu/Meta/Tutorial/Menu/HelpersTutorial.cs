/*
 * Guides the player from the map page into the pet window, to an open pet, its select button and
 * the way out. After a short delay waitStart points at the first target; page changes, window
 * events and bus events then move the lesson between stages. Stage04 decides whether the pet on
 * view can be selected or the pointer must return to the pet cell. Selecting a pet does not end
 * the step: the next window to close does, through fin.
 */
using static Brindlewick.Constants.Analytics;
using PetEvents = Brindlewick.GameEvents.Menu.Helpers;

namespace Brindlewick.Menu.Meta;

/// <summary>
/// The pets lesson: once the first world is done and the player has no pet, to the pet window, an unlocked pet, its select button
/// and back out. The pet window makes the choice and saves it.
/// </summary>
public sealed class HelpersTutorial : AMenuTutorialStep
{
    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        if (GameCore.db.userData.Progress.currentHelper != 0)
        {
            // A player with a pet has nothing to learn here.
            Skip(manager);
            return this;
        }

        // Until the first world is done the tutorial objects are destroyed and Init returns with
        // no handler attached.
        if (!GameCore.localData.Get<Local_WorldsData>().IsWorldDone((int)Constants.World.ID.Atlantis))
        {
            ((MenuTutorialManager)manager).DestroyTutorialObjs();
            return this;
        }

        Watch(CheckOnMenu, CheckOnBadass);
        // Called once by hand, since a window that is already open raises no opening event.
        CheckOnBadass();
        tutManager = (MenuTutorialManager)manager;
        Links.HidePlayHand();
        Links.ShowChestPointer();
        Begin(waitStart());
        TriggerStepStart();
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        // Gives back the play hand that Init hid.
        Links.ShowPlayHand();
        return Finished(CheckOnMenu, Stage03, Stage02);
    }

    /// <summary>
    /// Covers the four bus subscriptions that Stage03 and Stage05 make, whichever stage the lesson
    /// has reached. Page and window handlers are not touched here.
    /// </summary>
    public override void Detach()
    {
        Bus.Unsubscribe<PetEvents.SelectHelperToView>(Stage04);
        Bus.Unsubscribe<PetEvents.OpenHelperSelectTab>(Stage04);
        Bus.Unsubscribe<PetEvents.OpenHelperUpgradeTab>(StageBackFromUpgrade);
        Bus.Unsubscribe<PetEvents.SelectHelper>(Stage06);
    }

    IEnumerator waitStart()
    {
        yield return UtilsManager.yields.WaitFor(0.1f);
        Links.ActivateTutorialObjects();
        CheckOnBadass();
        Stage01();
        yield return UtilsManager.yields.WaitFor(0.2f);
        // About 0.3 seconds after the start the page is checked by hand, because a player already
        // on the map page causes no page change to lead on from Stage01.
        CheckOnMenu();
        CheckOnBadass();
    }

    void CheckOnBadass() => HandWithoutWindowOr<HelperWindow>();

    void CheckOnMenu() => ByPage(MenuButtonsCtrl.MapPage, Stage02, ResetStages);

    void ResetStages()
    {
        Stage01();
        DropWindowStages(Stage03, Stage02);
    }

    void Stage01()
    {
        Links.MovePointer(Links.battlePos1);
        TriggerStepStart();
    }

    void Stage02()
    {
        DropWindowStages(Stage03, Stage02);
        DelayOnPage(0.15f, MenuButtonsCtrl.MapPage, () => Links.MovePointer(Links.helpPos1));
        Windows.OpenMenu += Stage03;
    }

    void Stage03()
    {
        // Another window opening leaves Stage03 attached, so the lesson goes on waiting for the
        // pet window.
        if (!FrontIs<HelperWindow>())
            return;

        Windows.OpenMenu -= Stage03;
        Tip(TutorialTip_Steps.tip_helper_click_icon);
        Register(ref Windows.CloseMenu, Stage02);
        Links.MovePointer("HelperCell");
        Bus.Subscribe<PetEvents.SelectHelperToView>(Stage04, true);
        Bus.Subscribe<PetEvents.OpenHelperSelectTab>(Stage04, true);
        Bus.Subscribe<PetEvents.OpenHelperUpgradeTab>(StageBackFromUpgrade, true);
        TriggerStepStart();
    }

    /// <summary>
    /// The upgrade tab is a detour. Closing the window runs Stage02, which leads the player in
    /// again.
    /// </summary>
    void StageBackFromUpgrade(PetEvents.OpenHelperUpgradeTab e) => Links.MovePointer("Helper_CloseButton");

    void Stage04(PetEvents.SelectHelperToView e) => Stage04(e.selectedHelper);

    /// <summary>
    /// This event is taken to name no pet, so null sends the pointer back to the pet cell.
    /// </summary>
    void Stage04(PetEvents.OpenHelperSelectTab e) => Stage04((HelperData?)null);

    void Stage04(HelperData? shown)
    {
        // Stage05 subscribes this handler again, and so does Stage03 while the pet window is in
        // front.
        Bus.Unsubscribe<PetEvents.SelectHelperToView>(Stage04);
        // Null fails this pattern just as a locked pet does, so only an open pet leads on to the
        // select button.
        if (shown is { IsOpen: true })
            Stage05();
        else
            Stage03();
    }

    void Stage05()
    {
        Delay(0.05f, () => Links.MovePointer("Helper_SelectButton"));
        Tip(TutorialTip_Steps.tip_helper_select);
        // Viewing another pet goes through Stage04 again: moving from an open pet to a locked one
        // takes the pointer back to the pet cell.
        Bus.Subscribe<PetEvents.SelectHelperToView>(Stage04, true);
        Bus.Subscribe<PetEvents.SelectHelper>(Stage06, true);
    }

    void Stage06(PetEvents.SelectHelper e)
    {
        // Once a pet is selected, looking at others or changing tabs must not draw the pointer
        // away from the close button.
        Bus.Unsubscribe<PetEvents.SelectHelperToView>(Stage04);
        Bus.Unsubscribe<PetEvents.OpenHelperSelectTab>(Stage04);
        Bus.Unsubscribe<PetEvents.OpenHelperUpgradeTab>(StageBackFromUpgrade);
        Tip(TutorialTip_Steps.tip_helper_get);
        Links.MovePointer("Helper_CloseButton");
        Register(ref Windows.CloseMenu, fin);
        DropWindowStages(Stage03, Stage02);
    }

    void fin()
    {
        StopWatchingWindows(CheckOnBadass);
        // Removed before the step ends, so a later window closing cannot end it a second time.
        Windows.CloseMenu -= fin;
        DropWindowStages(Stage03, Stage02);
        Pages.changeMenu -= CheckOnMenu;
        TriggerStepEnd();
        Bus.Unsubscribe<PetEvents.SelectHelperToView>(Stage04);
        Bus.Unsubscribe<PetEvents.SelectHelper>(Stage06);
    }
}
