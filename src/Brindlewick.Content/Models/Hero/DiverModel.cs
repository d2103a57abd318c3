/*
 * Builds the hero, or a single garment cut from the same shapes, out of whichever gear flags are
 * set. HeroRig fixes the order and the pivots and calls the overrides here; each one checks its
 * own flag and adds nothing when it is missing. The part itself still exists then, which is what
 * lets a lone garment line up with a wearer.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What a <see cref="DiverModel"/> shows.</summary>
[Flags]
public enum DiverGear
{
    None = 0,
    Helmet = 1,
    Suit = 2,
    Boots = 4,
    Harpoon = 8,
    /// <summary>
    /// Clothes is 7 and All is 15. HasFlag on a combined value asks for all of its bits, so the
    /// build methods test single pieces.
    /// </summary>
    Clothes = Helmet | Suit | Boots,
    All = Clothes | Harpoon,
}

/// <summary>The hero: a child in a brass diving helmet. With one piece of gear, and other colours, it is a garment.</summary>
public sealed class DiverModel(DiverGear gear, int metal = Brass, int cloth = HeroSuit) : HeroRig
{
    public const int Skin = 0xFFD9B3;
    public const int Hair = 0x9A4422;

    const int Rubber = 0x3B4A8C;
    const int Tank = 0xEAF6FF;

    public DiverModel()
        : this(DiverGear.All)
    {
    }

    /// <summary>
    /// Worked out from metal on each read, so a recoloured helmet gets matching fittings.
    /// </summary>
    int Trim => Mix(metal, 0xB04A1C, .5);

    public static Model With(DiverGear gear, int metal = Brass, int cloth = HeroSuit)
    {
        // The name spells out all three arguments, so models that differ in gear or colour get
        // different names. A new constructor argument belongs in it too.
        return Of($"Diver {gear} {metal:X6} {cloth:X6}", () => new DiverModel(gear, metal, cloth));
    }

    protected override void Torso()
    {
        if (!gear.HasFlag(DiverGear.Suit))
            return;

        Ball(V(0, .45, 0), V(.27, .27, .23), cloth);
        Torus(V(0, .35, 0), .23, .045, 0x5A3A4A);
        Torus(V(0, .64, 0), .24, .07, Trim).Gloss();
        Mirror(() => Capsule(V(.13, .4, -.3), V(.13, .72, -.34), .125, Tank).Gloss());
    }

    protected override void Head()
    {
        if (!gear.HasFlag(DiverGear.Helmet))
            return;

        Ball(Vector3.Zero, V(.43, .41, .41), metal).Fade(Mix(metal, Trim, .6)).Gloss();
        Torus(V(0, 0, .33), .285, .058, Trim).Rot(90).Gloss();
        // The rivets sit .285 from the centre, the radius of the window's ring above; change both
        // together.
        In(V(0, 0, .39), V(90, 0, 0), 1, () => Around(8, _ => Dot(V(0, 0, .285), .022, .022, 0xFFF0B0).Rot(-90), 22));
        Mirror(() => Drum(V(.37, 0, 0), .14, .11, Trim).Rot(0, 0, -90).Gloss());
        Drum(V(0, .38, 0), .1, .08, Trim);
        Torus(V(0, .5, 0), .1, .03, 0xF0433A);
        Tube(Rubber, .045, .045, V(0, .2, -.34), V(0, .12, -.54), V(0, -.2, -.44));
        Face();
    }

    protected override void Arm()
    {
        if (!gear.HasFlag(DiverGear.Suit))
            return;

        Capsule(V(.25, .55, 0), V(.31, .44, .13), .08, cloth);
        Ball(V(.32, .42, .23), .1, Bone);
    }

    protected override void Leg()
    {
        if (!gear.HasFlag(DiverGear.Boots))
            return;

        Capsule(V(.13, .3, 0), V(.16, .14, 0), .095, cloth);
        Ball(V(.17, .07, .06), V(.13, .09, .19), Rubber).Gloss();
    }

    protected override void Held()
    {
        // Clothes lacks this flag, so a diver built with it leaves the holder empty.
        if (gear.HasFlag(DiverGear.Harpoon))
            In(V(.08, 0, .04), V(-75, 60, 0), 1, () => Include(WeaponModels.Harpoon(), Vector3.Zero));
    }

    void Face()
    {
        Ball(V(0, 0, .33), V(.27, .27, .12), Skin).Fade(0xFFC2A0).Flat();
        // The outer curls sit .03 lower than the middle one, and the tilt runs 0, 22, 44 from one
        // side to the other, so the fringe sweeps sideways instead of being symmetrical.
        for (int curl = -1; curl <= 1; curl++)
            Ball(V(curl * .115, .185 - Math.Abs(curl) * .03, .395), V(.075, .1, .05), Hair).Rot(-20, 0, 22 + curl * 22).Flat();

        Smile(V(0, -.105, .435), .055, .5, 0xA83A3A);
        Mirror(() =>
        {
            Dot(V(.1, .01, .447), .046, .07, Ink);
            // The highlight lies further forward than the pupil, .465 against .447, so that it is
            // not hidden behind it.
            Dot(V(.11, .04, .465), .018, .018, White);
            Dot(V(.165, -.085, .43), .042, .026, 0xFF8F85);
        });
    }
}
