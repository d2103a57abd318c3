using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The pieces that battle windows share: item and skill cells, their grids, the hint, and price buttons.</summary>
public static class BattleCells
{
    public const int Size = 150;

    const int Gap = 14;

    /// <summary>The template of a cell for an item or a skill.</summary>
    public static SceneObject Item => Assets.Once(BuildItem);

    public static Window_DropSkillItem AddCell(this Component parent, Place place) =>
        Furnish(parent.AddGroup("Cell", place), new Window_DropSkillItem());

    /// <summary>The balloon that explains what is held down. Add it last to a window's root, so that it is in front.</summary>
    public static HintController AddHint(this Component parent)
    {
        var holder = parent.AddGroup("Hint", Fill()).Untouchable();
        var panel = holder.AddPanel(Sized(900, 270), Bone, rounding: 40).Hidden();
        return holder.SceneObject.Add(new HintController
        {
            panel = panel.SceneObject,
            nameText = panel.AddLabel("", Top(0, 58, 820, 66), 50, Brass).FollowsLanguage(),
            descriptionText = panel.AddText("", Inset(40, 100, 40, 32), 38, Ink).FollowsLanguage(),
            appear = panel.AddPop(seconds: .14),
        });
    }

    /// <summary>A scrolling well with a grid of five cells to a row, whose height the window sets.</summary>
    internal static UiRect AddCellGrid(this Component parent, Place place)
    {
        var grid = parent.AddWell(place).AddScrollView(Inset(4, 8, 4, 8)).Content;
        grid.SceneObject.Add(new GridLayout
        {
            CellSize = V(Size, Size),
            Spacing = V(Gap, Gap),
            Columns = 5,
            Padding = new Padding(Top: Gap),
        });
        return grid;
    }

    /// <summary>A cell grid that says so while no item has been found; experience alone gets no cell.</summary>
    internal static UiRect AddLootGrid(this Component parent, Place place) => parent.AddNotedGrid(place, "ID_BATTLE_WND_NO_LOOT");

    /// <summary>A cell grid with a note of the text of <paramref name="key"/> in its place while it has no cell.</summary>
    internal static UiRect AddNotedGrid(this Component parent, Place place, string key)
    {
        var grid = parent.AddCellGrid(place);
        var note = parent.AddGroup("Empty note", place).AddText(key, Fill(30), 40, Disabled);
        note.SceneObject.Add(new ShownWhileEmpty { list = grid.SceneObject, note = note });
        return grid;
    }

    /// <summary>A green button with a gem and an amount, which is its caption.</summary>
    internal static Button AddGemButton(this Component parent, Place place) => parent.AddButton("", place, Buy, Icons.Gem);

    internal static T Furnish<T>(UiRect root, T cell) where T : Window_DropSkillItem
    {
        var side = root.Width;
        root.SceneObject.Add(new Image { Color = Color.Clear });
        var face = root.AddGroup("Face", Fill());
        cell.icoAnim = face.AddPop(from: .3);

        cell.dropHolder = face.AddGroup("Item", Fill());
        (cell.RewardBg, cell.RewardImage, cell.RewardText) = cell.dropHolder.AddItemSlot(Fill());
        cell.RewardType = cell.dropHolder.AddImage(null, TopLeft(side * .16, side * .16, side * .3));

        cell.skillHolder = face.AddGroup("Skill", Fill()).Hidden();
        cell.SkillIcon = cell.skillHolder.AddImage(null, Fill(-side * .02));
        cell.SkillCountBg = face.AddImage(Skins.Panel(Bar, 16, lip: 4), BottomRight(side * .24, side * .1, side * .52, side * .3)).Hidden();
        cell.SkillCount = cell.SkillCountBg.AddLabel("", Inset(6, 0, 6, 4), Math.Round(side * .09) * 2);

        cell.Fader = face.AddImage(Skins.Flat(), Fill()).Tinted(Ink, .65).Hidden();
        cell.Fader.AddIcon(Icons.Tick, Sized(side * .6));
        return root.SceneObject.Add(cell);
    }

    static SceneObject BuildItem() => Furnish(Ui.Template("Battle cell", Size), new Window_DropSkillItem()).SceneObject;
}
