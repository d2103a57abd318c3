using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>
/// Finds where the interface looks different from the last frame, entry by entry, so that only those parts of the screen need be
/// drawn again over the last picture. An entry that is drawn alike, in the same order among the others, leaves its pixels as they
/// were; one that moved, changed, came or went marks where it was and where it is. A canvas that drew nothing in the last frame,
/// such as that of a window that has just come with its veil, is drawn over the last picture instead, and what lies over it is
/// marked.
/// </summary>
sealed class ChangedAreas
{
    /// <summary>Entries skipped, on either side, in looking for where the two frames go on alike.</summary>
    const int Lookahead = 24;

    /// <summary>More areas than this are joined, since each costs one more pass over the entries.</summary>
    const int MostAreas = 4;

    /// <summary>How far an ink outline and smoothing reach beyond a model's bounds, in screen units.</summary>
    const float ModelMargin = 12;

    /// <summary>A frame whose changes cover more of the screen than this is drawn whole, which spares the passes.</summary>
    const float WholeShare = 0.6f;

    static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    readonly PropertyBlock scratch = new();

    /// <summary>The silhouette of each model in a window or on a page, worked out once it has kept a pose for two frames.</summary>
    readonly ConditionalWeakTable<Renderer, Posed> silhouettes = [];

    /// <summary>How many frames have been compared, to tell a pose kept from the last frame from one new in this.</summary>
    int compared;

    List<Entry> last = [], next = [];

    /// <summary>A number for each entry that alike entries share, which rules most others out at once.</summary>
    List<int> lastKeys = [], nextKeys = [];
    List<Segment> lastSegments = [], nextSegments = [];

    /// <summary>
    /// The notes of the picture kept beneath a window that came over the page, and those of the last frame while they are
    /// compared with it.
    /// </summary>
    List<Entry> under = [], aside = [];
    List<int> underKeys = [], asideKeys = [];
    List<Segment> underSegments = [], asideSegments = [];

    /// <summary>Where the frame must be drawn again, in screen units; empty when it looks as the last did.</summary>
    public List<Rect> Areas { get; } = [];

    /// <summary>
    /// The runs of entries, by their places among those noted last, of canvases that drew nothing in the last frame: a window
    /// that has just come, with its veil. They are drawn over the last picture as it is, before the areas are drawn again.
    /// </summary>
    public List<(int Start, int End)> Added { get; } = [];

    /// <summary>Whether the whole screen must be drawn.</summary>
    public bool Whole { get; private set; } = true;

    /// <summary>
    /// Whether an entry noted last, by its place among them, may leave a pixel in a part of the screen. A model that has kept its
    /// pose is asked by its silhouette, as its bounds hold much that it leaves bare; one that moves is taken at its bounds.
    /// </summary>
    public bool Reaches(int index, Rect area)
    {
        ref readonly var entry = ref CollectionsMarshal.AsSpan(last)[index];
        return entry.Bounds.Overlaps(area) && (SilhouetteOf(entry)?.Touches(area) ?? true);
    }

    /// <summary>
    /// Lists the runs of a model's triangles, by its place among the entries noted last, that may leave a pixel in any of these
    /// parts of the screen (see <see cref="Silhouette.Within"/>). Answers false where it is to be drawn whole, as one that moves is.
    /// </summary>
    public bool TrianglesWithin(int index, List<Rect> areas, List<(int First, int Count)> runs)
    {
        if (SilhouetteOf(CollectionsMarshal.AsSpan(last)[index]) is not { } silhouette)
            return false;

        silhouette.Within(areas, runs);
        return true;
    }

    /// <summary>The silhouette of a model that has kept its pose since the last frame; none for anything else.</summary>
    Silhouette? SilhouetteOf(in Entry entry)
    {
        if (entry is not { Shape: Mesh { IsBuilt: true } mesh, Item.Renderer: { } renderer })
            return null;

        var posed = silhouettes.GetValue(renderer, _ => new Posed());
        if (posed.Shape != mesh || posed.Indices != mesh.Data.Indices.Length || posed.Pose != entry.Pose || posed.Bounds != entry.Bounds)
        {
            (posed.Shape, posed.Indices, posed.Pose, posed.Bounds, posed.Since, posed.Cells) = (mesh, mesh.Data.Indices.Length, entry.Pose, entry.Bounds, compared, null);
            return null;
        }

        if (posed.Cells == null && posed.Since == compared)
            return null;

        return posed.Cells ??= new Silhouette(mesh.Data, entry.Pose, entry.Bounds, ModelMargin);
    }

