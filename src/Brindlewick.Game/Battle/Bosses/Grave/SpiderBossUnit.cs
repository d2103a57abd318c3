namespace Brindlewick.Battle.Bosses;

/// <summary>
/// Spits webs at the hero's feet, calls its brood out of the walls, and climbs out of the room on a thread, to drop on the hero
/// from all round, again and again.
/// </summary>
public class SpiderBossUnit : BossUnit
{
    const float WebSpread = 1.5f;
    const float WebMarkerLife = 1;
    const float JumpCircle = 35;
    const float JumpStartHeight = 15;
    const float LeapAwayHeight = 5;
    const float LandingSpread = 1;
    const float TurnOverTime = 0.5f;
    const float CrawlTime = 5;
    const float CrawlDistance = 20;
    const float TakeOffTime = 0.15f;
    const float LandingEffectHeight = 0.15f;

    /// <summary>The share of the climb in which the shadow fades.</summary>
    const float ShadowFadeShare = 0.25f;

    /// <summary>The marker goes a little before the spider lands on it.</summary>
    const float MarkerShareOfFlight = 0.95f;

    /// <summary>A landing lies a hair off flat, so that it never faces straight down.</summary>
    const float LandingTilt = 0.01f;

    static readonly Vector3 OnItsBack = new(-150, 180, 0);

    public float Attack_WebShootDamageMult = 1;
    public float Attack_WebShootCooldown = 5;

    /// <summary>Seconds between two webs.</summary>
    public float Attack_WebShootDelay = 0.1f;

    public int Attack_WebShootCount = 1;
    public SceneObject Attack_WebShootBullet = null!;

    /// <summary>Half the size of the web markers.</summary>
    public float Attack_WebShootSplash = 3;

    public float Attack_SummonCooldown = 5;
    public int Attack_SummonSpawnCount = 3;

    /// <summary>With the spawn count, how many minions may stand before the next summons.</summary>
    public int Attack_SummonMaxSummonedCount = 12;

    public SceneObject SpawnerPrefab = null!;

    /// <summary>The kinds of minion; each summons picks one.</summary>
    public List<SceneObject> Minions = [];

    public float Attack_JumpDamageMult = 1;
    public float Attack_JumpCooldown = 5;

    /// <summary>Not read.</summary>
    public float Attack_JumpDelay = 0.25f;

    public int Attack_JumpCount = 3;

    /// <summary>The reach of a landing.</summary>
    public float Attack_JumpSplash = 3;

    public float Attack_JumpClimbTime = 2;

    /// <summary>The thread hangs from twice as high.</summary>
    public float Attack_JumpClimbHeight = 20;

    /// <summary>Seconds of one drop, of the rest after it, and of one leap away.</summary>
    public float Attack_JumpZahodTime = 1;

    public SceneObject Attack_JumpOnLandVfx = null!;
    public SceneObject Attack_JumpWebTransform = null!;

    /// <summary>A line of two points.</summary>
    public SceneObject Attack_JumpWebString = null!;

    public SceneObject Attack_JumpWebLyap = null!;

    /// <summary>The spider's shadow, which fades as it climbs: a sprite, or the unit's own blob when none is given.</summary>
    public Renderer? Attack_JumpShadow;

    public float ShadowAlpha
    {
        get => AlphaOf(Attack_JumpShadow);
        set => SetAlpha(Attack_JumpShadow, value);
    }

    /// <summary>The shadow's alpha on the ground, which a death on the thread must not take into the next life.</summary>
    float? restingShadowAlpha;

    public SceneObject? webLyap;
    public readonly List<LineRenderer> webStrings = [];

    public enum SpiderAnims
    {
        Walk = 1,
        WebShoot = 4,
        Summon = 5,
        Jump_Climb = 6,
        Jump_S = 7,
        Jump_M = 8,
        Jump_F = 9,
        Weave = 10,
    }

    /// <summary>It is out of the room or in the air.</summary>
    public bool IsAway { get; private set; }

    public IEnumerator WebShootAttack()
    {
        var web = new BossShot(Attack_WebShootBullet, Damage(Attack_WebShootDamageMult)) { WrongKind = "SpiderBoss unit uses wrong bullet" };
        if (Shoot_basicTarget != null)
            SetAttackPointsNearTarget(CommonBulletsHighlight, Attack_WebShootCount, Attack_WebShootSplash, Shoot_basicTarget, WebSpread, WebSpread, true);

        ShootBoss_StartAttack(SpiderAnims.WebShoot);
        yield return ShootBoss_OnFireWait;

        for (int i = 0; i < Attack_WebShootCount; i++)
        {
            if (TakeMarker(i) is not { } marker)
                continue;

            Launch(web.Take<ABullet>(), web, weaponHolder.Position, marker.b_position);
            marker.b_destroyer.InitDefault(WebMarkerLife);
            yield return Wait(Attack_WebShootDelay);
        }

        yield return OfferAfter(Attack_WebShootCooldown, WebShootAttack);
    }

    public IEnumerator SummonAttack()
    {
        ShootBoss_StartAttack(SpiderAnims.Summon);
        yield return ShootBoss_OnFireWait;

        SummonAtWalls(SpawnerPrefab, Minions, Attack_SummonSpawnCount);
        yield return OfferWhenMinionsAreFew(Attack_SummonCooldown, Attack_SummonMaxSummonedCount, Attack_SummonSpawnCount, SummonAttack);
    }

