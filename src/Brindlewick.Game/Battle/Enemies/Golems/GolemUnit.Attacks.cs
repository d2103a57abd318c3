namespace Brindlewick.Battle.Enemies;

// A pair of rocks, a spinning rush and a radial volley.
public partial class GolemUnit
{
    public const int RocksState = 4;
    public const int SpinUpState = 12;
    public const int SpinState = 13;
    public const int SpinDownState = 14;
    public const int RadialState = 322;

    /// <summary>How far to each side of the hero the rocks fly.</summary>
    const float RocksGap = 1.3f;

    const float RadialHeight = 1.5f;
    const float CooldownSpread = 0.2f;

    /// <summary>It is handed the target's distance as its ricochet count.</summary>
    public SceneObject rockBullet = null!;

    /// <summary>Seconds, give or take a fifth, like the other two.</summary>
    public float rocksAttackCooldown;

    public float speenAttackCooldown;

    /// <summary>Seconds per cell.</summary>
    public float spiningMoveSpeed;

    public ParticleEmitter? spiningVfx;
    public float radialCooldown;
    public SceneObject radialBullet = null!;

    /// <summary>The full opening of the volley, in degrees.</summary>
    public float radialAngle;

    /// <summary>Seconds after each shot; 0 fires all at once.</summary>
    public float radialDelay;

    public int radialCount;

    /// <summary>When off, a volley of less than a circle sweeps away from its aim.</summary>
    public bool isClockwise;

    void Play(int state)
    {
        Shoot_ResetFireTriggers();
        Animator_SetState(state);
    }

    void PutBack(IEnumerator attack, float cooldown) =>
        Shoot_ReloadSkill(attack, cooldown * Rng.Range(1 - CooldownSpread, 1 + CooldownSpread));

    IEnumerator RocksAttack()
    {
        float damage = stats.GetStatValue(Stats.Damage);
        int? range = target != null ? (int)Vector3.Distance(weaponHolder.Position, target.position) : null;
        var toHero = player.position - position;
        var aside = SceneObject.Right * RocksGap;
        Play(RocksState);
        yield return Shoot_OnFireWait;

        if (range is { } ricochets)
        {
            BUtils.a_InitSimpleBullet(rockBullet, this, damage, 0, weaponHolder.Position, (toHero + aside).Normalized, ricochets, false);
            BUtils.a_InitSimpleBullet(rockBullet, this, damage, 0, weaponHolder.Position, (toHero - aside).Normalized, ricochets, false);
        }

        yield return Shoot_OnReloadWait;

        PutBack(RocksAttack(), rocksAttackCooldown);
    }

    IEnumerator SpeenAttack()
    {
        StopAI();
        Play(SpinUpState);
        yield return Shoot_OnFireWait;

        if (target == null)
            SetTarget(Battlefield.Units.getClosestEnemy(this));

        if (target != null)
            yield return SpinTo(target.position - SceneObject.Forward);

        if (!isAlive)
            yield break;

        StartAI();
        PutBack(SpeenAttack(), speenAttackCooldown);
    }

    IEnumerator SpinTo(Vector3 finish)
    {
        var start = position;
        finish = this.StopBeforeWall(Vector3.Distance(start, finish)) ?? finish;

        Animator_SetState(SpinState);
        spiningVfx.exFullReset(true);
        float seconds = spiningMoveSpeed * Vector3.Distance(start, finish);
        for (float time = 0; time < seconds && isAlive; time += Time.Delta)
        {
            position = Maths.Lerp(start, finish, time / seconds);
            yield return null;
        }

        spiningVfx.exFullClear(true);
        Play(SpinDownState);
        yield return Shoot_OnReloadWait;
    }

    IEnumerator RadialAttack()
    {
        float damage = stats.GetStatValue(Stats.Damage);
        var forward = SceneObject.Forward;
        Play(RadialState);
        yield return Shoot_OnFireWait;

        var volley = new FanVolley(radialBullet, radialCount, ShotFan.OfShots(radialCount, radialAngle, isClockwise), Pause: radialDelay);
        yield return volley.Fire(this, forward, damage, _ => center with { Y = RadialHeight });

        yield return Shoot_OnReloadWait;

        PutBack(RadialAttack(), radialCooldown);
    }
}
