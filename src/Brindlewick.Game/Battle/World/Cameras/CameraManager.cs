/*
 * Gives battle code one place to reach the tagged main camera and steer it. Reset finds the camera
 * object and caches its components; the setters and SetCameraLimits pass straight on to the cached
 * CameraController, so they need a Reset that found one.
 */
namespace Brindlewick.Battle.World;

/// <summary>The way to the battle's camera.</summary>
public sealed class CameraManager : ASingleton<CameraManager>
{
    public Camera camRef = null!;
    public Camera? camRBlur;
    public SceneObject camTrans = null!;
    public CameraController cameraController = null!;
    public CameraBlurController cameraBlurController = null!;

    public SceneObject TargetTransform
    {
        set => cameraController.SetTarget(value);
    }

    /// <summary>The width of the room to show, in cells.</summary>
    public float CameraWidth
    {
        set => cameraController.SetSize(value);
    }

    public void SetCameraLimits(float start, float end) => cameraController.SetMapLimits(start, end);

    public override void Reset()
    {
        // Without an object under this tag, the lookups below give null rather than throw.
        camTrans = Scenes.FindByTag("MainCamera")!;
        camRef = camTrans?.Get<Camera>()!;
        cameraController = camTrans?.Get<CameraController>()!;
        cameraBlurController = camTrans?.Get<CameraBlurController>()!;
    }
}
