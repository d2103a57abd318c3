/*
 * Enters the Meadow world twice with a stay in the menu between, and compares the objects the two
 * visits hand back: they must be new instances, though the creature keeps its name.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class WorldLifetimeTests
{
    [Fact]
    public void A_world_left_for_the_menu_is_built_anew_under_the_same_names_for_its_next_battle()
    {
        using var game = HeadlessGame.InMenu();
        var (world, creature) = Enter(game);
        Assert.True(AssetLifetime.IsOpen);

        GameCore.transition.LoadMenu();
        // LoadMenu is followed by a run to the menu scene, so the asset check sees the state after
        // the change.
        game.RunToScene(Constants.System.Scene.Menu);
        Assert.False(AssetLifetime.IsOpen);
        var (again, sameCreature) = Enter(game);

        Assert.NotSame(world, again);
        Assert.NotSame(creature, sameCreature);
        Assert.Equal(creature.Name, sameCreature.Name);
        Assert.NotEmpty(Scenes.FindAll<EnemyUnit>());
    }

    static (WorldInfo World, SceneObject Creature) Enter(HeadlessGame game)
    {
        game.EnterWorld(Constants.World.ID.Meadow).RunToRoom();
        var world = GameCore.battle.world.CurrentWorld;
        return (world, world.EnemyList[0].Enemies[0].GetObject().Result);
    }
}
