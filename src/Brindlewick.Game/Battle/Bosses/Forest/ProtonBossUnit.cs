/*
 * Runs a boss with four attacks, each a coroutine that OnInit offers to the base class and that
 * offers itself again after its own cooldown. An attack starts its clip, waits for the clip's fire
 * moment and only then strikes, so what is worked out before that wait, such as the damage or a
 * jump's landing point, is fixed by then. The tentacle attack outlasts its clip, so it holds
 * dibilAttack set, and Shoot_playingClip reports the boss as still busy.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Shocks those who come near, sends out an orb that gathers a ring of shots, jumps on the hero, and raises tentacles.</summary>
public class ProtonBossUnit : BossUnit
{
    const float OrbHeight = 1;
    const float GatherTime = 1.5f;
    const float GatherPauseMin = 0.01f;
    const float GatherPauseMax = 0.15f;
    const float LowestJump = 1;
    const float JumpHeightPerCell = 0.25f;
    const float TentacleMarkerRadius = 3;
    const float TentacleSpread = 4;
    const float TentacleMarkerLingers = 0.15f;
    const float TentacleStandTime = 3;
    const float TentacleGrowTime = 0.5f;
    const float FreezeDelay = 0.05f;
    const float FreezeTime = 4;
    const float FrozenSpeed = 0.01f;

    public float Attack_ShockDamageMult = 1;
    public float Attack_ShockCooldown = 5;

    /// <summary>The reach of the shock, which is left out when nobody is within it.</summary>
    public float Attack_ShockSplashRange = 5;

    public SceneObject Attack_ShockOnLandVfx = null!;

    public float Attack_ShootDamageMult = 1;
    public float Attack_ShootCooldown = 5;

    /// <summary>The radius of the ring around the orb.</summary>
    public float Attack_ShootSmallBulletRadius = 3;

    public int Attack_ShootSmallCount = 12;
    public SceneObject Attack_ShootSmallBullet = null!;
    public SceneObject Attack_ShootBigBullet = null!;
    public SceneObject Attack_ShootAttackPoint = null!;

    /// <summary>Where the small shots start. The last of several is never drawn.</summary>
    public List<SceneObject> listOfShotsOrigins = [];

    /// <summary>The shots that ride on the latest orb, which launches them.</summary>
    public readonly List<ABullet> smallBullets = [];

    public float Attack_JumpDamageMult = 1;
    public float Attack_JumpCooldown = 5;

    /// <summary>In cells per second, over the ground.</summary>
    public float Attack_JumpSpeed = 5;

    /// <summary>A jump no longer than this lands softly.</summary>
    public float Attack_JumpMinDistance = 2;

    public SceneObject Attack_JumpOnLandVfx = null!;

    public float Attack_TentaclesDamageMult = 1;
    public float Attack_TentaclesCooldown = 5;

    /// <summary>Seconds between two tentacles.</summary>
    public float Attack_TentaclesDelay = 0.15f;

    public int Attack_TentaclesCount = 6;
    public SceneObject Attack_Tentacle = null!;

    /// <summary>The tentacles keep the boss busy beyond its clip.</summary>
    public bool dibilAttack;

    Routine? dibilRoutine;

    public enum ProtonAnims
    {
        Shock = 4,
        Shoot = 5,
        Jump = 6,
        Ground = 7,
    }

    public override bool Shoot_playingClip => base.Shoot_playingClip || dibilAttack;

    /// <summary>
    /// With nobody in reach it skips the clip and the blow but still serves the full cooldown
    /// before the next check.
    /// </summary>
    public IEnumerator ShockAttack()
    {
        float damage = Damage(Attack_ShockDamageMult);
        if (Battlefield.Units.getEnemiesInRange(this, Attack_ShockSplashRange, position).Count > 0)
        {
            ShootBoss_StartAttack(ProtonAnims.Shock);
            yield return ShootBoss_OnFireWait;
            Blast(Attack_ShockOnLandVfx, Attack_ShockSplashRange, damage);
        }

        yield return OfferAfter(Attack_ShockCooldown, ShockAttack);
    }

    public IEnumerator ShootAttack()
    {
        smallBullets.Clear();
        var shot = new BossShot(Attack_ShootBigBullet, Damage(Attack_ShootDamageMult), Ricochets: 0) { Unreported = true };
        // The orb heads for the middle of the map, not for the hero, so target plays no part here.
        var aim = Map.MapCenter with { Y = OrbHeight };
        ShootBoss_StartAttack(ProtonAnims.Shoot);
        Walk_LookAt(aim);
        yield return ShootBoss_OnFireWait;

        var orb = shot.Take<ABullet>();
        orb.b_position = Attack_ShootAttackPoint.Position;
        Launch(orb, shot, orb.b_position, aim);

        // An orb that has met the hero is back in the pool, where nothing may be parked on it.
        var ring = Fan.Ring(Attack_ShootSmallCount);
        for (int i = 0; i < ring.Count && orb.InFlight; i++)
        {
            var small = Battlefield.Pool.GetOrCreateObject<ABullet>(Attack_ShootSmallBullet, orb.SceneObject);
            small.b_position = listOfShotsOrigins[Rng.Range(0, listOfShotsOrigins.Count - 1)].Position;
            // An offset from the orb, not a point in the room: the controller writes it to
            // LocalPosition, so the ring travels with the orb.
            var place = ring.Direction(Vector3.UnitZ, i) * Attack_ShootSmallBulletRadius;
            // Not awaited, so the shots gather side by side: with 12 shots and pauses of at most
            // 0.15 s, the last sets out after about 1.65 s at the latest.
            StartRoutine(SmallBulletController(small, orb.SceneObject, GatherTime, place));
            smallBullets.Add(small);
            yield return new WaitSeconds(Rng.Range(GatherPauseMin, GatherPauseMax));
        }

        yield return OfferAfter(Attack_ShootCooldown, ShootAttack);
    }

    public IEnumerator JumpAttack()
    {
        float damage = Damage(Attack_JumpDamageMult);
        // Both ends are taken before the clip, so a hero who moves during it is not followed.
        // Without a target the boss jumps on the spot, and the zero distance brings no blast.
        var (start, finish) = (position, target != null ? target.position : position);
        float distance = Vector3.Distance(start, finish);
        ShootBoss_StartAttack(ProtonAnims.Jump);
        yield return ShootBoss_OnFireWait;

        // A way of 8 cells at the default speed of 5 rises 1 + 8 * 0.25 = 3 and takes 8 / 5 = 1.6
        // s.
        yield return Leap(start, finish, LowestJump + distance * JumpHeightPerCell, distance / Attack_JumpSpeed);
        if (distance > Attack_JumpMinDistance)
            Blast(Attack_JumpOnLandVfx, SplashRadius, damage);

        StartAI();
        yield return OfferAfter(Attack_JumpCooldown, JumpAttack);
    }

    public IEnumerator TentaclesAttack()
    {
        dibilAttack = true;
        var shot = new BossShot(Attack_Tentacle, Damage(Attack_TentaclesDamageMult)) { WrongKind = "ProtonBoss unit uses wrong bullet" };
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_TentaclesCount, TentacleMarkerRadius, target, TentacleSpread, TentacleSpread, true);

        ShootBoss_StartAttack(ProtonAnims.Ground);
        yield return ShootBoss_OnFireWait;

        dibilRoutine = StartRoutine(AnimationStop(FreezeDelay, FreezeTime));
        yield return EachMarker(Attack_TentaclesDelay, (marker, _) => RaiseTentacle(shot, marker));
        // By default the freeze outlasts the tentacles: six at 0.15 s take about 0.9 s, the freeze
        // 0.05 + 4 s. Waiting for it keeps dibilAttack set until the clip has its old speed back.
        yield return dibilRoutine;

        dibilRoutine = null;
        dibilAttack = false;
        yield return OfferAfter(Attack_TentaclesCooldown, TentaclesAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        // A tentacle attack cut short never reaches the line that clears this, and the boss would
        // then count as busy from the start.
        dibilAttack = false;
        smallBullets.Clear();
        Offer(ShockAttack);
        Offer(ShootAttack);
        Offer(JumpAttack);
        Offer(TentaclesAttack);
    }

    protected override void OnBeforeDie()
    {
        // A freeze that began now would hold the death clip still.
        End(ref dibilRoutine);
        base.OnBeforeDie();
    }

    /// <summary>
    /// Glides a shot from where it was parked to its place on the ring, in the orb's own space;
    /// after 0.75 of 1.5 s it is halfway. It stops once the shot has another parent, so it never
    /// drags a shot that has left the orb.
    /// </summary>
    static IEnumerator SmallBulletController(ABullet bullet, SceneObject bigBullet, float timeToFly, Vector3 displacement)
    {
        var start = bullet.SceneObject.LocalPosition;
        for (float time = 0; time < timeToFly && bullet.SceneObject.Parent == bigBullet; time += Time.Delta)
        {
            bullet.SceneObject.LocalPosition = Maths.Lerp(start, displacement, time / timeToFly);
            yield return null;
        }
    }

    IEnumerator AnimationStop(float startDelay, float stopTime)
    {
        yield return Wait(startDelay);
        // Read after the delay and put back later, so the clip resumes at the speed it had. At a
        // speed of 0.01, 4 s move the clip on by only 0.04 s.
        float speed = Animator_PlaySpeed;
        Animator_PlaySpeed = FrozenSpeed;
        yield return Wait(stopTime);
        Animator_PlaySpeed = speed;
    }

    /// <summary>
    /// Strikes round where the boss stands at the call, so a jump must have finished its Leap
    /// first. The radius bounds the damage only; the effect is not given it.
    /// </summary>
    void Blast(SceneObject effect, float radius, float damage)
    {
        BUtils.PlayVFX(effect, position, LandingEffectTime);
        BUtils.a_MassAttack(this, position, radius, damage, DamageType.Default, DmgSource.ByAbility);
    }

    void RaiseTentacle(BossShot shot, BulletHighlightComponent marker)
    {
        // Start and goal are both the marker's point, so the tentacle comes up in place instead of
        // travelling.
        var tentacle = Launch(shot.Take<ABullet>(), shot, marker.b_position, marker.b_position);
        marker.b_destroyer.InitDefault(TentacleMarkerLingers);
        tentacle.SceneObject.Require<DelayedObjectDestroyer>()
            .InitScaleUpDown(TentacleStandTime, TentacleGrowTime, TentacleGrowTime, Vector3.One, Vector3.Zero, EaseType.linear);
    }
}
