namespace Brindlewick.Battle.World;

/// <summary>A reference to a sprite that is loaded on demand.</summary>
public sealed class AssetSprite(Func<Sprite> build) : IShared
{
    readonly AssetRef<Sprite> sprite = new(build);

    public Task<Sprite> Get() => sprite.LoadAsync();
}
