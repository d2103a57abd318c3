/*
 * Models a map isle out of simple solids, with heights measured up from the ground at 0. Build
 * lays the crag and path, then sets the scenery on them and calls Windmill for the largest piece.
 * Windmill works in the isle's own coordinates and keeps its moving sails in a separate part.
 */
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
        this.Tree(V(-2.4, 0, 1.2), 1.15, 0x58C04A);
        this.Tree(V(1.9, 0, 2.5), 1.05, 0xFFA8C8);
        this.Tree(V(-3, 0, -.4), .7, 0x8CD83A);
        Visitor();
        this.Mushroom(V(2.9, 0, -1.2), .9, Red);
        this.Mushroom(V(2.45, 0, -1.9), .55, Red);

        // The square makes the hive close in faster towards the top: the rings' radii are .3,
        // .275, .2 and .075, at heights .3, .49, .68 and .87.
        for (var ring = 0; ring < 4; ring++)
            Torus(V(-1.45, .3 + ring * .19, -.55), .3 - ring * ring * .025, .14, 0xFFC94A);

        foreach (var yaw in new[] { 98, 148, 163, 200, 232, 248 })
            this.Flower(Dir(yaw) * 3.3f, 1, Vary.Pick(White, 0xFF8AC0, 0xB98AFF));
    }

    void Windmill()
    {
        var hub = V(0, 3.5, -.1);
        Lathe(V(0, .3, 1), Stone, 0, 0, 1.15, 0, .8, 3, 0, 3).Fade(StoneShade);
        Drum(V(0, 1.55, 1), 1.15, .13, Wood);
        Lathe(V(0, 3.25, 1), Red, 0, 0, 1.05, 0, .95, .35, .5, 1, 0, 1.45).Fade(0xC03048).Gloss();
        Box(V(0, .85, -.05), V(.6, .95, .24), .12, Wood);
        In(V(0, 2.3, .12), V(0, 180, 0), .9, () => Pane(default, Wood));
        // The part turns about `hub`, so its contents are placed from `hub` too; moving one
        // without the other would make the sails swing off centre.
        Part("Sails", hub, () =>
        {
            Ball(hub + V(0, 0, -.2), .22, Brass).Gloss();
            for (var sail = 0; sail < 4; sail++)
            {
                In(hub + V(0, 0, -.15), V(0, 0, 30 + sail * 90), 1, () =>
                {
                    Capsule(default, V(0, 1.85, 0), .06, Wood);
                    // Centred .27 to the side and .5 wide, the cloth runs from .02 to .52, on one
                    // side of its spar.
                    Box(V(.27, 1.2, 0), V(.5, 1.25, .06), .03, Bone);
                });
            }
        }).Swing(0, 0, 8);
    }
}
