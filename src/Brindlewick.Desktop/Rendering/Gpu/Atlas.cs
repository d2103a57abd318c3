using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Where a picture lies on the graphics card: its texture, and the scale and offset from the picture's own 0 to 1.</summary>
/// <param name="IsOpaque">Whether every pixel of the picture covers what lies behind it.</param>
readonly record struct Placement(uint Handle, Vector2 Scale, Vector2 Offset, bool IsOpaque = false)
{
    /// <summary>A whole texture that was handed over top row first.</summary>
    public static Placement TopFirst(uint handle) => new(handle, new Vector2(1, -1), Vector2.UnitY);

    public Vector2 Map(Vector2 uv) => uv * Scale + Offset;
}

/// <summary>Packs small pictures into a few large textures, on shelves, so that they can be drawn in one call.</summary>
sealed class Atlas(GL gl)
{
    public const int LargestSide = 400;

    const int PageSize = 2048;
    const int PageBudget = 3;

    /// <summary>Shelf heights are multiples of this, in pixels, so that pictures of about one height share a shelf.</summary>
    const int ShelfStep = 16;

    readonly List<uint> pages = [];
    readonly Dictionary<int, (uint Page, int X, int Y)> openShelves = [];
    int pagesInUse;
    int nextShelfY = PageSize;

    public bool IsOverBudget => pagesInUse > PageBudget;

    public Placement Add(PixelBlock picture)
    {
        var padded = picture.Padded();
        int height = (padded.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(height, out var at) || at.X + padded.Width > PageSize)
            at = NewShelf(height);

        openShelves[height] = at with { X = at.X + padded.Width };
        gl.BindTexture(GLEnum.Texture2D, at.Page);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, at.X, at.Y, (uint)padded.Width, (uint)padded.Height, GLEnum.Rgba, GLEnum.UnsignedByte, padded.Bytes);
        var bottomLeft = new Vector2(at.X + 1, at.Y + 1 + picture.Height);
        return new Placement(at.Page, new Vector2(picture.Width, -picture.Height) / PageSize, bottomLeft / PageSize);
    }

    /// <summary>Forgets every picture and starts again on the first page.</summary>
    public void Clear()
    {
        openShelves.Clear();
        pagesInUse = 0;
        nextShelfY = PageSize;
    }

    (uint Page, int X, int Y) NewShelf(int height)
    {
        if (nextShelfY + height > PageSize)
        {
            if (pagesInUse++ == pages.Count)
                pages.Add(gl.NewTexture(PageSize, PageSize));

            nextShelfY = 0;
        }

        nextShelfY += height;
        return (pages[pagesInUse - 1], 0, nextShelfY - height);
    }
}
