using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A windmill among trees, hives and toadstools.</summary>
public sealed class MeadowIsle : Isle
{
    const int Red = 0xF0584E;

    protected override void Build()
    {
        Crag(ground: 0x8EDC5A, groundShade: 0x4FA84A, cliff: 0xC8925E, cliffShade: 0x5A3450, creeper: 0x5FCB6A);
        Path(0xF3E0B0);
        Ball(V(0, -.1, 1), V(2.1, .6, 1.9), 0xA4E868).Fade(0x6CC450);
        Windmill();
        In(V(2.35, 0, .6), V(0, 210, 0), .85, () => Cottage(0x4F8BF0, Wood));
        Tree(V(-2.4, 0, 1.2), 1.15, 0x58C04A);
        Tree(V(1.9, 0, 2.5), 1.05, 0xFFA8C8);
        Tree(V(-3, 0, -.4), .7, 0x8CD83A);
        Visitor();
        Toadstool(V(2.9, 0, -1.2), .9);
        Toadstool(V(2.45, 0, -1.9), .55);

        for (var ring = 0; ring < 4; ring++)
            Torus(V(-1.45, .3 + ring * .19, -.55), .3 - ring * ring * .025, .14, 0xFFC94A);

        foreach (var yaw in new[] { 98, 148, 163, 200, 232, 248 })
            Flower(Dir(yaw) * 3.3f, Vary.Pick(White, 0xFF8AC0, 0xB98AFF));
    }

    void Windmill()
    {
        var hub = V(0, 3.5, -.1);
        Lathe(V(0, .3, 1), Stone, 0, 0, 1.15, 0, .8, 3, 0, 3).Fade(StoneShade);
        Drum(V(0, 1.55, 1), 1.15, .13, Wood);
        Lathe(V(0, 3.25, 1), Red, 0, 0, 1.05, 0, .95, .35, .5, 1, 0, 1.45).Fade(0xC03048).Gloss();
        Box(V(0, .85, -.05), V(.6, .95, .24), .12, Wood);
        In(V(0, 2.3, .12), V(0, 180, 0), .9, () => Pane(default, Wood));
        Part("Sails", hub, () =>
        {
            Ball(hub + V(0, 0, -.2), .22, Brass).Gloss();
            for (var sail = 0; sail < 4; sail++)
            {
                In(hub + V(0, 0, -.15), V(0, 0, 30 + sail * 90), 1, () =>
                {
                    Capsule(default, V(0, 1.85, 0), .06, Wood);
                    Box(V(.27, 1.2, 0), V(.5, 1.25, .06), .03, Bone);
                });
            }
        }).Swing(0, 0, 8);
    }

    void Tree(Vector3 at, double scale, int leaves) => In(at, default, scale, () =>
    {
        Tube(Wood, .24, .14, default, V(.08, .7, 0), V(0, 1.5, 0));
        Ball(V(0, 2.1, 0), .72, leaves).Fade(Darker(leaves, .3));
        Around(4, _ => Ball(V(0, 1.6, .5), .52, leaves).Fade(Darker(leaves, .4)), 20);
    });

    void Toadstool(Vector3 at, double scale) => In(at, default, scale, () =>
    {
        Drum(default, .2, .6, Bone);
        Ball(V(0, .65, 0), V(.55, .32, .55), Red).Gloss();
        Around(5, spot => On(V(0, .65, 0), V(.55, .32, .55), 0, 25 + spot % 2 * 25, () => Dot(default, .09, .07, White)));
    });

    void Flower(Vector3 at, int petals) => In(at, V(-25, 0, 0), 1, () =>
    {
        Capsule(default, V(0, .45, 0), .035, 0x3FA84A);
        Ball(V(0, .5, 0), .09, Brass);
        Around(5, _ => Ball(V(0, .47, .16), V(.1, .04, .11), petals));
    });
}
