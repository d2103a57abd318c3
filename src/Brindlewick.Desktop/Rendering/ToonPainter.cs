using Silk.NET.OpenGL;

namespace Brindlewick.Desktop;

/// <summary>Draws the parts of models: two tones, rim, gloss and ink outline.</summary>
sealed class ToonPainter(GL gl, MeshStore meshes, FrameStats stats, Handover handover)
{
    /// <summary>The window size that outline widths are given for.</summary>
    static readonly Vector2 OutlineScreen = new(540, 1080);

    /// <summary>How far the outline is pushed back so that it never covers its own piece, in the model's units.</summary>
    const float OutlineDepth = 0.02f;

    readonly ShaderProgram plain = new(gl, "toon");
    readonly ShaderProgram withEffects = new(gl, "toon", ShaderProgram.WithEffects);

    /// <summary>
    /// The height in pixels of the frame that was last gathered for. It chooses the meshes of all that is drawn until the next
    /// gathering, into a render texture of another size too, as it chose the meshes that were built ahead.
    /// </summary>
    public int PixelHeight { get; set; }

    /// <param name="runs">The runs of the mesh's triangles to draw, as first index and count; all of them for none.</param>
    public void Draw(Mesh mesh, in Matrix4x4 toWorld, float outline, in Appearance look, in View view, List<(int First, int Count)>? runs = null)
    {
        if (!Matrix4x4.Invert(toWorld * view.ToView, out var fromView))
            return;

        var program = look.HasEffects ? withEffects : plain;
        float depthPush = OutlineDepth * toWorld.Y.AsVector3().Length() / view.Reach;
        program.Use();
        program.Set("toClip", toWorld * view.ToClip);
        program.Set("normalToView", Matrix4x4.Transpose(fromView));
        program.Set("outlinePush", new Vector3(new Vector2(2 * outline) / OutlineScreen, depthPush));
        program.Set("tint", look.Tint with { W = Math.Min(1, look.Tint.W) });
        program.Set("flash", look.Flash);
        program.Set("covering", look.Additive ? 0f : 1f);
        if (program == withEffects)
        {
            program.Set("toWorld", toWorld);
            program.Set("recolor", look.Recolor);
            look.SetEffects(program);
        }

        gl.SetDepth(look.Additive ? DepthMode.Test : DepthMode.TestAndWrite);
        gl.Switch(EnableCap.Blend, look.Additive || look.Tint.W < 1);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(toWorld.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        var shown = mesh.For(PixelHeight);
        int indices = meshes.Draw(shown, runs);
        stats.Count(indices);
        handover.Drew(indices);
    }
}
