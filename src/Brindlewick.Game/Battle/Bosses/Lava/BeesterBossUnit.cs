namespace Brindlewick.Battle.Bosses;

/// <summary>Whirls sparks from both fists, leaps onto the hero dropping bombs, and slides at him to land in a ring of bouncing balls.</summary>
public class BeesterBossUnit : BossUnit
{
    const float BomberMarkerHeight = 0.15f;
    const float BomberMarkerPause = 0.5f;
    const float BomberMarkerGrows = 0.35f;
    const float LeapLift = 1;

    /// <summary>How much higher the leap's curve is drawn for each cell of its length.</summary>
    const float LeapLiftPerCell = 0.25f;

    const float RingHeight = 1.5f;

    public SceneObject Attack_SpinSparksBullet = null!;
    public float Attack_SpinSparksDamageMult = 1;

    /// <summary>Sparks in one turn of the fan.</summary>
    public int Attack_SpinSparksCount = 8;

    public float Attack_SpinSparksCooldown = 5;

    /// <summary>Seconds after each spark; at 0 all of them leave at once.</summary>
    public float Attack_SpinSparksCreateDelay = 0.15f;

    /// <summary>Turns of the fan.</summary>
    public int Attack_SpinSparksSpins = 2;

    /// <summary>The fan's width, in degrees.</summary>
    public float Attack_SpinSparksAngle = 360;

    public bool isClockwise = true;

    /// <summary>The legs of a spark's way, and of a bomb's.</summary>
    public int Attack_SpinSparksRicochets = 1;

    /// <summary>Where the sparks and bombs with odd numbers leave from.</summary>
    public SceneObject Attack_RightHandTransform = null!;

    /// <summary>Where those with even numbers leave from.</summary>
    public SceneObject Attack_LeftHandTransform = null!;

    public AudioClipList? Attack_SpinSparksSound;

    public SceneObject Attack_BomberBullet = null!;

    /// <summary>The burst of a long leap's landing.</summary>
    public SceneObject Attack_BomberOnLandVfx = null!;

    public float Attack_BomberDamageMult = 1;
    public int Attack_BomberCount = 5;
    public float Attack_BomberCooldown = 5;

    /// <summary>In cells per second; the leap takes its length over this. Above 0.</summary>
    public float Attack_BomberJumpSpeed = 1;

    /// <summary>A longer leap is marked and bursts as it lands.</summary>
    public float Attack_MinBoomDistance = 1;

    /// <summary>Seconds after each pair of bombs.</summary>
    public float Attack_BomberCreateDelay = 0.15f;

    /// <summary>Not played: each bomb has its own sound.</summary>
    public AudioClipList? Attack_BomberSound;

    /// <summary>Not used: the slide throws the ring balls.</summary>
    public SceneObject? Attack_JumpSparksBullet;

    public SceneObject Attack_JumpSparksOnLandVfx = null!;

    /// <summary>Not used: the ring leaves from the boss's middle.</summary>
    public SceneObject? Attack_JumpSparksSpawner;

    public float Attack_JumpSparksDamageMult = 1;
    public float Attack_JumpSparksCooldown = 5;

    /// <summary>The longest slide.</summary>
    public float Attack_JumpSparksDistance = 7;

    /// <summary>The reach of the slide's landing, and its marker's size.</summary>
    public float Attack_JumpSparksCollisionSplash = 5;

    /// <summary>In cells per second. Above 0.</summary>
    public float Attack_JumpSparksSpeed = 3;

    public int Attack_JumpRicochetBallsCount = 8;
    public int Attack_JumpRicochetBallsRicochetCount = 2;

    /// <summary>The ring's width, in degrees.</summary>
    public float Attack_JumpRicochetBallsAngle = 360;

    public bool JumpisClockwise = true;
    public SceneObject Attack_JumpRicochetBallsBullet = null!;
    public AudioClipList? Attack_JumpSparksSound;
    public AudioClipList? Attack_LandSparksSound;

    /// <summary>The landing marker of the leap under way.</summary>
    public SceneObject? highlightObject;

    /// <summary>The leap under way.</summary>
    public Routine? jumpCoroutine;

    public enum BeesterAnims
    {
        SpinSparks = 4,
        Bomber = 5,
        JumpSparks = 6,
    }

    public IEnumerator SpinSparksAttack()
    {
        var spark = new BossShot(Attack_SpinSparksBullet, Damage(Attack_SpinSparksDamageMult), Attack_SpinSparksRicochets)
        {
            Sound = Attack_SpinSparksSound,
        };
        var fan = Fan.Sweep(Attack_SpinSparksCount, Attack_SpinSparksAngle, isClockwise);

        StopAI();
        yield return FanAtFire(BeesterAnims.SpinSparks, spark, fan, Attack_SpinSparksCreateDelay, i => Hand(i).Position,
            turns: Attack_SpinSparksSpins);
        StartAI();
        yield return OfferAfter(Attack_SpinSparksCooldown, SpinSparksAttack);
    }

