namespace Brindlewick.Battle.Units;

// The patterns of ground markers that show where an attack will land. Each places at least one marker.
public partial class EnemyUnit
{
    const float MarkerHeight = 0.1f;
    const int FarCellDraws = 64;

    /// <summary>The markers of the last pattern.</summary>
    public readonly List<BulletHighlightComponent> Enemy_attackPoints = new(8);

    public void CleaAttackPoints()
    {
        foreach (var marker in Enemy_attackPoints)
            Battlefield.Pool.Store(marker?.SceneObject);

        Enemy_attackPoints.Clear();
    }

    /// <summary>Anywhere within <paramref name="maxRadius"/> of the unit; <paramref name="minRadius"/> plays no part.</summary>
    public virtual void SetAttackPointsNearTarget(
        SceneObject highLightPrefab, int bullets, float splash, AUnit unit, float minRadius, float maxRadius, bool hideView = false) =>
        MarkAround(highLightPrefab, bullets, SplashSize(splash), unit.position, maxRadius, hideView);

    public virtual void SetAttackPointsNearTarget(
        SceneObject highLightPrefab, int bullets, float splash, Vector3 point, float minRadius, float maxRadius, bool hideView = false) =>
        MarkAround(highLightPrefab, bullets, SplashSize(splash), point, maxRadius, hideView);

    public virtual void SetAttackPointsNearTarget(
        SceneObject highLightPrefab, int bullets, Vector2 size, AUnit unit, float minRadius, float maxRadius, bool hideView = false) =>
        MarkAround(highLightPrefab, bullets, size, unit.position, maxRadius, hideView);

    /// <summary>One band of <paramref name="splash"/> rows across the room, around the unit's row. Answers its first cell.</summary>
    public virtual Vector2 SetBigAreaNearTargetOnCells(SceneObject highLightPrefab, AUnit unit, int splash, bool hideView = false)
    {
        int row = (int)unit.mapCell.Y;
        int half = splash / 2;
        var (firstRow, middleRow) = row - half <= 0 ? (0, half)
            : row + half < Map.height ? (row - half, row)
            : (Map.height - splash, Map.height - half - 1);

        Enemy_attackPoints.Clear();
        var marker = AddMarker(highLightPrefab, new Vector2(Map.width, splash), hideView);
        marker.b_rotation_e = BulletHighlightComponent.Flat;
        marker.b_position = Map.MapGridToWorldCoords(new Vector2(Map.width / 2, middleRow));
        return new Vector2(0, firstRow);
    }

    /// <summary>On distinct free cells around the unit, for as long as there are any.</summary>
    public virtual void SetAttackPointsNearTargetOnCells(
        SceneObject highLightPrefab, int bullets, float splash, AUnit unit, float maxRadius, bool hideView = false)
    {
        List<Vector2> cells = [];
        Mark(highLightPrefab, bullets, SplashSize(splash), hideView, _ =>
        {
            if (cells.Count == 0)
                cells = Map.GetFreeCells(unit.mapCell, maxRadius);

            return Raised(Map.MapGridToWorldCoords(cells.exRandomItemAndRemove()));
        });
    }

    /// <summary>On free cells at least <paramref name="maxRadius"/> from the owner, or as far as can be found.</summary>
    public virtual void SetAttackRandomFarFromOwner(
        SceneObject highLightPrefab, int bullets, float splash, AUnit owner, float maxRadius, bool hideView = false) =>
        Mark(highLightPrefab, bullets, SplashSize(splash), hideView, _ => Raised(FarGridPoint(owner.position, maxRadius)));

    public virtual void SetAttackPointsRandom(SceneObject highLightPrefab, int bullets, float splash, bool hideView = false) =>
        SetAttackPointsRandom(highLightPrefab, bullets, SplashSize(splash), hideView);

    public virtual void SetAttackPointsRandom(SceneObject highLightPrefab, int bullets, Vector2 size, bool hideView = false) =>
        Mark(highLightPrefab, bullets, size, hideView, _ => Raised(RandomGridPoint()));

