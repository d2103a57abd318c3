using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The hero's first weapon, held at the origin and pointing along +z.</summary>
public sealed class HarpoonModel : Model
{
    protected override void Build()
    {
        Capsule(V(0, 0, -.15), V(0, 0, .36), .075, Wood);
        Torus(V(0, 0, .36), .075, .035, Brass).Rot(90);
        Capsule(V(0, 0, .3), V(0, 0, .7), .028, Steel);
        Cone(V(0, 0, .7), V(0, 0, .95), .085, Steel).Gloss();
        Mirror(() => Cone(V(.03, 0, .72), V(.15, 0, .58), .04, Steel));
        Point("Muzzle", V(0, 0, .6));
    }
}
