/*
 * Supplies the fades and the strike for the inherited teleport, which moves the unit between
 * Vanish and Reappear. Both drive ShowBody by elapsed time and switch canBeAttacked halfway
 * through. OnFire casts a line along the facing at a fixed height, and hurts what it meets only if
 * that is a living, non-neutral unit of another team.
 */
namespace Brindlewick.Battle.Enemies;

/// <summary>Fades out, fades in beside its target, and lashes the first thing straight ahead with its tongue.</summary>
public class ChameleonUnit : ATeleporterUnit
{
    public const float TongueLength = 4.5f;

    /// <summary>The same at every level.</summary>
    const float TongueDamage = 400;

    const float TongueHeight = 0.5f;
    const float Reach = 2.5f;

    /// <summary>What stops the tongue.</summary>
    public int hitLayerMask;

    public override float meleeRange => Reach;

    protected override void OnFire()
    {
        var mouth = position with { Y = TongueHeight };
        var tip = (position + SceneObject.Forward * TongueLength) with { Y = TongueHeight };
        // Only the first hit is looked at, so an ally within hitLayerMask shields whoever stands
        // behind it.
        if (Physics.Linecast(mouth, tip, out var hit, hitLayerMask)
            && hit.Collider.Get<AUnit>() is { isAlive: true, team: not Team.Neutral } unit && unit.team != team)
            unit.TakeDamage(this, TongueDamage, DamageType.Ground, DmgSource.ByBullet);
    }

    protected override IEnumerator Vanish(float seconds)
    {
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            ShowBody(1 - time / seconds);
            // With a TeleportationTime of 3, seconds is 1.5, so the unit cannot be attacked from
            // 0.75 s into this fade until 0.75 s into the next.
            if (time >= seconds / 2)
                canBeAttacked = false;

            yield return null;
        }

        ShowBody(0);
        yield return null;
    }

    protected override IEnumerator Reappear(float seconds)
    {
        Appear?.playRandomClip(1);
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            ShowBody(time / seconds);
            if (time >= seconds / 2)
                canBeAttacked = true;

            HoldGround();
            yield return null;
        }

        ShowBody(1);
        // One long frame can end the loop before its second half has run, which would leave the
        // unit unattackable.
        canBeAttacked = true;
    }
}
