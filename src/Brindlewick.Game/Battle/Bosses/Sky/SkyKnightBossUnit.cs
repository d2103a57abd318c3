namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A knight of the road above the clouds: it dashes straight ahead and stops at walls, fires spikes while it keeps turning to its
/// target, throws its shield to circle a point ahead and catches it again, and sweeps a fan of sonic waves with its sword.
/// </summary>
public class SkyKnightBossUnit : BossUnit
{
    /// <summary>
    /// The dash's wall ray runs level at this height, which every wall reaches: a ray that rose with the dash could pass over a wall
    /// and take the knight out of the room.
    /// </summary>
    internal const float DashRayHeight = 1;

    /// <summary>A wall nearer than this ends the dash.</summary>
    internal const float DashStopDistance = 1.25f;

    const float SwordShotHeight = 1.5f;

    public float Attack_DashDamageMult = 1;
    public float Attack_DashCooldown = 5;

    /// <summary>The length of the dash, in cells; the dash takes a second whatever its length.</summary>
    public float Attack_DashSpeed = 1;

    /// <summary>A hero nearer than this as the knight passes is hit, once a dash.</summary>
    public float Attack_DashSplash = 1;

    public ParticleEmitter? Attack_DashVfx;
    public int dashCollisionLayerMask = Layers.WallMask;

    public float Attack_SpikeShootDamageMult = 1;
    public float Attack_SpikeShootCooldown = 5;

    /// <summary>Seconds after each spike.</summary>
    public float Attack_SpikeShootDelayBetweenShoots = 1;

    /// <summary>Not read.</summary>
    public int Attack_SpikeShootCount = 1;

    /// <summary>Spikes in one turn, each on a clip of its own.</summary>
    public int Attack_SpikeShootWaves = 5;

    /// <summary>Not read.</summary>
    public ParticleEmitter? Attack_SpikeShootMuzzle;

    public SceneObject Attack_SpikeShootPoint = null!;
    public SceneObject Attack_SpikeShootBullet = null!;

    public float Attack_ShieldThrowDamageMult = 1;
    public float Attack_ShieldThrowCooldown = 5;

    /// <summary>Not read.</summary>
    public float Attack_ShieldThrowTimeToFly = 1;

    public SceneObject Attack_ShieldThrowAttackPoint = null!;

    /// <summary>Circles a point halfway to the target.</summary>
    public SceneObject Attack_ShieldThrowBullet = null!;

    /// <summary>Plays as the shield is caught.</summary>
    public ParticleEmitter? Attack_ShieldThrowVFX;

    public float Attack_SonicWavesDamageMult = 1;
    public float Attack_SonicWavesCooldown = 5;

    /// <summary>Seconds after each wave; 0 sends them all at once.</summary>
    public float Attack_SonicWavesDelayBetween = 0.15f;

    public SceneObject Attack_SonicWavesBullet = null!;
    public int Attack_SonicWavesCount = 2;
    public SceneObject Attack_SonicWavesAttackPoint = null!;

    /// <summary>Opening of the fan, in degrees.</summary>
    public float Attack_SonicWavesAngle = 90;

    /// <summary>The fan opens to the right of half its opening, not to the left.</summary>
    public bool isClockwise;

    /// <summary>The spikes run, and keep the basic attack away.</summary>
    public bool dibilAttack;

    public Routine? lookingAtPlayer;

    public enum SkyKnightBossAnims
    {
        dash = 4,
        spikeShoot = 5,
        ringThrow = 6,
        ringCatch = 7,
        sword = 8,
    }

    public override bool Shoot_playingClip => base.Shoot_playingClip || dibilAttack;

    public IEnumerator DashAttack()
    {
        float damage = Damage(Attack_DashDamageMult);
        ShootBoss_StartAttack(SkyKnightBossAnims.dash);
        yield return ShootBoss_OnFireWait;

        var start = position;
        var finish = start + Forward * Attack_DashSpeed;
        float duration = Vector3.Distance(start, finish) / Attack_DashSpeed;
        bool hit = false;
        Attack_DashVfx.exFullReset(true);
        for (float time = 0; !ShootBoss_canReload && isAlive; time += Time.Delta)
        {
            position = Maths.Lerp(start, finish, Math.Min(time / duration, 1));
            if (WallIsNear(finish - start))
                break;

            if (!hit && Hero is { isAlive: true } hero && DistanceTo(hero) < Attack_DashSplash)
            {
                hero.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
                hit = true;
            }

            yield return null;
        }

        Attack_DashVfx.exFullStop(true);
        yield return OfferAfter(Attack_DashCooldown, DashAttack);
    }

