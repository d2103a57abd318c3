namespace Brindlewick.Battle.Skills;

/// <summary>A skill with one row of numbers per pick. The first pick hooks it; later picks only move it down its table.</summary>
public abstract class ATableSkill<TRow> : AActiveSkill
    where TRow : struct
{
    /// <summary>One row per level. Without a row the skill is not offered and does nothing.</summary>
    [SkillParam]
    public List<TRow> stackData = [];

    public override int GetCount() => stackData.Count;

    public override void Init(AUnit owner)
    {
        if (AddPick(owner))
            Hook(owner.skills);
    }

    protected virtual void Hook(SkillComponent host)
    {
    }

    protected bool TryGetLevel(AUnit owner, out TRow row) => TryGetLevel(stackData, owner, out row);
}
