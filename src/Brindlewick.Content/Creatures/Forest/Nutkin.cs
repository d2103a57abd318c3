/*
 * Sets up a lobbing enemy through TosserKit, which receives the model type, the cone to throw and
 * the figures that tune the throw. Build draws the squirrel, and its Muzzle point marks where a
 * cone leaves the hand.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A red squirrel in a pine-cone helmet. It hops about and lobs cones over the hedges, three at a time.</summary>
[Roster]
public sealed class Nutkin : Model
{
    const int Fur = 0xF06A3A, Belly = 0xFFE2C0, Scales = 0x9A5A3A;

    static SceneObject PineCone => Shots.Lob(new("Nutkin's cone", Size: 1));

    public static SceneObject Template => Assets.Once(() => TosserKit.Template(new("Nutkin", UnitID.forest_Virty, Of<Nutkin>(), PineCone)
    {
        Scatter = 1.6f,
        ThrowDelay = .18f,
        Splash = .8,
        Health = 190,
        Damage = 60,
        Speed = 1.8,
        Cooldown = 2.7,
        Pitch = 1.5,
    }));

    protected override void Build()
    {
        Ball(V(0, .38, 0), V(.28, .32, .26), Fur).Fade(Darker(Fur, .3));
        Ball(V(0, .34, .14), V(.18, .22, .14), Belly);
        Ball(V(0, .74, .06), V(.24, .22, .22), Fur).Fade(Darker(Fur, .2));
        Ball(V(0, .68, .24), V(.12, .09, .08), Belly);
        Eyes(V(.1, .8, .24), .1, .8);
        Smile(V(0, .64, .3), .06, -.4);
        // The helmet's numbers are pairs of radius and height: .24 wide at y .86, narrowing to
        // nothing .28 higher, at y 1.14.
        Lathe(V(0, .86, .02), Scales, .24, 0, .2, .1, .1, .22, 0, .28).Fade(Darker(Scales, .3));
        Mirror(() =>
        {
            Cone(V(.14, .94, 0), V(.2, 1.14, -.02), .06, Fur);
            Part("Foot", V(.12, .1, 0), () => Ball(V(.13, .05, .08), V(.08, .05, .12), Fur)).Stride();
        });
        Part("Tail", V(0, .3, -.22), () => Tube(Fur, .14, .2, V(0, .3, -.24), V(0, .7, -.44), V(0, 1.05, -.32), V(0, 1.1, -.14)))
            .Swing(0, 14, 0, beats: 2);
        // Only one arm is built, outside Mirror, and it holds a cone. The Muzzle below sits at
        // almost the same spot as that cone, so move them together or the shot will appear away
        // from the hand.
        Part("Arm", V(.24, .5, .06), () =>
        {
            Capsule(V(.24, .5, .06), V(.36, .7, .16), .05, Fur);
            Ball(V(.38, .76, .18), V(.09, .12, .09), Scales);
        }).Swing(6).WindUp(-100).Strike(30);
        Point("Muzzle", V(.38, .8, .2));
    }
}
