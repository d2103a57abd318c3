/*
 * Opens the pages and windows of the menu and the battle in each language and looks for labels
 * that had to shrink too far. Open and Show bring up one window, let the game run, look and close
 * it again; Look adds what ShrunkLabels finds to a set that is asserted only at the end, so one
 * failure names every label at once. The map's world names and the pass's button are measured
 * directly.
 */
using Brindlewick.Devkit;
using Brindlewick.Localization;

namespace Brindlewick.Content.Tests;

/// <summary>A text shrinks to fit its control, but never so far that it reads as a footnote beside the others.</summary>
public sealed class LabelSizeTests
{
    /// <summary>
    /// A share of a label's own font size: one set at 40 may be shown at 30 but no smaller.
    /// </summary>
    const float Smallest = .75f;

    /// <summary>The smallest text of the menus, 13 px of a window 1080 high, in units of the canvas.</summary>
    const float SmallestText = 26;

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_of_the_menus_pages_and_their_first_windows_shrinks_below_three_quarters_of_its_size(LocaleManager.Lang language)
    {
        using var game = HeadlessGame.InMenu();
        game.ReopenMenuIn(language).Run(1);
        // A label that stays on screen is met by many looks. The set keeps equal lines once, and
        // sorted, so the message stays readable.
        var small = new SortedSet<string>();

        Look();
        game.OpenEquipment();
        Look();
        // The row is compared while the equipment page is open, since its buttons are searched for
        // by name in the scene.
        small.UnionWith(UnevenRow("Heroes", "Hero stats", "Forge"));
        Open<StatInfoManager>();
        Open<ChangeHeroWindow>();
        Open<EnergyPopupManager>();
        Open<ForgeWindow>();
        Open<SettingsManager>();
        Open<ExchangeWindow>();
        Open<ShopDealWindow>();
        Open<FreeRewardWindow>();
        Open<ChestInfoWindow>();
        Open<BattlePassWindow>();
        Open<FortunaWheelWindow>();
        Open<TicketShopWindow>();
        // The quests' window fills its lists as the map's button opens it.
        game.Press("Map tab").Run(.5f).Press("Quests").Run(.5f);
        Look();
        MenuCore.windows.CloseCurrentWindow();
        game.Run(.5f);
        game.OpenPerks();
        Look();
        game.Press("Talent list").Run(.5f);
        Look();

        Assert.True(small.Count == 0, string.Join("\n", small));

        // The half second before the look gives the window time to open and lay out its labels.
        // The one after closing keeps it from being counted in the next look.
        void Open<T>() where T : MenuWindow
        {
            MenuCore.windows.OpenWindow<T>(transBG: true, WindowBGPos.overAll, closeOther: true);
            game.Run(.5f);
            Look();
            MenuCore.windows.CloseCurrentWindow();
            game.Run(.5f);
        }

        void Look() => small.UnionWith(ShrunkLabels());
    }

