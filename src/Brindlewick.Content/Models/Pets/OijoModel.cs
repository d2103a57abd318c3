using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A small hooded ghost who floats beside a scythe taller than himself. Every star sharpens the blade and lights his lantern.</summary>
public class OijoModel : Model
{
    public const int Stages = 5;

    const int Cloak = 0x5C4FD0;
    const int Hood = 0x3A2F8C;
    const int Wisp = 0x7CF0D0;
    const int Blade = 0xDDE6F5;

    public override double Hover => .3;

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    protected override void Build()
    {
        Lathe(V(0, .08, 0), Cloak, 0, .05, .3, .02, .33, .3, .25, .6, 0, .7).Fade(Hood);
        Ball(V(0, .82, 0), V(.3, .3, .29), Hood).Gloss();
        Ball(V(0, .8, .12), V(.22, .22, .19), Ink).Flat();
        Eyes(V(.08, .83, .32), .085, .6, white: Wisp);
        Cone(V(0, 1.02, -.1), V(0, 1.16, -.34), .12, Hood);
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), V(0, .6, 0), () => Charm(stage));

        Part("Scythe", V(.28, .5, .04), () =>
        {
            Capsule(V(.28, .5, .04), V(.4, .44, .14), .06, Cloak);
            Capsule(V(.44, .02, .16), V(.44, 1.25, .16), .03, Wood);
            Tube(Blade, .07, .01, V(.44, 1.22, .16), V(.3, 1.3, .3), V(.08, 1.2, .38)).Gloss();
        }).Swing(4).WindUp(-40).Strike(70);
        Part("FreeArm", V(-.28, .5, .04), () => Capsule(V(-.28, .5, .04), V(-.38, .36, .14), .06, Cloak)).Swing(-6);
        Point("Muzzle", V(0, .7, .4));
    }

    /// <summary>A lantern at the belt that burns brighter, and a brass edge on the blade from four stars on.</summary>
    void Charm(int stage)
    {
        Capsule(V(-.2, .5, .2), V(-.24, .34, .24), .015, Steel);
        Ball(V(-.24, .28, .24), .05 + .012 * stage, stage < 3 ? Wisp : stage < 5 ? Title : White).Glow();
        if (stage >= 2)
            Halo(V(-.24, .28, .24), .1 + .03 * stage, Wisp);

        if (stage >= 4)
            Tube(Brass, .03, .01, V(.42, 1.26, .18), V(.3, 1.33, .31), V(.1, 1.24, .4));

        if (stage == Stages)
            Mirror(() => Cone(V(.18, 1.02, -.08), V(.3, 1.2, -.12), .05, Wisp).Glow());
    }
}

/// <summary>Oijo at one middling stage, for his icon and the menu.</summary>
public sealed class OijoPortraitModel : OijoModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}
