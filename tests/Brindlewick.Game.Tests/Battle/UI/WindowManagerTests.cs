/*
 * Tests how battle windows are opened, queued, stacked and closed, and what that does to time, to
 * the pause and to the choice of the next room. Windows shows a window at once through ForceOpen,
 * or later through its queue, while tips run beside the windows and do not count as active.
 * Closing takes time to play out, so tests run for Settle before they look at the result. Several
 * cases depend on World.nextMapType, the kinds of room the gates lead to, which must be set before
 * the window is shown.
 */
using MapListType = Brindlewick.Constants.MapData.MapListType;

namespace Brindlewick.Game.Tests;

public sealed class WindowManagerTests : BattleInterfaceTest
{
    [Fact]
    public void Forcing_an_open_window_again_does_not_show_it_anew_and_closing_runs_once()
    {
        var closes = 0;
        var ignored = false;
        var window = Open<TutorialGoToMenu_Window>(() => { closes++; });
        window.OnAfterClose = () => closes++;

        // A second ForceOpen returns the window already open and drops the new callback, so
        // ignored stays false.
        Assert.Same(window, Windows.ForceOpen<TutorialGoToMenu_Window>(() => { ignored = true; }));
        Windows.ForceClose<TutorialGoToMenu_Window>();
        // Asks for a second closing while the first still plays out. The window stays active until
        // then, and both close handlers must run once each, which makes 2.
        window.Close();
        Assert.True(Windows.isActiveWindow);
        Game.Run(Settle);

        Assert.Equal((2, false, false), (closes, ignored, Windows.isActiveWindow));
    }

