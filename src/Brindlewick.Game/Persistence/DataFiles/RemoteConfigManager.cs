using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>Downloads the data files whose version has changed, caches them on disk, and hands out their texts.</summary>
public sealed class RemoteConfigManager : ASingletonMonoConcrete<RemoteConfigManager>
{
    const string _serverrData = "prod";

    /// <summary>Seconds before the one further try that an error status earns.</summary>
    const float RetryDelay = 1;

    /// <summary>
    /// Seconds that the start waits for a dated file whose copy of the same version is on disk. A slow network then holds no
    /// start: the copy serves, and the fetched file, when it comes, replaces it in memory and on disk for the next start.
    /// </summary>
    const float DatedPatience = 3;

    readonly List<DataConfigTypes> toUpdate = [];
    readonly Dictionary<DataConfigTypes, string> cachedData = [];
    readonly List<Routine?> loaders = [];
    Routine? cacheLoad;

    /// <summary>Counts the checks, so that a routine of an earlier check leaves the waits of a later one alone.</summary>
    int checks;

    public bool isBusy => toUpdate.Count > 0 || !isCacheReady;

    public bool isCacheReady => cacheLoad is not { IsRunning: true };

    public float progress => 1 - (float)Math.Max(1, toUpdate.Count) / Math.Max(1, loaders.Count);

    static string _path => Path.Combine(Platform.Device.DataFolder, "data");

    static Dictionary<DataConfigTypes, int> StoredVersions => GameCore.localData.Get<Local_GameSettings>().dataVersions;

    public static void SelfAwake() => Get().Init();

    public void Init()
    {
        toUpdate.Clear();
        cachedData.Clear();
    }

    /// <summary>The file's text; empty when there is none.</summary>
    public string GetRawData(DataConfigTypes dataType) => cachedData.GetValueOrDefault(dataType, "");

    /// <summary>Starts the download of every file that is missing, whose version differs from the server's, or that the server dates.</summary>
    /// <exception cref="JsonException">The server announces no readable list of versions.</exception>
    public void CheckDataCache()
    {
        var versions = JsonText.Read<Dictionary<string, int>>(GameCore.db.remote.GetCfgVal(RemoteDataManager.CFG_GAME_DATA))
            ?? throw new JsonSerializationException("The server lists no versions of the data files.");

        toUpdate.Clear();
        int check = ++checks;
        Directory.CreateDirectory(_path);
        foreach (var file in DataFile.All)
        {
            if (!versions.TryGetValue(file.ConfigName, out var version) || IsCurrent(file, version))
                continue;

            toUpdate.Add(file.Type);
            loaders.Add(StartRoutine(Download(file, version, check)));
            if (HasCopy(file, version))
                StartRoutine(ServeCopyAfterPatience(file.Type, check));
        }
    }

    /// <summary>Starts reading the cached files that were not downloaded just now, whatever their version.</summary>
    public void TryLoadFromFiles() => cacheLoad = StartRoutine(LoadFromFiles());

    /// <summary>
    /// Starts reading the cached files while the loader waits before its login, so that the reading after the check of their
    /// versions finds them in memory and ends at once. A file that the check downloads anew replaces what was read.
    /// </summary>
    public void ReadAhead() => cacheLoad ??= StartRoutine(LoadFromFiles());

    /// <summary>Reads the cached translations at once, since the loader shows texts before the login.</summary>
    public void TryLoadLocales()
    {
        var file = DataFile.Locales;
        cachedData.TryAdd(file.Type, "");
        if (!File.Exists(PathOf(file)))
            return;

        var text = ReadCached(PathOf(file));
        if (text == null)
            Bugsnag.Notify(new InvalidDataException($"The cached {file.CacheName} cannot be read; the built-in texts serve."));

        Keep(file, text);
    }

    static string PathOf(DataFile file) => Path.Combine(_path, file.CacheName);

