using Brindlewick.Content;

namespace Brindlewick.Desktop;

/// <summary>
/// Tells a player why the game does not start, in its window and in his language: started from a menu, he has no terminal to
/// read the reason in. Returns when he closes it.
/// </summary>
public static class RefusalScreen
{
    public static void Show(StartupException refusal)
    {
        var language = LocaleManager.LanguageOfSystem(DesktopDevice.SystemLanguage(Environment.GetEnvironmentVariable));
        using var window = GameWindow.Open();
        using var runtime = new Runtime(new PlatformServices());
        Build(refusal, language);
        new GameLoop(window).Run(runtime);
        runtime.Quit();
    }

    /// <summary>Puts the screen into the running game; pressing either of its buttons, Enter or Esc asks the game to quit.</summary>
    public static void Build(StartupException refusal, LocaleManager.Lang language)
    {
        string Text(string key) => Shaped(TextTables.Text(key, language), language);

        var (frame, text, button) = Notice.Build(Text("ID_REFUSED_TITLE"), Text(refusal.TextKey!), Text("ID_CLOSE"), refusal.Folder);
        foreach (var label in (Label[])[frame.Title, text, button.SceneObject.GetInChildren<Label>()!])
            InScript(label, language);

        button.OnClick.Add(Platform.RequestQuit);
        frame.Close.OnClick.Add(Platform.RequestQuit);
        frame.Root.SceneObject.Add(new Keys());
    }

    static string Shaped(string text, LocaleManager.Lang language) =>
        language == LocaleManager.Lang.AR ? ArabicShaper.ShapeReversed(text) : text;

    /// <summary>The font and the direction of the language's script, as the language service gives every label of the game.</summary>
    static void InScript(Label label, LocaleManager.Lang language)
    {
        if (language == LocaleManager.Lang.KO)
        {
            label.Style = FontStyles.Normal;
            label.Font = Fonts.Korean;
        }
        else if (language == LocaleManager.Lang.AR)
        {
            label.RightToLeft = true;
            label.Font = Fonts.Arabic;
        }
    }

    /// <summary>Enter and Esc close it too, as they would any message box.</summary>
    sealed class Keys : Component
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Back) || Input.WasPressed(Key.Enter))
                Platform.RequestQuit();
        }
    }
}
