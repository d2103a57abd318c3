/*
 * Joins a near slam and a far shot in one GhoulWithTombstoneUnit, with the two motions handed to
 * Switching. Two constants tie the slam's timing and size to what the player sees. The With
 * callback adds the holder, the impact effect and the ground mark once the root exists. Build
 * draws the ghoul and the stone he swings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A ghoul who lugs his own tombstone. Near, he brings it down; far, he shakes two swelling wisps out of it.</summary>
[Roster]
public sealed class Pallbearer : Model
{
    const int Skin = 0x9BD08A;
    const int Rags = 0x7A4A8A;
    const int Stone = 0xC8D0E8;
    /// <summary>
    /// SlamSeconds is the time until the stone lands, not the motion's length: the motion lasts .9
    /// / .6 = 1.5 seconds and fires at .6 of that, which is .9 again and agrees with attackSpeed.
    /// Reach sizes the range, the impact effect and the warning, so the mark shows the true extent.
    /// </summary>
    const double SlamSeconds = .9, Reach = 2.4;

    static SceneObject Wisp => Shots.Stalker("Grave wisp", wisp => wisp.timeToLive = 3);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Pallbearer", UnitID.grave_GhoulWithTombstone, Of<Pallbearer>(), new GhoulWithTombstoneUnit
        {
            RangeBullet = Wisp,
            RangeCount = 2,
            RangeAngle = 24,
        })
            .Stats(health: 380, damage: 90, speed: 1.6, cooldown: 3, attackSpeed: SlamSeconds, more: (Stats.Range, Reach))
            .Size(radius: .5, mass: 4)
            .Switching(Moves.Swipe(1.1), Moves.Slam(SlamSeconds / .6, fireAt: .6))
            .Brain(Brains.Hunter())
            .Voice(VoiceKind.Growl, pitch: .8)
            .With((ghoul, root) =>
            {
                // The slam is measured from the holder, which therefore must not swing with the body.
                ghoul.weaponHolder = new SceneObject("Ground", root) { LocalPosition = V(0, .1, .3) };
                // Reads the holder's position, so the holder must be set first; the effect then
                // bursts at the point the slam is measured from.
                ghoul.hitEffect = Fx.Slam(root, Reach).At(ghoul.weaponHolder.LocalPosition);
                ghoul.hitEffect.OnCue();
                var mark = Fx.GroundWarning(root, Reach);
                ghoul.chargeArea = mark.SceneObject.Add(new BulletHighlightComponent { sprite = mark });
            })
            .Preload(Wisp)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .48, -.05), V(.36, .36, .3), Rags).Fade(Darker(Rags));
        Ball(V(-.04, .88, .2), V(.31, .28, .27), Skin).Fade(0x5A9A7A);
        Eye(V(.09, .94, .43), .125, 1, white: Lightning, yaw: 12);
        // Flipped puts this smaller eye on the other side only, whereas Mirror would make two.
        Flipped(() => Eye(V(.17, .92, .42), .085, 1, white: Lightning, yaw: 12));
        Mouth(V(-.04, .74, .41), .15, .06);
        Cone(V(-.3, .92, .15), V(-.54, 1.08, .1), .08, Skin);
        Tube(Skin, .08, .1, V(-.3, .62, 0), V(-.48, .42, .1), V(-.46, .18, .2));
        Mirror(() => Part("Leg", V(.15, .25, 0), () => Tube(Skin, .07, .1, V(.16, .22, 0), V(.19, .08, .08))).Stride(25));
        Part("Tombstone", V(.3, .6, 0), () =>
        {
            Tube(Skin, .08, .1, V(.3, .62, 0), V(.52, .55, .1), V(.56, .7, .1));
            // The stone has its own tilted frame, in which the cross is laid out flat. Its bars
            // are centred at z .1, the front face of a slab .2 thick, and being .02 deep they
            // stand out by .01.
            In(V(.56, 1.1, -.05), V(-8, 0, -14), 1, () =>
            {
                Box(Vector3.Zero, V(.56, .84, .2), .09, Stone).Fade(0x7A86B8);
                Box(V(0, .08, .1), V(.07, .4, .02), .005, Rags).Flat();
                Box(V(0, .15, .1), V(.28, .07, .02), .005, Rags).Flat();
            });
        }).Swing(3).WindUp(-35).Strike(95, -25);
    }
}
