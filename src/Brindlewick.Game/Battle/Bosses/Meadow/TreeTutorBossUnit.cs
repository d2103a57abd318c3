/*
 * Runs a boss with two attacks, offered in OnInit and offered again by each attack at its end. The
 * ricochet attack hands its whole course, from clip to last shot, to FanAtFire. The parabola
 * attack first lays out ground markers for all its waves, then takes them out of the shared
 * pattern one at a time as it lobs, so each lob lands on a marker placed before the wind-up.
 */
namespace Brindlewick.Battle.Bosses;

/// <summary>The gentle tree: a fan of bouncing shots, and waves of lobs scattered around the hero.</summary>
public class TreeTutorBossUnit : BossUnit
{
    const float FanHeight = 1.5f;
    const float LobSpread = 8;

    public SceneObject Attack_RangeRicochetBullet = null!;
    public float Attack_RangeRicochetDamageMult = 1;
    public int Attack_RangeRicochetCount = 2;

    /// <summary>The legs of each shot's way.</summary>
    public int Attack_RangeRicochetRicochetCount = 2;

    public float Attack_RangeRicochetCooldown = 5;

    /// <summary>Seconds between two shots.</summary>
    public float Attack_RangeRicochetDelayBetween;

    /// <summary>The opening of the fan, in degrees.</summary>
    public float Attack_RangeRicochetAngle = 360;

    public SceneObject Attack_RangeRicochetAttackPoint = null!;
    public bool isClockwise;

    public SceneObject Attack_RangeParabolaBullet = null!;
    public float Attack_RangeParabolaDamageMult = 1;

    /// <summary>Lobs in each wave.</summary>
    public int Attack_RangeParabolaCount = 2;

    public float Attack_RangeParabolaCooldown = 5;

    /// <summary>Seconds between two waves.</summary>
    public float Attack_RangeParabolaDelayBetween = 0.15f;

    public SceneObject Attack_RangeParabolaAttackPoint = null!;
    public int Attack_RangeParabolaWaves = 3;

    /// <summary>Not played.</summary>
    public AudioClipList? SpiritsSounds;

    /// <summary>Not played.</summary>
    public AudioClipList? StepsSounds;

    public enum TreeTutorAnims
    {
        RangeRicochet = 4,
        RangeParabola = 5,
    }

    public IEnumerator RangeRicochetAttack()
    {
        var shot = new BossShot(Attack_RangeRicochetBullet, Damage(Attack_RangeRicochetDamageMult), Attack_RangeRicochetRicochetCount);
        var fan = Fan.Sweep(Attack_RangeRicochetCount, Attack_RangeRicochetAngle, isClockwise);
        // The starting point is passed as a function rather than a fixed place, so it can be read
        // when a shot needs it. Its height is pinned to 1.5, whatever the clip does with the
        // attack point.
        yield return FanAtFire(TreeTutorAnims.RangeRicochet, shot, fan, Attack_RangeRicochetDelayBetween,
            _ => Attack_RangeRicochetAttackPoint.Position with { Y = FanHeight }, untilReload: true);
        yield return OfferAfter(Attack_RangeRicochetCooldown, RangeRicochetAttack);
    }

    /// <summary>
    /// All markers go down before the clip starts, which gives the player the wind-up to step off
    /// them. With 2 lobs in each of 3 waves that makes 6 markers. Without a target no new ones are
    /// placed, but the clip and the cooldown still run.
    /// </summary>
    public IEnumerator RangeParabolaAttack()
    {
        var shot = new BossShot(Attack_RangeParabolaBullet, Damage(Attack_RangeParabolaDamageMult)) { Unreported = true };
        int perWave = Attack_RangeParabolaCount;
        int lobs = perWave * Attack_RangeParabolaWaves;
        if (target != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, lobs, SplashRadius, target, 0, LobSpread, true);

        ShootBoss_StartAttack(TreeTutorAnims.RangeParabola);
        yield return ShootBoss_OnFireWait;

        // Each wave owns a run of indices that no other wave touches: with 2 per wave, wave 1
        // takes markers 2 and 3, and wave 2 takes 4 and 5. This holds only while the pattern keeps
        // its order, which TakeMarker ensures by emptying a slot instead of removing it.
        yield return OneByOne(Attack_RangeParabolaWaves, Attack_RangeParabolaDelayBetween, wave =>
        {
            for (int i = 0; i < perWave; i++)
                Lob(shot, TakeMarker(perWave * wave + i));
        });
        yield return OfferAfter(Attack_RangeParabolaCooldown, RangeParabolaAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        Offer(RangeRicochetAttack);
        Offer(RangeParabolaAttack);
    }

    /// <summary>
    /// A missing marker skips just this lob, so a pattern that is partly or wholly gone thins the
    /// waves without ending the attack.
    /// </summary>
    void Lob(BossShot shot, BulletHighlightComponent? marker)
    {
        if (marker == null)
            return;

        LobOnto<ParabolaBulletComponent>(marker, shot, Attack_RangeParabolaAttackPoint.Position);
        Report(shot, marker.b_position, marker.b_position);
    }
}
