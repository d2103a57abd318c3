namespace Brindlewick.Engine;

/// <summary>An orthographic view along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>
    /// How far the view reaches, in world units. It reaches as far behind, so no height of the camera cuts off a tall model.
    /// </summary>
    public const float Reach = 100;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize = 13;

    public Color BackgroundColor = new(0.07f, 0.31f, 0.49f, 1);

    /// <summary>One bit for each object layer that is drawn.</summary>
    public int CullingMask = ~0;

    /// <summary>Where <see cref="Render()"/> draws.</summary>
    public RenderTexture? TargetTexture;

    /// <summary>The camera whose view fills the screen: the last one enabled.</summary>
    public static Camera? Main => Graphics.State.Cameras is [.., var last] ? last : null;

    public float Aspect => Screen.Aspect;

    /// <summary>From the world to the camera's own axes.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-SceneObject.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(SceneObject.Rotation));

    public Vector2 ViewSize => new Vector2(Aspect, 1) * (2 * OrthographicSize);

    /// <summary>x and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) =>
        Vector3.Transform(point, View) / new Vector3(ViewSize, 1) + new Vector3(0.5f, 0.5f, 0);

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Screen.Size, 1);

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        SceneObject.Position + Vector3.Transform((point - new Vector3(0.5f, 0.5f, 0)) * new Vector3(ViewSize, 1), SceneObject.Rotation);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(Screen.Size, 1));

    /// <summary>Draws the present view once into <see cref="TargetTexture"/>.</summary>
    public void Render()
    {
        if (TargetTexture != null)
            Render(TargetTexture);
    }

    /// <summary>Draws the present view once into a texture, with the canvases on top if asked.</summary>
    public void Render(RenderTexture target, bool withInterface = false)
    {
        target.Clear(BackgroundColor);
        Graphics.Device?.Render(this, target, withInterface);
    }

    protected override void OnEnabled() => Graphics.State.Cameras.Add(this);

    protected override void OnDisabled() => Graphics.State.Cameras.Remove(this);
}
