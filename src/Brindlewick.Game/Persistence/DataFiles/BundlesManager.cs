using static Brindlewick.Constants.World;

namespace Brindlewick.Persistence;

/// <summary>How fetching an asset label ended.</summary>
public enum DownloadStatus
{
    None = 0,
    Succeeded = 1,
    Failed = 2,
}

/// <summary>Fetches the assets of a label. A host whose content is not built in hands one in.</summary>
public interface IAssetSource
{
    Task Download(string label, Action<float> progress);
}

/// <summary>Makes sure that a group of assets is on the device. It tries once; the callers decide when, and whether again.</summary>
public sealed class BundlesManager : ASingletonMonoConcrete<BundlesManager>
{
    public const string BASIC_RESOURCES = "basic";
    public const string PRELOAD_LABEL = "preload";

    const string DefaultWorldLabel = "loc_01";

    readonly Dictionary<ID, string> labels = new()
    {
        [ID.Atlantis] = "loc_01",
        [ID.Meadow] = "loc_02",
        [ID.Aztec] = "loc_03",
        [ID.Lava] = "loc_04",
        [ID.Grave] = "loc_05",
        [ID.Desert] = "loc_06",
        [ID.Forest] = "loc_07",
        [ID.Sky] = "loc_08",
        [ID.Dungeon_Meadow] = "dung_01",
        [ID.Dungeon_IceVortex] = "dung_02",
        [ID.Dungeon_DesertOfSinners] = "dung_03",
        [ID.Custom_Snow] = "loc_09",
    };

    Routine? loader;

    /// <summary>What to wait on until the latest download has ended.</summary>
    public Routine? loadWait => loader;

    public void LoadBasicData(Action<float>? callbackOnTick_0_1, Action<DownloadStatus>? callbackOnComplete) =>
        loader = StartRoutine(Load(BASIC_RESOURCES, callbackOnTick_0_1, callbackOnComplete));

    public void LoadWorldData(ID worldId, Action<float>? callbackOnTick_0_1, Action<DownloadStatus>? callbackOnComplete) =>
        loader = StartRoutine(Load(labels.GetValueOrDefault(worldId, DefaultWorldLabel), callbackOnTick_0_1, callbackOnComplete));

    IEnumerator Load(string label, Action<float>? onTick, Action<DownloadStatus>? onComplete)
    {
        var done = 0f;
        var download = Runtime.Current.Services.Find<IAssetSource>()?.Download(label, share => done = share) ?? Task.CompletedTask;
        while (!download.IsCompleted)
        {
            onTick?.Invoke(done);
            yield return null;
        }

        onComplete?.Invoke(download.IsCompletedSuccessfully ? DownloadStatus.Succeeded : DownloadStatus.Failed);
        onTick?.Invoke(1);
        loader = null;
    }
}
