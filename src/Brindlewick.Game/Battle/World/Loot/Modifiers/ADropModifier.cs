namespace Brindlewick.Battle.World;

/// <summary>Scales the count of a drop by the level of the unit that drops it.</summary>
public abstract class ADropModifier : DataAsset
{
    public abstract int Modify(Constants.Items.Drop dropType, int value, int level);
}
