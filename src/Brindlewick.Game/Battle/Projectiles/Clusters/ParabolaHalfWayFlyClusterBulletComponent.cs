namespace Brindlewick.Battle.Projectiles;

/// <summary>A lob that comes down short of its aim and, however it ends, bursts into a fan along the throw.</summary>
public class ParabolaHalfWayFlyClusterBulletComponent : ALobBullet
{
    const float FireEffectTime = 1;

    /// <summary>The share of the way at which it comes down.</summary>
    public float bulletFlightDistShift = 0.5f;

    public bool playOnFireEffect;
    public SceneObject onFireEffect = null!;
    public SceneObject clusterBullet = null!;
    public int clusterCount;

    /// <summary>The fan's full opening, in degrees.</summary>
    public float angleSpred;

    /// <summary>Come down to the floor, and start the fan at the height of shots.</summary>
    public bool finishPointOnGround = true;

    Vector3 _direction;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        var landing = Maths.Lerp(start, finish, bulletFlightDistShift);
        PlanArc(start, finishPointOnGround ? landing with { Y = Ground } : landing, 0.5f);
        _direction = (finish - start).Normalized;
        Raise(owner, damage, index, finish);
        StartMoving();
        ListenForNewMap();
        if (playOnFireEffect)
            BUtils.PlayVFX(onFireEffect, start, FireEffectTime);
    }

    public override void DestroyBullet(bool force)
    {
        var origin = finishPointOnGround ? Battlefield.AtShotHeight(b_position) : b_position;
        BUtils.a_ConeBulletsAttack(owner_unit, target_unit, clusterBullet, origin, _direction, angleSpred, clusterCount, damage, 1, false);
        RestoreMesh();
        ReleaseHighlight();
        base.DestroyBullet(force);
    }
}
