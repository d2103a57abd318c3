namespace Brindlewick.Battle.Projectiles;

/// <summary>A plain shot with a part that spins, or one that orbits it, or both.</summary>
public class BulletComponentBodySpinAroundAxis : BulletComponent
{
    public bool simpleRotation;
    public SceneObject bodyToRotateTransSimple = null!;

    /// <summary>In degrees per second.</summary>
    public float rotSpeedSimple;

    public Axis axisToRotateAroundSimple;

    public bool ratateArounPivot;
    public SceneObject bodyToRotateTrans = null!;

    /// <summary>In degrees per second.</summary>
    public float rotSpeed;

    /// <summary>How far the orbiting part is moved out from its authored place.</summary>
    public float offsetFromPivot;

    public Axis axisToRotateAround;

    (Vector3 Position, Quaternion Rotation)? authoredPose;

    /// <summary>The shot's right, up and forward at the launch.</summary>
    public enum Axis
    {
        x,
        y,
        z,
    }

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        base.Init(owner, damage, index, start, direction, ricochets);
        if (simpleRotation)
            StartRoutine(RotateBodySimple());

        if (ratateArounPivot)
            StartRoutine(RotateBodyAroundAxis());
    }

    Vector3 Along(Axis axis) => axis switch
    {
        Axis.x => SceneObject.Right,
        Axis.y => SceneObject.Up,
        _ => SceneObject.Forward,
    };

    IEnumerator RotateBodySimple()
    {
        var axis = Along(axisToRotateAroundSimple);
        var part = bodyToRotateTransSimple;
        while (true)
        {
            part.LocalRotation = Quaternion.Normalize(part.LocalRotation * Quaternion.AngleAxis(rotSpeedSimple * Time.Delta, axis));
            yield return null;
        }
    }

    IEnumerator RotateBodyAroundAxis()
    {
        var axis = Along(axisToRotateAround);
        var part = bodyToRotateTrans;
        (part.LocalPosition, part.LocalRotation) = authoredPose ??= (part.LocalPosition, part.LocalRotation);
        part.MoveLocal((axisToRotateAround == Axis.z ? Vector3.Up : Vector3.Forward) * offsetFromPivot);
        while (true)
        {
            part.RotateAround(b_position, axis, rotSpeed * Time.Delta);
            yield return null;
        }
    }
}
