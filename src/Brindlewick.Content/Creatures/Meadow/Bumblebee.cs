/*
 * Defines a flying enemy that attacks by dashing. Template fills in a specification for FlyerKit,
 * and Build shapes the body, with the tail and wings as parts that move on their own.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Buzzes up, takes aim, and darts in sting first, over whatever is in the way.</summary>
[Roster]
public sealed class Bumblebee : Model
{
    const int Fuzz = 0xFFCE2E, Stripe = 0x4A2C50, Wing = 0xDDF6FF;

    public static SceneObject Template => Assets.Once(() => FlyerKit.Template(new("Bumblebee", UnitID.meadow_Bumblebee, Of<Bumblebee>())
    {
        DashTime = .7f,
        Health = 130,
        Damage = 65,
        Speed = 2,
        Cooldown = 1.6,
        Range = 4.5,
        Body = (.38, .4),
        WindUp = (.7, .5),
        Voice = VoiceKind.Buzz,
        Pitch = 1.2,
    }));

    public override double Hover => .35;

    protected override void Build()
    {
        Ball(V(0, .5, .14), V(.36, .33, .31), Fuzz).Fade(0xFF9A20);
        Eyes(V(.16, .57, .39), .125, 1, Stripe);
        Mouth(V(0, .37, .41), .09, .05, teeth: 2);
        // The sting points backwards at rest. A negative turn about x swings it down and under the
        // body, so at -110 degrees it points down and a little forward. The pivot lies where the
        // tail meets the chest, which keeps the two joined.
        Part("Tail", V(0, .4, -.1), () =>
        {
            Ball(V(0, .36, -.26), V(.36, .33, .38), Fuzz).Fade(0xFF9A20);
            // A torus lies flat until turned, and Rot(90) stands it up to ring the tail from front
            // to back.
            Torus(V(0, .36, -.16), .3, .075, Stripe).Rot(90);
            Torus(V(0, .36, -.43), .26, .07, Stripe).Rot(90);
            Cone(V(0, .34, -.58), V(0, .3, -.95), .1, Bone);
        }).Swing(8).WindUp(30).Strike(-110);
        Mirror(() =>
        {
            Tube(Stripe, .025, .02, V(.1, .78, .18), V(.15, .98, .22), V(.25, 1.04, .3));
            Ball(V(.26, 1.05, .31), .06, Stripe);
            Part("Wing", V(.2, .7, -.1), () => Ball(V(.5, .84, -.16), V(.32, .16, .04), Wing).Rot(25, 0, 30).Gloss())
                .Swing(0, 0, 24, beats: 9);
        });
    }
}
