namespace Brindlewick.Menu.Meta;

/// <summary>A tutorial room: its training unit stands on every spawner cell from the start.</summary>
public sealed class LevelMapData_Tutorial : LevelMapData
{
    public SceneObject? DummyUnit;

    public override void BuildSpawner(int index, int x, int y, bool needImage, bool isActive)
    {
        if (index != 0)
            SpawnUnit(mapMainHodler, DummyUnit, x, y);
    }

    public override void SpawnUnit(SceneObject map, SceneObject? unit, int x, int y)
    {
        if (unit != null)
            UnitSpawning.BringIn(unit, map.Position + OffsetOfCell(x, y));
    }
}
