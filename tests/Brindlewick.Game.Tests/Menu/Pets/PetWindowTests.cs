/*
 * Plays the pets' window through button presses on a headless game and checks the results in three
 * places: the window's labels, the loaded HelperData and the saved helpersData array. The
 * constructor brings the game to the menu with Atlantis cleared; a test then gives the goods it
 * needs, calls Open and presses Helper_UpgradeButton before it touches stars, skills or flasks.
 * Each Run lets the game move on, and where a test leaves it out, the purchase is meant to be
 * still pending when the shown pet changes. A second pet comes from PetWindowFixtures.
 */
using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>The pets' window as a new player meets it once the Sunken City is done: the turtle, his stars, skills and tonics.</summary>
public sealed class PetWindowTests : MenuTest
{
    const int Turtle = (int)UnitID.player_helper_cherepachka;

    /// <summary>
    /// Looked up again at each use, so an assert after a purchase reads what the menu holds at that
    /// moment.
    /// </summary>
    static HelperData Prud => MenuCore.helper.GetLoadedHelper(Turtle)!;
    static int Coins => ConfigManager.gameData.SoftCurrency;
    /// <summary>
    /// StackOf gives null when no shard is held, which counts as 0 here.
    /// </summary>
    static int Shards => MenuCore.storage.StackOf(Drop.Shard_Atlantis)?.count ?? 0;
    static HelperWindow Window => MenuCore.helper.window!;

    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from here. The world is cleared
    /// before the menu is reopened, so the menu comes up with it already done.
    /// </summary>
    public PetWindowTests() => game.ClearWorld(Constants.World.ID.Atlantis).ReopenMenu().Press("Continue").Run(1);

    HelperWindow Open() => game.Press("Pets").Run(1).Find<HelperWindow>();

    [Fact]
    public void Opening_the_window_unlocks_the_pet_of_a_done_world_with_the_new_pet_list()
    {
        Open();
        // In this saved array index 1 is the total experience and index 2 the stars, as the star
        // and tonic tests show. A newly unlocked pet starts with 1 in all eight places.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], GameCore.db.userData.Progress.helpersData[Turtle]);
        Assert.Equal((1, 1), (Prud.stars, Prud.level));
        Assert.Equal("Prud", Window.subHeaderText.Text);
    }

    [Fact]
    public void A_star_costs_its_shards_and_coins_and_sets_the_level_to_the_stars()
    {
        // The first star costs 20 shards and 1000 coins, so 25 and 1200 leave the 5 and 200
        // asserted below.
        game.Fund(coins: 1200).Give(Drop.Shard_Atlantis, 25);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f).Press("Raise star").Run(1);

