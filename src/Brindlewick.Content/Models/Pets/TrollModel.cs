using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A squat forest troll under a mushroom cap, with a gourd of spores. He is built small, for the battle shows him at nearly twice
/// his size. Every star adds spots to his cap and moss to his shoulders.
/// </summary>
public class TrollModel : Model
{
    public const int Stages = 5;

    const int Skin = 0xD98A4E;
    const int Cap = 0xA45CF0;
    const int Moss = 0x9BE85A;
    const int Gourd = 0xE0B040;

    static readonly Vector3 Head = V(0, .46, .03);

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    protected override void Build()
    {
        Ball(V(0, .25, 0), V(.26, .22, .22), Skin).Fade(0xA85A30).Gloss();
        Ball(V(0, .22, .1), V(.18, .14, .12), Lighter(Skin));
        Ball(Head, V(.18, .15, .16), Skin).Gloss();
        Ball(V(0, .44, .19), V(.06, .05, .07), 0xC0663A).Gloss();
        Eyes(V(.07, .5, .15), .05, .4);
        Smile(V(0, .39, .18), .05);
        Lathe(V(0, .55, .02), Cap, 0, .03, .25, .02, .23, .09, .1, .15, 0, .16).Gloss().Fade(0x7A3FC0);
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Head, () => Growth(stage));

        Mirror(() => Part("Leg", V(.11, .08, 0), () => Capsule(V(.11, .08, 0), V(.12, .02, .04), .06, Skin)).Stride());
        Part("ThrowArm", V(.22, .3, .02), () =>
        {
            Capsule(V(.22, .3, .02), V(.3, .22, .1), .05, Skin);
            Ball(V(.32, .2, .14), .07, Gourd).Gloss();
        }).Swing(4).WindUp(-50).Strike(70);
        Part("FreeArm", V(-.22, .3, .02), () => Capsule(V(-.22, .3, .02), V(-.3, .2, .1), .05, Skin)).Swing(-6);
        Point("Muzzle", V(.32, .26, .2));
        Point("Swarm", V(0, .7, -.05));
    }

    /// <summary>Spots on the cap, one more with every star, and moss from the third.</summary>
    void Growth(int stage)
    {
        for (var i = 0; i < stage + 1; i++)
            On(V(0, .6, .02), V(.22, .09, .22), 360.0 * i / (stage + 1), 35, () => Dot(Vector3.Zero, .06, .06, stage < 5 ? Bone : Brass).Flat());

        if (stage >= 3)
            Mirror(() => Ball(V(.2, .36, -.02), V(.08, .04, .08), Moss));

        if (stage >= 4)
            Mirror(() => Cone(V(.14, .6, -.08), V(.2, .74, -.12), .03, Moss));

        if (stage == Stages)
            Halo(V(0, .68, .02), .14, Moss);
    }
}

/// <summary>The troll at one middling stage, for his icon and the menu.</summary>
public sealed class TrollPortraitModel : TrollModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}

/// <summary>A mushroom that the troll grows, of one colour; it stands about one unit tall.</summary>
public sealed class TrollMushroomModel(int colour) : Model
{
    public override string Name => $"Troll mushroom {colour:X6}";

    protected override void Build()
    {
        Lathe(V(0, 0, 0), Bone, 0, .14, .1, .3, .09, .5, 0, .52).Fade(0xE0D0A8);
        Lathe(V(0, .45, 0), colour, 0, .04, .42, .02, .38, .2, .2, .32, 0, .34).Gloss();
        Around(5, i => Dot(V(.22, .7, .22), .1, .08, Bone).Flat(), 20);
        Eyes(V(.07, .3, .11), .05, -.2);
    }
}
