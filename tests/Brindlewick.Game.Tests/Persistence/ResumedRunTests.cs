using Brindlewick.Backend;
using Brindlewick.Devkit;
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Persistence;

public sealed class ResumedRunTests
{
    const int PrudID = (int)UnitID.player_helper_cherepachka;

    static Prud_BattleHelper Pet => GameCore.battle.units.getUnitsByTeam(Team.Player)!.OfType<Prud_BattleHelper>().Single();

    [Fact]
    public void A_run_goes_on_after_a_crash_with_all_that_the_hero_and_his_pet_had()
    {
        using var run = new TestRun(arrange: (_, _) =>
        {
            GameCore.db.userData.Progress.helpersData[PrudID] = [1, 900, 2, 1, 1, 1, 1, 1];
            GameCore.db.remote.UpdateProgress();
            var pet = ConfigManager.gameData.helperData = Prud.Definition;
            pet.SetExp(900);
            pet.stars = 2;
        }).Next().Cleared();

        var skill = ConfigManager.dataBase.AllBattleSkills[0];
        skill.Init(run.Hero);
        skill.Init(run.Hero);
        run.Hero.loot.Restore(TestRun.Item(Constants.Items.Drop.Weapon_Harpoon, ItemType.Rare), 2);
        run.Hero.loot.ResetExp(33);
        run.Hero.Energy = 40;
        run.Hero.stats.AddStat(Stats.Health, -100);
        Pet.stats.AddStat(Stats.Health, -50);
        run.Game.Run(3);
        var before = State(run, skill.Name);
        run.Exit().Entered();

        ResumeAfterKill(run).Game.RunUntil(() => run.Map.mapComponent.gateOpened);

        Assert.Equal(before, State(run, skill.Name));
        Assert.Equal(3, Pet.helper_Level);
        Assert.Empty(run.Enemies);
    }

    /// <summary>Walking along a chain into the next room leaves the room behind as leaving it through a fade does.</summary>
    [Fact]
    public void A_stop_in_a_chained_room_resumes_the_room_left_with_what_the_hero_gained_in_it()
    {
        using var run = new TestRun(shape: kit => kit.Chain(MapBoostType.Heal, 3)).Next().Next().Cleared();
        run.Hero.loot.Restore(TestRun.Item(Constants.Items.Drop.Weapon_Harpoon, ItemType.Rare), 2);
        var left = (run.World.activeMapIndex, run.Map.Name);
        run.Exit().Entered();
        Assert.Equal(left.activeMapIndex + 1, run.World.activeMapIndex);

        ResumeAfterKill(run);

        Assert.Equal(left, (run.World.activeMapIndex, run.Map.Name));
        Assert.Equal(2, run.Hero.loot.GetCount(Constants.Items.Drop.Weapon_Harpoon));
    }

    /// <summary>
    /// The hall belongs to the room before it: a stop in the room after the hall resumes that room with the hall passed, whose platform
    /// gave its boost once and offers nothing more.
    /// </summary>
    [Fact]
    public void A_stop_after_the_hall_resumes_the_hall_with_its_boost_given_once()
    {
        using var run = new TestRun(shape: kit => kit.Chain(MapBoostType.Heal, 3)).Next().Next().Cleared();
        run.Game.Run(1);
        var taken = run.Record<GameEvents.Player.SkillSelected>();
        StepOn(run, run.Game.Find<BoostPlatform>());
        Assert.Single(taken);
        var hall = (run.World.activeMapIndex, run.Map.Name);
        run.Exit().Entered();

        ResumeAfterKill(run).Game.RunUntil(() => run.Map.mapComponent.gateOpened).Run(1);
        Assert.Equal(hall, (run.World.activeMapIndex, run.Map.Name));

        taken = run.Record<GameEvents.Player.SkillSelected>();
        if (Scenes.Find<BoostPlatform>() is { } again)
            StepOn(run, again);

        Assert.Empty(taken);
    }

