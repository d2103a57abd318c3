namespace Brindlewick.Battle.Skills;

/// <summary>Names a support unit. Picking it changes nothing.</summary>
public class SupportSkill : ASkill
{
    public SceneObject? UnitPrefab;

    public override void Init(AUnit owner)
    {
    }
}
