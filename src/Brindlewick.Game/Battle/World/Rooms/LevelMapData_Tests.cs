namespace Brindlewick.Battle.World;

/// <summary>A room for trying out one unit, which stands on every spawner cell from the start.</summary>
[NamedOnly("A unit is tried in the devkit's Sandbox instead.")]
public sealed class LevelMapData_Tests : LevelMapData
{
    public SceneObject? TestUnit;

    public override void BuildSpawner(int index, int x, int y, bool needImage, bool isActive)
    {
        if (index != 0)
            SpawnUnit(staticSpawnersHolder, TestUnit, x, y);
    }

    public override void SpawnUnit(SceneObject map, SceneObject? unit, int x, int y)
    {
        if (unit != null)
            UnitSpawning.BringIn(unit, map.Position + OffsetOfCell(x, y));
    }
}
