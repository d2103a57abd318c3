/*
 * Stages fights in a sandbox room and photographs the hero at chosen moments. Fight waits on
 * conditions in the running game, so its pictures follow the action and not a fixed time, while
 * States forces each condition by direct calls.
 */
using Brindlewick.Content;
using static Brindlewick.Constants.Items;

namespace Brindlewick.Devkit;

/// <summary>The hero in a fight: with each kind of weapon, on the move, hurt and shielded.</summary>
public sealed class HeroPage : IGalleryPage
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        .. new[] { Drop.Weapon_Harpoon, Drop.Weapon_Bow, Drop.Weapon_Slingshot, Drop.Weapon_Staff, Drop.Weapon_Pistol }
            .Select(weapon => new GalleryEntry($"hero/{weapon}", studio => Fight(studio, weapon))),
        new("hero/states", States),
    ];

    static void Fight(Studio studio, Drop weapon)
    {
        using var room = new Sandbox(prepare: () => Sandbox.Wear(weapon));
        room.Hero.position = room.At(-1, 3);
        var fish = room.Spawn(Anglerfish.Template, 3, 8);
        room.Spawn(Octopus.Template, -3, 12);
        room.Spawn(PearlClam.Template, 2, 13);
        room.Hero.LockShoot(false);
        room.Until(() => !fish.stats.IsStatLimited(Stats.Health));
        studio.Snap("hit", afterFrames: 3);
        // Waits for the trigger to fall and then to rise, so that the six frames are counted from
        // the start of a new shot and not from the middle of one already under way.
        room.Until(() => !room.Hero.onFireTriggered);
        room.Until(() => room.Hero.onFireTriggered);
        studio.Snap("shot", afterFrames: 6);
    }

    static void States(Studio studio)
    {
        using var room = new Sandbox();
        room.Spawn(TutorialUnits.Dummy, -3, 9);
        room.Spawn(TreasureBarrel.Template, 3, 9);
        var boss = room.Spawn<EnemyUnit>(OldBelfry.Boss, 0, 12);
        // The steering stays in force through the wait and the picture, until it is set to zero.
        room.Steer(Vector2.One);
        room.Wait(.6f);
        boss.SetAttackPointsInLine(ShotKit.Marker, 3, 2, room.At(-6, 5), room.At(2, 6));
        studio.Snap("walking", afterFrames: 25);
        room.Steer(Vector2.Zero);
        room.Hero.TakeDamage(boss, 90, DamageType.Default, DmgSource.ByBullet);
        studio.Snap("hurt", afterFrames: 4);
        // Comes after the damage, so that the hurt picture shows the hero without a shield.
        room.Hero.EnableImmortalShield(3);
        studio.Snap("shielded", afterFrames: 70);
    }
}
