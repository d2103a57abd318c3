namespace Brindlewick.Battle.Enemies;

/// <summary>A chest that takes turns, in random order, at leaping towards its target and rushing at it.</summary>
public class DynamicChestJumper_RusherAOEUnit : EnemyUnit
{
    /// <summary>These run while the chest is on the ground.</summary>
    public ParticleEmitter[] dustEmitors = [];

    /// <summary>These run during a leap.</summary>
    public ParticleEmitter[] jumpEmitors = [];

    /// <summary>The longest leap, in cells.</summary>
    public float jumpRange;

    /// <summary>The radius in which a landing hurts, in cells.</summary>
    public float Jump_CollisionSplash = 5;

    /// <summary>Seconds in the air.</summary>
    public float Jump_Duration = 1;

    /// <summary>The height of the arc's control point: twice that of its top.</summary>
    public float Jump_Hight = 8;

    /// <summary>The effect of a landing.</summary>
    public SceneObject Jump_CollisionPrefab = null!;

    public SceneObject CoinBullet = null!;

    /// <summary>Coins thrown at each landing.</summary>
    public int BulletsAmount;

    /// <summary>Seconds until the leap can be picked again.</summary>
    public float Jump_AttackColdown;

    /// <summary>The length of a rush, in cells.</summary>
    public float rushDistance;

    /// <summary>In cells per second; above 0.</summary>
    public float rushSpeed;

    /// <summary>How near a rush must come to hit, in cells.</summary>
    public float rushDistToDmg;

    /// <summary>Seconds until the rush can be picked again.</summary>
    public float Rush_AttackColdown;

    public enum AnimStates
    {
        Jump = 4,
        Rush = 5,
    }

    // The brain may have let go of its target during the wind-up.
    Vector3 Aim => target?.position ?? Shoot_basicTargetPosition;

    protected override void OnInit()
    {
        base.OnInit();
        Shoot_CustomAttack(JumpAttack());
        Shoot_CustomAttack(RushAttack());
        ShowAirborne(false);
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        this.SpillLoot();
    }

    IEnumerator JumpAttack()
    {
        ShowAirborne(true);
        Shoot_ResetFireTriggers();
        Animator_SetState(AnimStates.Jump);
        yield return Shoot_OnFireWait;

        SceneObject.LookAt(Aim);
        float length = MathF.Min(Vector3.Distance(Aim, position), jumpRange);
        yield return this.LeapTo(position + SceneObject.Forward * length, Jump_Hight, Jump_Duration);

        this.CoinBulletsAttack(CoinBullet, BulletsAmount);
        this.DoDamageInRange(Jump_CollisionSplash);
        this.LandingVfx(Jump_CollisionPrefab);
        ShowAirborne(false);
        yield return Shoot_OnReloadWait;

        Shoot_ReloadSkill(JumpAttack(), Jump_AttackColdown);
    }

    IEnumerator RushAttack()
    {
        Shoot_ResetFireTriggers();
        Animator_SetState(AnimStates.Rush);
        yield return Shoot_OnFireWait;

        SceneObject.LookAt(Aim);
        Animator_SetState(AnimStates.Rush);
        yield return Rush(position, SceneObject.Forward);
        yield return Shoot_OnReloadWait;

        Shoot_ReloadSkill(RushAttack(), Rush_AttackColdown);
    }

    IEnumerator Rush(Vector3 start, Vector3 forward)
    {
        var finish = this.StopBeforeWall(rushDistance) ?? start + forward * rushDistance;
        float seconds = Vector3.Distance(start, finish) / rushSpeed;
        var victims = Battlefield.Units.getEnemies(this);
        bool contact = false;
        for (float time = 0; time < seconds && !contact; time += Time.Delta)
        {
            position = Maths.Lerp(start, finish, time / seconds);
            contact = Ram(victims);
            yield return null;
        }
    }

    bool Ram(List<AUnit> victims)
    {
        bool contact = false;
        victims.RemoveAll(static victim => !victim.isAlive);
        foreach (var victim in victims)
        {
            if (DistanceTo(victim) >= rushDistToDmg)
                continue;

            victim.TakeDamage(this, stats.GetStatValue(Stats.Damage), DamageType.Default, DmgSource.ByAbility);
            this.LandingVfx(Jump_CollisionPrefab);
            contact = true;
        }

        return contact;
    }

    void ShowAirborne(bool airborne)
    {
        (airborne ? dustEmitors : jumpEmitors).exFullStop();
        (airborne ? jumpEmitors : dustEmitors).exFullReset();
    }
}
