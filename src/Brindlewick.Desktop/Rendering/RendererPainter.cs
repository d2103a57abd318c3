namespace Brindlewick.Desktop;

/// <summary>Draws any renderer, in the world or in a window, leaning and squashed as its figure is.</summary>
sealed class RendererPainter(QuadBatch batch, ToonPainter toon, FlatPainter flat)
{
    readonly PropertyBlock scratch = new();

    public static bool IsModel(Renderer renderer) => renderer is MeshRenderer && renderer.Material?.Shader != Shader.Unlit;

    /// <summary>Particles and trails are only worked out when they are about to be drawn.</summary>
    public static void CatchUp(Renderer renderer)
    {
        (renderer as ParticleEmitter)?.CatchUp();
        (renderer as TrailRenderer)?.CatchUp();
    }

    /// <summary>Whether a model hides all that is behind it, and so can be drawn in any order.</summary>
    public bool IsSolid(Renderer renderer) => IsModel(renderer) && Appearance.Of(renderer, scratch) is { Additive: false, Tint.W: >= 1 };

    /// <param name="runs">Of a model's triangles, the runs to draw, as first index and count; all of them for none.</param>
    public void Draw(Renderer renderer, Color tint, List<(int First, int Count)>? runs = null)
    {
        var look = Appearance.Of(renderer, scratch);
        look.Tint *= tint.ToVector4();
        if (look.IsInvisible)
            return;

        var toWorld = Pose(renderer, look, batch.View.IsCanvas);
        if (!IsModel(renderer))
        {
            flat.Draw(renderer, toWorld, look);
        }
        else if (renderer is MeshRenderer { Mesh: { } mesh } part)
        {
            batch.Flush();
            toon.Draw(mesh, toWorld, part.Outline, look, batch.View, runs);
        }
    }

    /// <summary>Where a renderer is drawn, leaning and squashed; on a canvas it stands upright.</summary>
    public static Matrix4x4 Pose(Renderer renderer, in Appearance look, bool onCanvas)
    {
        var toWorld = renderer.SceneObject.Matrix;
        toWorld.M42 += look.Values?.GetFloat(ShaderProperty.GroundOffset) ?? 0;
        if (look.Scale != 1)
            toWorld = Matrix4x4.CreateScale(look.Scale) * toWorld;

        bool isUpright = renderer.SortingLayer >= SortingLayer.Default;
        var figure = isUpright ? renderer.Figure : null;
        if (figure == null && look.Squash.IsIdentity)
            return toWorld;

        var feet = (figure?.SceneObject ?? renderer.SceneObject).Position;
        var lean = Matrix4x4.CreateRotationX(onCanvas ? 0 : float.DegreesToRadians(figure?.Lean ?? 0));
        toWorld.Translation -= feet;
        toWorld *= look.Squash * lean;
        toWorld.Translation += feet;
        return toWorld;
    }
}
