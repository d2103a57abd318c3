namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Throws a bat to circle a point between itself and the hero, brings ice down in waves, raises a row of spikes that turn on the hero
/// and fly, and lays a path of ice that freezes whoever stands on it, slides along it and lands with a jump.
/// </summary>
public partial class YetiBossUnit : BossUnit
{
    /// <summary>The rage's ice falls from this height; its report names a higher start.</summary>
    const float RageFallHeight = 25, RageReportHeight = 45;

    /// <summary>Seconds for which the hand hits' effects show.</summary>
    const float HandHitTime = 2;

    public float Attack_BatThrowDamageMult = 1;
    public float Attack_BatThrowCooldown = 5;

    /// <summary>Not read: the bat's own template sets its flight.</summary>
    public float Attack_BatThrowTimeToFly = 1;

    public SceneObject Attack_BatThrowAttackPoint = null!;

    /// <summary>Circles the point that it is given.</summary>
    public SceneObject Attack_BatThrowBullet = null!;

    /// <summary>Plays while the yeti catches the bat.</summary>
    public ParticleEmitter? Attack_BatThrowVFX;

    public float Attack_RageDamageMult = 1;
    public float Attack_RageCooldown = 5;
    public float Attack_RageSplashRadius = 2;

    /// <summary>Seconds between two waves.</summary>
    public float Attack_RageDelay = 0.45f;

    /// <summary>Marked cells. Those beyond a whole number of waves never fall.</summary>
    public int Attack_RageCount = 21;

    /// <summary>At least 1.</summary>
    public int Attack_RageWavesCount = 3;

    /// <summary>Falls onto a marker.</summary>
    public SceneObject Attack_RageBullet = null!;

    public SceneObject Attack_RageLeftVFXTransform = null!;
    public SceneObject Attack_RageRightVFXTransform = null!;

    /// <summary>The hit of a hand on the ground, played at both hands on the clips' own cue.</summary>
    public SceneObject Attack_RageVFX = null!;

    public float Attack_SpikesDamageMult = 1;
    public float Attack_SpikesCooldown = 5;
    public int Attack_SpikesCount = 10;

    /// <summary>Not read: the spikes stand one unit apart.</summary>
    public float Attack_SpikesRadius = 5;

    /// <summary>A shot that returns by itself.</summary>
    public SceneObject Attack_SpikesBullet = null!;

    public ParticleEmitter? Attack_SpikesVfx;

    /// <summary>The landing jump hurts only if the template sets this.</summary>
    public float Attack_IceRushDamageMult;

    public float Attack_IceRushCooldown = 5;

    /// <summary>The longest path, in cells.</summary>
    public float Attack_IceRushRange = 5;

    /// <summary>Cells per second at which the path grows.</summary>
    public float Attack_IceRushFreezeSpeed = 2;

    /// <summary>Cells per second of the slide.</summary>
    public float Attack_IceRushYetiSpeed = 6;

    /// <summary>Reach of the landing jump.</summary>
    public float Attack_IceRushJump = 5;

    public SceneObject IcePathFinishJumpParticles = null!;

    /// <summary>A line of 4 points with its remover.</summary>
    public SceneObject IcePath = null!;

    public int icePathCollisionMask = Layers.WallMask;
    public int freezeLayerMask = Layers.PlayerMask;
    public ParticleEmitter? freezeSnowParticles;

    /// <summary>Not used by the attacks.</summary>
    public Sprite? Attack_ChargeHighlight;

    /// <summary>Must be a <see cref="FreezeArrowSkill"/>; with none nothing freezes.</summary>
    public ASkill? FreezeSkill;

    /// <summary>Not used by the attacks.</summary>
    public Routine? chargeAimRoutine;

    public bool isRushing;

    /// <summary>The path of the last rush.</summary>
    public LineRenderer? iceLine;

    /// <summary>The remover of the path, for as long as that path is in use; none once its removal has begun.</summary>
    public IcePathDestroyer? iceDestr;

    public enum YetiAnims
    {
        BatThrow = 4,
        BatCatch = 5,
        Rage = 6,
        Spikes = 7,
        IcePath_Start = 8,
        IcePath_Mid = 9,
        IcePath_Finish = 10,
    }

