/*
 * Leads the player to the talents page and its first perk, after topping up the coins to its
 * price. Init attaches the page and window handlers and starts a short wait before Stage01 points
 * the way. CheckOnMenu then switches between Stage01 and Stage02 as pages change. An upgrade
 * attempt runs Stage03, which waits for a window to close, and Stage04 ends the step, opening the
 * map page first if storage holds no weapon.
 */
using static Brindlewick.Constants.Analytics;
using TalentEvents = Brindlewick.GameEvents.Menu.Talents;

namespace Brindlewick.Menu.Meta;

/// <summary>The first lesson: to the talents page and the first perk, paid for if the player cannot afford it.</summary>
public sealed class PassiveTalentTutorial : AMenuTutorialStep
{
    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        var progress = GameCore.db.userData.Progress;
        if (progress.passiveTalents.Count > 0)
        {
            Skip(manager);
            return this;
        }

        var price = MenuCore.configs.Get<PassiveTalentConfig>().GetUpgradeCost();
        var coins = ConfigManager.gameData.SoftCurrency;
        // Only the shortfall is given: at a price of 100, a player with 30 coins receives 70, and
        // one with 100 or more receives nothing.
        if (coins < price)
            GameCore.db.remote.RecieveMoney(RecieveSource.Battle, new() { [(int)Constants.Items.Currency.Soft] = price - coins }, null, null);

        MenuCore.shop.HideNotification();
        Links.talentResetButt?.Interactable = false;
        Pages.changeMenu += CheckOnMenu;
        tutManager = (MenuTutorialManager)manager;
        Begin(waitStart());
        Windows.OpenMenu += CheckOnPointer;
        Windows.CloseMenu += CheckOnPointer;
        TriggerStepStart();
        Pages.LockMenu(MenuButtonsCtrl.EquipmentPage);
        Pages.LockMenu(MenuButtonsCtrl.BestiaryPage);
        Links.ShowChestPointer();
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        return Finished(CheckOnMenu);
    }

    public override void Detach() => Bus.Unsubscribe<TalentEvents.TryUpgradePassiveTalent>(Stage03);

    IEnumerator waitStart()
    {
        yield return UtilsManager.yields.WaitFor(0.1f);
        Links.ActivateTutorialObjects();
        Stage01();
    }

    void CheckOnPointer() => HandOnlyWithoutWindow();

    void CheckOnMenu()
    {
        if (Pages.selectionID == MenuButtonsCtrl.TalentsPage)
        {
            Stage02();
            return;
        }

        Stage01();
        // Away from the talents page an upgrade no longer advances the lesson; Stage02 subscribes
        // again when the player returns.
        Bus.Unsubscribe<TalentEvents.TryUpgradePassiveTalent>(Stage03);
    }

    void Stage01()
    {
        Links.MovePointer(Links.pasTalPos1);
        TriggerStepStart();
    }

    void Stage02()
    {
        Tip(TutorialTip_Steps.tip_talant_click_icon);
        DelayOnPage(0.15f, MenuButtonsCtrl.TalentsPage, () => Links.MovePointer(Links.pasTalPos2));
        Bus.Subscribe<TalentEvents.TryUpgradePassiveTalent>(Stage03, true);
        TriggerStepStart();
    }

    void Stage03(TalentEvents.TryUpgradePassiveTalent e)
    {
        Tip(TutorialTip_Steps.tip_talant_upgrade_first);
        Bus.Unsubscribe<TalentEvents.TryUpgradePassiveTalent>(Stage03);
        HideHand();
        // The lesson resumes when the next window closes. Until then the hand stays hidden, and
        // Stage04 shows it again itself.
        Register(ref Windows.CloseMenu, Stage04);
        StopWatchingWindows(CheckOnPointer);
    }

    void Stage04()
    {
        // Removed first, so that Stage04 runs once and later window closings do not end the step
        // again.
        Windows.CloseMenu -= Stage04;
        ShowHand();
        // EquipTutorial needs a weapon in storage to begin. With one there the step ends at once;
        // without one the player is sent to the map page and wasTutorialBattle is set.
        if (MenuCore.storage.AllStorItems.Exists(cell => cell.data?.equipType == EquipType.Weapon))
        {
            TriggerStepEnd();
            return;
        }

        Pages.OpenMenu(MenuButtonsCtrl.MapPage);
        Links.ShowTutoriualPlayEffect();
        var worlds = GameCore.localData.Get<Local_WorldsData>();
        worlds.wasTutorialBattle = true;
        // Follows the change of the flag and precedes the end of the step, whose handlers run
        // inside TriggerStepEnd.
        GameCore.localData.Update<Local_WorldsData>();
        TriggerStepEnd();
    }
}
