namespace Brindlewick.Battle.World;

/// <summary>What a world's ordinary enemies drop.</summary>
public sealed class MobsDropList : ADropList
{
    public override void UpdateData(object? source) => Take<MobDropInfo>(source);
}
