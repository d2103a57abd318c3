namespace Brindlewick.Battle.World;

/// <summary>A world and the reference by which its asset is loaded.</summary>
public sealed class WorldRefId
{
    public Constants.World.ID world_id;
    public AssetWorldInfo world_ref = null!;
}
