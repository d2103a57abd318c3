namespace Brindlewick.Battle.Skills;

/// <summary>The hero's pets, present and to come, are stronger for the rest of the run.</summary>
[EditableSkill]
public sealed class AddHelperStatsOnSpawn : AActiveSkill
{
    [SkillParam]
    public List<StatVal_Mod> addons = [];

    public override void Init(AUnit owner) => SubscribeOnHelperSpawn(owner);

    void SubscribeOnHelperSpawn(AUnit owner)
    {
        foreach (var pet in Battlefield.Units.GetHelpers(owner))
            OnHelperInit(new GameEvents.Helper.Spawned { helper = pet });

        GameCore.events.Subscribe<GameEvents.Helper.Spawned>(OnHelperInit, true);
        GameCore.events.Subscribe<GameEvents.Battle.PostBattle>(OnFinish, true);
    }

    void OnHelperInit(GameEvents.Helper.Spawned e)
    {
        foreach (var addon in addons)
        {
            float amount = StatAddons.Amount(e.helper, addon);
            if (e.helper.stats.IsStatLimited(addon.stat))
                e.helper.stats.AddStatLimiter(addon.stat, amount);

            e.helper.stats.AddStat(addon.stat, amount);
        }
    }

    void OnFinish(GameEvents.Battle.PostBattle e)
    {
        GameCore.events.Unsubscribe<GameEvents.Helper.Spawned>(OnHelperInit);
        GameCore.events.Unsubscribe<GameEvents.Battle.PostBattle>(OnFinish);
    }
}
