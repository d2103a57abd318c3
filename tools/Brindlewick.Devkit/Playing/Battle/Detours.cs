namespace Brindlewick.Devkit;

/// <summary>
/// Traps and other bodies are on no map, so the autoplayer tries another way for a moment when a walk gets nowhere. When that gets
/// nowhere either, a swarm has him pinned, and he stands and shoots his way out as a player would, instead of pushing on unarmed.
/// </summary>
sealed class Detours(Random whim)
{
    /// <summary>In so many frames of walking he expects to cover at least so many cells.</summary>
    const int Stretch = 24;
    const float LeastHeadway = 0.2f;

    /// <summary>Frames that he stands once both ways have failed him.</summary>
    const int Stand = 3 * Stretch;

    long since;
    long standsUntil;
    Vector3 milestone;
    Vector2? detour;

    /// <summary>The way to steer in place of the one that he wants.</summary>
    public Vector2 Amend(Vector2 way, PlayerUnit hero)
    {
        if (Time.Frame < standsUntil)
            return Vector2.Zero;

        bool standing = way == Vector2.Zero;
        if (standing || Time.Frame - since >= Stretch)
        {
            bool stopped = !standing && Vector3.Distance(hero.position, milestone) < LeastHeadway;
            if (stopped && detour != null)
            {
                (detour, standsUntil, since, milestone) = (null, Time.Frame + Stand, Time.Frame + Stand, hero.position);
                return Vector2.Zero;
            }

            detour = stopped ? new Vector2(way.Y, -way.X) * (whim.Next(2) * 2 - 1) : null;
            (since, milestone) = (Time.Frame, hero.position);
        }

        return detour ?? way;
    }
}
