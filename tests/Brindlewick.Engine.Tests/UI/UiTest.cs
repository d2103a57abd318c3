namespace Brindlewick.Engine.Tests;

/// <summary>A game with one canvas, and short ways to put widgets on it.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    protected UiTest() => Page = Canvas.Create("page");

    protected Canvas Page { get; }

    /// <summary>A rectangle at an offset from its parent's middle.</summary>
    protected UiRect Box(float x, float y, float width, float height, Component? parent = null) =>
        UiRect.Create("box", (parent ?? Page).SceneObject).Pin(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height));

    protected T Pressable<T>(UiRect rect) where T : Component, new()
    {
        rect.SceneObject.Add<Image>();
        return rect.SceneObject.Add<T>();
    }

    protected static UiItem[] Drawn()
    {
        var list = new UiDrawList();
        list.Build(pixelsPerUnit: 1);
        return list.Items.ToArray();
    }
}
