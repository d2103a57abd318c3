namespace Brindlewick.Menu.Items;

public partial class ItemDataBase
{
    public List<WorldRefId> worldsIdRefs = [];
    public List<WorldInfo> preloadedWorlds = [];

    /// <summary>The world of the tutorial, which also stands in for any world that is not loaded.</summary>
    public WorldInfo DefaultWorld
    {
        get => field ??= DefaultWorldSource?.Invoke()!;
        set;
    }

    /// <summary>Builds <see cref="DefaultWorld"/> on first use, since a world refers to this database's items.</summary>
    public Func<WorldInfo>? DefaultWorldSource { get; set; }

    public WorldInfo GetWorld(int worldID) => FindLoadedWorld(worldID) ?? DefaultWorld;

    /// <summary>Loads a world, or the start world when it has no reference. Calls back even when nothing could be loaded.</summary>
    public async Task LoadWorldData(int world, Action? OnLoaded = null)
    {
        var loaded = FindLoadedWorld(world) ?? await LoadWorld((Constants.World.ID)world);
        if (loaded != null)
            Platform.Log("World Loaded :: " + loaded.WorldID);

        OnLoaded?.Invoke();
    }

    /// <summary>Forgets the worlds loaded so far, once the stretch of play that loaded them has ended.</summary>
    public void ForgetLoadedWorlds() => preloadedWorlds.Clear();

    WorldInfo? FindLoadedWorld(int worldID) => preloadedWorlds.Find(world => (int)world.WorldID == worldID);

    async Task<WorldInfo?> LoadWorld(Constants.World.ID id)
    {
        var entry = worldsIdRefs.Find(candidate => candidate.world_id == id)
            ?? worldsIdRefs.FindLast(candidate => candidate.world_id == ConfigManager.globals.startWorldID);
        Exception? cause = null;
        try
        {
            if (entry != null && await entry.world_ref.Get() is { } world)
            {
                if (!preloadedWorlds.Contains(world))
                    preloadedWorlds.Add(world);

                return world;
            }
        }
        catch (Exception e)
        {
            cause = e;
        }

        Bugsnag.Notify(new Exception($"LoadWorld -> worldData is null [{id}]", cause));
        return null;
    }
}