    [Fact]
    public void A_tip_that_ends_behind_the_pause_window_leaves_time_standing()
    {
        var tip = Windows.AddTipToQueue<BigTipWindow>(new BigTipWindowData());
        Assert.False(Windows.isActiveWindow);
        Game.Press("Pause");
        // The tip ends while the pause window is open. It must not set time going again, which is
        // left to "Continue".
        tip.Close();
        Game.Run(Settle);
        Assert.Equal((false, 0), (tip.SceneObject.ActiveSelf, Time.Scale));

        Game.Press("Continue").Run(Settle);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_skill_banner_stays_over_the_closing_choice_but_hides_under_the_pause_window_until_it_closes()
    {
        // The banner already exists in the scene but is inactive, so the search has to include
        // inactive objects.
        var tip = Scenes.FindAll<BigTipWindow>(includeInactive: true).Single();
        var slot = Open<SelectSkillWindow>().GetInChildren<SkillItem>()!;
        Game.RunUntil(() => slot.canSelect).Press(slot).RunUntil(() => tip.IsOpen, 1);
        Assert.True(Banner(), "the banner of the skill just taken shows over the choice as it closes");

        Game.Press("Pause").Run(Settle);
        Assert.False(Banner(), "the pause window covers the banner");

        Game.Press("Continue").Run(Settle);
        Assert.Equal((true, true), (tip.IsOpen, Banner()));

        // A piece without a UiGroup counts as visible, because null does not match the pattern. A
        // single piece with an alpha of 0 makes the whole banner count as hidden.
        bool Banner() => tip.SceneObject.Children.All(piece => piece.Get<UiGroup>() is not { Alpha: 0 });
    }

    [Fact]
    public void A_tip_shown_again_while_it_closes_stays_for_its_whole_time()
    {
        var tip = Windows.AddTipToQueue<BigTipWindow>(new BigTipWindowData());
        // The second request has to fall within the closing itself. If that closing ran on to its
        // end, the tip would be gone a second later.
        Game.RunUntil(() => tip.closing);

        Windows.AddTipToQueue<BigTipWindow>(new BigTipWindowData());
        Game.Run(1);

        Assert.True(tip.IsOpen);
    }

    [Fact]
    public void Windows_that_decline_to_show_do_not_block_the_queue()
    {
        // With only an ordinary room ahead, the fairy ring and the treasure gate lesson both have
        // nothing to show and decline.
        World.nextMapType = [MapListType.DefaultMap];
        Windows.AddToQueue<ForestCircleWindow>();
        Windows.AddToQueue<TutorialGateSplit>(MapListType.TreasureMaps);
        var choice = Windows.AddToQueue<SelectSkillWindow>();
        // The reference is available while the window is still waiting in the queue.
        Assert.Same(choice, Windows.GetWindowRef<SelectSkillWindow>());

        // Three calls for three queued windows; the first two must pass the turn on instead of
        // holding it.
        for (var i = 0; i < 3; i++)
            Windows.ShowNextWindow();

        Assert.Equal([choice], Windows.ActiveWindows);
    }

    [Fact]
    public void Tutorial_windows_can_be_closed_on_every_showing()
    {
        // The treasure room has to be among the gates, or the gate lesson would decline to show.
        World.nextMapType = [MapListType.DefaultMap, MapListType.TreasureMaps];
        // The second round finds windows that have been closed once, so a closing state that was
        // not reset would keep them open.
        for (var showing = 0; showing < 2; showing++)
        {
            Open<TutorialStart_Window>().Close();
            Open<TutorialEvade_Window>();
            Open<TutorialLeaveLevel_Window>();
            Open<TutorialGateSplit>(MapListType.TreasureMaps);
            Assert.Equal(3, Windows.ActiveWindows.Count);

            // One tap in the middle of the screen must close all three windows.
            Finger.Tap(Canvas.ReferenceSize / 2);
            Game.Run(Settle);
            Assert.False(Windows.isActiveWindow);
        }
    }

    [Fact]
    public void The_level_up_label_flies_in_and_closes_itself()
    {
        var label = Windows.ForceOpen<LevelUpLabelWindow>(Hero);
        Game.Step(15);
        Assert.Equal(-240, label.imageHolder.AnchoredPosition.Y, 1f);

        Game.Run(0.8f);
        Assert.True(label.IsOpen);
        // The label is still open after 15 frames and 0.8 seconds, and gone 0.2 seconds later,
        // without any press.
        Game.Run(0.2f);
        Assert.False(Windows.isActiveWindow);
    }

    [Fact]
    public void Escape_pauses_and_resumes_but_does_not_reach_through_a_window()
    {
        Finger.Strike(Key.Back);
        Game.Run(Settle);
        Assert.True(Windows.IsPaused);

        Finger.Strike(Key.Back);
        Game.Run(Settle);
        Assert.Equal((false, 1), (Windows.isActiveWindow, Time.Scale));

        var choice = Open<SelectSkillWindow>();
        // With a choice open the key must neither close it nor put a pause window on top.
        Finger.Strike(Key.Back);
        Assert.Equal([choice], Windows.ActiveWindows);
    }

    [Fact]
    public void A_falling_hero_cannot_pause_and_so_cannot_get_both_result_and_revive()
    {
        TestRun.Kill(Hero);

        // The press on pause comes after the death and has to be ignored, so the first window to
        // appear is the offer to revive.
        Game.Press("Pause").RunUntil(() => Windows.isActiveWindow);

        Assert.IsType<ResurrectionWindow>(Assert.Single(Windows.ActiveWindows));
    }

    [Theory]
    [InlineData(MapListType.TreasureMaps)]
    [InlineData(MapListType.HardcoreMap)]
    public void The_fairy_ring_chooses_the_next_room(MapListType kind)
    {
        var room = TestRun.OneDummy.Build();
        // This is the only fixed room, and it is listed under the kind being tested, so reaching
        // it proves that the button asked for that kind.
        World.CurrentWorld.FixedMaps = [new FixedMaps { type = kind, maps = [room] }];
        World.nextMapType = [MapListType.DefaultMap, MapListType.MerchantMaps];
        var ring = Open<ForestCircleWindow>();

        Game.Press(kind == MapListType.TreasureMaps ? ring.goldButton : ring.hardButton).Run(Settle);

        Assert.Same(room, World.NextMap);
        Assert.False(Windows.isActiveWindow);
    }

    [Fact]
    public void The_fairy_ring_is_not_offered_in_a_room_that_leads_on_by_a_hall()
    {
        // The room's own index is listed as leading on by a hall. The gates are the same as in the
        // test where the ring does open, so the hall alone decides.
        World.CurrentWorld.MergedBoostMaps = [new MergedMaps { levels = [GameCore.battle.map.CurrentMap.currentIndex] }];
        World.nextMapType = [MapListType.DefaultMap, MapListType.MerchantMaps];
        Windows.AddToQueue<ForestCircleWindow>();
        Windows.ShowNextWindow();

        Assert.False(Windows.isActiveWindow);
    }

    [Fact]
    public void Gate_pointers_hide_behind_a_window_and_end_with_the_room()
    {
        World.nextMapType = [MapListType.DefaultMap];
        var tip = Windows.AddTipToQueue<PointerTipWindow>();
        // One gate ahead lights one pointer, and the second stays off.
        Assert.Equal([true, false], tip.Holders.Select(pointer => pointer.SceneObject.ActiveInHierarchy));

        var pause = Open<PauseWindow>();
        Assert.False(tip.GlobalHolder.SceneObject.ActiveSelf);

        pause.Close();
        // Closing the window alone would bring the pointers back, so the next room is entered
        // before checking that the tip has ended.
        Game.Run(Settle).EnterRoom(2).Run(Settle);
        Assert.False(tip.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_developers_list_names_each_skill_and_gives_the_one_tapped()
    {
        // Relies on the window listing the skills in the same order, so its first cell belongs to
        // the first skill.
        var skill = GameCore.battle.skills.GetAllSkils()[0];
        var cell = Open<SkillList_Test>().GetInChildren<Window_TestSkill>()!;
        Assert.Equal(skill.GetName(), cell.SkillCount.Text);

        Game.Press(cell).Run(Settle);

        Assert.Equal((1, false), (Hero.skills.SkillsCount(skill), Windows.isActiveWindow));
    }

    [Fact]
    public void The_pause_window_shows_each_skill_once_and_sums_by_kind_only_the_loot_in_hand()
    {
        var skill = NewSkill("twice");
        skill.Init(Hero);
        skill.Init(Hero);
        var rune = ConfigManager.dataBase.items.First(item => item is MaterialItemData { IsRune: true });
        Hero.loot.Collect(rune, 2);
        // A duplicate is another object of the same kind. It must join the first stack, 2 + 3 = 5,
        // and not get a cell of its own.
        Hero.loot.Collect(rune.Duplicate(), 3);
        Hero.loot.Collect(ConfigManager.dataBase.coin, 9);
        Hero.loot.Collect(ConfigManager.dataBase.GetItem(Constants.Items.Drop.Crystal, ItemType.Simple)!, 4);
        // All 4 crystals are paid out again, so they must leave no cell. Coins get none either,
        // and the runes remain as the only one.
        Hero.loot.TakeMoney(Constants.Items.Currency.Hard, 4);

        var pause = Open<PauseWindow>();

        Assert.Equal("x2", Assert.Single(Cells(pause.SkillsList), cell => cell.itemRef == skill).SkillCount.Text);
        var loot = Assert.Single(Cells(pause.DropList));
        Assert.Equal("x5", loot.RewardText.Text);
        // The finger stays down, since the hint is read while the cell is held.
        Finger.Press(loot);
        Assert.Equal(UtilsManager.locales[rune.itemNameID], pause.Hint.nameText.Text);
    }

    static List<Window_DropSkillItem> Cells(UiRect list) => list.SceneObject.GetAllInChildren<Window_DropSkillItem>();
}
