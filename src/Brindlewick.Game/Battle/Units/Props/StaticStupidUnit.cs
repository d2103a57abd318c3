/*
 * Runs a breakable target that rewards its killer: TakeDamage gives energy when the base reports a
 * kill by the hero, and OnBeforeDie delays OnDie while the body lingers.
 */
namespace Brindlewick.Battle.Units;

/// <summary>A standing target that fills the hero's energy when he breaks it.</summary>
public class StaticStupidUnit : AUnit
{
    const float EnergyForKill = 100;

    public SceneObject onDieVFX = null!;

    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false)
    {
        bool killed = base.TakeDamage(damagger, damage, dmgType, src, fadeFx);
        // The Energy setter caps the sum, so with 3 of 8 the hero ends at 8, not 103.
        if (killed && damagger is PlayerUnit hero)
            hero.Energy += EnergyForKill;

        return killed;
    }

    protected override void OnInit()
    {
        unitCollider.Enabled = true;
        Selection(false);
        base.OnInit();
    }

    protected override void OnBeforeDie()
    {
        base.OnBeforeDie();
        Get<Collider>()!.Enabled = false;
        StartRoutine(BUtils.c_DelayedExecute(OnDie, BodyLingers));
    }

    protected override void OnDieEffect() => PlayDeathEffect(onDieVFX);
}
