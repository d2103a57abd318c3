namespace Brindlewick.Battle.Bosses;

/// <summary>
/// The elf's second body. It grows out of the ground, slams with its hands at every attack, fans shots, grows a field of thorns
/// that closes in on the hero and leaves one gap, and sweeps beams from a point in front of it.
/// </summary>
public partial class ElfGolemBossUnit : BossUnit
{
    const float SlamReach = 3;
    const float SlamEffectTime = 1;
    const float FanHeight = 1;
    const float FanAhead = 2;

    /// <summary>Where the beams start, ahead of the body and above the floor.</summary>
    const float BeamsAhead = 2.5f;

    const float BeamsHeight = 0.7f;
    const float BeamsGlowTime = 7;

    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;

    /// <summary>The bushes come out of these two.</summary>
    public SceneObject leftBoll = null!;

    public SceneObject rightBoll = null!;

    /// <summary>Seconds of its growth out of the ground.</summary>
    public float timeToScaleUp;

    public SceneObject conusBullet = null!;

    /// <summary>The effect of a hand's slam.</summary>
    public SceneObject attackVFX = null!;

    /// <summary>An even count gives as many shots, an odd one a shot fewer.</summary>
    public int conusBulletsCount;

    public int angleBetwenBulletsInit;

    /// <summary>Also the factor of the slams of the fan and of the beams.</summary>
    public int conusBulletDamageMult;

    public int conusBulletCooldown;

    public SceneObject LaserBeam = null!;
    public SceneObject LaserBeamImpact = null!;

    /// <summary>The glow where the beams begin.</summary>
    public SceneObject sphearBeamsInitor = null!;

    public int laserBulletDamageMult;
    public int laserBulletCooldown;

    /// <summary>What the beams stop at. It must hold the walls, so that every beam meets something.</summary>
    public int LaserLayerMask;

    /// <summary>Seconds that the beams burn.</summary>
    public float LaserTime;

    public int RangeCount = 1;

    /// <summary>From the first beam to the last, in degrees.</summary>
    public float RangeAngle = 120;

    public readonly List<LineRenderer> lazers = [];
    public readonly List<SceneObject> lazerImpacts = [];

    Routine? laserRoutine;

    public enum GolemAnims
    {
        ConusBullets = 4,
        BushesAttack = 5,
        LaserAttack = 6,
    }

