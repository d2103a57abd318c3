namespace Brindlewick.Battle.World;

/// <summary>Whether a hall's boost is free or paid for by watching an ad.</summary>
public enum BoostType { Default, Ad }

/// <summary>Room indexes that are chained to the room after them, with the boost that stands in their halls.</summary>
public sealed class MergedMaps
{
    public BoostType boostType;
    public AMapBoost? boost;
    public List<int> levels = [];
}
