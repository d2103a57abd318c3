namespace Brindlewick.Battle.Enemies;

/// <summary>A boss's severed head: it can be neither aimed at nor hurt, and ends when the boss says so.</summary>
public class MeleeRushUntargetableUnit : MeleeRushUnit
{
    public override bool TakeDamage(AUnit? damagger, float damage, DamageType dmgType, DmgSource src, bool fadeFx = false) => false;

    /// <summary>A charge or a dash that is under way runs to its end.</summary>
    public override void StopAI()
    {
        Shoot_StartReloading(true);
        dashAttackRoutine = null;
        dashChargeRoutine = null;
        base.StopAI();
    }

    public override void StartAI()
    {
        base.StartAI();
        canBeAttacked = false;
    }

    /// <summary>Plays its death, which drops no loot and counts as no kill.</summary>
    public void Die()
    {
        UnregisterHealthBar();
        OnBeforeDie();
    }

    protected override void OnInit()
    {
        base.OnInit();
        canBeAttacked = false;
    }
}
