/*
 * Describes a lurking robber and his model. Template gives LurkerKit the stab move, sounds and
 * stats, and Build makes the hooded body. The dagger arm is a single part, not mirrored, and it
 * carries the poses for the stab.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A tomb robber in a striped hood. He vanishes in a puff of sand and comes up at the hero's side, dagger first.</summary>
[Roster]
public sealed class Looter : Model
{
    const int Hood = 0x5A3CC8, Stripe = 0xFF8A3A, Face = 0xC87A50, Sack = 0xD8A860, Knife = 0xDDEBFA;

    /// <summary>
    /// The first pose pulls back by .2 and turns to -25; the second pushes forward by .2 and turns
    /// to 15, so the stab sweeps 40 degrees as it lunges.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => LurkerKit.Template(new("Tomb robber", UnitID.desert_Looter, Of<Looter>(),
        Moves.Blow("Stab", 1.3, Push(-.2) + Squash(.15) + Turn(0, -25, 0), Push(.2) + Turn(0, 15, 0), fireAt: .62))
    {
        AppearSound = Sfx.Pop,
        VanishSound = Sfx.Dig,
        Health = 260,
        Damage = 80,
        Pitch = .85,
    }));

    protected override void Build()
    {
        Ball(V(0, .42, 0), V(.3, .36, .27), Hood).Fade(Darker(Hood, .35));
        // Stripes sit at heights .2, .36 and .52, with radii .29, .28 and .27 to follow the
        // narrowing body.
        for (int band = 0; band < 3; band++)
            Torus(V(0, .2 + band * .16, 0), .29 - band * .01, .03, Stripe);

        Ball(V(0, .88, .06), V(.29, .28, .28), Hood).Fade(Darker(Hood, .2));
        Ball(V(0, .86, .2), V(.2, .17, .14), Face);
        Box(V(0, .8, .33), V(.3, .1, .04), .03, Darker(Hood, .4)).Flat();
        Eyes(V(.09, .9, .32), .11, 1.4, Ink, Brass);
        Cone(V(0, 1.1, -.06), V(0, 1.38, -.28), .14, Hood);
        Ball(V(-.28, .55, -.26), V(.24, .28, .2), Sack).Fade(Darker(Sack, .3));
        Ball(V(-.26, .84, -.26), .07, Brass).Gloss();
        Mirror(() => Part("Leg", V(.13, .18, 0), () => Capsule(V(.13, .18, 0), V(.15, .03, .05), .07, Darker(Hood, .3))).Stride());
        Part("Arm", V(.26, .6, 0), () =>
        {
            Capsule(V(.26, .6, 0), V(.36, .5, .34), .07, Hood);
            Box(V(.36, .5, .4), V(.06, .06, .1), .02, Brass);
            // The numbers after the side count are radius and height pairs: .06 at the hilt, .04
            // at .36, and 0 at .44 for the point.
            Prism(V(.36, .5, .46), Knife, 4, .06, 0, .04, .36, 0, .44).Rot(-90, 0, 0).Gloss();
        }).Swing(6).WindUp(-70).Strike(10, -20);
    }
}
