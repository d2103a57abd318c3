/*
 * Covers how the game picks its language, looks texts up and puts them on labels. A headless game
 * is started first, since the locale tables come with it; the tests then read through Locales or
 * attach a translator to a label. Device language and server data have to be set before or during
 * the start, as they are read on the way up.
 */
using Brindlewick.Content;
using Brindlewick.Devkit;
using static Brindlewick.Localization.LocaleManager;

namespace Brindlewick.Game.Tests;

public sealed class LanguageTests : IDisposable
{
    readonly HeadlessGame game = new();

    static LocaleManager Locales => UtilsManager.locales;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second start runs on a German device and must keep the language of the first. Japanese
    /// is not among the languages and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("uk", Lang.RU, "Загрузка", "Играть")]
    [InlineData("cs", Lang.CZ, "Načítání", "Hrát")]
    [InlineData("ja", Lang.EN, "Loading", "Play")]
    public void The_system_language_decides_at_the_first_start_only(string system, Lang chosen, string loading, string play)
    {
        game.Device.Language = system;
        game.Start().Step();
        game.Device.Language = "de";
        game.Restart();

        Assert.Equal((chosen, loading), (Locales.CurrentLanguage, Locales["ID_LOADING"]));
        Assert.Equal(play, Locales["ID_PLAY"]);
    }

    [Fact]
    public void Everything_the_loader_can_show_is_translated_into_every_language()
    {
        game.Start();
        // These keys are listed by hand because no LocaleTranslator has to carry them; the labels
        // found in the scene are added to them below.
        string[] notices =
        [
            "ID_CONNECTING", "ID_ERROR", "ID_CLOSE", "ID_LOADER_SET_ASIDE", "ID_LOADER_SUPPORT", "ID_LOADER_NEW_ACCOUNT", "ID_LOADER_SETTINGS",
            "ID_REFUSED_TITLE", "ID_REFUSED_RUNNING", "ID_REFUSED_FULL", "ID_REFUSED_UNWRITABLE",
        ];
        var keys = Scenes.FindAll<LocaleTranslator>(includeInactive: true).Select(label => label.locale_id).Concat(notices).ToHashSet();
        var english = keys.ToDictionary(key => key, key => Locales[key]);
        // This key is not in the list above, so finding it proves that the search reached the
        // scene's labels.
        Assert.Contains("ID_LABEL_DES_UPDATE", keys);

        foreach (var language in Enum.GetValues<Lang>().Skip(1))
        {
            Locales.ChangeLanguage(language);
            // Text that is empty or equal to what was read right after the start counts as
            // untranslated. Arabic is compared unshaped, as shaping alone would make it differ.
            var untranslated = keys.Where(key => Locales[key, autoFixAr: false] is var text && (text == english[key] || text.Length == 0));
            Assert.True(!untranslated.Any(), $"{language} lacks {string.Join(", ", untranslated)}");
        }
    }

    [Fact]
    public void The_downloaded_file_wins_up_to_its_first_bad_entry()
    {
        // Entries are taken in order until BAD, which has no EN text. The empty ID_PLAY and NEW
        // are therefore in force, BAD shows its own key, and ID_CLOSE keeps its built-in text.
        const string File = """{"ID_PLAY":{"EN":""},"NEW":{"EN":"New"},"BAD":{"RU":"-"},"ID_CLOSE":{"EN":"Shut"}}""";
        game.ExpectReport("Locale Updater Exception = [KEY :: BAD] - ");

        game.Start(_ => game.Server.Data.Publish("locales", 99, File)).RunUntil(() => game.Reports.Count > 0);

        Assert.Equal(["", "New", "BAD", "Close"], new[] { "ID_PLAY", "NEW", "BAD", "ID_CLOSE" }.Select(key => Locales[key]));
    }

    [Fact]
    public void Arabic_is_shaped_at_lookup_and_turns_a_label_round()
    {
        game.Start();
        Locales.ChangeLanguage(Lang.AR);

        // The language is changed before the label gets its translator, so the label is translated
        // straight into Arabic.
        var label = Translated(new Label { Alignment = TextAlign.TopLeft });

        Assert.Equal("إغلاق", Locales["ID_CLOSE", autoFixAr: false]);
        Assert.Equal(ArabicShaper.ShapeReversed("إغلاق"), label.Text);
        Assert.Equal((true, TextAlign.TopRight, Fonts.Arabic), (label.RightToLeft, label.Alignment, label.Font));
    }

    /// <summary>
    /// Neither switching the object off and on nor changing the language writes over text set by
    /// code. The change still announces the new language's font.
    /// </summary>
    [Fact]
    public void A_label_is_translated_once_in_its_life()
    {
        game.Start();
        var label = Translated(new Label());
        label.Text = "Set by code";
        Font? announced = null;
        Locales.OnLanguageChanged += (_, font) => announced = font;

        label.SceneObject.SetActive(false);
        label.SceneObject.SetActive(true);
        Locales.ChangeLanguage(Lang.KO);

        Assert.Equal(("Set by code", Fonts.Korean), (label.Text, announced));
    }

    [Fact]
    public void A_world_label_can_stand_one_word_to_a_line()
    {
        game.Start();
        var label = new SceneObject("Sign").Add<WorldLabel>();

        // Each word is followed by a line break, the last one too.
        label.SceneObject.Add(new LocaleTranslator_TextMesh { locale_id = "ID_COMING_SOON", newWorldNewLine = true });

        Assert.Equal("Coming\nsoon\n", label.Text);
    }

    [Fact]
    public void Names_borrow_or_lack_labels_as_the_tables_say()
    {
        game.Start();

        Assert.Equal(Locales["ID_STAT_HP"], Locales.GetStatTranslation(Stats.BulletCount));
        Assert.Equal("#paramError", Locales.GetStatTranslation(Stats.Weakness));
        Assert.Equal("#paramError", Locales.GetDamageTranslation(DamageType.Bleed));
        Assert.Equal(Locales["ID_MAZE_SET"], Locales.GetSetTranslation(Constants.Suits.ID.Miner));
        // The two texts are joined, so the result is empty only if both are: the default suit and
        // a rarity of 8 have no name.
        Assert.Equal("", Locales.GetSetTranslation(Constants.Suits.ID.Default) + Locales.GetRarityTranslation((ItemType)8));
    }

    static Label Translated(Label label)
    {
        var holder = new SceneObject("Label");
        // The label has to be there before the translator, which writes to the label beside it as
        // soon as it is added.
        holder.Add(label);
        holder.Add(new LocaleTranslator { locale_id = "ID_CLOSE", changeAlignment = true });
        return label;
    }
}
