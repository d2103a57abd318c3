namespace Brindlewick.Engine;

/// <summary>Turns shapes in one graphic's own space into entries of the draw list.</summary>
/// <param name="opening">
/// The entries are those of a hidden tree's first frame as it opens, which its opening scales, so that no letter is drawn at its
/// own size and put on whole pixels.
/// </param>
readonly struct UiPainter(
    List<UiItem> items, Matrix4x4 space, Color tint, Rect clip, float pixelsPerUnit, bool inWorld, bool opening = false)
{
    /// <summary>
    /// A letter's box stands at most this many times its size tall, and <see cref="LetterBoxExtra"/> pixels more for its stroke
    /// and shadow.
    /// </summary>
    const float LetterBoxShare = 2, LetterBoxExtra = 8;

    /// <summary>Text is repainted larger only in whole multiples, so that an animated scale does not fill the atlas.</summary>
    const float GrowthTolerance = 0.3f;

    const float MaxGrowth = 3;

    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Pixels that a glyph should have per canvas unit.</summary>
    public float GlyphDensity => inWorld
        ? 1
        : pixelsPerUnit * Math.Clamp(MathF.Ceiling(new Vector2(space.M21, space.M22).Length() - GrowthTolerance), 1, MaxGrowth);

    public Color Tinted(Color colour) => colour * tint;

    /// <summary>An entry with everything but its corners.</summary>
    public UiItem Begin(Color colour, Sprite? sprite, Material? material, Texture? texture = null) => new()
    {
        Color = Tinted(colour),
        TopColor = Tinted(colour),
        Sprite = sprite,
        Texture = texture,
        Material = material,
        Clip = clip,
    };

    public void Box(UiItem item, Rect box, Rect uv)
    {
        if (box.IsEmpty)
            return;

        SetCorners(ref item, box, uv, slant: 0);
        items.Add(item);
    }

    /// <summary>A glyph's box. One that is drawn at about its own size is put on whole pixels, which keeps it sharp.</summary>
    public void Letter(UiItem item, Rect box, Vector2 pixels, float slant)
    {
        SetCorners(ref item, box, Whole, slant);
        var upright = item.A.X == item.B.X && item.A.Y == item.D.Y;
        if (!inWorld && !opening && upright && Math.Abs((item.B.Y - item.A.Y) * pixelsPerUnit - pixels.Y) < 1)
        {
            var size = pixels / pixelsPerUnit;
            item.A = Vector3.Round(item.A * pixelsPerUnit) / pixelsPerUnit;
            item.B = item.A + new Vector3(0, size.Y, 0);
            item.C = item.A + new Vector3(size, 0);
            item.D = item.A + new Vector3(size.X, 0, 0);
        }

        items.Add(item);
    }

    /// <summary>
    /// Which of a letter's pictures, each painted a further 1/<see cref="Font.SubpixelSteps"/> of a pixel to the right, stands where
    /// the pen is once <see cref="Letter"/> puts it on whole pixels. Where no letter of its size can be put on whole pixels, as in
    /// the world or in a window that its opening scales, the pictures differ only in how their edges fall between pixels, and the
    /// first serves: so a scaling window asks for one picture of each letter, which can be painted ahead.
    /// </summary>
    /// <param name="unitsPerPixel">Units of the graphic's space per pixel of the letter's picture.</param>
    /// <param name="pixels">The size that the letter is painted at.</param>
    public int SubpixelStep(Vector2 pen, float unitsPerPixel, float pixels)
    {
        var drawnAtOwnSize = new Vector2(space.M21, space.M22).Length() * unitsPerPixel * pixelsPerUnit;
        if (inWorld || opening || Math.Abs(drawnAtOwnSize - 1) * (LetterBoxShare * pixels + LetterBoxExtra) >= 1)
            return 0;

        var x = Project(pen).X * pixelsPerUnit;
        return (int)MathF.Round((x - MathF.Floor(x)) * Font.SubpixelSteps) % Font.SubpixelSteps;
    }

    /// <summary>A triangle whose corners are shares of a box and of its picture alike.</summary>
    public void Triangle(UiItem item, Rect box, Vector2 a, Vector2 b, Vector2 c)
    {
        (item.UvA, item.UvB, item.UvC, item.UvD) = (a, b, c, c);
        item.A = Project(box.PointAt(a));
        item.B = Project(box.PointAt(b));
        item.C = item.D = Project(box.PointAt(c));
        items.Add(item);
    }

    void SetCorners(ref UiItem item, Rect box, Rect uv, float slant)
    {
        var lean = new Vector2(box.Height * slant, 0);
        item.A = Project(box.Min);
        item.B = Project(box.PointAt(Vector2.UnitY) + lean);
        item.C = Project(box.Max + lean);
        item.D = Project(box.PointAt(Vector2.UnitX));
        (item.UvA, item.UvB, item.UvC, item.UvD) = (uv.Min, uv.PointAt(Vector2.UnitY), uv.Max, uv.PointAt(Vector2.UnitX));
    }

    Vector3 Project(Vector2 point) => Vector3.Transform(new Vector3(point, 0), space);
}
