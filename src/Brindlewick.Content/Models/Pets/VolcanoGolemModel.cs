using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A squat golem of cooled lava, glowing through its cracks, with a launcher on each shoulder. Every star wakes more of its fire.</summary>
public class VolcanoGolemModel : Model
{
    public const int Stages = 5;

    const int Basalt = 0x6E5C8C;
    const int Cinder = 0x40305C;
    const int Lava = 0xFF8A24;
    const int Core = 0xFFE066;

    static readonly Vector3 Body = V(0, .5, 0);

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    protected override void Build()
    {
        Ball(Body, V(.44, .4, .36), Basalt).Fade(Cinder).Gloss();
        foreach (var (yaw, up) in new[] { (25, 15), (335, 40), (40, -20), (320, -10) })
            On(Body, V(.44, .4, .36), yaw, up, () => Dot(Vector3.Zero, .07, .16, Lava).Flat());

        Ball(V(0, .92, .06), V(.26, .22, .24), Basalt).Fade(Cinder).Gloss();
        Eyes(V(.1, .95, .27), .11, .5, white: Core);
        Mouth(V(0, .83, .28), .14, .05, teeth: 0);
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Body, () => Fire(stage));

        Mirror(() => Part("Leg", V(.2, .2, 0), () => Box(V(.2, .1, .03), V(.2, .2, .24), .07, Cinder)).Stride());
        Arm("RightArm", 1);
        Flipped(() => Arm("LeftArm", -1));
        Pod(.32, "RightRocket");
        Pod(-.32, "LeftRocket");
        Point("Muzzle", V(0, .6, .45));

        // The beams leave the chest close together, so that a small monster straight ahead stands in both.
        Point("RightLaser", V(.18, .5, .4));
        Point("LeftLaser", V(-.18, .5, .4));
    }

    void Arm(string name, int side) =>
        Part(name, V(.4, .68, 0), () =>
        {
            Capsule(V(.4, .68, 0), V(.5, .45, .14), .1, Basalt);
            Box(V(.52, .38, .22), V(.24, .24, .26), .08, Cinder).Gloss();
            Dot(V(.52, .38, .355), .1, .1, Lava).Flat();
            Point(side > 0 ? "RightHand" : "LeftHand", V(.52, .42, .4));
        }).Swing(4).WindUp(-30).Strike(40);

    void Pod(double x, string point)
    {
        Drum(V(x, .98, -.12), .1, .3, Steel).Rot(-20).Gloss();
        Torus(V(x, 1.12, -.07), .1, .03, Brass).Rot(-20);
        Ball(V(x, 1.13, -.07), .065, Maw).Flat();
        Point(point, V(x, 1.2, -.05));
    }

    /// <summary>The fire of one stage: more of it, and hotter, with every star.</summary>
    void Fire(int stage)
    {
        Ball(V(0, .55, .33), .07 + .015 * stage, stage < 4 ? Lava : Core).Glow();
        if (stage >= 2)
            Around(stage + 1, _ => Cone(V(.1, 1.08, 0), V(.17, 1.26 + .03 * stage, 0), .05, stage < 5 ? Lava : Core).Glow());

        if (stage >= 3)
            Mirror(() => Torus(V(.42, .76, 0), .1, .03, stage < 5 ? Steel : Brass).Rot(0, 0, 70));

        if (stage >= 4)
            Mirror(() => Tube(Cinder, .06, .012, V(.2, 1.05, .02), V(.34, 1.16, .0), V(.36, 1.34, -.04)).Gloss());

        if (stage == Stages)
            Halo(V(0, .55, .33), .28, Lava);
    }
}

/// <summary>The golem at one middling stage, for its icon and the menu.</summary>
public sealed class VolcanoGolemPortraitModel : VolcanoGolemModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}
