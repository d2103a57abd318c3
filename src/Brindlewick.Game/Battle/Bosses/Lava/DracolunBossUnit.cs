namespace Brindlewick.Battle.Bosses;

/// <summary>Pours an arc of burning pools before it, lobs waves of fireballs at the hero, and shakes crystals down from the far wall.</summary>
public class DracolunBossUnit : BossUnit
{
    const string WrongBullet = "Dracolun unit uses wrong bullet";

    /// <summary>The pools lie on a circle of this radius about the boss.</summary>
    const float LavaFlowReach = 6;

    /// <summary>The arc of pools begins this many degrees to one side of the facing.</summary>
    const int LavaFlowFirstYaw = 45;

    const int LavaFlowQuarter = 90;
    const float LavaFlowPause = 0.11f;
    const float PoolStands = 0.5f;
    const float PoolGrows = 0.25f;
    const float PoolDissolves = 1.5f;
    const int FireballsCellReach = 3;
    const float CrystalsNearest = 1;
    const float CrystalHeight = 15;
    const float CrystalsAfterShake = 0.25f;

    /// <summary>Where the skills are told that a crystal comes from: far beyond the room.</summary>
    const float CrystalReportBeyond = 400;

    /// <summary>A burning pool that dissolves by itself.</summary>
    public SceneObject Attack_LavaFlowBullet = null!;

    /// <summary>The pouring lava; it is carried by <see cref="Attack_LavaFlowStart"/> from the first flow on.</summary>
    public ParticleEmitter Attack_LavaFlowVFX = null!;

    public SceneObject Attack_LavaFlowStart = null!;
    public float Attack_LavaFlowDamageMult = 1;

    /// <summary>Pools in one flow. At least 1: the quarter turn is divided by it.</summary>
    public int Attack_LavaFlowCount = 8;

    public float Attack_LavaFlowCooldown = 5;

    /// <summary>A lob that lands on a marker.</summary>
    public SceneObject Attack_FireballsBullet = null!;

    public SceneObject Attack_FireballsSpawner = null!;
    public float Attack_FireballsDamageMult = 1;

    /// <summary>Fireballs in one wave.</summary>
    public int Attack_FireballsCount = 1;

    public int Attack_FireballsWaves = 3;

    /// <summary>Seconds after each wave.</summary>
    public float Attack_FiraballsDelayBetweenShots = 0.5f;

    public float Attack_FireballsCooldown = 5;

    /// <summary>A shot that falls onto a marker.</summary>
    public SceneObject Attack_CrystalFallBullet = null!;

    public float Attack_CrystalFallDamageMult = 1;
    public int Attack_CrystalFallCount = 8;
    public float Attack_CrystalFallCooldown = 5;

    /// <summary>Seconds after each crystal.</summary>
    public float Attack_CrystalFallDelayBetweenShots = 0.1f;

    /// <summary>How far from the hero a crystal may land.</summary>
    public float Attack_CrystalFallRadius = 3;

    public enum DracolunAnims
    {
        LavaFlow = 4,
        Fireballs = 5,
        CrystalFall = 6,
    }

