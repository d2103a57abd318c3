namespace Brindlewick.Battle.Projectiles;

/// <summary>A spinning blade that flies through walls and enemies to the point that it is given, and back to its owner.</summary>
public class ForthAndBackBulletComponent : ABullet
{
    const float Height = 1.5f;

    /// <summary>Seconds per unit of a leg's length, so more is slower.</summary>
    public float bulletSpeed = 1;

    /// <summary>The time that a tilt takes, as a share of a leg's.</summary>
    public float xAxisRotationDuration = 0.5f;

    /// <summary>In hundreds of degrees per second.</summary>
    public float surikenRotationSpeed = 0.5f;

    bool xRotatorStarted;

    protected override IEnumerator BulletMovement()
    {
        StartRoutine(Spinner());
        var forward = owner_unit.unitTransform.Forward;
        var from = (owner_unit.position with { Y = Height }) + forward * 0.5f;
        var far = (direction with { Y = Height }) + forward * 1.5f;
        SceneObject.LookAt(far);
        float distance = Vector3.Distance(from, far);
        float legTime = distance * bulletSpeed;

        xRotatorStarted = false;
        for (float time = 0; time < legTime; time += Time.Delta)
        {
            b_position = Maths.Lerp(from, far, time / legTime);
            TiltOnce(time / legTime > 0.1f, distance, 90);
            yield return null;
        }

        xRotatorStarted = false;
        for (float time = 0; time < legTime; time += Time.Delta)
        {
            var hand = (owner_unit.position with { Y = Height }) + (far - owner_unit.position).Normalized;
            b_position = Maths.Lerp(far, hand, time / legTime);
            TiltOnce(time / legTime > 0.5f, distance, -90);
            yield return null;
        }

        DestroyBullet(false);
    }

    void TiltOnce(bool due, float distance, float degrees)
    {
        if (!due || xRotatorStarted)
            return;

        xRotatorStarted = true;
        StartRoutine(Rotator(distance, SceneObject.LocalEulerAngles.X + degrees));
    }

    IEnumerator Rotator(float distance, float targetRot)
    {
        float from = SceneObject.LocalEulerAngles.X;
        float lasting = distance * xAxisRotationDuration * bulletSpeed;
        for (float time = 0; time < lasting; time += Time.Delta)
        {
            SceneObject.LocalEulerAngles = SceneObject.LocalEulerAngles with { X = Maths.Lerp(from, targetRot, time / lasting) };
            yield return null;
        }
    }

    IEnumerator Spinner()
    {
        for (float step = 0; ; step += Time.Delta * 100)
        {
            SceneObject.LocalEulerAngles = SceneObject.LocalEulerAngles with { Z = step * surikenRotationSpeed };
            yield return null;
        }
    }
}
