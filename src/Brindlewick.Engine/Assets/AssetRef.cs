namespace Brindlewick.Engine;

/// <summary>
/// A reference to an asset that is built only when something first loads it. One that is <paramref name="owned"/> builds it as
/// <see cref="Assets.Owned"/> does, and forgets it when the stretch of play that it belongs to ends.
/// </summary>
public sealed class AssetRef<T>(Func<T> build, bool owned = false) : IShared where T : class
{
    Task<T>? loading;
    T? value;

    /// <summary>The asset, built on the spot if need be.</summary>
    public T Value => value ??= Build();

    /// <summary>Refers to an asset that exists already.</summary>
    public static implicit operator AssetRef<T>(T asset) => new(() => asset);

    /// <summary>Content is local, so the task, which all callers share, has ended or failed when this returns.</summary>
    public Task<T> LoadAsync()
    {
        try
        {
            return loading ??= Task.FromResult(Value);
        }
        catch (Exception error)
        {
            return Task.FromException<T>(error);
        }
    }

    T Build()
    {
        var asset = owned ? Assets.Owned(build) : build();
        if (asset is DataAsset data)
            Assets.Add(data);

        if (owned && AssetLifetime.IsOpen)
            AssetLifetime.OnEnd(() => (value, loading) = (null, null));

        return asset;
    }
}
