using Brindlewick.Content;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>A cleared room lowers its end walls for the way out, and a chest may come in only then.</summary>
public sealed class OpenRoomTests
{
    /// <summary>Straight at the gate, or straight back, a shot meets no wall once the room has opened; a staff's bending one too.</summary>
    [Theory]
    [InlineData(0, 10, null)]
    [InlineData(-3, 12, null)]
    [InlineData(2, 1, null)]
    [InlineData(0, 10, Constants.Items.Drop.Weapon_Staff)]
    [InlineData(2, 1, Constants.Items.Drop.Weapon_Bat)]
    public void The_hero_hits_a_late_chest_in_line_with_an_open_end_of_the_room(float x, float z, Constants.Items.Drop? weapon)
    {
        using var room = new Sandbox(prepare: weapon is { } held ? () => Sandbox.Wear(held) : null);
        room.Toughen(room.Hero);
        room.Hero.position = room.At(x, 5);
        GameCore.events.Trigger(new GameEvents.Map.LevelCleared());
        Battlefield.Map.mapComponent.OpenGateCollider(true);
        var chest = room.Toughen(room.Spawn(GroveChest.Template, x, z), 10_000);

        room.Hero.LockShoot(false);
        room.Wait(4);

        Assert.True(chest.stats.GetStatValue(Stats.Health) < 10_000, $"{chest.stats.GetStatValue(Stats.Health)}");
    }

    [Fact]
    public void In_a_closed_room_a_shot_that_starts_beyond_a_wall_and_leads_away_never_flies()
    {
        using var room = new Sandbox();

        var shot = BUtils.a_InitSimpleBullet(room.Hero.weaponComponent.BulletPrefab, room.Hero, 10, 0, room.At(7, 5), Vector3.UnitX, 1, true);

        Assert.False(shot.InFlight);
    }
}
