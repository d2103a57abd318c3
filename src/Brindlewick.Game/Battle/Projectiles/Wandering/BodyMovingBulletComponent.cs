namespace Brindlewick.Battle.Projectiles;

/// <summary>A glowworm. Three movers push it along, up and down, and from side to side until it leaves the room.</summary>
public class BodyMovingBulletComponent : BulletComponent
{
    const float ClimbRate = 1.5f;

    /// <summary>Authored, but without effect.</summary>
    public SceneObject? particles;

    /// <summary>The sideways wave's top speed, in units per second.</summary>
    public float amplitude = 1;

    /// <summary>The sideways wave's frequency, in radians per second at most.</summary>
    public float sicleSpeed = 1;

    /// <summary>How far it rises above its start.</summary>
    public float parabolaAddHight;

    readonly Routine?[] coroutsArr = new Routine?[3];

    bool IsInRoom => Battlefield.Map.IsInsideMap(b_position, 0, 0);

    protected override IEnumerator BulletMovement() => GlowwormAttackBulletMover();

    IEnumerator GlowwormAttackBulletMover()
    {
        // Rooms lie far up the z axis, so this faces backwards, and moving against the direction in local axes flies along it.
        b_position = startpoint;
        SceneObject.LookAt(direction);
        b_scale = new Vector3(Rng.Range(0.5f, 0.85f));
        coroutsArr[0] = StartRoutine(AxisXmover());
        coroutsArr[1] = StartRoutine(AxisYmover(b_position.Y + parabolaAddHight));
        coroutsArr[2] = StartRoutine(AxisZmover());
        do
        {
            yield return null;
        }
        while (Array.Exists(coroutsArr, static mover => mover is { IsRunning: true }));

        FinishPath(burst: false);
    }

    IEnumerator AxisXmover()
    {
        while (IsInRoom)
        {
            SceneObject.MoveLocal(-direction * (Time.Delta * speed));
            yield return null;
        }
    }

    IEnumerator AxisYmover(float neededHight)
    {
        float rise = speed * ClimbRate * (1 - b_position.Y / neededHight);
        while (IsInRoom && b_position.Y < neededHight)
        {
            SceneObject.MoveLocal(SceneObject.Up * (rise * Time.Delta));
            yield return null;
        }

        float fall = speed * ClimbRate * (1 - Battlefield.ShotHeight / b_position.Y);
        while (IsInRoom && b_position.Y > Battlefield.ShotHeight)
        {
            SceneObject.MoveLocal(-SceneObject.Up * (fall * Time.Delta));
            yield return null;
        }
    }

    IEnumerator AxisZmover()
    {
        float frequency = sicleSpeed * Rng.Range(0.7f, 1f);
        float phase = Rng.Value;
        for (float ramp = 0; IsInRoom; ramp += ramp < 1 ? Time.Delta : 0)
        {
            SceneObject.MoveLocal(SceneObject.Right * (MathF.Sin(phase + Time.Now * frequency) * amplitude * Time.Delta * ramp));
            yield return null;
        }
    }
}
