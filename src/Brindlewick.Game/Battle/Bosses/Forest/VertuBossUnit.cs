namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Throws everything from its hand: a row of arcing shots along its line of sight, shots that hop to the hero, and a stream that
/// sweeps round as it turns. Its basic attack also drops a shot where the hero stands. The hand glows at every attack.
/// </summary>
public class VertuBossUnit : BossUnit
{
    const float GlowTime = 4;
    const float ArcAimAhead = 10;
    const float ArcHeight = 1;
    const float HopsFromAhead = 2;
    const float CellsPerHop = 2.5f;

    public SceneObject basickAttackBullet = null!;

    /// <summary>The glow that keeps to the hand.</summary>
    public SceneObject custEffect = null!;

    public SceneObject arcFlyingBullet = null!;

    /// <summary>An even count gives as many shots, an odd one a shot fewer.</summary>
    public int arcBulletsAmount;

    public float delayBetweenArcBulletsInit;

    /// <summary>Cells between two landings of the row.</summary>
    public float offsetMultArc;

    public float damageMultArcFlyingBullets;
    public float cooldownArcFlyingBullets;

    public SceneObject jumpingBullet = null!;
    public int jumpingBulletsAmount;
    public float delayBetweenJumpBulletsInit;

    /// <summary>The least seconds of flight per cell of a hopping shot.</summary>
    public float jumpsSpeedCoef;

    /// <summary>The most, as a factor on the least.</summary>
    public float jumpsSpeedOffsetMult;

    /// <summary>The landings scatter up to its square from the hero.</summary>
    public float sideOffsetMultJump;

    public float damageMultJumpFlyingBullets;
    public float cooldownJumpFlyingBullets;

    public SceneObject sircleFlyingBullet = null!;
    public int sircleBulletsAmount;
    public float delayBetweensircleBulletsInit;
    public int sircleAttackRicoshets;
    public float damageMultSircleFlyingBullets;
    public float cooldownSircleFlyingBullets;

    public enum VertuAnims
    {
        ArcFlyingBullets = 4,
        JumpingBullets = 5,
        SircleAttack = 6,
    }

    /// <summary>Besides the usual shot, one that begins where the hero stands, from the moment the shot is begun.</summary>
    public override void Shoot_BasicAttack(AUnit unit, Vector3 targetPos, bool lookWhileAiming)
    {
        // A shot that cannot begin brings no extra one.
        if (!Shoot_canShoot || playingClip)
            return;

        GlowOn(custEffect, weaponHolder, GlowTime);
        base.Shoot_BasicAttack(unit, targetPos, lookWhileAiming);

        var extra = new BossShot(basickAttackBullet, Damage()) { Unreported = true };
        var bullet = extra.Take<ABullet>();
        bullet.b_position = unit.position;
        bullet.Init(this, extra.Damage, 1, unit.position, (unit.position - position).Normalized, 1);
    }

    /// <summary>A row of landings along its facing, through the point halfway between ten cells ahead and the hero.</summary>
    public IEnumerator ArcFlyingBullets()
    {
        Begin(VertuAnims.ArcFlyingBullets);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(arcFlyingBullet, Damage(damageMultArcFlyingBullets)) { Unreported = true };
        var ahead = position + Forward * ArcAimAhead;
        var aim = target != null ? target.position : Hero.position;
        var centre = ((ahead with { Y = ArcHeight }) + (aim with { Y = ArcHeight })) / 2;
        for (int i = 1 - arcBulletsAmount / 2; i <= arcBulletsAmount / 2; i++)
        {
            var start = weaponHolder.Position with { Y = ArcHeight };
            Launch(shot.Take<ABullet>(), shot, start, centre + Forward * (i * offsetMultArc));
            yield return Wait(delayBetweenArcBulletsInit);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(cooldownArcFlyingBullets, ArcFlyingBullets);
    }

    /// <summary>One hop per whole two and a half cells of the way; a shorter way makes none.</summary>
    public IEnumerator JumpingBullets()
    {
        Begin(VertuAnims.JumpingBullets);
        yield return ShootBoss_OnFireWait;

        var hopper = new BossShot(jumpingBullet, Damage(damageMultJumpFlyingBullets)) { Unreported = true };
        for (int i = 0; i < jumpingBulletsAmount; i++)
        {
            var start = position + Forward * HopsFromAhead;
            var aim = target != null ? target.position : Hero.position;
            var finish = aim + VectorExtensions.RndDirection() * (sideOffsetMultJump * Rng.Range(0, sideOffsetMultJump));
            var bullet = hopper.Take<ParabolaFlipBulletComponentCustom>();
            bullet.timeToFly = Rng.Range(jumpsSpeedCoef, jumpsSpeedCoef * jumpsSpeedOffsetMult);
            Launch(bullet, hopper with { Ricochets = (int)(Vector3.Distance(start, finish) / CellsPerHop) }, start, finish);
            yield return Wait(delayBetweenJumpBulletsInit);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(cooldownJumpFlyingBullets, JumpingBullets);
    }

    /// <summary>Shots along the hand's facing, which the clip turns, so that the stream sweeps round.</summary>
    public IEnumerator SircleAttack()
    {
        Begin(VertuAnims.SircleAttack);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(sircleFlyingBullet, Damage(damageMultSircleFlyingBullets), sircleAttackRicoshets) { Unreported = true };
        for (int i = 0; i < sircleBulletsAmount; i++)
        {
            Fire(shot, weaponHolder.Position, weaponHolder.Forward with { Y = 0 });
            yield return Wait(delayBetweensircleBulletsInit);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(cooldownSircleFlyingBullets, SircleAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(ArcFlyingBullets);
        Offer(JumpingBullets);
        Offer(SircleAttack);
    }

    void Begin(VertuAnims clip)
    {
        ShootBoss_StartAttack(clip);
        GlowOn(custEffect, weaponHolder, GlowTime);
    }
}