    /// <summary>The usual blow, and a slam of the right hand at its fire event.</summary>
    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        bool begins = Shoot_canShoot && !playingClip;
        base.Shoot_BasicAttack(unit, lookWhileAiming);
        if (begins)
            StartRoutine(Boss_WaitUntilFire());
    }

    /// <summary>The basic attack's slam. A routine of its own beside the skeleton's wait for the fire event.</summary>
    public new IEnumerator Boss_WaitUntilFire()
    {
        Boss_ResetFireTriggers();
        while (!ShootBoss_canFire)
            yield return null;

        HandSlam(rightHand, attackVFX, 1);
        ShootBoss_OnFireWait = null;
    }

    /// <summary>Facing the hero, it rises out of the floor before it fights.</summary>
    public IEnumerator Spawn()
    {
        Walk_LookAt(target != null ? target.position : -Vector3.UnitZ);
        StopAI();

        // The root's own scale is 1 in every life; a growth cut short must not shrink the next one.
        var full = Vector3.One;
        for (float time = 0; time < timeToScaleUp; time += Time.Delta)
        {
            SceneObject.LocalScale = Maths.Lerp(Vector3.Zero, full, time / timeToScaleUp);
            yield return null;
        }

        SceneObject.LocalScale = full;
        StartAI();
    }

    public IEnumerator ConusBullets()
    {
        ShootBoss_StartAttack(GolemAnims.ConusBullets);
        yield return ShootBoss_OnFireWait;

        HandSlam(leftHand, attackVFX, conusBulletDamageMult);
        HandSlam(rightHand, attackVFX, conusBulletDamageMult);
        var shot = new BossShot(conusBullet, Damage(conusBulletDamageMult), Ricochets: 3) { Unreported = true };
        var start = (position with { Y = FanHeight }) + Forward * FanAhead;
        for (int i = -conusBulletsCount / 2; i < conusBulletsCount / 2 && isAlive; i++)
            Fire(shot, start, BUtils.Turned(Forward, i * angleBetwenBulletsInit));

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(conusBulletCooldown, ConusBullets);
    }

    public IEnumerator LaserAttack()
    {
        ShootBoss_StartAttack(GolemAnims.LaserAttack);
        EffectAt(sphearBeamsInitor, BeamsOrigin, BeamsGlowTime);
        yield return ShootBoss_OnFireWait;

        // It shares the fan's factor, not the beams'.
        HandSlam(rightHand, attackVFX, conusBulletDamageMult);
        Restart(ref laserRoutine, Laser());
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(laserBulletCooldown, LaserAttack);
    }

    /// <summary>The beams start at a point fixed as they begin, and turn with the body. Each burns what it meets, every frame.</summary>
    public IEnumerator Laser()
    {
        float damage = Damage(laserBulletDamageMult);
        float step = RangeCount > 1 ? RangeAngle / (RangeCount - 1) : 0;
        float first = RangeCount > 1 ? -RangeAngle / 2 : 0;
        var origin = BeamsOrigin;
        PutOutBeams();
        for (int k = 0; k < RangeCount; k++)
        {
            lazers.Add(BorrowLine(LaserBeam));
            var impact = Borrow(LaserBeamImpact);
            impact.GetInChildren<ParticleEmitter>().exFullReset(true);
            lazerImpacts.Add(impact);
        }

        for (float time = 0; time < LaserTime; time += Time.Delta)
        {
            for (int k = 0; k < lazers.Count; k++)
                Burn(k, origin, BUtils.Turned(Forward, first + step * k), damage);

            yield return null;
        }

        PutOutBeams();
        laserRoutine = null;
    }

    /// <summary>A slam of a hand or a bush emitter: its effect for a second, and a blow to those within three cells.</summary>
    public void HandSlam(SceneObject at, SceneObject effect, float dmgMult)
    {
        EffectAt(effect, at.Position, SlamEffectTime);
        MassAttack(dmgMult, at.Position, SlamReach);
    }

    protected override void OnInit()
    {
        base.OnInit();
        StartRoutine(Spawn());
        Offer(ConusBullets);
        Offer(BushesAttack);
        Offer(LaserAttack);
    }

    protected override void OnBeforeDie()
    {
        End(ref laserRoutine);
        PutOutBeams();
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        End(ref laserRoutine);
        PutOutBeams();
        base.LetGo();
    }

    Vector3 BeamsOrigin => (position + Forward * BeamsAhead) with { Y = BeamsHeight };

    /// <summary>A beam that meets nothing runs its full length and hurts nobody; the others are not affected.</summary>
    void Burn(int beam, Vector3 origin, Vector3 direction, float damage)
    {
        var (line, impact) = (lazers[beam], lazerImpacts[beam]);
        line.SetPosition(0, origin);
        if (!Physics.Raycast(origin, direction, out var hit, ABullet.rayLength, LaserLayerMask))
        {
            line.SetPosition(1, origin + direction * ABullet.rayLength);
            impact.SetActive(false);
            return;
        }

        line.SetPosition(1, hit.Point);
        impact.SetActive(true);
        impact.Position = hit.Point;
        impact.EulerAngles = new Vector3(-90, 0, 0);
        if (hit.Collider.Get<AUnit>() is { isAlive: true } unit && unit.currentTeam != currentTeam && unit.currentTeam != Team.Neutral)
            unit.TakeDamage(this, damage, DamageType.Default, DmgSource.ByBullet);
    }

    void PutOutBeams()
    {
        GiveBackLines(lazers);
        lazerImpacts.ForEach(GiveBack);
        lazerImpacts.Clear();
    }
}
