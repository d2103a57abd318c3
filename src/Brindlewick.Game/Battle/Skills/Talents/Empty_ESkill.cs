namespace Brindlewick.Battle.Skills;

/// <summary>Costs its energy and does nothing.</summary>
public sealed class Empty_ESkill : AEpicSkill
{
    public override void Init(PlayerUnit owner)
    {
    }
}
