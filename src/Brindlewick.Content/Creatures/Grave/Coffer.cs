/*
 * Sets up a hopping chest that fires a fan of five shots and carries a loot component. The aiming
 * disc is added in the With callback, because it needs the finished root. Build draws an open box
 * and a separate lid, which bears the eyes and snaps with the attack.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A little coffin full of treasure, which spits a fan of it at whoever comes for it.</summary>
[Roster]
public sealed class Coffer : Model
{
    const int Lacquer = 0x8A4AC8;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Coffer", UnitID.grave_Loot_Boxes, Of<Coffer>(), new DynamicChestForwardAOEUnit { AimTimer = Brains.Seconds(.6) })
            .Stats(health: 520, damage: 50, speed: 1.8, cooldown: 2, more: (Stats.SplashRadius, .8))
            .Moves(Moves.Hop(), Moves.Attack().As(2))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Fan(Shots.Bursting("Coffer"), count: 5, spread: 80))
            .Loot(new ChestLootComponent { dropRange = 1.6f })
            .Voice(VoiceKind.Wail, .8)
            .With((coffer, root) => coffer.aimHighlight = TrapKit.WarningDisc(root, 1.1))
            .Build());

    protected override void Build()
    {
        Box(V(0, .22, 0), V(.9, .44, .66), .07, Lacquer).Fade(Darker(Lacquer));
        Ball(V(0, .44, .04), V(.38, .1, .28), Brass).Glow();
        // Five teeth stand at x -.34, -.17, 0, .17 and .34, within the box's width of .9.
        for (int tooth = -2; tooth <= 2; tooth++)
            Cone(V(tooth * .17, .42, .3), V(tooth * .17, .58, .32), .05, White).Glow();

        Box(V(0, .22, .33), V(.16, .18, .05), .03, Brass);
        // Part and In share the point at the back edge, so the lid turns on its hinge. Shapes
        // inside are measured from there, and the -24 degrees leave it ajar at rest.
        Part("Lid", V(0, .46, -.32), () => In(V(0, .46, -.32), V(-24, 0, 0), 1, () =>
        {
            Box(V(0, .16, .33), V(.94, .32, .7), .12, Lighter(Lacquer, .15)).Gloss();
            Eyes(V(.2, .18, .68), .11, frown: 1, white: 0x9BFFD0, yaw: 0);
            Mirror(() => Plate(V(.45, .2, .3), 0x4A2A7A, .04, 0, -.1, .2, -.02, .42, -.04, .36, .3, 0, .12));
        })).Swing(6).WindUp(20).Strike(-35);
        Point("Muzzle", V(0, .5, .4));
    }
}
