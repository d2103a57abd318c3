using Brindlewick.Devkit;
using static Brindlewick.Constants.Items;
using static Brindlewick.Devkit.TalentArrangements;

namespace Brindlewick.Game.Tests.Menu.Tutorial;

/// <summary>The menu player does what the lesson's hand shows, step by step, as a new player would.</summary>
public sealed class LessonPlayerTests
{
    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    [Fact]
    public void The_menu_player_takes_the_perk_and_wears_the_weapon_as_the_hand_shows()
    {
        using var game = HeadlessGame.InMenuLesson().Give(Drop.Weapon_Bow);

        game.UseMenu(new MenuPlayer { Spends = false });

        Assert.Single(Progress.passiveTalents);
        Assert.True(Progress.MenuTutorStep >= 2, $"The lesson stopped at step {Progress.MenuTutorStep}.");
        Assert.Equal(Drop.Weapon_Bow, MenuCore.inventory.GetWorn(EquipType.Weapon)!.drop);
    }

    /// <summary>
    /// Each lesson is offered at a menu visit of its own, once the one before it has ended. On another day the calendar greets the
    /// player first, and in the festival or at Halloween their windows come too.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03")]
    [InlineData("2026-12-31")]
    [InlineData("2027-10-30")]
    public void The_menu_player_follows_every_lesson_to_the_end_on_any_day(string day)
    {
        using var game = HeadlessGame.InMenuLesson();
        // The quests of the new day are drawn when the menu opens on it.
        game.At(DateTimeOffset.Parse(day + "T12:00:00Z"));
        game.Give(Drop.Weapon_Bow).FinishFirstQuests().ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000);
        Promote(ConfigManager.globals.skills_open_level.Min());
        GameCore.db.remote.UpdateProgress();
        game.ReopenMenu();

        for (var visit = 0; visit < 6 && !Progress.MenuTutorFinish; visit++)
            game.UseMenu(new MenuPlayer { Spends = false }).ReopenMenu();

        Assert.True(Progress.MenuTutorFinish, $"The lesson stopped at step {Progress.MenuTutorStep}.");
    }
}
