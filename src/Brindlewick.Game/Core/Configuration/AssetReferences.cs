namespace Brindlewick.Core;

/// <summary>A picture or an object template that is built when it is first asked for. All callers share one load.</summary>
public sealed class AssetData(Func<object> build) : IShared
{
    readonly AssetRef<object> asset = new(build);
    Task<Sprite>? spriteLoad;
    Task<SceneObject>? objectLoad;

    public static implicit operator AssetData(Sprite sprite) => new(() => sprite);

    public static implicit operator AssetData(SceneObject template) => new(() => template);

    public Task<Sprite> GetSprite() => spriteLoad ??= Load<Sprite>();

    public Task<SceneObject> GetObject() => objectLoad ??= Load<SceneObject>();

    async Task<T> Load<T>() => (T)await asset.LoadAsync();
}

/// <summary>A set of pictures that is built when it is first asked for.</summary>
public sealed class AssetAtlas(Func<IReadOnlyList<Sprite>> build) : IShared
{
    readonly AssetRef<IReadOnlyList<Sprite>> atlas = new(build);

    public Task<IReadOnlyList<Sprite>> Get() => atlas.LoadAsync();
}

/// <summary>A configuration asset that is built, and listed among the loaded ones, when it is first asked for.</summary>
public sealed class AssetObject(Func<DataAsset> build) : IShared
{
    readonly AssetRef<DataAsset> asset = new(build);

    public Task<DataAsset> GetSObject() => asset.LoadAsync();
}
