/*
 * Supplies the colours, plants, buildings, block tops and floor painting of the reef world as
 * overrides of Scenery. The kind passed to a method picks the variant, while Vary adds chance to
 * sizes and tilts. PaintOverFloor draws a compass star first and then calls PaintRipples, which
 * renders the shader to a small image and stretches it over the whole floor. Floor coordinates are
 * in cells, with x = 0 on the centre line and the length counted from 0.
 */
using SkiaSharp;
using static Brindlewick.Content.Brush;

namespace Brindlewick.Content;

/// <summary>Turquoise paving under rippling light, walled with blue stone and overgrown by the reef.</summary>
public class SunkenCityScenery : Scenery
{
    const int Inlay = 0xD5F5DC;

    /// <summary>Bright lines where the cells of a warped Voronoi pattern meet.</summary>
    const string Ripples = """
        half4 main(float2 p) {
            p /= 1.9;
            p += .2 * sin(p.yx * 3.1);
            float nearest = 9, second = 9;
            for (int i = -1; i < 2; i++)
                for (int j = -1; j < 2; j++) {
                    float2 cell = floor(p) + float2(i, j);
                    float d = length(cell + fract(sin(float2(dot(cell, float2(12.9, 78.2)), dot(cell, float2(39.3, 11.1)))) * 437.5) - p);
                    second = min(second, max(nearest, d));
                    nearest = min(nearest, d);
                }
            return half4(1 - smoothstep(0, .11, second - nearest));
        }
        """;

    /// <summary>
    /// The pattern's cost grows with the square of this: a floor of 10 by 12 cells needs 200 by 240
    /// pixels.
    /// </summary>
    const int RipplePixelsPerCell = 20;

    public override SceneryColours Colours { get; } = new(
        Tile: 0x5CBDBA, OtherTile: 0x52B1B3, Grout: 0x378C9C, Drift: 0xE6DFAE, Wall: 0x86A9CC, Trim: Masonry.Stone, Backdrop: 0x114478,
        Pool: (0x2490E0, 0x0C2F80));

    public override Motes Motes => new(FxSprites.Bubble, Palette.White, Rise: .7);

    protected override void Plant(Model m, Vector3 at, double scale, int kind) => m.SeaPlant(at, scale, kind);

    protected override void Landmark(Model m) => m.Tower(2);

    protected override void Skyline(Model m, Vector3 at, int kind)
    {
        // Kinds go round in threes: tower, column, kelp. Among the columns, kind 4 is whole and
        // kind 1 broken.
        if (kind % 3 == 0)
            m.In(at, V(0, 0, m.Vary.Within(9)), m.Vary.Between(.6, .8), () => m.Tower(2));
        else if (kind % 3 == 1)
            m.Column(at, m.Vary.Between(1.5, 2.6), whole: kind % 2 == 0);
        else
            m.Kelp(at, 2.2);
    }

    protected override void DecorateBlock(Model m, Vector3 top, int kind)
    {
        // Kinds other than 1 and 2, with 0 among them, fall through to the carved waves.
        if (kind == 1)
            m.Starfish(top + V(0, .07, 0), 1.15);
        else if (kind == 2)
            m.Sponge(top, .9, 0xB98AFF);
        else
            CarveWaves(m, top);
    }

    protected override void PaintOverFloor(SKCanvas canvas, int width, int length, Scatter vary)
    {
        // Whole-number division comes first, so lengths 8 and 9 both give 4.5, the middle of a row
        // of cells.
        double middle = length / 2 + .5;
        canvas.Disc(0, middle, 2.2, Pen(Inlay, .09, .22));
        canvas.Disc(0, middle, 1.9, Pen(Inlay, .04, .22));
        // Even points are full size and odd ones .65 of it, which makes the long and short rays of
        // a compass.
        for (int point = 0; point < 8; point++)
            canvas.At(0, middle, () => canvas.Shape("M0 1.8L.3 .45L0 .2L-.3 .45Z", Fill(Inlay, .2)), point * 45, point % 2 == 0 ? 1 : .65);

        // Painted last, so the light also falls across the inlay.
        PaintRipples(canvas, width, length);
    }

    static void CarveWaves(Model m, Vector3 top)
    {
        Vector3[] wave = [V(-.22, 0, -.04), V(-.08, 0, .05), V(.08, 0, -.05), V(.22, 0, .04)];
        foreach (double z in new[] { -.11, .11 })
            m.In(top + V(0, 0, z), Vector3.Zero, 1, () => m.Tube(0xB88E62, .03, .03, wave).Flat());
    }

    /// <summary>The pattern is costly and soft, so it is worked out small and stretched.</summary>
    static void PaintRipples(SKCanvas canvas, int width, int length)
    {
        // CreateShader gives null when the source does not compile, and the throw then carries the
        // compiler's message. The shader compares the two nearest cell points: equal distances
        // give full white, a difference of .055 half, and .11 or more nothing.
        using var effect = SKRuntimeEffect.CreateShader(Ripples, out string errors) ?? throw new InvalidOperationException(errors);
        using var surface = SKSurface.Create(new SKImageInfo(width * RipplePixelsPerCell, length * RipplePixelsPerCell));
        // With this scale the shader is given positions in cells, so changing the resolution
        // leaves the size of the pattern alone.
        surface.Canvas.Scale(RipplePixelsPerCell);
        surface.Canvas.Flood(new SKPaint { Shader = effect.ToShader() });
        using var pattern = surface.Snapshot();
        using var faint = Fill(Palette.White, .1);
        // The float halves keep an odd width centred, and linear sampling smooths the enlarged
        // pixels.
        canvas.DrawImage(pattern, new SKRect(-width / 2f, 0, width / 2f, length), new SKSamplingOptions(SKFilterMode.Linear), faint);
    }
}
