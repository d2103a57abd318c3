/*
 * Opens the pets' window on pets in different states and reads what it draws: texts, buttons,
 * stats, the model's look and the skill icons. Progress is written before the window is opened,
 * and a step of game time follows so that it can fill itself. One test goes through every language
 * and measures the name under the button that lists all pets.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Menu.Pets;

/// <summary>How the pets' window shows a pet by its stars: locked, new, and with every star.</summary>
public sealed class PetLooksTests : MenuTest
{
    const int Turtle = (int)UnitID.player_helper_cherepachka;

    /// <summary>
    /// The window is taken from the helper menu only after opening. Callers still have to run the
    /// game before they read it.
    /// </summary>
    static HelperWindow Open()
    {
        MenuCore.helper.OpenHelperWindow();
        return MenuCore.helper.window!;
    }

    [Fact]
    public void A_pet_locked_by_its_world_names_the_world_and_offers_no_button()
    {
        var window = Open();
        game.Run(1);

        // The colour may be any six hex digits, so a new shade does not break the test, while the
        // world's name and the sentence must match exactly.
        Assert.Matches("^Finish <color=#[0-9A-F]{6}>Sunken City</color> to meet this pet.$", window.infoText.Text);
        Assert.False(window.selectButton.SceneObject.ActiveSelf || window.buyButton.SceneObject.ActiveSelf);
        Assert.Equal(("500", ""), (window.HPStat.originalStat.Text, window.HPStat.modifiedStat.Text));
    }

    /// <summary>The name under the button that lists every pet once shrank to a speck in German and Russian.</summary>
    [Fact]
    public void The_all_pets_button_keeps_its_name_readable_and_inside_the_stage_in_every_language()
    {
        // Faults are gathered and reported together at the end, so one run names every language
        // that fails and not just the first.
        var faults = new List<string>();
        foreach (var language in Enum.GetValues<LocaleManager.Lang>())
        {
            game.ReopenMenuIn(language);
            // Reopening the menu in another language calls for the window to be opened anew; one
            // kept from the previous round would belong to the old menu.
            var window = Open();
            game.Run(1);
            var stage = UiRect.Of(window.SceneObject.Find("Stage")!).ScreenBounds;
            var name = window.SceneObject.Find("All pets")!.GetInChildren<Label>()!;
            var box = name.Rect.ScreenBounds;
            if (name.ShownFontSize < 26 || name.Overflows || name.SplitsAWord)
                faults.Add($"{language}: \"{name.Text}\" at {name.ShownFontSize}");
            if (box.X < stage.X || box.XMax > stage.XMax)
                faults.Add($"{language}: \"{name.Text}\" reaches past the stage");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_pet_sold_for_money_shows_its_price_or_that_it_is_not_for_sale_yet()
    {
        var window = Open();
        var dragon = MenuCore.helper.GetLoadedHelper((int)UnitID.player_helper_dragon)!;
        game.Run(1);
        // The dragon is shown by starting the window's own routine for him, without pressing a
        // tile.
        window.StartRoutine(window.InitHelpers(dragon));
        game.Run(1);

        // The expected state is read from the product table, so the test holds whether or not the
        // dragon's price is listed there. Exactly one of the buy button and the text is shown in
        // either case.
        bool sold = Constants.IAP.ProductsIDCount.MapNames.ContainsKey(dragon.priceID);
        Assert.Equal(sold, window.buyButton.SceneObject.ActiveSelf);
        Assert.Equal(!sold, window.infoText.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Two stars give the second look at scale 0.88, the arrow towards the next star and two lit
    /// skills. Five stars are the end: the fifth look at full size, all skills lit and no arrow.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true, 0.88f, new[] { true, true, false, false, false })]
    [InlineData(5, 5, false, 1f, new[] { true, true, true, true, true })]
    public void The_stars_choose_the_look_its_size_the_next_stars_stats_and_the_lit_skills(
        int stars, int look, bool nextShown, float scale, bool[] lit)
    {
        MenuCore.helper.OpenNewHelper(Turtle);
        // The entry at index 2 of a pet's record holds its stars; it is set before the window
        // opens.
        GameCore.db.userData.Progress.helpersData[Turtle][2] = stars;
        var window = Open();
        game.Run(1);

        var model = window.helper.Child(0);
        // Looks are counted from one and the stages from zero, so look 2 is the stage at index 1.
        // FindIndex gives the first active stage.
        Assert.Equal(look - 1, Array.FindIndex(model.Require<HelperModelSelector>().stages, stage => stage.ActiveSelf));
        Assert.Equal(scale, model.Child(0).LocalScale.X, 3);
        Assert.Equal(nextShown, window.HPStat.upArrow.SceneObject.ActiveSelf);
        Assert.Equal(lit, window.previewSkills.skillsIcons.Select(icon => icon.Color == Color.White));

        // The separator follows the same rule as the arrow: it is there only while a next star
        // remains.
        window.InitHelperSkills(window.currentData!, false);
        Assert.Equal(nextShown, window.separator.ActiveSelf);
    }
}
