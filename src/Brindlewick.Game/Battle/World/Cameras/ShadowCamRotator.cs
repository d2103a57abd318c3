namespace Brindlewick.Battle.World;

/// <summary>Pins an object's rotation in the world, whatever its parent does.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class ShadowCamRotator : Component
{
    /// <summary>In degrees.</summary>
    public Vector3 Angle;

    protected override void OnLateFrame() => SceneObject.EulerAngles = Angle;
}
