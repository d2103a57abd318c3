/*
 * Fires each talent beside a sturdy dummy and judges it by the dummy's lost health, the hero's
 * changed stats and, for one kind, a stopped shot. Live measures the effect, waits for it to pass
 * and reports a talent that did nothing or left a stat changed. Afterwards fires it again and
 * changes the room half a second later, to see what stays behind. Both start through Fire, which
 * sets the same scene and seed.
 */
using Brindlewick.Content;

namespace Brindlewick.Devkit;

/// <summary>A bout for every talent, the tutorial's too.</summary>
public sealed class TalentBouts : IBoutSource
{
    public IEnumerable<Bout> Bouts() => TalentBout.Talents.Select(talent => new TalentBout(talent.Name, talent.GetType()));
}

/// <summary>A talent is fired with an enemy in reach. It must hurt him, change the hero for a while, or stop a shot.</summary>
public sealed class TalentBout(string talent, Type kind) : Bout($"talent {talent} ({kind.Name})")
{
    const float LongestEffect = 20;
    const float ShortestWatch = 2;
    const float FirstLook = 0.5f;

    /// <summary>
    /// Fire finds its talent here again by name, and the first of that name is taken.
    /// </summary>
    public static IEnumerable<AEpicSkill> Talents => TalentKit.All.Select(data => data.skill).Concat(ConfigManager.tutorial.startTalents);

    static SceneObject Dummy => Assets.Once(() =>
        UnitKit.Minion("Talent's dummy", Model.Of<CrabModel>(), new EnemyUnit())
            .Stats(health: 100_000, damage: 0).Size(.42, mass: 1000).Build());

    protected override void Live(Ring ring, Dictionary<string, double> figures)
    {
        var hero = ring.Room.Hero;
        // Taken before the talent is fired, so that a change made at once counts too.
        var before = StatsOf(hero);
        var dummy = Fire(ring);
        float fired = Time.Now;
        ring.Run(FirstLook);
        figures["its stat changes"] = StatsOf(hero).Count(stat => Differs(stat, before));
        figures["its stopped shots"] = kind == typeof(Fortification_ESkill) && StopsAShot(ring) ? 1 : 0;

        // Between two waves nothing is in the air, which must not be taken for the end.
        ring.Run(ShortestWatch);
        // Ends early once only the dummy is loose and the stats are back, and after 20 seconds at
        // the latest.
        ring.Run(LongestEffect, () => ring.Loose.All(each => each == dummy.SceneObject)
            && !StatsOf(hero).Any(stat => Differs(stat, before)));
        figures["its damage"] = dummy.stats.GetStatLimit(Stats.Health) - Ring.HealthOf(dummy);
        if (figures.Values.All(figure => figure == 0))
            ring.Find("it has no effect");

        foreach (var (stat, _) in StatsOf(hero).Where(stat => Differs(stat, before)))
            ring.Find($"it leaves the hero's {stat} changed");

        // Added only after the check for no effect, which it would defeat by being above nought:
        // an effect watched for 2.5 seconds gives 3.5.
        figures["its time"] = Time.Now - fired + 1;
        ring.Room.Game.RemoveEnemies();
    }

    protected override void Afterwards(Ring ring)
    {
        Fire(ring);
        ring.Run(FirstLook);
        ring.Room.Game.RemoveEnemies();
        GameCore.events.Trigger(new GameEvents.Map.BeforeMapRebuild());
        ring.Sweep("after a change of room");
    }

    /// <summary>
    /// Health is left out, since a wound or a heal is no change of stat.
    /// </summary>
    static Dictionary<Stats, float> StatsOf(AUnit unit) => unit.stats.CurrentStats.Where(stat => stat.Key != Stats.Health).ToDictionary();

    /// <summary>
    /// A stat that was not listed before counts as 0 then.
    /// </summary>
    static bool Differs(KeyValuePair<Stats, float> stat, Dictionary<Stats, float> before) =>
        Math.Abs(stat.Value - before.GetValueOrDefault(stat.Key)) > 0.01f;

    static bool StopsAShot(Ring ring)
    {
        var gunner = new Gunner(ring.Room, 0, 10);
        float health = Ring.HealthOf(ring.Room.Hero);
        gunner.Fire(ShotKit.Orb, ring.Room.Hero.position);
        ring.Run(2);
        gunner.Dismiss();
        // The dummy does no damage, so it cannot upset this exact comparison.
        return Ring.HealthOf(ring.Room.Hero) == health;
    }

    /// <summary>
    /// Init sets the talent off, so places, target and seed must be settled before it.
    /// </summary>
    AUnit Fire(Ring ring)
    {
        var hero = ring.Room.Hero;
        hero.position = ring.Room.At(0, 4);
        var dummy = ring.Room.Spawn(Dummy, 0, 6);

        // He must have taken aim, but not yet shot.
        hero.SetTarget(dummy);
        Rng.Reseed(1);
        Talents.First(each => each.Name == talent).Init(hero);
        return dummy;
    }
}
