using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.Enemies;

// The route that the room draws under the trap, and the strip that shows it.
public partial class NeutralTrapUnit
{
    const float RailWidth = 0.5f;

    /// <summary>The template of the strip; none draws no rail.</summary>
    public SceneObject? RailsPrefab;
    public List<TrapRailsSet> trapRailsView = [];
    public SceneObject? rails;

    static Vector2 GetLastPoint(LevelMapData map, MapCell cell, Neighbor dir)
    {
        while (NextOfKind(map, cell, dir) is { } next)
            cell = next;

        return cell.position;
    }

    static MapCell? NextOfKind(LevelMapData map, MapCell cell, Neighbor dir) =>
        map.active_cells.ElementAtOrDefault(cell.neightbors[(int)dir]) is { } next && next.block == cell.block ? next : null;

    /// <summary>The two ends of the route; fewer when the trap stands on none.</summary>
    List<Vector3> CheckCustomPath()
    {
        var map = Map;
        if (map.active_cells.ElementAtOrDefault(map.CalcCellIndex(mapCell)) is not { block: GroundBlock.TrapRoute } cell)
            return [];

        foreach (var dir in (Neighbor[])[Neighbor.Up, Neighbor.Right, Neighbor.Down, Neighbor.Left])
        {
            if (NextOfKind(map, cell, dir) == null)
                continue;

            Neighbor[] ends = dir is Neighbor.Right or Neighbor.Left ? [Neighbor.Left, Neighbor.Right] : [Neighbor.Up, Neighbor.Down];
            return [.. ends.Select(end => map.MapGridToWorldCoords(GetLastPoint(map, cell, end))).Distinct()];
        }

        return [];
    }

    void TrySpawnRailsView(Vector3 s1, Vector3 s2)
    {
        if (RailsPrefab == null)
            return;

        if (s1.X != s2.X)
            HorizontalView(SpriteFor(NeutralTrapType.Moving_Horizontal), s1, s2);
        else if (s1.Z != s2.Z)
            VerticalView(SpriteFor(NeutralTrapType.Moving_Vectical), s1, s2);
    }

    Sprite? SpriteFor(NeutralTrapType direction) => trapRailsView.Find(set => set.Direction == direction)?.SpriteView;

    void HorizontalView(Sprite? view, Vector3 s1, Vector3 s2)
    {
        if (view != null)
            LayRails(view, s1, s2, Vector3.UnitX, view.Border.Left, view.Border.Right);
    }

    void VerticalView(Sprite? view, Vector3 s1, Vector3 s2)
    {
        if (view != null)
            LayRails(view, s1, s2, Vector3.UnitZ, view.Border.Bottom, view.Border.Top);
    }

    // The strip covers both end cells whole, and the sprite's caps (in pixels) lie beyond them.
    void LayRails(Sprite view, Vector3 s1, Vector3 s2, Vector3 axis, float lowCap, float highCap)
    {
        float length = Vector3.Distance(s1, s2) + 1 + (lowCap + highCap) / view.PixelsPerUnit;
        rails = Battlefield.Pool.GetOrCreateObject(RailsPrefab);
        rails.Position = (s1 + s2) / 2 - axis * ((lowCap - highCap) / view.PixelsPerUnit / 2);
        var strip = rails.GetInChildren<SpriteRenderer>()!;
        strip.Sprite = view;
        strip.Size = axis == Vector3.UnitX ? new Vector2(length, RailWidth) : new Vector2(RailWidth, length);
    }

    /// <summary>The picture of a rail that runs one way.</summary>
    public sealed class TrapRailsSet
    {
        public NeutralTrapType Direction = NeutralTrapType.Moving_Horizontal;
        public Sprite? SpriteView;
    }
}
