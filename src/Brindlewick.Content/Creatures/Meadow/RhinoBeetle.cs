/*
 * Defines a charging enemy. Template gives RusherKit the model, health, damage and voice, and
 * Build shapes the shell, legs and horned head.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Paws the ground, lowers its horn and crosses half the room.</summary>
[Roster]
public sealed class RhinoBeetle : Model
{
    const int Shell = 0x7A4FD8;
    const int Chitin = 0x3D3270;

    public static SceneObject Template => Assets.Once(() => RusherKit.Template(new("Rhino beetle", UnitID.meadow_Rhinoceros, Of<RhinoBeetle>())
    {
        Health = 340,
        Damage = 95,
        Voice = VoiceKind.Buzz,
        Pitch = .6,
    }));

    protected override void Build()
    {
        Mirror(() =>
        {
            // Each half reaches .22 past the centre line, so the mirrored halves overlap and leave
            // no gap.
            Ball(V(.16, .52, -.16), V(.38, .42, .48), Shell).Fade(Chitin).Gloss();
            Part("Legs", V(.35, .25, 0), () =>
            {
                // The factors splay the feet: legs at z -.3 and .2 end at -.42 and .28.
                foreach (double z in (double[])[-.3, -.05, .2])
                    Tube(Chitin, .06, .04, V(.38, .25, z), V(.6, .24, z * 1.2), V(.66, .02, z * 1.4));
            }).Stride(0, 18);
        });
        // A positive turn lowers the horn by 24 degrees in the wind-up, and the strike then tosses
        // it up to -14.
        Part("Head", V(0, .4, .2), () =>
        {
            Ball(V(0, .42, .36), V(.35, .28, .26), 0x5B49B0).Gloss();
            Eyes(V(.2, .5, .54), .115, 1, white: Lightning, yaw: 22);
            Tube(Bone, .12, .055, V(0, .34, .58), V(0, .55, .82), V(0, .95, .82)).Fade(Brass);
            Mirror(() => Cone(V(0, .92, .82), V(.17, 1.16, .78), .06, Bone));
        }).Swing(3).WindUp(24).Strike(-14);
        Point("Muzzle", V(0, .5, .3));
    }
}
