namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Sleeps on its tomb while its three statues fight, and now and then pulls them together into one body that rains meteors. Once
/// all three have fallen it wakes, and fights with sonic waves, storm bolts, meteors and a swarm of bats; at its death it burns to dust.
/// </summary>
public class OverlordBossUnit : BossUnit
{
    public const int SleepingPose = 10;
    public const int WakingPose = 8;
    public const int ReformingPose = 11;

    const float WatchInterval = 1;
    const float MeteorHeight = 25;
    const float UniteMeteorsTime = 5;
    const float WakingDelay = 1;
    const float WakingTime = 5;
    const float SwarmRising = 0.5f;
    const float SwarmGathering = 1;
    const float SwarmReforming = 1;
    const float SwarmLeaving = 0.5f;

    /// <summary>The bats bite whoever comes this near.</summary>
    const float SwarmReach = 1.75f;

    /// <summary>Rises from the whole body to past nothing as the body burns.</summary>
    const float BurntAway = 1.3f;

    static readonly Vector3 FacingTheHero = new(0, 180, 0);

    /// <summary>The statues, One, Two and Three in this order.</summary>
    public SceneObject[] gorgulsPrefabs = [];

    /// <summary>Stands until the room is left, with a grave for each fallen statue.</summary>
    public SceneObject tombPrefab = null!;

    public SceneObject? tomb;

    /// <summary>0 leaves the united body's meteors harmless.</summary>
    public float Attack_UniteDamageMult;

    /// <summary>Seconds after a unite attack before the next may begin.</summary>
    public float Attack_UniteCooldown = 30;

    public float Attack_UniteLerpToCenterTime = 2;
    public int Attack_UniteMeteorsCount = 15;

    /// <summary>Seconds between two meteors of the united body.</summary>
    public float Attack_UniteMeteorsDelay = 0.1f;

    public SceneObject Attack_UniteMeteorsBullet = null!;

    public float Attack_SonicDamageMult = 1;
    public float Attack_SonicCooldown = 5;
    public int Attack_SonicCount = 3;
    public SceneObject Attack_SonicBullet = null!;

    /// <summary>Seconds between two waves; 0 sends them all at once.</summary>
    public float Attack_SonicBetweenDelay = 0.15f;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float Attack_SonicAngle = 15;

    public bool isSonicClockwise = true;

    public float Attack_StormDamageMult = 1;
    public float Attack_StormCooldown = 5;
    public int Attack_StormCount = 3;
    public SceneObject Attack_StormBullet = null!;

    /// <summary>Seconds between two bolts; 0 sends them all at once.</summary>
    public float Attack_StormBetweenDelay = 0.15f;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float Attack_StormAngle = 15;

    public bool isStormClockwise = true;

    public float Attack_MeteorsDamageMult = 1;
    public float Attack_MeteorsCooldown = 5;
    public int Attack_MeteorsCount = 8;

    /// <summary>Seconds between two meteors.</summary>
    public float Attack_MeteorsCreateDelay = 0.1f;

    public SceneObject Attack_MeteorsBullet = null!;

    public float Attack_BatsDamageMult = 1;
    public float Attack_BatsCooldown = 5;

    /// <summary>Not read.</summary>
    public int Attack_BatsCount = 1;

    /// <summary>Seconds for which the swarm hunts.</summary>
    public float Attack_BatsTime = 4;

    public SceneObject? Attack_BatsVfx;

    /// <summary>The body, hidden while the boss is a swarm.</summary>
    public SceneObject? Attack_BatsOverlordVfx;

    public Material? burnToDustMaterial;

    /// <summary>Seconds of the burning away.</summary>
    public float TimeToDie = 1;

    public readonly List<BossUnit> GorgulsList = [];
    public bool isSleeping = true;
    public bool UniteAttackReady = true;
    public Routine? waitRoutine;
    public bool isTomb1, isTomb2, isTomb3;

    public enum OverlordAnims
    {
        StormAttack = 4,
        Meteors = 5,
        SonicAttack = 6,
        Bats = 7,
    }

    /// <summary>
    /// The fan of sonic waves, which the second statue screams too. Cleared, it is swept from the other side; the storm's fan is
    /// not (<see cref="StormFan"/>).
    /// </summary>
    public static Fan SonicFan(int count, float opening, bool clockwise) =>
        Fan.Sweep(count, opening, clockwise, clockwise ? -opening / 2 : opening / 2);

