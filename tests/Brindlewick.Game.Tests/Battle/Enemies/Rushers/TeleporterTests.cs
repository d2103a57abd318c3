/*
 * Checks creatures that teleport: what sets a teleport off, whether they can be hit during it,
 * where they arrive and what death in the middle of it leaves. Rooted units keep their brain but
 * cannot walk, so their distance stays as spawned until they teleport. Mindless units serve the
 * tests of a single ordered attack.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public sealed class TeleporterTests : RusherTest
{
    // It never comes nearer on foot.
    T Rooted<T>(SceneObject template, float z)
        where T : ATeleporterUnit
    {
        var unit = Spawn<T>(template, 0, z);
        Set(unit, Stats.Speed, 0);
        return unit;
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    public void A_chameleon_teleports_only_to_a_far_target_and_after_its_delay(float distance, bool teleports)
    {
        var chameleon = Rooted<ChameleonUnit>(Chameleon.Template, distance);
        // Together the two waits bracket the delay between 5 and 6.3 seconds, while the cases put
        // the distance limit between 4.9 and 5.1.
        Arena.Wait(5);
        Assert.False(chameleon.IsTeleporting);
        Arena.Wait(1.3f);
        Assert.Equal(teleports, chameleon.IsTeleporting);
    }

    [Fact]
    public void A_chameleon_is_no_target_for_half_of_its_teleport_and_follows_a_target_that_moves()
    {
        var chameleon = Rooted<ChameleonUnit>(Chameleon.Template, 9);
        Arena.Until(() => !chameleon.canBeAttacked);
        // He moves while the chameleon is gone, so arriving 1 away from him shows that the place
        // is chosen late.
        Player.position = Arena.At(3, 12);
        Assert.Equal(chameleon.TeleportationTime / 2, SecondsUntil(() => chameleon.canBeAttacked), .1f);
        Assert.Equal(1, chameleon.DistanceTo(Player), .05f);
    }

    [Fact]
    public void A_chameleon_killed_while_gone_comes_back_whole()
    {
        var chameleon = Rooted<ChameleonUnit>(Chameleon.Template, 9);
        Arena.Until(() => !chameleon.canBeAttacked);
        // The same object returns from the pool, so a flag left by the unfinished teleport would
        // show in the new life.
        Reborn(chameleon);
        Assert.Equal((true, false), (chameleon.canBeAttacked, chameleon.IsTeleporting));
    }

    /// <summary>
    /// The tongue reaches 4 but not 5.2, and a wall at 2 stands between the two and takes the hit.
    /// </summary>
    [Theory]
    [InlineData(4, false, 400)]
    [InlineData(4, true, 0)]
    [InlineData(5.2f, false, 0)]
    public void The_tongue_hits_the_first_thing_in_its_reach(float distance, bool wall, float lost)
    {
        var chameleon = Mindless<ChameleonUnit>(Chameleon.Template, 0, distance);
        if (wall)
            Arena.Wall(0, 2);

        chameleon.Shoot_BasicAttack(Player, false);
        Arena.Wait(1.5f);
        Assert.Equal(lost, Lost(Player));
    }

    [Fact]
    public void A_teleporting_scorpion_is_hurt_without_its_skills_hearing_of_it()
    {
        var scorpion = Rooted<ScorpionUnit>(Scorpion.Template, 9);
        int heard = 0;
        scorpion.skills.SubscribeOnTakeDamage((_, _, _, _, _) => heard++);
        Hit(scorpion, 10);
        Arena.Until(() => scorpion.IsTeleporting);
        Hit(scorpion, 10);
        // Both hits of 10 cost health, 20 in all, but only the one before the teleport was heard.
        // Unlike the chameleon, the scorpion can be attacked throughout.
        Assert.Equal((20, 1, true), (Lost(scorpion), heard, scorpion.canBeAttacked));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sparker_arrives_with_a_blast_where_its_shot_ends_even_after_its_death(bool killed)
    {
        var sparker = Mindless<ElmaxUnit>(Sparker.Template);
        sparker.randomAngle = 0;
        var yaws = Yaws(sparker);
        // The hero stands 1.5 beside the line of the shot, which flies straight down the room. His
        // loss therefore comes from the blast at its end and not from the shot.
        Player.position = Arena.At(1.5f, 0);
        sparker.Shoot_BasicAttack(Player, false);
        Arena.Until(() => yaws.Count == 1);
        if (killed)
            Hit(sparker, Ample);

        Arena.Until(() => Lost(Player) > 0, 3);
        Near(Arena.At(0, -.5f), sparker.position, .6f);
        Assert.Equal(DamageOf(sparker), Lost(Player));
    }
}
