using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A world in small, on a floating rock of radius 3.7 whose top is y = 0. The viewer looks from -z.</summary>
public abstract class Isle : Model
{
    protected const int Stone = Masonry.Stone;
    protected const int StoneShade = Masonry.WornStone;

    protected void Crag(int ground, int groundShade, int cliff, int cliffShade, int creeper)
    {
        Lathe(default, cliff, 0, -3.3, 1, -2.9, 2.4, -1.8, 3.5, -.4).Fade(cliffShade);
        for (var ring = 0; ring < 3; ring++)
            Around(14 - ring * 4, _ => Boulder(ring), ring * 17);

        Around(15, slab =>
        {
            Box(V(0, -.24, 3.2), V(Vary.Between(1.5, 1.8), .46, Vary.Between(1.1, 1.5)), .2, ground).Rot(0, Vary.Within(8))
                .Fade(groundShade);
            if (slab % 3 == 0)
                Tube(creeper, .13, .04, V(.5, -.5, 3.7), V(.56, -.8, 3.8), V(.45, -1.1, 3.72), V(.52, -1.6, 3.7)).Fade(Darker(creeper, .4));
        });
        Lathe(default, ground, 3.7, -.2, 3.68, -.06, 3.5, 0, 3.3, .005, 0, .01).Bare();

        void Boulder(int ring)
        {
            var size = V(Vary.Between(1.3, 1.6), Vary.Between(1.2, 1.5), 1.3);
            Box(V(0, -.95 - ring * .85 + Vary.Within(.1), 3.05 - ring * .95), size, .22,
                Mix(cliff, cliffShade, ring * .25 + Vary.Between(0, .2)))
                .Rot(Vary.Between(8, 22), Vary.Within(15), Vary.Within(8))
                .Fade(Mix(cliff, cliffShade, .5 + ring * .25));
        }
    }

    /// <summary>Stepping stones from the front edge inwards.</summary>
    protected void Path(int colour)
    {
        for (var step = 0; step < 7; step++)
            Box(V((step % 2 - .5) * .66, .03, -1.55 - step / 2 * .55), V(.6, .12, .48), .05, colour).Rot(0, Vary.Within(9));
    }

    /// <summary>
    /// The hero on the path, beside a jar: a chest there would ask to be opened. He is a part of his own, which the map hides on a
    /// world that is still closed.
    /// </summary>
    protected void Visitor()
    {
        this.Amphora(V(-1.7, 0, -2.1), .95);
        Hero(this);
    }

    /// <summary>The hero where every island has him, on the near end of its path.</summary>
    public static void Hero(Model isle)
    {
        var at = V(-.1, .1, -2.75);
        isle.Part(MapElement.HeroPart, at, () => isle.Include(Of<DiverModel>(), at, 165, 1.2));
    }

    /// <summary>A lit window facing +z.</summary>
    protected void Pane(Vector3 at, int frame)
    {
        Box(at, V(.42, .62, .16), .075, frame);
        Box(at + V(0, 0, .04), V(.26, .46, .14), .065, 0xFFE680).Fade(0xFFA830).Glow();
    }

    /// <summary>A house with a tiled gable roof, facing +z.</summary>
    protected void Cottage(int roof, int frame)
    {
        Box(V(0, .7, 0), V(1.2, 1.4, 1.1), .08, Stone).Fade(StoneShade);
        Box(V(0, 1.38, 0), V(.8, .8, 1.06), .05, Stone).Rot(0, 0, 45);
        Torus(V(0, 1.48, .55), .14, .04, Brass).Rot(90);
        Capsule(V(0, 2.1, -.62), V(0, 2.1, .62), .12, Darker(roof, .15));
        Mirror(() =>
        {
            Pane(V(.27, .8, .5), frame);
            for (var row = 0; row < 5; row++)
            {
                var z = row * .28 - .56;
                Tube(row % 2 == 0 ? roof : Lighter(roof, .18), .13, .15, V(.03, 2.02, z), V(.4, 1.62, z), V(.8, 1.38, z));
            }
        });
    }
}
