/*
 * Drives the real menu headlessly through the perk lesson and the equipment lesson, checking after
 * each press where the hand points, which page is open and what is saved. The constructor brings a
 * new player to the menu with the perk lesson already running; tests of the weapon step then go
 * through Reopen, which edits the saved progress and builds the menu again. FollowHand makes the
 * press that the hand shows, and Links gives the targets to compare with. Manager and Links are
 * looked up on each use, because a reopened menu may have new ones. The probe collects the
 * analytics events behind Tips, and Reopen empties it.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Analytics;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Tutorial;

/// <summary>The lesson's first two steps: the first perk, then the first weapon.</summary>
public sealed class MenuLessonTests : IDisposable
{
    HeadlessGame game;
    readonly AnalyticsProbe probe;

    public MenuLessonTests()
    {
        game = HeadlessGame.InMenuLesson().Run(.5f);
        probe = new AnalyticsProbe();
    }

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    static MenuTutorialManager? Manager => Scenes.Find<MenuTutorialManager>();

    static TutorialLinks Links => MenuCore.tutor;

    /// <summary>
    /// The tutorial step of each recorded tip event, in the order recorded. Reopen clears the
    /// events, so after it the list covers only the new visit.
    /// </summary>
    List<object?> Tips => probe.Values(CustomEventTypes.TutorialTip_ChangeStep, CustomEeventArgs.TUTORIAL_STEP);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_is_led_to_his_first_perk_and_can_pay_for_it()
    {
        Assert.IsType<PassiveTalentTutorial>(Manager!.currStep);
        Assert.True(Manager.IsTutorialStarted);
        Assert.Same(Links.pasTalPos1, Links.th!.target);
        // The lesson would be stuck at its second press if the first upgrade cost more than a new
        // player holds.
        Assert.True(ConfigManager.gameData.SoftCurrency >= MenuCore.configs.Get<PassiveTalentConfig>().GetUpgradeCost());
        // While the perk is being taught, the pages that would lead away from it are locked.
        Assert.True(MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.EquipmentPage));
        Assert.True(MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.BestiaryPage));

        Assert.True(game.FollowHand());
        Assert.Equal(MenuButtonsCtrl.TalentsPage, MenuCore.buttonCtrl.selectionID);
        Assert.Same(Links.pasTalPos2, Links.th.target);

        Assert.True(game.FollowHand());
        // The second press buys the perk, so the hand goes away at once; the window with the
        // result opens later, hence the wait before pressing Continue.
        Assert.False(Links.pointerHand!.ActiveSelf);
        game.RunUntil(() => MenuCore.windows.HasOpenedWindow).Run(.3f).Press("Continue").Run(.5f);

        Assert.Single(Progress.passiveTalents);
        Assert.Equal(1, Progress.MenuTutorStep);
        // Only the first two tips are compared, so tips that follow the purchase do not matter
        // here.
        Assert.Equal([TutorialTip_Steps.tip_talant_click_icon, TutorialTip_Steps.tip_talant_upgrade_first], Tips.Take(2));

        // The start items are worn, so the bag holds no weapon yet: the player is sent to the map and his next run.
        Assert.Equal(MenuButtonsCtrl.MapPage, MenuCore.buttonCtrl.selectionID);
        // The flag is read from the device's local data, apart from the progress checked above.
        Assert.True(GameCore.localData.Get<Local_WorldsData>().wasTutorialBattle);
    }

    /// <summary>On the talents page the hand moves to the perk a moment later; a player who has turned back meanwhile is led again.</summary>
    [Fact]
    public void The_perk_lesson_leaves_the_hand_on_the_talents_tab_when_the_page_changes_before_it_moves()
    {
        // Two frames on the talents tab are too short for the hand's delayed move. The half second
        // after turning back lets that delay run out, so a move that ignored the page change would
        // show as pasTalPos2.
        game.Press("Talents tab").Step(2).Press("Map tab").Run(.5f);

        Assert.Equal(MenuButtonsCtrl.MapPage, MenuCore.buttonCtrl.selectionID);
        Assert.Same(Links.pasTalPos1, Links.th!.target);
    }

    [Fact]
    public void Opening_a_window_hides_the_hand_until_it_closes()
    {
        // No frame is run between the calls and the checks, so the hand must react to the opening
        // and closing themselves.
        MenuCore.windows.OpenWindow<ErrorWindow>(WindowBackType.blured, WindowBGPos.overAll, closeOther: true);
        Assert.False(Links.pointerHand!.ActiveSelf);

        MenuCore.windows.CloseCurrentWindow();
        Assert.True(Links.pointerHand.ActiveSelf);
    }

    /// <summary>
    /// The lesson's canvas lies over every window. A window that opens by itself over the page, even as the lesson begins, waits
    /// the hand out.
    /// </summary>
    [Theory]
    [InlineData("Level up!")]
    [InlineData("Daily bonus")]
    [InlineData("Unfinished run")]
    public void The_hand_waits_behind_a_window_that_covers_what_it_points_at(string window)
    {
        // Stops as soon as the lesson has started, not half a second later, so that the window
        // opens just as the hand is being put in place.
        game.ReopenMenu().RunUntil(() => Manager is { IsTutorialStarted: true });
        // The hand's only child is watched instead of the hand itself, and through the hierarchy,
        // so hiding either one counts as hidden.
        var hand = Links.pointerHand!.Children.Single();

        // The cast in the last arm gives the switch a common type, since the arms open windows of
        // different classes; the result is not needed.
        _ = window switch
        {
            "Level up!" => MenuCore.windows.OpenWindow<NewLevelWindow>(WindowBackType.sin, WindowBGPos.overAll, false),
            "Daily bonus" => MenuCore.windows.OpenWindow<DailyBonusWindow>(false, WindowBGPos.btwnPanels, false),
            _ => (MenuWindow?)MenuCore.windows.OpenWindow<ResumeGameWindow>(WindowBackType.top_bottom, WindowBGPos.overAll, false),
        };
        game.Run(.5f);
        Assert.False(hand.ActiveInHierarchy);

        MenuCore.windows.CloseCurrentWindow();
        game.Run(.5f);
        Assert.True(hand.ActiveInHierarchy);
        Assert.Same(Links.pasTalPos1, Links.th!.target);
    }

    [Fact]
    public void A_player_with_a_perk_skips_to_the_weapon_without_a_grant()
    {
        // Read before the menu is reopened, so that coins granted for a perk lesson that is
        // skipped would show as a difference.
        var coins = ConfigManager.gameData.SoftCurrency;
        game = Reopen(game, progress => progress.passiveTalents[1] = 1);

        Assert.Equal(1, Progress.MenuTutorStep);
        Assert.Equal(coins, ConfigManager.gameData.SoftCurrency);
        Assert.Empty(Tips);
    }

    [Fact]
    public void Without_a_weapon_in_the_bag_the_equipment_step_waits_for_the_next_visit()
    {
        game = Reopen(game, progress => progress.MenuTutorStep = 1);
        // The step is current but shows nothing: having a lesson in currStep does not mean that it
        // prompts.
        Assert.IsType<EquipTutorial>(Manager!.currStep);
        Assert.False(Lesson.Prompts);
        Assert.Null(Lesson.Pointed());

        // The bow alone does not wake the step; the menu is opened anew, and the step looks at the
        // bag on that visit.
        game.Give(Drop.Weapon_Bow).ReopenMenu().Run(.5f);

        Assert.True(Lesson.Prompts);
        Assert.Same(Links.eqPos1, Links.th!.target);
    }

    [Fact]
    public void The_equipment_step_leads_into_the_bag_and_ends_when_the_weapon_is_worn()
    {
        game = Reopen(game, progress => progress.MenuTutorStep = 1);
        game.Give(Drop.Weapon_Bow).ReopenMenu().Run(.5f);

        // The three presses are the equipment tab, the weapon in the bag and the button that puts
        // it on, each leaving the hand on the next target.
        Assert.True(game.FollowHand());
        Assert.Equal(MenuButtonsCtrl.EquipmentPage, MenuCore.buttonCtrl.selectionID);
        Assert.Same(Links.GetWeaponInStor(), Links.th!.target);

        Assert.True(game.FollowHand());
        Assert.Same(Links.eqPos3, Links.th.target);

        Assert.True(game.FollowHand());
        Assert.Equal(Drop.Weapon_Bow, MenuCore.inventory.GetWorn(EquipType.Weapon)!.drop);
        Assert.Equal(MenuButtonsCtrl.MapPage, MenuCore.buttonCtrl.selectionID);
        Assert.Equal(2, Progress.MenuTutorStep);
        // The lock that the lesson put on the page must be gone once the lesson has moved on to
        // step 2.
        Assert.False(MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.EquipmentPage));
        // The whole list is compared, so a tip that is missing, repeated or out of order fails the
        // test.
        Assert.Equal(
            [TutorialTip_Steps.tip_equipment_click_icon, TutorialTip_Steps.tip_equipment_select_item, TutorialTip_Steps.tip_equipment_put_on],
            Tips);
    }

    [Fact]
    public void Closing_the_preview_without_equipping_points_at_the_weapon_again()
    {
        game = Reopen(game, progress => progress.MenuTutorStep = 1);
        game.Give(Drop.Weapon_Bow).ReopenMenu().Run(.5f);
        // The first press opens the bag and the second opens the weapon's preview, which is then
        // closed without wearing the weapon.
        game.FollowHand();
        game.FollowHand();

        MenuCore.inventory.window.HideWindow();
        game.Run(.3f);

        Assert.Same(Links.GetWeaponInStor(), Links.th!.target);
        Assert.Equal(1, Progress.MenuTutorStep);
    }

    [Fact]
    public void A_kill_mid_step_resumes_at_that_step()
    {
        game = Reopen(game, progress => progress.MenuTutorStep = 1);
        // Both the step and the bow have to outlive the crash: with the step alone the lesson
        // would be current but point at nothing.
        game.Give(Drop.Weapon_Bow).Run(1).Restart(crash: true).RunToFirstScene().Run(.5f);

        Assert.IsType<EquipTutorial>(Manager!.currStep);
        Assert.Same(Links.eqPos1, Links.th!.target);
    }

    /// <summary>The same player, changed and brought back to the menu.</summary>
    HeadlessGame Reopen(HeadlessGame old, Action<DB_UserGameProgress> change)
    {
        // The change is made and passed on before the menu is reopened, because the new menu
        // chooses its lesson from the saved progress. The probe is emptied in between, so tips
        // from the earlier visit are not counted.
        change(Progress);
        GameCore.db.remote.UpdateProgress();
        probe.Events.Clear();
        return old.ReopenMenu().Run(.5f);
    }
}
