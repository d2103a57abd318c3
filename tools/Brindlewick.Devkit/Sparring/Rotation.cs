namespace Brindlewick.Devkit;

/// <summary>Follows the attacks of a boss out of its pool and back. Without a boss there is nothing to wait for.</summary>
public sealed class Rotation(BossUnit? boss)
{
    readonly List<BossAttack> first = [.. boss?.ReadyAttacks ?? []];

    /// <summary>The attacks that have not yet been picked and offered again.</summary>
    public List<string> Unfinished { get; } = [.. boss?.ReadyAttacks.Select(attack => attack.Name) ?? []];

    public void Watch()
    {
        foreach (var fresh in boss?.ReadyAttacks.Except(first) ?? [])
            Unfinished.Remove(fresh.Name);

        // A summons comes back only once its minions have thinned out.
        foreach (var unit in boss == null ? [] : Battlefield.Units.getUnitsByTeam(Team.Enemy) ?? [])
        {
            if (unit.id == UnitID.boss_minion && unit.isAlive)
                unit.TakeDamage(null, unit.stats.GetStatValue(Stats.Health), DamageType.Reset, DmgSource.ByMap);
        }
    }
}
