namespace Brindlewick.Battle.World;

/// <summary>A reference to a world, which is built when a battle in it first loads.</summary>
public sealed class AssetWorldInfo(Func<WorldInfo> build) : IShared
{
    readonly AssetRef<WorldInfo> world = new(build);

    public Task<WorldInfo> Get() => world.LoadAsync();
}
