namespace Brindlewick.Battle.Enemies;

/// <summary>Throws the nut that it holds. The first fire event of the clip readies the nut, and the second lets it go.</summary>
public class SnowSquirrelUnit : EnemyUnit
{
    const float NutGrowTime = 0.25f;

    /// <summary>A shot with a <see cref="RotatorComponent"/> on a child.</summary>
    public SceneObject NutBullet = null!;

    /// <summary>The nut in its paw.</summary>
    public SceneObject FakeNutMesh = null!;

    Routine? rangeAttack;
    bool canRangeAttack;
    bool customAttack;
    ABullet? heldNut;
    Vector3 nutScale;

    public override bool Shoot_playingClip => playingClip || customAttack;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming) => canRangeAttack = this.OpenAttack(unit, unit);

    /// <summary>A clip that is broken off, by a death too, never raises the event that would let the nut go.</summary>
    public override void Shoot_StopShooting()
    {
        base.Shoot_StopShooting();
        if (customAttack)
            CancelThrow();
    }

    public override void Destroy()
    {
        CancelThrow();
        base.Destroy();
    }

    public void ReturnNut()
    {
        FakeNutMesh.SetActive(true);
        StartRoutine(BUtils.c_LerpScaleRoutine(FakeNutMesh, Vector3.Zero, nutScale, NutGrowTime));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        nutScale = FakeNutMesh.LocalScale;
    }

    protected override void OnInit()
    {
        CancelThrow();
        base.OnInit();
    }

    protected override void OnFire()
    {
        if (customAttack)
        {
            Shoot_canFire = true;
        }
        else if (canRangeAttack)
        {
            Restart(ref rangeAttack, Throw());
        }
        else
        {
            End(ref rangeAttack);
            this.StrikeAndReload();
        }
    }

    IEnumerator Throw()
    {
        customAttack = true;
        float damage = stats.GetStatValue(Stats.Damage);
        Walk_LookAt(Shoot_basicTarget!.position);
        yield return Shoot_OnFireWait;

        FakeNutMesh.SetActive(false);
        var nut = heldNut = Battlefield.Pool.GetOrCreateObject<ABullet>(NutBullet);
        nut.b_position = FakeNutMesh.Position;
        nut.SceneObject.Forward = SceneObject.Forward;
        var spin = nut.GetInChildren<RotatorComponent>(includeInactive: true)!;
        spin.Enabled = false;
        Shoot_ResetFireTriggers();
        yield return Shoot_OnFireWait;

        heldNut = null;
        spin.Enabled = true;
        nut.Init(this, damage, 0, nut.b_position, SceneObject.Forward, 1);
        StartRoutine(BUtils.c_DelayedExecute(ReturnNut, stats.GetStatValue(Stats.Cooldown)));
        customAttack = false;
        rangeAttack = null;
    }

    void CancelThrow()
    {
        End(ref rangeAttack);
        StopRoutine(Shoot_OnFireWait);
        customAttack = false;
        Battlefield.Pool.Store(heldNut?.SceneObject);
        heldNut = null;
        FakeNutMesh.LocalScale = nutScale;
        FakeNutMesh.SetActive(true);
    }
}
