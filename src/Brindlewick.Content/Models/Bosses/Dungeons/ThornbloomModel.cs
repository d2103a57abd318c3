using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A great flower rooted in a clump of leaves: a ring of coral petals about a yellow face with a wide toothy mouth, thorny stalk,
/// and four buds on curling stems that shoot.
/// </summary>
public sealed class ThornbloomModel : Model
{
    const int Leaf = 0x4FC04A;
    const int DeepLeaf = 0x237A46;
    const int Petal = 0xFF7FA0;
    const int Face = 0xFFD84A;

    protected override void Build()
    {
        Around(5, _ => Ball(V(.38, .1, 0), V(.34, .08, .16), Leaf).Fade(DeepLeaf).Rot(0, 0, 12), offset: 15);
        Tube(Leaf, .16, .1, V(0, .05, 0), V(.04, .5, 0), V(0, .9, .04)).Fade(DeepLeaf);
        Mirror(() => Cone(V(.1, .45, 0), V(.28, .52, .06), .05, Bone));

        Part("Head", V(0, 1, .05), () =>
        {
            for (int petal = 0; petal < 8; petal++)
                In(V(0, 1.12, .02), V(0, 0, 45 * petal + 22.5), 1, () => Ball(V(0, .4, 0), V(.17, .26, .07), Petal).Fade(0xE84A80).Gloss());
            Ball(V(0, 1.12, .14), V(.34, .32, .16), Face).Gloss();
            Eyes(V(.13, 1.2, .28), .12, 1.5, yaw: 8);
            Mouth(V(0, 1.02, .29), .24, .1, teeth: 4);
        }).Swing(4, 0, 3).Strike(-14);

        Mirror(() =>
        {
            Part("Stem", V(.1, .6, 0), () =>
            {
                Tube(Leaf, .05, .04, V(.1, .6, 0), V(.45, .7, .1), V(.58, .95, .2)).Fade(DeepLeaf);
                Ball(V(.6, 1, .22), V(.12, .15, .12), Petal).Gloss();
                Point("Bud", V(.62, 1.05, .3));
            }).Swing(0, 0, 8, lag: .2).WindUp(-20, 0, 0).Strike(25);
            Tube(Leaf, .04, .03, V(.05, .35, 0), V(.4, .32, .2), V(.55, .52, .32)).Fade(DeepLeaf);
            Ball(V(.56, .55, .34), V(.1, .12, .1), Brass).Gloss();
            Point("LowBud", V(.58, .6, .4));
        });

        Point("Maw", V(0, 1.05, .4));
    }
}
