/*
 * Tests enemies that hurt by touch, along with what their deaths leave behind: splitting slimes,
 * shocking jellyfish and the jellyfish queen. Units are placed by position, the arena is stepped
 * for a set time, and Lost tells how much health a victim has given up. Many expectations are
 * whole multiples of one hit, so the waiting times decide how many hits fit in. Rebirth cases
 * check that timers and routines from one life do not block the next.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class ContactRusherTests : RusherTest
{
    [Fact]
    public void The_trigger_hurts_at_once_and_twice_a_second_until_the_victim_leaves()
    {
        var rusher = Spawn<MeleeStupidRushUnit>(Draft(new MeleeStupidRushUnit()).With((_, root) => RushKit.Feelers(root, 2)).Build());
        var victim = Ally(1.8f, 8);
        // Hits fall at about 0, .5 and 1 second, so 1.2 seconds hold three of them at 100 each.
        Arena.Wait(1.2f);
        Assert.Equal(300, Lost(victim));

        victim.position = Arena.At(4, 8);
        Arena.Wait(1);
        Assert.Equal(300, Lost(victim));

        victim.position = Arena.At(1.8f, 8);
        // Two steps are far less than the half second between hits, so coming back into reach must
        // hurt at once. The same goes for the rusher's new life below.
        Arena.Step(2);
        Assert.Equal(400, Lost(victim));

        Reborn(rusher);
        Arena.Step(2);
        Assert.Equal(500, Lost(victim));
    }

    [Fact]
    public void A_shot_is_heard_by_the_body_that_it_hits_and_not_by_the_feelers_that_it_passes()
    {
        var rusher = Spawn<MeleeStupidRushUnit>(Draft(new MeleeStupidRushUnit()).With((_, root) => RushKit.Feelers(root, 2)).Build());
        var ears = rusher.SceneObject.Add(new Ears());
        Arena.Toughen(rusher);
        var shot = Arena.Fire(Shots.Straight("Test"), Player, rusher.position - Player.position);
        Arena.Until(() => Lost(rusher) > 0);
        // The shot crosses the feelers, which reach out to 2, before it meets the body. Hearing it
        // twice, or not at all, would fail here.
        Assert.Single(ears.Heard, other => other.SceneObject == shot.SceneObject);
    }

    /// <summary>
    /// The wall is touched almost at once, and that starts the half second pause as a hit would.
    /// After .2 seconds the victim is therefore spared, and after .6 it is hurt.
    /// </summary>
    [Theory]
    [InlineData(.2f, 0)]
    [InlineData(.6f, 100)]
    public void A_bump_against_a_wall_starts_the_pause_between_hits(float later, float lost)
    {
        var rusher = Spawn<MeleeStupidRushUnit>(Draft(new MeleeStupidRushUnit()).Build());
        Arena.Wall(-.8f, 8);
        Arena.Wait(later);
        var victim = Ally();
        victim.position = rusher.position + new Vector3(.6f, 0, 0);
        Arena.Step(2);
        Assert.Equal(lost, Lost(victim));
    }

    [Fact]
    public void Rushers_push_each_other_without_harm()
    {
        var first = Mindless<MeleeStupidRushUnit>(Snail.Template);
        // Spawned only .3 from the first, so the two overlap and have to be pushed apart within
        // three steps.
        var second = Spawn<MeleeStupidRushUnit>(Snail.Template, .3f);
        Arena.Step(3);
        Assert.True(first.DistanceTo(second) > .7f);
        Assert.Equal(0, Lost(first) + Lost(second));
    }

    /// <summary>
    /// The first clone stands at 90 degrees and the others follow in equal parts of the circle:
    /// three clones are 120 apart, at 90, 210 and 330.
    /// </summary>
    [Theory]
    [InlineData("splitter", new[] { 90, 270 })]
    [InlineData("splitter", new[] { 90, 210, 330 })]
    [InlineData("shooter", new[] { 90, 270 })]
    [InlineData("cluster", new[] { 90, 180, 270, 360 })]
    public void Clones_appear_evenly_around_the_dead(string kind, int[] angles)
    {
        var heir = Slime.Quarter;
        var parent = Spawn<EnemyUnit>(Draft<EnemyUnit>(kind switch
        {
            "splitter" => new StupidRushSlicingUnit { AfterSliceSpawnPrefab = heir, DuplicateClonesCount = angles.Length },
            "shooter" => new SurroundSplashUnit { AfterSliceSpawnPrefab = heir, aimHighlight = new SceneObject("Marker") },
            _ => new EnemyUnitWithCluster { clusterObject = heir, clusterCount = angles.Length },
        }).Build());
        Hit(parent, Ample);
        // The second blow falls on a unit that is already dead, and must not bring out another set
        // of clones.
        Hit(parent, Ample);

        var clones = Foes.Where(unit => unit != parent).Cast<Soldier>().ToList();
        Assert.Equal(angles.Length, clones.Count);
        foreach (var (clone, angle) in clones.Zip(angles))
        {
            var way = BUtils.Turned(Vector3.Back, angle);
            Near(parent.position + way / 2, clone.position);
            // A split clone's destination is a way to go, a turn of the unit vector, and not a
            // place in the room. Clones of a cluster are given none.
            Near(kind == "cluster" ? Vector3.Zero : way, clone.brainsData.destination);
        }

        Arena.Wait(.25f);
        // A split parent is gone after a quarter of a second, while the dead cluster unit is still
        // in the scene.
        Assert.Equal(kind == "cluster", parent.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_splitter_bumped_while_it_dies_splits_only_once()
    {
        var splitter = Spawn<StupidRushSlicingUnit>(Slime.Template);
        var bumper = Mindless<Bumper>(Draft(new Bumper()).Build(), 4);
        Hit(splitter, Ample);
        // Bumps the splitter after its deadly hit but before it has left the scene, when one more
        // blow could still reach it.
        bumper.Bump(splitter.unitCollider);

        Arena.Wait(.3f);
        Assert.Equal(2, Foes.Count(unit => unit != splitter && unit != bumper));
        Assert.False(splitter.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_clone_stays_inside_the_room()
    {
        Hit(Spawn<EnemyUnit>(Slime.Template, 5), Ample);
        // The two clones would stand half a unit to either side, at 4.5 and 5.5. The second is
        // held back at 5, the edge of the room.
        Assert.Equal([4.5f, 5], Foes.Where(unit => unit.isAlive).Select(unit => MathF.Round(unit.position.X, 2)).Order());
    }

    [Theory]
    [InlineData(1.2f, 2)]
    [InlineData(3, 0)]
    public void A_jellyfish_shocks_after_each_charge_whoever_is_still_in_range(float stepsTo, int shocks)
    {
        var jelly = Mindless<JellyFishEnemyUnit>(Jellyfish.Template);
        var victim = Ally(1.2f, 8);
        Arena.Wait(.8f);
        Assert.True(jelly.chargeArea!.SceneObject.ActiveSelf);
        Assert.Equal(0, Lost(victim));

        // The victim steps away, or stays at 1.2, while the first charge is building. Range is
        // judged when the shock falls, so the one who left takes nothing, and the damage routine
        // must have ended too.
        victim.position = Arena.At(stepsTo, 8);
        Arena.Wait(2.6f);
        Assert.Equal(shocks * DamageOf(jelly), Lost(victim));
        Assert.Equal(shocks > 0, jelly.InTriggerDamageRoutine != null);
    }

    [Fact]
    public void A_jellyfish_killed_by_its_own_shock_stays_brainless()
    {
        var jelly = Spawn<JellyFishEnemyUnit>(Jellyfish.Template);
        // The victim strikes back from inside the damage callback, so the jellyfish dies in the
        // middle of its own shock. Whatever the shock does afterwards must not switch the AI on
        // again.
        Ally(1.2f, 8).skills.SubscribeOnTakeDamage((_, attacker, _, _, _) => Hit(attacker!, Ample));
        Arena.Until(() => !jelly.isAlive);
        Assert.False(jelly.AI_Enabled);
    }

    [Fact]
    public void A_jellyfish_killed_in_its_charge_charges_again_in_its_next_life()
    {
        // A split, even into no clones, is a death that leaves the AI and the shock alone.
        var template = Jellyfish.Template.CopyAsTemplate(NewName());
        var splitter = template.Require<JellyFishEnemyUnit>();
        (splitter.AfterSliceSpawnPrefab, splitter.DuplicateClonesCount) = (Jellyfish.Template, 0);
        var jelly = Mindless<JellyFishEnemyUnit>(template);
        var victim = Ally(1.2f, 8);
        Arena.Until(() => jelly.chargeArea!.SceneObject.ActiveSelf);

        // The brain is taken away for the new life as well, so that the charge has to come from
        // contact with the victim. A charge still held from the former life would keep it from
        // starting.
        Reborn(jelly).brain = null;
        Arena.Until(() => jelly.chargeArea!.SceneObject.ActiveSelf, seconds: 1);
        Arena.Until(() => Lost(victim) > 0);
    }

    [Fact]
    public void A_scarab_bites_at_every_bump()
    {
        var scarab = Mindless<ScarabUnit>(CaveBug.Template);
        var victim = Ally();
        // Near, away and near again, three steps apiece: two bumps in well under half a second,
        // and both must bite.
        foreach (float gap in (float[])[.6f, 3, .6f])
        {
            victim.position = scarab.position + new Vector3(gap, 0, 0);
            Arena.Step(3);
        }

        Assert.Equal(2 * DamageOf(scarab), Lost(victim));
    }

    [Fact]
    public void The_queens_ring_spreads_and_pulls_in()
    {
        var queen = Mindless<JellyFishBossEnemyUnit>(Voltessa.Boss);
        // The waits add up, so the ring is measured at 3, 7 and 13 seconds: drawn in, spread out
        // and drawn in again.
        foreach (var (seconds, radius) in ((float, float)[])[(3, 1.8f), (4, 4), (6, 1.8f)])
        {
            Arena.Wait(seconds);
            Assert.Equal(3, queen.ballsCtrls.Count);
            Assert.All(queen.ballsCtrls, ball => Assert.Equal(radius, ball.SceneObject.LocalPosition.Length(), .01f));
        }
    }

    [Fact]
    public void The_queen_shocks_at_a_fixed_pace()
    {
        var queen = Mindless<JellyFishBossEnemyUnit>(Voltessa.Boss);
        // The circling balls are switched off, so that the three hits counted below can come from
        // her shock alone.
        queen.electroBallHolder.SetActive(false);
        var victim = Ally(1.6f, 8);
        Arena.Wait(1.6f);
        Assert.Equal(3 * DamageOf(queen), Lost(victim));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_queens_aimed_strike_hurts_only_a_target_that_she_still_has(bool keepsTarget, int hits)
    {
        var queen = Mindless<JellyFishBossEnemyUnit>(Voltessa.Boss);
        queen.StartAttackRoutine(Player);
        Assert.True(queen.Shoot_playingClip);

        // The target is changed after the strike has begun, so she has to look again when it
        // lands. Without a target it passes the hero by.
        queen.SetTarget(keepsTarget ? Player : null);
        Arena.Wait(2.2f);
        Assert.Equal(hits * DamageOf(queen), Lost(Player));
    }

    /// <summary>A rusher that is told what it has bumped into.</summary>
    sealed class Bumper : MeleeStupidRushUnit
    {
        /// <summary>
        /// Passes the collider straight on, so a test can time a bump exactly without waiting for
        /// the physics to bring one about.
        /// </summary>
        public void Bump(Collider other) => DamageCollider(other);
    }

    /// <summary>
    /// Keeps every entry in a list, repeats included, so that a collider heard twice shows up as
    /// two.
    /// </summary>
    sealed class Ears : Component
    {
        public List<Collider> Heard { get; } = [];

        protected override void OnTriggerEntered(Collider other) => Heard.Add(other);
    }
}
