/*
 * Builds rooms from text grids and checks what stands in them and how it acts on the hero once a
 * run has entered. Row sets one line of cells into an otherwise empty room, and TestRun loads a
 * world made of that room. Changes to pools, cells or tile sets go through arrange, which runs
 * before the world is loaded. After Entered the tests move the hero with At, let the game run, and
 * read the map, the recorded events or the renderers.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Game.Tests;

public class RoomBuildingTests
{
    /// <summary>
    /// The line must have eleven cells. It is the second of six rows, so its row index from the
    /// bottom is 4, its middle lies at z 4.5, and its sixth character stands at x 0.
    /// </summary>
    static Room Row(string cells) => new("Row", $"...........\n{cells}\n...........\n...........\n.....@.....\n...........");

    [Fact]
    public void An_open_room_has_154_cells_that_count_as_walkable()
    {
        // Fifteen rows of fifteen make 225 cells, all drawn open, so 71 of them are left out of
        // the walkable count.
        var open = string.Concat(Enumerable.Repeat("...............\n", 14)) + ".......@.......";
        using var run = new TestRun(new Room("Open", open)).Entered();

        Assert.Equal(154, run.Map.freeCells_walkable.Count);
    }

    [Theory]
    [InlineData("m.m.m.m.m..", 0, 5)]
    [InlineData("m.m.m.m.m..", 2, 2)]
    [InlineData("m.m........", 2, 1)]
    public void The_spawner_range_thins_out_the_first_wave(string cells, int range, int placed)
    {
        // Equal ends take chance out of the count. A range of 0 fills all five cells, 2 cuts five
        // to two, and with only two cells a range of 2 still leaves one.
        using var run = new TestRun(Row(cells), arrange: (_, world) =>
            (world.RegularMapPool[0].minSpawners, world.RegularMapPool[0].maxSpawners) = (range, range)).Entered();

        Assert.Equal(placed, run.Enemies.Count);
    }

    [Theory]
    [InlineData(GroundBlock.AngelSpawn)]
    [InlineData(GroundBlock.Boost)]
    [InlineData(GroundBlock.TraderSpawn)]
    [InlineData((GroundBlock)77)]
    public void A_cell_with_nothing_to_place_leaves_the_room_playable(GroundBlock block)
    {
        using var run = new TestRun(arrange: (_, world) => world.RegularMapPool[0].mapList.ForEach(room => room.cells[0].block = block))
            .Entered();

        Assert.Equal(0, run.Map.staticObstacklesHolder.ChildCount);
        Assert.Null(Scenes.Find<InteractableHelperUnit>());
        // The room's dummy still spawns, so building goes on past the cell.
        Assert.Single(run.Enemies);
    }

    /// <summary>
    /// The pool covers x -2.5 to 2.5 and z 4 to 5. At x -3 and 3 the hero is half a cell clear of
    /// it and stays; at z 3.8 he overlaps its edge and ends 0.33 before it.
    /// </summary>
    [Theory]
    [InlineData(-3, 4.5f, -3, 4.5f)]
    [InlineData(3, 4.2f, 3, 4.2f)]
    [InlineData(0, 3.8f, 0, 3.67f)]
    public void A_pool_pushes_out_only_who_is_in_it(float x, float z, float endX, float endZ)
    {
        using var run = new TestRun(Row("m..~~~~~...")).Entered();

        run.Hero.position = run.At(x, z);
        run.Game.Run(1);

        Assert.InRange(Vector3.Distance(run.At(endX, endZ), run.Hero.position), 0, 0.05f);
    }

    [Fact]
    public void Spikes_hurt_at_once_and_again_until_the_hero_steps_off()
    {
        using var run = new TestRun(Row("m....^.....")).Entered();
        var hits = run.Record<GameEvents.Player.DamageTake>();

        // The first second on the spikes has to bring both hits, since the two seconds after
        // stepping off may add none.
        run.Hero.position = run.At(0, 4.5f);
        run.Game.Run(1);
        run.Hero.position = run.At(0, 1.5f);
        run.Game.Run(2);

        Assert.Equal(2, hits.Count);
    }

    [Fact]
    public void A_bomb_bursts_once_throws_the_hero_back_and_frees_its_cell()
    {
        using var run = new TestRun(Row("m....*.....")).Entered();
        var hits = run.Record<GameEvents.Player.DamageTake>();

        run.Hero.position = run.At(0, 4);
        run.Game.Run(1);

        Assert.Single(hits);
        Assert.InRange(run.Hero.position.Z - run.Map.origin.Z, 1, 3.5f);
        // The burst frees the cell only in active_cells; cells keeps the layout as it was built.
        Assert.True(run.Map.active_cells[run.Map.CalcCellIndex(5, 4)].IsFree);
        Assert.False(run.Map.cells[run.Map.CalcCellIndex(5, 4)].IsFree);
    }

    [Fact]
    public void Shots_break_the_crate_that_stands_before_an_enemy()
    {
        using var run = new TestRun(new Room("Crate", ".....m.....\n...........\n.....o.....\n...........\n...........\n.....@....."))
            .Entered();
        var crate = run.Game.Find<Crate>();

        // Entered locks the hero's shooting, so it has to be released here. Enemy, crate and hero
        // share one column, which puts the crate in the line of fire.
        run.Hero.LockShoot(false);

        run.Game.RunUntil(() => run.Enemies.Count == 0);
        Assert.True(crate.used);
    }

    [Fact]
    public void The_camera_fits_the_room_and_a_shake_ends_where_it_began()
    {
        using var run = new TestRun().Entered();
        var camera = GameCore.ui.camera;
        var (size, turn) = (camera.camRef.OrthographicSize, camera.cameraController.rotation);
        Assert.Equal(14 / (11 / 12f + 0.1f), size, 0.001);

        camera.cameraController.Shake();
        // The second shake starts while the first still runs. The size drops by 0.2 once, not by
        // 0.4, and must return to the value from before both, so a shaken view may not be taken
        // for the resting one.
        camera.cameraController.Shake();
        run.Game.Step(2);
        Assert.Equal(size - 0.2f, camera.camRef.OrthographicSize, 0.001);

        run.Game.Step(10);
        Assert.Equal((size, turn), (camera.camRef.OrthographicSize, camera.cameraController.rotation));
    }

    [Fact]
    public void A_fence_run_starts_with_its_left_end_and_stops_with_its_right_end()
    {
        using var run = new TestRun(Row("===.=.==..."), arrange: (_, world) =>
        {
            // Both kinds of gate visuals are changed, so the test holds whichever set the room is
            // built with; the second list can be null.
            foreach (var set in world.VisualsSingleGate.visualList!.Concat(world.VisualsDoubleGate.visualList ?? []))
            {
                var fence = set.RequireBlockData(GroundBlock.Fence);
                fence.blockType = BlockType.LoopSpriteList;
                fence.loopSprites = new LoopSpriteListData { Items = new(Texture.White), LeftIndex = 0, RightIndex = 5 };
            }
        }).Entered();

        // Sorting by column makes the tile order follow the drawn row.
        var tiles = Scenes.FindAll<Map_FenceComponent>().OrderBy(fence => fence.mapCell.X)
            .Select(fence => fence.SceneObject.Get<MeshRenderer>()!.Overrides)
            .Select(shade => (shade.GetInt(Constants.ShadeVars.TexTile), shade.GetInt(Constants.ShadeVars.TexTileCount))).ToList();

        Assert.Equal(6, tiles.Count);
        Assert.All(tiles, tile => Assert.Equal(6, tile.Item2));
        // The row ===.=.== gives 0, a middle tile from 1 to 4, then 5; the lone fence takes 0, and
        // the pair takes 0 and 5. A single cell thus counts as a left end.
        Assert.Equal(0, tiles[0].Item1);
        Assert.InRange(tiles[1].Item1, 1, 4);
        Assert.Equal([5, 0, 0, 5], tiles.Skip(2).Select(tile => tile.Item1));
    }

    [Fact]
    public void Holes_at_the_two_ends_of_a_row_do_not_join_round_its_edge()
    {
        // A tile for the hole with only its lower right neighbour: what the wrapped diagonal would ask for.
        var wrapped = (TileMask)(TileBits.Self | TileBits.BottomRight);
        // Counted row by row at eleven cells a row, the right hole's lower right neighbour would
        // be 3 * 11 + 11 = 44, which is the left hole at 4 * 11 + 0. Only a check of the column
        // keeps them apart.
        using var run = new TestRun(Row("~.........~"), arrange: (_, world) =>
        {
            foreach (var set in world.VisualsSingleGate.visualList!.Concat(world.VisualsDoubleGate.visualList ?? []))
            {
                var hole = set.RequireBlockData(GroundBlock.Hole);
                hole.blockType = BlockType.TileSet;
                hole.tilesSet = new TileSetData
                {
                    Tiles = [.. new[] { TileMask.Center, wrapped }.Select(
                        tile => new TileSetRelations { tileType = tile, tileTexture = new(Texture.White) { Name = tile.ToString() } })],
                };
            }
        }).Entered();

        var tiles = Scenes.FindAll<Map_HoleComponent>().Select(hole => hole.SceneObject.Get<SpriteRenderer>()!.Sprite!.Name).ToList();

        Assert.Equal(["Center", "Center"], tiles);
    }
}
