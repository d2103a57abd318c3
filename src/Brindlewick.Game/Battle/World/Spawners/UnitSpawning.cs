namespace Brindlewick.Battle.World;

/// <summary>The one way in which a spawner or a room puts a unit into play.</summary>
public static class UnitSpawning
{
    public static AUnit BringIn(SceneObject template, Vector3 position)
    {
        var body = UtilsManager.objects.GetOrCreateObject(template);
        var unit = body.Get<AUnit>() ?? throw new InvalidCastException(template.Name + " has no AUnit controller");
        var collider = body.Get<Collider>() ?? throw new InvalidCastException(template.Name + " has no collider");

        collider.Enabled = true;
        unit.position = position;
        unit.RestoreStats();
        unit.Init(template, null);
        return unit;
    }
}
