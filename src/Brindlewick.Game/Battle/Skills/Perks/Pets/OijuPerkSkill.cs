namespace Brindlewick.Battle.Skills;

/// <summary>The grown Oiju's gift: every pet has more health.</summary>
public sealed class OijuPerkSkill : APetPerk
{
    public float AddHealthValue;

    protected override void Apply(ABattleHelperUnit pet) => RaiseHealth(pet, AddHealthValue);
}
