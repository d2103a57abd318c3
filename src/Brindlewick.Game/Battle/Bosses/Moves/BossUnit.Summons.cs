namespace Brindlewick.Battle.Bosses;

// Minions that come out of the walls.
public abstract partial class BossUnit
{
    const float SummonRayHeight = 0.5f;
    const float SummonGapToWall = 0.5f;
    const int SummonTurns = 8;
    const float MinionCountInterval = 0.3f;

    /// <summary>Lays summoning marks, all for one kind of minion, where evenly spread rays from the room's middle meet a wall.</summary>
    /// <param name="glow">An effect shown at each mark for <paramref name="glowTime"/> seconds.</param>
    protected void SummonAtWalls(SceneObject spawner, List<SceneObject> kinds, int count, SceneObject? glow = null, float glowTime = 0) =>
        SummonAlongRays(spawner, kinds, Map.MapCenter, Vector3.UnitZ, Fan.Ring(count) with { First = 360f / SummonTurns * Rng.Range(0, SummonTurns) },
            glow: glow, glowTime: glowTime);

    /// <summary>
    /// Lays summoning marks, all for one kind of minion, on the rays of a fan from a point: next to the wall that each meets, or
    /// that share of the way to it. A ray that meets no wall lays none.
    /// </summary>
    /// <param name="glow">An effect shown at each mark for <paramref name="glowTime"/> seconds.</param>
    protected void SummonAlongRays(SceneObject spawner, List<SceneObject> kinds, Vector3 centre, Vector3 aim, Fan rays, float? wayShare = null,
        SceneObject? glow = null, float glowTime = 0)
    {
        var origin = centre with { Y = SummonRayHeight };
        var kind = kinds.exRandomItem();

        for (int i = 0; i < rays.Count; i++)
        {
            var direction = rays.Direction(aim, i);
            if (!Physics.Raycast(origin, direction, out var hit, ABullet.rayLength, Layers.WallMask))
                continue;

            float back = wayShare is { } share ? Vector3.Distance(origin, hit.Point) * share : SummonGapToWall;
            var mark = Battlefield.Pool.GetOrCreateObject<CustomSpawnerComponent>(spawner);
            mark.position = Map.MapGridToWorldCoords(Map.WorldToMapGrid(hit.Point - direction * back));
            if (glow != null)
                BUtils.PlayVFX(glow, mark.position, glowTime);

            mark.Init(kind, this);
        }
    }

    /// <summary>The last step of a summons: it is offered again once there is room for another <paramref name="count"/> minions.</summary>
    protected IEnumerator OfferWhenMinionsAreFew(float cooldown, int most, int count, Func<IEnumerator> summons)
    {
        yield return Wait(cooldown);
        while (Battlefield.Units.getUnitsCountByID(UnitID.boss_minion) > Math.Max(most - count, 1))
            yield return Wait(MinionCountInterval);

        Offer(summons);
    }
}
