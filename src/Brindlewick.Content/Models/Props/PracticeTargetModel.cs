using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A worried sack on a post, with a bull's-eye on its belly.</summary>
public sealed class PracticeTargetModel : Model
{
    const int Sacking = 0xE8C27A;
    const int Straw = 0xFFE070;
    const int Paintwork = 0xE8483C;

    protected override void Build()
    {
        Drum(Vector3.Zero, .3, .1, Wood);
        Capsule(V(0, 0, 0), V(0, .5, 0), .07, Wood);
        Capsule(V(-.55, .72, 0), V(.55, .72, 0), .055, Wood);
        Mirror(() => Cone(V(.68, .72, 0), V(.45, .72, 0), .11, Straw));
        Ball(V(0, .58, 0), V(.33, .33, .27), Sacking);
        Ball(V(0, 1.1, 0), .3, Sacking);
        Cone(V(0, 1.55, 0), V(0, 1.3, 0), .13, Straw);

        // Both ways, since a target is put down facing either.
        Around(2, _ =>
        {
            Dot(V(0, .58, .275), .21, .21, Paintwork);
            Dot(V(0, .58, .29), .14, .14, White);
            Dot(V(0, .58, .305), .07, .07, Paintwork);
            Eyes(V(.12, 1.14, .24), .085, -1);
        });
    }
}
