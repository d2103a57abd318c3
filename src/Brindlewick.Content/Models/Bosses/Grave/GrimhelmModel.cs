/*
 * Builds an armoured body over a cloth skirt, with mirrored shoulders and boots, then separate
 * Head, Sword and Shield parts. Sword and shield are on opposite sides and differ, so each is
 * written out with its own arm instead of being mirrored. The sword winds up and strikes, while
 * the shield only swings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A skeleton knight in dented plate, with a crimson plume, a broad sword and a kite shield.</summary>
public sealed class GrimhelmModel : Model
{
    const int Armour = 0x8E9ED8;
    const int Plume = 0xE8344F;
    const int Cloth = 0x3A2A78;

    protected override void Build()
    {
        Lathe(V(0, .2, 0), Armour, 0, 0, .42, 0, .38, .28, .34, .52, .16, .64, 0, .64).Fade(0x4A5290).Gloss();
        Lathe(V(0, .12, 0), Cloth, 0, 0, .46, 0, .44, .14, .3, .3, 0, .3);
        Mirror(() => Ball(V(.38, .78, 0), V(.2, .12, .2), Armour).Gloss());
        Mirror(() => Part("Boot", V(.17, .22, 0), () => Box(V(.18, .09, .06), V(.2, .18, .3), .06, 0x4A5290)).Stride());

        Part("Head", V(0, .85, 0), () =>
        {
            this.Skull(V(0, 1.08, .1), eyes: 0xFF5A4A, scale: 1.05);
            Lathe(V(0, .98, 0), Armour, 0, .44, .4, .48, .4, .62, .36, .74, .2, .82, 0, .84).Fade(0x5A64A8).Gloss();
            Box(V(0, 1.08, .38), V(.5, .07, .06), .02, Ink);
            Tube(Plume, .12, .04, V(0, 1.38, .1), V(0, 1.66, -.12), V(0, 1.6, -.46), V(0, 1.32, -.6));
            Mirror(() => Cone(V(.34, 1.22, 0), V(.56, 1.5, -.06), .07, Bone));
        }).Swing(0, 0, 3).Strike(12);

        Part("Sword", V(.4, .72, 0), () =>
        {
            Capsule(V(.4, .7, 0), V(.6, .5, .18), .09, Armour);
            // Inside this frame coordinates are relative to the hand, so the blade, guard and grip
            // tilt as one. The blade runs from y .12 to 1.04 and starts within the guard, which
            // spans .07 to .13.
            In(V(.64, .48, .22), V(20, 0, -10), 1, () =>
            {
                Box(V(0, .58, 0), V(.12, .92, .04), .02, Steel).Gloss();
                Box(V(0, .1, 0), V(.34, .06, .08), .02, Brass).Gloss();
                Capsule(V(0, -.06, 0), V(0, .06, 0), .04, Wood);
            });
        }).Swing(4).WindUp(-70, 25).Strike(85, -30);

        Part("Shield", V(-.42, .7, 0), () =>
        {
            Capsule(V(-.4, .7, 0), V(-.56, .52, .18), .09, Armour);
            In(V(-.62, .56, .28), V(0, -20, 0), 1, () =>
            {
                Plate(V(0, 0, 0), Plume, .08, -.26, .26, .26, .26, .24, -.08, 0, -.4, -.24, -.08).Gloss();
                // The cross bars sit at z .05 with a depth of .02, so they begin at .04, half the
                // plate's thickness of .08. A thicker plate needs them moved forward.
                Box(V(0, -.02, .05), V(.08, .5, .02), .01, Brass).Flat();
                Box(V(0, .06, .05), V(.34, .08, .02), .01, Brass).Flat();
            });
        }).Swing(3);

        Point("Muzzle", V(0, .9, .6));
    }
}
