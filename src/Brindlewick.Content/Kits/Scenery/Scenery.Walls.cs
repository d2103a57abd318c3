using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

// The borders and walls, which are drawn once into sprites.
public abstract partial class Scenery
{
    /// <summary>How far the far wall leans from the camera so that its face shows, in degrees.</summary>
    const double WallLean = 20;

    /// <summary>Half the width of a gate's or a hall's opening, pillars included, in cells.</summary>
    protected const double Opening = 1.75;

    const double PictureHeight = 5.6;

    /// <summary>
    /// The wall behind the room, with one arch, two, or (with 0) an open hall. It is turned to the camera, as wide as the floor's picture,
    /// and has its pivot on the floor in the middle of the room's far edge.
    /// </summary>
    public Sprite FarWall(int gates, int width = UsualWidth) =>
        WallPicture($"far wall {gates}", width, foot: .8, m => BuildFarWall(m, gates, width / 2.0));

    /// <summary>
    /// The low wall in front of the room, closed or with a hall's opening. Its pivot is the middle of the room's near edge.
    /// </summary>
    public Sprite NearWall(bool open, int width = UsualWidth) =>
        WallPicture($"near wall {open}", width, foot: 3.8, m => BuildNearWall(m, open, width / 2.0));

    /// <summary>
    /// Something that grows outside the walls, about <paramref name="scale"/> cells high. <paramref name="kind"/> counts up, for
    /// variety.
    /// </summary>
    protected abstract void Plant(Model m, Vector3 at, double scale, int kind);

    /// <summary>What towers behind each far corner, at the origin and up to 4.5 cells high.</summary>
    protected abstract void Landmark(Model m);

    /// <summary>A gate's post (whole), or a stump in the border.</summary>
    protected virtual void Pillar(Model m, Vector3 at, double height, bool whole) => m.Column(at, height, whole, whole ? 1.1 : 1);

    /// <summary>What fills the ground between the plants.</summary>
    protected virtual void Boulder(Model m, Vector3 at, double size, int colour) => m.Rock(at, size, colour);

    protected virtual void Brick(Model m, Vector3 at, Vector3 size)
    {
        m.Box(at, size, .08, Mix(Lighter(Colours.Wall, .15), Darker(Colours.Wall, .12), m.Vary.Between(0, 1)))
            .Fade(Mix(Colours.Wall, Deep, .45));
    }

    /// <summary>What decorates a free stretch of the far wall, whose face is at z = 0 and whose top is at y = 2.</summary>
    protected virtual void WallOrnament(Model m, double x)
    {
        m.Banner(V(x, 1.25, -.04), 0xE8504F);
        m.Lamp(V(x, 1.95, .4));
    }

    /// <summary>The span over a gate whose posts are 2.5 high.</summary>
    protected virtual void Arch(Model m)
    {
        for (int stone = -3; stone <= 3; stone++)
        {
            var at = V(Math.Sin(stone * .42) * Opening, 2.5 + Math.Cos(stone * .42) * 1.35, .2);
            m.Box(at, V(.72, stone == 0 ? .95 : .7, .8), .07, stone == 0 ? Brass : Colours.Trim).Rot(0, 0, -stone * 21);
        }

        m.Ball(V(0, 3.85, -.22), .2, 0x8FFFF0).Glow();
        m.Halo(V(0, 3.85, -.22), .7, 0x30C0D0);
    }

    Sprite WallPicture(string name, int width, double foot, Action<Model> build)
    {
        int pixelsWide = (int)((width + 2 * Margin) * PixelsPerCell);
        return Picture.Paint($"{Name} {name} {width}", pixelsWide, (int)(PictureHeight * PixelsPerCell), canvas =>
        {
            var wall = Model.Of($"{Name} {name} {width}", build);
            canvas.DrawModel(wall, pixelsWide / 2.0, (PictureHeight - foot) * PixelsPerCell, ViewOf(width));
        }, PixelsPerCell, V(.5, foot / PictureHeight));
    }

