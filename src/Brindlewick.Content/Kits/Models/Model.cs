using System.Collections.Concurrent;

namespace Brindlewick.Content;

/// <summary>
/// A toy made of primitives. Derive, place pieces in <see cref="Build"/>, and fetch it with <see cref="Of{T}"/>.
/// A model stands on y = 0 and faces +z; one unit is one cell. All places are in the model's space, whatever part they belong to.
/// </summary>
public abstract partial class Model
{
    /// <summary>The part that holds all others, and which the stock clips squash, lift and tip.</summary>
    public const string BodyPart = "Body";

    static readonly ConcurrentDictionary<object, Model> Shared = new();

    readonly Lazy<List<ModelPart>> parts;
    readonly List<ModelPart> building = [];
    Matrix4x4 group = Matrix4x4.Identity;
    ModelPart? current;
    string suffix = "";

    protected Model()
    {
        parts = new Lazy<List<ModelPart>>(BuildParts);
    }

    public virtual string Name => GetType().Name;

    /// <summary>How far above the floor the body floats, in cells. A floating creature bobs instead of stepping.</summary>
    public virtual double Hover => 0;

    /// <summary>The body first, and every part after its parent.</summary>
    public IReadOnlyList<ModelPart> Parts => parts.Value;

    /// <summary>The box round the model at rest.</summary>
    public Bounds Extent => ExtentOf(Parts.SelectMany(part => part.Pieces));

    /// <summary>Variety that comes out the same at every build.</summary>
    public Scatter Vary { get; } = new();

    ModelPart Current => current ?? throw new InvalidOperationException($"Pieces can be added to {Name} only while it is being built.");

    /// <summary>The process's one copy of a model; one that a world's creature brought in lasts as long as its battles.</summary>
    public static T Of<T>() where T : Model, new() => (T)Shared.GetOrMake(typeof(T), _ => new T());

    /// <summary>The process's one copy of a variant, such as a recolouring. The key must say all that sets it apart.</summary>
    public static Model Of(string key, Func<Model> make) => Shared.GetOrMake(key, _ => make());

    /// <summary>A small model without a class of its own, cached by its name.</summary>
    public static Model Of(string name, Action<Model> build) => Shared.GetOrMake(name, _ => new Improvised(name, build));

    public ModelPart? Find(string name) => Parts.FirstOrDefault(part => part.Name == name);

    /// <summary>
    /// Gathers pieces into a part that turns on <paramref name="pivot"/>; parts nest. Each costs a draw call, so keep to about four.
    /// Inside <see cref="Mirror"/> the name gains "R" (+x) or "L", inside <see cref="Around"/> the copy's number.
    /// </summary>
    public ModelPart Part(string name, Vector3 pivot, Action pieces)
    {
        var outer = Current;
        var part = Point(name, pivot);
        current = part;
        pieces();
        current = outer;
        return part;
    }

    /// <summary>An empty, named place that follows the part it is in: a muzzle, a hand.</summary>
    public ModelPart Point(string name, Vector3 at)
    {
        name += suffix;
        if (building.Exists(part => part.Name == name))
            throw new ArgumentException($"{Name} has two parts named {name}.");

        var part = new ModelPart(name, Current, Vector3.Transform(at, group), group.GetDeterminant() < 0);
        building.Add(part);
        return part;
    }

    /// <summary>A soft light of that radius, which follows the part it is in.</summary>
    public void Halo(Vector3 at, double radius, int colour)
    {
        float scale = Vector3.TransformNormal(Vector3.UnitX, group).Length();
        Current.Halos.Add(new ModelHalo(Vector3.Transform(at, group), colour, (float)radius * scale));
    }

    /// <summary>Builds in a space that is moved, turned (degrees) and scaled.</summary>
    public void In(Vector3 at, Vector3 turn, double scale, Action pieces) => Within(Piece.Placement(at, turn, V(scale)), "", pieces);

    /// <summary>Builds once as written and once mirrored across x = 0.</summary>
    public void Mirror(Action pieces)
    {
        Within(Matrix4x4.Identity, "R", pieces);
        Within(Matrix4x4.CreateScale(-1, 1, 1), "L", pieces);
    }

    /// <summary>Builds only the mirror image.</summary>
    public void Flipped(Action pieces) => Within(Matrix4x4.CreateScale(-1, 1, 1), "", pieces);

    /// <summary>Builds a ring of copies about the y axis, the first turned by <paramref name="offset"/> degrees.</summary>
    public void Around(int count, Action<int> pieces, double offset = 0)
    {
        for (int index = 0; index < count; index++)
            Within(Piece.Placement(Vector3.Zero, V(0, offset + 360.0 * index / count, 0), Vector3.One), $"{index}", () => pieces(index));
    }

    /// <summary>Builds on the skin of an ellipsoid, with +z pointing outwards.</summary>
    public void On(Vector3 centre, Vector3 radii, double yaw, double up, Action pieces) =>
        In(centre + Dir(yaw, up) * radii, V(-up, yaw, 0), 1, pieces);

    /// <summary>Adds all of another model, at rest, to the present part: a prop in a scene, a rider on a mount.</summary>
    public void Include(Model other, Vector3 at, double yaw = 0, double scale = 1)
    {
        In(at, V(0, yaw, 0), scale, () =>
        {
            foreach (var part in other.Parts)
            {
                Current.Pieces.AddRange(part.Pieces.Select(piece => piece.CopyInto(group)));
                foreach (var halo in part.Halos)
                    Halo(halo.Position, halo.Radius, halo.Colour);
            }
        });
    }

    internal static Bounds ExtentOf(IEnumerable<Piece> pieces)
    {
        return pieces.Select(piece => piece.Extent).DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
    }

    /// <summary>Places the pieces. It runs once, and makes no triangles.</summary>
    protected abstract void Build();

    void Within(Matrix4x4 space, string nameSuffix, Action pieces)
    {
        var outer = (group, suffix);
        group = space * group;
        suffix += nameSuffix;
        pieces();
        (group, suffix) = outer;
    }

    List<ModelPart> BuildParts()
    {
        current = new ModelPart(BodyPart, null, Vector3.Zero, mirrored: false);
        building.Add(current);
        Build();
        current = null;
        return building;
    }

    sealed class Improvised(string name, Action<Model> build) : Model
    {
        public override string Name => name;

        protected override void Build() => build(this);
    }
}
