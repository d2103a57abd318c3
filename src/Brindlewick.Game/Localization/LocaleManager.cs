/*
 * Keeps the current language and the texts loaded for it, and answers lookups by key. OnCreated
 * lets one instance live on, settles the language, finds the tables and then loads the texts.
 * ChangeLanguage loads them again, tells the subscribers and stores the choice. The dictionaries
 * are filled for one language at a time, so a new language needs a reload.
 */
using Newtonsoft.Json;

namespace Brindlewick.Localization;

/// <summary>The language service: a key's text comes from the downloaded file, else the built-in tables, else is the key.</summary>
public sealed partial class LocaleManager : ASingletonMonoConcrete<Component>
{
    public Font defaultFont = null!;
    public Font arabicFont = null!;
    public Font koreanFont = null!;

    readonly Dictionary<string, string> _db = [];
    readonly Dictionary<string, string> _db_json = [];
    /// <summary>
    /// The three required tables stay null until OnCreated finds them; ReLoadLocales uses that as
    /// its sign to wait.
    /// </summary>
    LocaleDB? LocaleDBSource;
    Locale_DayBook? DayBookSource;
    Push_notification? PushSource;

    public event Action<Lang, Font>? OnLanguageChanged;

    /// <summary>The names are also the keys of the locale file, the values the columns of the tables.</summary>
    public enum Lang
    {
        /// <summary>
        /// The number is also what the settings store, so inserting or reordering members would
        /// change a player's saved language as well as the column read.
        /// </summary>
        EN,
        RU,
        IT,
        FR,
        DE,
        ES,
        AR,
        PT,
        PL,
        CZ,
        KO,
        UA,
    }

    public Lang CurrentLanguage { get; private set; }
    public Font DefaultFont => defaultFont;
    public Font ArabicFont => arabicFont;
    public Font KoreanFont => koreanFont;

    static Local_GameSettings Settings => GameCore.db.local.Get<Local_GameSettings>();

    public string this[string key, bool autoFixAr = true]
    {
        get
        {
            // A missing key is returned before any Arabic shaping, so it stays readable as a key.
            if (!_db_json.TryGetValue(key, out var text) && !_db.TryGetValue(key, out text))
                return key;

            return autoFixAr ? FixIfArabic(text) : text;
        }
    }

    /// <summary>In Arabic, the text shaped for a right-to-left label.</summary>
    public string FixIfArabic(string text) => CurrentLanguage == Lang.AR ? ArabicShaper.ShapeReversed(text) : text;

    /// <summary>Labels on screen keep their texts; reload the scene to translate them.</summary>
    public void ChangeLanguage(Lang lng, bool triggerEvents = true)
    {
        // The language must be set first, because loading reads it; the event follows the reload
        // so that subscribers look up the new texts.
        CurrentLanguage = lng;
        ReLoadLocales();
        if (triggerEvents)
            TriggerChangeEvent();

        Settings.current_Language = (int)lng;
        GameCore.db.local.Update<Local_GameSettings>();
    }

    public void TriggerChangeEvent() => OnLanguageChanged?.Invoke(CurrentLanguage, CurrentLanguage switch
    {
        Lang.AR => arabicFont,
        Lang.KO => koreanFont,
        _ => defaultFont,
    });

    public void SetLanguageAsSystem() => ChangeLanguage(LanguageOfSystem(Platform.Device.Language), triggerEvents: false);

    public void ReLoadLocales()
    {
        // SetLanguageAsSystem gets here from OnCreated before the tables are found; the load at
        // the end of OnCreated makes up for it.
        if (LocaleDBSource == null || DayBookSource == null || PushSource == null)
            return;

        // AddTexts uses Add, which throws on a key already present, so the old texts must go
        // first.
        _db.Clear();
        AddTexts(LocaleDBSource);
        AddTexts(DayBookSource);
        AddTexts(PushSource);
        if (SceneObject.Get<Locale_Extra>() is { } extra)
            AddTexts(extra);

        ReloadRemoteLocales();
    }

    /// <summary>A bad entry ends the reading; the entries before it stay.</summary>
    public void ReloadRemoteLocales()
    {
        string current = "On DeSerialize";
        string file = GameCore.db.remoteConfig.GetRawData(DataConfigTypes.LocalesData);
        if (string.IsNullOrEmpty(file))
            return;

        try
        {
            // A file that holds only a JSON null deserializes to null, and is reported like
            // malformed text.
            var entries = JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string?>?>>(file)
                ?? throw new JsonException("The file holds no object.");
            string language = CurrentLanguage.ToString();
            // Clearing waits until the file has parsed, so an unreadable one leaves the dictionary
            // as it was.
            _db_json.Clear();
            foreach (var (key, texts) in entries)
            {
                // Remembered so that the report can name the entry that failed.
                current = key;
                // If the third of five entries lacks this language, the first two are kept and the
                // other three fall back to the built-in tables.
                _db_json.Add(key, texts?.GetValueOrDefault(language) ?? throw new JsonException($"No text in {language}."));
            }
        }
        catch (JsonException e)
        {
            Bugsnag.Notify(new FormatException($"Locale Updater Exception = [KEY :: {current}] - {e.Message} - {e.StackTrace}"));
        }
    }

    protected override void OnCreated()
    {
        // An extra copy leaves here, before it touches the settings or loads anything.
        if (UtilsManager.locales != this)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.KeepAcrossScenes();
        // A stored number counts only if the flag is set and Lang defines it: 11 is UA, while 12
        // would lead to the device's language.
        if (Settings.sysLangueUse && Enum.IsDefined((Lang)Settings.current_Language))
        {
            CurrentLanguage = (Lang)Settings.current_Language;
        }
        else
        {
            SetLanguageAsSystem();
            Settings.sysLangueUse = true;
            GameCore.db.local.Update<Local_GameSettings>();
        }

        LocaleDBSource = SceneObject.Get<LocaleDB>();
        DayBookSource = SceneObject.Get<Locale_DayBook>();
        PushSource = SceneObject.Get<Push_notification>();
        // Comes before ReLoadLocales, whose last step reads the remote locale data.
        GameCore.db.remoteConfig.TryLoadLocales();
        ReLoadLocales();
    }

    /// <summary>
    /// Drops all subscribers, who must subscribe again if the component is enabled later.
    /// </summary>
    protected override void OnDisabled() => OnLanguageChanged = null;

    /// <summary>
    /// Codes must match exactly: "pt" gives PT, but "pt-BR" would give EN.
    /// </summary>
    public static Lang LanguageOfSystem(string isoCode) => isoCode switch
    {
        // Ukrainian is only ever chosen by hand.
        "ru" or "be" or "uk" => Lang.RU,
        "it" => Lang.IT,
        "fr" => Lang.FR,
        "de" => Lang.DE,
        "es" => Lang.ES,
        "ar" => Lang.AR,
        "pt" => Lang.PT,
        "pl" => Lang.PL,
        "cs" => Lang.CZ,
        "ko" => Lang.KO,
        _ => Lang.EN,
    };

    void AddTexts(ILocaleTable table)
    {
        // Keys must be unique across all the tables, or Add throws. A missing row or a null cell
        // stores the key as its own text.
        foreach (string key in table.rowNames)
            _db.Add(key, table.GetGenRow(key)?[(int)CurrentLanguage] ?? key);
    }
}
