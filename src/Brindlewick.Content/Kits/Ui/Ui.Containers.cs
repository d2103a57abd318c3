using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

// Windows, lists and layouts.
public static partial class Ui
{
    /// <summary>Room round the cells of a scrolling list, so that their badges are not cut off.</summary>
    const float ListPadding = 16;

    /// <summary>
    /// A window over a shade, with its title on a banner. Put the window's component on its root, and its contents in its body.
    /// </summary>
    public static WindowFrame AddWindow(
        this Component parent, string name, string title,
        double width = 940, double height = 1100, bool closable = true, bool shaded = true, int banner = Ribbon)
    {
        var root = parent.AddGroup(name, Fill());
        var shade = root.AddShade(shaded ? .72 : 0);
        var panel = root.AddPanel(Sized(width, height), Window, rounding: 48).Named("Frame");
        var body = panel.AddGroup("Body", Inset(40, 100, 40, 52));
        var heading = panel.AddTitle(title, Top(0, 12, Math.Min(width - 200, 720), 136), banner);
        var close = panel.AddCloseButton(TopRight(36, 26, 96, 100));
        close.SceneObject.SetActive(closable);
        return new WindowFrame(root, shade, panel, body, heading, close, panel.AddPop(), root.AddFade());
    }

    /// <summary>Stacks its children downwards from its top.</summary>
    public static StackLayout AddColumn(this Component parent, Place place, double spacing = 16, Alignment align = Alignment.UpperCenter)
    {
        return parent.AddGroup("Column", place).SceneObject.Add(new StackLayout { Spacing = (float)spacing, Alignment = align });
    }

    /// <summary>Lines its children up about its middle.</summary>
    public static StackLayout AddRow(this Component parent, Place place, double spacing = 16, Alignment align = Alignment.MiddleCenter)
    {
        return parent.AddGroup("Row", place).SceneObject.Add(new StackLayout
        {
            Horizontal = true,
            Spacing = (float)spacing,
            Alignment = align,
        });
    }

    /// <summary>Fills rows with cells of one size, as many as fit.</summary>
    public static GridLayout AddGrid(this Component parent, Place place, double cellWidth, double cellHeight, double spacing = 16)
    {
        var grid = new GridLayout { CellSize = V(cellWidth, cellHeight), Spacing = V(spacing, spacing), Alignment = Alignment.UpperCenter };
        return parent.AddGroup("Grid", place).SceneObject.Add(grid);
    }

    /// <summary>A scrolling column or row; add to its <c>Content</c>, which grows to fit.</summary>
    public static ScrollView AddScrollList(this Component parent, Place place, double spacing = 16, bool horizontal = false)
    {
        var view = parent.AddScrollView(place, horizontal);
        view.Content.SceneObject.Add(new StackLayout
        {
            Horizontal = horizontal,
            Spacing = (float)spacing,
            Padding = Padding.All(ListPadding),
            Alignment = horizontal ? Alignment.MiddleLeft : Alignment.UpperCenter,
            FitsContent = true,
        });
        return view;
    }

    /// <summary>A scrolling grid; add to its <c>Content</c>, which grows to fit.</summary>
    public static ScrollView AddScrollGrid(this Component parent, Place place, double cellWidth, double cellHeight, double spacing = 16)
    {
        var view = parent.AddScrollView(place);
        view.Content.SceneObject.Add(new GridLayout
        {
            CellSize = V(cellWidth, cellHeight),
            Spacing = V(spacing, spacing),
            Padding = new Padding(Top: ListPadding, Bottom: ListPadding),
            Alignment = Alignment.UpperCenter,
            FitsContent = true,
        });
        return view;
    }

    /// <summary>A clipped view whose <c>Content</c> hangs from its top (or left) edge and has no layout.</summary>
    public static ScrollView AddScrollView(this Component parent, Place place, bool horizontal = false)
    {
        var viewport = parent.AddGroup("Scroll view", place);
        viewport.SceneObject.Add(new Image { Color = Color.Clear });
        viewport.SceneObject.Add<UiClip>();
        var content = viewport.AddGroup(
            "Content", new Place(horizontal ? V(0, 0) : V(0, 1), horizontal ? V(0, 1) : V(1, 1), Vector2.Zero, Vector2.Zero));
        content.Pivot = horizontal ? V(0, .5) : V(.5, 1);
        return viewport.SceneObject.Add(new ScrollView { Content = content, Horizontal = horizontal, Vertical = !horizontal });
    }
}

/// <summary>
/// The pieces of a window. It rests fully shown; <paramref name="Pop"/> and <paramref name="Fade"/> wait for the game to play them.
/// </summary>
public sealed record WindowFrame(
    UiRect Root, Image Shade, Image Panel, UiRect Body, Label Title, Button Close, ScaleTween Pop, AlphaTween Fade);