    public IEnumerator JumpAttack()
    {
        var middle = Map.MapCenter;
        float step = 360f / Attack_JumpCount;
        float damage = Damage(Attack_JumpDamageMult);
        var (home, scale, turn) = (position, SceneObject.LocalScale, SceneObject.EulerAngles);
        float shadowAlpha = ShadowAlpha;

        StopAI();
        GoAway(true);
        var thread = BorrowLine(Attack_JumpWebString);
        webStrings.Add(thread);
        webLyap = Borrow(Attack_JumpWebLyap);
        var anchor = home with { Y = 2 * Attack_JumpClimbHeight };
        webLyap.Position = anchor;
        Animator_SetState(SpiderAnims.Jump_Climb);

        var top = home with { Y = Attack_JumpClimbHeight };
        for (float time = 0; time < Attack_JumpClimbTime; time += Time.Delta)
        {
            if (webStrings.Count == 0)
                yield break;

            float share = time / Attack_JumpClimbTime;
            position = Maths.Lerp(home, top, share);
            SceneObject.LocalScale = Maths.Lerp(scale, scale * 2, share);
            ShadowAlpha = Maths.Lerp(shadowAlpha, 0, Maths.Clamp01(time / (Attack_JumpClimbTime * ShadowFadeShare)));
            thread.SetPosition(0, Attack_JumpWebTransform.Position);
            thread.SetPosition(1, anchor);
            yield return null;
        }

        GiveBackLines(webStrings);
        GiveBack(webLyap);
        webLyap = null;
        Animator_SetState(SpiderAnims.Walk);

        for (float time = 0; time < TurnOverTime && isAlive; time += Time.Delta)
        {
            SceneObject.EulerAngles = Maths.Lerp(turn, OnItsBack, 2 * time);
            yield return null;
        }

        var crawlFrom = position;
        var crawlTo = crawlFrom + Forward * CrawlDistance;
        for (float time = 0; time < CrawlTime && isAlive; time += Time.Delta)
        {
            position = Maths.Lerp(crawlFrom, crawlTo, time / CrawlTime);
            yield return null;
        }

        (SceneObject.LocalScale, SceneObject.EulerAngles) = (scale, turn);
        for (int landing = 0; landing < Attack_JumpCount && isAlive; landing++)
        {
            if (Shoot_basicTarget != null)
                SetAttackPointsNearTarget(CommonBulletsHighlight, 1, Attack_JumpSplash, Shoot_basicTarget, LandingSpread, LandingSpread, true);

            var marker = TakeMarker(0);
            var (sin, cos) = MathF.SinCos(landing * step * MathF.PI / 180);
            var start = (middle + new Vector3(sin * JumpCircle, 0, cos * JumpCircle)) with { Y = JumpStartHeight };
            var finish = marker?.b_position ?? Map.MapCenter;
            position = start;
            Walk_LookAt(finish);
            Animator_SetState(SpiderAnims.Jump_M);
            marker?.b_destroyer.InitDefault(Attack_JumpZahodTime * MarkerShareOfFlight);
            yield return Fly(start, finish);

            SceneObject.LocalScale = scale;
            SceneObject.EulerAngles = SceneObject.EulerAngles with { X = LandingTilt };
            var dust = Battlefield.Pool.GetOrCreateObject<DelayedObjectDestroyer>(Attack_JumpOnLandVfx);
            dust.position = position with { Y = LandingEffectHeight };
            dust.InitDefault(LandingEffectTime);
            HurtAround(Attack_JumpSplash, damage, edgeToo: true);
            Animator_SetState(SpiderAnims.Jump_F);
            yield return Wait(Attack_JumpZahodTime);

            SceneObject.LocalScale = scale;
            if (landing == Attack_JumpCount - 1)
                break;

            Animator_SetState(SpiderAnims.Jump_S);
            yield return Wait(TakeOffTime);
            yield return Fly(finish, (finish + (finish - start)) with { Y = LeapAwayHeight });
            SceneObject.LocalScale = scale;
        }

        ShadowAlpha = shadowAlpha;
        GoAway(false);
        StartAI();
        yield return OfferAfter(Attack_JumpCooldown, JumpAttack);
    }

    public override void OnDie()
    {
        base.OnDie();
        GiveBackLines(webStrings);
        GiveBack(webLyap);
        webLyap = null;
    }

    protected override void OnInit()
    {
        base.OnInit();
        Attack_JumpShadow ??= shadowSprite;
        restingShadowAlpha ??= ShadowAlpha;
        ShadowAlpha = restingShadowAlpha.Value;

        GoAway(false);
        SceneObject.LocalScale = Vector3.One;
        Shoot_basicTarget = Battlefield.Units.getClosestEnemy(this);
        Offer(WebShootAttack);
        Offer(SummonAttack);
        Offer(JumpAttack);
    }

    void GoAway(bool away)
    {
        IsAway = away;
        if (away)
            Selection(false);

        hpbarCtrl?.SceneObject.LocalScale = away ? Vector3.Zero : Vector3.One;
        canBeAttacked = !away;
    }

    IEnumerator Fly(Vector3 from, Vector3 to)
    {
        for (float time = 0; time < Attack_JumpZahodTime; time += Time.Delta)
        {
            position = Maths.Lerp(from, to, time / Attack_JumpZahodTime);
            yield return null;
        }
    }
}