    /// <summary>Whether an entry noted last, by its place among them, may leave a pixel in any of these parts of the screen.</summary>
    public bool Reaches(int index, List<Rect> areas)
    {
        foreach (var area in areas)
        {
            if (Reaches(index, area))
                return true;
        }

        return false;
    }

    /// <summary>Whether an entry noted last, by its place among them, lies in one of the <see cref="Added"/> runs.</summary>
    public bool IsAdded(int index)
    {
        foreach (var (start, end) in Added)
        {
            if (index >= start && index < end)
                return true;
        }

        return false;
    }

    /// <summary>Forgets the last frame, so that the next is drawn whole.</summary>
    public void Forget()
    {
        last.Clear();
        lastSegments.Clear();
    }

    /// <summary>Compares the entries with those of the last frame that were noted, and keeps them for the next.</summary>
    /// <param name="canvases">Each canvas with the first of the entries that it drew; those before the first entry start at 0.</param>
    /// <param name="comparable">Whether the last frame was drawn from entries alone, into the picture that is kept.</param>
    public void Compare(ReadOnlySpan<UiItem> items, ReadOnlySpan<(Canvas Canvas, int Start)> canvases, int pixelHeight, bool comparable)
    {
        compared++;
        next.Clear();
        nextKeys.Clear();
        foreach (ref readonly var item in items)
        {
            next.Add(Note(item, pixelHeight));
            nextKeys.Add(KeyOf(item));
        }

        nextSegments.Clear();
        for (int i = 0; i < canvases.Length; i++)
        {
            int end = i + 1 < canvases.Length ? canvases[i + 1].Start : items.Length;
            nextSegments.Add(new Segment(canvases[i].Canvas, Math.Clamp(canvases[i].Start, 0, items.Length), Math.Clamp(end, 0, items.Length)));
        }

        Areas.Clear();
        Added.Clear();
        Whole = !comparable || last.Count == 0 || !AlignCanvases();
        if (Whole)
        {
            Areas.Clear();
            Added.Clear();
        }

        (last, next) = (next, last);
        (lastKeys, nextKeys) = (nextKeys, lastKeys);
        (lastSegments, nextSegments) = (nextSegments, lastSegments);
    }

    /// <summary>
    /// Keeps the notes of the frame before the one compared last, for its picture is kept beneath the canvases that were
    /// <see cref="Added"/> over it, such as a window's: a still of the page once the window is gone can be drawn from it.
    /// </summary>
    public void KeepUnder()
    {
        under.Clear();
        under.AddRange(next);
        underKeys.Clear();
        underKeys.AddRange(nextKeys);
        underSegments.Clear();
        underSegments.AddRange(nextSegments);
    }

    public void ForgetUnder() => under.Clear();

    /// <summary>
    /// Compares the entries with those of the picture kept beneath, as <see cref="Compare"/> does with the last frame's, and
    /// leaves the last frame's notes aside until <see cref="TakeBackUnder"/>.
    /// </summary>
    public void CompareUnder(ReadOnlySpan<UiItem> items, ReadOnlySpan<(Canvas Canvas, int Start)> canvases, int pixelHeight)
    {
        (aside, asideKeys, asideSegments) = (last, lastKeys, lastSegments);
        (last, lastKeys, lastSegments) = (under, underKeys, underSegments);
        Compare(items, canvases, pixelHeight, comparable: true);
    }

    /// <summary>Takes back <see cref="CompareUnder"/>: the picture beneath keeps its notes, and the last frame has its own again.</summary>
    public void TakeBackUnder()
    {
        (under, underKeys, underSegments) = (next, nextKeys, nextSegments);
        (next, nextKeys, nextSegments) = (last, lastKeys, lastSegments);
        (last, lastKeys, lastSegments) = (aside, asideKeys, asideSegments);
    }

    /// <summary>
    /// Takes back the last <see cref="Compare"/>, so that the next compares with the frame noted before it: for a picture drawn
    /// aside, which the kept frame does not show.
    /// </summary>
    public void TakeBack()
    {
        (last, next) = (next, last);
        (lastKeys, nextKeys) = (nextKeys, lastKeys);
        (lastSegments, nextSegments) = (nextSegments, lastSegments);
    }