    public IEnumerator LavaFlowAttack()
    {
        var pool = new BossShot(Attack_LavaFlowBullet, Damage(Attack_LavaFlowDamageMult)) { Unreported = true, WrongKind = WrongBullet };
        var forward = Forward;
        int step = Attack_LavaFlowCount == 1 ? 0 : LavaFlowQuarter / Attack_LavaFlowCount;

        Attack_LavaFlowVFX.SceneObject.SetParent(Attack_LavaFlowStart, false);
        ShootBoss_StartAttack(DracolunAnims.LavaFlow);
        yield return ShootBoss_OnFireWait;

        Attack_LavaFlowVFX.exFullReset(true);
        for (int i = 0; i < Attack_LavaFlowCount; i++)
        {
            var puddle = pool.Take<ABullet>();
            float yaw = (SceneObject.EulerAngles.Y - i * step + LavaFlowFirstYaw) * Maths.DegToRad;
            var at = position + new Vector3(LavaFlowReach * MathF.Sin(yaw), 0, LavaFlowReach * MathF.Cos(yaw));
            puddle.b_position = Map.IsInsideMap(at) ? at : Vector3.Zero;
            puddle.b_rotation_e = new Vector3(0, Rng.Range(0f, 360f), 0);
            Launch(puddle, pool, puddle.b_position, forward);
            puddle.SceneObject.Require<DelayedObjectDestroyer>()
                .InitDissolveScaleUpDown(PoolStands, PoolGrows, PoolDissolves, Vector3.One, Vector3.Zero, EaseType.easeIn_x3);

            if (i + 1 == Attack_LavaFlowCount)
                Attack_LavaFlowVFX.exFullStop(true);

            yield return Wait(LavaFlowPause);
        }

        yield return OfferAfter(Attack_LavaFlowCooldown, LavaFlowAttack);
    }

    public IEnumerator FireBallsAttack()
    {
        StopAI();
        var fireball = new BossShot(Attack_FireballsBullet, Damage(Attack_FireballsDamageMult)) { Unreported = true, WrongKind = WrongBullet };
        float splash = SplashRadius;

        for (int wave = 0; wave < Attack_FireballsWaves; wave++)
        {
            if (target != null)
                SetAttackPointsNearTargetOnCells(CommonBulletsHighlight, Attack_FireballsCount, splash, target, FireballsCellReach, true);

            ShootBoss_StartAttack(DracolunAnims.Fireballs);
            yield return ShootBoss_OnFireWait;

            LobOntoMarkers<ParabolaClusterBulletComponent>(
                fireball, Attack_FireballsSpawner.Position, 0, Enemy_attackPoints.Count, toldAtLanding: true);
            yield return Wait(Attack_FiraballsDelayBetweenShots);
        }

        StartAI();
        yield return OfferAfter(Attack_FireballsCooldown, FireBallsAttack);
    }

    public IEnumerator CrystalFallAttack()
    {
        var crystal = new BossShot(Attack_CrystalFallBullet, Damage(Attack_CrystalFallDamageMult)) { Unreported = true, WrongKind = WrongBullet };
        ShootBoss_StartAttack(DracolunAnims.CrystalFall);
        yield return ShootBoss_OnFireWait;

        GameCore.ui.camera.cameraController.Shake();
        if (Shoot_basicTarget != null)
        {
            SetAttackPointsNearTarget(
                CommonBulletsHighlight, Attack_CrystalFallCount, SplashRadius, Shoot_basicTarget, CrystalsNearest, Attack_CrystalFallRadius,
                true);
        }

        var room = Map;
        var report = new Vector3(room.width, CrystalHeight, room.height + CrystalReportBeyond);
        float farEdge = room.origin.Z + room.height;
        yield return Wait(CrystalsAfterShake);

        yield return EachMarker(Attack_CrystalFallDelayBetweenShots, (marker, i) =>
        {
            var at = marker.b_position;
            var falling = crystal.Take<TopDownBulletComponent>();
            falling.SceneObject.LocalEulerAngles = new Vector3(0, Rng.Range(0, 360), 0);
            var start = at.SwapCoord(0, CrystalHeight, farEdge);
            Launch(falling, crystal with { Ricochets = i }, start, at);
            Report(crystal with { Ricochets = i }, report, at);
            falling.SetHighlight(marker.SceneObject);
        });
        yield return OfferAfter(Attack_CrystalFallCooldown, CrystalFallAttack);
    }

    protected override void OnInit()
    {
        base.OnInit();
        unitRbody.IsKinematic = true;
        Offer(LavaFlowAttack);
        Offer(FireBallsAttack);
        Offer(CrystalFallAttack);
    }
}
