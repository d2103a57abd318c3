/*
 * Checks the room model and the tile choice for holes without starting a game. Drawn builds a room
 * from text, whose last line is row 0, and uses the drawn cells as the active ones too. Open
 * builds a new room at each read, so a test that changes one has to keep it in a local.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests;

public class RoomModelTests
{
    static LevelMapData Open => Drawn(string.Join('\n', Enumerable.Repeat(new string('.', 15), 15)));

    static LevelMapData Drawn(string grid)
    {
        var room = new Room("Test", grid).Build();
        room.active_cells = room.cells;
        return room;
    }

    [Fact]
    public void A_path_runs_from_the_target_back_to_the_cell_beside_the_start()
    {
        var path = Open.CalcPath(Vector2.Zero, new(14, 14), skipCorners: false);

        // The target comes first and the start is left out: 14 steps across and 14 up give 28
        // cells, the last one step from the start.
        Assert.Equal((28, new Vector2(14, 14), 1f), (path.Count, path[0], path[^1].Length()));
        Assert.Equal(14, Open.CalcPath(Vector2.Zero, new(14, 14), skipCorners: true).Count);
        Assert.Empty(Open.CalcPath(Vector2.One, Vector2.One, skipCorners: true));
        Assert.Equal([new Vector2(2, 1)], Open.CalcPath(Vector2.One, new(2, 1), skipCorners: true));
        // Column 15 lies outside the room, so the path leads to column 14 instead.
        Assert.Equal(new Vector2(14, 3), Open.CalcPath(Vector2.Zero, new(15, 3), skipCorners: false)[0]);
    }

    [Theory]
    [InlineData('#')]
    [InlineData('~')]
    [InlineData('^')]
    [InlineData('o')]
    public void A_path_goes_round_what_blocks_it(char block)
    {
        var room = Drawn($"...\n{block}{block}.\n...\n...");

        // The blocks fill columns 0 and 1 of row 2, so the only way leads through column 2.
        Assert.Equal([new(0, 3), new(1, 3), new(2, 3), new(2, 2), new(2, 1), new(1, 1)], room.CalcPath(Vector2.UnitY, new(0, 3), false));
    }

    /// <summary>
    /// A pet brought, summoned or taken up again stands on the nearest cell, of which those at his left and right come first: the
    /// row in front of him would hide his feet. What a path may not enter is passed over, and a hero hemmed in on all four sides gets
    /// the nearest cell there is.
    /// </summary>
    [Theory]
    [InlineData("...\n...\n...", 0, 1)]
    [InlineData("...\n#..\n...", 2, 1)]
    [InlineData("...\n^.o\n...", 1, 2)]
    [InlineData(".~.\n*.=\n...", 1, 0)]
    [InlineData(".#.\n#.#\n.#.", 0, 0)]
    public void A_cell_beside_the_hero_is_on_his_side_first_and_one_that_can_be_entered(string grid, int x, int y)
    {
        // From the hero at (1, 1) the cases fall through left, right, above and below, and end at
        // the corner (0, 0).
        Assert.Equal(new Vector2(x, y), Drawn(grid).GetCellBeside(Vector2.One).position);
    }

    [Theory]
    [InlineData('#', -0.3f)]
    [InlineData('~', -0.3f)]
    [InlineData('=', -0.3f)]
    [InlineData('^', 0)]
    [InlineData('*', 0)]
    public void Only_walls_push_a_unit_back(char block, float push)
    {
        // Starting from 1 shows that the call itself writes the 0 expected for spikes and bombs.
        // The block begins at x 0.5 and the unit reaches 0.3 + 0.5 = 0.8, hence the push of -0.3.
        var corrector = Vector3.One;

        var touches = Drawn(".." + block).HasInMapCollision(new Vector3(0.3f, 0, 400.5f), 0.5f, ref corrector);

        Assert.Equal(push != 0, touches);
        Assert.Equal(push, corrector.X, 0.001);
    }

    [Fact]
    public void A_step_off_the_walk_area_slides_along_its_edge_and_a_stray_is_led_back()
    {
        var room = Open;
        room.area_quads = [[new(-7, 0, 0), new(-7, 0, 14), new(7, 0, 14), new(7, 0, 0)]];
        var step = new Vector3(1, 0, 1);

        // The step would end at x 7.5, beyond the edge at 7, so its x part is dropped and z is
        // kept.
        Assert.False(room.IsPointOnMapsQuads(new Vector3(6.5f, 0, 5), ref step));
        Assert.Equal(new Vector3(0, 0, 1), step);
        Assert.False(room.IsPointOnMapsQuads(new Vector3(9, 0, 5), ref step));
        // The stray stands 2 beyond the edge, and its step is replaced by the way straight back.
        Assert.Equal(new Vector3(-2, 0, 0), step);
    }

    [Fact]
    public void Cells_are_found_by_point_and_by_shape()
    {
        Assert.Equal(new Vector2Int(0, 0), Open.WorldToMapGrid(new Vector3(-7.9f, 0, 401.2f)));
        Assert.Equal(new Vector3(-7, 0, 402.5f), Open.MapGridToWorldCoords(new Vector2(0, 2)));
        // The corners may come in any order. Cells on the outline do not count, which leaves two
        // inside a 3 by 2 area.
        Assert.Equal([new(1, 1), new(2, 1)], Open.GetFreeCellsInQuadrangle([new(3, 2), new(0, 0), new(3, 0), new(0, 2)]));
        Assert.Null(Open.GetFreeCellsInQuadrangle([Vector2.Zero]));
    }

    [Fact]
    public async Task A_room_without_spawners_has_a_difficulty_of_zero() =>
        Assert.Equal(0, await Open.CalcMapDiffIndex(new WorldInfo(), 1, null));

    /// <summary>
    /// Only three tiles are drawn, so a mask may have to be met by turning one: 48 takes CenterBot
    /// at 90 and 216 takes CenterBotLeftBL at 180. For 80 and 186 neither fits at any turn, and the
    /// plain Center is used unturned.
    /// </summary>
    [Theory]
    [InlineData(216, TileMask.CenterBotLeftBL, 180)]
    [InlineData(16 + 64, TileMask.Center, 0)]
    [InlineData(16 + 32, TileMask.CenterBot, 90)]
    [InlineData(186, TileMask.Center, 0)]
    public void A_hole_takes_the_turned_tile_that_fits_its_neighbours(int mask, TileMask tile, float turn)
    {
        TileMask[] drawn = [TileMask.Center, TileMask.CenterBot, TileMask.CenterBotLeftBL];
        var set = new TileSetData
        {
            Tiles = [.. drawn.Select(
                each => new TileSetRelations { tileType = each, tileTexture = new(Texture.White) { Name = each.ToString() } })],
        };

        set.getSpriteByMask((TileMask)mask, out var sprite, out var rotation);

        Assert.Equal((tile.ToString(), turn), (sprite!.Name, rotation));
    }
}
