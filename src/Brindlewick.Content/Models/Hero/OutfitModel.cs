using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The colours of a costume, and what it wears on its head.</summary>
/// <param name="Hat">Built round the middle of a bare head of radius 0.39.</param>
public sealed record Outfit(string Name, int Cloth, int Trim, int Boots, Action<Model> Hat)
{
    public int Skin { get; init; } = DiverModel.Skin;

    /// <summary>None for a mask, or a head that has no hair.</summary>
    public int? Hair { get; init; } = DiverModel.Hair;

    /// <summary>Worn on the back or round the body: a cape, wings, a tail.</summary>
    public Action<Model>? Extra { get; init; }
}

/// <summary>A hero in a costume, or one garment of it.</summary>
public sealed class OutfitModel(Outfit outfit, DiverGear gear) : HeroRig
{
    static readonly Vector3 Skull = V(.4, .37, .37);

    public static Model With(Outfit outfit, DiverGear gear) => Of($"{outfit.Name} {gear}", () => new OutfitModel(outfit, gear));

    protected override void Torso()
    {
        if (!gear.HasFlag(DiverGear.Suit))
            return;

        Ball(V(0, .45, 0), V(.27, .27, .23), outfit.Cloth);
        Torus(V(0, .35, 0), .23, .045, outfit.Boots);
        Torus(V(0, .64, 0), .19, .075, outfit.Trim);
        Ball(V(0, .35, .26), .055, Brass).Gloss();
        outfit.Extra?.Invoke(this);
    }

    protected override void Head()
    {
        if (!gear.HasFlag(DiverGear.Helmet))
            return;

        Face();
        if (outfit.Hair is { } hair)
            Locks(hair);

        outfit.Hat(this);
    }

    protected override void Arm()
    {
        if (!gear.HasFlag(DiverGear.Suit))
            return;

        Capsule(V(.25, .55, 0), V(.31, .44, .13), .08, outfit.Cloth);
        Ball(V(.32, .42, .23), .1, outfit.Trim);
    }

    protected override void Leg()
    {
        if (!gear.HasFlag(DiverGear.Boots))
            return;

        Capsule(V(.13, .3, 0), V(.16, .14, 0), .095, Darker(outfit.Cloth, .15));
        Ball(V(.17, .07, .06), V(.13, .09, .19), outfit.Boots).Gloss();
    }

    /// <summary>Unlit, like the face in the diver's helmet: the shade's edge would cut across it and turn it grey.</summary>
    void Face()
    {
        Ball(Vector3.Zero, Skull, outfit.Skin).Fade(Mix(outfit.Skin, 0xE0705A, .28)).Glow();
        Smile(V(0, -.17, .34), .06, .5, 0xA83A3A);
        Mirror(() =>
        {
            On(Vector3.Zero, Skull * 1.012f, 21, -8, () =>
            {
                Dot(Vector3.Zero, .056, .082, Ink);
                Dot(V(.012, .03, .018), .022, .022, White);
            });
            On(Vector3.Zero, Skull * 1.012f, 38, -24, () => Dot(Vector3.Zero, .055, .032, Mix(outfit.Skin, 0xFF5060, .5)));
        });
    }

    /// <summary>What shows under any hat: a fringe, a lock at each temple, and the back of the head.</summary>
    void Locks(int hair)
    {
        Ball(V(0, .03, -.05), V(.425, .35, .36), hair);
        Mirror(() => On(Vector3.Zero, Skull, 62, 2, () => Ball(Vector3.Zero, V(.075, .16, .05), hair).Rot(0, 0, 8).Flat()));
        for (var curl = -2; curl <= 2; curl++)
            On(Vector3.Zero, Skull, curl * 20, 23, () => Ball(Vector3.Zero, V(.082, .105, .04), hair).Rot(0, 0, 18 + curl * 12).Flat());
    }
}
