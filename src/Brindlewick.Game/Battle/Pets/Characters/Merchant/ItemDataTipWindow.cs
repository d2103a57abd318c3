/*
 * Fills a window with the name, description and preview of a skill or an item, and adds stat rows
 * for equipment. The rows are reused between showings: each one needed is taken from the holder or
 * copied from the template, and the surplus is hidden at the end.
 */
namespace Brindlewick.Battle.Pets;

/// <summary>Describes one of the merchant's wares.</summary>
public sealed class ItemDataTipWindow : AWindow
{
    public Label ItemName = null!;
    public Label ItemLevel = null!;
    public Label ItemDescription = null!;
    public Window_DropSkillItem ItemPreview = null!;
    public SceneObject ItemStatsHolder = null!;

    /// <summary>Template of one stat row.</summary>
    public SceneObject ItemStatPrefab = null!;

    /// <summary>
    /// Rows filled in the current showing, which is also the index of the next free child. Show
    /// must reset it before any stats are written.
    /// </summary>
    int rowsUsed;

    public ItemData? itemInfo { get; private set; }

    public override void Show(object? data)
    {
        base.Show(data);
        itemInfo = data as ItemData;
        rowsUsed = 0;
        if (data is ASkill skill)
            InitSkillData(skill);
        else if (itemInfo != null)
            InitItemData(itemInfo);
        else
            return;

        if (data is EquipItemData equipment)
            InitItemStats(equipment);

        // After five rows for one ware and two for the next, this hides the last three. A skill
        // uses none, so every old row goes.
        foreach (var spare in ItemStatsHolder.Children.Skip(rowsUsed))
            spare.SetActive(false);
    }

    void InitItemData(ItemData item)
    {
        ItemName.Text = UtilsManager.locales[item.itemNameID];
        ItemDescription.Text = Window_DropSkillItem.DescriptionOf(item);
        // A skill shown earlier in this same window has hidden the label.
        ItemLevel.SceneObject.SetActive(true);
        ItemPreview.Init(item, 0, false);
    }

    void InitSkillData(ASkill skill)
    {
        ItemName.Text = skill.GetName();
        ItemDescription.Text = skill.GetDescription();
        ItemLevel.SceneObject.SetActive(false);
        ItemPreview.Init(skill, 0, false);
    }

    void InitItemStats(EquipItemData equipment)
    {
        // Limited stats get no row. Resist gets one row per entry of its map, so three resist
        // types fill three rows.
        foreach (var entry in equipment.DefaultStats.Where(entry => entry.Type != Constants.Units.StatTypes.Limited))
        {
            if (entry.Stat == Stats.Resist)
                entry.ResistMap.ForEach(resist => NextRow().InitResist(resist.Type, resist.Value));
            else
                NextRow().InitStat(entry.Stat, entry.Value);
        }
    }

    Window_StatData NextRow()
    {
        var row = rowsUsed < ItemStatsHolder.ChildCount ? ItemStatsHolder.Child(rowsUsed) : ItemStatPrefab.Copy(ItemStatsHolder);
        rowsUsed++;
        // A reused row may have been hidden by an earlier showing.
        row.SetActive(true);
        return row.Require<Window_StatData>();
    }
}
