/*
 * Checks the frog's jump and spit and the ghoul's leap, with the marker and the damage that go
 * with them. Most cases order one move from a unit without a brain and then watch its position,
 * animation state or highlightObject. The last one needs the ghoul's own brain, since it kills the
 * ghoul in the course of an attack it chose itself.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class JumperTests : RusherTest
{
    [Theory]
    [InlineData(2, .75f, false)]
    [InlineData(6, 1.25f, true)]
    public void Only_a_long_frog_jump_is_marked_and_splashes(float length, float peak, bool splashes)
    {
        var frog = Mindless<FrogUnit>(Frog.Template);
        var victim = Ally(1.2f, 8 - length);
        frog.Walk_MoveToPosition(Arena.At(0, 8 - length), true);
        // This second order and the stop arrive when the jump is already ordered. Neither may
        // change it, so the landing is checked against the first point.
        frog.Walk_MoveToPosition(Arena.At(4, 12), true);
        frog.Walk_StopMovement();
        Assert.Equal(splashes, frog.highlightObject != null);

        float highest = 0;
        // The condition also records the peak height, and its "> 0" keeps the wait from ending
        // before the frog has left the ground.
        Arena.Until(() => (highest = MathF.Max(highest, frog.position.Y)) > 0 && !frog.isMoving);
        Assert.Equal(peak, highest, .02f);
        Near(Arena.At(0, 8 - length), frog.position, .25f);
        Assert.Equal(splashes ? DamageOf(frog) : 0, Lost(victim));
    }

    /// <summary>
    /// Four shots over 90 degrees lie 90 / 3 = 30 apart, from -45 to 45. A single shot goes
    /// straight ahead, and with none the clip must still end.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 0 })]
    [InlineData(4, new[] { -45, -15, 15, 45 })]
    public void A_frog_spits_an_even_fan(int count, int[] expected)
    {
        var frog = Mindless<FrogUnit>(Frog.Template);
        frog.BulletsFireAngle = 90;
        Set(frog, Stats.BulletCount, count);
        var yaws = Yaws(frog);
        frog.Shoot_BasicAttack(Player, false);
        Arena.Until(() => !frog.Shoot_playingClip);
        Assert.Equal(expected, yaws);
    }

    [Theory]
    [InlineData(2.8f, false)]
    [InlineData(6, true)]
    public void A_ghoul_leaps_at_a_far_target_and_again_after_five_seconds(float distance, bool blow)
    {
        var ghoul = Mindless<GhoulUnit>(Ghoul.Template, 0, distance);
        ghoul.Shoot_BasicAttack(Player, false);
        Assert.Equal(blow, ghoul.highlightObject != null);

        Player.position = Arena.At(1.3f, 0);
        Arena.Until(() => StateOf(ghoul) == GhoulUnit.LeapState);
        Arena.Until(() => StateOf(ghoul) != GhoulUnit.LeapState);
        Assert.Equal(blow ? DamageOf(ghoul) : 0, Lost(Player));
        Assert.Equal(5, SecondsUntil(() => ghoul.hasCustomAttack), .05f);
    }

    [Theory]
    [InlineData(.3f)]
    [InlineData(.8f)]
    public void A_ghoul_killed_before_or_in_its_leap_strikes_no_blow_and_leaves_no_marker(float after)
    {
        var ghoul = Spawn<GhoulUnit>(Ghoul.Template, 0, 4);
        // Without speed it stays 4 away, so it has to leap to reach the hero.
        Set(ghoul, Stats.Speed, 0);
        Arena.Until(() => ghoul.highlightObject != null);
        var marker = ghoul.highlightObject!;
        Arena.Wait(after);
        Reborn(ghoul);
        Assert.False(marker.ActiveSelf);
        Assert.Equal(0, Lost(Player));
    }
}
