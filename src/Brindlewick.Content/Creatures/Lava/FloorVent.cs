/*
 * A floor trap built as a turret that takes no damage. Template gives StaticTurretUnit the spike
 * shot and its spread, then With mounts the gun and the warning ring once there is a root to
 * attach them to. Four shots over 360 degrees put one spike on each side.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A grate that rumbles, and then drives spikes up on all four sides.</summary>
[Roster]
public sealed class FloorVent : Model
{
    const int Iron = 0x4A4680;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Floor vent", UnitID.lava_UndergroundTrap, Of<FloorVent>(), new StaticTurretUnit
            {
                canTakeDamage = false,
                bulletPrefab = Shots.Spikes(new("Floor vent", Fire)),
                bulletsCount = 4,
                rangeAngle = 360,
                rangeDistanceFromStart = 1,
                bulletHeight = 0,
                isDelayedDestroy = true,
                ShootSound = new AudioClipList(Sfx.Break),
            }, ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 70, cooldown: 5)
            .Voice(VoiceKind.Metal, .8)
            .Ambient(Sfx.SteamLoop)
            .With((vent, root) =>
            {
                // The name has to match the Gun point set at the end of Build, or the mount has
                // nothing to find.
                TrapKit.Mount(vent, root, "Gun");
                vent.preShootVfx = Fx.Shockwave(root, 1.6, Warning).OnCue();
            })
            .Build());

    protected override void Build()
    {
        Lathe(Vector3.Zero, Lighter(Iron), 0, 0, .46, 0, .42, .3, .28, .52, 0, .6).Fade(Iron).Gloss();
        Torus(V(0, .06, 0), .46, .05, Brass);
        Eyes(V(.14, .42, .3), .1, frown: 1, white: 0xFFD040);
        // Five slits, 17 degrees apart, are turned about the centre: -2 to 2 gives -34, -17, 0, 17
        // and 34, so they all stay on the front.
        for (int slit = -2; slit <= 2; slit++)
            In(Vector3.Zero, V(0, slit * 17, 0), 1, () => Ball(V(0, .2, .43), V(.035, .08, .02), Fire).Flat());

        Cone(V(0, .55, 0), V(0, .9, 0), .1, Fire).Glow();
        Point("Gun", Vector3.Zero);
    }
}
