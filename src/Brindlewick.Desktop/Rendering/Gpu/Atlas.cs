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

/// <summary>A picture's room in the atlas, its edge included, on a shelf of the given height.</summary>
readonly record struct AtlasRoom(uint Page, int X, int Y, int Width, int ShelfHeight);

/// <summary>
/// Packs small pictures into a few large textures, on shelves, so that they can be drawn in one call. The room of a picture that
/// is given back is lent to the next of about its height that fits.
/// </summary>
sealed class Atlas(GL gl)
{
    public const int LargestSide = 400;

    const int PageSize = 2048;
    const int PageBudget = 3;

    /// <summary>Shelf heights are multiples of this, in pixels, so that pictures of about one height share a shelf.</summary>
    const int ShelfStep = 16;

    /// <summary>The widest and tallest a picture's room can be: the largest side, its edge and the shelf it is put on.</summary>
    const int WidestRoom = LargestSide + 2, TallestShelf = (WidestRoom + ShelfStep - 1) / ShelfStep * ShelfStep;

    /// <summary>A piece of given back room narrower than this, left over beside a picture put in it, is not worth keeping.</summary>
    const int NarrowestRoom = 4;

    readonly List<uint> pages = [];
    readonly Dictionary<int, (uint Page, int X, int Y)> openShelves = [];
    readonly Dictionary<int, List<AtlasRoom>> givenBack = [];
    int pagesInUse;
    int nextShelfY = PageSize;

    public bool IsOverBudget => pagesInUse > PageBudget;

    /// <summary>
    /// Whether the rooms of pictures shown together lie on more pages than they would fill with only half of each page used, and
    /// on more than they would take packed anew. Where such pictures take turns in the order of drawing, every page more splits
    /// their batches once more.
    /// </summary>
    /// <remarks>
    /// Packed anew, pictures of many heights can fill little of the pages their shelves take: six of about 330 to 400 pixels,
    /// each of a height of its own, take two pages with a fifth of them used. Counting their shelves as well keeps such a scene
    /// from being packed anew at every sweep.
    /// </remarks>
    public bool IsScattered(IEnumerable<AtlasRoom> rooms)
    {
        Span<bool> holds = stackalloc bool[pages.Count];
        var widths = new Dictionary<int, long>();
        long area = 0;
        foreach (var room in rooms)
        {
            holds[pages.IndexOf(room.Page)] = true;
            area += (long)room.Width * room.ShelfHeight;
            widths[room.ShelfHeight] = widths.GetValueOrDefault(room.ShelfHeight) + room.Width;
        }

        int spread = holds.Count(true);
        return spread > 1 && 2 * area <= (spread - 1) * (long)PageSize * PageSize
            && ShelvesPacked(widths) <= (spread - 1) * (PageSize - TallestShelf);
    }

    /// <summary>
    /// No less than the height of the shelves that rooms of these widths, by shelf height, would take on fresh pages. A shelf is
    /// closed only when the next picture does not fit beside the last, so every shelf but the last of a height is filled to within
    /// the widest room. A page is closed only when the next shelf does not fit under the last, so every page but the last holds
    /// shelves more than its height less the tallest shelf high, and rooms on pages that hold less lie on more than they need.
    /// </summary>
    static long ShelvesPacked(Dictionary<int, long> widths)
    {
        const int filled = PageSize - WidestRoom;
        long height = 0;
        foreach (var (shelf, width) in widths)
            height += (width + filled - 1) / filled * shelf;

        return height;
    }

    /// <param name="buffer">Where the picture is padded, made or grown if need be.</param>
    public Placement Add(PixelBlock picture, ref byte[]? buffer, out AtlasRoom room)
    {
        var padded = picture.Padded(ref buffer);
        int height = (padded.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        room = Reuse(height, padded.Width) ?? Shelve(height, padded.Width);
        gl.BindTexture(GLEnum.Texture2D, room.Page);
        gl.TexSubImage2D<byte>(
            GLEnum.Texture2D, 0, room.X, room.Y, (uint)padded.Width, (uint)padded.Height, GLEnum.Rgba, GLEnum.UnsignedByte, (ReadOnlySpan<byte>)padded.Span);
        var bottomLeft = new Vector2(room.X + 1, room.Y + 1 + picture.Height);
        return new Placement(room.Page, new Vector2(picture.Width, -picture.Height) / PageSize, bottomLeft / PageSize);
    }

    /// <summary>Takes back a picture's room, which must no longer be drawn from. It joins any room given back beside it.</summary>
    public void Remove(AtlasRoom room)
    {
        if (!givenBack.TryGetValue(room.ShelfHeight, out var rooms))
            givenBack[room.ShelfHeight] = rooms = [];

        for (int i = rooms.Count - 1; i >= 0; i--)
        {
            var other = rooms[i];
            if (other.Page == room.Page && other.Y == room.Y && (other.X + other.Width == room.X || room.X + room.Width == other.X))
            {
                room = room with { X = Math.Min(room.X, other.X), Width = room.Width + other.Width };
                rooms.RemoveAt(i);
            }
        }

        rooms.Add(room);
    }

    /// <summary>The pages made so far, each a texture of 16 MB on the card, whether pictures lie on it or not.</summary>
    public int Pages => pages.Count;

    /// <summary>
    /// Forgets every picture and starts again on the first page. The pages past the budget are let go of: the atlas outgrows it
    /// only until it is packed anew, as when a window's many icons come while a scene's pictures are still kept, and a page kept
    /// for good would hold its 16 MB through every scene after.
    /// </summary>
    public void Clear()
    {
        openShelves.Clear();
        givenBack.Clear();
        pagesInUse = 0;
        nextShelfY = PageSize;
        for (int page = PageBudget; page < pages.Count; page++)
            gl.DeleteTexture(pages[page]);

        if (pages.Count > PageBudget)
            pages.RemoveRange(PageBudget, pages.Count - PageBudget);
    }

    AtlasRoom? Reuse(int height, int width)
    {
        if (!givenBack.TryGetValue(height, out var rooms))
            return null;

        var i = 0;
        while (i < rooms.Count && rooms[i].Width < width)
            i++;

        if (i == rooms.Count)
            return null;

        var room = rooms[i];
        if (room.Width - width >= NarrowestRoom)
            rooms[i] = room with { X = room.X + width, Width = room.Width - width };
        else
            rooms.RemoveAt(i);

        return room with { Width = width };
    }

    AtlasRoom Shelve(int height, int width)
    {
        if (!openShelves.TryGetValue(height, out var at) || at.X + width > PageSize)
            at = NewShelf(height);

        openShelves[height] = at with { X = at.X + width };
        return new AtlasRoom(at.Page, at.X, at.Y, width, height);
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
