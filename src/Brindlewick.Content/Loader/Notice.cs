using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>A message that the player must see: it stays over every scene until it is closed.</summary>
public static class Notice
{
    const int AboveEverything = 10_000;

    public static void Show(string titleKey, string textKey) => Build(titleKey, textKey, "ID_CLOSE");

    /// <summary>The notice with texts or keys of its own, and perhaps a small line under the text; both its buttons close it.</summary>
    public static (WindowFrame Frame, Label Text, Button Button) Build(string title, string text, string button, string? detail = null)
    {
        var screen = Canvas.Create("Notice", AboveEverything);
        screen.SceneObject.KeepAcrossScenes();
        var frame = screen.AddWindow("Notice", title, 900, 700);
        var label = frame.Body.AddText(text, Inset(20, 20, 20, detail == null ? 190 : 270), 40);
        if (detail != null)
            frame.Body.AddText(detail, Bottom(0, 200, 780, 60), 26).Wraps = false;

        var close = frame.Body.AddButton(button, Bottom(0, 85, 420, 130), Palette.Action);
        close.OnClick.Bind(screen.SceneObject.Destroy);
        frame.Close.OnClick.Bind(screen.SceneObject.Destroy);
        return (frame, label, close);
    }
}
