using System.Collections.Concurrent;

namespace Brindlewick.Engine;

/// <summary>The authored templates and data assets of the running game.</summary>
public static class Assets
{
    [ThreadStatic]
    static bool owning;

    static Store Own => Runtime.State<Store>();

    /// <summary>Whether what is built now belongs to the open <see cref="AssetLifetime"/>: see <see cref="Owned"/>.</summary>
    public static bool IsOwned => owning && AssetLifetime.IsOpen;

    /// <summary>
    /// Builds something that belongs to the open <see cref="AssetLifetime"/>, such as a world's rooms or creatures: what
    /// <see cref="Once"/> builds inside, and whatever else marks itself by <see cref="IsOwned"/>, is forgotten when the stretch
    /// ends, and built anew if asked for again. Without an open stretch it lasts like anything else.
    /// </summary>
    public static T Owned<T>(Func<T> build)
    {
        bool outer = owning;
        owning = true;
        try
        {
            return build();
        }
        finally
        {
            owning = outer;
        }
    }

    /// <summary>Lists a finished asset, and runs its load hook.</summary>
    public static T Add<T>(T asset) where T : DataAsset
    {
        if (Own.Listed.Add(asset))
            Own.InOrder.Add(asset);

        asset.Load();
        return asset;
    }

    public static T? First<T>() where T : DataAsset => All<T>().FirstOrDefault();

    public static IEnumerable<T> All<T>() where T : DataAsset => Own.InOrder.OfType<T>().Where(asset => !asset.IsDestroyed);

    /// <summary>
    /// What <paramref name="build"/> makes, built once per game, or once per stretch of play inside <see cref="Owned"/>:
    /// <c>static SceneObject Crab => Assets.Once(BuildCrab)</c>. A data asset is also added. The method itself is the key, so one that captures arguments needs the other form.
    /// </summary>
    public static T Once<T>(Func<T> build) where T : class => Once(build.Method, build);

    public static T Once<T>(object key, Func<T> build) where T : class
    {
        var built = Own.Built;
        var slot = (typeof(T), key);
        if (built.TryGetValue(slot, out var known))
            return (T?)known ?? throw new InvalidOperationException($"Building {key} needs its own result.");

        built[slot] = null;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            built.Remove(slot);
        }

        built[slot] = result;
        if (result is DataAsset asset)
            Add(asset);

        if (IsOwned)
            Forget(slot, result);

        return result;
    }

    /// <summary>
    /// The cached value of a key, made on first use. One made inside <see cref="Owned"/> leaves the cache when the stretch of play
    /// ends, and whoever asks after that gets one made anew. For caches of the whole process, such as models or sounds by name.
    /// </summary>
    public static TValue GetOrMake<TKey, TValue>(this ConcurrentDictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull
    {
        bool made = false;
        var value = cache.GetOrAdd(key, key =>
        {
            made = true;
            return make(key);
        });

        // Made here but beaten to the cache by another thread, it is not in the cache to leave it.
        if (made && IsOwned)
            AssetLifetime.OnEnd(() => cache.TryRemove(KeyValuePair.Create(key, value)));

        return value;
    }

    /// <summary>A copy with its own lists and records, which shares the other assets and templates that it refers to.</summary>
    public static T Copy<T>(this T asset) where T : DataAsset
    {
        var copy = DeepCopy.OfAsset(asset);
        copy.Load();
        return copy;
    }

    /// <summary>Drops the asset from this game's lists when the stretch that it belongs to ends.</summary>
    static void Forget((Type, object) slot, object result)
    {
        var store = Own;
        AssetLifetime.OnEnd(() =>
        {
            if (store.Built.GetValueOrDefault(slot) == result)
                store.Built.Remove(slot);

            if (result is DataAsset asset && store.Listed.Remove(asset))
                store.InOrder.Remove(asset);
        });
    }

    sealed class Store
    {
        public List<DataAsset> InOrder { get; } = [];
        public HashSet<DataAsset> Listed { get; } = [];
        public Dictionary<(Type, object), object?> Built { get; } = [];
    }
}
