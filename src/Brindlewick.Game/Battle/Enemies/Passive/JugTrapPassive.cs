namespace Brindlewick.Battle.Enemies;

/// <summary>Hurts all but enemies who stand in its trigger: at once, and then every <c>AttackSpeed</c> seconds.</summary>
public class JugTrapPassive : AUntouchableUnit
{
    readonly Occupants targets = new();

    protected override void OnInit()
    {
        targets.Clear();
        base.OnInit();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<AUnit>() is not { isAlive: true, currentTeam: not Team.Enemy } unit)
            return;

        targets.Enter(unit, other);
        targets.KeepTicking(this, stats.GetStatValue(Stats.AttackSpeed), Hurt);
    }

    protected override void OnTriggerLeft(Collider other) => targets.Leave(other);

    void Hurt(AUnit unit) => unit.TakeDamage(this, stats.GetStatValue(Stats.Damage), DamageType.Default, DmgSource.ByAbility);
}
