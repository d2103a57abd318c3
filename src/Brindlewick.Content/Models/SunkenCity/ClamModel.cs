/*
 * Builds both halves of the shell with Shell, the lower one turned over and the upper one tilted
 * open inside the Lid part. The eyes ride on the lid, while the pearl and its bed stay put when it
 * moves.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Two yellow eyes that guard a pearl from inside a scallop.</summary>
public sealed class ClamModel : Model
{
    const int Inside = 0x5A1450;

    protected override void Build()
    {
        In(V(0, .16, -.32), V(0, 0, 180), 1, () => Shell(0xFF9E78));
        Ball(V(0, .25, .03), V(.42, .11, .33), 0xE8488A).Gloss();
        Ball(V(0, .36, .24), .14, White).Fade(0xFFD0F0).Gloss();
        Halo(V(0, .36, .24), .4, 0x402038);

        Part("Lid", V(0, .2, -.32), () =>
        {
            In(V(0, .26, -.34), V(-76, 0, 0), 1.08, () =>
            {
                Shell(0xFFA888);
                Ball(V(0, -.05, .24), V(.36, .06, .27), Inside).Flat();
            });
            Eyes(V(.15, .6, -.11), .12, 1, Inside, 0xFFF07A);
        }).Swing(7).WindUp(58).Strike(-16);
        Point("Muzzle", V(0, .45, .4));
    }

    void Shell(int colour)
    {
        for (int rib = -3; rib <= 3; rib++)
        {
            // The middle rib is .8 long and the outermost, at 57 degrees either side, .65, which
            // rounds the scallop's edge. Odd ribs are lighter, which makes the stripes.
            var rim = Dir(rib * 19) * (.8f - Math.Abs(rib) * .05f);
            Tube(rib % 2 == 0 ? colour : Lighter(colour, .45), .07, .15, Vector3.Zero, rim).Scale(1, .62, 1);
        }
    }
}
