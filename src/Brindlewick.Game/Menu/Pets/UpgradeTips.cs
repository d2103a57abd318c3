namespace Brindlewick.Menu.Helpers;

/// <summary>
/// The flask panel of the pets' window: the shown pet's level and bar, and a button per kind of flask. It offers no flask that would
/// carry the pet past the player's level (at least 10), and closes itself once the pet stands there.
/// </summary>
public sealed class UpgradeTips : Component
{
    /// <summary>The lowest level to which flasks may raise a pet, whatever the player's own.</summary>
    public const int LowestCap = 10;

    /// <summary>Canvas units of the bar's full width, along which the effect moves.</summary>
    const float BarWidth = 360;

    /// <summary>Pieces of the effect for a full bar.</summary>
    const int FullBurst = 10;

    public Label nowLevel = null!;
    public Label nextLevel = null!;
    public ImageSlider slider = null!;
    public Image sliderFiil = null!;
    public UpgradeLevelFlask[] flasks = [];
    public AlphaTween bgAlpha = null!;
    public ScaleTween tipsScaler = null!;
    public ParticleEmitter particles = null!;
    public List<FlaskItemData?> cashedFlask = [];
    public HelperWindow? owner;
    public HelperData? curHelper;

    public static int Cap => Math.Max(ConfigManager.gameData.lvl, LowestCap);

    public void TurnOn(HelperWindow caller, List<FlaskItemData?> activeFlask, HelperData helper)
    {
        bgAlpha.Finished.Clear();
        SceneObject.SetActive(true);
        cashedFlask = activeFlask;
        owner = caller;
        UpdateVisual(helper);
        tipsScaler.ResetToStart();
        tipsScaler.PlayForward();
        bgAlpha.ResetToStart();
        bgAlpha.PlayForward();
    }

    public void UpdateVisual(HelperData helper)
    {
        curHelper = helper;
        int cap = Cap;
        if (helper.level >= cap)
            TurnOff();

        int toCap = ExperienceToCap(helper, cap);
        for (var k = 0; k < flasks.Length; k++)
        {
            var entry = cashedFlask.ElementAtOrDefault(k);
            if (entry is not { count: >= 1 })
            {
                flasks[k].ShowAsDisabled(0);
                continue;
            }

            int exp = entry.expCount;
            bool fits = toCap >= exp || helper.level < cap && exp < helper.ExpToLevel(helper.level + 1);
            if (fits && owner != null)
                flasks[k].ShowAsEnabled(owner, this, k, entry.count, exp >= helper.NeedExp);
            else
                flasks[k].ShowAsDisabled(entry.count);
        }

        float share = Math.Clamp(helper.LevelPercent, 0, 1);
        slider.Value = share;
        var icons = MenuCore.icons;
        sliderFiil.Color = Color.Lerp(icons.progressNotReadyColor, icons.progressReadyColor, share);
        nowLevel.Text = PetGoods.LevelText(helper.level);
        nextLevel.Text = PetGoods.LevelText(helper.level + 1);
    }

    /// <summary>Experience that takes a pet from where it stands to the end of the cap's level.</summary>
    public static int ExperienceToCap(HelperData helper, int cap)
    {
        int sum = 0;
        for (int level = helper.level; level <= cap; level++)
            sum += helper.ExpToLevel(level);

        return sum - helper.curExp;
    }

    public void ShowEffect(bool fullLine)
    {
        float f = fullLine ? 1 : Math.Clamp(curHelper?.LevelPercent ?? 0, 0, 1);
        particles.ShapeScale = particles.ShapeScale with { X = f };
        particles.BurstCount = (int)(f * FullBurst);
        var place = UiRect.Of(particles.SceneObject);
        place.AnchoredPosition = place.AnchoredPosition with { X = f * BarWidth - BarWidth };
        particles.Play();
    }

    public void TurnOff()
    {
        tipsScaler.ResetToEnd();
        tipsScaler.PlayReverse();
        bgAlpha.ResetToEnd();
        bgAlpha.PlayReverse();
        bgAlpha.Finished.Clear();
        bgAlpha.Finished.Add(Hide, once: true);
        ConfigManager.soundsDB.button_click.playRandomClip();
    }

    void Hide() => SceneObject.SetActive(false);
}
