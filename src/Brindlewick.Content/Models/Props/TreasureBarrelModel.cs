/*
 * Builds the barrel from the ground up, then heaps gold on the lid and adds a face.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A nervous barrel, heaped with more gold than it can hold.</summary>
public sealed class TreasureBarrelModel : Model
{
    protected override void Build()
    {
        Lathe(Vector3.Zero, 0xB8743F, 0, 0, .34, 0, .44, .25, .46, .45, .44, .65, .36, .88, 0, .88).Fade(Wood);
        Torus(V(0, .14, 0), .4, .04, Steel).Gloss();
        Torus(V(0, .8, 0), .39, .04, Steel).Gloss();
        // Centred on the lid at .88, so only the upper half of the heap shows and the coins rest
        // on it.
        Ball(V(0, .88, 0), V(.32, .16, .32), Brass).Gloss();
        Around(4, _ => Drum(V(0, .98, .17), .1, .04, Title).Rot(30).Gloss(), 20);
        Eyes(V(.16, .54, .39), .11, -1);
        Smile(V(0, .32, .45), .1, -.4);
    }
}
