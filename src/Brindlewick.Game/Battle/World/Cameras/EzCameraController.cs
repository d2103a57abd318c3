namespace Brindlewick.Battle.World;

/// <summary>A plain follower for other cameras, which hangs in front of its target.</summary>
[NamedOnly("CameraController follows the hero in battle.")]
public sealed class EzCameraController : Component
{
    /// <summary>Share of the remaining way covered per second.</summary>
    public float focusSpeed = 1;

    public float distance = 3;
    public float height = 3;
    public SceneObject? target;

    protected override void OnLateFrame()
    {
        if (target != null)
            SceneObject.Position += (target.Position + new Vector3(0, height, distance) - SceneObject.Position) * (Time.Delta * focusSpeed);
    }
}
