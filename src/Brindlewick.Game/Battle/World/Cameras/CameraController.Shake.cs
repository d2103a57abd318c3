/*
 * Shakes the view with a routine that changes the camera's size and yaw in small steps, one a
 * frame, and then restores both.
 */
namespace Brindlewick.Battle.World;

public sealed partial class CameraController
{
    const int ShakeFrames = 3;
    /// <summary>
    /// Split over the frames of a phase, so one phase changes the size by 0.2 in all.
    /// </summary>
    const float ShakeSizeStep = 0.2f / ShakeFrames;
    const float ShakeYawStep = 0.5f / ShakeFrames;

    Routine? shakeRoutine;

    /// <summary>A jolt of twelve frames: in, aside, back and out. Ignored while one runs.</summary>
    public void Shake()
    {
        if (shakeRoutine is not { IsRunning: true })
            shakeRoutine = StartRoutine(Jolt());
    }

    IEnumerator Jolt()
    {
        // Read before the first step; a second jolt begun midway would take a shaken view for the
        // resting one.
        var restSize = cam.OrthographicSize;
        var restRotation = rotation;
        for (var frame = 0; frame < 4 * ShakeFrames; frame++)
        {
            // Whole division gives the phase: frames 0 to 2 are phase 0, frames 9 to 11 the last.
            switch (frame / ShakeFrames)
            {
                case 0:
                    cam.OrthographicSize -= ShakeSizeStep;
                    break;
                case 1:
                    SceneObject.LocalEulerAngles += Vector3.UnitY * ShakeYawStep;
                    break;
                case 2:
                    SceneObject.LocalEulerAngles -= Vector3.UnitY * ShakeYawStep;
                    break;
                default:
                    SceneObject.Rotation = restRotation;
                    cam.OrthographicSize += ShakeSizeStep;
                    break;
            }

            yield return null;
        }

        // Removes the rounding error that the added and subtracted steps may leave.
        cam.OrthographicSize = restSize;
    }
}
