using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>A hero who walks square into the edge of a block or a gateway, almost in line with the way past it.</summary>
public class CornerTests
{
    // In the potters' street a block of two cells stands on the rows from 5 to 6, over the columns from 1.5 to 3.5.
    [Theory]
    [InlineData(1.65f, true)]
    [InlineData(3.35f, true)]
    [InlineData(2.5f, false)]
    public void Walking_up_beside_a_block_he_slips_past_its_corner_but_not_round_the_block(float x, bool passes)
    {
        using var arena = new Sandbox(room: AtlantisRooms.Potters);
        arena.Hero.position = arena.At(x, 3.5f);
        arena.Step(2);

        arena.Steer(Vector2.UnitY);
        arena.Wait(1.5f);

        Assert.Equal(passes, arena.Hero.position.Z > arena.At(0, 7).Z);
    }

    // The fifth and the seventh rooms of the sunken city each offer two gates, whose ways lie 1.5 to 3.5 cells either side.
    [Theory]
    [InlineData(4, 1.1f)]
    [InlineData(6, -1.1f)]
    public void Walking_up_just_beside_a_gate_he_slips_into_it(int room, float x)
    {
        using var game = HeadlessGame.InRun().EnterRoom(room).RemoveEnemies();
        var map = GameCore.battle.map.CurrentMap;
        game.RunUntil(() => map.mapComponent.gateOpened).Run(0.5f);
        Assert.Equal(2, GameCore.battle.world.nextMapType.Count);
        var lastRow = map.MapGridToWorldCoords(new Vector2(0, map.height - 1)).Z;
        game.Hero.position = new Vector3(x, 0, lastRow - 1);
        game.Step(2);

        game.Walk(Key.W, until: () => game.Hero.position.Z > lastRow + 0.5f, seconds: 1);
    }
}
