/*
 * Stacks a spinning ring, a turned robe and a crowned head, then adds mirrored arms and a single
 * central cannon. Ring, head, arms and cannon are separate parts so that each can move by itself,
 * while the robe stays still between them. The Muzzle and Pivot points are set outside these
 * parts, in the same model coordinates.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crowned sky lord on a spinning cloud ring: a violet-and-gold body, a bright gem on its brow and a cannon for a sceptre.</summary>
public sealed class ZenithModel : Model
{
    const int Robe = 0x7A52E8;
    const int Gold = 0xFFC23D;
    const int Gem = 0x4FF0D8;

    public override double Hover => .3;

    protected override void Build()
    {
        Part("Ring", V(0, .2, 0), () =>
        {
            Torus(V(0, .22, 0), .62, .16, Bone);
            // The puffs stand .62 from the axis, the same as the ring's radius, so both numbers
            // must change together.
            Around(6, _ => Ball(V(.62, .3, 0), .18, White));
        }).Spin();

        Lathe(V(0, .28, 0), Robe, .5, 0, .56, .3, .42, .7, .3, 1.04).Fade(Darker(Robe));
        Torus(V(0, .7, 0), .36, .05, Gold);

        Part("Head", V(0, 1.04, 0), () =>
        {
            Ball(V(0, 1.3, 0), V(.36, .32, .32), Lighter(Robe, .2));
            Ball(V(0, 1.5, .22), .08, Gem).Glow();
            Halo(V(0, 1.5, .24), .2, Gem);
            Eyes(V(.13, 1.3, .28), .12, 1.7, white: Gem);
            Smile(V(0, 1.15, .29), .16, -.3);
            Around(5, _ => Cone(V(.24, 1.56, 0), V(.32, 1.86, 0), .07, Gold));
            Torus(V(0, 1.56, 0), .26, .05, Gold);
        }).Swing(0, 0, 4).Strike(10);

        Mirror(() => Part("Arm", V(.36, .9, 0), () =>
        {
            Capsule(V(.38, .92, 0), V(.6, .74, .18), .1, Robe);
            Ball(V(.62, .72, .22), .12, Gold);
        }).Swing(8).WindUp(-40, 0, 30).Strike(40));

        Part("Cannon", V(0, .9, .3), () =>
        {
            // Turned to face forward, the drum runs from z .3 for .5 and ends at .8, where the
            // dark rim and the Muzzle point are placed.
            Drum(V(0, .84, .3), .16, .5, Gold).Rot(90).Gloss();
            Torus(V(0, .84, .8), .16, .04, Ink).Rot(90);
        }).WindUp(-10).Strike(12);

        Point("Muzzle", V(0, .84, .8));
        Point("Pivot", V(0, 1, 0));
    }
}