        Assert.Equal((2, 2), (Prud.stars, Prud.level));
        Assert.Equal((5, 200), (Shards, Coins));
        Assert.Equal(2, GameCore.db.userData.Progress.helpersData[Turtle][2]);
        // The row already shows the next star's price: 5 shards left of the 40 that the second
        // purchase takes, against 20 for the first.
        Assert.Equal("5 / 40", Window.paramsContent.SceneObject.Child(0).Require<HelperStatComponent>().paramName.Text);
    }

    /// <summary>
    /// Each case is one short of a single price and has enough of the other: 19 of 20 shards, then
    /// 999 of 1000 coins.
    /// </summary>
    [Theory]
    [InlineData(19, 5000)]
    [InlineData(20, 999)]
    public void Too_few_shards_or_coins_for_a_star_spend_nothing(int shards, int coins)
    {
        game.Fund(coins: coins).Give(Drop.Shard_Atlantis, shards);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f).Press("Raise star").Run(1);

        Assert.Equal((1, shards, coins), (Prud.stars, Shards, Coins));
        // Only the lack of shards opens the shard shop; with 20 shards and too few coins it stays
        // closed.
        Assert.Equal(shards < 20, Window.ShardShopWindow.ActiveSelf);
    }

    [Fact]
    public void Shards_spent_since_the_row_was_drawn_buy_no_star_for_the_coins_alone()
    {
        game.Fund(coins: 5000).Give(Drop.Shard_Atlantis, 20);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f);
        // Taken straight from storage after the row was drawn for 20 shards. The press must
        // therefore count the stock again: 15 are left, so neither shards nor coins may go.
        MenuCore.storage.RemoveMaterials(MenuCore.storage.StackOf(Drop.Shard_Atlantis)!, 5);
        game.Press("Raise star").Run(1);

        Assert.Equal((1, 15, 5000), (Prud.stars, Shards, Coins));
    }

    [Fact]
    public void The_star_goes_to_the_pet_it_was_paid_for_when_another_is_shown_before_the_answer()
    {
        var other = PetWindowFixtures.SecondPet();
        game.Fund(coins: 1000).Give(Drop.Shard_Atlantis, 20);
        Open();
        // There is no Run after the last press, so the purchase is still unanswered when the next
        // line shows the other pet. The star must follow the pet that was paid for, not the one on
        // display.
        game.Press("Helper_UpgradeButton").Run(.5f).Press("Raise star");
        Window.InitHelperSkills(other, false);
        game.Run(1);

        Assert.Equal((2, 0), (Prud.stars, other.stars));
    }

    [Fact]
    public void A_skill_level_costs_500_coins_a_level_up_to_ten_above_the_pet_and_goes_to_the_skill_paid_for()
    {
        game.Fund(coins: 1500);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f);
        var card = Window.skillsContent.SceneObject.Child(0).Require<HelperSkillComponent>();
        // The limit is the pet's level plus ten, so a pet of level 1 reads 1/11.
        Assert.Equal(("500", "Level 1/11"), (card.costText.Text, card.skillDesc.Text));

        game.Press(card.buyButton);
        // Switches pets before the purchase is answered, as in the star test; Prud's first skill
        // must still be the one that rises.
        Window.InitHelperSkills(PetWindowFixtures.SecondPet(), false);
        game.Run(1);
        Assert.Equal((2, 1000), (Prud.skills[0].SkillLevel, Coins));

        var prud = Prud;
        // Puts the skill at its limit by hand. The 1000 coins left would pay for two more levels,
        // so if the next press spends nothing, the limit is what stopped it.
        prud.skills[0].SetSkillLevel(11);
        Window.InitHelperSkills(prud, false);
        game.Press(card.buyButton).Run(1);
        Assert.Equal((11, 1000), (prud.skills[0].SkillLevel, Coins));
    }

    [Fact]
    public void Cards_of_skills_beyond_the_stars_are_locked_and_show_the_stars_they_need()
    {
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f);
        var cards = Window.skillsContent.SceneObject.Children.Select(card => card.Require<HelperSkillComponent>()).ToList();

        // A new pet has one star, which opens the first card only. The sixth card is the passive,
        // priced at 5000.
        Assert.Equal([true, false, false, false, false, false], cards.Select(card => card.buyButton.Interactable));
        Assert.Equal(6, cards.Count);
        Assert.Equal("5000", cards[5].costText.Text);
    }

    [Fact]
    public void A_bought_passive_reads_collected_and_cannot_be_bought_again()
    {
        // The stars must be set before the window opens, because the passive's card is locked for
        // a pet with fewer.
        OpenNewPet(stars: 5);
        game.Fund(coins: 6000);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f);
        var passive = Window.skillsContent.SceneObject.Child(5).Require<HelperSkillComponent>();
        // The passive is the last card of the list, so it is scrolled into view before the press.
        Window.scrollRect.Reveal(UiRect.Of(passive.SceneObject));
        game.Run(.5f).Press(passive.buyButton).Run(1);

        // Buying takes the passive from level 1 to 2, and 6000 coins less 5000 leave 1000.
        Assert.Equal((2, 1000), (Prud.passiveSkill!.SkillLevel, Coins));
        Assert.Equal(("Collected", false), (passive.upgradeTextBig.Text, passive.buyButton.Interactable));
    }

    /// <summary>
    /// Four stars still leave one to raise, so the star row is there; five are the full set, and
    /// the row must give up its room.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_skills_of_a_pet_with_all_its_stars_stand_at_the_top_of_the_list_where_the_star_row_was(int stars)
    {
        OpenNewPet(stars);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f);

        var top = Window.scrollRect.Content.ScreenBounds;
        var firstSkill = UiRect.Of(Window.skillsContent.SceneObject.Child(0)).ScreenBounds;
        // Measures the distance between the upper edges by both Y and YMax and keeps the smaller,
        // so the result holds whether Y grows downwards or upwards. The distance at the other end
        // is large, since the remaining cards lie below the first.
        var gap = MathF.Min(MathF.Abs(firstSkill.Y - top.Y), MathF.Abs(top.YMax - firstSkill.YMax));
        Assert.Equal(stars < HelperData.MaxStars, gap > RoomOfAStarRow);
    }

    /// <summary>Less than the star row's height, more than the list's padding and spacing.</summary>
    const float RoomOfAStarRow = 120;

    [Fact]
    public void A_tonic_adds_its_experience_and_the_level_rises_through_the_curve()
    {
        game.Give(Drop.Helper_Flask, 2, ItemType.Legend);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f).Press("Pet flasks").Run(.5f).Press("Flask 3").Run(.5f);

        // A new pet has 1 experience; 1,200 more pass level 1 (250) and level 2 (550) and leave 401 of level 3's 900.
        var pet = Window.currentData!;
        Assert.Equal((3, 401, 1201), (pet.level, pet.curExp, pet.allExp));
        // The save keeps the total experience, 1 + 1200, and not the 401 left over within level 3.
        Assert.Equal(1201, GameCore.db.userData.Progress.helpersData[Turtle][1]);
        Assert.Equal("x1", Window.upgradeTips.flasks[3].countText.Text);
    }

    [Fact]
    public void A_star_a_skill_level_and_a_tonic_each_count_for_the_pet_quests()
    {
        var counted = new List<string>();
        GameCore.events.Subscribe<GameEvents.Menu.Quests.UpgradeHelperStarQuest>(_ => counted.Add("star"));
        GameCore.events.Subscribe<GameEvents.Menu.Quests.UpgradeHelperSkillLevelQuest>(_ => counted.Add("skill"));
        GameCore.events.Subscribe<GameEvents.Menu.Quests.UpgradeHelperLevelQuest>(e => counted.Add($"level {e.value}"));
        // The coins pay exactly for one star (1000) and one skill level (500), so a wrong charge
        // on the star would leave the skill unbought.
        game.Fund(coins: 1500).Give(Drop.Shard_Atlantis, 20).Give(Drop.Helper_Flask, 1, ItemType.Rare);
        Open();
        game.Press("Helper_UpgradeButton").Run(.5f).Press("Raise star").Run(1);
        game.Press(Window.skillsContent.SceneObject.Child(0).Require<HelperSkillComponent>().buyButton).Run(1);
        game.Press("Pet flasks").Run(.5f).Press("Flask 2").Run(.5f);

        // The exact list also shows that raising a star, though it lifts the pet's level too,
        // sends no level event of its own: the single one comes after the skill, from the flask.
        Assert.Equal(["star", "skill", "level 2"], counted);
    }

    [Fact]
    public void Two_quick_taps_leave_the_model_of_the_last_pet_shown()
    {
        var other = PetWindowFixtures.SecondPet();
        Open();
        // Both routines start before the game runs again, so they overlap. The first must not
        // leave its model beside the second's, hence the count of one child.
        Window.StartRoutine(Window.InitHelpers(Prud));
        Window.StartRoutine(Window.InitHelpers(other));
        game.Run(1);

        Assert.Equal(1, Window.helper.ChildCount);
        Assert.Equal(other, Window.currentData);
    }

    [Fact]
    public void The_window_made_ahead_holds_its_pets_model_which_the_opening_keeps_and_poses_anew_for_its_stars()
    {
        MenuCore.windows.MakeAhead(typeof(HelperWindow));
        // Gives the window time to get its model while it is still unopened; Single below fails if
        // there is none or more than one.
        game.Run(1);
        var made = MenuCore.windows.GetWindow<HelperWindow>().helper.Children.Single();

        Open();
        Assert.Same(made, Window.helper.Children.Single());

        // Written straight into the save, so the window learns of the three stars only through the
        // InitHelpers call that follows.
        GameCore.db.userData.Progress.helpersData[Turtle][2] = 3;
        Window.StartRoutine(Window.InitHelpers(Prud));
        game.Run(1);

        Assert.Same(made, Window.helper.Children.Single());
        // Stages count from 0, so three stars light stage 2. The model is the same object as
        // before, only with another stage and scale.
        Assert.Equal(2, Array.FindIndex(made.Require<HelperModelSelector>().stages, stage => stage.ActiveSelf));
        Assert.Equal(0.92f, made.Child(0).LocalScale.X, 3);
    }

    [Fact]
    public void The_window_made_ahead_is_filled_for_the_pet_it_opens_on_yet_unlocks_that_pet_only_as_it_opens()
    {
        MenuCore.windows.MakeAhead(typeof(HelperWindow));
        var made = MenuCore.windows.GetWindow<HelperWindow>();
        // Checked with no Run in between: the text must be filled in by MakeAhead itself, while
        // the player's progress stays untouched.
        Assert.Equal(("Prud", false), (made.subHeaderText.Text, PetGoods.IsOwned(Turtle)));

        Open();
        Assert.True(PetGoods.IsOwned(Turtle));
    }

    [Fact]
    public void The_pet_chosen_with_its_stars_comes_along_into_the_run()
    {
        game.Fund(coins: 1000).Give(Drop.Shard_Atlantis, 20);
        Open();
        // The pet is chosen first and its star raised afterwards, so the run must take the stars
        // as they stand on entry, not as they were at the choice.
        game.Press("Helper_SelectButton").Run(.5f).Press("Helper_UpgradeButton").Run(.5f).Press("Raise star").Run(1);
        game.EnterWorld(Constants.World.ID.Atlantis).Run(2);

        var pet = Scenes.Find<ABattleHelperUnit>()!;
        Assert.Equal((UnitID.player_helper_cherepachka, 2), (pet.data.id, pet.data.stars));
    }

    [Fact]
    public void A_pet_bought_in_the_store_is_granted_though_another_was_shown_before_the_purchase_ended()
    {
        // Turns the second pet into one sold for money by changing its loaded data, which must
        // happen before the window opens and reads it.
        var sold = PetWindowFixtures.SecondPet();
        (sold.isDonateHelper, sold.priceID) = (true, Constants.IAP.ProductID.deal_pack_0);
        Open();
        game.Press(Window.helpersCells[1].callButton).Run(1);
        Assert.False(Window.selectButton.SceneObject.ActiveSelf);

        game.Press("Helper_UpgradeButton").Run(1);
        // Shows the turtle again between the purchase's opening and its Buy button; the sale must
        // still go to the pet it was opened for.
        Window.StartRoutine(Window.InitHelpers(Prud));
        game.Press("Buy").Run(3);

        Assert.True(GameCore.db.userData.Progress.helpersData.ContainsKey((int)UnitID.player_helper_mira));
        Assert.Equal(UnitID.player_helper_mira, game.Find<HelperShowcaseWindow>().currentData!.id);
    }

    [Theory]
    [InlineData(LocaleManager.Lang.EN)]
    [InlineData(LocaleManager.Lang.AR)]
    [InlineData(LocaleManager.Lang.KO)]
    public void A_locked_pet_names_the_world_that_brings_it_in_every_language(LocaleManager.Lang language)
    {
        UtilsManager.locales.ChangeLanguage(language);
        Open();
        game.Press(Window.helpersCells[1].callButton).Run(1);

        string text = Window.infoText.Text;
        // A percent sign would be a placeholder left unfilled in the translated text; the colour
        // tag checked next marks the name put in its place.
        Assert.DoesNotContain("%", text);
        Assert.Contains("<color=#", text);
    }

    [Fact]
    public void Deselecting_shows_the_turtle_with_the_select_label_and_clears_the_battle_pet()
    {
        // The same button selects and deselects. The first press saves the turtle's id and turns
        // the label to Remove; the second saves 0, which stands for no pet, and empties the
        // battle's helper data.
        Open();
        game.Press("Helper_SelectButton").Run(.5f);
        Assert.Equal((Turtle, "Remove"), (GameCore.db.userData.Progress.currentHelper, Window.selectButtonText.Text));

        game.Press("Helper_SelectButton").Run(.5f);
        Assert.Equal((0, "Select"), (GameCore.db.userData.Progress.currentHelper, Window.selectButtonText.Text));
        Assert.Null(ConfigManager.gameData.helperData);
    }

    static void OpenNewPet(int stars)
    {
        // Must come first: it creates the pet's entry in helpersData, without which the next line
        // would throw. Index 2 of that entry holds the stars.
        MenuCore.helper.OpenNewHelper(Turtle);
        GameCore.db.userData.Progress.helpersData[Turtle][2] = stars;
    }
}

/// <summary>Pets for the menu's tests.</summary>
public static class PetWindowFixtures
{
    /// <summary>The second pet of the list, the Meadow's, as the menu loads it.</summary>
    public static HelperData SecondPet() => MenuCore.helper.GetLoadedHelper((int)UnitID.player_helper_mira)!;
}
