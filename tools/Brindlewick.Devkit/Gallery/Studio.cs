namespace Brindlewick.Devkit;

/// <summary>
/// What a gallery entry works with. It either sets up a bare <see cref="Stage"/> or starts a game of its own, and calls
/// <see cref="Snap"/> for each picture.
/// </summary>
/// <param name="shown">Pictures are drawn into the window without multisampling and read from there, as a player's window shows
/// a busy room, rather than drawn aside.</param>
public sealed class Studio(string pathStem, int height, Report report, bool shown = false) : IDisposable
{
    readonly MemoryCrashReporter crashes = new();
    Runtime? stage;

    public int PicturesTaken { get; private set; }

    /// <summary>Starts an empty game without scenes or services, which lasts until the entry ends.</summary>
    public Runtime Stage()
    {
        stage = new Runtime(new PlatformServices { Crashes = crashes });
        Photographer.Attach();

        // Templates whose loot is items look them up as they are built, and a sheet of the roster builds them all.
        GameContent.Config<ItemDataBase>();
        return stage;
    }

    /// <summary>Adds a camera that looks down at a point, which comes to lie in the middle of the picture.</summary>
    /// <param name="pixelsPerUnit">In a picture 540 wide; a battle has 41.</param>
    /// <param name="pitch">Degrees down: 54 in battle, 27 on the map, 18 for portraits.</param>
    public Camera AddCamera(Vector3 lookAt = default, float pixelsPerUnit = 41, float pitch = 54) =>
        NewCamera(lookAt, pixelsPerUnit, pitch);

    /// <inheritdoc cref="AddCamera"/>
    public static Camera NewCamera(Vector3 lookAt = default, float pixelsPerUnit = 41, float pitch = 54)
    {
        var eye = new SceneObject("Camera") { Tag = "MainCamera", EulerAngles = new Vector3(pitch, 0, 0) };
        eye.Position = lookAt - eye.Forward * 20;
        return eye.Add(new Camera { OrthographicSize = Photographer.UsualHeight / pixelsPerUnit / 2 });
    }

    /// <summary>Lets the running game go on for some frames and saves a picture, named for the entry and the suffix.</summary>
    public void Snap(string suffix = "", int afterFrames = 1)
    {
        Runtime.Current.Step(afterFrames);
        string path = $"{pathStem}{(suffix.Length > 0 ? "-" : "")}{suffix}.png";
        var photo = shown ? Photographer.TakeShown(height, smooth: false) : Photographer.Take(height);
        photo.Save(path);
        PicturesTaken++;
        report.Say(path);
        if (photo.IsBlank)
            report.Finding($"{path} shows nothing.");

        // Shown, so that a look at a translated page knows where to look twice.
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && label.Overflows))
            report.Say($"  overflows: {label.SceneObject.Name} \"{label.Text.ReplaceLineEndings(" ")}\"");

        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Text.Length > 0 && label.SceneObject.ActiveInHierarchy))
        {
            if (EnglishLeft.Shows(label, out var key))
                report.Say($"  in English: {label.SceneObject.Name} \"{label.Text.ReplaceLineEndings(" ")}\" ({key})");

            if (ArabicShaper.ReadsBackwards(label.Text, label.RightToLeft))
                report.Say($"  reads backwards: {label.SceneObject.Name} \"{label.Text.ReplaceLineEndings(" ")}\"");

            if (OffScreen.Cuts(label))
                report.Say($"  off the screen: {label.SceneObject.Name} \"{label.Text.ReplaceLineEndings(" ")}\"");

            if (UnderIcon.Covered(label) is { } icon)
                report.Say($"  under an icon: {label.SceneObject.Parent?.Name}/{label.SceneObject.Name} \"{label.Text.ReplaceLineEndings(" ")}\" ({icon.SceneObject.Name})");
        }

        var frames = Scenes.FindAll<UiRect>().Where(rect => rect.SceneObject.Name == "Frame" && rect.SceneObject.ActiveInHierarchy);
        foreach (var piece in frames.SelectMany(frame => OutOfFrame.Pieces(frame.SceneObject.Parent!)))
            report.Say($"  hangs over its window's frame: {piece.SceneObject.Parent?.Name}/{piece.SceneObject.Name}");

        foreach (var label in Scenes.FindAll<Label>().Where(label =>
            label.Text.Length > 0 && label.SceneObject.ActiveInHierarchy && label.Enabled && label.LeavesALoneWord))
            report.Say($"  leaves a lone word: {label.SceneObject.Name} \"{label.Text.ReplaceLineEndings(" ")}\"");
    }

    public void Dispose()
    {
        stage?.Dispose();
        foreach (var crash in crashes.Take())
            report.Finding($"{Path.GetFileName(pathStem)}: {crash}");
    }
}
