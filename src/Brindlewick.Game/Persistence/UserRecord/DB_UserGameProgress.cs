/*
 * Holds the player's progress as fields that Json.NET saves only where they are marked, each under
 * a key taken from its member name. Five collections are unmarked and pass through private string
 * properties instead, whose getters write JSON text and whose setters rebuild the collection.
 * Those setters share ReadInto, which reports a damaged text to DB_UserData and goes on with an
 * empty collection; ReadEach and ReadPets build on it to save the entries that are still sound.
 * Assigning a public field uploads nothing by itself.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Brindlewick.Persistence;

/// <summary>The lasting state of nearly every feature. Times are server unix seconds, days are server days.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class DB_UserGameProgress
{
    // Level and worlds
    [JsonProperty, ParseEncode] public int playerExperience;
    /// <summary>
    /// SoundValues.Keep recomputes this from playerExperience when it lies outside 0 to 10,000,
    /// which is why it checks the experience first.
    /// </summary>
    [JsonProperty, ParseEncode] public int lastLvl;
    /// <summary>
    /// The values are untyped, so GetEventData converts each one to the type its caller asks for.
    /// </summary>
    [JsonProperty, ParseEncode] Dictionary<string, object?> eventsData = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> worldStages = [];
    [JsonProperty, ParseEncode] public Dictionary<int, bool> locIsOpenState = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> maxKillsInWorld = [];

    // Bestiary, quests and map chests
    public Dictionary<int, Local_DayBookData.MobData> mobsKills = [];
    [JsonProperty, ParseEncode] public int timerQuestLastGet;
    /// <summary>
    /// Unmarked, so it is saved only through quests_json; the same split holds for the other
    /// collections without attributes.
    /// </summary>
    public List<QuestStruct> quests = [];
    /// <summary>
    /// A world without an entry reads as stage 0 in GetMapChestStage.
    /// </summary>
    [JsonProperty, ParseEncode] Dictionary<Constants.World.ID, int> mapChestsDoneStages = [];

    // Energy
    [JsonProperty, ParseEncode] public int currentPlayerEnergy;
    [JsonProperty, ParseEncode] public int lastEnergyTimeAdd;
    [JsonProperty, ParseEncode] public bool isRegenerating;

    // Talents
    [JsonProperty, ParseEncode] List<string> allTalents = [];
    [JsonProperty, ParseEncode] List<int> currTalents = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> passiveTalents = [];

    // Daily bonus and quest draws
    [JsonProperty, ParseEncode] public bool tutorialOpen;
    [JsonProperty, ParseEncode] public int lastDailyReloadTime;
    [JsonProperty, ParseEncode] public int lastWeeklyReloadTime;
    /// <summary>
    /// A day number, that is unix seconds divided by the seconds of a day. SoundValues.Keep sets
    /// one too far ahead to today, so that today's reward counts as taken.
    /// </summary>
    [JsonProperty, ParseEncode] public int lastOpenDay;
    [JsonProperty, ParseEncode] public int currentDailyDay;

    // Gem packs and subscriptions
    [JsonProperty, ParseEncode] public Dictionary<int, bool> buyGemFirstTimeD = [];
    [JsonProperty, ParseEncode] public int activeSubscribe;
    [JsonProperty, ParseEncode] public int buySubscribeDay;
    [JsonProperty, ParseEncode] public int lastGetSubscribeDay;

    // Ad rewards and the daily reset
    [JsonProperty, ParseEncode] public int adEnergyWatchCount;
    [JsonProperty, ParseEncode] public int adFreeRewardWatchCount;
    [JsonProperty, ParseEncode] public int saveFreeRewardInterval;
    [JsonProperty, ParseEncode] public int lastSessionID;
    /// <summary>
    /// UpdateLastSession writes this together with lastSessionID, as the mark of the last daily
    /// reset.
    /// </summary>
    [JsonProperty, ParseEncode] public int lastSessionDay;
    [JsonProperty, ParseEncode] public bool adOfferWasShow;
    [JsonProperty, ParseEncode] public bool adfreeRewardWatchOne;
    /// <summary>
    /// ResetAdItems adds one and UpdateLastSession returns it to 0, so it counts the rerolls since
    /// the daily reset.
    /// </summary>
    [JsonProperty, ParseEncode] public int rerollsCount;
    [JsonProperty, ParseEncode] Dictionary<int, int> adItems = [];

    // Offers
    [JsonProperty, ParseEncode] public List<int> dynamicAlgorithm = [];
    /// <summary>
    /// A saved text that lacks this member leaves the initial -1 in place, so 0 remains a value of
    /// its own. The 3 below and the true of firstDungeonOpen stay in the same way.
    /// </summary>
    [JsonProperty, ParseEncode] public int saveBuyingAlgorithm = -1;
    [JsonProperty, ParseEncode] public int popUpLimitCount = 3;
    [JsonProperty, ParseEncode] public bool claimFreeFirstPurchaseOffer;
    [JsonProperty, ParseEncode] public int timeFreeFirstPurchaseOffer;
    /// <summary>
    /// The accessors put an empty map in place of a null one, but code that uses this field
    /// directly gets no such help.
    /// </summary>
    [JsonProperty, ParseEncode] public Dictionary<int, bool> soldFreeOffers = [];
    [JsonProperty, ParseEncode] public Dictionary<int, bool> soldTimeOffers = [];
    [JsonProperty, ParseEncode] public Dictionary<OfferTypes, int> popUpPriority = [];
    [JsonProperty, ParseEncode] public Dictionary<OfferTypes, int> popUpOffers = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> popUpCooldownEachOffer = [];
    [JsonProperty, ParseEncode] public Dictionary<Constants.Items.Drop, ItemType> oneGemOfferItem = [];

    // The item trader
    [JsonProperty, ParseEncode] public List<ShopItemInfo> buyItemsInfo = [];
    /// <summary>
    /// The server time at which the current wait began. Adding buyItemsTime, the length of the wait
    /// in seconds, gives the moment the trader's items are due.
    /// </summary>
    [JsonProperty, ParseEncode] int buyItemsLastTime;
    [JsonProperty, ParseEncode] int buyItemsTime;

    // Timed events, each made when it is first needed
    [JsonProperty, ParseEncode] HalloweenSaveData? halloweenData;
    /// <summary>
    /// Stays null until WheelData is read or a saved text fills it, so code in this class should go
    /// through the property. The short key "fw" fills the same field.
    /// </summary>
    [JsonProperty, ParseEncode] FortunaSaveData? wheelData;
    [JsonProperty, ParseEncode] XmasSaveData? xmasData;
    [JsonProperty, ParseEncode] BattlePassSaveData? battlePassData;

    // Heroes, shop chests and pets
    [JsonProperty, ParseEncode] int currentChar;
    [JsonProperty, ParseEncode] int currentSkin;
    [JsonProperty, ParseEncode] CharactersProgressSaveData? characterData;
    /// <summary>
    /// Maps a chest type's number to the server time its timer started, not to the time left.
    /// </summary>
    [JsonProperty, ParseEncode] Dictionary<int, int> chestTimers = [];
    [JsonProperty, ParseEncode] public int currentHelper;
    public Dictionary<int, List<int>> helpersData = [];

    // Tutorials
    [JsonProperty, ParseEncode] public bool BattleTutorial_Finished;
    [JsonProperty, ParseEncode] public bool BattleTutorial_SkillsFinished;
    [JsonProperty, ParseEncode] public int BattleTutorial_Step;
    [JsonProperty, ParseEncode] public bool BattleTutorial_HardcorePortal;
    [JsonProperty, ParseEncode] public bool BattleTutorial_TreasurePortal;
    [JsonProperty, ParseEncode] public bool BattleTutorial_FirstItem;
    [JsonProperty, ParseEncode] public int MenuTutorStep;
    [JsonProperty, ParseEncode] public bool MenuTutorFinish;

    // Dungeons
    [JsonProperty, ParseEncode] public Dictionary<int, int> dungeonStages = [];
    [JsonProperty, ParseEncode] public Dictionary<int, bool> dungeonIsOpenState = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> dungeonCooldown = [];
    /// <summary>
    /// SoundValues.Keep removes an entry whose count is below 0 or above a billion, and leaves the
    /// other dungeons alone.
    /// </summary>
    [JsonProperty, ParseEncode] public Dictionary<int, int> dungeonTries = [];
    [JsonProperty, ParseEncode] public bool firstDungeonOpen = true;

    // Expeditions
    [JsonProperty, ParseEncode] public Dictionary<int, int> campaignLastSessionDay = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> campaignTimer = [];
    [JsonProperty, ParseEncode] public Dictionary<int, int> campaignComplete = [];
    public Dictionary<int, List<int>> campaignsRandomsRewards = [];
    public Dictionary<int, List<Constants.Units.ID>> campaignHelperData = [];

    [JsonProperty, ParseEncode] PigStockpileSaveData? pigStockpileSaveData;

    // The five unmarked collections travel as JSON text. A null is let through to be reported.
    [JsonProperty(NullValueHandling = NullValueHandling.Include), ParseEncode]
    string? mobsKills_json
    {
        get => JsonText.Write(mobsKills);
        // All or nothing: a text that fails to read costs the whole map, unlike the quests and
        // pets, which are recovered entry by entry.
        set => ReadInto(out mobsKills, value);
    }

    [JsonProperty(NullValueHandling = NullValueHandling.Include), ParseEncode]
    string? quests_json
    {
        get => JsonText.Write(quests);
        set => quests = ReadEach<QuestStruct>(value);
    }

    [JsonProperty(NullValueHandling = NullValueHandling.Include), ParseEncode]
    string? helpersData_json
    {
        get => JsonText.Write(helpersData);
        set => helpersData = ReadPets(value);
    }

    [JsonProperty(NullValueHandling = NullValueHandling.Include), ParseEncode]
    string? campaignHelpersData_json
    {
        get => JsonText.Write(campaignHelperData);
        set => ReadInto(out campaignHelperData, value);
    }

    /// <summary>
    /// The property name is the saved key and differs from the field's name, here and in
    /// campaignHelpersData_json. Renaming the property would leave the value in existing records
    /// unread, while the field can be renamed freely.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Include), ParseEncode]
    string? campaignRandomRewards_jsons
    {
        get => JsonText.Write(campaignsRandomsRewards);
        set => ReadInto(out campaignsRandomsRewards, value);
    }

    // Short keys that are read but never written.
    [JsonProperty("fw")]
    FortunaSaveData ShortWheelData
    {
        // Fills the same field as the long key, so if a text holds both, the one read later wins.
        // Without a getter Json.NET has nothing to write.
        set => wheelData = value;
    }

    [JsonProperty("xs")]
    XmasSaveData ShortXmasData
    {
        set => xmasData = value;
    }

    /// <summary>Reads a list entry by entry, so that a damaged entry costs only itself.</summary>
    static List<T> ReadEach<T>(string? text, [CallerMemberName] string member = "")
    {
        // Splits the text into raw tokens first, so that converting one entry cannot fail the
        // others. A text that is no list at all is reported by ReadInto and gives an empty list.
        // The member name is passed on, or the report would name this method instead of the
        // property.
        ReadInto(out List<Newtonsoft.Json.Linq.JToken> entries, text, member);
        var list = new List<T>();
        foreach (var entry in entries)
        {
            try
            {
                // A lost entry leaves no gap: of three entries with the second damaged, the third
                // ends up at index 1.
                list.Add(entry.ToObject<T>()!);
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException)
            {
                DB_UserData.ReportDamage(new JsonSerializationException($"{member}: an entry is lost. {error.Message}", error));
            }
        }

        return list;
    }

    /// <summary>
    /// Reads the pets one by one: a pet whose id or list cannot be read, or whose list lacks its stars, is lost alone, as if it
    /// had never been unlocked.
    /// </summary>
    static Dictionary<int, List<int>> ReadPets(string? text, [CallerMemberName] string member = "")
    {
        // Keys are read as text, because a key that is no number would otherwise fail the whole
        // map.
        ReadInto(out Dictionary<string, Newtonsoft.Json.Linq.JToken> entries, text, member);
        var pets = new Dictionary<int, List<int>>();
        foreach (var (key, entry) in entries)
        {
            try
            {
                var list = entry.ToObject<List<int>>() ?? throw new JsonSerializationException("It is empty.");
                // A list needs at least three numbers: "7" with [1,0,2] is kept, while "7" with
                // [1,0] and "x" with [1,0,2] are each reported and left out.
                if (!int.TryParse(key, out int id) || list.Count < 3)
                    throw new JsonSerializationException($"The pet {key} has no id or no stars.");

                // Assigned rather than added, so two keys that parse to the same id, such as "7"
                // and "07", do not throw; the later one stays.
                pets[id] = list;
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidCastException or OverflowException
                or ArgumentException)
            {
                DB_UserData.ReportDamage(new JsonSerializationException($"{member}: a pet is lost. {error.Message}", error));
            }
        }

        return pets;
    }

    /// <summary>
    /// Leaves the collection non-null whether the text was read or was damaged. The compiler fills
    /// in the calling property's name, which tells the report which member was hit. Only JSON
    /// errors are caught; any other exception reaches the caller.
    /// </summary>
    static void ReadInto<T>(out T collection, string? text, [CallerMemberName] string member = "") where T : class, new()
    {
        try
        {
            // A text that reads as null is thrown as a JSON error, so it takes the same path as a
            // damaged one.
            collection = JsonText.Read<T>(text) ?? throw new JsonSerializationException("It is empty.");
        }
        catch (JsonException error)
        {
            DB_UserData.ReportDamage(new JsonSerializationException($"{member}: {error.Message}", error));
            collection = new T();
        }
    }
}
