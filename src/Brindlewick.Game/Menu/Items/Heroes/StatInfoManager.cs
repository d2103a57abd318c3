namespace Brindlewick.Menu.Items;

/// <summary>Lists every stat that the hero has, or those of a pet.</summary>
public sealed class StatInfoManager : MenuWindow
{
    const float SmallestShown = 0.001f;

    public StatTable table = null!;

    /// <summary>The window's panel, which takes the height of the rows, up to the height that it is made with.</summary>
    public UiRect? frame;

    /// <summary>The panel's height round the rows: its title, margins and the well's edges.</summary>
    float? chrome;

    float fullHeight;

    /// <summary>The hero's rows, so that the opening's are laid out from letters already on the card.</summary>
    public override void MakeAhead() => List(MenuCore.hero.defaultStats, factor: 1);

    public override void OpenWindow()
    {
        base.OpenWindow();
        List(MenuCore.hero.defaultStats, factor: 1);
    }

    /// <summary>Every value is raised by the passive talent for pets.</summary>
    public void ShowHelper(HelperData pet)
    {
        var stats = MenuCore.helper.helperStatMod;
        stats.InitHelperData(pet);
        stats.UpdateHelperStats();
        stats.ReInitStats();
        stats.SaveDefaultStats();
        stats.ModifyStats();
        List(stats, 1 + MenuCore.talents.PerkModifier((int)Constants.Talents.PerkID.PercentHelper));
    }

    /// <summary>
    /// Every stat, in the order of its number. Looked up in this order rather than sorted: sorting and filtering the pairs of a
    /// stat and its value runs code that nothing compiled ahead, 95 methods and 7 to 17 ms of the press that first opens the window.
    /// </summary>
    static readonly Stats[] InOrder = (Stats[])Enum.GetValues(typeof(Stats));

    void List(StatsComponent stats, float factor)
    {
        var shown = new List<(Stats, float, float)>();
        foreach (var stat in InOrder)
        {
            // The count of shots has no name of its own among the texts.
            if (stat != Stats.BulletCount && stats.CurrentStats.TryGetValue(stat, out var value) && value > SmallestShown)
                shown.Add((stat, value * factor, 0f));
        }

        table.Show(shown);
        FitRows();
    }

    /// <summary>A short list would leave an empty band under its rows; a long one keeps the full height and shrinks its text.</summary>
    void FitRows()
    {
        if (frame == null)
            return;

        if (chrome is null)
        {
            fullHeight = frame.Height;
            chrome = fullHeight - table.names.Rect.Height;
        }

        frame.Height = Math.Min(fullHeight, chrome.Value + table.names.PreferredHeight);
    }
}
