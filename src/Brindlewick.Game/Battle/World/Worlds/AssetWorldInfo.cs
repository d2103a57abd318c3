namespace Brindlewick.Battle.World;

/// <summary>
/// A reference to a world, which is built when a battle in it loads. Built for a battle, it belongs to the world's stretch of
/// play (see <see cref="AssetLifetime"/>) and is built anew for the next.
/// </summary>
public sealed class AssetWorldInfo(Func<WorldInfo> build) : IShared
{
    readonly AssetRef<WorldInfo> world = new(build, owned: true);

    public Task<WorldInfo> Get() => world.LoadAsync();
}
