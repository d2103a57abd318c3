using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Game.Tests;

/// <summary>Numbers that the game writes into translated labels, as a reader of each language expects them.</summary>
public sealed class ShownNumberTests
{
    /// <summary>Dracken's fireball is charged after 2.5 seconds of walking.</summary>
    [Theory]
    [InlineData("en", "2.5 s")]
    [InlineData("de", "2,5 s")]
    [InlineData("ru", "2,5 с")]
    [InlineData("ko", "2.5초")]
    [InlineData("ar", "2.5")]
    public void A_hero_s_skill_writes_its_decimals_as_the_language_does(string system, string shown)
    {
        using var game = InMenu(system).OpenEquipment().Press("Heroes");
        var window = game.Find<ChangeHeroWindow>();
        while (window.Shown.charID != Constants.Characters.ID.Dragon)
            game.Press("Next hero");

        Assert.Contains(shown, Seen(window.skillText));
    }

    [Fact]
    public void An_arabic_suit_bonus_keeps_the_sign_and_the_percent_with_the_number()
    {
        using var game = InMenu("ar").OpenEquipment().Give(Drop.Body_Aqualang).PressInBag(Drop.Body_Aqualang);

        Assert.Contains("+8%", Seen(game.Find<ItemInfoWindow>().bonuses));
    }

    static HeadlessGame InMenu(string system)
    {
        var game = new HeadlessGame();
        game.Device.Language = system;
        return game.Start().SkipTutorial().RunToFirstScene();
    }

    /// <summary>A label's text in the order that it is drawn from the left: a right-to-left label draws each line backwards.</summary>
    static string Seen(Label label) => label.RightToLeft
        ? string.Join('\n', label.Text.Split('\n').Select(line => string.Concat(line.Reverse())))
        : label.Text;
}
