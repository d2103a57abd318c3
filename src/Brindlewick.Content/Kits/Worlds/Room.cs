using static Brindlewick.Constants.MapData;

namespace Brindlewick.Content;

/// <summary>
/// A room drawn as text, far end first, one character a cell with a space between cells. Its width must be odd.
/// <code>
/// .  floor      #  block       ~  hole      =  fence     ^  spikes    o  crate    *  bomb    +  a trap's route
/// @  the hero   $  merchant    V  vampire
/// m  melee      s  shooter     l  lobber    h  heavy     M S L H  their veterans  1 to 9  the world's bosses
/// c  chest      a  healer      p  helper    b  platform  t  trap      r  roller   R  a roller that keeps to a route
/// </code>
/// </summary>
/// <param name="Waves">Later waves come from the same cells as the first.</param>
public sealed record Room(string Name, string Grid, int Waves = 1)
{
    /// <summary>In the order of <see cref="Role"/>.</summary>
    const string Spawners = "mslhMSLHctrapb123456789";

    /// <summary>Further drawings of the same room, of which only the spawners count. The first wave takes one at random.</summary>
    public string[] OtherLayouts { get; init; } = [];

    /// <summary>The same room with left and right swapped.</summary>
    public Room Mirrored => new(Name + ", mirrored", Mirror(Grid), Waves) { OtherLayouts = [.. OtherLayouts.Select(Mirror)] };

    /// <summary>The same room with veterans in the place of its ordinary enemies.</summary>
    public Room Veteran => "mslh".Aggregate(this, (room, role) => room.With(role, char.ToUpperInvariant(role))) with
    {
        Name = Name + ", veteran",
    };

    public Room InWaves(int waves) => this with { Name = $"{Name}, {waves} waves", Waves = waves };

    /// <summary>The same room with one kind of cell changed into another, such as the first boss into the second.</summary>
    public Room With(char from, char to) =>
        new($"{Name}, {to} for {from}", Grid.Replace(from, to), Waves)
        {
            OtherLayouts = [.. OtherLayouts.Select(grid => grid.Replace(from, to))],
        };

    public LevelMapData Build() => Build<LevelMapData>();

    /// <summary>A new room object. It keeps the state of its visit, so each world needs its own.</summary>
    public T Build<T>() where T : LevelMapData, new()
    {
        string[][] layouts = [Rows(Grid), .. OtherLayouts.Select(Rows)];
        var rows = layouts[0];
        var room = new T { Name = Name, spawnWaves = Waves, width = rows[0].Length, height = rows.Length };
        if (layouts.Any(layout => layout.Length != room.height || layout.Any(row => row.Length != room.width)))
            throw new FormatException($"The room \"{Name}\" is not a rectangle");

        for (var y = 0; y < room.height; y++)
        {
            for (var x = 0; x < room.width; x++)
            {
                room.cells.Add(new MapCell
                {
                    block = BlockOf(rows[y][x]),
                    position = new Vector2(x, y),
                    neightbors = [IndexOf(x, y - 1), IndexOf(x + 1, y), IndexOf(x, y + 1), IndexOf(x - 1, y)],
                    spawnData = [.. layouts.Select(layout => new SpawnInfo { spawnerIndex = SpawnerOf(layout[y][x]) })],
                });
            }
        }

        return room;

        int IndexOf(int x, int y) => x < 0 || y < 0 || x >= room.width || y >= room.height ? MapCell.NoNeighbor : room.CalcCellIndex(x, y);
    }

    static int SpawnerOf(char cell) => Spawners.IndexOf(cell == 'R' ? 'r' : cell) + 1;

    GroundBlock BlockOf(char cell) => cell switch
    {
        '#' => GroundBlock.Obstacle,
        '~' => GroundBlock.Hole,
        '=' => GroundBlock.Fence,
        '^' => GroundBlock.DamageTrigger,
        'o' => GroundBlock.Crates,
        '*' => GroundBlock.BoomBlock,
        '+' or 'R' => GroundBlock.TrapRoute,
        '@' => GroundBlock.PlayerSpawn,
        '$' => GroundBlock.TraderSpawn,
        'V' => GroundBlock.DevilSpawn,
        _ when cell == '.' || Spawners.Contains(cell) => GroundBlock.Ground,
        _ => throw new FormatException($"The room \"{Name}\" has an unknown cell '{cell}'"),
    };

    /// <summary>The hero's end first, as a room counts its rows.</summary>
    static string[] Rows(string grid) => [.. Lines(grid).Select(line => line.Replace(" ", "")).Reverse()];

    static string Mirror(string grid) => string.Join('\n', Lines(grid).Select(line => string.Concat(Enumerable.Reverse(line))));

    static string[] Lines(string grid) => grid.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