    void BuildSides(Model m, double half, int length)
    {
        int kind = 0;
        foreach (int side in new[] { -1, 1 })
        {
            for (int z = -1; z < length; z++)
            {
                Brick(m, V(side * (half + .28), .16, z + .5), V(.52, m.Vary.Between(.5, .75), .98));
                if (z % 7 == 5 && z < length - 3)
                    Pillar(m, V(side * (half + .45), 0, z + .5), m.Vary.Between(1, 1.5), whole: false);

                var outside = V(side * (half + m.Vary.Between(.8, 1.1)), 0, z);
                if (z % 2 == 0)
                    Boulder(m, outside + V(side * .1, 0, .5), m.Vary.Between(.7, 1), Darker(Colours.Wall, .15));

                Plant(m, outside + V(0, .3, 0), m.Vary.Between(.9, 1.25), kind++);
            }
        }
    }

    void BuildFarWall(Model m, int gates, double half)
    {
        double[] openings = gates == 2 ? [-DoubleGateOffset, DoubleGateOffset] : [0];
        m.In(Vector3.Zero, V(WallLean, 0, 0), 1, () =>
        {
            double from = -half - Margin - .5;
            foreach (double middle in openings)
            {
                BuildCourses(m, from, middle - Opening);
                m.In(V(middle, 0, 0), Vector3.Zero, 1, () => BuildGateway(m, arched: gates > 0));
                from = middle + Opening;
            }

            BuildCourses(m, from, half + Margin + .5);
            m.Mirror(() => WallOrnament(m, gates == 2 ? half - .2 : 3.4));
        });

        int kind = 0;
        foreach (int side in new[] { -1, 1 })
        {
            m.In(V(side * (half - (gates == 2 ? 0 : .6)), 0, 1.9), V(22, 0, -side * 6), side < 0 ? .72 : .66, () => Landmark(m));
            for (double x = openings[^1] + 2.8; x < half + Margin; x += .85)
            {
                Boulder(m, V(side * x, 0, m.Vary.Between(2.2, 3.2)), m.Vary.Between(1.1, 1.6), Mix(Colours.Wall, Colours.Backdrop, .5));
                Plant(m, V(side * (x + .3), 1.1, m.Vary.Between(1.3, 1.8)), m.Vary.Between(1.2, 1.6), kind++);
            }
        }
    }

    /// <summary>Three staggered rows of bricks between two places.</summary>
    void BuildCourses(Model m, double from, double to)
    {
        const double BrickLength = 1.3;
        for (int course = 0; course < 3; course++)
        {
            for (double x = from - course % 2 * BrickLength / 2; x < to - .1; x += BrickLength)
            {
                double left = Math.Max(x, from);
                double right = Math.Min(x + BrickLength, to);
                Brick(m, V((left + right) / 2, .33 + course * .66, .45), V(right - left - .02, .64, .9));
            }
        }
    }

    void BuildGateway(Model m, bool arched)
    {
        m.Mirror(() => Pillar(m, V(Opening, 0, .1), 2.3, whole: true));
        if (!arched)
            return;

        Arch(m);
        m.Box(V(0, 1.25, .4), V(3, 2.5, .1), .04, Lighter(Colours.Pool.Shallow, .15)).Fade(Lighter(Colours.Tile, .55)).Flat();
        m.Ball(V(0, 2.45, .48), V(1.6, 1.3, .04), Mix(Colours.Pool.Shallow, Colours.Pool.Deep, .5)).Fade(Lighter(Colours.Pool.Shallow, .3))
            .Flat();
    }

    void BuildNearWall(Model m, bool open, double half)
    {
        for (double x = .5 - half; x < half; x++)
        {
            if (!open || Math.Abs(x) > Opening)
                Brick(m, V(x, .1, -.28), V(.98, m.Vary.Between(.4, .55), .52));
        }

        int kind = 0;
        foreach (int side in new[] { -1, 1 })
        {
            Pillar(m, V(side * (half + .45), 0, -.3), .9, whole: false);
            if (open)
                Pillar(m, V(side * Opening, 0, -.3), .9, whole: false);

            for (double x = half - 1.7; x < half + Margin; x += .9)
            {
                Boulder(m, V(side * (x + .2), 0, -m.Vary.Between(1.3, 3)), m.Vary.Between(.8, 1.3), Mix(Colours.Wall, Colours.Backdrop, .5));
                Plant(m, V(side * x, 0, -m.Vary.Between(2.2, 3.6)), m.Vary.Between(1.1, 1.5), kind++);
            }
        }
    }
}