    public IEnumerator BomberAttack()
    {
        StopAI();
        var bomb = new BossShot(Attack_BomberBullet, Damage(Attack_BomberDamageMult), Attack_SpinSparksRicochets);
        var facing = Forward;

        // Without a hero the boss leaps on the spot, and bombs where it stands.
        var landing = target?.position ?? position;
        float distance = Vector3.Distance(position, landing);
        float seconds = distance / Attack_BomberJumpSpeed;

        if (distance > Attack_MinBoomDistance)
        {
            highlightObject = Borrow(CommonBulletsHighlight);
            var marker = highlightObject.Get<BulletHighlightComponent>()!;
            marker.SetSize(2 * SplashRadius).ScaleUp(BomberMarkerGrows).Setup(true);
            marker.b_position = landing with { Y = BomberMarkerHeight };

            // It goes back as the boss lands, however long the leap; left to itself it would leave after eight seconds.
            marker.b_destroyer.InitDefault(BomberMarkerPause + seconds + 1);
            yield return Wait(BomberMarkerPause);
        }

        jumpCoroutine = StartRoutine(JumpRoutine(distance, seconds, landing));
        ShootBoss_StartAttack(BeesterAnims.Bomber);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < Attack_BomberCount; i++)
        {
            Fire(bomb, Hand(i).Position, facing - SceneObject.Up);
            if (i % 2 == 1)
                yield return Wait(Attack_BomberCreateDelay);
        }

        yield return OfferAfter(Attack_BomberCooldown, BomberAttack);
    }

    public IEnumerator JumpRoutine(float distance, float targetTime, Vector3 targetPosition)
    {
        yield return Leap(position, targetPosition, LeapLift + distance * LeapLiftPerCell, targetTime);

        if (distance > Attack_MinBoomDistance)
            BoomOnLand();

        GiveBack(highlightObject);
        highlightObject = null;
        StartAI();
        jumpCoroutine = null;
    }

    public void BoomOnLand()
    {
        BUtils.PlayVFX(Attack_BomberOnLandVfx, position, LandingEffectTime);
        foreach (var enemy in Battlefield.Units.getEnemiesInRange(this, SplashRadius))
            enemy.TakeDamage(this, Damage(), DamageType.Default, DmgSource.ByAbility);
    }

    public IEnumerator JumpSparksAttack()
    {
        Face(target);
        var start = position;
        var finish = target != null && DistanceTo(target) < Attack_JumpSparksDistance ? target.position : EndOfCharge(Attack_JumpSparksDistance);
        SetAttackPointsNearTarget(CommonBulletsHighlight, 1, Attack_JumpSparksCollisionSplash, finish, 0, 0, true);

        Attack_JumpSparksSound?.playRandomClip(1);
        ShootBoss_StartAttack(BeesterAnims.JumpSparks);
        yield return ShootBoss_OnFireWait;

        yield return Charge(start, finish, Attack_JumpSparksSpeed);

        CleaAttackPoints();
        float damage = Damage(Attack_JumpSparksDamageMult);
        HurtAround(Attack_JumpSparksCollisionSplash, damage);

        var ball = new BossShot(Attack_JumpRicochetBallsBullet, damage, Attack_JumpRicochetBallsRicochetCount);
        var ring = Fan.Sweep(Attack_JumpRicochetBallsCount, Attack_JumpRicochetBallsAngle, JumpisClockwise);
        var facing = Forward;
        for (int k = 0; k < ring.Count; k++)
            Fire(ball, position with { Y = RingHeight }, ring.Direction(facing, k));

        BUtils.PlayVFX(Attack_JumpSparksOnLandVfx, position with { Y = FootEffectHeight }, LandingEffectTime);
        Attack_LandSparksSound?.playRandomClip(1);
        yield return OfferAfter(Attack_JumpSparksCooldown, JumpSparksAttack);
    }

    protected override void OnInit()
    {
        // A leap that the last life did not finish left its marker with it.
        highlightObject = null;
        jumpCoroutine = null;

        base.OnInit();
        Offer(SpinSparksAttack);
        Offer(BomberAttack);
        Offer(JumpSparksAttack);
    }

    protected override void OnBeforeDie()
    {
        // Killed in mid-leap, it falls where it is.
        End(ref jumpCoroutine);
        position = position.Flat;
        base.OnBeforeDie();
    }

    SceneObject Hand(int index) => index % 2 == 1 ? Attack_RightHandTransform : Attack_LeftHandTransform;
}
