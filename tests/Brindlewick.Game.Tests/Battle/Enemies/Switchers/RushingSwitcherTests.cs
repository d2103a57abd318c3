/*
 * Checks the creatures that rush at the hero or burst on death: how far a dash goes, what it hits,
 * and which deaths count. The outcome is read from positions, lost health and recorded events
 * after a wait that outlasts the attack.
 */
using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

public class RushingSwitcherTests : SwitcherTest
{
    /// <summary>
    /// The dash starts at z = 10. A wall at 7.5 leaves 2.5 of room and the rusher stops one unit
    /// short of it, after 1.5. Only a reach of 7 brings it to z = 3, next to the hero at z = 2.
    /// </summary>
    [Theory]
    [InlineData(0, null, 1.04, false)]
    [InlineData(4, null, 4, false)]
    [InlineData(4, 7.5f, 1.5, false)]
    [InlineData(7, null, 7, true)]
    public void A_dash_ends_at_its_reach_or_short_of_a_wall_and_hits_only_there(float range, float? wall, float length, bool hits)
    {
        var rusher = Face<MeleeRushUnit>(Deckhand.Template);
        Set(rusher, Stats.Range, range);
        if (wall != null)
            Arena.Wall(0, wall.Value);

        UntilState(rusher, (int)MeleeRushUnit.MeeleRushAnims.DashAttack);
        Assert.True(rusher.DashHighlight.SceneObject.ActiveSelf);
        // The highlight shows the full reach even when a wall will cut the dash short.
        Assert.Equal(wall == null ? length : range, rusher.DashHighlight.Size.Y, .01);
        Arena.Wait(1.3f);

        AssertAt(Arena.At(0, Far - length), rusher.position, .05f);
        Assert.Equal(hits, Lost(Player) > 0);
        Assert.False(rusher.DashHighlight.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_severed_head_is_no_target_and_its_end_is_no_kill()
    {
        var kills = Record<GameEvents.Battle.Units.Killed>();
        var head = Face<MeleeRushUntargetableUnit>(Draft(new MeleeRushUntargetableUnit()).Rushing().Build());

        head.StartAI();
        Assert.False(Hit(head, Ample));
        Assert.Empty(Battlefield.Units.getEnemies(Player));
        Assert.Equal(0, Lost(head));

        // Damage does not touch the head, so its end has to be called directly.
        head.Die();
        Arena.Until(() => !head.SceneObject.ActiveSelf);
        Assert.Empty(kills);
    }

    [Theory]
    [InlineData(5.9, 1)]
    [InlineData(6.1, 0)]
    public void The_golem_blows_up_once_when_its_death_is_over(float distance, int blasts)
    {
        List<DamageType> hits = [];
        // Without a delay between hits, a second blast would be listed as well.
        Player.takeDamageDelay = 0;
        Player.skills.SubscribeOnTakeDamage((_, _, type, _, _) => hits.Add(type));

        Kill(Face<BoomGolemUnit>(PowderGolem.Template, unit => unit.boomRadius = 6, z: 2 + distance));
        Assert.Empty(hits);
        Arena.Wait(2);

        Assert.Equal(Enumerable.Repeat(DamageType.Fire, blasts), hits);
    }
}
