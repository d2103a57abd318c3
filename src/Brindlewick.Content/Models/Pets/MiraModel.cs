using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A meadow sprite with leaf wings, who floats above the grass. Every star adds blossoms to her crown.</summary>
public class MiraModel : Model
{
    public const int Stages = 5;

    const int Skin = 0xFFD2B0;
    const int Dress = 0xB36BF0;
    const int Wing = 0x9BE85A;
    const int Petal = 0xFF8FC8;
    const int Hair = 0xFFB02E;

    static readonly Vector3 Head = V(0, .82, .02);

    public override double Hover => .3;

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    protected override void Build()
    {
        Lathe(V(0, .12, 0), Dress, 0, .02, .3, .08, .27, .25, .14, .5, 0, .56).Fade(0x7A3FC0);
        Ball(Head, V(.28, .27, .26), Skin).Gloss();
        Ball(V(0, .9, -.06), V(.3, .26, .26), Hair).Fade(0xE07A1E);
        Eyes(V(.1, .84, .23), .11, 0);
        Smile(V(0, .72, .26), .07);
        Mirror(() => Dot(V(.17, .76, .22), .07, .04, Petal).Flat());
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Head, () => Crown(stage));

        Mirror(() => Part("Wing", V(.1, .55, -.15), () =>
        {
            Ball(V(.32, .7, -.22), V(.26, .15, .03), Wing).Rot(0, 20, 30).Gloss();
            Ball(V(.26, .45, -.2), V(.17, .1, .03), Lighter(Wing)).Rot(0, 20, -25);
        }).Swing(0, 28, 0, beats: 3));
        Part("Wand", V(.22, .45, .04), () =>
        {
            Capsule(V(.22, .45, .04), V(.33, .4, .18), .05, Skin);
            Capsule(V(.35, .35, .2), V(.38, .75, .22), .022, Wood);
            Ball(V(.38, .8, .22), .07, Petal).Glow();
            Halo(V(.38, .8, .22), .18, Petal);
        }).Swing(5).WindUp(-30).Strike(50);
        Part("FreeArm", V(-.22, .45, .04), () => Capsule(V(-.22, .45, .04), V(-.32, .36, .14), .05, Skin)).Swing(-6);
        Point("Muzzle", V(.38, .8, .3));
    }

    /// <summary>A ring of leaves, and one blossom more with every star.</summary>
    void Crown(int stage)
    {
        Torus(V(0, 1.04, -.02), .2, .035, stage < 4 ? Wing : Brass).Rot(-10);
        for (var i = 0; i < stage; i++)
        {
            var angle = (i - (stage - 1) / 2.0) * 34 * Math.PI / 180;
            var at = V(Math.Sin(angle) * .21, 1.07, Math.Cos(angle) * .21 - .02);
            Ball(at, .065, stage < 5 ? Petal : White).Gloss();
            Ball(at + V(0, .02, .02), .03, Hair).Flat();
        }
    }
}

/// <summary>Mira at one middling stage, for her icon and the menu.</summary>
public sealed class MiraPortraitModel : MiraModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}
