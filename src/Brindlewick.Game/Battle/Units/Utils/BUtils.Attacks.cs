namespace Brindlewick.Battle.Units;

// Single shots, fans, rings, blasts and beams.
public static partial class BUtils
{
    /// <summary>Fires one shot without telling the owner's skills.</summary>
    public static ABullet a_InitSimpleBullet(
        SceneObject bullet, AUnit owner, float damage, int index, Vector3 originPos, Vector3 targDirOrPos, int ricochets,
        bool onGroundOffset)
    {
        var shot = Battlefield.Pool.GetOrCreateObject<ABullet>(bullet);
        shot.Init(owner, damage, index, onGroundOffset ? Battlefield.AtShotHeight(originPos) : originPos, targDirOrPos, ricochets);
        return shot;
    }

    /// <summary>An even fan from one edge of the cone to the other; a single shot flies along the first edge.</summary>
    public static void a_ConeBulletsAttack(
        AUnit owner, AUnit? target, SceneObject bullet, Vector3 startPos, Vector3 forvardDirection,
        float angleSpred, int bulletsCount, float damage, int ricoshets, bool onGroundOffset)
    {
        float step = angleSpred / Math.Max(bulletsCount - 1, 1);
        for (int i = 0; i < bulletsCount; i++)
        {
            var direction = Turned(forvardDirection, step * i - angleSpred / 2);
            a_InitSimpleBullet(bullet, owner, damage, 0, startPos, direction, ricoshets, onGroundOffset);
            owner.skills.OnShoot(target, damage, 0, startPos, direction, 1);
        }
    }

    /// <summary>A ring in steps of whole degrees, so a count that does not divide 360 leaves one wider gap.</summary>
    public static void a_CircleBulletsAttack(
        AUnit owner, SceneObject bullet, int bulletsCount, float damage, Vector3 initPos, bool setOnGroundOffset)
    {
        var first = Rng.OnUnitCircle.OnFloor;
        for (int i = 0; i < bulletsCount; i++)
            a_InitSimpleBullet(bullet, owner, damage, 0, initPos, Turned(first, 360 / bulletsCount * i), 1, setOnGroundOffset);
    }

    /// <summary>Hurts every enemy around a point. The owner's skills hear of no hit.</summary>
    public static void a_MassAttack(AUnit owner, Vector3 origin, float range, float damage, DamageType type, DmgSource source)
    {
        foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner, range, origin))
        {
            if (enemy.isAlive)
                enemy.TakeDamage(owner, damage, type, source);
        }
    }

    /// <summary>One pulse of a beam: hurts the enemy that it meets and draws the line up to there.</summary>
    public static void a_RaycastLineRendAndTryAttack(
        AUnit owner, LineRenderer laser, SceneObject impactVFXtrans, Vector3 origin, Vector3 direction,
        int layerMask, float damage, DamageType dmgType, DmgSource dmgSource)
    {
        if (!Physics.Raycast(origin, direction, out var hit, ABullet.rayLength, layerMask))
            return;

        if (hit.Collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam == owner.enemyTeam)
            unit.TakeDamage(owner, damage, dmgType, dmgSource);

        laser.SetPosition(0, origin);
        laser.SetPosition(1, hit.Point);
        impactVFXtrans.Position = hit.Point;
    }
}
