/*
 * Runs one attack that hands its waves to FanAtFire and stays busy until that has finished. The
 * fan comes from OverlordBossUnit.SonicFan, so a change there alters this statue's scream too.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>The statue that screams a fan of sonic waves.</summary>
public class GorgulTwoBossUnit : AGorgulBossUnit
{
    public float Attack_SonicDamageMult = 1;
    public float Attack_SonicCooldown = 5;
    public int Attack_SonicCount = 3;
    public SceneObject Attack_SonicBullet = null!;

    /// <summary>Seconds between two waves; 0 sends them all at once.</summary>
    public float Attack_SonicBetweenDelay = 0.15f;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float Attack_SonicAngle = 15;

    public bool isSonicClockwise = true;

    public enum GorgulAnims
    {
        Idle = 0,
        SonicAttack = 4,
    }

    /// <summary>
    /// The middle place: the other two statues shift by -1 and 1.
    /// </summary>
    protected override float Shift => 0;

    public IEnumerator SonicAttack()
    {
        dibilAttack = busy = true;
        var wave = new BossShot(Attack_SonicBullet, Damage(Attack_SonicDamageMult));
        yield return FanAtFire(GorgulAnims.SonicAttack, wave, OverlordBossUnit.SonicFan(Attack_SonicCount, Attack_SonicAngle, isSonicClockwise),
            Attack_SonicBetweenDelay);

        dibilAttack = busy = false;
        yield return OfferAfter(Attack_SonicCooldown, SonicAttack);
    }

    public override void StartAI()
    {
        base.StartAI();
        // Restores the attack if it is missing from the pool, without entering it twice when Init
        // or the attack itself has already offered it.
        if (!Offers(nameof(SonicAttack)))
            OfferOwnAttack();
    }

    protected override void OfferOwnAttack() => Offer(SonicAttack);
}
