namespace Brindlewick.Battle.Skills;

/// <summary>A hero who brings a companion, which hits harder with every level of his.</summary>
public class CharSpawnUnit : ACharSkill
{
    public SceneObject UnitToSpawn = null!;

    /// <summary>A factor on the companion's own damage.</summary>
    public CharSkillParam damage = new();

    public override void Init(AUnit owner, CharacterData charData) => owner.StartRoutine(SpawnDelayed(charData));

    IEnumerator SpawnDelayed(CharacterData charData)
    {
        yield return null;
        var unit = Battlefield.Pool.GetOrCreateObject<AUnit>(UnitToSpawn);
        unit.Init(UnitToSpawn);
        unit.Get<IDamageUpdatable>()?.UpdateDamage(unit.stats.GetStatValue(Stats.Damage) * damage.getVal(charData.Level));
    }
}
