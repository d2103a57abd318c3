using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A fir of three tiers in a tub, with a star on top, baubles in its boughs and four little cannons that turn with its crown. Each
/// tier is also a model of its own, for when the tree comes apart.
/// </summary>
public sealed class YulePineModel : Model
{
    public const int Needles = 0x2FA85C;
    public const int DeepNeedles = 0x17604A;
    const int Bauble = 0xF5473D;
    const int Tub = 0xC0563A;

    protected override void Build()
    {
        Lathe(V(0), Tub, 0, 0, .36, 0, .42, .26, .34, .3, 0, .3).Gloss();
        Torus(V(0, .27, 0), .4, .04, Brass);
        Drum(V(0, .3, 0), .12, .2, Wood);

        Part("Crown", V(0, .45, 0), () =>
        {
            Tier(this, 0, V(0, .45, 0));
            Tier(this, 1, V(0, .9, 0));
            Tier(this, 2, V(0, 1.3, 0));
            Star(this, V(0, 1.78, 0));
            Around(4, _ =>
            {
                Capsule(V(.34, 1.16, 0), V(.6, 1.22, 0), .075, Steel).Gloss();
                Torus(V(.6, 1.22, 0), .08, .03, Brass).Rot(0, 0, 90);
                Point("Cannon", V(.68, 1.24, 0));
            }, offset: -90);
            Around(5, index => Ball(V(.5, .62 + .06 * (index % 2), 0), .08, index % 2 == 0 ? Bauble : Brass).Gloss(), offset: 20);
            Point("TierLow", V(0, .6, 0));
            Point("TierMid", V(0, 1.05, 0));
            Point("TierTop", V(0, 1.45, 0));
        });

        Eyes(V(.15, .74, .46), .13, 1.4, white: 0xFFE9A8);
        Mouth(V(0, .57, .5), .22, .08, teeth: 3);
    }

    /// <summary>One tier of boughs with its rim of snow, the lowest being 0.</summary>
    public static void Tier(Model m, int tier, Vector3 at)
    {
        double width = .66 - .14 * tier;
        double height = .58 - .06 * tier;
        m.Lathe(at, Needles, 0, 0, width, 0, width * .9, height * .18, width * .45, height * .6, 0, height).Fade(DeepNeedles).Gloss();
        m.Torus(at + V(0, .03, 0), width * .93, .045, Bone);
    }

    public static void Star(Model m, Vector3 at)
    {
        m.Ball(at, V(.12, .12, .06), Brass).Glow();
        for (int ray = 0; ray < 5; ray++)
            m.In(at, V(0, 0, 72 * ray), 1, () => m.Cone(V(0), V(0, .22, 0), .06, Brass).Glow());
        m.Halo(at, .35, Brass);
    }
}

/// <summary>A tier of the pine flying by itself, with blades of ice between its boughs.</summary>
public sealed class YulePineTierModel(int tier) : Model
{
    public override string Name => $"{nameof(YulePineTierModel)}{tier}";

    protected override void Build()
    {
        YulePineModel.Tier(this, tier, V(0, -.25, 0));
        double reach = .8 - .14 * tier;
        Around(6, _ => Cone(V(.3, -.15, 0), V(reach, -.13, .12), .06, Ice).Gloss());
        if (tier == 2)
            YulePineModel.Star(this, V(0, .3, 0));
    }
}
