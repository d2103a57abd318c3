/*
 * Gives the rest of the game its access to the private fields of the progress record, and holds
 * the edits that take more than one assignment. Members for event data, ad items and map chests
 * change memory alone, so the caller has to see to the upload, while the talent, offer, trader and
 * chest members call Saved.UploadProgress themselves. Maps keyed by an offer or chest go through
 * SaveSold and GetOrAdd, where even a read can add an entry. Times are compared with
 * Saved.ServerTime.
 */
using System.Globalization;

namespace Brindlewick.Persistence;

// The operations on members that are not edited in place.
public sealed partial class DB_UserGameProgress
{
    public List<string> AllTalents => allTalents;

    public List<int> CurrTalents => currTalents;

    /// <summary>
    /// The first read creates the data and keeps it in the field, without an upload.
    /// </summary>
    public FortunaSaveData WheelData => wheelData ??= new();

    public XmasSaveData XmasData => xmasData ??= new();

    public CharactersProgressSaveData CharacterData => characterData ??= new();

    public bool BattleTutorialComplete => BattleTutorial_Finished;

    /// <summary>
    /// Kept as the enum's number. The cast accepts any int, so a stored number that has no member
    /// comes out unchanged.
    /// </summary>
    public Constants.Characters.ID CurrentChar
    {
        get => (Constants.Characters.ID)currentChar;
        set => currentChar = (int)value;
    }

    public Constants.Skins.ID CurrentSkin
    {
        get => (Constants.Skins.ID)currentSkin;
        set => currentSkin = (int)value;
    }

    public HalloweenSaveData GetHalloweenData() => halloweenData ??= new();

    public BattlePassSaveData GetBattlePass() => battlePassData ??= new();

    public PigStockpileSaveData GetPigStockpile() => pigStockpileSaveData ??= new();

    /// <summary>A seasonal event's counter, or the type's default when it was never set.</summary>
    /// <exception cref="InvalidCastException">The stored value is of another kind.</exception>
    public T? GetEventData<T>(string field_name)
    {
        if (!eventsData.TryGetValue(field_name, out var value))
            return default;

        try
        {
            // JSON does not keep the exact number type: an int 5 comes back as a long, fails the
            // type test for int and is converted to 5. A long of 3,000,000,000 overflows int and
            // ends as the InvalidCastException below.
            return value is T exact ? exact : (T?)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new InvalidCastException($"Event data '{field_name}' is no {typeof(T).Name}.", error);
        }
    }

    public void SetEventData(string field_name, object? val) => eventsData[field_name] = val;

    public int GetMapChestStage(Constants.World.ID wID) => mapChestsDoneStages.GetValueOrDefault(wID);

    public void SetMapChestDoneStage(Constants.World.ID wID, int stage) => mapChestsDoneStages[wID] = stage;

    public void SaveTalents(List<string> all)
    {
        // The record keeps the caller's list itself, not a copy, so later edits to that list
        // change the record too.
        allTalents = all;
        Saved.UploadProgress();
    }

    public void SaveCurrTalents(List<int> curr)
    {
        currTalents = curr;
        Saved.UploadProgress();
    }

    /// <summary>
    /// An item not yet collected counts as 0, so the first call stores 1.
    /// </summary>
    public void CollectAdItem(int itemID) => adItems[itemID] = GetAdItemCount(itemID) + 1;

    public int GetAdItemCount(int itemID) => adItems.GetValueOrDefault(itemID);

    public void ResetAdItems()
    {
        adItems.Clear();
        rerollsCount++;
    }

    public void SaveFreeSoldOffers(int ID, bool value, bool clear) => SaveSold(soldFreeOffers ??= [], ID, value, clear);

    public bool GetFreeSoldOffers(int ID) => GetOrAdd(soldFreeOffers ??= [], ID);

    public void SaveTimeSoldOffers(int ID, bool value, bool clear) => SaveSold(soldTimeOffers ??= [], ID, value, clear);

    public bool GetTimeSoldOffers(int ID) => GetOrAdd(soldTimeOffers ??= [], ID);

    /// <summary>Seconds until the trader's items change; negative once they are due.</summary>
    public int GetBuyItemsTimer() => buyItemsTime + buyItemsLastTime - Saved.ServerTime;

    public void SaveItemsLastTime(int timerTime)
    {
        // Both values must change together, since GetBuyItemsTimer adds them up: started at 1000
        // with 3600 to run, it gives 3000 at server time 1600.
        buyItemsLastTime = Saved.ServerTime;
        buyItemsTime = timerTime;
        Saved.UploadProgress();
    }

    public void SaveChestTimer(MenuChestsType ID)
    {
        (chestTimers ??= [])[(int)ID] = Saved.ServerTime;
        Saved.UploadProgress();
    }

    /// <summary>Seconds since the chest's timer started. One that never ran started at 0, so the chest is due.</summary>
    public int GetChestTimer(MenuChestsType ID) => Saved.ServerTime - GetOrAdd(chestTimers ??= [], (int)ID);

    /// <summary>The daily reset.</summary>
    public void UpdateLastSession()
    {
        adItems = [];
        // Set here directly, because ResetAdItems would count one more reroll.
        rerollsCount = 0;
        lastSessionID = GameCore.db.userData.Stats.Session;
        lastSessionDay = Saved.ServerDay;
        adEnergyWatchCount = 0;
        GameCore.localData.Get<Local_ShopData>().showedBattlePass = false;
        adOfferWasShow = false;
        // Read through the property, so a record without Christmas data gets it here. The config
        // has to be loaded by now.
        XmasData.UpdateTryesToNewDay(MenuCore.configs.Get<XmasConfig>()!.maxTryes);
        Saved.WriteAndUpload<Local_ShopData>();
    }

    static void SaveSold(Dictionary<int, bool> sold, int offer, bool value, bool clear)
    {
        // With clear set the map ends empty, the entry just written included.
        sold[offer] = value;
        if (clear)
            sold.Clear();

        Saved.UploadProgress();
    }

    static T GetOrAdd<T>(Dictionary<int, T> map, int key) where T : struct
    {
        // TryAdd succeeds only for a missing key, so the first read of an offer or chest stores
        // the default and uploads, and later reads do neither.
        if (map.TryAdd(key, default))
            Saved.UploadProgress();

        return map[key];
    }
}
