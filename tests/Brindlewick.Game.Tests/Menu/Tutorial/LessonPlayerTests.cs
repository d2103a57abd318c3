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

    [Fact]
    public void The_menu_player_follows_the_later_lessons_to_the_end()
    {
        using var game = HeadlessGame.InMenuLesson();
        Progress.MenuTutorStep = 2;
        game.FinishFirstQuests().ClearWorld(Constants.World.ID.Atlantis).Hunt(Constants.World.ID.Atlantis, 1000);
        Promote(ConfigManager.globals.skills_open_level.Min());
        GameCore.db.remote.UpdateProgress();
        game.ReopenMenu();

        // Each lesson is offered at a menu visit of its own, once the one before it has ended.
        for (var visit = 0; visit < 4 && !Progress.MenuTutorFinish; visit++)
            game.UseMenu(new MenuPlayer { Spends = false }).ReopenMenu();

        Assert.True(Progress.MenuTutorFinish, $"The lesson stopped at step {Progress.MenuTutorStep}.");
    }
}
