/*
 * Publishes server data files into a headless game and checks what the loaded world and its units
 * make of them. RunWith serves the tests whose file can be written beforehand: it publishes from
 * Start's callback and then plays on until Atlantis is fighting. The stats test must first start a
 * game to learn a unit's key, so it publishes on a restart instead. World is looked up anew at
 * each use, so it is read after a world has been entered.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class DataFilePatchTests
{
    static WorldInfo World => GameCore.battle.world.CurrentWorld;

    static HeadlessGame RunWith(HeadlessGame game, string file, string text)
    {
        game.Start(started => started.Server.Data.Publish(file, 99, text)).SkipTutorial().RunToFirstScene();
        return game.EnterWorld(Constants.World.ID.Atlantis).RunUntil(() => game.Find<WorldComponent>().IsFighting);
    }

    [Fact]
    public void The_battle_file_replaces_the_worlds_levels_and_leaves_the_authored_ones_alone()
    {
        using var game = new HeadlessGame();

        RunWith(game, "battleConfig", """{"p":"{\"10\":[{\"l\":1,\"e\":5}]}"}""");

        // The file's single entry gives one level, while the config behind _referenceObject still
        // has its 14: an override must not write into that object.
        Assert.Equal(1, World.PlayerLevelingConfig.Get<PlayerLevelingConfig>()!.getMaxLevel());
        Assert.Equal(14, ((PlayerLevelingConfig)World.PlayerLevelingConfig._referenceObject!).getMaxLevel());
    }

    [Theory]
    [InlineData("battleConfig", """{"p":"{\"10\":[]}"}""", "Levelings")]
    [InlineData("battleConfig", """{"m":"{"}""", "Modifiers")]
    [InlineData("drop", """{"10":{"m":"[["}}""", "Drop")]
    [InlineData("stats", "[1]", "Stats")]
    [InlineData("stats", """{"Crab_Crab":null}""", "Stats")]
    [InlineData("stats", """{"Crab_Crab":[{"st":400,"va":5}]}""", "Stats")]
    public void A_bad_file_is_reported_and_the_run_starts_with_the_authored_values(string file, string text, string step)
    {
        using var game = new HeadlessGame().ExpectReport($"LoadWorld -> Update {step} [Atlantis] - ");

        RunWith(game, file, text);

        Assert.IsType<FieldAccessException>(Assert.Single(game.Reports));
        // Each row checks levels, drops and stats alike, so one bad file must not upset the data
        // of the others.
        Assert.Equal(14, World.PlayerLevelingConfig.Get<PlayerLevelingConfig>()!.getMaxLevel());
        Assert.NotEmpty(World.EnemiesDrop.Get<ADropList>()!.everyTimeDrop);
        Assert.False(Battlefield.Run.HasCustomStats("Crab", "Crab"));
    }

    [Fact]
    public void The_stats_file_replaces_a_units_table_and_its_resists_do_not_grow_with_each_life()
    {
        using var game = new HeadlessGame();
        game.Start().SkipTutorial();
        var dummy = Content.TutorialUnits.Dummy;
        var key = $"{dummy.Name}_{dummy.Require<StatsComponent>().DefaultStatValues.Name}";
        game.Restart(arrange: started => started.Server.Data.Publish(
            "stats", 99, $$"""{"{{key}}":[{"st":100,"va":50},{"st":1000,"rm":[{"Type":30,"Value":10}]}]}"""));
        game.RunToFirstScene().EnterWorld(Constants.World.ID.Atlantis).RunToRoom();

        // This dummy is destroyed at once so that the next one is a later life; a resist added
        // again with each life would read 20 below, not 10.
        UnitSpawning.BringIn(Content.TutorialUnits.Dummy, Battlefield.Map.MapCenter).Destroy();
        var stats = UnitSpawning.BringIn(Content.TutorialUnits.Dummy, Battlefield.Map.MapCenter).stats;

        Assert.Equal((50, 10), (stats.GetDefaultStatValue(Stats.Health), stats.GetResistValue(DamageType.Fire)));
    }
}
