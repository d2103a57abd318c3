namespace Brindlewick.Battle.Bosses;

/// <summary>
/// The elf shoots streams at the hero and rains shots from high above the room. Worn down to its mark, it flies up out of sight,
/// comes down, and turns into its golem, which takes over the fight with its health cut by the same share.
/// </summary>
public class ElfBossUnit : BossUnit
{
    const float StreamHeight = 1;
    const float RainHeight = 20;
    const float HpWatchInterval = 0.2f;
    const float ChangeDelay = 2;
    const float ChangeHeight = 30;
    const float ChangeGlowTime = 1;

    /// <summary>Seconds of the rise, and again of the fall.</summary>
    public float changeDuration;

    /// <summary>At this share of its starting health it changes; the golem loses the same share of its own.</summary>
    public int percentHpToChange;

    /// <summary>Shown where it lands from the change.</summary>
    public SceneObject changeGlow = null!;

    /// <summary>The second body, an <see cref="ElfGolemBossUnit"/>.</summary>
    public SceneObject golem = null!;

    public SceneObject spiralBullet = null!;
    public int spiralBulletsCount;
    public float spiralBulletTimeBetweenInit;
    public int spiralBulletDamageMult;
    public int spiralBulletCooldown;

    public SceneObject rainBullet = null!;
    public int rainBulletsCount;
    public float rainBulletTimeBetweenInit;
    public int rainBulletDamageMult;
    public int rainBulletCooldown;

    /// <summary>It is on its way up or down, and stands where it will land.</summary>
    public bool changing;

    public enum ElphBossUnitAnims
    {
        SpiralAttack = 4,
        ButtesRain = 5,
        Change = 10,
    }

    /// <summary>Shot after shot at where the hero is now.</summary>
    public IEnumerator SpiralAttack()
    {
        ShootBoss_StartAttack(ElphBossUnitAnims.SpiralAttack);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(spiralBullet, Damage(spiralBulletDamageMult)) { Unreported = true };
        for (int i = 0; i < spiralBulletsCount && isAlive; i++)
        {
            var aim = target != null ? target.position : Hero.position;
            Fire(shot, weaponHolder.Position with { Y = StreamHeight }, (aim - position).Normalized);
            yield return Wait(spiralBulletTimeBetweenInit);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(spiralBulletCooldown, SpiralAttack);
    }

    /// <summary>Shots that fall from high above the room's middle onto random points of it.</summary>
    public IEnumerator ButtesRainAttack()
    {
        ShootBoss_StartAttack(ElphBossUnitAnims.ButtesRain);
        yield return ShootBoss_OnFireWait;

        var shot = new BossShot(rainBullet, Damage(rainBulletDamageMult)) { Unreported = true };
        for (int i = 0; i < rainBulletsCount && isAlive; i++)
        {
            var start = Map.MapCenter with { Y = RainHeight };
            Fire(shot, start, (GetRandomSpotOnMap() - start).Normalized);
            yield return Wait(rainBulletTimeBetweenInit);
        }

        yield return ShootBoss_OnReloadWait;
        yield return OfferAfter(rainBulletCooldown, ButtesRainAttack);
    }

    /// <summary>Reads the health five times a second, against a mark taken from the health that it began with.</summary>
    public IEnumerator HpInspector()
    {
        float mark = stats.GetStatValue(Stats.Health) * percentHpToChange / 100;
        while (stats.GetStatValue(Stats.Health) > mark)
            yield return Wait(HpWatchInterval);

        yield return Wait(ChangeDelay);
        StartRoutine(Change());
    }

    /// <summary>Up out of sight and down again, then the golem stands in its place. A dead elf does not change.</summary>
    public IEnumerator Change()
    {
        if (!isAlive)
            yield break;

        StopAI();
        var low = position;
        var high = low with { Y = ChangeHeight };
        changing = true;

        // Its shadow's only warning of where it will come down: the stop of the AI has cleared the markers of its attacks.
        SetAttackPoints(CommonBulletsHighlight, 1, low, SplashRadius);

        foreach (var (from, to) in new[] { (low, high), (high, low) })
        {
            for (float time = 0; time < changeDuration; time += Time.Delta)
            {
                position = Maths.Lerp(from, to, time / changeDuration);
                yield return null;
                if (!isAlive)
                    yield break;
            }
        }

        // It lands on the ground, not a frame above it.
        position = low;
        CleaAttackPoints();
        changing = false;
        BUtils.PlayVFX(changeGlow, position, ChangeGlowTime);
        SpawnTroll();
        OnBeforeDie();
        Destroy();
    }

    /// <summary>A random point of the room, whole cells from its middle.</summary>
    public Vector3 GetRandomSpotOnMap()
    {
        var (room, centre) = (Map, Map.MapCenter);
        return centre + new Vector3(Rng.Range(-room.width / 2, room.width / 2), 0, Rng.Range(-room.height / 2, room.height / 2));
    }

    /// <summary>The golem comes in before the elf leaves, so the room is never clear between them.</summary>
    public ElfGolemBossUnit SpawnTroll()
    {
        var troll = Battlefield.Pool.GetOrCreateObject(golem).Require<ElfGolemBossUnit>();
        troll.unitCollider.Enabled = true;
        troll.position = position;
        troll.RestoreStats();
        troll.Init(golem);
        troll.stats.AddStat(Stats.Health, -troll.stats.GetStatValue(Stats.Health) * percentHpToChange / 100);
        GameCore.ui.battle.battlehealthController.UpdateHpBar(troll);
        return troll;
    }

    protected override void OnInit()
    {
        base.OnInit();
        changing = false;
        Offer(SpiralAttack);
        Offer(ButtesRainAttack);
        StartRoutine(HpInspector());
    }

    protected override void OnBeforeDie()
    {
        // Struck down on the way up or down, it falls where it stood.
        if (changing)
            position = position with { Y = 0 };

        changing = false;
        base.OnBeforeDie();
    }
}
