namespace Brindlewick.Engine;

/// <summary>A reference to an asset that is built only when something first loads it.</summary>
public sealed class AssetRef<T>(Func<T> build) : IShared where T : class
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
        var asset = build();
        if (asset is DataAsset data)
            Assets.Add(data);

        return asset;
    }
}
