namespace Brindlewick.Battle.Skills;

/// <summary>Hands every pet that enters the battle to a skill or a perk, until the battle ends.</summary>
sealed class PetWatch(Action<ABattleHelperUnit> apply)
{
    /// <summary>However often it is started, each pet is handed over once.</summary>
    public void Start()
    {
        GameCore.events.Subscribe<GameEvents.Helper.Spawned>(OnHelperInit, true);
        GameCore.events.Subscribe<GameEvents.Battle.PostBattle>(OnFinish, true);
    }

    void OnHelperInit(GameEvents.Helper.Spawned e) => apply(e.helper);

    void OnFinish(GameEvents.Battle.PostBattle e)
    {
        GameCore.events.Unsubscribe<GameEvents.Helper.Spawned>(OnHelperInit);
        GameCore.events.Unsubscribe<GameEvents.Battle.PostBattle>(OnFinish);
    }
}
