/*
 * Describes a beetle with two attacks, a lunge at close quarters and a lobbed volley from its
 * back. Template splits the settings: ArchiBug holds the shot, its spread and timing, while the
 * bullet count and splash radius go in through the extra stats. Build draws the body and places
 * Muzzle in the mortar's mouth.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A beetle with a mortar of a shell, whose coals land short and skid on.</summary>
[Roster]
public sealed class Mortarback : Model
{
    const int Shell = 0x3FA8C8;
    const int Chitin = 0x3D3A70;

    /// <summary>
    /// Three shots with .15 seconds between them take .3 seconds in all, over a spread of 60
    /// degrees. As ties the lunge to number 2 and the lob to the range state, so each attack plays
    /// its own move.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Mortarback", UnitID.lava_ArchiBug, Of<Mortarback>(), new ArchiBug
            {
                Bullet = Shots.SlidingLob("Mortarback"),
                BulletsDelay = .15f,
                BulletsFireAngle = 60,
                sideDistance = 12,
                bulletHighlight = ShotKit.LandingMarker,
                ShootSound = new AudioClipList(Sfx.Gun),
            })
            .Stats(health: 220, damage: 65, speed: 1.6, cooldown: 2.6, more: [(Stats.BulletCount, 3), (Stats.SplashRadius, .7)])
            .Moves(Moves.Lunge().As(2), Moves.Lob(1.1).As(ASwitcher.RangeState))
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Fist())
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Rattle, .8)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .42, -.15), V(.46, .36, .46), Shell).Fade(Chitin).Gloss();
        Ball(V(0, .36, .3), V(.32, .26, .24), 0x6A66A8);
        Eyes(V(.15, .45, .47), .115, frown: 1, white: 0xFFD040);
        Mirror(() =>
        {
            Tube(Fire, .07, .02, V(.18, .22, .44), V(.24, .2, .64), V(.07, .2, .76));
            Part("Legs", V(.3, .25, 0), () =>
            {
                // The second value on the z axis lies close to the middle, so the legs stand at
                // the back and centre. Each foot lands .05 ahead of its hip: -.35 gives -.3.
                foreach (double z in (double[])[-.35, .05])
                    Tube(Chitin, .06, .035, V(.36, .25, z), V(.58, .28, z), V(.64, .02, z + .05));
            }).Stride(0, 25);
        });
        Part("Mortar", V(0, .65, -.2), () =>
        {
            Lathe(V(0, .66, -.2), Chitin, 0, 0, .24, 0, .17, .3, .25, .44, 0, .4);
            Ball(V(0, 1.1, -.2), V(.18, .1, .18), Fire).Glow();
            Halo(V(0, 1.14, -.2), .45, Fire);
        }).Thrust(0, .16, 0);
        // Sits at the centre of the coals but outside the Mortar part, so the shots' starting
        // point does not jump with the recoil.
        Point("Muzzle", V(0, 1.1, -.2));
    }
}