    /// <summary>
    /// The hall lends its pet to a hero who brought none, and the HUD shows no pet button for it. A stop and a resume bring the pet
    /// back lent, and the HUD as it was.
    /// </summary>
    [Fact]
    public void A_resumed_run_brings_back_the_pet_of_the_hall_lent_and_the_HUD_as_it_was()
    {
        using var run = new TestRun(shape: kit => kit.Chain(MapBoostType.Skill, 3).Pet(UnitID.player_helper_cherepachka)).Next().Next().Cleared();
        run.Game.Run(1);
        StepOn(run, run.Game.Find<BoostPlatform>());
        Pet.stats.AddStat(Stats.Health, -50);
        var before = (Hud(), Pet.Lent, Pet.helper_Stars, Pet.stats.GetStatValue(Stats.Health));
        Assert.Equal((false, false), before.Item1);
        Assert.True(before.Lent);
        run.Exit().Entered();

        ResumeAfterKill(run).Game.Run(1);

        Assert.Equal(before, (Hud(), Pet.Lent, Pet.helper_Stars, Pet.stats.GetStatValue(Stats.Health)));
        Assert.Null(ConfigManager.gameData.helperData);
    }

    /// <summary>Whether the pet button and the energy bar show.</summary>
    static (bool Button, bool Energy) Hud() =>
        (Scenes.FindAll<BattleHelperIcon>(includeInactive: true).Single().SceneObject.ActiveInHierarchy,
            Scenes.Find<BattleInfoUI>()!.EnergyHolder.ActiveInHierarchy);

    /// <summary>Kills the game a moment after the last save, starts it again and takes the offer of the unfinished run.</summary>
    static TestRun ResumeAfterKill(TestRun run)
    {
        run.Game.Step(2).Restart(crash: true).RunToFirstScene();
        run.Install();
        run.Game.RunUntil(() => Scenes.Find<ResumeGameWindow>() != null).Find<ResumeGameWindow>().Resume();
        run.Game.RunToScene(Constants.System.Scene.Battle);
        return run.Entered();
    }

    static void StepOn(TestRun run, BoostPlatform platform)
    {
        run.Hero.position = platform.SceneObject.Position.Flat;
        run.Game.Run(.5f);
    }

    /// <summary>The healer and the turtle are no pets, yet they follow the hero from room to room, and so across a restart.</summary>
    [Theory]
    [InlineData("Healer")]
    [InlineData("Turtle")]
    public void A_character_that_joined_the_hero_comes_back_joined_with_its_wounds(string name)
    {
        using var run = new TestRun().Next().Cleared();
        var template = name == "Healer" ? RoomCharacters.Healer : RoomCharacters.Turtle;
        var joined = (ActiveBattleUnit)UnitSpawning.BringIn(template, run.Hero.position);
        joined.TakeUnit();
        joined.stats.AddStat(Stats.Health, -100);
        var health = joined.stats.GetStatValue(Stats.Health);
        run.Exit().Entered();

        ResumeAfterKill(run).Game.Run(1);

        var back = Assert.Single(GameCore.battle.units.getUnitsByTeam(Team.Player)!.OfType<ActiveBattleUnit>());
        Assert.Equal((name, true, health), (back.SceneObject.Name, back.Helper_Activated, back.stats.GetStatValue(Stats.Health)));
    }

    /// <summary>The saved skills are given back once the hero comes in, after the run has started sparing shots again.</summary>
    [Fact]
    public void A_run_that_goes_on_with_a_skill_that_changes_sides_spares_no_shots()
    {
        using var run = new TestRun().Next().Cleared();
        var charm = ConfigManager.dataBase.AllBattleSkills.First(skill => skill.ChangesSides);
        charm.Init(run.Hero);
        Assert.False(Physics.SparesOwnSide);
        run.Exit().Entered();

        ResumeAfterKill(run);

        Assert.Equal((1, false), (run.Hero.skills.SkillsCount(charm), Physics.SparesOwnSide));
    }

