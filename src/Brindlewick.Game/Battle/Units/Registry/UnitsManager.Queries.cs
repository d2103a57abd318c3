/*
 * Answers questions about the units held in teamsUnits. Enemies does the filtering by team,
 * distance, life and attackability, and the other enemy queries build on it; Closest and
 * getFarthestEnemy then score what it returns. Sight is judged in two ways: Sees wants the other
 * unit to be the first thing a ray meets, while checkVisibility minds walls alone. Queries for a
 * single unit share the candidates list, which each of them refills, so its contents last only
 * until the next one.
 */
namespace Brindlewick.Battle.Units;

// Who is whose enemy, who is near and who can be seen.
public partial class UnitsManager
{
    const int UsualCrowd = 12;
    const float EyeHeight = 0.75f;
    const float FootHeight = 0.15f;
    const float AlwaysSeenWithin = 2;
    const float NoWallFitsWithin = 1.9f;
    const float NearReach = 1.25f;
    const float FarReach = 2;

    // Serves the queries that answer one unit, which the hero asks every frame.
    readonly List<AUnit> candidates = new(UsualCrowd);

    /// <summary>The living, attackable units of the other teams. A given list is refilled, so that the caller allocates nothing.</summary>
    public List<AUnit> getEnemies(AUnit current, List<AUnit>? list = null) => Enemies(current, default, float.PositiveInfinity, list);

    public List<AUnit> getEnemiesInRange(AUnit current, float radius, List<AUnit>? holder = null) =>
        Enemies(current, current.position, radius, holder);

    public List<AUnit> getEnemiesInRange(AUnit current, float radius, Vector3 point) => Enemies(current, point, radius, null);

    public List<AUnit> getEnemiesInRange(ABullet current, AUnit owner, float radius) => Enemies(owner, current.b_position, radius, null);

    /// <summary>The rest of the unit's team, dead or alive.</summary>
    public List<AUnit> getFriends(AUnit current, List<AUnit>? list = null)
    {
        list = Emptied(list);
        // The team is copied, so taking the unit out below leaves the team's own list whole. A
        // team without a list gives an empty result.
        if (getUnitsByTeam_link(current.currentTeam) is { } team)
            list.AddRange(team);

        list.Remove(current);
        return list;
    }

    /// <summary>The pets on the unit's side.</summary>
    public List<ABattleHelperUnit> GetHelpers(AUnit owner) => [.. getFriends(owner).OfType<ABattleHelperUnit>()];

    public List<AUnit> getVisibleEnemies(AUnit current, List<AUnit>? cached = null)
    {
        var enemies = getEnemies(current, cached);
        // FindAll builds a new list, so a cached list ends up with all enemies, seen or not, and
        // the visible ones are in the returned list only.
        return enemies.Count == 0 ? enemies : enemies.FindAll(enemy => Sees(current, enemy));
    }

    /// <summary>In how many of its enemies' directions a shot of the unit would meet a unit before a wall.</summary>
    public int countVisibleEnemies(AUnit current, List<AUnit>? cached = null)
    {
        // Units of the enemy team look for the player's layer, and all others for the enemy layer.
        // Directions are counted and not distinct units: two enemies in one line count as 2,
        // though both rays stop at the front one.
        int mask = Layers.WallMask | (current.currentTeam == Team.Enemy ? Layers.PlayerMask : Layers.EnemyMask);
        int count = 0;
        foreach (var enemy in getEnemies(current, cached))
        {
            if (FirstUnitTowards(current, enemy, mask) != null)
                count++;
        }

        return count;
    }

    public AUnit? getClosestEnemy(AUnit current, float radius = float.MaxValue) =>
        Closest(current, radius, visible: false, onScreen: false);

    public AUnit? getClosestVisibleEnemy(AUnit current, float radius = float.MaxValue) =>
        Closest(current, radius, visible: true, onScreen: false);

    public AUnit? getClosestOnScreenEnemy(AUnit current) => Closest(current, float.MaxValue, visible: false, onScreen: true);

    public AUnit? getClosestVisibleOnScreenEnemy(AUnit current) => Closest(current, float.MaxValue, visible: true, onScreen: true);

    public AUnit? getFarthestEnemy(AUnit current, float radius = float.MaxValue)
    {
        AUnit? farthest = null;
        float best = 0;
        foreach (var enemy in getEnemies(current, candidates))
        {
            // Dividing here and multiplying in Closest both make a high priority value less likely
            // to be chosen. At distance 6 with priority 2 the score is 3 here and 12 there. The
            // radius is compared with the score, not with the bare distance.
            float score = current.DistanceTo(enemy) / enemy.Priority;
            if (score > best && score <= radius)
                (farthest, best) = (enemy, score);
        }

        return farthest;
    }

