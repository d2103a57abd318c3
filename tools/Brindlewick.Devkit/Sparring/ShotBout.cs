using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A bout for every template of a shot, and for a sample of every family in the library.</summary>
public sealed class ShotBouts : IBoutSource
{
    public IEnumerable<Bout> Bouts() =>
        from template in ShotBout.Templates
        where template.Get<FakeBulletComponent>() == null
        select new ShotBout(template.Name, template.Require<ABullet>().GetType());
}

/// <summary>A shot is fired at the hero, who must be hurt by it; afterwards it is fired into a room that changes under it.</summary>
public sealed class ShotBout(string template, Type kind) : Bout($"shot {template} ({kind.Name})")
{
    const float LongestFlight = 30;

    /// <summary>Seconds for which the hero stands where he was aimed at. Then he steps into whatever is still about.</summary>
    const float Patience = 0.5f;

    Gunner? gunner;

    public static IReadOnlyList<SceneObject> Templates => [.. Shots.Samples.Union(Roster.Shots)];

    protected override void Live(Ring ring, Dictionary<string, double> figures)
    {
        var hero = ring.Room.Hero;
        float health = Ring.HealthOf(hero);
        var shot = Fire(ring);
        figures["its size"] = shot.b_scale.Length();
        figures["its speed"] = shot.speed;
        figures["its parts"] = shot.SceneObject.Children.Count(part => part.ActiveSelf);

        float launched = Time.Now;
        ring.Run(LongestFlight, () =>
        {
            if (Ring.HealthOf(hero) == health && Time.Now > launched + Patience)
                StepInto(ring, shot);

            return !ring.Loose.Any(each => each.Get<ABullet>() != null);
        });

        figures["its time"] = Time.Now - launched + 1;
        figures["its damage"] = health - Ring.HealthOf(hero);
        if (figures["its damage"] == 0 && shot is not ParabolaSBBCSingul)
            ring.Find("it never hurts the hero");

        gunner!.Dismiss();
        StrikeDownSummons();
    }

    protected override void Afterwards(Ring ring)
    {
        Fire(ring);
        ring.Run(Patience);
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());
        ring.Run(LongestFlight, () => !ring.Loose.Any(each => each.Get<ABullet>() != null));
        gunner!.Dismiss();
        StrikeDownSummons();
        ring.Sweep("after a change of room");
    }

    /// <summary>A seed that raises a minion leaves it to fight on; a room is never left while it lives, so the bout kills it.</summary>
    static void StrikeDownSummons()
    {
        foreach (var minion in Battlefield.Units.getUnitsByTeam(Team.Enemy)?.FindAll(unit => unit.id == UnitID.boss_minion && unit.isAlive) ?? [])
            minion.TakeDamage(null, 2 * minion.stats.GetStatLimit(Stats.Health), DamageType.Reset, DmgSource.ByMap);
    }

    /// <summary>Only for what is not sent at him: shots that circle, roam or weave past.</summary>
    static void StepInto(Ring ring, ABullet shot)
    {
        if (shot is not (ATimedBullet or AZoneBullet) && shot.SceneObject.ActiveSelf && Battlefield.Map.IsInsideMap(shot.b_position, 0, 0))
            ring.Room.Hero.position = shot.b_position.Flat;
    }

    ABullet Fire(Ring ring)
    {
        ring.Room.Hero.position = ring.Room.At(0, 3);
        gunner = new Gunner(ring.Room, 0, 9);

        // Only a new gunner has drawn numbers, not one from the pool.
        Rng.Reseed(1);
        return gunner.Fire(Templates.First(each => each.Name == template), ring.Room.Hero.position);
    }
}
