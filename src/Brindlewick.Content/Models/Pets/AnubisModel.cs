using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A jackal-headed grenadier in a gilded collar, with spare grenades on his belt. Every star gilds more of his headdress and arms
/// him better: three grenades of growing size, then a launcher, then a gilded one.
/// </summary>
public class AnubisModel : Model
{
    public const int Stages = 5;

    /// <summary>The grenades of the three skills, in the order of their places.</summary>
    public static readonly int[] GrenadeColours = [0xC8D0DC, 0x3FD07A, 0xFF7A2E];

    const int Fur = 0x34386E;
    const int Muzzle = 0x4A4F8C;
    const int Linen = 0xF2E6C4;
    const int Gold = 0xFFC23D;

    static readonly Vector3 Head = V(0, .86, .02);
    static readonly Vector3 Hand = V(.42, .46, .2);

    /// <summary>The stages that the model holds. In battle it holds all, and the unit shows one.</summary>
    protected virtual IEnumerable<int> BuiltStages => Enumerable.Range(1, Stages);

    public static string StagePart(int stage) => $"Stage{stage}";

    public static string WeaponPart(int stage) => $"Weapon{stage}";

    public static string HeldPart(int grenade) => $"Held{grenade}";

    public static string CarriedPart(int grenade) => $"Carried{grenade}";

    protected override void Build()
    {
        Lathe(V(0, .08, 0), Linen, 0, .05, .28, .05, .3, .28, .24, .5, 0, .58).Fade(0xD8C48E);
        Torus(V(0, .55, 0), .25, .05, Brass).Rot(90);
        Torus(V(0, .3, 0), .3, .04, Muzzle).Rot(90);
        for (var grenade = 0; grenade < GrenadeColours.Length; grenade++)
        {
            var at = V(-.18 + .18 * grenade, .3, .27 - .03 * Math.Abs(grenade - 1));
            Part(CarriedPart(grenade), at, () => Grenade(at, .075, GrenadeColours[grenade]));
        }

        Ball(Head, V(.25, .25, .24), Fur).Gloss();
        Capsule(V(0, .82, .18), V(0, .76, .36), .1, Muzzle);
        Ball(V(0, .77, .44), .04, Ink).Flat();
        Eyes(V(.1, .9, .2), .08, .5, white: Gold);
        Mirror(() => Cone(V(.12, 1.02, -.02), V(.18, 1.36, -.06), .08, Fur));
        foreach (var stage in BuiltStages)
            Part(StagePart(stage), Head, () => Headdress(stage));

        Mirror(() => Part("Leg", V(.13, .14, 0), () => Capsule(V(.13, .14, 0), V(.14, .03, .05), .07, Fur)).Stride());
        Part("ThrowArm", V(.28, .55, .02), () =>
        {
            Capsule(V(.28, .55, .02), Hand, .06, Fur);
            foreach (var stage in BuiltStages)
                Part(WeaponPart(stage), Hand, () => Weapon(stage));
        }).Swing(4).WindUp(-50).Strike(70);
        Part("FreeArm", V(-.28, .55, .02), () =>
        {
            Capsule(V(-.28, .55, .02), V(-.4, .44, .16), .06, Fur);
            for (var grenade = 0; grenade < GrenadeColours.Length; grenade++)
                Part(HeldPart(grenade), V(-.42, .46, .2), () => Grenade(V(-.42, .46, .22), .1, GrenadeColours[grenade]));
        }).Swing(-6).WindUp(-40).Strike(60);
        Point("Muzzle", V(.42, .55, .45));
    }

    void Grenade(Vector3 at, double radius, int colour)
    {
        Ball(at, radius, colour).Gloss();
        Torus(at, radius, radius / 4, Ink).Rot(90);
        Capsule(at + V(0, radius, 0), at + V(0, radius * 1.5, 0), radius / 3, Brass);
    }

    /// <summary>Grenades of growing size up to three stars, then a launcher; its forward end is where shots leave it.</summary>
    void Weapon(int stage)
    {
        if (stage < 4)
        {
            Grenade(Hand + V(0, .02, .06), .07 + .02 * stage, stage < 3 ? Steel : Brass);
            return;
        }

        Drum(Hand + V(0, .04, .0), .07, .42, stage < 5 ? Steel : Brass).Rot(90).Gloss();
        Torus(Hand + V(0, .04, .4), .08, .025, Ink);
        Box(Hand + V(0, -.06, .02), V(.06, .14, .08), .02, Wood);
    }

    void Headdress(int stage)
    {
        Lathe(V(0, .92, -.06), stage < 3 ? Linen : Brass, 0, .18, .3, .14, .32, 0, .3, -.12, 0, -.18).Rot(10).Fade(stage < 3 ? 0x2F6CC0 : 0xB07A1E);
        if (stage >= 2)
            Ball(V(0, 1.08, .2), .05, stage < 4 ? 0x3F8FF0 : Fire).Glow();

        if (stage >= 4)
            Mirror(() => Tube(Brass, .04, .01, V(.2, 1.0, .1), V(.3, 1.12, .05)));

        if (stage == Stages)
            Halo(V(0, 1.08, .2), .18, Brass);
    }
}

/// <summary>Anubis at one middling stage, for his icon and the menu.</summary>
public sealed class AnubisPortraitModel : AnubisModel
{
    protected override IEnumerable<int> BuiltStages => [3];
}
