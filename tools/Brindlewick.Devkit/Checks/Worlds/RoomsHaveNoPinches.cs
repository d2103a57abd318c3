using static Brindlewick.Constants.MapData;

namespace Brindlewick.Devkit;

/// <summary>
/// No two solid cells meet only at a corner: the floor seems to run on between them, but the hero jams in the notch.
/// </summary>
public sealed class RoomsHaveNoPinches : RuleForEach<WorldInfo>
{
    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        foreach (var room in Catalogue.RoomsOf(world))
        {
            bool Solid(int x, int y) => room.cells[room.CalcCellIndex(x, y)] is var cell
                && (cell.IsWall || cell.block is GroundBlock.Crates or GroundBlock.BoomBlock);

            for (var y = 0; y < room.height - 1; y++)
            {
                for (var x = 0; x < room.width - 1; x++)
                {
                    bool falling = Solid(x, y) && Solid(x + 1, y + 1), rising = Solid(x + 1, y) && Solid(x, y + 1);
                    if (falling != rising && !Solid(x + (falling ? 1 : 0), y) && !Solid(x + (falling ? 0 : 1), y + 1))
                        yield return $"\"{room.Name}\" pinches the floor between two corners at {x}, {y}";
                }
            }
        }
    }
}
