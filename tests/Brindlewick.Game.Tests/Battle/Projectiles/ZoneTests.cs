/*
 * Covers shots that hurt an area: puddles, ripples, breaths, clouds and laser traps. Most tests
 * fire through the gunner of the base class, let time pass or follow the shot back into the pool,
 * and then compare what the victims lost, in hits of 100. Many use a shot twice or pool a victim
 * while he is inside, because hit timers and lists of those inside must not outlive one use. Where
 * reuse matters, the same template is passed again or Assert.Same proves that the pool gave back
 * the same object.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class ZoneTests : ProjectileTest
{
    /// <summary>
    /// Only the keys go to the theories, and each test looks its zone up again. Zones builds a new
    /// dictionary on each reading, so no test shares another's entries.
    /// </summary>
    public static TheoryData<string> ContactZones => [.. Zones.Keys];

    /// <summary>Each lives 2 s and ticks every 0.75 s.</summary>
    static Dictionary<string, (Func<SceneObject> Template, float Lost, float Seconds)> Zones => new()
    {
        ["puddle"] = (() => Shots.Puddle("Test", zone => zone.dieDelayTime = 2), 300, 4),
        ["remote"] = (() => Shots.RemotePuddle("Test", zone => zone.dieDelayTime = 2), 400, 2.5f),
        ["warned"] = (() => Shots.WarnedPuddle("Test", zone => zone.dieDelayTime = 2), 400, 2.5f),
        ["fire"] = (() => Shots.FireField("Test", zone => zone.dieDelayTime = 2), 400, 2.5f),
        ["bramble"] = (() => Shots.Bramble("Test", zone => zone.dieDelay = 2), 300, 2),
        ["geyser"] = (() => Shots.Geyser("Test", zone => (zone.dieDelayTime, zone.damaggerAttackRate) = (2, 0.8f)), 200, 2),
    };

    [Theory]
    [MemberData(nameof(ContactZones))]
    public void A_zone_ticks_until_its_end_in_every_use(string name)
    {
        // Lasts returns only once the first zone is back in the pool, so the two uses never
        // overlap. The same victim stays inside for both: a puddle has to cost him 300 + 300 =
        // 600, and less would mean that the second use did not tick in full.
        var (template, lost, seconds) = Zones[name];
        var victim = Victim();

        Lasts(seconds, Fire(template()));
        Lasts(seconds, Fire(template()));

        Assert.Equal(2 * lost, Lost(victim));
    }

    [Theory]
    [MemberData(nameof(ContactZones))]
    public void A_zone_forgets_a_unit_that_was_pooled_inside_it(string name)
    {
        var victim = Victim();
        Fire(Zones[name].Template());
        Arena.Wait(0.6f);

        // The victim goes back to the pool without walking out of the zone, then reappears far off
        // at (4, 12). Without the check that it is the same object, a loss of 0 would prove
        // nothing about what the zone remembers.
        victim.Destroy();
        var reborn = Arena.Spawn(victim.originalPrefab, 4, 12);
        Arena.Wait(2);

        Assert.Same(victim, reborn);
        Assert.Equal(0, Lost(reborn));
    }

    [Fact]
    public void Whoever_steps_back_into_an_empty_puddle_is_hurt_at_once()
    {
        var victim = Victim();
        Fire(Shots.Puddle("Test"));

        // The victim is inside, outside, inside and outside for three steps each. Two entries make
        // two hits, 200 in all, so the second entry does not wait for a tick left from the first.
        foreach (float x in (float[])[0, 3, 0, 3])
        {
            victim.position = Arena.At(x, 4);
            Arena.Step(3);
        }

        Assert.Equal(200, Lost(victim));
    }

    [Fact]
    public void A_line_lays_one_puddle_more_than_its_ricochets()
    {
        Fire(Shots.PuddleLine("Test"), ricochets: 3);
        Arena.Wait(1);

        // Three ricochets give four puddles, 2 apart. Places are rounded and sorted, so the order
        // in which they were laid is not checked.
        Assert.Equal([4, 6, 8, 10], InPlay<AZoneBullet>().Select(zone => Maths.RoundToInt(zone.b_position.Z - Arena.At(0, 0).Z)).Order());
    }

    [Fact]
    public void A_flying_zone_takes_its_warning_along_and_starts_afresh()
    {
        var template = Shots.WarnedPuddle("Test", zone => (zone.bulletType, zone.speed, zone.dieDelayTime) = (default, 4, 0));
        var passed = Victim(0, 9);
        var zone = (VfxPreBulletComponent)Fire(template);
        Arena.Until(() => Lost(passed) > 0);

        // The room changes while the zone is in flight, and its warning has to vanish with it. The
        // template is then fired again with the first victim out of the way: he stays at 100, and
        // the new one takes a full hit of his own.
        ChangeRoom();
        Assert.Null(Scenes.FindByName(zone.vfxPreAttack[0].Name));

        passed.position = Arena.At(4, 12);
        var next = Victim(0, 6);
        Follow(Fire(template));
        Assert.Equal((100, 100), (Lost(passed), Lost(next)));
    }

    [Theory]
    [InlineData(0, 300)]
    [InlineData(4, 200)]
    [InlineData(5.2, 0)]
    public void A_ripple_hurts_only_within_its_band(float distance, float lost)
    {
        var template = Shots.Ripple("Test", ring =>
            (ring.StartSize, ring.FinishSize, ring.EdgeSize, ring.DamageDelay, ring.dieDelayTime) = (2, 5, 3, 0.25f, 2));
        // The distance is measured from z 7, so 4 puts the victim at z 3. At 5.2 he stands beyond
        // the finish size of 5 and is never touched, while at 0 he takes three hits and at 4 two.
        var victim = Victim(0, 7 - distance);

        Lasts(2, Fire(template));

        Assert.Equal(lost, Lost(victim));
    }

    [Theory]
    [InlineData(19, 4, true)]
    [InlineData(21, 4, false)]
    [InlineData(0, 4.6, false)]
    [InlineData(180, 1, false)]
    public void A_breath_reaches_half_its_opening_to_either_side(float degrees, float distance, bool hurt)
    {
        // The angle is turned from the direction of fire and the distance laid off from z 7. At a
        // distance of 4 the edge falls between 19 and 21 degrees; straight ahead the reach ends
        // before 4.6, and behind, even 1 away is out of it.
        var place = BUtils.Turned(-Vector3.Forward, degrees) * distance;
        var victim = Victim(place.X, 7 + place.Z);

        Follow(Fire(Shots.Breath("Test")));

        Assert.Equal(hurt, Lost(victim) > 0);
    }

    [Fact]
    public void A_breath_can_end_with_its_owner_and_drips_once_on_each_cell()
    {
        var breath = Fire(Shots.DrippingBreath("Test"));
        Arena.Wait(0.3f);
        var puddles = InPlay<StaticPosionBulletComponent>();

        // The owner dies 0.3 s into the breath, after the puddles have been gathered. The 0.75 s
        // below are counted from his death, not from the shot.
        Hit(Owner, Ample);

        Lasts(0.75f, breath);
        Assert.NotEmpty(puddles);
        Assert.Distinct(puddles.Select(puddle => puddle.b_position));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(0, 1)]
    public void A_scattering_breath_lays_at_least_one_puddle(int count, int laid)
    {
        // A count of 0 still lays one puddle, so 0 does not switch the scattering off.
        Fire(Shots.ScatteringBreath("Test", cone => cone.ClustersCount = count));
        Arena.Wait(0.6f);

        Assert.Equal(laid, InPlay<StaticPosionBulletComponent>().Count);
    }

    [Fact]
    public void A_cloud_heals_its_owner_and_leaves_its_victims_behind_when_the_room_changes()
    {
        // At this speed the cloud hardly moves, so a victim at z 9 stays inside it for the whole
        // wait.
        var template = Shots.Cloud("Test", cloud => cloud.speed = 0.01f);
        var victim = Victim(0, 9);
        // The owner has to be wounded first, or healing would have nothing to restore. Two hits of
        // 100 in 0.7 s then give him back the same 200.
        Hit(Owner, 1000);
        float health = HealthOf(Owner);
        Fire(template);
        Arena.Wait(0.7f);
        Assert.Equal((200, 200), (Lost(victim), HealthOf(Owner) - health));

        ChangeRoom();
        // The old victim now stands outside. If the cloud still held him from before the change of
        // rooms, he would lose more than the 200 he already has.
        victim.position = Arena.At(4, 2);
        var next = Victim(0, 9);
        Fire(template);
        Arena.Wait(0.7f);

        Assert.Equal((200, 200), (Lost(victim), Lost(next)));
    }

    [Fact]
    public void A_cloud_forgets_a_victim_that_was_pooled_inside_it()
    {
        var victim = Victim(0, 9);
        Fire(Shots.Cloud("Test", cloud => cloud.speed = 0.01f));
        Arena.Wait(0.2f);
        // The first hit proves that the victim was inside before he was pooled, which gives the 0
        // at the end its meaning.
        Assert.Equal(100, Lost(victim));

        victim.Destroy();
        var reborn = Arena.Spawn(victim.originalPrefab, 4, 2);
        Arena.Wait(1.5f);

        Assert.Same(victim, reborn);
        Assert.Equal(0, Lost(reborn));
    }

    [Fact]
    public void A_laser_trap_leaves_from_its_start_and_touches_nothing_between_there_and_where_it_was_pooled()
    {
        var template = Shots.LaserTrap("Test");
        var first = Fire(template);
        Follow(first);
        var pooledAt = first.b_position - Arena.At(0, 0);
        // The new start lies 3 to the side of where the trap was pooled, with the victim halfway
        // at 1.5. A trap that swept from its old place to the new one would touch him.
        var start = Arena.At(pooledAt.X + 3, pooledAt.Z) with { Y = 1 };
        var between = Victim(pooledAt.X + 1.5f, pooledAt.Z);

        // Taken from the pool by hand, since the gunner would choose the start himself. Init has
        // to put the trap in place at once, before any step runs.
        var trap = Battlefield.Pool.GetOrCreateObject<ABullet>(template);
        Assert.Same(first, trap);
        trap.Init(Owner, 100, 0, start, start + Vector3.Back * 4, 1);

        Assert.Equal(start, trap.b_position);
        Arena.Step(3);
        Assert.Equal(0, Lost(between));
    }

    [Fact]
    public void A_returning_laser_trap_leaves_alone_the_line_that_another_has_taken()
    {
        var template = Shots.LaserTrap("Test");
        var (near, far) = (Victim(2, 6), Victim(-2, 4));
        var first = Fire(template);
        var line = first.GetInChildren<LineRenderer>()!.SceneObject;
        // The first trap's line is switched off before the trap itself has ended, and in that gap
        // the second shot takes the line over. When the first returns to the pool it must not
        // switch off or carry away a line that now sits inside the second.
        Arena.Until(() => !line.ActiveSelf);

        var second = Fire(template);
        Follow(first);

        Assert.True(line.ActiveSelf && line.IsWithin(second.SceneObject));
        Assert.True(Lost(near) > 0);
        Assert.Equal(0, Lost(far));
    }
}
