/*
 * Checks where anchors, grids and stacks put their children. Positions follow from a middle of
 * (540, 1080), and a child's anchored position is measured from its anchor in the parent, with y
 * pointing up. Anchored rects are right as soon as a size is set, while layouts act on Rebuild or
 * on the next step.
 */
namespace Brindlewick.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_children_follow_their_parents_size_at_once()
    {
        var panel = Box(0, 0, 400, 200);
        var corner = Box(0, 0, 0, 0, panel).Pin(Vector2.One, new Vector2(-10), new Vector2(20));
        var lining = Box(0, 0, 0, 0, panel).Stretch(left: 10, top: 30);

        panel.Size = new Vector2(600, 300);

        // The panel's top right corner is now (300, 150) from the middle, and the pin takes 10 off
        // each.
        Assert.Equal(new Vector3(Middle + new Vector2(290, 140), 0), corner.SceneObject.Position);
        Assert.Equal(new Rect(250, 930, 590, 270), lining.ScreenBounds);
    }

    [Fact]
    public void Moving_the_object_moves_the_anchored_position_and_a_copy_keeps_its_own()
    {
        var template = UiRect.Of(SceneObject.NewTemplate("bar")).Pin(Vector2.Zero, new Vector2(30, 40), new Vector2(10));
        var copy = UiRect.Of(template.SceneObject.Copy(Page.SceneObject));
        Assert.Equal(new Vector3(30, 40, 0), copy.SceneObject.Position);

        copy.SceneObject.Position = new Vector3(500, 700, 0);
        Assert.Equal(new Vector2(500, 700), copy.AnchoredPosition);
    }

    [Fact]
    public void A_grid_wraps_skips_inactive_children_and_can_take_their_height()
    {
        var grid = Box(0, 0, 320, 0).SceneObject.Add(new GridLayout
        {
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10),
            FitsContent = true,
        });
        var cells = Enumerable.Range(0, 5).Select(_ => Box(0, 0, 1, 1, grid)).ToArray();
        cells[0].SceneObject.SetActive(false);

        grid.Rebuild();

        Assert.Equal(110, grid.Rect.Height);
        // Three cells and two gaps fill the width of 320 exactly, so the fourth active cell wraps.
        // Two rows of 50 and a gap make 110. The inactive cell takes no place.
        Assert.Equal([new(50, -25), new(160, -25), new(270, -25), new(50, -85)], cells[1..].Select(cell => cell.AnchoredPosition));
    }

    [Fact]
    public void A_column_measures_the_lists_inside_it_first()
    {
        var column = Box(0, 0, 200, 0).SceneObject.Add(new StackLayout { Spacing = 10, FitsContent = true, Padding = Padding.All(5) });
        var inner = Box(0, 0, 100, 0, column).SceneObject.Add(new StackLayout { FitsContent = true });
        Box(0, 0, 100, 70, inner);
        var last = Box(0, 0, 100, 30, column);

        Game.Step();

        // Padding 5, inner list 70, gap 10, last box 30 and padding 5 make 120. Measured before
        // its inner list, the column would get only 50.
        Assert.Equal(120, column.Rect.Height);
        Assert.Equal(new Vector2(55, -100), last.AnchoredPosition);
    }
}
