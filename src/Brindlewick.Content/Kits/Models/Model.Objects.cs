using System.Collections.Concurrent;

namespace Brindlewick.Content;

// From pieces to scene objects.
public abstract partial class Model
{
    const double HaloStrength = .8;

    /// <summary>Of the detail, for a window at most half the screen's height: see <see cref="Mesh.Smaller"/>.</summary>
    const double SmallDetail = .7;

    readonly ConcurrentDictionary<(ModelPart? Part, double Detail), Mesh> meshes = new();

    /// <summary>
    /// Makes the model's objects under <paramref name="parent"/>, or as a template without one: a scaled root, and under it an object
    /// for each part, which <see cref="SceneObject.Find"/> finds by name. Triangles are made only when a window draws them.
    /// </summary>
    public SceneObject Create(SceneObject? parent = null, ModelStyle? style = null)
    {
        style ??= ModelStyle.Prop;
        var root = parent is null ? SceneObject.NewTemplate(Name) : new SceneObject(Name, parent);
        root.LocalScale = V(style.Scale);
        if (style.Lean != 0)
            root.Add(new Figure { Lean = (float)style.Lean });

        var objects = new Dictionary<ModelPart, SceneObject>();
        foreach (var part in Parts)
        {
            var made = objects[part] = new SceneObject(part.Name, part.Parent is null ? root : objects[part.Parent]);
            made.LocalPosition = RestPositionOf(part);
            if (part.Pieces.Count > 0)
                made.Add(new MeshRenderer { Mesh = MeshOf(part, style.Detail), Outline = (float)style.Outline });
        }

        foreach (var (part, made) in objects)
        {
            foreach (var halo in part.Halos)
                Fx.Glow(made, halo.Radius, halo.Colour, HaloStrength).SceneObject.LocalPosition = halo.Position - part.Pivot;
        }

        return root;
    }

    /// <summary>
    /// Makes the triangles of every part as <see cref="Create"/> shows them in that style, which a window would otherwise make
    /// when it first draws them. On any thread: a failure is kept, and comes again where the part is drawn.
    /// </summary>
    /// <param name="pixelHeight">Of the pictures that they will be drawn in, which chooses between a mesh and its stand-in.</param>
    public void Prepare(ModelStyle? style = null, int pixelHeight = Screen.Height)
    {
        double detail = (style ?? ModelStyle.Prop).Detail;
        foreach (var part in Parts)
        {
            if (part.Pieces.Count > 0)
                _ = MeshOf(part, detail).For(pixelHeight).Data;
        }
    }

    /// <summary>All parts at rest as one mesh, for things that never move a limb.</summary>
    public Mesh ToMesh(double detail = 1) => MeshOf(null, detail);

    /// <summary>The triangles of <see cref="ToMesh"/> for a picture, which needs them once: they are not kept.</summary>
    internal BakedMesh Bake(double detail = 1) => Baker.BakeAside(Parts.SelectMany(part => part.Pieces), Vector3.Zero, detail);

    internal Vector3 RestPositionOf(ModelPart part) => part.Parent is null ? V(0, Hover, 0) : part.Pivot - part.Parent.Pivot;

    Mesh MeshOf(ModelPart? part, double detail) => meshes.GetOrAdd((part, detail), _ =>
    {
        var pieces = part?.Pieces ?? Parts.SelectMany(each => each.Pieces);
        var origin = part?.Pivot ?? Vector3.Zero;
        var bounds = ExtentOf(pieces).Transformed(Matrix4x4.CreateTranslation(-origin));
        string name = part is null ? Name : $"{Name} {part.Name}";
        return new Mesh(name, bounds, () => Baker.Bake(pieces, origin, detail))
        {
            Smaller = new Mesh(name, bounds, () => Baker.Bake(pieces, origin, detail * SmallDetail)),
        };
    });
}
