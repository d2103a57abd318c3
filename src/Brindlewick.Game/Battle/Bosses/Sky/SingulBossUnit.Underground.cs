namespace Brindlewick.Battle.Bosses;

// It digs in with a ring of shots, and bursts up under the hero with another.
public partial class SingulBossUnit
{
    const float MoundGrowTime = 2;
    const float HidingTimeSpread = 0.25f;

    public SceneObject diggingVFX = null!;

    /// <summary>In seconds, give or take a quarter.</summary>
    public float timeUnderGround;

    /// <summary>Seconds between two blows as it comes up.</summary>
    public float damaggerRoutFrequency;

    /// <summary>The reach of those blows.</summary>
    public float damaggerRoutRange;

    public SceneObject circleAttackBullet = null!;

    /// <summary>Shots in each ring.</summary>
    public int bulletsCount;

    public float undergroundAttackDmgMult;
    public float undergroundAttackCooldown;

    /// <summary>It is under the ground.</summary>
    public bool customAttack;

    /// <summary>A thrown head waits for this before it flies back.</summary>
    public bool HeadCanBePlacedBack { get; set; } = true;

    public override bool Shoot_playingClip => base.Shoot_playingClip || customAttack;

    public IEnumerator UndergroundAttack()
    {
        BossEnable(false);
        float damage = Damage(undergroundAttackDmgMult);
        ShootBoss_StartAttack(CloudAnims.UndergroundAttackDown);
        HeadCanBePlacedBack = false;
        var stopDigging = StartDigging();
        BUtils.a_CircleBulletsAttack(this, circleAttackBullet, bulletsCount, damage, position, true);
        yield return ShootBoss_OnFireWait;

        stopDigging();
        yield return new WaitSeconds(timeUnderGround * Rng.Range(1 - HidingTimeSpread, 1 + HidingTimeSpread));
        if (!isAlive)
            yield break;

        position = _player.position;
        ShootBoss_StartAttack(CloudAnims.UndergroundAttackUp);
        stopDigging = StartDigging();
        yield return ShootBoss_OnFireWait;

        var blows = StartRoutine(BUtils.c_AUnitPeriodicalExecutor(this, damaggerRoutFrequency, LongestEffect, () =>
            BUtils.a_MassAttack(this, position, damaggerRoutRange, damage, DamageType.Crit, DmgSource.ByAbility)));
        BUtils.a_CircleBulletsAttack(this, circleAttackBullet, bulletsCount, damage, position, true);
        yield return ShootBoss_OnReloadWait;

        stopDigging();
        StopRoutine(blows);
        BossEnable(true);
        HeadCanBePlacedBack = true;
        yield return OfferAfter(undergroundAttackCooldown, UndergroundAttack);
    }

    /// <summary>Shows or hides the boss as a fighter.</summary>
    public void BossEnable(bool enable)
    {
        hpbarCtrl?.SetHealthState(enable);
        canBeAttacked = enable;
        Selection(enable);
        shadowSprite?.Enabled = enable;
        customAttack = !enable;
        if (enable)
        {
            StartAI();
            return;
        }

        StopAI();
        _player.SetTarget(null);
    }

    static IEnumerator YfixedTargetFollower(SceneObject follower, SceneObject target)
    {
        while (true)
        {
            follower.Position = target.Position;
            yield return null;
        }
    }

    // Answers the way to stop it. The dust is borrowed, so that a death does not leave it flying.
    Action StartDigging()
    {
        var dust = Borrow(diggingVFX);
        var follower = StartRoutine(YfixedTargetFollower(dust, SceneObject));
        StartRoutine(BUtils.c_AUnitLerpScaleRoutine(this, dust, Vector3.Zero, diggingVFX.LocalScale, MoundGrowTime));
        StartRoutine(BUtils.c_DelayedExecute(() => GiveBack(dust), LongestEffect));
        return () =>
        {
            dust.GetInChildren<ParticleEmitter>().exFullStop(true);
            StopRoutine(follower);
        };
    }
}
