/*
 * Builds a turtle fighter from simple solids. Build sets the body, head, legs and arms once, and
 * walks BuiltStages twice: on the head for Headgear, and inside the shield arm for Buckler. Each
 * stage gets its own named part, so that code with the stage number can find the helmet by
 * StagePart and the shield by ShieldPart. The portrait subclass overrides BuiltStages alone, which
 * narrows both walks together.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A stout turtle on his hind legs, with a short spear. Every star adds to his helmet, and he has five shields to show.</summary>
public class PrudModel : Model
{
    public const int Stages = 5;

    const int Skin = 0xA8DC50;
    const int Shell = 0xC9682E;
    const int Belly = 0xFFE6A0;
    const int Crest = 0xF0484E;

    static readonly Vector3 Head = V(0, .86, .08);

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    public static string ShieldPart(int stage) => $"Shield{stage}";

    protected override void Build()
    {
        Ball(V(0, .44, -.14), V(.42, .38, .33), Shell).Fade(0x7A3520).Gloss();
        Torus(V(0, .44, -.04), .37, .055, Brass).Rot(90);
        Ball(V(0, .4, .06), V(.29, .31, .22), Belly);
        // The face looks to +z, so yaw 180 is the middle of the back, and 135 and 225 lie 45
        // degrees to either side. The centre and radii repeat those of the shell ball above, which
        // keeps the plates on its surface; change them together.
        foreach (var (yaw, up) in new[] { (180, 5), (180, 55), (135, 20), (225, 20) })
            On(V(0, .44, -.14), V(.42, .38, .33), yaw, up, () => Dot(Vector3.Zero, .1, .1, Lighter(Shell)));

        Ball(Head, V(.33, .29, .3), Skin).Fade(0x6CB83C).Gloss();
        Eyes(V(.14, .9, .31), .105, .35);
        Smile(V(0, .73, .36), .09);
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Head, () => Headgear(stage));

        Mirror(() => Part("Leg", V(.17, .18, 0), () => Ball(V(.18, .09, .05), V(.13, .1, .16), Skin)).Stride());
        Part("Spear", V(.28, .52, .05), () =>
        {
            Capsule(V(.28, .52, .05), V(.47, .44, .2), .08, Skin);
            Capsule(V(.5, .1, .24), V(.54, .98, .24), .035, Wood);
            Cone(V(.54, .95, .24), V(.555, 1.3, .24), .1, Steel).Gloss();
        }).Swing(5).WindUp(-40).Strike(85).Thrust(0, 0, .2);
        Part("ShieldArm", V(-.28, .52, .05), () =>
        {
            Capsule(V(-.28, .52, .05), V(-.42, .42, .2), .08, Skin);
            // Nested in the arm, so that the shield swings with it.
            foreach (var stage in BuiltStages)
                Part(ShieldPart(stage), V(-.42, .42, .3), () => Buckler(stage));
        }).Swing(-4);
        Point("Muzzle", V(0, .6, .45));
    }

    void Headgear(int stage)
    {
        if (stage == 1)
        {
            Torus(V(0, 1.05, .05), .24, .045, Crest).Rot(-10);
            Cone(V(-.2, 1.05, -.08), V(-.46, 1.12, -.14), .07, Crest);
            return;
        }

        // Stage 1 has already returned with its headband, so steel here means stages 2 and 3, and
        // brass 4 and 5.
        Lathe(V(0, 1.03, .04), stage < 4 ? Steel : Brass, 0, 0, .31, 0, .3, .05, .23, .15, 0, .21).Rot(-12).Gloss();
        if (stage >= 3)
            Ball(V(0, 1.28, -.04), V(.05, .14, .22), Crest);

        if (stage == Stages)
            Mirror(() => Tube(Bone, .06, .015, V(.24, 1.1, .03), V(.39, 1.19, .03), V(.37, 1.38, .03)));
    }

    /// <summary>
    /// The size grows from .84 at stage 1 to 1.2 at stage 5. The pieces are built round zero, so
    /// the shield grows about its own centre and stays at the hand.
    /// </summary>
    void Buckler(int stage) => In(V(-.43, .42, .31), V(0, -24, 0), .75 + .09 * stage, () =>
    {
        Ball(Vector3.Zero, V(.21, .21, .05), stage < 3 ? Wood : stage < Stages ? Card : Crest);
        Torus(Vector3.Zero, .21, .03, stage < 4 ? Steel : Brass).Rot(90);
        Ball(V(0, 0, .04), .065, Brass).Gloss();
    });
}

/// <summary>The turtle at one middling stage, for his icon and the menu.</summary>
public sealed class PrudPortraitModel : PrudModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}
