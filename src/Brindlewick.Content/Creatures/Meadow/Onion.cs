/*
 * Defines a hunting enemy that lunges up close and cries bullets from afar. Template ties the
 * lunge to state 2 and the roar to RangeState, and Build shapes the bulb, its face and its shoots.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>An onion that bursts into a braid of tears.</summary>
[Roster]
public sealed class Onion : Model
{
    const int Peel = 0xF5B054;
    const int Shoot = 0x4FC85A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Onion", UnitID.meadow_Onion, Of<Onion>(), new OnionUnit
            {
                CryBullet = Shots.Weaving("Onion", tear => tear.speed = 5.5f),
                CryFireDelay = .14f,
            })
            .Stats(health: 180, damage: 50, speed: 1.6, cooldown: 2.2, more: (Stats.BulletCount, 4))
            .Moves(Moves.Hop(), Moves.Lunge().As(2), Moves.Roar(1.5, fireAt: .45).As(ASwitcher.RangeState))
            .Brain(Brains.Hunter())
            .Weapon(WeaponKit.Fist())
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Wail, 1.3)
            .Build());

    protected override void Build()
    {
        // Pairs of radius and height trace the outline from the base up, widest at .5 and closed
        // at the top by a radius of 0.
        Lathe(Vector3.Zero, 0xFFDB94, 0, .03, .28, .06, .48, .26, .5, .48, .36, .74, .14, .92, .09, 1.04, 0, 1.04).Fade(Peel).Gloss();
        // The yaws leave 130 degrees free at the front, from 295 round to 65, for the face. At
        // .505 the ridges just clear the peel's widest radius.
        foreach (int yaw in (int[])[65, 115, 180, 245, 295])
            In(Vector3.Zero, V(0, yaw, 0), 1, () => Tube(0xC9772E, .014, .014, V(0, .14, .38), V(0, .46, .505), V(0, .86, .22)).Bare());

        Eyes(V(.18, .56, .4), .13, frown: -1, brow: 0x7A3B2A);
        Ball(V(0, .29, .45), V(.15, .1, .06), Maw).Flat();
        Mirror(() => Tube(Ice, .03, .06, V(.27, .45, .43), V(.31, .34, .42), V(.31, .22, .37)).Flat());
        // The shoots start just below the bulb's top at 1.04, so their roots stay covered as they
        // sway.
        Part("Shoots", V(0, 1, 0), () =>
        {
            Tube(Shoot, .08, .02, V(0, 1, 0), V(.02, 1.3, 0), V(.1, 1.55, -.05));
            Mirror(() => Tube(Shoot, .07, .02, V(0, 1, 0), V(.16, 1.25, 0), V(.4, 1.3, 0)));
        }).Swing(0, 0, 10).WindUp(-30).Strike(30);
    }
}
