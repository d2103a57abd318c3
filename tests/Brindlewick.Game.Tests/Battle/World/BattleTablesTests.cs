/*
 * Checks three pieces of battle arithmetic that need no running game: the level of units by world
 * and room, the experience curve of the hero, and the vertex and index counts of a ring mesh.
 */
namespace Brindlewick.Game.Tests;

public class BattleTablesTests
{
    static List<LevelingData> Table(params (int Level, int Experience)[] rows) =>
        [.. rows.Select(row => new LevelingData { Level = row.Level, Expirience = row.Experience })];

    [Theory]
    [InlineData(10, 0, 5)]
    [InlineData(10, 10, 6)]
    [InlineData(10, 11, 7)]
    [InlineData(10, 41, 1)]
    [InlineData(2000, 3, 1)]
    [InlineData(3000, 3, 1)]
    public void Units_gain_a_level_every_ten_rooms(int world, int room, int level) =>
        Assert.Equal(level, new Battle_DataConfig().GetUnitLevel(world, room));

    [Fact]
    public void Experience_gives_levels_and_a_bad_table_leaves_the_old_one()
    {
        var curve = new PlayerLevelingConfig { Levels = Table((1, 0), (2, 100), (3, 250)) };

        // Null, an empty table and one that lists level 1 twice must each throw before the old
        // rows are replaced, since the asserts below still read 100 and 250.
        Assert.All(new[] { null, Table(), Table((1, 5), (1, 9)) }, bad => Assert.ThrowsAny<Exception>(() => curve.UpdateData(bad)));

        // Level 2 begins at exactly 100, and 1000 stays at the last level, 3. Asked for level 7,
        // the curve answers with its last row, 250. At 150 the progress is (150 - 100) / (250 -
        // 100) = 1/3.
        Assert.Equal([1, 1, 2, 3], new[] { 0, 99, 100, 1000 }.Select(curve.getLevelByExpirience));
        Assert.Equal([0, 100, 250], new[] { 0, 2, 7 }.Select(curve.getLevelExpirience));
        Assert.Equal(1 / 3f, curve.getLevelProgress(150));
    }

    /// <summary>
    /// The open ring has 8 vertices and 12 indices more: two ends, each of 4 vertices and two
    /// triangles. A highest index of vertices - 1 shows that no index points past the array.
    /// </summary>
    [Theory]
    [InlineData(360, 72, 192)]
    [InlineData(90, 80, 204)]
    public void Only_an_open_ring_has_caps(float degrees, int vertices, int indices)
    {
        var ring = MeshGenerator.createDonutBlock3D(degrees, 1, 0.5f, 1, 8).Data;

        Assert.Equal((vertices, indices, vertices - 1), (ring.Vertices.Length, ring.Indices.Length, ring.Indices.Max()));
    }
}
