/*
 * Waits out BoomDelay, then widens the marker from SetHighlight towards the splash size during
 * BoomCharge and bursts with a hit on nobody. A touch ends in the same OnHit, which goes on to
 * DestroyBullet, where the marker is given back.
 */
namespace Brindlewick.Battle.Projectiles;

/// <summary>A bomb over a ground marker that its thrower hands it.</summary>
public class BulletBombComponent : ABombBullet
{
    /// <param name="finish">The point to face.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 finish, int ricochets)
    {
        Arm(owner, damage, index, start, Vector3.Zero);
        Orient(finish);
        EnableVisuals();
        StartMoving();
    }

    public override void SetHighlight(SceneObject hightlight)
    {
        base.SetHighlight(hightlight);
        targetHighlightSr?.Size = Vector2.One;
    }

    public override void DestroyBullet(bool force)
    {
        ReleaseHighlight();
        base.DestroyBullet(force);
    }

    protected override IEnumerator BulletMovement()
    {
        yield return Battlefield.Wait(BoomDelay);

        for (float time = 0; time < BoomCharge; time += Time.Delta)
        {
            // Each step starts from the size already reached, so the growth compounds and runs
            // ahead of time / BoomCharge.
            targetHighlightSr?.Size = Maths.Lerp(targetHighlightSr.Size, new Vector2(splash), time / BoomCharge);
            yield return null;
        }

        ReportMiss();
        moveRoutine = null;
        OnHit(null);
        ReturnToPool();
    }
}