    [Fact]
    public void The_unfinished_run_lists_what_was_found_without_a_tile_for_a_kind_held_none_of()
    {
        using var run = new TestRun().Next().Cleared();
        run.Hero.loot.Restore(TestRun.Item(Constants.Items.Drop.Weapon_Harpoon, ItemType.Rare), 1);
        run.Hero.loot.Restore(ConfigManager.dataBase.coin, 0);
        run.Exit().Entered();

        run.Game.Step(2).Restart(crash: true).RunToFirstScene();
        run.Install();
        var window = run.Game.RunUntil(() => Scenes.Find<ResumeGameWindow>() != null).Find<ResumeGameWindow>();

        Assert.Equal([Constants.Items.Drop.Weapon_Harpoon], window.loot.cells.Shown.Select(cell => cell.Item!.drop));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gems_paid_in_a_room_come_back_after_a_crash_unless_the_run_was_saved_with_what_they_bought(bool roomLeft)
    {
        const int Price = 5;
        var gems = new Dictionary<int, int> { [(int)Constants.Items.Currency.Hard] = 10 };
        using var run = new TestRun(arrange: (_, _) => GameCore.db.remote.RecieveMoney(RecieveSource.Battle, gems)).Next().Next();
        var account = GameCore.db.remote.UserID!;
        var skill = ConfigManager.dataBase.AllBattleSkills[0];
        BattleOffers.SpendGems(SpendSource.BattleAdSkill, Price, () => skill.Init(run.Hero), () => { });
        run.Game.Run(1);
        Assert.Equal((5, 1), (run.Game.Server.Balance(account, LocalServer.Gems), Bought(run, skill.Name)));
        if (roomLeft)
            run.Cleared().Exit().Entered();

        ResumeAfterKill(run);

        var left = roomLeft ? 5 : 10;
        Assert.Equal((left, left), (run.Game.Server.Balance(account, LocalServer.Gems), ConfigManager.gameData.HardCurrency));
        Assert.Equal(roomLeft ? 1 : 0, Bought(run, skill.Name));
    }

    /// <summary>
    /// The rooms' quest had counted the run's rooms only until the battle's end, which was never reached. When the game was left without a restart, the
    /// hero and the pet of the left battle still hear the transitions of the menu.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rooms_of_a_resumed_run_count_again_for_the_rooms_quest_and_for_nothing_else(bool crash)
    {
        using var run = new TestRun(arrange: (_, _) =>
        {
            GameCore.db.userData.Progress.quests.Add(new QuestStruct((int)QuestID.daily_finishLevels, 0, 0, false));
            GameCore.localData.Get<Local_QuestsData>().InitQuests();
            ConfigManager.gameData.helperData = Prud.Definition;
        }).Next().Next().Cleared();
        run.Exit().Entered();
        var counted = Rooms.curVal;

        if (crash)
            run.Game.Step(2).Restart(crash: true).RunToFirstScene();
        else
            run.Game.ReopenMenu();

        run.Install();
        var others = Others();
        run.Game.RunUntil(() => Scenes.Find<ResumeGameWindow>() != null).Press("Resume").RunToScene(Constants.System.Scene.Battle);
        run.Entered();

        // The run goes on from the room before the one it was left in, whose transition counts once more.
        Assert.Equal((4, 4), (counted, Rooms.curVal));
        Assert.Equal(others, Others());
    }

    /// <summary>A resumed run tells its rooms over without one, and the hero at the open exit of his room goes on glowing.</summary>
    [Fact]
    public void A_transition_without_a_room_leaves_the_hero_at_the_open_exit()
    {
        using var run = new TestRun().Cleared();
        run.Game.Run(.5f);
        Assert.All(run.Hero.GetUnitMaterials(), material => Assert.Same(run.Hero.inPortalMaterial, material));

        GameCore.events.Trigger(new GameEvents.Map.AfterTransition());
        run.Game.Run(.5f);

        Assert.All(run.Hero.GetUnitMaterials(), material => Assert.Same(run.Hero.inPortalMaterial, material));
    }

    static QuestData Rooms => GameCore.quests.Quests.Single(quest => quest.questID == QuestID.daily_finishLevels);

    static string Others() => string.Join(", ", GameCore.quests.Quests.Where(quest => quest.questID != QuestID.daily_finishLevels)
        .Select(quest => $"{quest.questID} {quest.curVal}"));

    static int Bought(TestRun run, string skill) => run.Hero.skills.SkillList.Count(held => held.Name == skill);

    static object State(TestRun run, string skill) => new
    {
        Room = (run.World.activeMapIndex, run.Map.Name),
        Health = (run.Hero.stats.GetStatValue(Stats.Health), Pet.stats.GetStatValue(Stats.Health)),
        run.Hero.EnergyLevel,
        run.Hero.loot.expirience,
        Harpoons = run.Hero.loot.GetCount(Constants.Items.Drop.Weapon_Harpoon),
        Skills = run.Hero.skills.SkillList.Count(held => held.Name == skill),
        Kills = GameCore.battle.units.getKillCount(run.Hero.id),
        Pet.helper_Stars,
    };
}
