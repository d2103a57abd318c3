using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A floating idol of gold and violet stone: a robed body that tapers to a point, a serene mask with three glowing eyes, a sun halo
/// behind its head and two open hands that hold the beams.
/// </summary>
public sealed class GildedOneModel : Model
{
    const int Robe = 0x5A3A9E;
    const int DeepRobe = 0x2A1E5A;
    const int Gold = 0xFFC23D;
    const int Glow = 0x3FD0FF;

    public override double Hover => .15;

    protected override void Build()
    {
        Lathe(V(0, .05, 0), Robe, 0, 0, .12, .08, .42, .4, .5, .8, .36, 1.05, 0, 1.08).Fade(DeepRobe).Gloss();
        Torus(V(0, .45, 0), .45, .05, Gold).Gloss();
        Torus(V(0, .85, 0), .47, .05, Gold).Gloss();
        Ball(V(0, .7, .42), .1, Glow).Glow();
        Halo(V(0, .7, .45), .35, Glow);

        Part("Head", V(0, 1.1, 0), () =>
        {
            Ball(V(0, 1.36, 0), V(.32, .34, .3), Gold).Fade(0xD8782A).Gloss();
            Torus(V(0, 1.4, -.2), .5, .06, Gold).Rot(90).Glow();
            In(V(0, 1.4, -.22), V(0), 1, () => Around(12, _ => Cone(V(.5, 0, 0), V(.68, 0, 0), .05, Gold).Glow()));
            Eyes(V(.12, 1.38, .26), .1, .4, brow: DeepRobe, white: Glow);
            Ball(V(0, 1.56, .25), .07, Glow).Glow();
            Smile(V(0, 1.24, .28), .14, .25, DeepRobe);
        }).Swing(0, 0, 3).Strike(-10);

        Mirror(() =>
        {
            Part("Hand", V(.46, .86, 0), () =>
            {
                Capsule(V(.46, .86, 0), V(.72, .74, .22), .09, Robe);
                Ball(V(.78, .74, .3), V(.14, .06, .14), Gold).Gloss();
                Ball(V(.78, .82, .3), .09, Glow).Glow();
            }).Swing(0, 0, 6).WindUp(0, 0, 30).Strike(-20, 0, -10);
            Point("Palm", V(.78, .9, .34));
        });

        Point("Heart", V(0, .7, .55));
        Point("Pivot", V(0, 1.25, 0));
    }
}
