namespace Brindlewick.Battle.Bosses;

/// <summary>Drops green meteors from beyond the far wall, sends skulls after the hero one by one, and calls pumpkins out of the walls.</summary>
public class WitchBossUnit : BossUnit
{
    /// <summary>How high above the far edge of the room the meteors begin.</summary>
    const float MeteorHeight = 15;

    public float Attack_GreenMeteorsDamageMult = 1;
    public float Attack_GreenMeteorsCooldown = 5;

    /// <summary>Seconds after each meteor.</summary>
    public float Attack_GreenMeteorsDelay = 0.5f;

    public int Attack_GreenMeteorsCount = 5;
    public SceneObject Attack_GreenMeteorsBullet = null!;
    public AudioClipList? Attack_GreenMeteorsAudio;

    public float Attack_GreenSkullsDamageMult = 1;
    public float Attack_GreenSkullsCooldown = 5;
    public int Attack_GreenSkullsCount = 3;

    /// <summary>A shot that chases its target for a while.</summary>
    public SceneObject Attack_GreenSkullsBullet = null!;

    /// <summary>Seconds after each skull.</summary>
    public float Attack_GreenSkullsDelay;

    public SceneObject Attack_GreenSkullAttackPoint = null!;
    public AudioClipList? Attack_GreenSkullAudio;

    public float Attack_PumpkinCooldown = 5;
    public int Attack_PumpkinSpawnCount = 3;

    /// <summary>With the spawn count, how many pumpkins may stand before the next summoning.</summary>
    public int Attack_PumpkinMaxSummonedCount = 6;

    /// <summary>The kinds of minion; each summoning picks one.</summary>
    public List<SceneObject> Minions = [];

    public SceneObject SpawnerPrefab = null!;

    public enum WitchAnims
    {
        Meteors_S = 4,
        Meteors = 5,
        Meteors_F = 6,
        GreenSkulls_S = 7,
        GreenSkulls = 8,
        SummonPumpkins = 9,
    }

    public IEnumerator GreenMeteorsAttack()
    {
        var meteor = new BossShot(Attack_GreenMeteorsBullet, Damage(Attack_GreenMeteorsDamageMult))
        {
            Unreported = true,
            WrongKind = "WitchBoss unit uses wrong bullet",
        };
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_GreenMeteorsCount, SplashRadius, true);
        Attack_GreenMeteorsAudio?.playRandomClip(1);
        StartWindUp(WitchAnims.Meteors_S);
        yield return ShootBoss_OnReloadWait;

        ShootBoss_StartAttack(WitchAnims.Meteors);
        yield return ShootBoss_OnFireWait;

        float farEdge = Map.origin.Z + Map.height;
        var reported = new Vector3(Map.width, MeteorHeight, farEdge);
        yield return EachMarker(Attack_GreenMeteorsDelay, (marker, i) =>
        {
            var at = marker.b_position;
            LobOnto<TopDownBulletComponent>(marker, meteor with { Ricochets = i }, at with { Y = MeteorHeight, Z = farEdge });
            Report(meteor with { Ricochets = i }, reported, at);
        });
        yield return OfferAfter(Attack_GreenMeteorsCooldown, GreenMeteorsAttack);
    }

    public IEnumerator GreenSkullsAttack()
    {
        StopAI();
        StartWindUp(WitchAnims.GreenSkulls_S);
        yield return ShootBoss_OnReloadWait;

        var skull = new BossShot(Attack_GreenSkullsBullet, Damage(Attack_GreenSkullsDamageMult))
        {
            Sound = Attack_GreenSkullAudio,
            WrongKind = "WitchBoss unit uses wrong bullet",
        };
        for (int i = 0; i < Attack_GreenSkullsCount; i++)
        {
            ShootBoss_StartAttack(WitchAnims.GreenSkulls);
            yield return ShootBoss_OnFireWait;

            // The hero may have fallen in the meantime; a skull needs someone to chase.
            if (Shoot_basicTarget is { isAlive: true } chased)
            {
                var start = Attack_GreenSkullAttackPoint.Position;
                var bullet = skull.Take<HomingBulletTimedNonHomingComponent>();
                bullet.b_position = start;
                bullet.Init(this, skull.Damage, 0, start, Shoot_basicTargetPosition, chased, skull.Ricochets);
            }

            yield return Wait(Attack_GreenSkullsDelay);
        }

        StartAI();
        yield return OfferAfter(Attack_GreenSkullsCooldown, GreenSkullsAttack);
    }

    public IEnumerator PumpkinsAttack()
    {
        ShootBoss_StartAttack(WitchAnims.SummonPumpkins);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(SpawnerPrefab, Minions, Attack_PumpkinSpawnCount);
        yield return OfferWhenMinionsAreFew(Attack_PumpkinCooldown, Attack_PumpkinMaxSummonedCount, Attack_PumpkinSpawnCount, PumpkinsAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(GreenMeteorsAttack);
        Offer(PumpkinsAttack);
        Offer(GreenSkullsAttack);
    }
}