    /// <summary>
    /// Compares the frames canvas by canvas. A canvas that drew nothing before is added: it is drawn over the last picture, and
    /// all that is drawn after it, which lies over it, is marked to be drawn again. Answers false when the frame must be drawn
    /// whole.
    /// </summary>
    bool AlignCanvases()
    {
        var before = CollectionsMarshal.AsSpan(last);
        var now = CollectionsMarshal.AsSpan(next);
        var keysBefore = CollectionsMarshal.AsSpan(lastKeys);
        var keysNow = CollectionsMarshal.AsSpan(nextKeys);
        int lastMatched = -1;
        bool overAdded = false;
        foreach (var segment in nextSegments)
        {
            int found = IndexOf(lastSegments, segment.Canvas);
            var old = found >= 0 ? lastSegments[found] : new Segment(segment.Canvas, 0, 0);
            if (found >= 0)
            {
                // Canvases that change places among themselves are not worth following.
                if (found < lastMatched)
                    return false;

                lastMatched = found;
            }

            if (old.Start == old.End && segment.Start < segment.End)
            {
                Added.Add((segment.Start, segment.End));
                overAdded = true;
                continue;
            }

            var was = before[old.Start..old.End];
            var @is = now[segment.Start..segment.End];
            if (overAdded)
            {
                // What lies over an added canvas is drawn again whole, as it was and as it is.
                foreach (ref readonly var entry in was)
                    Mark(entry.Bounds);

                foreach (ref readonly var entry in @is)
                    Mark(entry.Bounds);

                if (IsTooMuch())
                    return false;
            }
            else if (!Align(new Run(was, keysBefore[old.Start..old.End]), new Run(@is, keysNow[segment.Start..segment.End])))
            {
                return false;
            }
        }

        // A canvas that drew before and is gone leaves its pixels to be drawn over.
        foreach (var old in lastSegments)
        {
            if (IndexOf(nextSegments, old.Canvas) < 0)
            {
                foreach (ref readonly var entry in before[old.Start..old.End])
                    Mark(entry.Bounds);
            }
        }

        return !IsTooMuch();
    }

    static int IndexOf(List<Segment> segments, Canvas canvas)
    {
        for (int i = 0; i < segments.Count; i++)
        {
            if (ReferenceEquals(segments[i].Canvas, canvas))
                return i;
        }

        return -1;
    }

    /// <summary>Marks where the two runs of entries differ. Answers false as soon as that is too much to draw in parts.</summary>
    bool Align(Run before, Run now)
    {
        int i = 0, j = 0;
        while (i < before.Length || j < now.Length)
        {
            if (i < before.Length && j < now.Length && Run.Alike(before, i, now, j))
            {
                i++;
                j++;
                continue;
            }

            var (skipLast, skipNext) = Resume(before, now, i, j);
            for (int k = 0; k < skipLast; k++)
                Mark(before.Entries[i++].Bounds);

            for (int k = 0; k < skipNext; k++)
                Mark(now.Entries[j++].Bounds);

            // Areas only grow as they are marked and joined, so once they pass the share the frame is drawn whole whatever
            // follows. A window that has just come differs from the last frame nearly everywhere, and looking ahead from each
            // of its entries for where the two go on alike would cost more than drawing it.
            if (IsTooMuch())
                return false;
        }

        return true;
    }

    bool IsTooMuch()
    {
        float area = 0;
        foreach (var rect in Areas)
            area += rect.Width * rect.Height;

        return area > WholeShare * Screen.Width * Screen.Height;
    }

    /// <summary>How many entries of each frame to mark before the two go on alike: the fewest found, else one of each left.</summary>
    static (int Last, int Next) Resume(Run before, Run now, int i, int j)
    {
        for (int skip = 1; skip <= Lookahead; skip++)
        {
            for (int onLast = 0; onLast <= skip; onLast++)
            {
                int onNext = skip - onLast;
                if (i + onLast < before.Length && j + onNext < now.Length && Run.Alike(before, i + onLast, now, j + onNext))
                    return (onLast, onNext);
            }
        }

        return (Math.Min(1, before.Length - i), Math.Min(1, now.Length - j));
    }

    /// <summary>Adds the bounds to the areas, joining those that overlap, and then the closest while there are too many.</summary>
    void Mark(Rect bounds)
    {
        if (bounds.IsEmpty)
            return;

        for (int i = Areas.Count - 1; i >= 0; i--)
        {
            if (Areas[i].Overlaps(bounds))
            {
                bounds = Join(bounds, Areas[i]);
                Areas.RemoveAt(i);
                i = Areas.Count;
            }
        }

        Areas.Add(bounds);
        if (Areas.Count > MostAreas)
            JoinClosest();
    }

