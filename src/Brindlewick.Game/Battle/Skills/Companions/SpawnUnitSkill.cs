namespace Brindlewick.Battle.Skills;

/// <summary>Brings one more unit into the battle with every pick. The unit places itself.</summary>
public class SpawnUnitSkill : ASkill
{
    public SceneObject UnitToSpawn = null!;

    public override void Init(AUnit owner) => Battlefield.Pool.GetOrCreateObject<AUnit>(UnitToSpawn).Init(UnitToSpawn);
}
