namespace Brindlewick.Battle.Projectiles;

/// <summary>The lob. It climbs long and drops steeply; its landing hurts within the owner's splash radius.</summary>
public class ParabolaBulletComponent : ALobBullet
{
    protected const float ApexShare = 0.9f;

    /// <summary>Take the marker back to the pool; else its owner must.</summary>
    public bool isDestroyHighlight = true;

    /// <param name="finish">The point to land under.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        PlanArc(start, finish with { Y = Ground }, ApexShare);
        Raise(owner, damage, index, finish);
        StartMoving();
        ListenForNewMap();
    }

    public override void DestroyBullet(bool force)
    {
        RestoreMesh();
        ReleaseHighlight(isDestroyHighlight);
        base.DestroyBullet(force);
    }

    /// <summary>The arc alone, without turning or swelling.</summary>
    protected IEnumerator PlainArc()
    {
        for (float progress = 0; progress < 1;)
        {
            progress = Advance();
            b_position = CurveAt(progress);
            yield return null;
        }
    }

    /// <summary>Lands and skips the die delay.</summary>
    protected void LandAndVanish(AUnit? on = null)
    {
        Land(on);
        ReturnToPool();
    }
}
