namespace Brindlewick.Battle.Projectiles;

/// <summary>Appears over a point, charges, and strikes the ground under it with lightning.</summary>
public class HoveringAndLightningBossVeruBullet : ABullet
{
    const float EffectTime = 1;
    const float StrikeHeight = 0.5f;

    /// <summary>The height at which it hovers; 0 keeps that of the point.</summary>
    public float spawnHight;

    /// <summary>Seconds until the strike.</summary>
    public float chargingTime;

    /// <summary>Of the strike, in world units.</summary>
    public float radius;

    public SceneObject lightningVFX = null!;
    public SceneObject explodeVFX = null!;

    /// <param name="direction">From the start to the point to strike.</param>
    public override void Init(AUnit owner, float damage, int index, Vector3 start, Vector3 direction, int ricochets)
    {
        // Unlike a flying shot, it is not ended by a way that meets no wall: it strikes where it was sent.
        BUtils.CalcBulletPath(bullet_path, start, direction, ricochets);
        Arm(owner, damage, index, start + direction, direction);
        BuildPathMap();
        EnableVisuals();
        SpawnTrails();
        StartMoving();
        ListenForNewMap();
    }

    protected override IEnumerator BulletMovement()
    {
        b_position = startpoint.SwapCoord(y: spawnHight);
        yield return Battlefield.Wait(chargingTime);

        PlayVFX(lightningVFX, b_position, EffectTime);
        GameCore.ui.camera.cameraController.Shake();
        foreach (var enemy in Battlefield.Units.getEnemiesInRange(owner_unit, radius, b_position with { Y = StrikeHeight }))
            Hurt(enemy, damage, DamageType.Electro);

        PlayVFX(explodeVFX, b_position with { Y = Ground }, EffectTime);
        DestroyBullet(false);
    }

    /// <param name="lasting">Seconds until the effect goes back to the pool.</param>
    protected SceneObject PlayVFX(SceneObject vfx, Vector3 position, float lasting) => BUtils.PlayVFX(vfx, position, lasting);
}
