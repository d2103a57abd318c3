namespace Brindlewick.Core;

/// <summary>
/// A picture or an object template that is built when it is first asked for. All callers share one load. One that is
/// <paramref name="owned"/> belongs to the stretch of play that builds it, such as a world's battles, and is built anew after.
/// </summary>
public sealed class AssetData(Func<object> build, bool owned = false) : IShared
{
    readonly AssetRef<object> asset = new(build, owned);
    (Task<object> From, Task<Sprite> Sprite)? spriteLoad;
    (Task<object> From, Task<SceneObject> Object)? objectLoad;

    public static implicit operator AssetData(Sprite sprite) => new(() => sprite);

    public static implicit operator AssetData(SceneObject template) => new(() => template);

    public Task<Sprite> GetSprite()
    {
        var load = asset.LoadAsync();
        if (spriteLoad is not { } known || known.From != load)
            spriteLoad = known = (load, Load<Sprite>(load));

        return known.Sprite;
    }

    public Task<SceneObject> GetObject()
    {
        var load = asset.LoadAsync();
        if (objectLoad is not { } known || known.From != load)
            objectLoad = known = (load, Load<SceneObject>(load));

        return known.Object;
    }

    static async Task<T> Load<T>(Task<object> load) => (T)await load;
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
