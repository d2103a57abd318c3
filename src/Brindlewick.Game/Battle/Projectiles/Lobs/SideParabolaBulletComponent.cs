namespace Brindlewick.Battle.Projectiles;

/// <summary>Curves sideways through its aim, and sweeps on until it hits or leaves the room.</summary>
public class SideParabolaBulletComponent : ParabolaBulletComponent
{
    public Side offsetSide;

    /// <summary>The control point's shift per unit of distance.</summary>
    public float offsetPowerMult;

    /// <summary>Seconds per unit of distance to the aim.</summary>
    public float _timeToFly;

    /// <summary>As the target sees it: LEFT bends to the owner's right.</summary>
    public enum Side
    {
        RIGHT,
        LEFT,
    }

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        (this.start, end) = (start, finish);
        var shift = owner.unitTransform.Right * (Vector3.Distance(start, finish) * offsetPowerMult);
        mid = Maths.Lerp(start, finish, 0.5f) + (offsetSide == Side.LEFT ? shift : -shift);
        Arm(owner, damage, index, start, Vector3.Zero);
        b_position = start;
        ShowChildren();
        StartMoving();
    }

    public override void DestroyBullet(bool force) => Retire(force);

    protected override IEnumerator BulletMovement()
    {
        float lasting = _timeToFly * Vector3.Distance(start, end);
        var map = Battlefield.Map;
        for (float time = 0; lasting > 0; time += Time.Delta)
        {
            float t = time / lasting;
            b_position = Maths.LerpUnclamped(Maths.LerpUnclamped(start, mid, t), Maths.LerpUnclamped(mid, end, t), t);
            if (!map.IsInsideMap(b_position, 0, 0))
                break;

            yield return null;
        }

        Fizzle();
    }

    protected override void OnHit(AUnit? unitHit) => HitAndEnd(unitHit);
}
