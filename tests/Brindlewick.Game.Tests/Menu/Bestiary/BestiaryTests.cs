/*
 * Drives the bestiary through the menu: opening it, claiming stage rewards, turning pages, and
 * painting its portraits on other threads. Kills are written straight into the saved record, and
 * the book combines that record with each kind's ladder of award stages to decide what it shows
 * and pays. Most tests open the book first, press what a player would press, and run the game on
 * until the page has settled. Page numbers start at 1, while the bookmarks array starts at 0.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Bestiary;

public sealed class BestiaryTests : MenuTest
{
    static DayBookController Book => MenuCore.dayBook;

    static Local_DayBookData Record => GameCore.localData.Get<Local_DayBookData>();

    /// <summary>
    /// Adds kills to the record without a battle. A page that is already open may need
    /// UpdateMobData before it shows them.
    /// </summary>
    static void Kill(UnitID kind, int count) => Record.UpdateKillLog(new() { [(int)kind] = count });

    /// <summary>The menu as it stands once the Sunken City is done, with the book on its first page.</summary>
    HeadlessGame OpenBook()
    {
        // The world has to be cleared before the menu is opened again, as the bestiary tab is
        // locked until then. The last run gives the page time to finish turning.
        return game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Press("Bestiary tab").Run(1.5f);
    }

    /// <summary>
    /// Finds a kind only on the page that is open; for any other kind First throws.
    /// </summary>
    BookMobElement Slot(UnitID kind) => Book.mobs.First(slot => slot.mobData?.id == kind);

    [Fact]
    public void The_book_stays_shut_until_the_sunken_city_is_done_and_then_opens_on_its_first_page()
    {
        // These kills are enough for a reward, yet they light no notification while the book is
        // locked. The same kills light it once the book is open.
        Kill(UnitID.atlantis_Anglerfish, 30);
        Assert.True(MenuCore.buttonCtrl.GetLockStatus(MenuButtonsCtrl.BestiaryPage));
        Assert.False(Book.CheckOnRewards());
        Assert.False(Book.notification.ActiveSelf);

        OpenBook();

        Assert.Equal(MenuButtonsCtrl.BestiaryPage, MenuCore.buttonCtrl.selectionID);
        Assert.Equal(1, Book.CurrPageIndex);
        var kinds = Book.CurrPage.pageData.bookMobDatas;
        Assert.Equal(kinds, Book.mobs.Take(kinds.Length).Select(slot => slot.mobData));
        Assert.All(Book.mobs.Skip(kinds.Length), slot =>
        {
            Assert.Null(slot.mobData);
            Assert.Equal(0, slot.mobImg.Color.A);
        });
        // An empty slot stays in the grid with a transparent picture, so a finger can still hit
        // it. Pressing it must open no detail page.
        game.Press(Book.mobs.Skip(kinds.Length).Last(slot => Finger.CanReach(slot))).Run(1.5f);
        Assert.Null(Book.CurrentMob);
        Assert.True(Book.notification.ActiveSelf);
        Assert.True(Book.bookMarks[0].notification.ActiveSelf);
        Assert.False(Book.bookMarks[1].notification.ActiveSelf);
    }

    [Fact]
    public void Kills_far_past_the_ladder_pay_one_stage_a_claim_and_the_button_stays_on_while_the_next_is_reached()
    {
        OpenBook();
        var anglerfish = Slot(UnitID.atlantis_Anglerfish);
        var ladder = anglerfish.mobData!.awardStages;
        // Enough kills for the second stage also cover the first, so two claims are due and each
        // press pays one.
        Kill(UnitID.atlantis_Anglerfish, ladder[1].needKills);
        var gems = ConfigManager.gameData.HardCurrency;
        game.Press(anglerfish).Run(1.5f);
        Assert.Same(anglerfish, Book.CurrentMob);

        game.Press("Take bestiary reward").Run(1);
        Assert.Equal(1, Record.GetCurrStage((int)UnitID.atlantis_Anglerfish));
        Assert.True(Book.getAwardButton.Interactable);
        Assert.True(anglerfish.notification.ActiveSelf);
        Assert.Equal($"+{ladder[1].reward}", Book.costText.Text);

        game.Press("Take bestiary reward").Run(1);
        Assert.Equal(2, Record.GetCurrStage((int)UnitID.atlantis_Anglerfish));
        Assert.False(Book.getAwardButton.Interactable);
        // Kills are not used up by a claim: the count stays at the second stage's figure and is
        // now measured against the third.
        Assert.Equal($"{ladder[1].needKills}/{ladder[2].needKills}", Book.progressText.Text);
        Assert.Equal(gems + ladder[0].reward + ladder[1].reward, ConfigManager.gameData.HardCurrency);

        // The button is dead now: pressing it again pays nothing.
        game.Press("Take bestiary reward").Run(1);
        Assert.Equal(gems + ladder[0].reward + ladder[1].reward, ConfigManager.gameData.HardCurrency);
    }

    /// <summary>
    /// The server books the grant at once, while the stage taken reaches the server's progress a few frames later: a crash in
    /// between brings the stage back. Taken again, it must pay nothing more.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_stage_cut_off_by_a_crash_before_its_save_pays_once_when_taken_again(int frames)
    {
        OpenBook();
        var ladder = Slot(UnitID.atlantis_Anglerfish).mobData!.awardStages;
        Kill(UnitID.atlantis_Anglerfish, ladder[0].needKills);
        // The kills have to reach the server's progress before the crash, since the second claim
        // depends on them.
        game.Run(1);
        var account = GameCore.db.remote.UserID!;
        var gems = game.Server.Income(account, Backend.LocalServer.Gems);

        game.Press(Slot(UnitID.atlantis_Anglerfish)).Run(1.5f).Press("Take bestiary reward").Step(frames).Restart(crash: true).RunToFirstScene().Run(2);
        // The stage is back at 0 although its gems were already booked, which is what makes the
        // second claim possible.
        Assert.Equal(0, Record.GetCurrStage((int)UnitID.atlantis_Anglerfish));
        game.Press("Bestiary tab").Run(1.5f).Press(Slot(UnitID.atlantis_Anglerfish)).Run(1.5f).Press("Take bestiary reward").Run(2);

        Assert.Equal(1, Record.GetCurrStage((int)UnitID.atlantis_Anglerfish));
        // Income adds up what the account was granted, so a second grant would show here even if
        // the balance had been corrected.
        Assert.Equal(gems + ladder[0].reward, game.Server.Income(account, Backend.LocalServer.Gems));
        Assert.Equal(game.Server.Balance(account, Backend.LocalServer.Gems), ConfigManager.gameData.HardCurrency);
    }

    /// <summary>
    /// 15 with a bonus of .1 makes 16.5: the grant is 16 and the label says 17. 40 with .25 makes
    /// exactly 50, and both agree.
    /// </summary>
    [Theory]
    [InlineData(15, 0f, 15, 15)]
    [InlineData(15, .1f, 16, 17)]
    [InlineData(40, .25f, 50, 50)]
    public void The_label_rounds_the_perks_bonus_up_while_the_grant_cuts_it_down(int reward, float bonus, int granted, int shown)
    {
        Assert.Equal(granted, BookMobElement.Granted(reward, bonus));
        Assert.Equal(shown, BookMobElement.Promised(reward, bonus));
    }

    /// <summary>
    /// Zero kills would meet a need of 0, so the kind also has to have been killed once. After
    /// NextStage the need is 3, and the one kill no longer suffices.
    /// </summary>
    [Fact]
    public void A_first_stage_of_no_kills_waits_for_the_first_kill_and_then_pays_once()
    {
        var kind = new BookMobData { id = UnitID.atlantis_Octopus, awardStages = [new() { needKills = 0, reward = 5 }, new() { needKills = 3 }] };
        Assert.False(kind.ReadyToGet);

        Kill(UnitID.atlantis_Octopus, 1);
        Assert.True(kind.ReadyToGet);
        kind.NextStage();
        Assert.False(kind.ReadyToGet);
        Assert.Equal(1, Record.GetCurrStage((int)UnitID.atlantis_Octopus));
    }

    [Fact]
    public async Task A_kind_never_killed_shows_its_shadow_and_one_past_its_ladder_shows_only_its_kills()
    {
        OpenBook();
        var lookout = Slot(UnitID.atlantis_Skeleton_Archer);
        game.Press(lookout).Run(1.5f);
        Assert.Same(await lookout.mobData!.spriteClosedIcon!, Book.mobIcon.Sprite);
        Assert.Equal($"0/{lookout.mobData.awardStages[0].needKills}", Book.progressText.Text);
        Assert.True(Book.costButt.ActiveSelf);

        var ladder = lookout.mobData.awardStages;
        // Seven kills more than the last stage needs tell the plain kill count apart from the
        // ladder's own figures.
        Kill(UnitID.atlantis_Skeleton_Archer, ladder[^1].needKills + 7);
        // Each call moves the record one stage on, so after the loop no stage is left to claim.
        for (var stage = 0; stage < ladder.Length; stage++)
            Record.DoneStage((int)UnitID.atlantis_Skeleton_Archer);

        // The record was changed behind the open page, which has to be told to draw itself again.
        Book.UpdateMobData();
        game.Run(.5f);
        Assert.Same(await lookout.mobData.spriteIcon!, Book.mobIcon.Sprite);
        Assert.Equal($"{ladder[^1].needKills + 7}", Book.progressText.Text);
        Assert.False(Book.costButt.ActiveSelf);
        Assert.False(Book.getAwardButton.Interactable);
        Assert.Equal(1, Book.progressSlider.Value);
    }

    [Fact]
    public async Task Turning_to_another_page_from_a_detail_page_shows_that_pages_kinds_in_the_grid()
    {
        OpenBook();
        // The bookmarks fold away over a detail page; the lesson turns the pages from there.
        game.Press(Book.mobs[0]).Run(1.5f);
        Book.OpenNextPage();
        game.Run(2);

        // The book was on page 1, so the next page is the one behind the bookmark at index 1.
        var meadow = Book.bookMarks[1].pageData.bookMobDatas;
        Assert.Null(Book.CurrentMob);
        Assert.True(Book.allMobsPage.ActiveSelf);
        Assert.False(Book.mobPageGO.ActiveSelf);
        Assert.Equal(
            meadow.Select(kind => UtilsManager.locales[kind.mobNameID]),
            Book.mobs.Take(meadow.Length).Select(slot => slot.mobNameText.Text));
        Assert.Same(await meadow[0].spriteOpenedIcon!, Book.mobs[0].mobImg.Sprite);
        Assert.False(Book.Flipping);
    }

    /// <summary>The book as the window shows it: the pictures that it asks for are painted on other threads.</summary>
    void PaintBesideTheGame()
    {
        Graphics.Device = new FakeCard();

        // The windows made ahead would be painted beside the book, which only slows the test down.
        Scenes.Find<WindowArt>()!.StopAllRoutines();
    }

    /// <summary>A picture that nothing else has painted: the portraits are shared by every game that the process runs.</summary>
    static AssetData Unpainted(string name) => new Sprite(name, 4, 4, () => new byte[4 * 4 * Texture.BytesPerPixel]);

    [Fact]
    public async Task The_portraits_of_a_page_turned_to_are_painted_beside_the_game()
    {
        OpenBook();
        PaintBesideTheGame();
        var meadow = Book.bookMarks[1].pageData.bookMobDatas;
        // The pictures are exchanged before the page is turned, because turning it is what asks
        // for them.
        foreach (var kind in meadow)
            kind.openedImage = Unpainted(kind.Name);

        game.Press("Bookmark 2");
        var portraits = await Task.WhenAll(meadow.Select(kind => kind.spriteOpenedIcon!));
        FakeCard.RunWhilePainting(game, () => portraits.All(portrait => portrait.Texture.IsPainted) && !Book.Flipping);

        Assert.Equal(portraits, Book.mobs.Take(meadow.Length).Select(slot => slot.mobImg.Sprite));
    }

    [Fact]
    public async Task The_picture_of_a_detail_page_is_painted_beside_the_game()
    {
        OpenBook();
        PaintBesideTheGame();
        var anglerfish = Slot(UnitID.atlantis_Anglerfish);
        // One picture stands in for both the open and the shadowed portrait, so it does not matter
        // which of them the page chooses.
        var picture = Unpainted("Anglerfish");
        (anglerfish.mobData!.iconImage, anglerfish.mobData.closedImage) = (picture, picture);

        game.Press(anglerfish);
        var shown = await picture.GetSprite();
        // Waits for the painting and for the page turn alike, since either may finish last.
        FakeCard.RunWhilePainting(game, () => shown.Texture.IsPainted && Book.CurrentMob != null && !Book.Flipping);

        Assert.Same(shown, Book.mobIcon.Sprite);
    }

    /// <summary>
    /// OpenPage is raised only for a real turn: not for page 1 while it is open, nor for a step
    /// before it. The jump to the last page raises it once, and the step beyond that adds nothing.
    /// </summary>
    [Fact]
    public void Turning_to_the_open_page_or_past_either_end_does_nothing()
    {
        OpenBook();
        var opened = 0;
        Book.OpenPage += () => opened++;

        Book.OpenBookPage(1, playSound: true);
        Book.OpenPrewPage();
        game.Run(1.5f);
        Assert.Equal((1, 0), (Book.CurrPageIndex, opened));

        game.Press($"Bookmark {Book.bookMarks.Length}").Run(1.5f);
        Book.OpenNextPage();
        game.Run(1.5f);
        Assert.Equal((Book.bookMarks.Length, 1), (Book.CurrPageIndex, opened));
    }

    [Fact]
    public void A_kind_without_damage_types_shows_the_plain_one()
    {
        OpenBook();
        // The pattern also passes over empty slots, whose mobData is null.
        var plain = Book.mobs.First(slot => slot.mobData is { DamageTypes.Length: 0 });

        game.Press(plain).Run(1.5f);

        var shown = Book.damageTypes.images.Where(icon => icon.SceneObject.ActiveSelf).ToList();
        Assert.Equal(UtilsManager.locales.GetDamageTranslation(DamageType.Default), Assert.Single(shown).itemName);
        Assert.Same(MenuCore.icons.GetDamageIcon(DamageType.Default), shown[0].selfImage.Sprite);
    }

    /// <summary>
    /// Width stays at 336 while the height falls in steps: 430 for up to 9 kinds, 324 for 10 to 12,
    /// and 263 for 13.
    /// </summary>
    [Fact]
    public void The_grid_cells_shrink_as_a_page_holds_more_kinds()
    {
        OpenBook();
        Assert.InRange(Book.CurrPage.pageData.bookMobDatas.Length, 1, 9);
        Assert.Equal(new Vector2(336, 430), Book.mobsHolder.CellSize);

        game.Press("Bookmark 2").Run(1.5f);
        Assert.InRange(Book.CurrPage.pageData.bookMobDatas.Length, 10, 12);
        Assert.Equal(new Vector2(336, 324), Book.mobsHolder.CellSize);

        // Thirteen is passed in directly, so the step is checked without a page of that size.
        Book.ResizeHolder(13);
        Assert.Equal(new Vector2(336, 263), Book.mobsHolder.CellSize);
    }

    /// <summary>
    /// A closed bookmark gets nine tenths of an even share and the open one the rest. With five
    /// bookmarks on a bar of 1000, the closed ones take 180 each and the open one 280.
    /// </summary>
    [Fact]
    public void The_open_bookmark_takes_its_share_of_the_bar_and_all_that_the_closed_ones_leave()
    {
        OpenBook();
        var bar = UiRect.Of(Book.bookMarks[0].SceneObject.Parent!).Width;
        var count = Book.bookMarks.Length;
        var widths = Book.bookMarks.Select(mark => UiRect.Of(mark.SceneObject).Width).ToList();

        Assert.Equal(bar / count * .9f, widths[1], 1);
        Assert.Equal(bar, widths.Sum(), 1);
        Assert.True(widths[0] > widths[1]);
    }
}
