/*
 * Pages through the database's hero list by index and lets the player choose, unlock or level the
 * hero at that index. Opening starts at the current hero, and paging only moves the index and
 * redraws. Choosing and a completed payment both change the saved progress and then run
 * SaveAndRedraw, which asks for the upload, recalculates the menu hero and redraws. Redraw fills
 * the labels and buttons from the hero's current state.
 */
namespace Brindlewick.Menu.Items;

/// <summary>Looks through the heroes, and unlocks, levels and chooses them.</summary>
public sealed class ChangeHeroWindow : MenuWindow
{
    public HeroClothEquip cloth = null!;
    public Label heroName = null!;
    public Label levelText = null!;
    public StatTable stats = null!;
    public Label skillText = null!;
    public Button selectButton = null!;
    public Label selectLabel = null!;
    public Button buyButton = null!;
    public Label buyLabel = null!;
    public PriceLabel price = null!;

    int shown;

    public CharacterData Shown => Heroes[shown];

    static List<CharacterData> Heroes => ConfigManager.dataBase.characters;

    static DB_UserGameProgress Progress => GameCore.db.userData.Progress;

    public override void OpenWindow()
    {
        base.OpenWindow();
        // An unknown id gives the first hero, so with a filled list the index is never -1.
        shown = Heroes.IndexOf(ConfigManager.dataBase.GetCharacter(Progress.CurrentChar));
        Redraw();
    }

    public void ShowPrevious() => Turn(-1);

    public void ShowNext() => Turn(1);

    public void Select()
    {
        Progress.CurrentChar = Shown.charID;
        // Skin ids belong to one hero, so the skin has to change along with him.
        Progress.CurrentSkin = Shown.skins[0].skinID;
        SaveAndRedraw();
    }

    /// <summary>Unlocks the shown hero for gems or, once he is owned, raises his level for coins.</summary>
    public void Buy()
    {
        // Held in a local, so that the payment's callback credits this hero even if another is
        // shown by then.
        var hero = Shown;
        if (!hero.IsOwned)
            MenuPayment.SpendGems(SpendSource.Charaters, hero.unlockPrice, [], () => SetLevel(hero, 1));
        else if (CanLevel(hero))
            MenuPayment.SpendCoins(SpendSource.Charaters, hero.NextLevelPrice, [], () => SetLevel(hero, hero.level + 1));
    }

    /// <summary>
    /// The default hero has no level to buy, as he grows with the player's. With a maxLevel of 60,
    /// level 59 can still be raised and level 60 cannot.
    /// </summary>
    static bool CanLevel(CharacterData hero) => hero.IsOwned && !hero.IsDefault && hero.level < hero.maxLevel;

    static string DescribeSkill(CharacterData hero)
    {
        if (hero.skins[0].Skill is not { } skill)
            return UtilsManager.locales[hero.descriptionID];

        var format = UtilsManager.locales.NumberFormat;
        var numbers = skill.CharParams
            .Select(param => (object)param.getPreviewVal(hero.level, MenuCore.hero.defaultStats).ToString("0.#", format));
        // The level goes in by name first; string.Format then fills the numbered places with the
        // skill's values.
        var template = UtilsManager.locales[skill.SkillDescriptionID, false].Replace("%SKILL_LEVEL%", $"{hero.level}");
        return $"{skill.SkillName}\n{MenuCore.FixIfArabic(string.Format(format, template, [.. numbers]))}";
    }

    void SetLevel(CharacterData hero, int level)
    {
        hero.Own(level);
        SaveAndRedraw();
    }

    void SaveAndRedraw()
    {
        GameCore.db.remote.UpdateProgress();
        ConfigManager.soundsDB.button_success.playRandomClip();
        // Comes before Redraw, because DescribeSkill works out its numbers from the stats that
        // this rebuilds.
        MenuCore.hero.Recalculate();
        Redraw();
    }

    void Turn(int step)
    {
        // Adding the count keeps the sum from going negative: with 4 heroes, -1 from index 0 gives
        // 3 % 4 = 3, and +1 from index 3 gives 8 % 4 = 0.
        shown = (shown + step + Heroes.Count) % Heroes.Count;
        ConfigManager.soundsDB.db_page_flip.playRandomClip();
        Redraw();
    }

    void Redraw()
    {
        var locales = UtilsManager.locales;
        // The lookup also writes the saved level into the hero, which the level, price and buttons
        // below rely on.
        var hero = ConfigManager.dataBase.GetCharacter(Shown.charID);
        var level = hero.IsDefault ? ConfigManager.gameData.Level : hero.level;
        var chosen = hero.charID == Progress.CurrentChar;

        cloth.InitEquipItems(ConfigManager.gameData.GetEquipItemList(), hero.charID);
        heroName.Text = locales[hero.nameID];
        levelText.Text = MenuText.Format("MENU_LEVEL", level);
        stats.Show([Row(Stats.Health), Row(Stats.Damage)]);
        skillText.Text = DescribeSkill(hero);

        selectButton.SceneObject.SetActive(hero.IsOwned);
        selectButton.Interactable = !chosen;
        selectLabel.Text = locales[chosen ? "MENU_CHOSEN" : "ID_SELECT"];
        buyButton.SceneObject.SetActive(!hero.IsOwned || CanLevel(hero));
        buyLabel.Text = locales[hero.IsOwned ? "ID_LABEL_UPGRADE" : "MENU_UNLOCK"];
        if (hero.IsOwned)
            price.ShowCoins(hero.NextLevelPrice);
        else
            price.ShowGems(hero.unlockPrice);

        (Stats, float, float) Row(Stats stat)
        {
            // Grows the hero's base stat alone, without equipment, skins or talents.
            float At(int atLevel) =>
                ConfigManager.globals.defaultPlayerStatModifier.Modify(stat, hero.Stats.GetStatParamValue(stat), atLevel);
            // The last value is the gain of the next level, or 0 when none can be bought.
            return (stat, At(level), CanLevel(hero) ? At(level + 1) - At(level) : 0);
        }
    }
}
