namespace Brindlewick.Battle.Projectiles;

/// <summary>Circles a centre that flies from wall to wall above it. Hits do not end it.</summary>
public class SpiralBulletComponent : ABullet
{
    const float CentreHeight = 3;
    const float Drop = 2;

    /// <summary>Of the ellipse, along the world's x and z.</summary>
    public Vector3 Radii = new(2, 0, 3);

    /// <summary>Authored, but without effect.</summary>
    public Vector2 LinearVelocity = new(0.5f, 0);

    /// <summary>Their product is the turn in radians per second.</summary>
    public float AngularVelocity = 1, TimeScale = 2;

    /// <summary>Where on the ellipse the shot starts, in radians.</summary>
    public float angleOffset;

    float m_Time;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets) =>
        base.Init(owner, damage, index, start with { Y = CentreHeight }, direction with { Y = CentreHeight }, ricochets);

    public void SetOffset(float offset) => angleOffset = offset;

    protected override IEnumerator BulletMovement()
    {
        m_Time = 0;
        while (pathStage < totalDist)
        {
            var (sin, cos) = MathF.SinCos(AngularVelocity * m_Time + angleOffset);
            b_position = AdvanceAlongPath() + new Vector3(cos * Radii.X, -Drop, sin * Radii.Z);
            m_Time += TimeScale * Time.Delta;
            yield return null;
        }

        FinishPath(burst: false);
    }
}
