using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>
/// The pictures on the graphics card. Each is handed over at about the size that it is shown at, which looks as smooth as
/// mipmaps and costs a software renderer nothing per pixel.
/// </summary>
sealed class TextureStore(GL gl, FrameStats stats)
{
    const int Levels = 4;

    /// <summary>A picture of so many pixels is not worth keeping in full beside the card's copy.</summary>
    const int ShelvedFrom = 128 * 128;

    /// <summary>
    /// Sweeps that a picture handed over ahead outlasts unshown, so that it is still on the card when the window that holds it
    /// first opens, a minute or more later.
    /// </summary>
    const int HeldSweeps = 6;

    readonly Atlas atlas = new(gl);

    /// <summary>
    /// Where a shelved picture is unpacked, halved and padded on its way to the card, through a run of frames that hand pictures
    /// over: a world's pictures go over again as its rooms come and go, and a copy of each left behind would pile up by the
    /// hundred megabytes.
    /// </summary>
    byte[]? unpacked, padded;
    readonly byte[]?[] halves = new byte[2][];
    bool uploadedThisFrame;
    readonly Dictionary<Texture, Entry> entries = [];
    readonly Dictionary<RenderTexture, DrawnTexture> drawn = [];

    /// <summary>
    /// Targets given back lately, each with the sweep in which it was: a blurred window's two pictures are given back as it closes and
    /// asked for again by the next, and making a target costs a software renderer some milliseconds of the press that opens one.
    /// </summary>
    readonly List<(RenderTarget Target, int Sweep)> spare = [];

    /// <summary>Spare targets kept at most; each is small, a third of the screen across.</summary>
    const int MostSpare = 4;

    int sweeps;

    /// <summary>How often the atlas was packed anew, letting go of every picture that it held.</summary>
    public int Packings { get; private set; }

    /// <summary>The atlas's pages on the card.</summary>
    public int AtlasPages => atlas.Pages;

    /// <param name="texelsPerPixel">How much smaller than its own size the picture is shown.</param>
    /// <param name="alone">Keeps it out of the atlas, for a shader that works out its own coordinates.</param>
    /// <param name="ahead">It is handed over for a frame to come rather than this one, and kept for it.</param>
    public Placement Place(Texture texture, float texelsPerPixel = 1, bool alone = false, bool ahead = false)
    {
        if (texture is RenderTexture target)
        {
            var known = drawn.GetValueOrDefault(target);
            return new Placement(known?.Target.Picture ?? 0, Vector2.One, Vector2.Zero, known?.IsOpaque ?? false);
        }

        if (!entries.TryGetValue(texture, out var entry))
            entries[texture] = entry = new Entry();

        int level = texelsPerPixel >= 2 ? Math.Min(float.ILogB(texelsPerPixel), Levels - 1) : 0;
        alone |= texture.Wrap == TextureWrap.Repeat || Math.Max(texture.Width, texture.Height) >> level > Atlas.LargestSide;
        entry.Used = true;
        entry.Held = ahead ? Math.Max(entry.Held, HeldSweeps) : 0;
        ref var placement = ref (alone ? entry.Alone : entry.InAtlas)[level];
        if (placement.Handle == 0)
            placement = Upload(texture, level, alone, ref entry.Rooms[level]);

        return placement;
    }

    /// <summary>
    /// Whether every pixel of the picture is opaque, as far as is known: a picture not yet on the card counts as not, and a render
    /// texture as it was last drawn, if it has not changed since.
    /// </summary>
    public bool IsOpaque(Texture texture)
    {
        if (texture is RenderTexture target)
            return drawn.GetValueOrDefault(target) is { IsOpaque: true } known && known.Version == target.Version;

        if (!entries.TryGetValue(texture, out var entry))
            return false;

        foreach (var placement in entry.InAtlas.Concat(entry.Alone))
        {
            if (placement.Handle != 0)
                return placement.IsOpaque;
        }

        return false;
    }

    /// <summary>The card's side of a render texture, made on first use with no more pixels than the window can show.</summary>
    public DrawnTexture TargetOf(RenderTexture texture, int tallest)
    {
        if (drawn.TryGetValue(texture, out var known))
        {
            known.Used = true;
            return known;
        }

        float scale = Math.Min(1, (float)tallest / texture.Height);
        var (width, height) = (Math.Max(1, (int)(texture.Width * scale)), Math.Max(1, (int)(texture.Height * scale)));

        // Whatever draws into a target covers it whole or clears it first, so one given back serves as a new one.
        int index = spare.FindIndex(each => each.Target.Width == width && each.Target.Height == height);
        var target = index >= 0 ? spare[index].Target : new RenderTarget(gl, width, height);
        if (index >= 0)
            spare.RemoveAt(index);

        return drawn[texture] = new DrawnTexture(target);
    }

