/*
 * Runs a boss with three attacks, each a routine that offers itself again when done. A lob that
 * hits the current target leads through OnBulletHit to ManaSteal, which takes energy at once and
 * heals the boss when the stream arrives. manaCollector and manaStealRoutine hold the latest
 * stream, so that FallSilent can clear it, along with the looping buzz, when the boss dies or is
 * let go.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>Calls minions, makes it rain, and lobs a shot that sucks the hero's energy and turns it into health.</summary>
public class BumblebeeBossUnit : BossUnit
{
    const float SuckMarkerHeight = 0.01f;
    /// <summary>
    /// Units per second: a victim 30 units away gives a stream of 2 seconds.
    /// </summary>
    const float StreamSpeed = 15;
    const float StreamFadeTime = 0.5f;
    const float RainHeight = 15;

    /// <summary>Loops while it lives.</summary>
    public AudioClipList? BeeBussSound;

    public AudioClipList? Attack_SummonAudio;
    public int Attack_MaxSummonedUnits = 6;
    public float Attack_SummonCooldown = 3;
    public int Attack_SummonCount = 3;
    public SceneObject Attack_Spawner = null!;

    /// <summary>The kinds of minion; each summons picks one.</summary>
    public List<SceneObject> Attack_Minions = [];

    public AudioClipList? Attack_SuckAudio;
    public float Attack_SuckCooldown = 3;

    /// <summary>The share of the hero's full energy that a hit takes.</summary>
    public float Attack_SuckFromPlayer = 0.2f;

    /// <summary>The share of its full health that a hit gives back.</summary>
    public float Attack_SuckRestore = 0.1f;

    public float Attack_SuckDamageMulti = 1;
    public SceneObject Attack_SuckBullet = null!;

    /// <summary>The effect that flies from the victim to the boss.</summary>
    public SceneObject Attack_SuckReturnEnergy = null!;

    public AudioClipList? Attack_RainAudio;
    public float Attack_RainCooldown = 3;
    public float Attack_RainDamageMulti = 1;
    public int Attack_RainDropsCount = 15;

    /// <summary>Seconds between two drops.</summary>
    public float Attack_RainDropDelay = 0.15f;

    public SceneObject Attack_RainObject = null!;

    Routine? manaStealRoutine;
    SceneObject? manaCollector;

    public enum BumblebeeAnims
    {
        Suck = 4,
        Summon = 5,
        Rain = 6,
    }

    public IEnumerator SummonAttack()
    {
        ShootBoss_StartAttack(BumblebeeAnims.Summon);
        Attack_SummonAudio?.playRandomClip(1);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(Attack_Spawner, Attack_Minions, Attack_SummonCount);
        // The limit on minions is passed on here, for the next offer; the summons above does not
        // check it, and the first offer in OnInit has no such condition.
        yield return OfferWhenMinionsAreFew(Attack_SummonCooldown, Attack_MaxSummonedUnits, Attack_SummonCount, SummonAttack);
    }

    public IEnumerator SuckAttack()
    {
        ShootBoss_StartAttack(BumblebeeAnims.Suck);
        // Without a target the wait for the clip is skipped too, and the routine goes straight to
        // its cooldown.
        if (Shoot_basicTarget != null)
        {
            var shot = new BossShot(Attack_SuckBullet, Damage(Attack_SuckDamageMulti)) { Sound = CommonThrowSounds };
            // Fixed before the wait, so marker and lob share one spot and the hero has time to
            // step out of it.
            var aim = Shoot_basicTarget.position;
            // The size is a full width, hence twice the splash radius.
            var marker = BulletHighlightComponent.Grow(CommonBulletsHighlight, new Vector2(2 * SplashRadius), hidden: true);
            marker.b_position = aim with { Y = SuckMarkerHeight };
            Enemy_attackPoints.Add(marker);
            yield return ShootBoss_OnFireWait;

            var lob = Launch(shot.Take<ParabolaBulletComponent>(), shot, center, aim);
            lob.onHit += OnBulletHit;
            // The marker sat in the shared list during the wait and may have been cleared from
            // there. Only if it was still listed does the lob take it over.
            if (Enemy_attackPoints.Remove(marker))
                lob.SetHighlight(marker.SceneObject);
        }

        yield return OfferAfter(Attack_SuckCooldown, SuckAttack);
    }

    public IEnumerator RainAttack()
    {
        var drop = new BossShot(Attack_RainObject, Damage(Attack_RainDamageMulti)) { WrongKind = "BumbleBee Boss unit uses wrong bullet" };
        // All spots are shown before the clip starts, so the whole rain is announced before the
        // first drop falls.
        SetAttackPointsRandom(CommonBulletsHighlight, Attack_RainDropsCount, SplashRadius, true);
        Attack_RainAudio?.playRandomClip(1);
        ShootBoss_StartAttack(BumblebeeAnims.Rain);
        yield return ShootBoss_OnFireWait;

        // Every drop keeps its marker's X and Z and starts at height 15, so it comes straight down
        // on the mark. At 0.15 seconds apart, 15 drops take a little over 2 seconds.
        yield return EachOwnMarker(
            Attack_RainDropDelay, (marker, _) => LobOnto<TopDownBulletComponent>(marker, drop, marker.b_position with { Y = RainHeight }));
        yield return OfferAfter(Attack_RainCooldown, RainAttack);
    }

    public void OnBulletHit(ABullet bulllet, AUnit target)
    {
        // Checked at the moment of the hit: a unit that is not the boss's current target loses
        // nothing, and a lob landing after the boss's death starts no stream.
        if (target == Shoot_basicTarget && isAlive)
            manaStealRoutine = StartRoutine(ManaSteal(target));
    }

    protected override void OnInit()
    {
        base.OnInit();
        GameCore.sounds.FX_PlayLoop(LoopKey, BeeBussSound?.getRandomClip());
        Offer(SummonAttack);
        Offer(SuckAttack);
        Offer(RainAttack);
    }

    protected override void OnBeforeDie()
    {
        // Called here and in LetGo, because a boss can leave the room without dying and its loop
        // would play on.
        FallSilent();
        base.OnBeforeDie();
    }

    protected override void LetGo()
    {
        FallSilent();
        base.LetGo();
    }

    // A later stream takes the collector over, but each heals, and gives its own object back.
    IEnumerator ManaSteal(AUnit victim)
    {
        // The start stays where the victim was hit, while the end is read anew in each frame, so
        // the stream follows a moving boss.
        var start = victim.center;
        Attack_SuckAudio?.playRandomClip(1);
        // Only a player has energy to lose; other victims still feed the boss. The cast drops the
        // fraction: a full energy of 52 at 0.2 costs 10.
        if (victim is PlayerUnit hero)
            hero.Energy -= (int)(hero.stats.GetStatValue(Stats.SkillMaxEnergy) * Attack_SuckFromPlayer);

        var stream = manaCollector = Borrow(Attack_SuckReturnEnergy);
        // Set from the distance at the start. At distance 0 the loop is skipped and the healing
        // comes at once.
        float seconds = Vector3.Distance(start, center) / StreamSpeed;
        for (float time = 0; time < seconds; time += Time.Delta)
        {
            manaCollector?.Position = Maths.Lerp(start, center, time / seconds);
            yield return null;
        }

        // Asked again because the boss may have died while the stream was under way. With 2000
        // full health and a share of 0.1 it regains 200.
        if (isAlive)
            Heal(MaxHealth * Attack_SuckRestore, true);

        manaCollector?.GetInChildren<ParticleEmitter>().exFullStop(true);
        // Leaves the last particles time to fade before the object goes back.
        yield return Wait(StreamFadeTime);
        GiveBack(stream);
    }

    void FallSilent()
    {
        GameCore.sounds.FX_StopLoop(LoopKey);
        GiveBack(manaCollector);
        // Emptied so that a stream still running finds no collector to move, and a second call has
        // nothing old to return.
        manaCollector = null;
        End(ref manaStealRoutine);
    }
}
