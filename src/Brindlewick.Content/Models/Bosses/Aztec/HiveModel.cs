/*
 * Builds a nest of three overlapping balls centred on the model's origin, not standing on the
 * ground, so it reaches from y -.24 to .24.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A thorny wasps' nest round its own middle.</summary>
public sealed class HiveModel : Model
{
    protected override void Build()
    {
        for (int tier = -1; tier <= 1; tier++)
            Ball(V(0, tier * .13, 0), V(.25 - Math.Abs(tier) * .06, .11, .25 - Math.Abs(tier) * .06), 0xFFB83A).Fade(0xC8702A);

        Dot(V(0, 0, .25), .06, .06, Maw);
        // The offset is half the 60 degree step, which keeps thorns clear of the entrance at the
        // front.
        Around(6, _ => Cone(V(0, 0, .2), V(0, 0, .38), .05, EnemyShot), offset: 30);
    }
}
