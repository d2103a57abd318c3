namespace Brindlewick.Battle.Enemies;

/// <summary>Lays markers around its target as the attack starts, and throws one lob at each when the clip fires.</summary>
public abstract class AOverWallLobber : EnemyUnit
{
    public const string WrongBullet = "Over Wall Shooting unit uses wrong bullet";

    /// <summary>The template of the ground marker.</summary>
    public SceneObject HitHighlight = null!;

    /// <summary>The farthest that a lob lands from the target, in cells.</summary>
    public float BulletsHitSpread = 1.5f;

    /// <summary>Seconds after each lob of a volley.</summary>
    public float BulletFireDelay = 0.1f;

    protected Routine? fireRoutine;

    public override bool Shoot_canShoot => base.Shoot_canShoot && fireRoutine == null;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        if (!Shoot_canShoot || playingClip)
            return;

        if (Shoot_CustomAttacks.Count > 0)
        {
            base.Shoot_BasicAttack(unit, lookWhileAiming);
            return;
        }

        Shoot_basicTarget = unit;
        Shoot_BasicAttackNoTarget((int)UnitState.Shoot);
        CleaAttackPoints();
        CalcAttackPoints(unit);
    }

    public override void StopAI()
    {
        CancelVolley();
        base.StopAI();
    }

    public override void OnDie()
    {
        CancelVolley();
        base.OnDie();
    }

    protected override void OnInit()
    {
        // Markers of a life that ended without a death have left by themselves, and may be someone else's by now.
        fireRoutine = null;
        Enemy_attackPoints.Clear();
        base.OnInit();
    }

    protected override void OnFire()
    {
        Shoot_canFire = true;
        if (!Shoot_IsCustom)
            Restart(ref fireRoutine, MultipleBulletsShootRoutine());

        Shoot_IsCustom = false;
    }

    protected virtual void CalcAttackPoints(AUnit unit) => LayMarkers(unit.position, LandingSpots.SplashWidth(this), keepInRoom: true);

    /// <summary>Seconds for which a volley keeps the unit from attacking after its last lob.</summary>
    protected virtual float DrawRest() => 0;

    protected void LayMarkers(Vector3 centre, float diagonal, bool keepInRoom)
    {
        Enemy_attackPoints.Clear();
        foreach (var spot in LandingSpots.Scatter(this, centre, BulletsHitSpread, keepInRoom))
            Enemy_attackPoints.Add(LandingSpots.Mark(HitHighlight, spot, diagonal));
    }

    IEnumerator MultipleBulletsShootRoutine()
    {
        float damage = stats.GetStatValue(Stats.Damage);
        float rest = DrawRest();
        var start = center;
        for (int i = 0; i < Enemy_attackPoints.Count; i++)
        {
            PlayWeaponSound();
            if (Enemy_attackPoints[i] is not { } marker)
                continue;

            var lob = FireWeapon(damage, start, marker.b_position, 1) as ParabolaBulletComponent
                ?? throw new MissingComponentException(WrongBullet);
            lob.SetHighlight(marker.SceneObject);
            Enemy_attackPoints[i] = null!;
            yield return Battlefield.Wait(BulletFireDelay);
        }

        if (rest > 0)
            yield return Battlefield.Wait(rest);

        fireRoutine = null;
    }

    void CancelVolley()
    {
        End(ref fireRoutine);
        CleaAttackPoints();
    }
}
