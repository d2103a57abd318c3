/*
 * Checks how a pet's growth is counted, saved and applied to its skills and stats. One test works
 * on a bare HelperData; the others start a headless game in the menu first, then edit the state it
 * holds: the pet's saved list, its definition or the global modifiers.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public sealed class PetProgressTests
{
    const int PrudID = (int)UnitID.player_helper_cherepachka;

    /// <summary>
    /// Looked up anew on each use, so it follows the current game. In a pet's list the third entry
    /// is its stars and the fourth the level of its first skill.
    /// </summary>
    static Dictionary<int, List<int>> Lists => GameCore.db.userData.Progress.helpersData;

    /// <summary>
    /// Level 1 needs 250 and level 2 needs 550, and a need that is just met does not yet raise the
    /// level: 801 is 250 + 550 + 1, so one point into level 3.
    /// </summary>
    [Theory]
    [InlineData(250, 1, 250, 0)]
    [InlineData(251, 2, 1, 549)]
    [InlineData(801, 3, 1, 899)]
    public void A_pet_levels_only_above_the_need(int experience, int level, int within, int missing)
    {
        var pet = new HelperData();
        pet.SetExp(experience);
        Assert.Equal((level, within, missing), (pet.Level, pet.CurExp, pet.NeedExp));
    }

    [Fact]
    public void Loading_and_saving_a_pet_keeps_its_list_and_a_short_list_reads_as_new()
    {
        using var game = HeadlessGame.InMenu();
        Assert.Equal(0, MenuCore.helper.GetLoadedHelper(PrudID)!.Stars);
        Assert.Null(MenuCore.helper.GetLoadedHelper(12345));

        Lists[PrudID] = [1, 900, 4, 2, 3, 4, 5, 6, 2];
        var pet = MenuCore.helper.GetLoadedHelper(PrudID)!;
        MenuCore.helper.SaveHelper(pet);
        Assert.Equal(4, pet.Level);
        Assert.Equal([1, 900, 4, 2, 3, 4, 5, 6, 2], Lists[PrudID]);

        // Entries that the list lacks read as 1, and saving writes all nine.
        Lists[PrudID] = [1];
        MenuCore.helper.SaveHelper(MenuCore.helper.GetLoadedHelper(PrudID)!);
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1], Lists[PrudID]);
    }

    [Theory]
    [InlineData(PrudID, 2)]
    [InlineData(0, 5)]
    public void Paid_skill_levels_count_after_a_restart_for_the_chosen_pet_and_the_fully_grown(int chosen, int stars)
    {
        using var game = HeadlessGame.InMenu();
        Lists[PrudID] = [1, 900, stars, 7, 1, 1, 1, 1];
        GameCore.db.userData.Progress.currentHelper = chosen;
        // The edited list must reach the remote progress before the restart, which loads it again.
        GameCore.db.remote.UpdateProgress();
        game.Restart().RunToFirstScene();

        Assert.Equal(7, Prud.Definition.skills[0].SkillLevel);
        // With no pet chosen there is no battle pet, yet the paid level above still counts,
        // because five stars are enough.
        Assert.Equal(chosen == 0 ? null : 3, ConfigManager.gameData.helperData?.Level);
    }

    [Fact]
    public void The_content_check_finds_a_pet_that_would_hang()
    {
        using var game = HeadlessGame.InMenu();
        // Two separate faults, a level clamp of zero and a cooldown that shrinks with each level,
        // so two findings are due.
        Prud.Definition.levelClamp = 0;
        Prud.Definition.skills.OfType<HelperSkill_Prud_Spear>().Single().skillCooldown._boostPerLevel = -1;

        Assert.Equal(2, new PetsCannotHang().Check(new Catalogue(ConfigManager.dataBase)).Count());
    }

    [Fact]
    public void Stats_grow_by_stars_then_by_level_and_are_rounded_after_each()
    {
        using var game = HeadlessGame.InMenu();
        ConfigManager.globals.defaultHelperStarModifier = new SeparatedHelperStatModifier { statConfig = [new() { boostPerLevel = .1f }] };
        ConfigManager.globals.defaultHelperStatModifier = new HelperStatModifier { AffectedStats = [Stats.Health, Stats.AttackSpeed] };
        var table = MenuCore.helper.HelperStatMod;
        // Five stars give four steps of a tenth, each on top of the last: 100 * 1.1^4 = 146.41.
        table.InitHelperData(new HelperData { stars = 5, level = 11, stats = new StatSheet { Health = 100 }.ToAsset("Stats") });
        table.UpdateHelperStats();
        table.ReInitStats();
        table.SaveDefaultStats();
        table.ModifyStats();

        // 146.41 is cut to 145, and 12.7 times that to 1840.
        Assert.Equal((1840, 1840), (table.GetStatValue(Stats.Health), table.GetStatLimit(Stats.Health)));
        Assert.Equal(12.7, table.GetStatValue(Stats.AttackSpeed), precision: 3);
    }
}
