namespace Brindlewick.Battle.Pets;

/// <summary>Grows each of a pet's stats by its own compound rate, with a factor per world.</summary>
public sealed class SeparatedHelperStatModifier : SeparatedStatModifier
{
    public List<WorldStatModMap> PerWorldModifiers = [];

    public override float UpdateStatValue(SeparatedStatMod statMod, float original, int modLevel)
    {
        var world = GameCore.battle.world.CurrentWorld?.WorldID ?? Constants.World.ID.Atlantis;
        var value = original * (PerWorldModifiers.Find(row => row.worldID == world)?.modifier ?? 1);
        for (var level = 0; level < modLevel; level++)
            value += value * statMod.boostPerLevel;

        return value;
    }
}
