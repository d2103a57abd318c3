namespace Brindlewick.Devkit;

/// <summary>An empty table leaves a skill without effect, and a charge or a tick of no time never looks like one.</summary>
public sealed class SkillsCanAct : RuleForEach<DataAsset>
{
    protected override IEnumerable<string> Mistakes(DataAsset asset)
    {
        if (asset is ASkill skill && skill.GetCount() == 0 || asset is DiceItemSkill { stackData: [] })
            yield return "its table of levels is empty";

        if (asset is CrossbowCommonItemSkill { timeToRun: <= 0 } or ElectrifyCloseEnemies { shockDelay: <= 0 }
            or CharDragonRage { chargetime._value: <= 0 })
            yield return "its time must be above 0";

        var summons = (asset as SpawnUnitSkill)?.UnitToSpawn ?? (asset as CharSpawnUnit)?.UnitToSpawn;
        if (summons?.Get<AUnit>() is { original_team: Team.Enemy })
            yield return "its summons is an enemy, and would keep every room shut";
    }
}
