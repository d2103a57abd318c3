using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A spinning top of verdigris and brass, with a cockerel's head and a lamp at the end of each outstretched arm.</summary>
public sealed class WeathervaneModel : Model
{
    const int Verdigris = 0x2EB89A;

    public override double Hover => .08;

    protected override void Build()
    {
        Lathe(V(0), Verdigris, 0, 0, .1, .1, .42, .42, .48, .62, .34, .86, .12, .92, 0, .92).Fade(0x1E5A8A).Gloss();
        Torus(V(0, .44, 0), .43, .045, Brass).Gloss();
        Drum(V(0, .9, 0), .1, .14, Steel);
        Torus(V(0, .66, .44), .13, .035, Brass).Rot(80);
        Ball(V(0, .66, .43), .11, 0x9AF5FF).Glow();
        for (int quill = -1; quill <= 1; quill++)
            Tube(quill == 0 ? 0xF5473D : Brass, .1, .03, V(0, .6, -.4), V(quill * .25, 1.1, -.65), V(quill * .5, 1.1, -.95));

        Mirror(() =>
        {
            Ball(V(.47, .66, 0), .14, Brass).Gloss();
            Capsule(V(.5, .62, 0), V(.85, .55, 0), .05, Steel);
            Lathe(V(.78, .55, 0), Brass, 0, 0, .08, 0, .19, .2, 0, .2).Rot(0, 0, -90).Gloss();
            Ball(V(1, .55, 0), .12, 0xFF9AD0).Glow();
            Halo(V(1.02, .55, 0), .4, EnemyShot);

            // Inside the collider, so that a beam never starts behind a wall.
            Point("Hand", V(.45, .5, 0));
        });

        Part("Head", V(0, 1.25, .03), () => this.VaneHead(V(0, 1.25, .03))).Swing(0, 14);
        Point("Muzzle", V(0, .55, .5));
    }
}
