using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>A message that the player must see: it stays over every scene until it is closed.</summary>
public static class Notice
{
    const int AboveEverything = 10_000;

    public static void Show(string titleKey, string textKey)
    {
        var screen = Canvas.Create("Notice", AboveEverything);
        screen.SceneObject.KeepAcrossScenes();
        var frame = screen.AddWindow("Notice", titleKey, 900, 700);
        frame.Body.AddText(textKey, Inset(20, 20, 20, 190), 40);
        frame.Body.AddButton("ID_CLOSE", Bottom(0, 85, 420, 130), Palette.Action).OnClick.Bind(screen.SceneObject.Destroy);
        frame.Close.OnClick.Bind(screen.SceneObject.Destroy);
    }
}
