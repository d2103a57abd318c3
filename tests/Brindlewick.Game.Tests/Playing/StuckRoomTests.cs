using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests;

public class StuckRoomTests
{
    [Fact]
    public void An_enemy_that_no_hit_can_hurt_is_named_long_before_the_room_runs_out_of_time()
    {
        using var game = HeadlessGame.InRun().RunToRoom();
        game.RunUntil(() => Battlefield.Units.getEnemies(game.Hero).Count > 0);
        var foe = Battlefield.Units.getEnemies(game.Hero)[0];
        foe.skills.SubscribeOnBeforeTakeDamage((AUnit _, AUnit? _, ref float damage, DamageType _, DmgSource _) => damage = 0);

        var stuck = Assert.Throws<StuckException>(() => game.PlayRun(new Autoplayer(new PlayStyle { Immortal = true })));

        Assert.StartsWith($"{foe.SceneObject.Name} has lost no health", stuck.Message);
    }

    /// <summary>
    /// One enemy of the room that every hit scratches and none can kill: the others fall, and from the last of them nothing does. The
    /// room is given up then, not when it has lasted the longest that any room may.
    /// </summary>
    [Fact]
    public void A_room_in_which_nothing_falls_any_more_is_given_up_that_long_after_the_last_fall()
    {
        using var game = HeadlessGame.InRun().RunToRoom();
        game.RunUntil(() => Battlefield.Units.getEnemies(game.Hero).Count > 1);
        var foe = Battlefield.Units.getEnemies(game.Hero)[0];
        foe.skills.SubscribeOnBeforeTakeDamage((AUnit _, AUnit? _, ref float damage, DamageType _, DmgSource _) => damage = .01f);
        var player = new Autoplayer(new PlayStyle { Immortal = true });
        float lastFall = 0;
        GameCore.events.Subscribe<GameEvents.Battle.Units.Killed>(_ => lastFall = player.Record.Rooms.LastOrDefault()?.Seconds ?? 0);

        var stuck = Assert.Throws<StuckException>(() => game.PlayRun(player));

        Assert.True(lastFall > 0, "nothing fell");
        Assert.InRange(player.Record.Rooms[^1].Seconds, lastFall + Patience.Quiet, lastFall + Patience.Quiet + 1);
        Assert.StartsWith("No way on from room 1", stuck.Message);
        Assert.EndsWith($"Nothing has fallen in it for {Patience.Quiet} s.", stuck.Message);
    }

    /// <summary>
    /// Spiderlings that hem him into a corner block his way and the way round: he used to push on, and shot nothing for 200 s. Here he
    /// hits some 35 times in 20 s, as often as one who never moves; pushing on, not half as often.
    /// </summary>
    [Fact]
    public void A_hero_pinned_in_a_corner_by_a_swarm_stands_and_shoots_his_way_out()
    {
        using var room = new Sandbox();
        room.Toughen(room.Hero);
        room.Hero.position = room.At(5, 14);
        foreach (var (x, z) in new[] { (4.5f, 14f), (5f, 13.4f), (4.55f, 13.55f), (4.5f, 12.9f) })
            room.Toughen(room.Spawn<Soldier>(CryptSpider.Spiderling, x, z), 10_000);
        var hits = 0;
        room.Hero.skills.SubscribeOnHit((_, _, _, _, _) => hits++);
        room.Hero.LockShoot(false);

        var player = new Autoplayer(new PlayStyle { Immortal = true });
        for (var frame = 0; frame < 20 * Time.StepsPerSecond; frame++)
        {
            player.Act();
            room.Step();
        }

        Assert.True(hits > 28, $"{hits} hits");
    }
}