    [Fact]
    public void Every_world_s_name_on_the_map_keeps_three_quarters_of_its_size_in_every_language()
    {
        using var game = HeadlessGame.InMenu();
        var name = MenuCore.map.worldName;
        var small = new List<string>();
        // The language must change before the names are looked up, as the lookup answers in the
        // current one. Each name is written into the map's one label, whose shown size is read at
        // once, without a step of the game.
        foreach (var language in Enum.GetValues<LocaleManager.Lang>())
        {
            UtilsManager.locales.ChangeLanguage(language);
            foreach (var world in MenuCore.map.worlds)
            {
                name.Text = UtilsManager.locales[ConfigManager.battle.GetWorldNameId(world.worldID)];
                if (name.ShownFontSize < Smallest * name.FontSize)
                    small.Add($"{language}: \"{name.Text}\" at {name.ShownFontSize:0} of {name.FontSize:0}");
            }
        }

        Assert.Empty(small);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_of_the_battles_bar_and_windows_shrinks_below_three_quarters_of_its_size(LocaleManager.Lang language)
    {
        using var game = HeadlessGame.InMenu();
        // Changed while still in the menu, so that the battle's bar and windows are made in this
        // language from the start.
        UtilsManager.locales.ChangeLanguage(language);
        game.EnterWorld(Constants.World.ID.Atlantis).Run(1);
        var windows = GameCore.ui.battle.battleWindowsController;
        var small = new SortedSet<string>();
        Look();

        Show<PauseWindow>();
        Show<ResurrectionWindow>(new RessurectionData { player = game.Hero });
        Show<AdBoostWindow>();
        Show<MoreGoldWindow>(new MoreGoldWindowData { count = 600 });
        Show<DonateWindow>(new DonateWindowData { count = 20 });
        Show<VictoryWindow>(game.Hero);
        Show<BossVictoryWindow>();
        Show<SelectSkillWindow>(seconds: 3);

        Assert.True(small.Count == 0, string.Join("\n", small));

        // Data is what the window is to show, for those that are given some. The look comes after
        // the given seconds, so a window that brings its labels in slowly needs more of them, as
        // the skill choice does.
        void Show<T>(object? data = null, float seconds = 1.5f) where T : AWindow
        {
            windows.ForceOpen<T>(data);
            game.Run(seconds);
            Look();
            windows.ForceClose<T>();
            game.Run(.5f);
        }

        void Look() => small.UnionWith(ShrunkLabels());
    }

    /// <summary>The premium button says in a few lines what the pass gives, and reads no smaller than the smallest text.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_pass_s_premium_button_keeps_the_smallest_size_of_text(LocaleManager.Lang language)
    {
        using var game = HeadlessGame.InMenu();
        game.ReopenMenuIn(language).Run(1);
        MenuCore.windows.OpenWindow<BattlePassWindow>(transBG: true, WindowBGPos.overAll, closeOther: true);
        game.Run(.5f);
        var caption = Scenes.Find<BattlePassWindow>()!.buyPassButton.Caption();

        // Size alone would not do: a caption could keep it by breaking a word across lines or
        // running out of the button.
        Assert.True(caption.ShownFontSize >= SmallestText && !caption.SplitsAWord && !caption.Overflows,
            $"\"{caption.Text}\" at {caption.ShownFontSize:0}, {caption.TextSize} in {caption.Rect.Size}");
    }

    /// <summary>Captions of buttons side by side that read clearly smaller than the largest of them.</summary>
    static IEnumerable<string> UnevenRow(params string[] buttons)
    {
        // Compared with the largest caption in the row, not with each one's own font size: beside
        // a caption shown at 40, one at 33 is reported and one at 34 is not.
        const float Even = .85f;
        // Single fails if a name is missing or borne by two buttons, so a renamed button cannot
        // slip out of the check.
        var captions = buttons.Select(name => Scenes.FindAll<Button>().Single(button => button.SceneObject.Name == name).Caption()).ToList();
        var largest = captions.Max(caption => caption.ShownFontSize);
        return from caption in captions
            where caption.ShownFontSize < Even * largest
            select $"\"{caption.Text}\" at {caption.ShownFontSize} beside {largest}";
    }

    /// <summary>
    /// The query runs only when UnionWith reads it, so the window must still be open then. Hidden
    /// and empty labels are left out, as nobody reads them. The parent's name is part of the line
    /// because labels in different controls may share one.
    /// </summary>
    static IEnumerable<string> ShrunkLabels() =>
        from label in Scenes.FindAll<Label>()
        where label.IsActiveAndEnabled && label.Text.Length > 0 && label.ShownFontSize < Smallest * label.FontSize
        select $"{label.SceneObject.Parent?.Name}/{label.SceneObject.Name} \"{label.Text}\" at {label.ShownFontSize} of {label.FontSize}";

    /// <summary>
    /// Taken from the enum, so a language added there is tested too.
    /// </summary>
    public static TheoryData<LocaleManager.Lang> Languages => new(Enum.GetValues<LocaleManager.Lang>());
}
