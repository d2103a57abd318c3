namespace Brindlewick.Battle.Projectiles;

/// <summary>A bouncing lob that takes its ricochet count as its number of hops, and shows and sounds every bounce.</summary>
public abstract class ACustomFlipLob : ABouncingLob
{
    public SceneObject? mesh;
    public SceneObject? shadow;

    /// <summary>Hide the mesh and the shadow during the die delay.</summary>
    public bool disableMeshOnHit;

    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        flipCount = ricochets;
        base.Init(owner, damage, index, start, finish, ricochets);
    }

    /// <summary>Sets the seconds per unit of distance, for later throws too.</summary>
    public void SetCustomTimeToJumpCoef(float coef) => timeToFly = coef;

    public override void DestroyBullet(bool force)
    {
        if (disableMeshOnHit)
        {
            mesh?.SetActive(false);
            shadow?.SetActive(false);
        }

        Retire(force);
    }

    protected override void OnHit(AUnit? unitHit) => HitAndEnd(unitHit);

    protected override void OnHopEnded() => OnCollisionFx();

    protected override void OnLastHopEnded() => Land();
}
