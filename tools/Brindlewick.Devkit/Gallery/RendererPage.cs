/*
 * Sets up a bare stage with a row-by-row display of materials, each shown on a model and on a
 * decal, and photographs it directly or as a blurred backdrop. Looks pairs a name with a function
 * that makes the material for a position. Arrange walks that table, builds the stands, labels and
 * a few effects, and returns the camera. ShowMaterials needs only the arrangement, while ShowBlur
 * uses the camera to draw it into a texture first.
 */
namespace Brindlewick.Devkit;

/// <summary>What materials can do to a model and to a sprite, and the passes that draw into textures.</summary>
public sealed class RendererPage : IGalleryPage
{
    const int Columns = 4;
    const float Spacing = 3;

    /// <summary>
    /// The functions take a position because the portal and sphere looks depend on where the object
    /// stands; the others ignore it. Materials are made on each call, not when the table is
    /// initialised.
    /// </summary>
    static readonly (string Name, Func<Vector3, Material> Make)[] Looks =
    [
        ("plain", _ => new Material("plain")),
        ("hit", _ => Hit()),
        ("dissolve", _ => Half(MaterialEffect.Dissolve)),
        ("fade", _ => Half(MaterialEffect.Fade)),
        ("flash", _ => Half(MaterialEffect.Flash)),
        ("char", _ => Half(MaterialEffect.Char)),
        ("conceal", _ => Half(MaterialEffect.Conceal)),
        ("shine", _ => Half(MaterialEffect.Shine)),
        ("tint", _ => new Material("tint") { Color = Color.Hex(0x80FF80) }),
        ("additive", _ => new Material("additive") { Additive = true }),
        ("portal", at => With(new Material("portal"), ShaderProperty.PortalZCoord, at.Z + 0.4f)),
        ("sphere", Clipped),
    ];

    public IEnumerable<GalleryEntry> Entries => [new("renderer/materials", ShowMaterials), new("renderer/blur", ShowBlur)];

    static Model Dummy => Model.Of("Dummy", model =>
    {
        model.Ball(new Vector3(0, 0.5f, 0), 0.5, 0x4F6BF0).Gloss();
        model.Eyes(new Vector3(0.19f, 0.62f, 0.41f), 0.14, 0.5);
        model.Cone(new Vector3(0, 0.9f, 0), new Vector3(0, 1.4f, 0), 0.2, 0xFFC23D);
    });

    static void ShowMaterials(Studio studio)
    {
        Arrange(studio);
        studio.Snap(afterFrames: 12);
    }

    static void ShowBlur(Studio studio)
    {
        var camera = Arrange(studio);
        var source = new RenderTexture(Screen.Width / 3, Screen.Height / 3);
        var goal = new RenderTexture(source.Width, source.Height);
        var blur = new Material("blur", Shader.Blur);
        camera.Render(source);
        // Each pass reads source and writes goal, then the two swap, so the next pass blurs the
        // newest result. After the last swap source holds the finished picture, whatever the
        // number of passes.
        for (int pass = 1; pass <= 5; pass++)
        {
            Graphics.Blit(source, goal, With(blur, ShaderProperty.TSize, pass));
            (source, goal) = (goal, source);
        }

        // This canvas is made after the camera has drawn, so the panel and its model stay out of
        // the blurred texture.
        var canvas = Canvas.Create("Canvas");
        canvas.AddGroup("Backdrop", Place.Fill()).SceneObject.Add<RawImage>().Texture = source;
        canvas.AddPanel(Place.Sized(600, 700)).AddModel(Dummy, Place.Sized(400));
        studio.Snap();
    }

    static Camera Arrange(Studio studio)
    {
        studio.Stage();
        var camera = studio.AddCamera(new Vector3(4.5f, 0, -10));
        camera.BackgroundColor = Color.Hex(0x52B1B3);
        var canvas = Canvas.Create("Names");
        foreach (var (index, (name, make)) in Looks.Index())
        {
            // Four stands to a row, 3 apart in x and 7.2 in z: index 5 lands at x 3, z -7.2. The
            // camera's x of 4.5 is the middle of a row.
            var stand = new SceneObject(name) { Position = new Vector3(index % Columns, 0, index / Columns * -2.4f) * Spacing };
            var material = make(stand.Position);
            stand.Add<BlobShadow>();
            Dummy.Create(stand, ModelStyle.Enemy).EulerAngles = new Vector3(0, 190, 0);
            stand.GetAllInChildren<MeshRenderer>().ForEach(part => part.Material = material);

            var decal = new SceneObject("Decal", stand) { LocalPosition = new Vector3(0, 0, -2) };
            // The decal gets a material of its own, made for its own position. For the portal at z
            // -14.4 the coordinate is -14.0 on the model and -16.0 on the decal.
            Fx.Decal(decal, FxSprites.Warning, 2).Material = make(decal.Position);

            // Subtracting half the screen turns a screen point into an offset from the centre,
            // which Place.At is given here.
            var label = camera.WorldToScreenPoint(decal.Position - Vector3.UnitZ * 1.6f).AsVector2() - Screen.Size / 2;
            canvas.AddLabel(name, Place.At(label.X, label.Y, 240, 60), 36);
        }

        Fx.Explosion(new SceneObject("Explosion") { Position = new Vector3(1, 0.5f, -22) });
        Fx.Flames(new SceneObject("Flames") { Position = new Vector3(4, 0, -22) });
        Fx.Beam(new SceneObject("Beam")).SetPositions([new Vector3(6, 0.5f, -23), new Vector3(10, 0.5f, -21)]);
        return camera;
    }

    /// <summary>
    /// Changes the given material and returns the same one, which lets the blur passes reuse a
    /// single material.
    /// </summary>
    static Material With(Material material, int property, float value)
    {
        material.SetFloat(property, value);
        return material;
    }

    /// <summary>
    /// The first With ties the effect to the _Progress property, and the second sets that property
    /// halfway.
    /// </summary>
    static Material Half(MaterialEffect effect) =>
        With(new Material("half").With("_Progress", effect), ShaderProperty.Id("_Progress"), 0.5f);

    static Material Hit()
    {
        var material = new Material("hit", Shader.Hit);
        material.SetMatrix(ShaderProperty.ScaleMatrix, Matrix4x4.CreateScale(0.8f, 1.2f, 1));
        return material;
    }

    /// <summary>
    /// The sphere's centre lies half a unit to the side, so with radius 1 it spans x from -0.5 to
    /// 1.5 around the object.
    /// </summary>
    static Material Clipped(Vector3 at)
    {
        var material = With(new Material("sphere"), ShaderProperty.ClipRadius, 1);
        material.SetVector(ShaderProperty.ClipOrigin, at + Vector3.UnitX * 0.5f);
        return material;
    }
}
