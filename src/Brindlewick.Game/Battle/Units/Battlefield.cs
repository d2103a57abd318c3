namespace Brindlewick.Battle.Units;

/// <summary>Short ways to what units, shots and skills reach for all the time.</summary>
public static class Battlefield
{
    /// <summary>The room being played.</summary>
    public static LevelMapData Map => GameCore.battle.map.CurrentMap;

    public static UnitsManager Units => GameCore.battle.units;
    public static WorldManager Run => GameCore.battle.world;
    public static ObjectsPool Pool => UtilsManager.objects;

    /// <summary>The height at which shots fly.</summary>
    public static float ShotHeight => ConfigManager.globals.BulletOverGroundOffset;

    /// <summary>The shared wait of that many scaled seconds.</summary>
    public static WaitSeconds Wait(float seconds) => UtilsManager.yields.WaitFor(seconds);

    /// <summary>The point lifted to the height of shots; a height of 0 leaves it where it is.</summary>
    public static Vector3 AtShotHeight(Vector3 point) => ShotHeight == 0 ? point : point with { Y = ShotHeight };
}
