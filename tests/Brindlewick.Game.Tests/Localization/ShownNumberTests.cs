using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;
using static Brindlewick.Devkit.TalentArrangements;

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

    /// <summary>The energy window's gem price and its free offer, drawn on buttons of their own, read as in the shop.</summary>
    [Theory]
    [InlineData("en", "x40", "Free")]
    [InlineData("ar", "x40", "مجانًا")]
    public void The_energy_window_s_prices_read_forwards(string system, string gems, string free)
    {
        // Arabic letters are compared in their connected forms, in the order in which they are drawn.
        free = system == "ar" ? ArabicShaper.Shape(free) : free;
        using var game = InMenu(system).Press("Buy energy");
        var window = game.Find<EnergyPopupManager>();

        Assert.Equal((gems, free), (Seen(window.gemsButton.costText), Seen(window.adButton.costText)));
    }

    /// <summary>The short level label as read from the left; {0} is the number.</summary>
    public static TheoryData<string, string> LevelLabels => new()
    {
        { "en", "Lv.{0}" },
        { "ru", "Ур.{0}" },
        { "ar", "Lv.{0}" },
    };

    /// <summary>The bag's tiles, the locked talent slots and the battle's level pill and bar all write it alike.</summary>
    [Theory]
    [MemberData(nameof(LevelLabels))]
    public void Every_level_label_reads_as_the_language_writes_it(string system, string format)
    {
        using var game = InMenu(system);
        Promote(6);
        game.OpenEquipment().Give(Drop.Body_Aqualang);
        Assert.Equal(string.Format(format, 1), Seen(MenuCore.storage.AllStorItems.Single(tile => tile.Item!.drop == Drop.Body_Aqualang).caption));
        game.OpenTalents();
        Assert.Equal(string.Format(format, 12), Seen(MenuCore.talents.previewsTalent[2].lockText!));

        game.EnterWorld(Constants.World.ID.Atlantis);
        Assert.Equal(string.Format(format, 1), Seen(game.Find<BattleInfoUI>().LevelLabel));
        Assert.Equal(string.Format(format, 12), Seen(GameCore.ui.battle.Skills.Skills[2].lockedLabel));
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
