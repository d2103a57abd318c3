/*
 * Tests two companions of the hero: a ring of blades that circles him and a drone that shoots for
 * him. The ring is picked as a skill, then driven by map events that make it rest and return. The
 * drone is spawned from character data, and then has to change targets and rooms along with its
 * hero.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class CompanionSkillTests : SkillTest
{
    ShurikenHolder Holder => Arena.Game.Find<ShurikenHolder>();

    /// <summary>
    /// One pick already uses the second row of Ring, with 3 blades at radius 2, and so does the
    /// second pick; the third moves on to 4 blades at 2.5. The first row is not reached by these
    /// picks.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 4, 2.5f)]
    public void The_second_row_serves_two_picks_of_a_ring(int picks, int blades, float radius)
    {
        Pick(Ring(), picks);
        Arena.Step();

        Assert.Equal(blades, Holder.self.ChildCount);
        Assert.All(Holder.items, blade => Assert.Equal(radius, Vector3.Distance(blade.Position, Player.center), .01));
    }

    [Fact]
    public void Blades_cut_as_they_turn_rest_in_a_cleared_room_and_are_back_however_soon_the_next_begins()
    {
        Pick(Ring());
        var enemy = Enemy(2, 2);
        Arena.Wait(1);
        Assert.Equal(150, Lost(enemy));

        GameCore.events.Trigger(new GameEvents.Map.LevelCleared());
        Arena.Wait(.6f);
        Assert.DoesNotContain(Holder.items, blade => blade.ActiveSelf);

        // A resumed run tells its rooms over without one, which leads nowhere.
        GameCore.events.Trigger(new GameEvents.Map.AfterTransition());
        Arena.Wait(.6f);
        Assert.DoesNotContain(Holder.items, blade => blade.ActiveSelf);

        // No step runs between the two events, so the return begins before the blades have had
        // time to withdraw. They must still end up active and at full scale.
        GameCore.events.Trigger(new GameEvents.Map.LevelCleared());
        GameCore.events.Trigger(new GameEvents.Map.AfterTransition { newMap = Battlefield.Map });
        Arena.Wait(.6f);
        Assert.All(Holder.items, blade => Assert.True(blade.ActiveSelf));
        Assert.Equal(1, Holder.self.LocalScale.X, .01);
    }

    [Fact]
    public void A_drone_snipes_with_its_heros_level_drops_a_dead_target_and_follows_him_to_the_next_room()
    {
        var doomed = Enemy(0, 8);
        // At level 10 a value of 1 with a boost of .1 per level makes 1 + 10 × .1 = 2, the factor
        // that the hit below is measured against.
        new CharSpawnUnit { UnitToSpawn = Drones.Tinkerbot, damage = new() { _value = 1, _boostPerLevel = .1f } }
            .Init(Player, new CharacterData { level = 10 });
        Arena.Wait(.5f);
        var drone = Arena.Game.Find<GirlDrone>();
        Assert.True(drone.chargeAttackScope.Enabled);

        // The drone is already aiming at this enemy when he dies, so it has to let go of him
        // before it can hurt the next.
        Hit(doomed, Ample);
        var next = Enemy(3, 8);
        Arena.Until(() => Lost(next) > 0);
        Assert.Equal(2 * drone.stats.GetDefaultStatValue(Stats.Damage), Lost(next), .01);

        next.Destroy();
        Arena.Game.EnterRoom(3);
        Player.position = Arena.At(4, 10);
        Arena.Wait(2);
        Assert.True(drone.IsActiveAndEnabled && drone.DistanceTo(Player) <= drone.farRange);
    }

    static SupportDamaggerSkill Ring() => new()
    {
        damaggerPrefab = ElementSkills.Blades.damaggerPrefab,
        stackData = [new(1, 36, 1, 1), new(3, 36, 2, .5f), new(4, 36, 2.5f, 1)],
    };
}
