namespace Brindlewick.Battle.Skills;

/// <summary>Slows a unit for a moment. Causes never stack: a second one only winds the running slow up again.</summary>
public abstract class ASlowSkill : AActiveSkill
{
    /// <summary>Where a slowed unit keeps the seconds that are left.</summary>
    public const string SlowKey = "slow";

    /// <summary>The share of its speed that the victim keeps.</summary>
    public float slowMultiplier = 0.25f;

    /// <summary>In seconds, from the last time that the cause touched the victim.</summary>
    public float slowDownTime = 0.2f;

    protected virtual string TimerKey => SlowKey;

    protected void Slow(AUnit victim)
    {
        bool slowed = victim.skills.GetSkillData(TimerKey) != null;
        victim.skills.SetSkillNumber(TimerKey, slowDownTime);
        if (!slowed)
            Begin(victim);
    }

    protected virtual void Begin(AUnit victim) => victim.StartRoutine(SlowRoutine(victim));

    protected virtual void OnSlowEnded(AUnit victim)
    {
    }

    protected IEnumerator SlowRoutine(AUnit victim)
    {
        float cut = victim.stats.Multiply(Stats.Speed, slowMultiplier);
        while (victim.skills.GetSkillData<float>(TimerKey) is >= 0 and var left)
        {
            victim.skills.SetSkillNumber(TimerKey, left - Time.Delta);
            yield return null;
        }

        victim.stats.AddStat(Stats.Speed, cut);
        victim.skills.SetSkillData(TimerKey, null);
        OnSlowEnded(victim);
    }
}
