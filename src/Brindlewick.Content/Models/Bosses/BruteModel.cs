using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>What a brute's fists are made of.</summary>
public enum BruteFists
{
    /// <summary>Iron knuckles set with three spikes of bone.</summary>
    Iron,

    /// <summary>Clubs of six-sided ice.</summary>
    Ice,
}

/// <summary>The colours and build of one brute.</summary>
/// <param name="Heart">The lamp in its chest, and the light that it gives.</param>
public sealed record BruteLook(int Hide, int Dark, (int Lamp, int Light) Heart, int Eyes)
{
    public BruteFists Fists { get; init; } = BruteFists.Iron;

    /// <summary>Horns on its head; with none it wears a crown of icicles.</summary>
    public int? Horns { get; init; } = Bone;

    /// <summary>A drift of snow over its shoulders, hung with icicles.</summary>
    public int? Mantle { get; init; }

    /// <summary>Of the whole model.</summary>
    public double Size { get; init; } = 1;
}

/// <summary>A hunched brute with a lamp in its chest and two heavy fists that drag on the ground.</summary>
public abstract class BruteModel : Model
{
    protected abstract BruteLook Look { get; }

    protected override void Build()
    {
        var look = Look;
        In(Vector3.Zero, Vector3.Zero, look.Size, () =>
        {
            Ball(V(0, .78, -.05), V(.62, .55, .5), look.Hide).Fade(look.Dark).Gloss();
            Ball(V(0, .82, .36), V(.3, .26, .1), look.Heart.Lamp).Glow();
            Halo(V(0, .82, .45), .5, look.Heart.Light);
            if (look.Fists == BruteFists.Iron)
                Box(V(0, .82, .43), V(.44, .05, .04), .01, look.Dark).Flat();
            if (look.Mantle is { } snow)
                Drift(snow);

            Mirror(() =>
            {
                Part("Leg", V(.28, .35, -.05), () => Capsule(V(.28, .35, -.05), V(.32, .08, .05), .17, look.Dark)).Stride(30);
                Part("Arm", V(.58, 1.05, 0), () =>
                {
                    Tube(look.Hide, .17, .13, V(.58, 1.05, 0), V(.8, .7, .18), V(.78, .4, .35));
                    Fist(look.Fists);
                    Point("Hand", V(.78, .3, .5));
                }).Swing(6).Stride(-25).WindUp(-60).Strike(50);
            });
            Part("Head", V(0, 1.2, .2), () =>
            {
                Ball(V(0, 1.32, .32), V(.3, .26, .28), look.Hide).Fade(look.Dark);
                Eyes(V(.12, 1.38, .54), .11, 1.5, Ink, look.Eyes);
                Mouth(V(0, 1.2, .56), .2, .07, teeth: 4);
                if (look.Horns is { } horn)
                    Mirror(() => Cone(V(.22, 1.5, .25), V(.5, 1.85, .05), .09, horn).Fade(Brass));
                else
                    Around(3, _ => Cone(V(0, 1.5, .18), V(0, 1.86, .12), .07, Ice).Gloss(), -40);
            }).Swing(3).Strike(12);
            Point("Muzzle", V(0, .8, .6));
        });
    }

    void Fist(BruteFists fists)
    {
        if (fists == BruteFists.Iron)
        {
            Box(V(.78, .3, .42), V(.42, .38, .42), .12, 0x6F7FA8).Fade(0x3A4270).Gloss();
            Around(3, _ => Cone(V(0, 0, .2), V(0, 0, .36), .06, Bone), 0);
        }
        else
            Prism(V(.78, .3, .42), 0x6FB8F0, 6, .22, 0, .24, .3, 0, .4).Gloss();
    }

    // A cap of snow on the shoulders; its front edge drips.
    void Drift(int snow)
    {
        Ball(V(0, 1.08, -.12), V(.72, .26, .5), snow).Fade(Lighter(snow, .5));
        for (int icicle = 0; icicle < 5; icicle++)
        {
            double x = (icicle - 2) * .24;
            Cone(V(x, 1.0, .28 - Math.Abs(icicle - 2) * .08), V(x, .8 - (icicle % 2) * .08, .3 - Math.Abs(icicle - 2) * .08), .05, Ice).Gloss();
        }
    }
}
