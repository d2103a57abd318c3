namespace Brindlewick.Battle.Units;

/// <summary>Small moves that units, shots, pets and skills share: formulas, effects, free cells and enemy picks.</summary>
public static partial class BUtils
{
    /// <summary>The accuracy against which a power score weighs evasion.</summary>
    const float PowerScoreAccuracy = 25;

    const float PowerScoreScale = 10000;

    static LevelMapData Map => Battlefield.Map;

    /// <summary>Is there a unit on the line between two points? Walls do not count.</summary>
    public static bool IsHit(Vector3 start, Vector3 finish, out AUnit? hit)
    {
        bool struck = Physics.Raycast(start, finish - start, out var ray, Vector3.Distance(start, finish), Layers.UnitMask);
        hit = struck ? ray.Collider.Get<AUnit>() : null;
        return hit != null;
    }

    /// <summary>The chance that a hit misses. A value of 0 counts as 1 on either side.</summary>
    public static float CalcDodge(float accuracy, float evasion)
    {
        float aim = accuracy == 0 ? 1 : accuracy;
        float total = aim + MathF.Pow((evasion == 0 ? 1 : evasion) * 0.25f, 0.8f);
        return 1 - aim / (total == 0 ? 1 : total);
    }

    /// <summary>The share of a hit that this much armour or resist stops; it never reaches 43 %.</summary>
    public static float Absorbed(float armour) => 0.015f * armour / (0.95f + 0.035f * armour);

    /// <summary>A figure for analytics: the mean damage of a hit times the damage that it takes to kill.</summary>
    public static float PowerScore(Func<Stats, float> valueOf)
    {
        float crit = valueOf(Stats.CritChance) / 100;
        float meanHit = valueOf(Stats.Damage) * (valueOf(Stats.CritScaler) * crit + (1 - crit));
        float shareTaken = (1 - CalcDodge(PowerScoreAccuracy, valueOf(Stats.Evasion))) * (1 - Absorbed(valueOf(Stats.Armor)));
        return meanHit * valueOf(Stats.Health) / shareTaken / PowerScoreScale;
    }

    /// <summary>A gentler armour curve than the one that units apply to their hits.</summary>
    public static float CalcDamage(float damage, float armor)
    {
        float kept = armor > 0 ? 1 - MathF.Sqrt(armor) / 150 : 1;
        return kept > 0 ? damage * kept : damage;
    }

    /// <summary>The units of other teams, neutral ones too, whose colliders touch a sphere; each once.</summary>
    public static List<AUnit> OtherTeamsInSphere(AUnit owner, Vector3 middle, float radius)
    {
        List<AUnit> units = [];
        foreach (var collider in Physics.OverlapSphere(middle, radius))
        {
            if (collider.Get<AUnit>() is { } unit && unit.currentTeam != owner.currentTeam && !units.Contains(unit))
                units.Add(unit);
        }

        return units;
    }

    /// <summary>Shows an effect that knows its own lifetime; nothing without a template.</summary>
    public static SceneObject? PlayImpact(SceneObject? template, Vector3 position)
    {
        if (template == null)
            return null;

        var effect = Battlefield.Pool.GetOrCreateObject<BulletCollisionEffectDestroyer>(template);
        effect.SceneObject.Position = position;
        effect.Init();
        return effect.SceneObject;
    }

    /// <summary>Shows an effect for <paramref name="lasting"/> seconds.</summary>
    public static SceneObject PlayVFX(SceneObject template, Vector3 position, float lasting) =>
        Keep(Place(template, position, null), lasting);

    public static SceneObject PlayVFX(SceneObject template, Vector3 position, Quaternion rotation, float lasting) =>
        Keep(Place(template, position, rotation), lasting);

    public static SceneObject PlayVFX(SceneObject template, Vector3 position, Quaternion rotation, Vector3 scale, float lasting)
    {
        var effect = Place(template, position, rotation);
        effect.SceneObject.LocalScale = scale;
        return Keep(effect, lasting);
    }

    /// <summary>Lets an effect emit for <paramref name="lasting"/> seconds, then gives its particles time to die.</summary>
    public static SceneObject PlayVFXwithFadeOutTime(SceneObject template, Vector3 position, float lasting, float fadeOutTime) =>
        FadeOut(Place(template, position, null), lasting, fadeOutTime);

    public static SceneObject PlayVFXwithFadeOutTime(
        SceneObject template, Vector3 position, Quaternion rotation, float lasting, float fadeOutTime) =>
        FadeOut(Place(template, position, rotation), lasting, fadeOutTime);

    public static List<Vector3> GetAllFreeMapCellsInRadius(Vector3 position, float radius) =>
        ToWorld(Map.GetFreeCells(Map.WorldToMapGrid(position), radius));

    /// <summary>The ring beyond <paramref name="minRadius"/>, up to and including <paramref name="maxRadius"/>.</summary>
    public static List<Vector3> GetAllFreeMapCellsInMinMaxRadious(Vector3 position, float minRadius, float maxRadius)
    {
        var middle = Map.WorldToMapGrid(position);
        return ToWorld(Map.GetFreeCells(middle, maxRadius).FindAll(cell => Vector2.Distance(cell, middle) > minRadius));
    }

    public static Vector3 GetAnyFreeCellOnMap() => Map.MapGridToWorldCoords(Map.GetAnyFreeCell());

    /// <summary>A free cell in a ring around a point; the zero vector when there is none.</summary>
    public static Vector3 GetAnyFreeCellOnMap(Vector3 origin, float minDist, float maxDist)
    {
        var cell = Map.GetAnyFreeCell(Map.WorldToMapGrid(origin), maxDist, minDist);
        return cell == Vector2.Zero ? Vector3.Zero : Map.MapGridToWorldCoords(cell);
    }

    public static List<Vector3> GetAllFreeCellsInQuadrangle(Vector3 leftUp, Vector3 rightUP, Vector3 leftDown, Vector3 rightDown) =>
        ToWorld(Map.GetFreeCellsInQuadrangle(
            Map.WorldToMapGrid(leftUp), Map.WorldToMapGrid(rightUP), Map.WorldToMapGrid(leftDown), Map.WorldToMapGrid(rightDown)));

    /// <summary>Despite its name, the enemy with the lowest <c>HealMultiplier</c>: its caller is tuned to that.</summary>
    public static AUnit? GetEnemyWithHighesHPAmount(AUnit owner) =>
        Battlefield.Units.getEnemies(owner).MinBy(enemy => enemy.stats.GetStatValue(Stats.HealMultiplier));

    public static AUnit? GetFarthestEnemy(AUnit owner) => Battlefield.Units.getEnemies(owner).MaxBy(owner.DistanceTo);

    static List<Vector3> ToWorld(List<Vector2> cells) => cells.ConvertAll(Map.MapGridToWorldCoords);

    static DelayedObjectDestroyer Place(SceneObject template, Vector3 position, Quaternion? rotation)
    {
        var effect = Battlefield.Pool.GetOrCreateObject<DelayedObjectDestroyer>(template);
        effect.SceneObject.Position = position;
        if (rotation is { } turn)
            effect.SceneObject.Rotation = turn;

        return effect;
    }

    static SceneObject Keep(DelayedObjectDestroyer effect, float lasting)
    {
        effect.InitDefault(lasting);
        return effect.SceneObject;
    }

    static SceneObject FadeOut(DelayedObjectDestroyer effect, float lasting, float fadeOutTime)
    {
        effect.InitVFXfadeOutDestroyer(lasting, fadeOutTime);
        return effect.SceneObject;
    }
}
