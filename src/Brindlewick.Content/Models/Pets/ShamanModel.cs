using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A small jungle shaman in a carved mask, with a staff topped by a flame. Every star adds feathers to his crown.</summary>
public class ShamanModel : Model
{
    public const int Stages = 5;

    const int Skin = 0xC8784A;
    const int Mask = 0x2FB7A0;
    const int Cloak = 0xE0A030;
    const int Feather = 0xF0484E;

    static readonly Vector3 Head = V(0, .86, .04);

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Cloak, 0, .02, .36, .05, .3, .35, .2, .55, 0, .62).Fade(0xB0662A);
        Torus(V(0, .3, 0), .3, .04, Brass).Rot(90);
        Ball(Head, V(.27, .26, .25), Skin).Gloss();
        Ball(V(0, .86, .2), V(.22, .24, .08), Mask).Gloss();
        Eyes(V(.09, .9, .27), .085, .3, white: Lightning);
        Dot(V(0, .74, .28), .12, .04, Ink).Flat();
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Head, () => Crown(stage));

        Mirror(() => Part("Leg", V(.12, .12, 0), () => Capsule(V(.12, .12, 0), V(.13, .02, .05), .07, Skin)).Stride());
        Part("StaffArm", V(.26, .5, .02), () =>
        {
            Capsule(V(.26, .5, .02), V(.38, .42, .16), .06, Skin);
            Capsule(V(.42, .05, .18), V(.42, 1.05, .18), .03, Wood);
            Ball(V(.42, 1.1, .18), .08, Fire).Glow();
            Halo(V(.42, 1.1, .18), .2, Fire);
        }).Swing(4).WindUp(-35).Strike(60);
        Part("FreeArm", V(-.26, .5, .02), () => Capsule(V(-.26, .5, .02), V(-.36, .36, .14), .06, Skin)).Swing(-6);
        Point("Muzzle", V(.42, 1.1, .3));
    }

    /// <summary>A band and a fan of feathers, one pair more with every star.</summary>
    void Crown(int stage)
    {
        Torus(V(0, 1.02, .02), .24, .04, stage < 4 ? Wood : Brass).Rot(-8);
        for (var i = 0; i < stage + 1; i++)
        {
            var angle = (i - stage / 2.0) * 22;
            var tip = V(Math.Sin(angle * Math.PI / 180) * .35, 1.05 + Math.Cos(angle * Math.PI / 180) * .35, -.08);
            Tube(i % 2 == 0 ? Feather : stage < 5 ? Mask : Brass, .055, .02, V(0, 1.05, -.06), tip);
        }
    }
}

/// <summary>The shaman at one middling stage, for his icon and the menu.</summary>
public sealed class ShamanPortraitModel : ShamanModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}

/// <summary>A carved pole with a painted face, crowned by the colour of what it gives.</summary>
public sealed class ShamanTotemModel(int colour) : Model
{
    protected override void Build()
    {
        Drum(V(0, 0, 0), .2, .9, Wood).Fade(0x6E3A22);
        Ball(V(0, .55, .17), V(.14, .16, .05), colour).Gloss();
        Eyes(V(.06, .6, .21), .05, .4);
        Mirror(() => Cone(V(.18, .8, 0), V(.36, .95, 0), .06, colour));
        Ball(V(0, 1, 0), .14, colour).Glow();
        Halo(V(0, 1, 0), .3, colour);
    }
}
