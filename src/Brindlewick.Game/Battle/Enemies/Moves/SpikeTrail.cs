namespace Brindlewick.Battle.Enemies;

/// <summary>The spikes that a liana leaves behind as it walks.</summary>
public static class SpikeTrail
{
    /// <summary>Seconds in which a spike goes away.</summary>
    public const float WitherTime = 3;

    const float CheckPeriod = 0.25f;
    const float GrowTime = 0.25f;
    const float StayTime = 0.5f;

    /// <summary>Names the cell of the last check whenever the living unit is found in another.</summary>
    public static IEnumerator OnStepChecker(AUnit unit, Action<Vector2> cellLeft)
    {
        yield return Battlefield.Wait(CheckPeriod);
        var last = unit.mapCell;
        while (unit.isAlive)
        {
            if (unit.mapCell != last)
                cellLeft(last);

            last = unit.mapCell;
            yield return Battlefield.Wait(CheckPeriod);
        }
    }

    /// <summary>Arms a spike, and answers its remover for the caller to set.</summary>
    public static DelayedObjectDestroyer Plant(AUnit owner, SceneObject template, Vector3 spot, float damageFactor)
    {
        var spike = EnemyMoves.TakeShot<ABullet>(template);
        spike.b_position = spot;
        spike.Init(owner, owner.stats.GetStatValue(Stats.Damage) * damageFactor, 0, spot, Vector3.Zero, 1);
        spike.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
        return spike.SceneObject.Require<DelayedObjectDestroyer>();
    }

    public static void GrowAndWither(DelayedObjectDestroyer spike) =>
        spike.InitScaleUpDown(StayTime, GrowTime, WitherTime, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);
}
