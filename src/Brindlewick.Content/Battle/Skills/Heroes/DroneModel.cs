/*
 * Builds the drone's body from balls and capsules around the origin, in the shell and light
 * colours its caller passes. Drones finds the Muzzle point by name, so both must keep the same
 * name for it.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A one-eyed ball under a propeller. Its middle, not its feet, is at the origin.</summary>
public sealed class DroneModel(string name, int shell, int light) : Model
{
    public override string Name => $"{name} drone";

    protected override void Build()
    {
        Ball(V(0, 0, 0), .3, shell).Fade(Darker(shell)).Gloss();
        Ball(V(0, .03, .22), V(.17, .17, .12), Bone).Glow();
        Ball(V(0, .03, .3), V(.1, .1, .06), light).Glow().Bare();
        Capsule(V(0, -.2, .1), V(0, -.2, .42), .055, Steel);
        Mirror(() => Ball(V(.33, 0, -.04), V(.1, .13, .16), Wood));
        Capsule(V(0, .25, 0), V(0, .46, 0), .04, Wood);
        // The part's pivot and its blades share the height .47, just above the mast's end at .46,
        // so the blades turn about the mast.
        Part("Propeller", V(0, .47, 0), () => Mirror(() => Ball(V(.22, .47, 0), V(.22, .025, .07), Steel))).Spin(y: 5);
        Point("Muzzle", V(0, -.2, .48));
    }
}
