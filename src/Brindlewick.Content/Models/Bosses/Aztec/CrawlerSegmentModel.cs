using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>One ring of the great caterpillar, which has grown a face of its own.</summary>
public sealed class CrawlerSegmentModel : Model
{
    protected override void Build()
    {
        Ball(V(0, .4, 0), .38, ThousandfootModel.Hide).Fade(ThousandfootModel.Belly).Gloss();
        Torus(V(0, .4, -.18), .33, .04, Brass).Rot(90);
        Eyes(V(.15, .5, .29), .11, 1);
        Mouth(V(0, .29, .35), .12, .06, teeth: 2);
        Cone(V(0, .7, 0), V(0, 1.05, -.08), .08, EnemyShot);
        Mirror(() =>
        {
            Cone(V(.26, .58, 0), V(.6, .76, -.06), .07, EnemyShot);
            Part("Foot", V(.25, .2, 0), () => Ball(V(.27, .07, .08), .1, Brass)).Stride();
        });
    }
}
