/*
 * Describes an enemy with a far and a near attack, and its bandaged model. Template gives
 * HurlerKit the Wad shot, a fling for range and a swipe for close up. Build puts both arms out in
 * front and sets Muzzle beside one hand.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A shuffling mummy. Up close it claws; from further off it flings a wad of its own bandages along a marked fan.</summary>
[Roster]
public sealed class Mummy : Model
{
    const int Wrap = 0xF0E2C0, Band = 0xC8B48A, Gaze = 0x4AF0D0, Collar = 0x3F8FD0;

    static SceneObject Wad => Shots.Twirling(new("Bandage wad", Size: 1.1));

    /// <summary>
    /// The fling turns the body from -35 to 45, a sweep of 80 degrees, while the tip goes from -12
    /// to 8.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => HurlerKit.Template(new("Mummy", UnitID.desert_Mummy, Of<Mummy>(), Wad,
        Far: Moves.Blow("Fling", 1.1, Turn(0, -35, 0) + Tip(-12), Turn(0, 45, 0) + Tip(8), fireAt: .7), Near: Moves.Swipe(.9))
    {
        Fan = 24,
        Health = 360,
        Damage = 85,
        Reach = 1.5,
        Body = (.46, 3),
        Ready = 3,
        Voice = VoiceKind.Wail,
        Pitch = .75,
    }));

    protected override void Build()
    {
        Ball(V(0, .5, 0), V(.32, .42, .28), Wrap).Fade(Band);
        // Four wraps climb from .28 to .79. Distance from 1.5 sets the radius, so the outer two
        // are .265 and the middle two .295, following the belly; tilts run 8, 3, -2, -7.
        for (int turn = 0; turn < 4; turn++)
            Torus(V(0, .28 + turn * .17, 0), .31 - Math.Abs(turn - 1.5) * .03, .025, Band).Rot(8 - turn * 5, 0, 0);

        Torus(V(0, .84, 0), .27, .06, Collar).Gloss();
        Ball(V(0, 1.08, .04), V(.28, .27, .26), Wrap).Fade(Band);
        Box(V(0, 1.1, .27), V(.46, .1, .06), .03, Ink).Flat();
        Eyes(V(.1, 1.1, .3), .11, 1.2, Ink, Gaze);
        Tube(Band, .035, .02, V(.2, 1.22, -.1), V(.38, 1.05, -.3), V(.3, .8, -.42));
        Mirror(() =>
        {
            Part("Leg", V(.13, .2, 0), () => Capsule(V(.13, .2, 0), V(.14, .04, .03), .08, Band)).Stride(18);
            Part("Arm", V(.28, .68, 0), () =>
            {
                Capsule(V(.28, .68, 0), V(.36, .64, .5), .075, Wrap);
                Tube(Band, .025, .01, V(.36, .64, .5), V(.42, .52, .6), V(.38, .4, .66));
            }).Swing(4).WindUp(-40).Strike(20, -20);
        });
        // Lies outside Mirror, so there is a single throwing point, close to the end of one arm at
        // (.36, .64, .5).
        Point("Muzzle", V(.3, .7, .5));
    }
}
