using Brindlewick.Backend;
using Brindlewick.Content;

namespace Brindlewick.Desktop;

/// <summary>The game in its window, on the real clock.</summary>
public static class DesktopGame
{
    /// <summary>The last line in the log of a game that was closed in good order.</summary>
    public const string Farewell = "Saved and closed.";

    /// <summary>An upload that takes longer is sent again at the next start.</summary>
    static readonly TimeSpan UploadPatience = TimeSpan.FromSeconds(2);

    /// <summary>Returns when the player quits. <paramref name="started"/> lets a tool in before the first frame.</summary>
    /// <param name="profileStart">Only for the game's own process, which is precompiled: see <see cref="StartProfile"/>.</param>
    /// <param name="clockShift">Moves the clock of the server inside the game, as <see cref="Options.ClockShift"/>.</param>
    /// <exception cref="StartupException">The folder or the display cannot be used.</exception>
    public static void Run(string dataFolder, Action<GameHost>? started = null, bool profileStart = false, TimeSpan clockShift = default)
    {
        using var folderLock = DataFolderLock.Acquire(dataFolder);
        if (profileStart)
            StartProfile.Begin(dataFolder);

        GameContent.WarmUp();

        // The window takes a while to open, and the server's database and the preferences need the same library.
        Task.Run(LocalServer.WarmUp);
        using var window = GameWindow.Open();
        var device = new DesktopDevice(dataFolder, window);
        using var host = new GameHost(new HostOptions(device, TimeProvider.System)
        {
            Seed = Random.Shared.Next(),
            Environment = Environment.GetEnvironmentVariable,
            IdFromFolder = true,
            ClockShift = clockShift,
        });
        device.NeedsNetwork = !host.Settings.IsLocalServer && !new Uri(host.Settings.ServerUri).IsLoopback;
        host.Start();
        GameContent.PrepareMenu(window.PictureHeight);
        Runtime.State<ArrivalLog>();
        started?.Invoke(host);
        new GameLoop(window) { FullRate = () => Scenes.ActiveIndex == (int)Constants.System.Scene.Battle }.Run(host.Runtime);
        host.Runtime.Quit();
        WebCall.WaitForAll(UploadPatience);
        Platform.Log(Farewell);
    }
}
