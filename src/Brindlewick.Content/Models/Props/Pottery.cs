using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Jars that stand about as scenery. None of them looks like anything that can be picked up or opened.</summary>
public static class Pottery
{
    /// <summary>A tall jar with a banded belly, about 0.8 high at a scale of 1.</summary>
    public static void Amphora(this Model m, Vector3 at, double scale, int clay = 0xD9804A) => m.In(at, V(0, m.Vary.Within(180), 0), scale, () =>
    {
        m.Lathe(Vector3.Zero, clay, 0, 0, .13, 0, .27, .22, .28, .38, .18, .58, .09, .68, .13, .78, 0, .78).Fade(Darker(clay));
        m.Torus(V(0, .4, 0), .265, .035, Bone);
    });
}