    /// <summary>Joins the two areas whose joint bounds add the least to what is drawn; neither overlaps any other.</summary>
    void JoinClosest()
    {
        var (first, second, best) = (0, 1, float.MaxValue);
        for (int a = 0; a < Areas.Count; a++)
        {
            for (int b = a + 1; b < Areas.Count; b++)
            {
                float added = Area(Join(Areas[a], Areas[b])) - Area(Areas[a]) - Area(Areas[b]);
                if (added < best)
                    (best, first, second) = (added, a, b);
            }
        }

        var joined = Join(Areas[first], Areas[second]);
        Areas.RemoveAt(second);
        Areas.RemoveAt(first);
        Mark(joined);
    }

    static float Area(Rect rect) => rect.Width * rect.Height;

    static Rect Join(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    Entry Note(in UiItem item, int pixelHeight)
    {
        var look = Look.Of(Appearance.Of(item.Material, null, scratch));
        int version = (item.Sprite?.Texture ?? item.Texture) is RenderTexture drawn ? drawn.Version : -1;
        if (item.Renderer is { } renderer)
            return Note(item, renderer, version, pixelHeight);

        var (a, b, c, d) = (item.A.AsVector2(), item.B.AsVector2(), item.C.AsVector2(), item.D.AsVector2());
        var corners = Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new Entry(item, look, version, Within(corners, item.Clip), Changing: look.Shader == Shader.Wipe);
    }

    /// <summary>A renderer inside a window, whose particles, trails and lines count as changing in every frame.</summary>
    Entry Note(in UiItem item, Renderer renderer, int version, int pixelHeight)
    {
        var look = Appearance.Of(renderer, scratch);
        var pose = RendererPainter.Pose(renderer, look, onCanvas: true);
        var entry = new Entry(item, Look.Of(look), version, item.Clip, Changing: true) { Pose = pose };
        switch (renderer)
        {
            case MeshRenderer { Mesh: { } mesh } part:
                var box = mesh.Bounds.Transformed(pose);
                var margin = new Vector2(ModelMargin);
                var around = Rect.Between(box.Min.AsVector2() - margin, box.Max.AsVector2() + margin);
                var shown = mesh.For(pixelHeight);
                return entry with { Changing = false, Shape = shown, Outline = part.Outline, Bounds = Within(around, item.Clip) };
            case SpriteRenderer { Sprite: { } sprite, Facing: not Facing.Ground } flat when look.Shader != Shader.Floor:
                var region = look.Values?.GetVector(ShaderProperty.AtlasUV, sprite.UvScaleOffset) ?? sprite.UvScaleOffset;
                var flip = new Vector2(flat.FlipX ? -1 : 1, flat.FlipY ? -1 : 1);
                var centre = Vector3.Transform(new Vector3((new Vector2(0.5f) - sprite.Pivot) * flat.Size * flip, 0), pose);
                return entry with
                {
                    Changing = false,
                    Shape = sprite,
                    Sprite = new SpriteLook(
                        flat.Color, flat.DrawMode, flat.Facing, flat.FlipX, flat.FlipY, flat.Additive, flat.Size, region),
                    Bounds = Within(Around(centre, flat.Size, pose), item.Clip),
                };
            case ParticleEmitter { Particles.IsEmpty: true }:
                return entry with { Changing = false, Bounds = default };
            case ParticleEmitter emitter:
                return entry with { Bounds = Within(Spread(emitter, pose), item.Clip) };
            default:
                return entry;
        }
    }

    /// <summary>
    /// A square around a flat picture's centre that holds it however it is turned: a picture that faces the camera is drawn
    /// upright at its object's scale, whatever the object's turn.
    /// </summary>
    static Rect Around(Vector3 centre, Vector2 size, in Matrix4x4 pose)
    {
        float reach = (size * new Vector2(pose.X.AsVector3().Length(), pose.Y.AsVector3().Length())).Length() / 2 + 1;
        return Rect.Between(centre.AsVector2() - new Vector2(reach), centre.AsVector2() + new Vector2(reach));
    }

    /// <summary>Where the particles are drawn, as their quads are placed.</summary>
    static Rect Spread(ParticleEmitter emitter, in Matrix4x4 pose)
    {
        var space = emitter is { WorldSpace: false, CustomSpace: null } ? pose : emitter.SpaceToWorld;
        float scale = space.Y.AsVector3().Length();
        float stretch = MathF.Sqrt(emitter.Stretch * emitter.Stretch + 1);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var particle in emitter.Particles)
        {
            var at = Vector3.Transform(particle.Position, space).AsVector2();
            var reach = new Vector2(emitter.SizeOf(particle) * scale * stretch / 2 + 1);
            (min, max) = (Vector2.Min(min, at - reach), Vector2.Max(max, at + reach));
        }

        return Rect.Between(min, max);
    }

