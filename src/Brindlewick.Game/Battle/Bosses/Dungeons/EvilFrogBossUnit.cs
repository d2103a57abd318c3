namespace Brindlewick.Battle.Bosses;

/// <summary>
/// A frog that sends out a fan of dragonflies and a fan of slime balls, and jumps out of sight to crash down near the hero, its
/// shadow fading while it is up. It stops its brain only for the jumps.
/// </summary>
public class EvilFrogBossUnit : BossUnit
{
    const float JumpWindUp = 1;
    const float JumpMarkerRadius = 2;
    const float LandingHeight = 0.15f;

    public float Attack_StrekoziDamageMult = 1;
    public float Attack_StrekoziCooldown = 5;
    public SceneObject Attack_StrekoziBullet = null!;
    public SceneObject Attack_StrekoziAttackPoint = null!;
    public int Attack_StrekoziCount = 5;

    /// <summary>Degrees.</summary>
    public float Attack_StrekoziAngle = 120;

    public float Attack_StrekoziDelayBetween;

    /// <summary>Lays the dragonfly fan on from its first edge the other way round.</summary>
    public bool isClockwise;

    public float Attack_SlimeBallsDamageMult = 1;
    public float Attack_SlimeBallsCooldown = 5;
    public SceneObject Attack_SlimeBallsBullet = null!;
    public SceneObject Attack_SlimeBallsAttackPoint = null!;

    /// <summary>None until a template gives some: the attack then plays its clip and fires nothing.</summary>
    public int Attack_SlimeBallsCount;

    public float Attack_SlimeBallsAngle = 120;
    public float Attack_SlimeBallsDelayBetween;
    public bool SlimeBalls_isClockwise;

    /// <summary>Jumps of one attack, onto as many markers.</summary>
    public int Attack_JumpCount = 1;

    public float Attack_JumpDamageMult = 1;
    public float Attack_JumpCooldown = 5;

    /// <summary>How high it rises, out of sight.</summary>
    public float Attack_JumpHeight = 30;

    /// <summary>Reach of a landing; the marker is as wide.</summary>
    public float Attack_JumpSplash = 3;

    public SceneObject Attack_JumpOnLandVfx = null!;

    /// <summary>Seconds of the rise, and again of the fall.</summary>
    public float Attack_JumpZahodTime = 1;

    /// <summary>The ground shadow, which fades while the frog is up: a sprite or the blob that every unit has.</summary>
    public Renderer? Attack_JumpShadow;

    public enum EvilFrogAnims
    {
        Strekozi = 4,
        SlimeBalls = 5,
        Jump_Start = 6,
        Jump_Finish = 7,
    }

    public float ShadowAlpha
    {
        get => AlphaOf(Attack_JumpShadow);
        set => SetAlpha(Attack_JumpShadow, value);
    }

    /// <summary>The shadow's alpha on the ground, which a death in mid-air must not take into the next life.</summary>
    float? restingShadowAlpha;

    protected override void OnInit()
    {
        Attack_JumpShadow ??= shadowSprite;
        restingShadowAlpha ??= ShadowAlpha;
        ShadowAlpha = restingShadowAlpha.Value;
        base.OnInit();
        Offer(StrekoziAttack);
        Offer(SlimeBallsAttack);
        Offer(JumpAttack);
    }

    /// <summary>One that dies in mid-air falls to the ground, to lie there and to drop its loot.</summary>
    protected override void OnBeforeDie()
    {
        position = position.Flat;
        ShadowAlpha = restingShadowAlpha ?? ShadowAlpha;
        base.OnBeforeDie();
    }

    /// <summary>The yaws of a fan from its first edge, as both of the frog's fans lay them.</summary>
    public static Fan FanOf(int count, float angle, bool clockwise) =>
        count == 1 ? new(1, 0, 0) : new(count, angle * 0.5f, (clockwise ? 1 : -1) * angle / (angle < 180 ? count - 1 : count));

    public IEnumerator StrekoziAttack()
    {
        yield return FanAttack(
        EvilFrogAnims.Strekozi, new BossShot(Attack_StrekoziBullet, Damage(Attack_StrekoziDamageMult)),
        FanOf(Attack_StrekoziCount, Attack_StrekoziAngle, isClockwise), Attack_StrekoziAttackPoint, Attack_StrekoziDelayBetween,
        Attack_StrekoziCooldown, StrekoziAttack);
    }

    public IEnumerator SlimeBallsAttack()
    {
        yield return FanAttack(
        EvilFrogAnims.SlimeBalls, new BossShot(Attack_SlimeBallsBullet, Damage(Attack_SlimeBallsDamageMult)),
        FanOf(Attack_SlimeBallsCount, Attack_SlimeBallsAngle, SlimeBalls_isClockwise), Attack_SlimeBallsAttackPoint,
        Attack_SlimeBallsDelayBetween, Attack_SlimeBallsCooldown, SlimeBallsAttack);
    }

    public IEnumerator JumpAttack()
    {
        StopAI();
        float damage = Damage(Attack_JumpDamageMult);
        float shadowAlpha = ShadowAlpha;

        // With the hero gone the frog comes down about where it stood.
        SetAttackPointsNearTarget(
            CommonBulletsHighlight, Attack_JumpCount, Attack_JumpSplash, target?.position ?? position, JumpMarkerRadius, JumpMarkerRadius,
            true);
        var landings = Enemy_attackPoints.Select(marker => marker.b_position.Flat).ToList();

        for (int jump = 0; jump < Attack_JumpCount; jump++)
        {
            var start = position;
            Animator_SetState(EvilFrogAnims.Jump_Start);
            yield return Wait(JumpWindUp);
            yield return Fly(start, start with { Y = Attack_JumpHeight }, shadowAlpha, 0);

            // A stop of the AI takes the markers back, but not the places where they lay.
            var landing = jump < landings.Count ? landings[jump] : position.Flat;
            Animator_SetState(EvilFrogAnims.Jump_Finish);
            yield return Fly(landing with { Y = Attack_JumpHeight }, landing, 0, shadowAlpha);

            position = landing;
            DelayedObjectDestroyer.Play(Attack_JumpOnLandVfx, position with { Y = LandingHeight }, LandingEffectTime);
            foreach (var enemy in Battlefield.Units.getEnemies(this))
            {
                if (enemy.isAlive && DistanceTo(enemy) <= Attack_JumpSplash)
                    enemy.TakeDamage(this, damage, DamageType.Default, DmgSource.ByAbility);
            }
        }

        ShadowAlpha = shadowAlpha;
        StartAI();
        yield return OfferAfter(Attack_JumpCooldown, JumpAttack);
    }

    IEnumerator FanAttack<T>(
        T clip, BossShot shot, Fan fan, SceneObject from, float pause, float cooldown, Func<IEnumerator> again) where T : struct, Enum
    {
        yield return FanAtFire(clip, shot, fan, pause, _ => from.Position, untilReload: true);
        yield return OfferAfter(cooldown, again);
    }

    /// <summary>A straight rise or fall, the shadow fading from one alpha to the other.</summary>
    IEnumerator Fly(Vector3 from, Vector3 to, float fromAlpha, float toAlpha)
    {
        for (float time = 0; time < Attack_JumpZahodTime; time += Time.Delta)
        {
            float share = time / Attack_JumpZahodTime;
            position = Maths.Lerp(from, to, share);
            ShadowAlpha = Maths.Lerp(fromAlpha, toAlpha, share);
            yield return null;
        }
    }
}
