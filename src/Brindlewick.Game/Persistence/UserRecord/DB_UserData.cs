using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlewick.Persistence;

/// <summary>The player's lasting state, as the server keeps it. Whoever edits a part requests that part's upload.</summary>
public sealed class DB_UserData
{
    /// <summary>When the account was made, in unix seconds.</summary>
    [JsonIgnore] public int RegisteredAt;

    /// <summary>The server's id of the account; none before the first login.</summary>
    [JsonIgnore] public string? ID;

    [JsonProperty("storage")] public DB_UserStorageData Storage = new();
    [JsonProperty("currency")] public DB_UserCurrencyData Currency = new();
    [JsonProperty("progress")] public DB_UserGameProgress Progress = new();
    [JsonProperty("statistics")] public DB_StatisticsData Stats = new();
    [JsonProperty("info")] public DB_UserInfoData Info = new();

    /// <summary>Tuning that comes with the server's configuration and is never uploaded.</summary>
    public BattleCustomMods BattleCustoms = new();

    /// <summary>The paths of the members that could not be read when the record came, such as "progress.lastLvl".</summary>
    [JsonIgnore] public List<string> Damaged { get; } = [];

    /// <summary>
    /// Whether the account holds anything that a new player lacks, which the first battle's clearing would take away: items beyond
    /// the tutorial's own, a balance, experience or a world begun.
    /// </summary>
    /// <param name="startItems">How many pieces the tutorial hands out, which a player who left it early wears.</param>
    public bool HasPlayed(int startItems) => HasProgressed(startItems) || Currency.currency.Values.Any(amount => amount > 0);

    /// <summary>
    /// Whether the record holds what only play beyond the first battle brings: things, experience or a world's stage. Money alone is
    /// not that, as a new player may buy gems in his first battle.
    /// </summary>
    public bool HasProgressed(int startItems) =>
        Storage.Items.Count > 0 || Storage.Equip.Count > startItems || Progress.playerExperience > 0 || Progress.worldStages.Count > 0;

    /// <summary>The mark of a finished battle tutorial, or the whole progress part, came in a form that could not be read.</summary>
    [JsonIgnore]
    public bool TutorialMarkDamaged =>
        Damaged.Exists(path => path is "progress" || path.StartsWith("progress.BattleTutorial", StringComparison.Ordinal));

    /// <summary>The record came without the mark of a finished battle tutorial, which every record of a player who played holds.</summary>
    [JsonIgnore] public bool TutorialMarkMissing { get; private set; }

    /// <summary>Whether the mark of a finished battle tutorial may have been lost with a damaged or missing member.</summary>
    [JsonIgnore]
    public bool TutorialInDoubt => TutorialMarkMissing || TutorialMarkDamaged;

    /// <summary>
    /// Whether the record lost the mark of a battle tutorial that its player finished. A mark that is only absent is also what a new
    /// player's record holds until the battle's end uploads it, so it takes progress to be lost; of a mark that could not be read,
    /// money is evidence enough.
    /// </summary>
    public bool LostTutorialMark(int startItems) =>
        !Progress.BattleTutorial_Finished && TutorialInDoubt && (TutorialMarkDamaged ? HasPlayed(startItems) : HasProgressed(startItems));

    /// <summary>Reads a login's record. A damaged member is reported and keeps its default, so it cannot lock the player out.</summary>
    public static DB_UserData? Read(string? text)
    {
        List<string> damaged = [];
        var record = JsonText.ReadRecord<DB_UserData>(text, Damage);

        // The balances stand directly under "currency", which makes the whole record read as the currency part. Balances that cannot
        // be true are left for the login to report once as a whole, rather than once for each currency that does not read.
        if (record != null)
        {
            var tree = JsonText.Read<JToken>(text) as JObject;
            if (CurrencyData.CanBeTrue(tree?["currency"]))
                record.Currency = JsonText.ReadRecord<DB_UserCurrencyData>(text, Damage)!;

            record.Damaged.AddRange(damaged.Distinct());
            // A record with no progress part at all is a new account's, whose first upload has not landed yet, even when it bought
            // gems in its first battle; a progress part that cannot be read is among the damaged members.
            record.TutorialMarkMissing = tree?["progress"] is JObject progress
                && progress.GetValue(nameof(DB_UserGameProgress.BattleTutorial_Finished), StringComparison.OrdinalIgnoreCase) is null or { Type: JTokenType.Null };
        }

        return record;

        void Damage(string path, Exception error)
        {
            damaged.Add(path);
            ReportDamage(error);
        }
    }

    public void SetID(string id) => ID = id;

    public void SetRegisterDate(int timestamp) => RegisteredAt = timestamp;

    public void UpdateCustoms(string? data)
    {
        try
        {
            BattleCustoms = JsonText.Read<BattleCustomMods>(data) ?? BattleCustoms;
        }
        catch (JsonException error)
        {
            Bugsnag.Notify(new FieldAccessException($"Battle Customs Data Error :: {error.Message} - {error.StackTrace}"));
        }
    }

    internal static void ReportDamage(Exception error) =>
        Bugsnag.Notify(new InvalidDataException($"User record: a damaged entry is skipped. {error.Message}", error));
}
