/*
 * Puts a sailor's scarf, arms and cutlass on the shared Skull and BonyBody shapes. Only the sword
 * arm is in a part, so the other arm keeps still while he strikes.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A skeleton sailor with a spotted headscarf and a cutlass.</summary>
public sealed class DeckhandModel : Model
{
    const int Scarf = 0xE8384F;

    protected override void Build()
    {
        this.Skull(V(0, .95, 0), eyes: 0xFF5A4A);
        Lathe(V(0, 1.04, -.01), Scarf, 0, 0, .385, 0, .39, .05, .31, .19, .17, .27, 0, .3).Rot(-8, 0, 6);
        Cone(V(-.34, 1.06, -.1), V(-.62, 1.16, -.1), .08, Scarf);
        Cone(V(-.34, 1.02, -.1), V(-.58, .88, -.1), .07, Scarf);
        // Three spots, at yaws -40, 0 and 40. The ellipsoid they lie on is slightly larger than
        // the scarf, so they are not sunk into it.
        for (int yaw = -40; yaw <= 40; yaw += 40)
            On(V(0, 1.04, 0), V(.4, .31, .375), yaw, 28, () => Dot(Vector3.Zero, .04, .035, White));

        this.BonyBody(breeches: 0x4A3A8A);
        Tube(Bone, .04, .06, V(-.18, .55, 0), V(-.34, .45, 0), V(-.34, .32, .12));
        // The pivot is the shoulder, where the arm begins, so arm, guard and blade turn as one.
        Part("Sword", V(.18, .55, 0), () =>
        {
            Capsule(V(.18, .55, 0), V(.45, .46, .16), .045, Bone);
            Ball(V(.48, .52, .18), V(.13, .06, .11), Brass);
            In(V(.49, .55, .18), V(0, 0, -14), 1,
                () => Tube(Steel, .1, .03, V(0, .1, 0), V(.07, .35, 0), V(-.04, .66, 0)).Scale(1, 1, .4).Gloss());
        }).Swing(8).WindUp(-55, 20).Strike(85, -40);
        Point("Muzzle", V(0, .6, .4));
    }
}