    public void Release(RenderTexture texture)
    {
        if (!drawn.Remove(texture, out var gone))
            return;

        spare.Add((gone.Target, sweeps));
        if (spare.Count > MostSpare)
        {
            spare[0].Target.Dispose();
            spare.RemoveAt(0);
        }
    }

    /// <summary>
    /// Frees what was not shown since the last sweep. A small picture gives back its room in the atlas too and is let go of, for it is
    /// cheap to hand over again: letters are made and forgotten by the thousand. A large one keeps its room until the atlas is
    /// packed anew, since its pixels were shelved. The atlas is packed anew when it outgrows its budget, and when what was shown
    /// lies scattered over its pages, as it comes to after a while of lending rooms here and there: packed in the order that they
    /// are next shown, the pictures of one scene lie together again. Only between frames.
    /// </summary>
    public void Sweep()
    {
        // A spare target that the sweep before this one found unasked for is let go of.
        sweeps++;
        foreach (var (target, _) in spare.Where(each => each.Sweep < sweeps - 1))
            target.Dispose();

        spare.RemoveAll(each => each.Sweep < sweeps - 1);
        SweepTargets();
        bool repack = atlas.IsOverBudget || atlas.IsScattered(ShownRooms());
        if (repack)
        {
            atlas.Clear();
            Packings++;
        }

        foreach (var (texture, entry) in entries)
        {
            if (repack)
                Array.Clear(entry.InAtlas);

            if (!entry.Used && entry.Held > 0)
                entry.Held--;
            else if (!entry.Used)
                Free(texture, entry);

            entry.Used = false;
        }
    }

    /// <summary>Lets the buffers go once a frame has handed nothing over. Called as each frame begins.</summary>
    public void NextFrame()
    {
        if (!uploadedThisFrame)
            (unpacked, padded, halves[0], halves[1]) = (null, null, null, null);

        uploadedThisFrame = false;
    }

    /// <summary>The rooms in the atlas of the pictures shown since the last sweep.</summary>
    IEnumerable<AtlasRoom> ShownRooms() =>
        from entry in entries.Values
        where entry.Used
        from level in Enumerable.Range(0, Levels)
        where entry.InAtlas[level].Handle != 0
        select entry.Rooms[level];

    /// <summary>A render texture that was dropped without being released is no longer shown either.</summary>
    void SweepTargets()
    {
        foreach (var (texture, target) in drawn)
        {
            if (!target.Used)
                Release(texture);

            target.Used = false;
        }
    }

    void Free(Texture texture, Entry entry)
    {
        foreach (var placement in entry.Alone)
            gl.DeleteTexture(placement.Handle);

        Array.Clear(entry.Alone);
        bool large = texture.Width * texture.Height >= ShelvedFrom;
        if (large && !Array.TrueForAll(entry.InAtlas, placement => placement.Handle == 0))
            return;

        for (int level = 0; level < Levels; level++)
        {
            if (entry.InAtlas[level].Handle != 0)
                atlas.Remove(entry.Rooms[level]);
        }

        entries.Remove(texture);
    }

    /// <param name="room">Set to the picture's room when it goes into the atlas.</param>
    Placement Upload(Texture texture, int level, bool alone, ref AtlasRoom room)
    {
        stats.Uploaded();
        uploadedThisFrame = true;
        var pixels = new PixelBlock(texture.PixelsInto(ref unpacked), texture.Width, texture.Height);
        for (int i = 0; i < level; i++)
            pixels = pixels.Halved(ref halves[i % 2]);

        if (texture.Width * texture.Height >= ShelvedFrom)
            Task.Run(texture.Shelve);

        var placement = alone
            ? Placement.TopFirst(gl.NewTexture(pixels.Width, pixels.Height, pixels.Span, texture.Wrap == TextureWrap.Repeat))
            : atlas.Add(pixels, ref padded, out room);

        // A picture in the atlas is padded with its own edge, so that filtering at its border reads no neighbour's alpha either.
        return placement with { IsOpaque = pixels.IsOpaque() };
    }

    sealed class Entry
    {
        public readonly Placement[] InAtlas = new Placement[Levels];
        public readonly Placement[] Alone = new Placement[Levels];

        /// <summary>Where each of <see cref="InAtlas"/> lies, to give its room back.</summary>
        public readonly AtlasRoom[] Rooms = new AtlasRoom[Levels];
        public bool Used;

        /// <summary>Sweeps that it is kept through yet though unshown, having been handed over ahead.</summary>
        public int Held;
    }
}

/// <summary>A render texture's target, and the version of its quads that the target shows.</summary>
sealed class DrawnTexture(RenderTarget target)
{
    public RenderTarget Target { get; } = target;
    public int Version { get; set; } = -1;
    public bool Used { get; set; } = true;

    /// <summary>Whether what was last drawn into it covers every pixel, so that a quad that shows it whole hides what lies behind.</summary>
    public bool IsOpaque { get; set; }
}
