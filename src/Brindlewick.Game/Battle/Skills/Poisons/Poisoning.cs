namespace Brindlewick.Battle.Skills;

/// <summary>Damage in ticks. It runs on the victim's host, under the skill that caused it.</summary>
sealed class Poisoning(ASkill skill, AUnit owner, AUnit victim)
{
    /// <summary>The share of each tick's time that passes before its damage.</summary>
    const float LandsAfter = 1f / 3;

    /// <summary>Each tick's damage, as a factor on the owner's damage at the start.</summary>
    public required float Multiplier { get; init; }

    public required int Ticks { get; init; }

    /// <summary>Seconds per tick.</summary>
    public required float TickDelay { get; init; }

    public required DamageType Type { get; init; }

    public DmgSource Source { get; init; } = DmgSource.BySkillPoison;

    /// <summary>With one, every tick is also a hit for the owner's skills.</summary>
    public HitCarrier? Carrier { get; init; }

    /// <summary>Factors on the victim's stats while it lasts.</summary>
    public List<StatsBoost>? Debuffs { get; init; }

    /// <summary>Takes the place of the same skill's running poison.</summary>
    public void Start() => victim.skills.RunActiveSkill(skill, PoisonEffect());

    IEnumerator PoisonEffect()
    {
        float damage = owner.stats.GetStatValue(Stats.Damage) * Multiplier;
        var losses = Debuffs?.ConvertAll(debuff => (debuff.stat, amount: victim.stats.Multiply(debuff.stat, debuff.val)));
        float lead = TickDelay * LandsAfter;
        bool killed = false;
        for (int tick = 0; tick < Ticks && victim.isAlive; tick++)
        {
            yield return Battlefield.Wait(lead);
            if (victim.isAlive)
            {
                killed = victim.TakeDamage(owner, damage, Type, Source, fadeFx: true);
                Carrier?.ReportHit(owner, victim, damage, Type);
            }

            // The body may be gone, and this routine with it, before the tick's time is up.
            if (!killed)
                yield return Battlefield.Wait(TickDelay - lead);
        }

        victim.skills.ClearActiveSkill(skill);
        if (killed)
            owner.skills.OnKill(victim);
        else
            losses?.ForEach(loss => victim.stats.AddStat(loss.stat, loss.amount));
    }
}
