namespace Brindlewick.Battle.Enemies;

/// <summary>Marks the spot where a far target stands, and sets a shot off right there.</summary>
public class MeeleRemoteRangeUnit : ASwitcher
{
    const float MarkerHeight = 0.1f;

    /// <summary>Plays as the far attack fires.</summary>
    public AudioClipList? AttackSound;

    public SceneObject RangeBullet = null!;
    public SceneObject HitHighlight = null!;

    /// <summary>A factor on the damage of the far attack.</summary>
    public float RangeDamageMult = 1;

    /// <summary>The marker's radius, in cells.</summary>
    public float RangeRadius = 1;

    /// <summary>These play from the marking to the shot.</summary>
    public List<ParticleEmitter> vfxCharge = [];

    BulletHighlightComponent? highCtrl;

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        rangeAttack = this.OpenAttack(unit, unit);
        if (!rangeAttack)
            return;

        ReturnMarker();
        highCtrl = BulletHighlightComponent.Grow(HitHighlight, new Vector2(2 * RangeRadius))
            .LayAt((target ?? unit).position with { Y = MarkerHeight });
        vfxCharge.exFullReset(true);
        Animator_RestartAnimation();
    }

    public override void StopAI()
    {
        ReturnMarker();
        vfxCharge.exFullStop(true);
        base.StopAI();
    }

    public override void Destroy()
    {
        ReturnMarker();
        base.Destroy();
    }

    protected override void OnFire()
    {
        vfxCharge.exFullStop(true);
        if (rangeAttack)
        {
            AttackSound?.playRandomClip(1);
            RangeAttack();
        }
        else
        {
            this.StrikeInMelee();
        }

        Shoot_StartReloading(false);
    }

    void RangeAttack()
    {
        if (highCtrl == null)
            return;

        float damage = Damage * RangeDamageMult;
        var spot = highCtrl.b_position;
        BUtils.a_InitSimpleBullet(RangeBullet, this, damage, 0, spot, Vector3.Zero, 1, false);
        this.ReportShot(damage, spot, Vector3.Zero, 1);
        ReturnMarker();
    }

    void ReturnMarker()
    {
        Battlefield.Pool.Store(highCtrl?.SceneObject);
        highCtrl = null;
    }
}
