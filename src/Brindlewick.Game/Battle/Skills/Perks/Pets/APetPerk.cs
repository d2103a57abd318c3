namespace Brindlewick.Battle.Skills;

/// <summary>A perk that acts on every pet that enters the battle.</summary>
public abstract class APetPerk : APerk
{
    /// <summary>The level from which a grown pet's passive skill acts.</summary>
    const int FirstActiveLevel = 2;

    public override void Init(AUnit owner, int level, PassiveTalantData? data)
    {
        if (level >= FirstActiveLevel)
            AwaitPets();
    }

    protected abstract void Apply(ABattleHelperUnit pet);

    protected void AwaitPets()
    {
        GameCore.events.Subscribe<GameEvents.Helper.Spawned>(OnHelperInit, true);
        GameCore.events.Subscribe<GameEvents.Battle.PostBattle>(OnFinish, true);
    }

    void OnHelperInit(GameEvents.Helper.Spawned e) => Apply(e.helper);

    void OnFinish(GameEvents.Battle.PostBattle e)
    {
        GameCore.events.Unsubscribe<GameEvents.Helper.Spawned>(OnHelperInit);
        GameCore.events.Unsubscribe<GameEvents.Battle.PostBattle>(OnFinish);
    }
}
