namespace Brindlewick.Devkit;

/// <summary>How many enemies stand in a room, and how many shots fly there at the least.</summary>
public readonly record struct Crowd(int Enemies, int Shots)
{
    public static readonly Crowd Ordinary = new(12, 60);
    public static readonly Crowd Heavy = new(30, 300);

    public Crowd Times(int factor) => new(Enemies * factor, Shots * factor);
}

/// <summary>
/// A room of the sunken city in which nobody can die. Its creatures fight as they always do, the hero walks and shoots in turns, and
/// each shot of a standing hail is fired anew as soon as it has hit him or a wall.
/// </summary>
public sealed class EndlessFight : IDisposable
{
    const float Health = 1_000_000;
    const float ShotDamage = 10;

    /// <summary>The hero walks for the first third of so many steps, then stands and shoots.</summary>
    const int Stride = 90;

    /// <summary>The hail begins over some steps, so that its shots do not all end together.</summary>
    const int MostShotsPerStep = 60;

    readonly Crowd crowd;
    readonly Sandbox room;
    readonly List<AUnit> enemies = [];
    readonly List<ABullet> hail = [];
    readonly SceneObject[] shots;
    int steps;

    public EndlessFight(Crowd crowd)
    {
        this.crowd = crowd;
        room = new Sandbox(room: "mslh".Aggregate(AtlantisRooms.Forum, (forum, spawner) => forum.With(spawner, '.')));
        room.Toughen(room.Hero, Health).LockShoot(false);
        shots = [Shots.Straight("Hailstone"), Shots.Weaving("Weaving hailstone"), Shots.Braking("Braking hailstone")];

        SceneObject[] kinds =
        [
            Deckhand.Template, Content.Lookout.Template, Jellyfish.Template, Anglerfish.Template,
            TidePriest.Template, PearlClam.Template, Blowfish.Template, Octopus.Template,
        ];
        for (int i = 0; i < crowd.Enemies; i++)
        {
            var cell = Battlefield.Map.GetAnyFreeCell();
            enemies.Add(room.Toughen(room.Spawn(kinds[i % kinds.Length], cell.X - Battlefield.Map.width / 2, cell.Y), Health));
        }
    }

    public void Step()
    {
        if (steps % Stride == 0)
            room.Steer(steps / Stride % 2 == 0 ? Vector2.One : -Vector2.One);
        else if (steps % Stride == Stride / 3)
            room.Steer(Vector2.Zero);

        steps++;
        room.Hero.stats.AddStat(Stats.Health, Health);
        KeepHailing();
        room.Step();
    }

    /// <summary>Figures count only if the fight was still in full swing when they were taken.</summary>
    public void Verify()
    {
        KeepHailing();
        int alive = enemies.Count(enemy => enemy.isAlive);
        if (!room.Hero.isAlive || Time.Scale != 1 || alive < crowd.Enemies || hail.Count < crowd.Shots)
            throw new StuckException($"The fight has died down: {alive} enemies, {hail.Count} shots, time at {Time.Scale}.");
    }

    public void Dispose() => room.Dispose();

    void KeepHailing()
    {
        // A plain pass rather than a predicate called for each: the processor then reads ahead through shots that lie all
        // over the heap, where a call for each would have it wait on every one in turn.
        var kept = 0;
        for (var i = 0; i < hail.Count; i++)
        {
            if (hail[i].InFlight)
                hail[kept++] = hail[i];
        }

        hail.RemoveRange(kept, hail.Count - kept);
        for (int missing = Math.Min(crowd.Shots - hail.Count, MostShotsPerStep); missing > 0; missing--)
        {
            var way = BUtils.Turned(Vector3.Forward, Rng.Range(0f, 360f));
            hail.Add(room.Fire(Rng.Pick(shots), Rng.Pick(enemies), way, ShotDamage));
        }
    }
}