    /// <summary>The first four near the room's corners, any others at the world's origin.</summary>
    public virtual void SetAttackPointsCorner(
        SceneObject highLightPrefab, int bullets, int maxOffsetFromCorner, Vector2 size, bool hideView = false) =>
        Mark(highLightPrefab, bullets, size, hideView, i =>
        {
            int across = Map.width / 2 - Rng.Range(0, maxOffsetFromCorner);
            int along = Map.height / 2 - Rng.Range(0, maxOffsetFromCorner);
            var point = i < 4 ? Map.MapCenter + new Vector3(i % 2 == 0 ? -across : across, 0, i < 2 ? -along : along) : Vector3.Zero;
            var cell = Map.WorldToMapGrid(point);
            return Raised(Map.IsCellOccupied(cell) ? Map.MapGridToWorldCoords(Map.GetClosestMapCell(cell).position) : point);
        });

    public virtual void SetAttackPoints(
        SceneObject highLightPrefab, int bulletsCount, Vector3 point, float splash, bool hideView = false) =>
        Mark(highLightPrefab, bulletsCount, new Vector2(2 * splash), hideView, _ => Raised(point));

    /// <summary>Evenly along the far half of a line.</summary>
    public virtual void SetAttackPointsInHalfLine(
        SceneObject highLightPrefab, int bullets, float splash, Vector3 start, Vector3 finish, bool hideView = false) =>
        SetAttackPointsInLine(highLightPrefab, bullets, splash, (start + finish) / 2, finish, hideView);

    /// <summary>Evenly along a line, the last on its end.</summary>
    public virtual void SetAttackPointsInLine(
        SceneObject highLightPrefab, int bullets, float splash, Vector3 start, Vector3 finish, bool hideView = false) =>
        Mark(highLightPrefab, bullets, new Vector2(splash <= 0 ? 1 : splash), hideView, i =>
            start + (finish - start) * (i + 1) / Math.Max(bullets, 1));

    static Vector2 SplashSize(float splash) => new(splash <= 0 ? 2 : 2 * splash);

    static Vector3 Raised(Vector3 point) => point with { Y = MarkerHeight };

    // The centre of a free cell: a cell's corner would put the markers of the first column and row half over the wall.
    static Vector3 RandomGridPoint() => Map.MapGridToWorldCoords(Map.GetAnyFreeCell());

    /// <summary>
    /// The point itself where the hero could stand there, else the nearest such cell's centre: a shot aimed near a unit by
    /// the wall lands in the room, never on the wall or a block.
    /// </summary>
    static Vector3 OnTheFloor(Vector3 point)
    {
        if (!Map.IsMapReady)
            return point;

        var inside = Map.ClampIntoMap(point);
        var cell = Map.WorldToMapGrid(inside);
        return Map.IsCellOccupied(cell) ? Map.MapGridToWorldCoords(Map.GetClosestMapCell(cell).position) : inside;
    }

    static Vector3 FarGridPoint(Vector3 from, float distance)
    {
        var farthest = RandomGridPoint();
        for (int draw = 1; draw < FarCellDraws && Vector3.Distance(farthest, from) < distance; draw++)
        {
            var point = RandomGridPoint();
            if (Vector3.Distance(point, from) > Vector3.Distance(farthest, from))
                farthest = point;
        }

        return farthest;
    }

    void MarkAround(SceneObject template, int count, Vector2 size, Vector3 point, float radius, bool hidden) =>
        Mark(template, count, size, hidden, _ => Raised(OnTheFloor(point.AddRndShift(radius))));

    // Markers of the last pattern are not taken back: each leaves by itself, or with the shot that was given it.
    void Mark(SceneObject template, int count, Vector2 size, bool hidden, Func<int, Vector3> place)
    {
        Enemy_attackPoints.Clear();
        for (int i = 0; i < Math.Max(count, 1); i++)
            AddMarker(template, size, hidden).LayAt(place(i));
    }

    BulletHighlightComponent AddMarker(SceneObject template, Vector2 size, bool hidden)
    {
        var marker = BulletHighlightComponent.Grow(template, size, hidden);
        Enemy_attackPoints.Add(marker);
        return marker;
    }
}
