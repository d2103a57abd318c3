/*
 * Bake goes over active_cells twice, first for the shadows of obstacles, damage triggers and
 * fences, then for the chequer, each pass with its own drawing material. One spare row lies before
 * the room, so the chequer of cell row 0 starts at pixel 32.
 */
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.World;

/// <summary>Paints the blocks' shadows and a chequer into one picture that lies over a room's floor.</summary>
static class FloorShadows
{
    const int CellPixels = 32;
    const int ShadowWidth = 38;
    const int ShadowHeight = 48;

    public static TextureMaker Bake(LevelMapData room)
    {
        // The margin of one side: a BorderWidth of 2 gives 64 pixels, so 32.
        var margin = (int)(room.VisualPreset.BorderWidth * CellPixels) / 2;
        var maker = new TextureMaker()
            .Setup(room.width * CellPixels + 2 * margin, (room.height + 1) * CellPixels, Color.Black)
            .SetMaterial(ConfigManager.battle.floorShadowDrawerMaterial)
            .Begin();

        foreach (var cell in room.active_cells)
        {
            var shadow = room.VisualPreset.GetBlockData(cell.block)?.shadow;
            if (shadow != null && cell.block is GroundBlock.Obstacle or GroundBlock.DamageTrigger or GroundBlock.Fence)
                maker.DrawSprite(shadow, Left(cell) + 1, cell.Y * CellPixels + CellPixels / 2, ShadowWidth, ShadowHeight, Color.White);
        }

        maker.SetMaterial(ConfigManager.battle.floorCheckerDrawerMaterial);
        for (var i = 0; i < room.active_cells.Count; i++)
        {
            var cell = room.active_cells[i];
            var shade = Rng.Range(0.5f, 1);
            // Parity comes from the place in active_cells, not from X and Y: at width 5, index 0
            // gives row 0, column 1 and is painted, index 1 gives column 2 and is not.
            var (row, column) = Math.DivRem(i + 1, room.width);
            if (column % 2 != row % 2)
                maker.DrawTexture(
                    null, Left(cell), (cell.Y + 1) * CellPixels, CellPixels, CellPixels, new Color(shade, shade, shade, shade));
        }

        return maker.End();

        int Left(MapCell cell) => cell.X * CellPixels + margin;
    }
}
