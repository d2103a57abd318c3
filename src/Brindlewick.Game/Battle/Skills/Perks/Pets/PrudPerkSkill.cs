namespace Brindlewick.Battle.Skills;

/// <summary>The grown turtle's gift: every pet has more health.</summary>
public sealed class PrudPerkSkill : APetPerk
{
    public float AddHealthValue;

    protected override void Apply(ABattleHelperUnit pet) => RaiseHealth(pet, AddHealthValue);
}
