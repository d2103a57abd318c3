/*
 * Checks what a run takes from the Local_BattleData snapshot when its world is entered again. The
 * tests hand Resume an object whose property names are the snapshot's JSON keys; Resume lays it
 * over a plain saved run, enters the world and waits for the room. What a run reads from
 * elsewhere, such as stored helper data or an expected report, has to be in place before that
 * call, because the run is built inside it.
 */
using Brindlewick.Devkit;
using Newtonsoft.Json;
using static Brindlewick.Constants.System;

namespace Brindlewick.Game.Tests;

public sealed class ResumeTests : MenuTest
{
    const UnitID Pet = UnitID.player_helper_cherepachka;

    static ABattleHelperUnit Companion => Assert.Single(Battlefield.Units.GetHelpers(Battlefield.Units.mainPlayerRef));

    [Fact]
    public void A_hero_who_was_saved_dead_can_still_fight_and_die()
    {
        Resume(new { ph = 0 });

        Assert.True(game.Hero.isAlive);
    }

    /// <summary>
    /// An index of 99 comes back as 39, while 4 is kept although no room has the saved name. All
    /// the mismatches of one snapshot together make a single report.
    /// </summary>
    [Theory]
    [InlineData(99, null, 39)]
    [InlineData(4, "A room that is gone", 4)]
    public void An_outdated_run_is_reported_and_goes_on_in_a_start_room_of_the_world(int saved, string? room, int resumed)
    {
        game.ExpectReport("out of date");

        Resume(new { li = saved, ln = room, ps = new { Forgotten = 2 }, si = new[] { -7 } });

        Assert.Single(game.Reports);
        Assert.Equal(resumed, Battlefield.Run.ActiveMapIndex);
        game.RunUntil(() => Battlefield.Map.mapComponent.gateOpened);
    }

    [Fact]
    public void The_room_is_emptied_for_this_visit_only()
    {
        var room = ConfigManager.dataBase.DefaultWorld.RegularMapPool[0].mapList[0];

        Resume(new { ln = room.Name });

        Assert.Equal((room.Name, 0), (Battlefield.Map.Name, Battlefield.Units.getUnitsCount(Team.Enemy)));
        // The world's own entry for the room still lists spawn cells, so emptying the visited room
        // must not reach it.
        Assert.NotEmpty(Battlefield.Run.CurrentWorld.BattleRooms.Single(each => each.Name == room.Name).CountSpawnIndexes()[0]);
    }

    [Fact]
    public void The_pet_comes_back_with_its_experience_its_skills_and_its_wounds()
    {
        // From this row 5000 returns as AllExp and 3 as the level of the first skill; the 7 health
        // comes from the snapshot.
        GameCore.db.userData.Progress.helpersData[(int)Pet] = [1, 5000, 2, 3, 1, 1, 1, 1];

        Resume(new { hp = new[] { new Local_BattleData.HelperInfo((int)Pet, 2, 2, 7) } });

        var pet = ConfigManager.gameData.helperData!;
        Assert.Equal((5000, 3, 7), (pet.AllExp, pet.Skills[0].SkillLevel, (int)Companion.stats.GetStatValue(Stats.Health)));
    }

    [Fact]
    public void A_pet_that_was_only_lent_stays_for_the_resumed_run_and_no_longer()
    {
        Resume(new { hp = new[] { new Local_BattleData.HelperInfo((int)Pet, 1, 5, 7) } });
        Assert.Equal(5, Companion.helper_Stars);

        GameCore.ExitBattle(game.Hero);
        game.RunToScene(Scene.Menu);

        Assert.Null(ConfigManager.gameData.helperData);
    }

    [Fact]
    public void Every_lasting_skill_on_offer_is_among_the_picks_that_a_run_is_saved_from()
    {
        Resume(new { });
        var offered = ConfigManager.dataBase.AllBattleSkills.Where(skill => skill is AActiveSkill && skill.DropFromMask != 0).ToList();

        offered.ForEach(skill => skill.Init(game.Hero));

        Assert.Contains(offered, skill => skill.Name == "PackLeader");
        // Joining the names makes a failure print the skills that lack a pick.
        Assert.Equal("", string.Join(' ', offered.Where(skill => game.Hero.skills.PicksOf(skill) == 0).Select(skill => skill.Name)));
    }

    /// <summary>The pets' bonuses keep no entry in the skill list, yet come back with a resumed run, as often as they were picked.</summary>
    [Fact]
    public void The_pet_bonuses_come_back_with_a_resumed_run_and_stay_out_of_the_skill_list()
    {
        Resume(new { ps = new Dictionary<string, int> { ["PackLeader"] = 2, ["GiftedPet"] = 1 } });

        var picks = game.Hero.skills.UnlistedPicks.Select(skill => skill.Name).Order();
        Assert.Equal(["GiftedPet", "PackLeader", "PackLeader"], picks);
        Assert.DoesNotContain(game.Hero.skills.SkillList, skill => skill is AddHelperStatsOnOwnerRun or AddHelperStatsOnSpawn);
    }

    /// <summary>
    /// The second pass overwrites only the keys present in the argument, so an empty object leaves
    /// the defaults of the first.
    /// </summary>
    void Resume(object saved)
    {
        var snapshot = GameCore.localData.Get<Local_BattleData>();
        JsonConvert.PopulateObject("""{"ub":true,"wi":10,"li":4,"ph":100}""", snapshot);
        JsonConvert.PopulateObject(JsonConvert.SerializeObject(saved), snapshot);
        game.EnterWorld(Constants.World.ID.Atlantis).RunToRoom();
    }
}