    /// <summary>Only the first spike goes through the attack's start; the fire events of the others also fire the weapon.</summary>
    public IEnumerator SpikeShootAttack()
    {
        dibilAttack = true;
        var spike = new BossShot(Attack_SpikeShootBullet, Damage(Attack_SpikeShootDamageMult));
        Restart(ref lookingAtPlayer, LookingAtEnemy(target));
        for (int wave = 0; wave < Attack_SpikeShootWaves; wave++)
        {
            if (wave == 0)
            {
                ShootBoss_StartAttack(SkyKnightBossAnims.spikeShoot);
            }
            else
            {
                PlayNext(SkyKnightBossAnims.spikeShoot);
                Animator_RestartAnimation();
                Boss_ResetFireTriggers();
            }

            yield return ShootBoss_OnFireWait;

            Fire(spike, Attack_SpikeShootPoint.Position, Forward);
            yield return Wait(Attack_SpikeShootDelayBetweenShoots);
        }

        dibilAttack = false;
        End(ref lookingAtPlayer);
        yield return OfferAfter(Attack_SpikeShootCooldown, SpikeShootAttack);
    }

    public IEnumerator ShieldThrowAttack()
    {
        var shield = new BossShot(Attack_ShieldThrowBullet, Damage(Attack_ShieldThrowDamageMult))
        {
            Unreported = true,
            WrongKind = "SkyKnightBoss unit uses wrong bullet",
        };
        var (facing, from) = (Forward, Attack_ShieldThrowAttackPoint.Position);
        ShootBoss_StartAttack(SkyKnightBossAnims.ringThrow);
        yield return ShootBoss_OnFireWait;

        float reach = target == null ? 0 : DistanceTo(target);
        var thrown = shield.Take<SpinningAroundPointBulletComponent>();
        thrown.b_position = position;
        Launch(thrown, shield, from, position + facing * reach / 2);
        yield return ShootBoss_OnReloadWait;

        Boss_ResetFireTriggers();
        ShootBoss_StartAttack(SkyKnightBossAnims.ringCatch);
        Animator_RestartAnimation();
        Attack_ShieldThrowVFX.exFullReset(true);
        yield return ShootBoss_OnFireWait;

        Attack_ShieldThrowVFX.exFullStop(true);
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(Attack_ShieldThrowCooldown, ShieldThrowAttack);
    }

    public IEnumerator SonicWavesAttack()
    {
        var wave = new BossShot(Attack_SonicWavesBullet, Damage(Attack_SonicWavesDamageMult));
        var fan = Fan.Sweep(Attack_SonicWavesCount, Attack_SonicWavesAngle, isClockwise, Attack_SonicWavesAngle / 2);
        StopAI();
        yield return FanAtFire(SkyKnightBossAnims.sword, wave, fan, Attack_SonicWavesDelayBetween,
            _ => Attack_SonicWavesAttackPoint.Position with { Y = SwordShotHeight }, untilReload: true);

        StartAI();
        yield return OfferAfter(Attack_SonicWavesCooldown, SonicWavesAttack);
    }

    /// <summary>Turns to the unit in every frame, until it is stopped or the unit is gone.</summary>
    public IEnumerator LookingAtEnemy(AUnit? targetEnemy)
    {
        while (targetEnemy != null && targetEnemy.isAlive)
        {
            Walk_LookSmoothAt(targetEnemy.position);
            yield return null;
        }
    }

    protected override void OnInit()
    {
        dibilAttack = false;
        End(ref lookingAtPlayer);
        base.OnInit();
        Offer(DashAttack);
        Offer(SpikeShootAttack);
        Offer(ShieldThrowAttack);
        Offer(SonicWavesAttack);
    }

    bool WallIsNear(Vector3 way)
    {
        var eye = position with { Y = DashRayHeight };
        return Physics.Raycast(eye, way.Flat.Normalized, out var hit, ABullet.rayLength, dashCollisionLayerMask)
            && Vector3.Distance(hit.Point, eye) < DashStopDistance;
    }
}