    protected override void OnInit()
    {
        base.OnInit();
        isRushing = false;
        if (animEvents != null)
        {
            animEvents.OnCustomTrigger -= HandsHitVFX;
            animEvents.OnCustomTrigger += HandsHitVFX;
        }

        Offer(BatThrowAttack);
        Offer(RageAttack);
        Offer(SpikesAttack);
        Offer(IceRushAttack);
    }

    protected override void OnBeforeDie()
    {
        if (animEvents != null)
            animEvents.OnCustomTrigger -= HandsHitVFX;

        isRushing = false;
        MeltPath(iceDestr);
        base.OnBeforeDie();
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (isRushing && contact.Other.Get<AUnit>() is { isAlive: true } unit && unit.enemyTeam == currentTeam)
            Touch.Hurt(this, unit);
    }

    public void HandsHitVFX()
    {
        foreach (var hand in (ReadOnlySpan<SceneObject>)[Attack_RageLeftVFXTransform, Attack_RageRightVFXTransform])
        {
            var hit = Battlefield.Pool.GetOrCreateObject(Attack_RageVFX);
            hit.Position = hand.Position;
            hit.Rotation = Quaternion.Identity;
            hit.GetInChildren<ParticleEmitter>().exFullReset(true);
            hit.Require<DelayedObjectDestroyer>().InitDefault(HandHitTime);
        }

        GameCore.ui.camera.cameraController.Shake();
    }

    public IEnumerator BatThrowAttack()
    {
        float damage = Damage(Attack_BatThrowDamageMult);
        var (facing, from) = (Forward, Attack_BatThrowAttackPoint.Position);
        ShootBoss_StartAttack(YetiAnims.BatThrow);
        yield return ShootBoss_OnFireWait;

        float distance = target != null ? DistanceTo(target) : 0;
        var bat = Battlefield.Pool.GetOrCreateObject<ABullet>(Attack_BatThrowBullet);
        bat.b_position = position;
        bat.Init(this, damage, 0, from, position + facing * distance / 2, 1);
        yield return ShootBoss_OnReloadWait;

        Boss_ResetFireTriggers();
        ShootBoss_StartAttack(YetiAnims.BatCatch);
        Attack_BatThrowVFX.exFullReset(true);
        yield return ShootBoss_OnFireWait;

        Attack_BatThrowVFX.exFullStop(true);
        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(Attack_BatThrowCooldown, BatThrowAttack);
    }

    public IEnumerator RageAttack()
    {
        var ice = new BossShot(Attack_RageBullet, Damage(Attack_RageDamageMult)) { WrongKind = "Yeti Boss unit uses wrong bullet" };
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_RageCount, Attack_RageSplashRadius, true);
        ShootBoss_StartAttack(YetiAnims.Rage);
        yield return ShootBoss_OnFireWait;

        int perWave = Attack_RageCount / Attack_RageWavesCount;
        for (int wave = 0; wave < Attack_RageWavesCount; wave++)
        {
            // Each wave walks the list from its start; those that fell before are empty by now.
            for (int i = 0; i < perWave * (wave + 1); i++)
            {
                if (TakeMarker(i) is not { } marker)
                    continue;

                var point = marker.b_position;
                var fall = ice.Take<TopDownBulletComponent>();
                fall.Init(this, ice.Damage, 0, point with { Y = RageFallHeight }, point, 1);
                fall.SceneObject.EulerAngles = new Vector3(-90, Rng.Range(0, 360), 0);
                Report(ice, point with { Y = RageReportHeight }, point);
                fall.SetHighlight(marker.SceneObject);
            }

            yield return Wait(Attack_RageDelay);
        }

        yield return OfferAfter(Attack_RageCooldown, RageAttack);
    }

    public IEnumerator SpikesAttack()
    {
        Attack_SpikesVfx.exFullReset(true);
        ShootBoss_StartAttack(YetiAnims.Spikes);
        yield return ShootBoss_OnFireWait;

        var right = SceneObject.Right;
        for (int i = 0; i < Attack_SpikesCount; i++)
        {
            var place = position + Forward * 1.5f + right * ((1 - Attack_SpikesCount) / 2f + i);
            StartRoutine(SpawnBullet(Battlefield.Pool.GetOrCreateObject<ABullet>(Attack_SpikesBullet), place));
        }

        yield return ShootBoss_OnReloadWait;
        Attack_SpikesVfx.exFullStop(true);
        yield return OfferAfter(Attack_SpikesCooldown, SpikesAttack);
    }
}
