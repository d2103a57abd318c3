namespace Brindlewick.Devkit;

/// <summary>The autoplayer's feet in a fight: he stands to shoot, walks to where he can hit, and steps out of harm's way.</summary>
sealed class Fighter(PlayStyle style, Random whim)
{
    /// <summary>Seconds that he looks ahead, and the steps in which he does.</summary>
    const float Foresight = 0.6f, ForesightStep = 0.04f;

    /// <summary>Seconds that he means to walk when he dodges.</summary>
    const float DodgeTime = 0.35f;

    /// <summary>The gap that feels safe between his middle and a threat, in cells.</summary>
    const float SafeGap = 0.6f;

    /// <summary>The risk that he accepts to go on with what he was doing.</summary>
    const float Nerve = 0.15f;

    /// <summary>Seconds without a hit after which he tries another place; one who does not dodge waits longer.</summary>
    const float Restlessness = 4, StillRestlessness = 15;

    /// <summary>Seconds without a hit after which he stops dodging until one lands.</summary>
    const float Recklessness = 10;

    /// <summary>Seconds after which he gives up on a place and shoots from where he is: enemies may have him cornered.</summary>
    const float LongestWalk = 3;

    /// <summary>How near to an enemy he goes when shots from afar do nothing, in cells.</summary>
    const float ClosestRange = 1.5f, CloseRange = 5;

    static readonly Vector2[] Compass =
        [.. Enumerable.Range(0, 8).Select(eighth => new Vector2(float.SinPi(eighth / 4f), float.CosPi(eighth / 4f)))];

    readonly Lookout lookout = new();
    Vector2? post;
    Vector2 lastWay;
    float enemyHealth;
    float sinceHit;
    float sinceNewPost;

    public Vector2 Way(PlayerUnit hero, LevelMapData room, float elapsed)
    {
        var floor = new Floor(room);
        var wish = Wish(hero, floor, elapsed);
        bool careful = style.Dodges && sinceHit < Recklessness && floor.Holds(hero.position.XZ);
        return lastWay = careful ? Safest(hero, floor, wish, lookout.Look(hero, elapsed)) : wish;
    }

    static float Risk(Vector2 place, Vector2 velocity, Floor floor, List<Threat> threats)
    {
        float risk = 0;
        for (float time = ForesightStep; time <= Foresight; time += ForesightStep)
        {
            if (time <= DodgeTime && velocity != Vector2.Zero && floor.Fits(place + velocity * ForesightStep))
                place += velocity * ForesightStep;

            float danger = floor.HasSpikes(place) ? SafeGap : 0;
            foreach (var threat in threats)
                danger += MathF.Max(0, SafeGap - threat.Gap(place, time));

            // What is far off in time can still be dodged at a later look.
            risk += danger * (1.2f - time / Foresight);
        }

        return risk;
    }

    Vector2 Safest(PlayerUnit hero, Floor floor, Vector2 wish, List<Threat> threats)
    {
        var here = hero.position.XZ;
        float speed = hero.stats.GetStatValue(Stats.Speed);
        threats.RemoveAll(threat => threat.Gap(here, 0) > threat.Velocity.Length() * Foresight + speed * DodgeTime + SafeGap);

        // With nothing near, the wish stands even if it leads over spikes: there may be no other way.
        if (threats.Count == 0 && (wish != Vector2.Zero || !floor.HasSpikes(here)))
            return wish;

        float wishRisk = Risk(here, wish * speed, floor, threats) - Nerve;
        if (wishRisk <= 0)
            return wish;

        var (best, risk) = Compass.Append(Vector2.Zero)
            .Select(way => (Way: way, Risk: Risk(here, way * speed, floor, threats) + Awkwardness(way)))
            .MinBy(option => option.Risk);
        return risk < wishRisk ? best : wish;

        // Of equally safe ways he takes one that costs no shots, keeps his course and does not end at a wall.
        float Awkwardness(Vector2 way) =>
            way == Vector2.Zero ? 0 : Nerve * (0.5f - 0.2f * Vector2.Dot(way, lastWay) + (floor.Fits(here + way * 3) ? 0 : 0.5f));
    }

    Vector2 Wish(PlayerUnit hero, Floor floor, float elapsed)
    {
        var here = hero.position.XZ;
        var enemies = Battlefield.Units.getEnemies(hero);
        float health = enemies.Sum(enemy => enemy.stats.GetStatValue(Stats.Health));
        sinceHit = health < enemyHealth || enemies.Count == 0 ? 0 : sinceHit + elapsed;
        sinceNewPost += elapsed;
        enemyHealth = health;

        if ((Battlefield.Units.getClosestVisibleEnemy(hero) ?? Battlefield.Units.getClosestEnemy(hero)) is not { } target)
        {
            post = null;
            return Vector2.Zero;
        }

        var aim = target.position.XZ;
        if (MathF.Min(sinceHit, sinceNewPost) > (style.Dodges ? Restlessness : StillRestlessness))
        {
            var prey = enemies[whim.Next(enemies.Count)].position.XZ;
            float range = float.Lerp(ClosestRange, CloseRange, whim.NextSingle());
            post = floor.Nearest(here, place => Vector2.Distance(place, here) > 1 && Vector2.Distance(place, prey) < range
                && floor.HasClearShot(place, prey)) ?? floor.Nearest(here, place => Vector2.Distance(place, here) > 1
                && floor.HasClearShot(place, prey));
            sinceNewPost = 0;
        }
        else if (post == null && style.Dodges && !floor.HasClearShot(here, aim))
        {
            var firingPlace = floor.Nearest(here, place => floor.HasClearShot(place, aim));
            return firingPlace is { } place ? floor.Towards(here, place) : Vector2.Zero;
        }

        if (post is { } goal && Vector2.Distance(goal, here) > 0.4f && sinceNewPost < LongestWalk)
            return floor.Towards(here, goal);

        post = null;
        return Vector2.Zero;
    }
}