    /// <summary>Cleared, the fan opens from its left edge further to the left.</summary>
    public static Fan StormFan(int count, float opening, bool clockwise) => Fan.Sweep(count, opening, clockwise, -opening / 2);

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        Attack_BatsVfx?.SetActive(false);
        Attack_BatsOverlordVfx?.SetActive(true);
        GorgulsList.Clear();
        foreach (var template in gorgulsPrefabs)
        {
            var statue = Battlefield.Pool.GetOrCreateObject(template).Require<BossUnit>();
            statue.position = position;
            statue.RestoreStats();
            statue.Init(template);
            GorgulsList.Add(statue);
            statue.unitRbody?.IsKinematic = true;
            statue.SceneObject.EulerAngles = FacingTheHero;
            SceneObject.EulerAngles = FacingTheHero;
        }

        Battlefield.Pool.Store(tomb);
        tomb = Battlefield.Pool.GetOrCreateObject(tombPrefab);
        tomb.Position = position;
        tomb.SetParent(null);

        (isSleeping, UniteAttackReady, isTomb1, isTomb2, isTomb3) = (true, true, false, false, false);
        Restart(ref waitRoutine, WaitForAwake());
        base.Init(originalPrefab, unitStats);

        StopAI();
        Animator_SetState(SleepingPose);
        Selection(false);
        canBeAttacked = false;
        unitRbody?.IsKinematic = true;
        unitCollider.Enabled = false;
    }

    /// <summary>Asleep, it takes no blow at all.</summary>
    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) =>
        !isSleeping && base.TakeDamage(damagger, damage, dmgType, src, fadeFx);

    public IEnumerator WaitForAwake()
    {
        while (true)
        {
            if (!isSleeping)
            {
                StartRoutine(AYAYA());
                waitRoutine = null;
                yield break;
            }

            var statues = Statues;
            if (statues.TrueForAll(statue => statue.isAlive && !statue.busy) && statues.Count == 3 && UniteAttackReady)
                StartRoutine(UniteAttack());

            var graves = tomb?.Get<TombAnimations>();
            MarkGrave(0, ref isTomb1, graves is null ? null : graves.SetTomb1);
            MarkGrave(1, ref isTomb2, graves is null ? null : graves.SetTomb2);
            MarkGrave(2, ref isTomb3, graves is null ? null : graves.SetTomb3);
            if (GorgulsList.TrueForAll(statue => !statue.isAlive))
                isSleeping = false;

            yield return Wait(WatchInterval);
        }
    }

    /// <summary>Wakes up.</summary>
    public IEnumerator AYAYA()
    {
        yield return Wait(WakingDelay);
        Animator_SetState(WakingPose);
        yield return Wait(WakingTime);

        // The first life's pool and death are made here, which starts a brain; starting the AI afterwards keeps it to one.
        OnInit();
        StartAI();
        canBeAttacked = true;
        unitCollider.Enabled = true;
        unitRbody?.IsKinematic = false;
    }

    public IEnumerator UniteAttack()
    {
        UniteAttackReady = false;
        var statues = Statues;
        var starts = statues.ConvertAll(statue => statue.position);
        foreach (var statue in statues)
        {
            statue.StopAI();
            statue.unitRbody?.IsKinematic = true;
            statue.Walk_LookAt(position);
        }

        for (float time = 0; time < Attack_UniteLerpToCenterTime; time += Time.Delta)
        {
            for (int i = 0; i < statues.Count; i++)
            {
                if (statues[i].isAlive)
                    statues[i].position = Maths.Lerp(starts[i], position, time / Attack_UniteLerpToCenterTime);
            }

            yield return null;
        }

        foreach (var statue in statues.Where(statue => statue.isAlive))
        {
            statue.AnimationUnite();
            statue.position = position;
            statue.rotation = rotation;
        }

        var meteor = new BossShot(Attack_UniteMeteorsBullet, Damage(Attack_UniteDamageMult)) { WrongKind = "OverlordBoss unit uses wrong bullet" };
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_UniteMeteorsCount, SplashRadius, true);
        yield return DropMeteors(meteor, Attack_UniteMeteorsDelay);

        float rest = UniteMeteorsTime - Attack_UniteMeteorsDelay * Attack_UniteMeteorsCount;
        if (rest > 0)
            yield return Wait(rest);

        foreach (var statue in statues.Where(statue => statue.isAlive))
        {
            statue.UniteFinish();
            statue.StartAI();
            statue.unitRbody?.IsKinematic = false;
        }

        yield return Wait(Attack_UniteCooldown);
        UniteAttackReady = true;
    }

    public IEnumerator SonicAttack()
    {
        var wave = new BossShot(Attack_SonicBullet, Damage(Attack_SonicDamageMult));
        yield return FanAtFire(OverlordAnims.SonicAttack, wave, SonicFan(Attack_SonicCount, Attack_SonicAngle, isSonicClockwise),
            Attack_SonicBetweenDelay);
        yield return OfferAfter(Attack_SonicCooldown, SonicAttack);
    }

    public IEnumerator StormAttack()
    {
        var bolt = new BossShot(Attack_StormBullet, Damage(Attack_StormDamageMult));
        yield return FanAtFire(OverlordAnims.StormAttack, bolt, StormFan(Attack_StormCount, Attack_StormAngle, isStormClockwise),
            Attack_StormBetweenDelay);
        yield return OfferAfter(Attack_StormCooldown, StormAttack);
    }

    public IEnumerator MeteorsAttack()
    {
        var meteor = new BossShot(Attack_MeteorsBullet, Damage(Attack_MeteorsDamageMult)) { WrongKind = "OverlordBoss unit uses wrong bullet" };
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_MeteorsCount, SplashRadius, true);
        ShootBoss_StartAttack(OverlordAnims.Meteors);
        yield return ShootBoss_OnFireWait;

        yield return DropMeteors(meteor, Attack_MeteorsCreateDelay);
        yield return OfferAfter(Attack_MeteorsCooldown, MeteorsAttack);
    }

    public IEnumerator BatsAttack()
    {
        float damage = Damage(Attack_BatsDamageMult);
        StopAI();
        Selection(false);
        canBeAttacked = false;
        unitRbody?.IsKinematic = true;
        Animator_SetState(OverlordAnims.Bats);
        yield return Wait(SwarmRising);

        Attack_BatsVfx?.SetActive(true);
        yield return Wait(SwarmGathering);

        Attack_BatsOverlordVfx?.SetActive(false);
        if (target == null)
            SetTarget(Battlefield.Units.getClosestEnemy(this));

        for (float time = 0; time < Attack_BatsTime && target != null && isAlive; time += Time.Delta)
        {
            Walk_MoveToPosition(target.position, true);
            if (DistanceTo(target) < SwarmReach && target.isAlive)
                target.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);

            yield return null;
        }

        Walk_StopMovement(false);
        Attack_BatsOverlordVfx?.SetActive(true);
        Animator_SetState(ReformingPose);
        yield return Wait(SwarmReforming);

        Attack_BatsVfx?.SetActive(false);
        yield return Wait(SwarmLeaving);

        StartAI();
        canBeAttacked = true;
        unitRbody?.IsKinematic = false;
        yield return OfferAfter(Attack_BatsCooldown, BatsAttack);
    }

    public IEnumerator DeathEffect(AUnit burning)
    {
        burning.ChangeUnitMaterial(burnToDustMaterial);
        burning.mProp.Clear();
        for (float time = 0; time < TimeToDie; time += Time.Delta)
        {
            burning.ChangeRenderersPropF(Constants.ShadeVars.DissolveAmount, 1 - BurntAway * Maths.Clamp01(time / TimeToDie));
            yield return null;
        }
    }

    /// <summary>
    /// Asleep, it has no attacks and no death of its own yet. It still begins its life as every unit does, since a body that died
    /// before would otherwise stay dead; the brain that this starts stops with the sleep.
    /// </summary>
    protected override void OnInit()
    {
        base.OnInit();
        if (waitRoutine != null)
            return;

        Offer(SonicAttack);
        Offer(StormAttack);
        Offer(MeteorsAttack);
        Offer(BatsAttack);
        deathrattle.Add(DeathEffect(this));
    }

    protected override void OnBeforeDie()
    {
        Attack_BatsVfx?.SetActive(false);
        Attack_BatsOverlordVfx?.SetActive(true);
        base.OnBeforeDie();
    }

    /// <summary>The statues as what they are; a list that is not One, Two and Three is a fault of the template.</summary>
    List<AGorgulBossUnit> Statues => GorgulsList.ConvertAll(statue => (AGorgulBossUnit)statue);

    void MarkGrave(int statue, ref bool shown, Action? show)
    {
        if (shown || GorgulsList[statue].isAlive)
            return;

        show?.Invoke();
        shown = true;
    }

    /// <summary>One meteor onto each marker of the pattern in turn, from high above it.</summary>
    IEnumerator DropMeteors(BossShot meteor, float pause) =>
        EachMarker(pause, (marker, i) => LobOnto<TopDownBulletComponent>(marker, meteor with { Ricochets = i }, marker.b_position with { Y = MeteorHeight }));
}
