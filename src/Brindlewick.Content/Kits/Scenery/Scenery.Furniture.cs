using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// What stands in the room as live models. Each fills one cell round the origin and is seen from -z.
public abstract partial class Scenery
{
    const int BlockKinds = 4;

    /// <summary>The obstacle, in several looks; the first is the plainest.</summary>
    public Model[] Blocks =>
        [.. Enumerable.Range(0, BlockKinds).Select(kind => Model.Of($"{Name} block {kind}", m => BuildBlock(m, kind)))];

    public Model Fence => Model.Of($"{Name} fence", BuildFence);

    /// <summary>The floor that hurts.</summary>
    public Model Spikes => Model.Of($"{Name} spikes", BuildSpikes);

    /// <summary>What breaks when shot.</summary>
    public Model Crate => Model.Of($"{Name} crate", BuildCrate);

    /// <summary>What blows up when shot.</summary>
    public Model Bomb => Model.Of($"{Name} bomb", BuildBomb);

    /// <summary>
    /// The grille of a gate, at the foot of its arch and leaning with it. Its parts "DoorR" and "DoorL" turn on their hinges.
    /// </summary>
    public Model GateBars => Model.Of($"{Name} gate bars", m => m.In(Vector3.Zero, V(WallLean, 0, 0), 1, () => BuildGateBars(m)));

    /// <summary>
    /// The right half of what bars a hall, reaching left from its root at the origin. Without one, a row of fence bars it.
    /// </summary>
    public virtual Model? HallBranch => null;

    public Model BoostPlatform => Model.Of($"{Name} boost platform", m =>
    {
        m.Drum(Vector3.Zero, .85, .1, Colours.Trim).Fade(Darker(Colours.Trim, .2));
        m.Torus(V(0, .1, 0), .66, .06, Brass).Gloss();
        m.Drum(V(0, .06, 0), .62, .06, Energy).Flat();
        m.Plate(V(0, .13, 0), White, .01, 0, .45, .38, 0, .16, 0, .16, -.38, -.16, -.38, -.16, 0, -.38, 0).Rot(90).Flat();
        m.Halo(V(0, .2, 0), 1.1, 0x2080A0);
    });

    /// <summary>The light that fills an open gate, to be turned to the camera with its pivot at the foot of the arch.</summary>
    public static Sprite GateLight => Picture.Paint("Gate light", 192, 224, canvas =>
    {
        var light = Brush.Radial(96, 190, 190, Brush.Colour(White), Brush.Colour(0xFFF3B0, .9), Brush.Colour(0x8FFFF0, .45));
        light.MaskFilter = SkiaSharp.SKMaskFilter.CreateBlur(SkiaSharp.SKBlurStyle.Normal, 5);
        canvas.Shape("M20 206V84C20 0 172 0 172 84V206Z", light);
    }, PixelsPerCell, V(.5, .1));

    protected virtual void BuildBlock(Model m, int kind)
    {
        const int Joint = 0x6A4A5A;
        int side = Mix(Colours.Trim, Wood, .35);
        m.Box(V(0, .45, 0), V(.92, .9, .9), .07, side).Fade(Darker(side, .3));
        m.Box(V(0, .92, 0), V(1, .24, .98), .075, Mix(Colours.Trim, side, kind * .06));
        m.Box(V(0, .36, -.45), V(.92, .05, .03), .01, Joint).Flat();
        m.Box(V(kind * .13 - .2, .18, -.45), V(.035, .36, .03), .01, Joint).Flat();
        m.Box(V(0, 1.03, 0), V(.66, .04, .66), .015, Mix(Colours.Trim, side, .6)).Flat();
        DecorateBlock(m, V(0, 1.05, 0), kind);
    }

    /// <summary>What lies or grows on top of a block.</summary>
    protected virtual void DecorateBlock(Model m, Vector3 top, int kind)
    {
        if (kind > 1)
            Plant(m, top, .6, kind);
    }

    protected virtual void BuildFence(Model m)
    {
        m.Box(V(0, .08, 0), V(1, .16, .4), .05, Colours.Wall);
        m.In(Vector3.Zero, V(12, 0, 0), 1, () =>
        {
            m.Capsule(V(-.5, .72, 0), V(.5, .72, 0), .045, 0xE09A2A);
            for (int bar = -1; bar <= 1; bar++)
                Spear(m, bar / 3.0, 0, 1);
        });
    }

    protected virtual void BuildSpikes(Model m)
    {
        m.Box(V(0, .02, 0), V(.94, .08, .94), .03, Darker(Colours.Wall, .5));
        m.Around(4, _ => m.Lathe(V(0, .05, .32), White, .15, 0, .09, .2, 0, .5).Fade(0x8FA3BF).Gloss(), 45);
    }

    protected virtual void BuildCrate(Model m) => m.Pot(Vector3.Zero, 1.25);

    protected virtual void BuildBomb(Model m)
    {
        var middle = V(0, .38, 0);
        m.Ball(middle, .36, 0x5A4A9A).Fade(Ink).Gloss();
        m.Ball(V(0, .62, -.2), .13, 0xFFE070).Fade(Fire).Glow();
        m.Halo(V(0, .62, -.2), .5, Fire);
        m.Around(7, _ => m.Cone(middle + Dir(0, 5) * .3f, middle + Dir(0, 5) * .56f, .08, Fire));
        m.Around(4, _ => m.Cone(middle + Dir(0, 52) * .3f, middle + Dir(0, 52) * .58f, .08, Fire), 45);
    }

    protected virtual void BuildGateBars(Model m) => m.Mirror(() => m.Part("Door", V(1.35, 0, .15), () =>
    {
        for (int bar = 0; bar < 3; bar++)
            Spear(m, .22 + bar * .44, .2, 2.4 - bar * .18);

        m.Capsule(V(0, .55, .15), V(1.35, .55, .15), .06, 0xE09A2A);
        m.Capsule(V(0, 1.75, .15), V(1.35, 1.75, .15), .06, 0xE09A2A);
        m.Torus(V(.24, 1.15, .08), .17, .06, Brass).Rot(90).Gloss();
        m.Ball(V(.24, 1.15, .08), V(.15, .15, .08), 0xE8504F).Gloss();
    }));

    static void Spear(Model m, double x, double z, double height)
    {
        m.Capsule(V(x, 0, z), V(x, height, z), .055, Brass);
        m.Cone(V(x, height, z), V(x, height * 1.1 + .18, z), .1, Brass);
    }
}
