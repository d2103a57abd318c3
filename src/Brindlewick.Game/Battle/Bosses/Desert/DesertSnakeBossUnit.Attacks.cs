namespace Brindlewick.Battle.Bosses;

// The attacks of the first form: the winds, the jump and the big blast.
public partial class DesertSnakeBossUnit
{
    /// <summary>Between the storm and the spiral of the winds.</summary>
    const float WindsPause = 1.5f;

    const float JumpRayHeight = 0.5f;
    const float JumpEffectHeight = 0.15f;

    /// <summary>A blast shot leaves up to this many degrees to either side of the facing.</summary>
    const int BigBlastScatter = 20;

    /// <summary>The spirals of neighbouring wind shots turn a quarter apart.</summary>
    const float SpiralPhase = 1.57f;

    public float Attack_WindDamageMult = 1;
    public float Attack_WindCooldown = 5;

    /// <summary>The opening of both wind fans, in degrees.</summary>
    public float Attack_WindAngle = 90;

    /// <summary>Seconds after each wind shot; 0 for none.</summary>
    public float Attack_WindBetweenDelay = 0.15f;

    public int Attack_WindStormCount = 5;
    public int Attack_WindCount = 5;

    /// <summary>Cleared, both fans open from their left edge further to the left.</summary>
    public bool Attack_WindIsClockwise = true;

    public SceneObject Attack_WindStormBullet = null!;

    /// <summary>A shot that spirals along its way.</summary>
    public SceneObject Attack_WindBullet = null!;

    public float Attack_JumpCooldown = 5;
    public float Attack_JumpDamageMult = 1;
    public int Attack_JumpCount = 1;

    /// <summary>Reach of the landing; the marker is twice as wide.</summary>
    public float Attack_JumpSplash = 3;

    public SceneObject Attack_JumpBullet = null!;
    public int Attack_JumpBulletCount = 8;

    /// <summary>The opening of the landing's ring, in degrees.</summary>
    public float Attack_JumpBulletAngle = 360;

    public float Attack_JumpBulletDamageMult = 1;

    /// <summary>Seconds after each shot of the ring; 0 for none.</summary>
    public float Attack_JumpBulletDelayBetween = 0.15f;

    public SceneObject Attack_JumpVfx = null!;
    public bool Attack_JumpBulletIsClockwise = true;

    /// <summary>The longest jump, in cells.</summary>
    public float Jump_Distance = 8;

    /// <summary>Cells per second.</summary>
    public float Jump_Speed = 12;

    public float Attack_BigBlastCooldown = 5;
    public float Attack_BigBlastDamageMult = 1;

    /// <summary>Not read.</summary>
    public float Attack_BigBlastAngle = 120;

    /// <summary>Seconds after each blast shot; 0 for none.</summary>
    public float Attack_BigBlastDelayBetween = 0.15f;

    public int Attack_BigBlastCount = 1;
    public SceneObject Attack_BigBlastBullet = null!;

    public IEnumerator WindAttack()
    {
        float damage = Damage(Attack_WindDamageMult);
        var (facing, from) = (Forward, weaponHolder.Position);
        var storm = WindFan(Attack_WindStormCount);
        var spiral = WindFan(Attack_WindCount);

        ShootBoss_StartAttack(DesertSnakeAnims.Wind);
        yield return ShootBoss_OnFireWait;

        var gust = new BossShot(Attack_WindStormBullet, damage);
        yield return OneByOne(storm.Count, Attack_WindBetweenDelay, i => Fire(gust, from, storm.Direction(facing, i)));
        yield return Wait(WindsPause);

        var whirl = new BossShot(Attack_WindBullet, damage);
        yield return OneByOne(spiral.Count, Attack_WindBetweenDelay, i =>
        {
            var direction = spiral.Direction(facing, i);
            var shot = whirl.Take<SpiralBulletComponent>();
            shot.b_position = from;
            shot.SceneObject.LookAt(from + direction);
            shot.angleOffset = SpiralPhase * (i % 2);
            Launch(shot, whirl, from, direction);
        });

        yield return Wait(Attack_WindCooldown);
        if (isArmorBody)
            Offer(WindAttack);
    }

    /// <summary>Each fan has its own step; a fan of one shot goes straight along the facing.</summary>
    Fan WindFan(int count) => Fan.Sweep(count, Attack_WindAngle, Attack_WindIsClockwise, count == 1 ? 0 : -Attack_WindAngle / 2);

    public IEnumerator JumpAttack()
    {
        StopAI();
        float landingDamage = Damage(Attack_JumpDamageMult);
        var ring = new BossShot(Attack_JumpBullet, Damage(Attack_JumpBulletDamageMult));
        var fan = Fan.Sweep(
            Attack_JumpBulletCount, Attack_JumpBulletAngle, Attack_JumpBulletIsClockwise,
            Attack_JumpBulletCount == 1 ? 0 : -Attack_JumpBulletAngle / 2);

        for (int jump = 0; jump < Attack_JumpCount; jump++)
        {
            Face(target);
            var start = position;
            var landing = JumpLanding(start);
            SetAttackPointsNearTarget(CommonBulletsHighlight, 1, Attack_JumpSplash, landing, 0, 0, true);
            ShootBoss_StartAttack(DesertSnakeAnims.Jump);
            yield return Charge(start, landing, Jump_Speed);

            playingClip = true;
            yield return ShootBoss_OnFireWait;

            CleaAttackPoints();
            HurtAround(Attack_JumpSplash, landingDamage);
            DelayedObjectDestroyer.Play(Attack_JumpVfx, position with { Y = JumpEffectHeight }, LandingEffectTime);

            var (facing, from) = (Forward, weaponHolder.Position);
            yield return OneByOne(fan.Count, Attack_JumpBulletDelayBetween, i => Fire(ring, from, fan.Direction(facing, i)));
        }

        StartAI();
        yield return Wait(Attack_JumpCooldown);
        if (isArmorWings)
            Offer(JumpAttack);
    }

    /// <summary>On the target when it is near; else a full jump along the facing, or one cell short of a wall in the way.</summary>
    Vector3 JumpLanding(Vector3 start)
    {
        if (target != null && Vector3.Distance(start, target.position) < Jump_Distance)
            return target.position;

        return Physics.Raycast(start with { Y = JumpRayHeight }, Forward, out var hit, Jump_Distance, Layers.WallMask)
            ? (hit.Point - Forward) with { Y = 0 }
            : start + Forward * Jump_Distance;
    }

    public IEnumerator BigBlast()
    {
        var blast = new BossShot(Attack_BigBlastBullet, Damage(Attack_BigBlastDamageMult));
        var (facing, from) = (Forward, weaponHolder.Position);
        ShootBoss_StartAttack(DesertSnakeAnims.BigBlast);
        yield return ShootBoss_OnFireWait;

        yield return OneByOne(Attack_BigBlastCount, Attack_BigBlastDelayBetween, _ =>
            Fire(blast, from, BUtils.Turned(facing, Rng.Range(-BigBlastScatter, BigBlastScatter))));

        yield return Wait(Attack_BigBlastCooldown);
        if (isArmorBody)
            Offer(BigBlast);
    }
}
