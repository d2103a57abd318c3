/*
 * Builds a marksman and its masked model. Template gives the unit one dart with two ricochets, .9
 * seconds of aiming and a wandering brain that needs sight. The muzzle puff is fixed to the Pipe
 * part, which Build must therefore create under that name.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A small hunter behind a large mask, whose one dart comes back off the wall.</summary>
[Roster]
public sealed class Blowpiper : Model
{
    const int Mask = 0xF0583E;
    const int Jade = 0x2FD0B0;
    const int Straw = 0xF2D060;
    const int Limbs = 0x6A4A8A;

    /// <summary>
    /// Used as the bullet and again for the preload, so size and speed are set in one place.
    /// </summary>
    static SceneObject Dart => Shots.Straight(new("Blowpipe dart", Size: .9), dart => dart.speed = 9);

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Blowpiper", UnitID.aztec_Native, Of<Blowpiper>(), new MeeleRangeUnitWithOnFireVFXNormal
        {
            RangeBullet = Dart,
            AimingTime = Brains.Seconds(.9),
            RangeCount = 1,
            RangeRicochets = 2,
            ThrowSound = new AudioClipList(Sfx.Spit),
        })
            .Stats(health: 160, damage: 70, speed: 2.4, cooldown: 2)
            .Switching(Moves.Puff(.7))
            .Brain(Brains.Wanderer(needsSight: true))
            .Skills(EnemySkills.Tangle)
            .Voice(VoiceKind.Chirp, pitch: .9)
            .With((hunter, root) => hunter.muzzleVFX = Fx.Puff(root.Find("Pipe")!, Bone, .5).At(V(0, 0, .6)).OnCue())
            .Preload(Dart)
            .Build());

    protected override void Build()
    {
        Lathe(V(0, .2, 0), Straw, 0, 0, .32, 0, .16, .32, 0, .34).Fade(0xB88A30);
        Ball(V(0, .82, -.04), .28, Limbs);
        Ball(V(0, .85, .14), V(.38, .46, .15), Mask).Fade(Darker(Mask));
        Box(V(0, 1.12, .22), V(.58, .1, .14), .03, Brass).Gloss();
        Eyes(V(.16, .92, .27), .12, 1, white: Bone);
        // The fan peaks at 1.42 in the middle and falls to 1.28 at the ends, which lean 40
        // degrees. Even feathers are jade; -1 % 2 is -1 in C#, so the test against 0 still treats
        // it as odd.
        for (int feather = -2; feather <= 2; feather++)
            Ball(V(feather * .17, 1.42 - Math.Abs(feather) * .07, .08), V(.08, .24, .04), feather % 2 == 0 ? Jade : Straw)
                .Rot(0, 0, -20 * feather);

        Mirror(() =>
        {
            Dot(V(.24, .7, .255), .06, .03, Jade);
            Part("Leg", V(.1, .24, 0), () => Tube(Limbs, .05, .085, V(.11, .22, 0), V(.14, .07, .05))).Stride();
        });
        // Both arms belong to this part, so the hands stay on the pipe when it thrusts forward by
        // .14.
        Part("Pipe", V(0, .64, .26), () =>
        {
            Capsule(V(0, .64, .26), V(0, .56, .78), .05, 0x9BE85A);
            Torus(V(0, .56, .78), .06, .035, Brass).Rot(90);
            Mirror(() => Tube(Limbs, .045, .07, V(.2, .5, 0), V(.24, .46, .3), V(.07, .56, .5)));
        }).Thrust(0, 0, .14);
        // Stands outside the Pipe part, so the thrust doesn't carry it.
        Point("Muzzle", V(0, .62, .25));
    }
}
