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
}
