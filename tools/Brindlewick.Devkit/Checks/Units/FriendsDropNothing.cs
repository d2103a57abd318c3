namespace Brindlewick.Devkit;

/// <summary>A unit without a list of its own drops the loot of the world's enemies.</summary>
public sealed class FriendsDropNothing : RuleForEach<AUnit>
{
    protected override IEnumerable<string> Mistakes(AUnit unit) =>
        unit.original_team == Team.Player && unit.Get<LootComponent>() is { customDrop: null } ? ["it needs an empty customDrop"] : [];
}
