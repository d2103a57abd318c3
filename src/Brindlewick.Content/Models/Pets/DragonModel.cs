using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A young dragon with a round belly, stubby wings and a curling tail. He is built small, for he grows with his stars to twice
/// this size. Every star adds horns and spines.
/// </summary>
public class DragonModel : Model
{
    public const int Stages = 5;

    const int Scale = 0x5FD9B0;
    const int Belly = 0xFFE6A0;
    const int Wing = 0xA45CF0;
    const int Horn = 0xFFF4DA;

    static readonly Vector3 Head = V(0, .5, .12);

    public override double Hover => .1;

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    protected override void Build()
    {
        Ball(V(0, .26, 0), V(.24, .22, .24), Scale).Fade(0x2F9C80).Gloss();
        Ball(V(0, .24, .1), V(.17, .16, .15), Belly);
        Ball(Head, V(.19, .17, .18), Scale).Gloss();
        Ball(V(0, .46, .28), V(.11, .08, .09), Scale).Gloss();
        Mirror(() => Dot(V(.05, .48, .36), .03, .02, Ink).Flat());
        Eyes(V(.08, .55, .24), .065, .2);
        Smile(V(0, .42, .33), .06);
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Head, () => Horns(stage));

        Mirror(() => Part("Wing", V(.14, .36, -.08), () =>
            Plate(V(.14, .36, -.08), Wing, .02, 0, 0, .3, .18, .34, -.02, .18, -.08).Rot(0, -30, 20).Gloss()).Swing(0, 0, 25, beats: 2));
        Mirror(() => Part("Leg", V(.12, .1, .02), () => Ball(V(.12, .05, .06), V(.07, .06, .09), Scale)).Stride());
        Part("Tail", V(0, .18, -.2), () =>
        {
            Tube(Scale, .1, .03, V(0, .18, -.2), V(0, .12, -.4), V(.08, .18, -.55));
            Cone(V(.08, .18, -.55), V(.12, .26, -.64), .06, Wing);
        }).Swing(0, 20, 0);
        Point("Mouth", V(0, .45, .38));
        Point("Muzzle", V(0, .45, .4));
        Point("TailTip", V(.1, .24, -.62));
        Point("Basis", V(0, 0, 0));
    }

    /// <summary>Two horns that grow with the stars, and spines down the back from the third.</summary>
    void Horns(int stage)
    {
        var length = .08 + .03 * stage;
        Mirror(() => Cone(V(.08, .63, .08), V(.12, .63 + length, -.02), .035, stage < 5 ? Horn : Brass));
        if (stage >= 3)
        {
            for (var i = 0; i < stage - 1; i++)
                Cone(V(0, .46 - .07 * i, -.1 - .06 * i), V(0, .54 - .07 * i, -.16 - .06 * i), .03, Wing);
        }

        if (stage == Stages)
            Halo(V(0, .68, .1), .12, Fire);
    }
}

/// <summary>The dragon at one middling stage, for his icon and the menu.</summary>
public sealed class DragonPortraitModel : DragonModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}
