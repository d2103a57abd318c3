/*
 * Gathers shader values in one property block and hands that block to meshRenderer after each
 * change, so values set earlier stay in force beside the new one until ClearParams.
 */
namespace Brindlewick.Battle.World;

/// <summary>Sets shader values on one renderer.</summary>
public sealed class RendererPropsController : Component
{
    public Renderer meshRenderer = null!;

    readonly PropertyBlock mProp = new();

    public SceneObject render_transform => SceneObject;
    public Vector3 render_position { get => SceneObject.Position; set => SceneObject.Position = value; }

    /// <summary>
    /// Only empties the block; the next setter is what hands it to the renderer again.
    /// </summary>
    public void ClearParams() => mProp.Clear();

    public void SetFloatParam(int property, float value)
    {
        mProp.SetFloat(property, value);
        meshRenderer.SetPropertyBlock(mProp);
    }

    public void SetColorParam(int property, Color value)
    {
        mProp.SetColor(property, value);
        meshRenderer.SetPropertyBlock(mProp);
    }

    public void SetVectorParam(int property, Vector3 value)
    {
        // The fourth component is 1, so (2, 3, 4) goes out as (2, 3, 4, 1).
        mProp.SetVector(property, new Vector4(value, 1));
        meshRenderer.SetPropertyBlock(mProp);
    }

    // Three presets for trying an effect out.
    public void asdasdaasdsd() => Preview(0.25f);

    public void asdasd() => Preview(0.5f);

    public void asdasdasd() => Preview(0.75f);

    void Preview(float progress)
    {
        // Cleared first, so that Progress is the only value left in the block.
        ClearParams();
        SetFloatParam(Constants.ShadeVars.Progress, progress);
    }
}