    static bool IsCurrent(DataFile file, int version) => !file.Dated && HasCopy(file, version);

    static bool HasCopy(DataFile file, int version) =>
        File.Exists(PathOf(file)) && StoredVersions.TryGetValue(file.Type, out var stored) && stored == version;

    IEnumerator ServeCopyAfterPatience(DataConfigTypes type, int check)
    {
        yield return UtilsManager.yields.WaitFor(DatedPatience);
        if (check == checks)
            toUpdate.Remove(type);
    }

    IEnumerator Download(DataFile file, int version, int check)
    {
        var name = file.DownloadName(version);
        var address = $"{RemoteDataManager.DATA_URL}/{_serverrData}/{name}";
        var call = WebCall.Get(address, DataFile.MostBytes);
        yield return call;

        if (call.IsHttpError)
        {
            yield return UtilsManager.yields.WaitFor(RetryDelay);
            call = WebCall.Get(address, DataFile.MostBytes);
            yield return call;
        }

        var text = TextOf(call, name);
        if (text != "")
        {
            cachedData[file.Type] = text;
            StartRoutine(Save(file, version, text));
        }

        if (check == checks)
            toUpdate.Remove(file.Type);
    }

    static string TextOf(WebCall call, string name)
    {
        if (call.IsHttpError || call.IsNetworkError || call.IsTooLarge)
        {
            var kind = call.IsHttpError ? "HttpError" : call.IsTooLarge ? "TooLarge" : "NetworkError";
            Bugsnag.Notify(new FileLoadException($"Data - {kind} [{name}] [{call.Status} :: {call.Error}]"));
            return "";
        }

        try
        {
            return DataFile.Decompress(call.Bytes);
        }
        catch (InvalidDataException error)
        {
            Bugsnag.Notify(new TypeLoadException($"RemoteDataLoad [{name}] Error = [{error.Message} - {error.StackTrace}]"));
            return "";
        }
    }

    static IEnumerator Save(DataFile file, int version, string text)
    {
        var path = PathOf(file);
        var writing = Worker.Run(() => TryWrite(file.Type, path, text));
        yield return writing;

        if (!writing.Result)
            yield break;

        StoredVersions[file.Type] = version;
        GameCore.localData.Update<Local_GameSettings>();
    }

    static bool TryWrite(DataConfigTypes type, string path, string text)
    {
        try
        {
            // The old file is replaced only by a whole new one.
            var draft = path + ".new";
            File.WriteAllBytes(draft, DataFile.Scramble(DataFile.Compress(text)));
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Bugsnag.Notify(new IOException($"RemoteData Cache [{type}] Error = [{error.Message} - {error.StackTrace}]"));
            return false;
        }
    }

    IEnumerator LoadFromFiles()
    {
        // The workers only return their texts, so the table needs no lock.
        var readings = new List<(DataFile File, Task<string?> Text)>();
        foreach (var file in DataFile.All)
        {
            var path = PathOf(file);
            if (!cachedData.ContainsKey(file.Type) && File.Exists(path))
                readings.Add((file, Worker.Run(() => ReadCached(path))));
        }

        foreach (var (file, text) in readings)
        {
            yield return text;
            Keep(file, text.Result);
        }

        cacheLoad = null;
    }

    static string? ReadCached(string path)
    {
        try
        {
            return DataFile.Decompress(DataFile.Scramble(File.ReadAllBytes(path)));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Platform.Log($"The cached data file {Path.GetFileName(path)} cannot be read and will be fetched again. {error.Message}");
            return null;
        }
    }

    /// <summary>Keeps a cached file's text. A file that gave none loses its version, so the next check finds it stale.</summary>
    void Keep(DataFile file, string? text)
    {
        // A download that ended meanwhile is newer.
        if (text != null)
            cachedData.TryAdd(file.Type, text);
        else if (StoredVersions.Remove(file.Type))
            GameCore.localData.Update<Local_GameSettings>();
    }
}
