/*
 * Collects the rooms of the regular pools and then the fixed ones into a single list, and steps
 * through it by index. Stepping changes only the index and the label; the world's NextMap is set
 * when SetMapPressed is called.
 */
namespace Brindlewick.Battle.UI;

/// <summary>For developers: chooses the next room among all rooms of the world.</summary>
public sealed class MapSwitcherUI : UI_CustomComponent
{
    public Button nextMap = null!;
    public Button prevMap = null!;
    public Button setMap = null!;
    public Label mapNameText = null!;

    readonly List<LevelMapData> allMapsList = [];
    int index;

    public override void InitUI()
    {
        var world = CurrentRun.World.CurrentWorld;
        allMapsList.AddRange(world.RegularMapPool.SelectMany(pool => pool.mapList));
        allMapsList.AddRange(world.FixedMaps.SelectMany(rooms => rooms.maps));
        Choose(0);
    }

    public void NextMapPressed() => Choose(index + 1);

    public void PrevMapPressed() => Choose(index - 1);

    public void SetMapPressed() => CurrentRun.World.NextMap = allMapsList[index];

    void Choose(int room)
    {
        // Adding the count first keeps the remainder from going negative, so the list wraps both
        // ways: with 12 rooms, -1 becomes 11 and 12 becomes 0.
        index = (room + allMapsList.Count) % allMapsList.Count;
        mapNameText.Text = allMapsList[index].Name;
    }
}
