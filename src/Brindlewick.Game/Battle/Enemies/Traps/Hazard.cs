namespace Brindlewick.Battle.Enemies;

/// <summary>What traps and turrets have in common, whichever layer of the unit they stand on.</summary>
public static class Hazard
{
    /// <summary>What a tomb's swing and a turret's cone deal, whatever the unit's stats.</summary>
    public const float ConeDamage = 400;

    const float OffsetStep = 0.25f;
    const int OffsetSteps = 4;

    /// <summary>A short wait that keeps the traps of a room from all beating together.</summary>
    public static WaitSeconds StartOffset() => Battlefield.Wait(Rng.Range(0, OffsetSteps) * OffsetStep);

    /// <summary>Stops listening, and takes the unit out of the battle unless it has left already.</summary>
    public static void Leave(AUnit unit, Action<GameEvents.Map.BeforeMapRebuild> listener)
    {
        GameCore.events.Unsubscribe(listener);
        if (Battlefield.Units.checkUnit(unit))
            unit.Destroy();
    }

    /// <summary>Whether a unit stands in front of another, within a cone of that full opening in degrees. Height plays no part.</summary>
    public static bool InCone(AUnit owner, AUnit other, float opening) =>
        2 * Maths.Angle(owner.SceneObject.Forward.Flat, (other.position - owner.position).Flat) < opening;

    /// <summary>Where a level ray from that point meets a wall.</summary>
    public static Vector3? WallAhead(Vector3 origin, Vector3 direction) =>
        Physics.Raycast(origin, direction, out var hit, ABullet.rayLength, Layers.WallMask) ? hit.Point : null;
}
