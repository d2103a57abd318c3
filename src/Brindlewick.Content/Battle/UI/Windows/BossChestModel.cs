/*
 * Builds the chest from boxes, with the lid as a named part that the chest's motions can turn
 * separately.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crimson chest with brass bands and a jewel for a lock.</summary>
public sealed class BossChestModel : Model
{
    public const string Lid = "Lid";

    const int Planks = 0xD8453E;

    protected override void Build()
    {
        Box(V(0, .26, 0), V(1, .52, .7), .07, Planks).Fade(0x8E2440);
        Box(V(0, .5, 0), V(.84, .08, .54), .03, Title).Glow().Bare();
        Mirror(() => Box(V(.34, .26, 0), V(.14, .55, .75), .04, Brass));

        // The pivot is the body's top rear edge, so the lid swings as on a hinge; shapes inside
        // still use the model's coordinates.
        Part(Lid, V(0, .52, -.35), () =>
        {
            Box(V(0, .68, 0), V(1.04, .36, .74), .16, Planks).Gloss();
            Mirror(() => Box(V(.34, .69, 0), V(.15, .39, .79), .07, Brass).Gloss());
            Box(V(0, .53, .38), V(.26, .28, .08), .04, Brass);
            Ball(V(0, .53, .43), .075, Energy).Gloss();
        });
    }
}
