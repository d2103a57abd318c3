/*
 * Steers a shot at the closest enemy for a limited time. BulletMovement hands over to
 * BulletPathMover while that enemy lives and to BulletIdle otherwise, and looks for an enemy anew
 * when either returns. All three loops advance the same bulletTime, so changing between them does
 * not extend the flight; once it reaches timeToLive, the shot reports a miss and fizzles out.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>Weaves after the closest enemy until its time is up, and hovers with its nose up while there is none.</summary>
public class FollowTimedBulletComponent : BulletComponent
{
    const float Height = 1.25f;

    /// <summary>The weave fades out within this distance of the start and of the target.</summary>
    const float SwayLength = 1.5f;

    const float LookUpTime = 0.5f;
    const float LookUpPitch = -65;

    /// <summary>Authored, but the shot always weaves.</summary>
    public bool isDizzy;

    public float dizzyAmplitude = 1;

    /// <summary>In radians per second.</summary>
    public float dizzyFrequency = 1;

    /// <summary>In seconds.</summary>
    public float timeToLive = 5;

    public OnIdleAnim onIdle;
    float bulletTime;

    public enum OnIdleAnim
    {
        LookUp,
    }

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        Arm(owner, damage, index, start, direction);
        // A reused shot would otherwise start with its old time already spent.
        bulletTime = 0;
        b_position = start with { Y = Height };
        EnableVisuals();
        StartMoving();
    }

    public virtual void SetLiveTime(float time) => timeToLive = time;

    protected override IEnumerator BulletMovement()
    {
        var enemy = Battlefield.Units.getClosestEnemy(owner_unit);
        for (; bulletTime < timeToLive; bulletTime += Time.Delta)
        {
            yield return enemy != null && enemy.isAlive ? BulletPathMover(enemy) : BulletIdle();

            enemy = Battlefield.Units.getClosestEnemy(owner_unit);
            yield return null;
        }

        ReportMiss();
        Fizzle();
    }

    IEnumerator BulletPathMover(AUnit target)
    {
        for (; target.isAlive && bulletTime < timeToLive; bulletTime += Time.Delta)
        {
            var way = (target.position with { Y = Height }) - b_position;
            // The nearer end decides: 0.75 from the start and 4 from the target gives 0.75 / 1.5 =
            // 0.5, half the weave.
            float weight = Maths.Clamp01(Math.Min(way.Length(), Vector3.Distance(startpoint, b_position)) / SwayLength);
            var sideways = Vector3.Cross(way.Normalized, Vector3.Up);
            // The sum is not normalised, so the swing adds speed: at full weight, amplitude 1 and
            // a sine of 1, the shot moves at about 1.41 times its speed.
            var move = way.Normalized + sideways * (weight * dizzyAmplitude * MathF.Sin(Time.Now * dizzyFrequency));
            SceneObject.Forward = move;
            b_position += move * (speed * Time.Delta);
            yield return null;
        }
    }

    IEnumerator BulletIdle()
    {
        var idleSet = StartRoutine(OnIdleUp());
        for (AUnit? enemy = null; enemy == null && bulletTime < timeToLive; bulletTime += Time.Delta)
        {
            enemy = Battlefield.Units.getClosestEnemy(owner_unit);
            yield return null;
        }

        // The pitching runs beside this loop and, if left going, would fight the steering over the
        // rotation.
        StopRoutine(idleSet);
    }

    IEnumerator OnIdleUp()
    {
        var from = b_rotation;
        for (float time = 0; time < LookUpTime; time += Time.Delta)
        {
            b_rotation = Maths.Lerp(from, Quaternion.Euler(LookUpPitch, 0, 0), time / LookUpTime);
            yield return null;
        }
    }
}
