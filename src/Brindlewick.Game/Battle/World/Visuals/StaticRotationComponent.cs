namespace Brindlewick.Battle.World;

/// <summary>Holds an object at fixed angles, whatever else turns it.</summary>
[NamedOnly("No scene or template of the game places it.")]
public sealed class StaticRotationComponent : Component
{
    /// <summary>In degrees.</summary>
    public Vector3 rotation;

    public bool local;

    protected override void OnLateFrame()
    {
        if (local)
            SceneObject.LocalEulerAngles = rotation;
        else
            SceneObject.EulerAngles = rotation;
    }
}
