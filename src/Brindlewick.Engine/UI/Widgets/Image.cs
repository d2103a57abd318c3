namespace Brindlewick.Engine;

/// <summary>How an image with a fill amount below 1 is cut.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>A pie that starts at twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a sprite, nine-sliced when it has borders, or a plain box without one.</summary>
public sealed class Image : Graphic
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units per pixel of a nine-slice's borders.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode Fill { get; set; }

    /// <summary>The share shown, from 0 to 1. A nine-slice gets shorter and keeps its ends; any other sprite is cut off.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    internal override void Paint(in UiPainter painter)
    {
        if (FillAmount == 0)
            return;

        var item = painter.Begin(Color, Sprite, Material);
        var box = Rect.Bounds;
        if (PreserveAspect && Sprite is not null)
        {
            var size = new Vector2(Sprite.Width, Sprite.Height);
            size *= Math.Min(box.Width / size.X, box.Height / size.Y);
            box = new Rect(box.Center - size / 2, size);
        }

        if (Fill >= FillMode.Clockwise && FillAmount < 1)
        {
            PaintPie(painter, item, box);
            return;
        }

        var shown = ShownShare();
        box = new Rect(box.PointAt(shown.Min), box.Size * shown.Size);
        if (Sprite is not null && Sprite.Border != default)
            PaintSlices(painter, item, box, Sprite);
        else
            painter.Box(item, box, shown);
    }

    Rect ShownShare() => Fill switch
    {
        FillMode.LeftToRight => Whole with { Width = FillAmount },
        FillMode.RightToLeft => Whole with { X = 1 - FillAmount, Width = FillAmount },
        FillMode.BottomToTop => Whole with { Height = FillAmount },
        FillMode.TopToBottom => Whole with { Y = 1 - FillAmount, Height = FillAmount },
        _ => Whole,
    };

    void PaintSlices(in UiPainter painter, in UiItem item, Rect box, Sprite sprite)
    {
        var size = new Vector2(sprite.Width, sprite.Height);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Borders that do not fit are squeezed.
        var scale = Vector2.Min(new Vector2(BorderScale), box.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                painter.Box(item, Slice(edges, x, y), Slice(uvs, x, y));
        }
    }

    static Rect Slice(ReadOnlySpan<Vector2> edges, int x, int y) =>
        new(edges[x].X, edges[y].Y, edges[x + 1].X - edges[x].X, edges[y + 1].Y - edges[y].Y);

    /// <summary>One triangle per eighth of a turn, so that none has to bend round a corner of the box.</summary>
    void PaintPie(in UiPainter painter, in UiItem item, Rect box)
    {
        const float eighth = 0.125f;
        for (var turn = 0f; turn < FillAmount; turn += eighth)
            painter.Triangle(item, box, new Vector2(0.5f), RimPoint(turn), RimPoint(Math.Min(turn + eighth, FillAmount)));
    }

    Vector2 RimPoint(float turn)
    {
        var (x, y) = float.SinCosPi(Fill == FillMode.Clockwise ? 2 * turn : -2 * turn);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
