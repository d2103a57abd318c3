namespace Brindlewick.Battle.Enemies;

/// <summary>A fan of reported shots, with <paramref name="Pause"/> seconds after each; with 0 they all leave at once.</summary>
public sealed record FanVolley(SceneObject Shot, int Count, ShotFan Fan, int Ricochets = 1, float Pause = 0)
{
    /// <summary>Around the unit's present facing, with its present damage.</summary>
    public IEnumerator Fire(AShootingUnit unit, Vector3 start) =>
        Fire(unit, unit.SceneObject.Forward, unit.stats.GetStatValue(Stats.Damage), _ => start);

    /// <param name="startOf">Where the shot of that number leaves from.</param>
    public IEnumerator Fire(AShootingUnit unit, Vector3 forward, float damage, Func<int, Vector3> startOf)
    {
        for (int i = 0; i < Count; i++)
        {
            unit.FireShot(Shot, damage, startOf(i), Fan.Direction(forward, i), Ricochets);
            if (Pause != 0)
                yield return Battlefield.Wait(Pause);
        }
    }
}
