/*
 * Drives creatures that travel underground and checks when they can be hit, where they come up and
 * what a broken-off dig leaves behind. The mole gets direct orders with its brain removed, while
 * the ambushers and the interrupted digs start from the creature's own brain. In the dig tests
 * canBeAttacked going false marks the start of the hidden stretch and going true marks its end, so
 * they wait on that flag before they measure.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class DiggerTests : RusherTest
{
    static SceneObject Digger(string name) => Roster.Units.First(template => template.Name == name);

    [Fact]
    public void A_mole_digs_to_its_targets_side_whatever_it_is_told_meanwhile()
    {
        var mole = Mindless<MoleUnit>(Mole.Template);
        mole.Walk_MoveByPath(new List<Vector2>());
        Assert.False(mole.isMoving);

        mole.Walk_MoveByPath([new Vector2(2, 2)]);
        // The stop comes straight after the order, and the dig must still run to its end. The path
        // to (2, 2) is ignored too: the mole surfaces 1 away from the hero.
        mole.Walk_StopMovement();
        Arena.Until(() => !mole.canBeAttacked);
        Assert.Equal(Vector3.Zero, mole.hpbarCtrl!.SceneObject.LocalScale);
        Assert.Equal(mole.UnderGroundTime, SecondsUntil(() => mole.canBeAttacked), .05f);
        Assert.Equal(1, mole.DistanceTo(Player), .05f);
        Assert.InRange(SecondsUntil(() => !mole.isMoving), 1.9f, 2.1f);
    }

    [Theory]
    [InlineData(1.2f, false)]
    [InlineData(2.8f, true)]
    public void A_mole_claws_a_near_target_and_bombs_a_far_one(float distance, bool bombs)
    {
        var mole = Mindless<MoleUnit>(Mole.Template, 0, distance);
        mole.Shoot_BasicAttack(Player, false);
        Assert.Equal(bombs, mole.CurrentBomb != null);
        Assert.Equal(bombs, SecondsUntil(() => Lost(Player) > 0) > 2);
        Assert.Equal(DamageOf(mole), Lost(Player));
    }

    [Fact]
    public void A_stopped_mole_gives_its_bomb_back()
    {
        var mole = Mindless<MoleUnit>(Mole.Template);
        mole.Shoot_BasicAttack(Player, false);
        var bomb = mole.CurrentBomb!;
        mole.StopAI();
        Assert.False(bomb.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Sand squid", new[] { -30, -10, 10, 30 })]
    [InlineData("Ember spider", new[] { -25, 0, 25 })]
    public void An_ambusher_comes_up_at_its_marker_and_throws_one_fan(string name, int[] expected)
    {
        var digger = Spawn<AAmbushDigger>(Digger(name));
        var yaws = Yaws(digger);
        Arena.Until(() => !digger.canBeAttacked);
        var marker = Assert.Single(digger.Enemy_attackPoints);
        var exit = marker.b_position;
        // The hero goes to the end of the room farther from the exit: an exit beyond row 7 sends
        // him to 0, any other to 14. A digger that tracked him instead of its marker would then
        // miss the exit by far more than .6.
        Player.position = Arena.At(0, exit.Z > Arena.At(0, 7).Z ? 0 : 14);
        Arena.Until(() => digger.canBeAttacked);
        Near(exit, digger.position, .6f);

        Arena.Wait(2.5f);
        // The list has collected shots since before the dig, so an early shot or a second fan
        // would fail here too.
        Assert.Equal(expected, yaws);
        Assert.False(marker.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("Mole", true)]
    [InlineData("Mole", false)]
    [InlineData("Sand squid", true)]
    [InlineData("Sand squid", false)]
    [InlineData("Ember spider", true)]
    public void A_dig_cut_short_leaves_nothing_hidden(string name, bool killed)
    {
        var digger = Spawn<ADiggerUnit>(Digger(name));
        // Read before the dig changes it, as the measure for what must be restored.
        var shadow = digger.shadowSprite!.SceneObject.LocalScale;
        Arena.Until(() => !digger.canBeAttacked);
        if (killed)
            Reborn(digger);
        else
            digger.StopAI();

        Assert.True(digger.canBeAttacked);
        Assert.Equal(shadow, digger.shadowSprite.SceneObject.LocalScale);
        Assert.Equal(Vector3.One, digger.hpbarCtrl!.SceneObject.LocalScale);
        Assert.Empty(digger.Enemy_attackPoints);
    }
}
