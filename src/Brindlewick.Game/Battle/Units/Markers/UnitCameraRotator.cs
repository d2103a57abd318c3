namespace Brindlewick.Battle.Units;

/// <summary>Keeps parts of a model turned to the camera, whichever way the unit faces.</summary>
[NamedOnly("No scene or template of the game places it.")]
public class UnitCameraRotator : Component
{
    static readonly Vector3 TowardsCamera = new(-25, 180, 0);

    public Vector3 angleToCamera;
    public List<SceneObject> rotatableObjects = [];

    protected override void OnLateFrame()
    {
        foreach (var part in rotatableObjects)
            part.EulerAngles = TowardsCamera;
    }
}