    static Rect Within(Rect bounds, Rect clip)
    {
        var shown = bounds.Intersect(clip).Intersect(WholeScreen);
        return shown.IsEmpty ? default : shown;
    }

    /// <summary>What one entry drew, as far as it can change, and where.</summary>
    /// <param name="Changing">Whether it may look different in every frame, as particles do.</param>
    public readonly record struct Entry(UiItem Item, Look Look, int Version, Rect Bounds, bool Changing)
    {
        public Matrix4x4 Pose { get; init; }

        /// <summary>The mesh or sprite that a renderer draws.</summary>
        public object? Shape { get; init; }

        public float Outline { get; init; }
        public SpriteLook Sprite { get; init; }

        public bool IsLike(in Entry other) =>
            !Changing && !other.Changing && Look == other.Look && Version == other.Version && Pose == other.Pose
            && ReferenceEquals(Shape, other.Shape) && Outline == other.Outline && Sprite == other.Sprite && Alike(Item, other.Item);

        static bool Alike(in UiItem a, in UiItem b) =>
            a.Kind == b.Kind && a.A == b.A && a.B == b.B && a.C == b.C && a.D == b.D && a.UvA == b.UvA && a.UvB == b.UvB
            && a.UvC == b.UvC && a.UvD == b.UvD && a.Color == b.Color && a.TopColor == b.TopColor && a.Clip == b.Clip
            && ReferenceEquals(a.Sprite, b.Sprite) && ReferenceEquals(a.Texture, b.Texture) && ReferenceEquals(a.Material, b.Material)
            && ReferenceEquals(a.Renderer, b.Renderer);
    }

    /// <summary>What a sprite renderer's fields make of its sprite.</summary>
    public readonly record struct SpriteLook(
        Color Color, SpriteDrawMode DrawMode, Facing Facing, bool FlipX, bool FlipY, bool Additive, Vector2 Size, Vector4 Region);

    /// <summary>
    /// The corners, pictures and tints of an entry, which differ between nearly any two that are not alike. Particles and the
    /// like are told apart by <see cref="Entry.Changing"/>, which the key leaves to the full comparison.
    /// </summary>
    static int KeyOf(in UiItem item) =>
        HashCode.Combine(item.A, item.C, item.Color, item.Sprite, item.Texture, item.Renderer, item.Clip);

    /// <summary>Entries with their keys.</summary>
    readonly ref struct Run(ReadOnlySpan<Entry> entries, ReadOnlySpan<int> keys)
    {
        public readonly ReadOnlySpan<Entry> Entries = entries;
        public readonly ReadOnlySpan<int> Keys = keys;

        public int Length => Entries.Length;

        public static bool Alike(in Run a, int i, in Run b, int j) => a.Keys[i] == b.Keys[j] && a.Entries[i].IsLike(b.Entries[j]);
    }

    /// <summary>A model's last pose, and its silhouette once it has kept it into another frame.</summary>
    sealed class Posed
    {
        public Mesh? Shape;

        /// <summary>The count of indices that it was worked out from: a shape let go of is built anew.</summary>
        public int Indices;

        public Matrix4x4 Pose;
        public Rect Bounds;

        /// <summary>The comparison in which the pose was first seen.</summary>
        public int Since;

        public Silhouette? Cells;
    }

    /// <summary>The entries that a canvas drew, from its first to the one after its last.</summary>
    readonly record struct Segment(Canvas Canvas, int Start, int End);

    /// <summary>The values of an appearance that decide how its entry is drawn.</summary>
    public readonly record struct Look(
        Shader Shader, bool Additive, Vector4 Tint, Vector4 Flash, Vector4 Effects, Vector3 Glow, Vector4 ClipSphere, Vector4 Portal,
        Matrix4x4 Squash, Matrix4x4 Recolor, float Scale, Texture? Texture, Vector4 TexturePlace)
    {
        public static Look Of(in Appearance look) => new(
            look.Shader, look.Additive, look.Tint, look.Flash, look.Effects, look.Glow, look.ClipSphere, look.Portal, look.Squash,
            look.Recolor, look.Scale, look.Texture, look.TexturePlace);
    }
}
