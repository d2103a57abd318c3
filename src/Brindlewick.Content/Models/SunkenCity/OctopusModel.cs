/*
 * Builds the octopus from a fixed head and face, and six copies of one arm. The arms form a single
 * named part, so swing, stride and strike turn them together while the head stays still.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sulking purple head on six curled arms.</summary>
public sealed class OctopusModel : Model
{
    const int Skin = 0xA55CF0;
    const int Suckers = 0xFF9AD8;

    protected override void Build()
    {
        var head = V(0, .7, -.04);
        var radii = V(.45, .5, .44);
        Ball(head, radii, 0xBE7BFF).Fade(0x8A42DD).Gloss();
        Eyes(V(.19, .62, .35), .14, .8, 0x4A1E8F);
        this.Pout(V(0, .38, .43), .075, Suckers);
        // Each row is yaw, height angle and size; the spots use the ball's own centre and radii,
        // so they follow its surface.
        foreach (var (yaw, up, size) in new[] { (-28, 42, .07), (-50, 25, .045), (35, 48, .055), (5, 60, .04) })
            On(head, radii, yaw, up, () => Dot(V(0, 0, .005), size, size, 0xE5C2FF));

        Part("Arms", Vector3.Zero, () => Around(6, _ =>
        {
            // The pink share is 0 at z .4 and .78 at z .7.
            Tube(Skin, .14, .04, V(0, .28, .18), V(0, .11, .45), V(.04, .17, .7), V(.06, .38, .68))
                .Paint(point => Mix(Skin, Suckers, (point.Z - .4) * 2.6));
        }, 30)).Swing(0, 9).Stride(0, 18).Strike(0, 30);
        Point("Muzzle", V(0, .45, .5));
    }
}
