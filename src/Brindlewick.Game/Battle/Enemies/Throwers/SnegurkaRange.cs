namespace Brindlewick.Battle.Enemies;

/// <summary>Casts a cone of shots from her right hand, and then one from her left.</summary>
public class SnegurkaRange : EnemyUnit
{
    public const int CastState = 4;

    /// <summary>Seconds between the cones, and of each hand's effect.</summary>
    const float HandTime = 0.6f;

    public ParticleEmitter? leftHandVfx;
    public ParticleEmitter? rightHandVfx;
    public SceneObject rightHand = null!;
    public SceneObject leftHand = null!;

    /// <summary>Degrees by which each hand's cone turns away from her facing.</summary>
    public float attackDirShift;

    /// <summary>The full opening of each cone, in degrees.</summary>
    public float ConusAngle;
    public SceneObject RangeBullet = null!;

    /// <summary>Shots in each cone.</summary>
    public int RangeBulletCount;

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        base.Init(originalPrefab, unitStats);
        Shoot_CustomAttack(RangeAttack());
    }

    static IEnumerator ParticlesHandStarter(ParticleEmitter? myParticleSystem, float timeToLive)
    {
        myParticleSystem.exFullReset(true);
        yield return Battlefield.Wait(timeToLive);
        myParticleSystem.exFullStop(true);
    }

    IEnumerator RangeAttack()
    {
        float damage = stats.GetStatValue(Stats.Damage);
        playingClip = true;
        Animator_SetState(CastState);
        StartRoutine(ParticlesHandStarter(rightHandVfx, HandTime));
        yield return Shoot_OnFireWait;

        Cast(rightHand, attackDirShift, damage);
        yield return Battlefield.Wait(HandTime);

        StartRoutine(ParticlesHandStarter(leftHandVfx, HandTime));
        Cast(leftHand, -attackDirShift, damage);
        playingClip = false;
        Shoot_ReloadSkill(RangeAttack(), stats.GetStatValue(Stats.Cooldown));
    }

    void Cast(SceneObject hand, float yaw, float damage) => BUtils.a_ConeBulletsAttack(
        this, target, RangeBullet, hand.Position, SceneObject.Forward.RotateDir(y: yaw), ConusAngle, RangeBulletCount, damage, 1, false);
}