    /// <summary>
    /// No wall on the line that starts a quarter of the distance behind the first unit and ends as far before the second.
    /// </summary>
    public bool checkVisibility(AUnit first, AUnit second)
    {
        var from = first.position with { Y = EyeHeight };
        var way = (second.position with { Y = EyeHeight }) - from;
        // With 8 between the units, the ray starts 2 behind the first and stops 2 short of the
        // second.
        return IsClear(from - 0.25f * way, way, first.DistanceTo(second));
    }

    public bool checkWalkability(AUnit first, AUnit second)
    {
        // Unlike the sight test, this ray starts at the unit itself and runs near the floor, so it
        // also meets walls too low to block the view.
        var from = first.position with { Y = FootHeight };
        return IsClear(from, (second.position with { Y = FootHeight }) - from, first.DistanceTo(second));
    }

    /// <summary>
    /// Two units with a melee range of 1 each are near below 2.5 and far below 4; the exact limit
    /// is already outside.
    /// </summary>
    public bool checkNearMeeleRange(AUnit first, AUnit second) =>
        first.DistanceTo(second) < (first.meleeRange + second.meleeRange) * NearReach;

    public bool checkFarMeeleRange(AUnit? first, AUnit? second) =>
        first != null && second != null && first.DistanceTo(second) < (first.meleeRange + second.meleeRange) * FarReach;

    static List<AUnit> Emptied(List<AUnit>? list)
    {
        list?.Clear();
        return list ?? new List<AUnit>(UsualCrowd);
    }

    /// <summary>
    /// Below 1.9 the answer is clear without a ray being cast.
    /// </summary>
    static bool IsClear(Vector3 from, Vector3 direction, float distance) =>
        distance < NoWallFitsWithin || !Physics.Raycast(from, direction, out _, distance, Layers.WallMask);

    /// <summary>
    /// Closer than 2 on the floor a unit is seen whatever stands between. Beyond that, any other
    /// unit in the way hides it just as a wall does.
    /// </summary>
    static bool Sees(AUnit viewer, AUnit other) =>
        ((other.position - viewer.position) with { Y = 0 }).Length() < AlwaysSeenWithin
        || FirstUnitTowards(viewer, other, Layers.WallMask | Layers.UnitMask) == other;

    /// <summary>
    /// Gives null when the ray meets nothing within its length, and also when it meets something
    /// that carries no unit, such as a plain wall.
    /// </summary>
    static AUnit? FirstUnitTowards(AUnit viewer, AUnit other, int mask)
    {
        var direction = (other.position - viewer.position) with { Y = 0 };
        return Physics.Raycast(viewer.position with { Y = EyeHeight }, direction, out var hit, ABullet.rayLength, mask)
            ? hit.Collider.SceneObject.Get<AUnit>()
            : null;
    }

    /// <summary>
    /// The infinite radius of getEnemies lets every distance pass, so the point it hands over does
    /// not matter.
    /// </summary>
    List<AUnit> Enemies(AUnit current, Vector3 point, float radius, List<AUnit>? list)
    {
        list = Emptied(list);
        foreach (var (key, units) in teamsUnits)
        {
            // The team is tested by number too: a resurrected hero is in no list while his shield lasts.
            var team = (Team)key;
            // Neutral units are nobody's enemies, and for a neutral unit the player's team is none
            // either, which leaves it the remaining teams.
            bool peaceful = team == Team.Neutral || (team == Team.Player && current.currentTeam == Team.Neutral);
            if (peaceful || team == current.currentTeam || units.Contains(current))
                continue;

            foreach (var unit in units)
            {
                if (Vector3.Distance(point, unit.position) <= radius && unit.isAlive && unit.canBeAttacked)
                    list.Add(unit);
            }
        }

        return list;
    }

    AUnit? Closest(AUnit current, float radius, bool visible, bool onScreen)
    {
        AUnit? closest = null;
        float best = float.MaxValue;
        foreach (var enemy in getEnemies(current, candidates))
        {
            float score = current.DistanceTo(enemy) * enemy.Priority;
            // The cheap tests come first, so that rays are cast only for an enemy that would beat
            // the best so far. On a tie the earlier one stays.
            if (score >= best || score > radius)
                continue;

            if ((!visible || Sees(current, enemy)) && (!onScreen || GameCore.ui.battle.IsObjectOnScreen(enemy)))
                (closest, best) = (enemy, score);
        }

        return closest;
    }
}
