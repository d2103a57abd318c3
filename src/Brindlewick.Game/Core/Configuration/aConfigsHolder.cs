namespace Brindlewick.Core;

/// <summary>Loads the configuration assets that come with the basic label and keeps them loaded for the locators.</summary>
public sealed class aConfigsHolder : Component
{
    public List<AssetObject> downloadableObjects = [];

    /// <summary>The loaded assets, in the same order.</summary>
    public List<DataAsset> configs { get; } = [];

    /// <summary>False from the end of the download to the end of the last load, or to a load's failure.</summary>
    public bool IsIdle { get; private set; } = true;

    protected override void OnCreated()
    {
        if (this.KeepIfFirst())
            GameCore.events.Subscribe<GameEvents.Bundles.LoadFinish>(OnBundlesLoaded, unsubscribe: true);
    }

    void OnBundlesLoaded(GameEvents.Bundles.LoadFinish e)
    {
        GameCore.events.Unsubscribe<GameEvents.Bundles.LoadFinish>(OnBundlesLoaded);
        StartRoutine(LoadConfigs());
    }

    IEnumerator LoadConfigs()
    {
        IsIdle = false;
        try
        {
            foreach (var reference in downloadableObjects)
            {
                var load = reference.GetSObject();
                yield return load;
                configs.Add(load.Result);
            }
        }
        finally
        {
            IsIdle = true;
        }
    }
}
