namespace Brindlewick.Devkit;

/// <summary>
/// A creature that shows the battle camera mostly the colour of a floor of its world melts into that floor. Each look of a world's
/// rooms counts, since the later rooms have floors of their own.
/// </summary>
public sealed class CreaturesStandOutFromTheFloor : RuleForEach<WorldInfo>
{
    /// <summary>Colours nearer than this are alike, with red, green and blue each running from 0 to 1.</summary>
    public const float Alike = .15f;

    /// <summary>The largest share of what is seen of a creature that may be alike to the floor.</summary>
    public const float LargestAlikeShare = .4f;

    /// <summary>Cells of floor painted to be measured: a usual room.</summary>
    const int FloorWidth = 11, FloorLength = 15;

    /// <summary>Towards the battle camera, which looks 54° down.</summary>
    static readonly Vector3 Viewer = Vector3.Normalize(new Vector3(0, float.SinPi(54f / 180), -float.CosPi(54f / 180)));

    protected override IEnumerable<string> Mistakes(WorldInfo world)
    {
        var floors = (world.VisualsSingleGate?.visualList ?? []).Where(look => look.FloorPicture != null)
            .Select(look => (look.Name, Colour: FloorColour(look.FloorPicture!(FloorWidth, FloorLength).Texture))).ToList();
        foreach (var creature in world.EnemyList.Where(list => list.IsUnitSpawner).SelectMany(Catalogue.TemplatesOf).Distinct())
        {
            foreach (var (name, colour) in floors)
            {
                float share = ShareAlike(creature, colour);
                if (share > LargestAlikeShare)
                    yield return $"{creature.Name} melts into the floor of {name}: {share:P0} of it has the floor's colour";
            }
        }
    }

    /// <summary>The share of what the camera sees of a creature, by area in the picture, whose own colour is alike to that one.</summary>
    public static float ShareAlike(SceneObject creature, Vector3 colour)
    {
        float alike = 0, seen = 0;
        foreach (var mesh in creature.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh))
        {
            if (mesh == null)
                continue;

            var (corners, triangles) = (mesh.Data.Vertices, mesh.Data.Indices);
            for (int i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
                float area = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), Viewer);
                if (a.Outline > 0 || area <= 0)
                    continue;

                seen += area;
                if (Vector3.Distance((ColourOf(a) + ColourOf(b) + ColourOf(c)) / 3, colour) < Alike)
                    alike += area;
            }
        }

        return seen > 0 ? alike / seen : 0;
    }

    /// <summary>The mean colour of the middle of a floor, away from its edges.</summary>
    public static Vector3 FloorColour(Texture floor)
    {
        var sum = Vector3.Zero;
        int count = 0;
        for (int y = floor.Height / 4; y < floor.Height * 3 / 4; y += 2)
        {
            for (int x = floor.Width / 4; x < floor.Width * 3 / 4; x += 2)
            {
                var pixel = floor.GetPixel(x, y);
                sum += new Vector3(pixel.R, pixel.G, pixel.B);
                count++;
            }
        }

        return sum / count;
    }

    static Vector3 ColourOf(Vertex corner)
    {
        uint packed = corner.PackedColor;
        var colour = Premultiplied.ToColor(new Vector4(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, packed >> 24) / byte.MaxValue);
        return new Vector3(colour.R, colour.G, colour.B);
    }
}
