/*
 * Builds the solid figures for bombs, ground hazards and creature-like shots out of simple shapes.
 * A method describes its figure in a callback, and Of passes that on to Model.Of under a name that
 * includes the shooter's colour. Shots hands several of these methods on uncalled, so they must
 * keep taking one colour and returning a Model. The burrower, drone and fish are centred on the
 * origin, while the bomb, mushroom, spikes and boulder are built up from around y 0.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The shots that are things rather than balls of light. Each wears its shooter's colour.</summary>
public static class ShotModels
{
    /// <summary>
    /// Fixed, so that metal parts look alike whatever the shooter's colour.
    /// </summary>
    const int Iron = 0x3D3A70;

    public static Model Bomb(int colour) => Of("Bomb", colour, m =>
    {
        m.Ball(V(0, .2, 0), .32, Iron).Gloss();
        m.Torus(V(0, .22, 0), .3, .07, colour).Glow();
        m.Drum(V(0, .48, 0), .1, .1, Brass);
        m.Tube(Bone, .035, .03, V(0, .56, 0), V(.04, .7, 0), V(.16, .74, 0));
        // Sits .02 beyond the fuse's last point, (.16, .74), so the two must move together.
        m.Halo(V(.18, .76, 0), .3, Fire);
    });

    public static Model Mine(int colour) => Of("Mine", colour, m =>
    {
        m.Ball(V(0, .1, 0), V(.36, .24, .36), Iron).Gloss();
        m.Around(6, _ => m.Cone(V(0, .14, .26), V(0, .24, .56), .09, Steel));
        m.Ball(V(0, .33, 0), .15, colour).Glow();
    });

    public static Model Mushroom(int colour) => Of("Puffball", colour, m =>
    {
        // The profile is pairs of radius and height: .24 wide at the floor, .17 at .6, and radius
        // 0 at both ends to close the stalk.
        m.Lathe(Vector3.Zero, Bone, 0, 0, .24, 0, .17, .6, 0, .6);
        m.Ball(V(0, .7, 0), V(.56, .32, .56), colour).Gloss();
        // At .32 from the axis the cap's surface is about .96 high. The spots reach .92 + .06 =
        // .98, so they barely stand out, and a change to the cap must move them too.
        m.Around(5, _ => m.Ball(V(0, .92, .32), V(.11, .06, .11), White).Flat());
    });

    public static Model Ghost(int colour) => Of("Wisp", colour, m =>
    {
        m.Lathe(V(0, .3, 0), White, 0, 0, .12, .1, .36, .45, .4, .7, .28, .95, 0, 1.05).Fade(colour);
        m.Mirror(() => m.Tube(White, .11, .05, V(.3, .85, 0), V(.58, 1.05, -.05)));
        // Positions inside count from this turned frame, not from the floor. The half turn brings
        // the face, drawn at positive z, round to the ghost's negative z side.
        m.In(V(0, .98, 0), V(-25, 180, 0), 1, () =>
        {
            m.Mirror(() => m.Dot(V(.14, .06, .39), .07, .1, Ink));
            m.Dot(V(0, -.14, .41), .08, .09, Maw);
        });
    });

    public static Model Crawler(int colour) => Of("Crawler", colour, m =>
    {
        m.Ball(V(0, .32, 0), V(.33, .28, .36), colour).Fade(Darker(colour, .5)).Gloss();
        m.Eyes(V(.13, .45, .25), .1, frown: 1);
        m.Tube(Bone, .035, .03, V(0, .56, -.1), V(0, .74, -.18), V(0, .78, -.32));
        m.Halo(V(0, .8, -.34), .26, Fire);
        m.Mirror(() => m.Part("Legs", V(.2, .2, 0), () =>
        {
            // The factors on z splay the legs: the one that starts at .2 passes .28 and ends at
            // .32, while the middle one stays at 0.
            foreach (double z in (double[])[-.2, 0, .2])
                m.Tube(Iron, .05, .035, V(.24, .22, z), V(.44, .26, z * 1.4), V(.5, 0, z * 1.6));
        }).Stride(0, 30));
    });

    public static Model Burrower(int colour) => Of("Burrower", colour, m =>
    {
        m.Ball(Vector3.Zero, V(.45, .24, .55), Wood);
        m.Around(5, _ => m.Ball(V(0, .06, .46), .13, Darker(Wood)));
        m.Tube(colour, .2, .02, V(0, .15, .1), V(0, .55, 0), V(0, .8, -.3)).Gloss();
    });

    public static Model Drone(int colour) => Of("Drone", colour, m =>
    {
        m.Ball(Vector3.Zero, V(.3, .24, .34), colour).Gloss();
        m.Torus(Vector3.Zero, .36, .07, Iron);
        m.Eye(V(0, .08, .26), .14, frown: 1);
        // The part's point is at the blades' own height, .32, so that they turn level about the
        // middle.
        m.Part("Rotor", V(0, .32, 0), () => m.Around(3, _ => m.Box(V(0, .32, .24), V(.13, .03, .46), .015, Steel))).Spin(y: 4);
    });

    public static Model Fish(int colour) => Of("Leaping fish", colour, m =>
    {
        m.Ball(Vector3.Zero, V(.22, .25, .38), colour).Fade(White).Gloss();
        m.Mirror(() => m.Cone(V(0, 0, -.28), V(.24, .08, -.62), .1, colour));
        m.Eyes(V(.12, .12, .24), .08, frown: 1);
    });

    public static Model Spikes(int colour) => Of("Spikes", colour, m =>
    {
        m.Cone(Vector3.Zero, V(0, 1.05, 0), .2, White).Fade(colour);
        m.Around(4, _ => m.Cone(V(0, 0, .2), V(0, .62, .46), .15, White).Fade(colour));
    });

    public static Model Bramble(int colour) => Of("Bramble", colour, m =>
    {
        const int Leaf = 0x2F7A4A;
        m.Ball(V(0, .3, 0), V(.5, .42, .5), Leaf).Fade(Darker(Leaf));
        m.Around(7, _ => m.Cone(V(0, .3, .38), V(0, .45, .78), .11, colour));
        m.Around(3, _ => m.Cone(V(0, .6, .16), V(0, 1, .34), .1, colour));
    });

    public static Model Boulder(int colour) => Of("Fallen boulder", colour, m =>
    {
        m.Prism(Vector3.Zero, 0xB8A8C8, 6, 0, 0, .5, 0, .58, .5, .36, 1, 0, 1.08).Fade(Iron);
        // Lies at height .5, where the rock's profile is widest, so the colour shows around it.
        m.Torus(V(0, .5, 0), .52, .05, colour).Flat();
    });

    public static Model Prism(int colour) => Of("Laser prism", colour, m =>
    {
        m.Around(3, _ => m.Capsule(V(0, .5, .1), V(0, 0, .42), .07, Iron));
        m.Torus(V(0, .55, 0), .24, .08, Brass);
        // Starts from a point in the middle of the brass ring, is widest .3 above it and ends .8
        // above it, at 1.35.
        m.Prism(V(0, .55, 0), White, 5, 0, 0, .26, .3, 0, .8).Fade(colour).Glow();
    });

    /// <summary>
    /// The colour is part of the name, as six hex digits, so two colours of one figure never share
    /// a name: 0xFF gives "Shot Bomb 0000FF".
    /// </summary>
    static Model Of(string name, int colour, Action<Model> build) => Model.Of($"Shot {name} {colour:X6}", build);
}
