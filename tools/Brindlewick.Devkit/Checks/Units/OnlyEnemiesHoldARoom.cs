namespace Brindlewick.Devkit;

/// <summary>A room is not cleared while a unit made for the enemy team is in it: props, platforms and room characters are not.</summary>
public sealed class OnlyEnemiesHoldARoom : RuleForEach<AUnit>
{
    protected override IEnumerable<string> Mistakes(AUnit unit) =>
        unit is { original_team: Team.Enemy } and (BoostPlatformUnit or PropUnit or InteractableHelperUnit or ActiveBattleUnit)
            ? ["it is on the enemy team, so its room could never be cleared"]
            : [];
}
