namespace Brindlewick.Battle.Skills;

/// <summary>A perk that acts on every pet that enters the battle.</summary>
public abstract class APetPerk : APerk
{
    /// <summary>The level from which a grown pet's passive skill acts.</summary>
    const int FirstActiveLevel = 2;

    PetWatch Newcomers => field ??= new(Apply);

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        if (level >= FirstActiveLevel)
            AwaitPets();
    }

    protected abstract void Apply(ABattleHelperUnit pet);

    protected void AwaitPets() => Newcomers.Start();
}
