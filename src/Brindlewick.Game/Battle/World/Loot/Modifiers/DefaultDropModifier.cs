namespace Brindlewick.Battle.World;

/// <summary>Adds a share of the count for every level, and another for every so many levels.</summary>
[NamedOnly("No drop list of the game is changed by it.")]
public sealed class DefaultDropModifier : ADropModifier
{
    public float StatsBoostPerOneLevel = 1.05f;
    public float StatsBoostPerNLevels = 1.2f;
    public int NLevels = 10;
    public Constants.Items.Drop[] AffectedDrop = [];

    public override int Modify(Constants.Items.Drop dropType, int value, int level)
    {
        if (!AffectedDrop.Contains(dropType))
            return value;

        var gained = level - 1;
        return (int)MathF.Round(value + StatsBoostPerNLevels * (gained / NLevels) * value + StatsBoostPerOneLevel * gained * value);
    }
}
