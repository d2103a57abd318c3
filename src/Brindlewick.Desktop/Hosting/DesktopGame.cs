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

        // The server's database and the preferences need the same library.
        Task.Run(LocalServer.WarmUp);

        // The window takes as long to open as the game to be put together, and neither needs the other, so one thread does each.
        var device = new DesktopDevice(dataFolder);
        var puttingTogether = Task.Factory.StartNew(() => PutTogether(device, clockShift), TaskCreationOptions.LongRunning);
        using var window = OpenWindow(puttingTogether);
        using var host = puttingTogether.GetAwaiter().GetResult();
        host.Runtime.TakeOver();
        device.Window = window;
        GameContent.PrepareMenu(window.PictureHeight);
        var arrival = Runtime.State<ArrivalLog>();
        started?.Invoke(host);
        new GameLoop(window)
        {
            Timed = arrival.NoteFrame,
            FullRate = () => Scenes.ActiveIndex == (int)Constants.System.Scene.Battle,
            Covered = () => Scenes.ActiveIndex != (int)Constants.System.Scene.Load && GameCore.transition.cover.SceneObject.ActiveSelf,
            AnswerPatience = host.Settings.IsLocalServer ? GameLoop.LocalAnswerPatience : TimeSpan.Zero,
        }.Run(host.Runtime);
        host.Runtime.Quit();
        WebCall.WaitForAll(UploadPatience);
        Platform.Log(Farewell);
    }

    /// <summary>A game put together for a window that did not open is ended before the data folder is let go of.</summary>
    static GameWindow OpenWindow(Task<GameHost> puttingTogether)
    {
        try
        {
            return GameWindow.Open();
        }
        catch
        {
            ((IAsyncResult)puttingTogether).AsyncWaitHandle.WaitOne();
            if (puttingTogether.IsCompletedSuccessfully)
            {
                var host = puttingTogether.Result;
                host.Runtime.TakeOver();
                host.Dispose();
            }

            throw;
        }
    }

    /// <summary>Makes the host and loads the loader scene, then lets go of the game for the window's thread to run it.</summary>
    static GameHost PutTogether(DesktopDevice device, TimeSpan clockShift)
    {
        var host = new GameHost(new HostOptions(device, TimeProvider.System)
        {
            Seed = Random.Shared.Next(),
            Environment = Environment.GetEnvironmentVariable,
            IdFromFolder = true,
            ClockShift = clockShift,
        });
        try
        {
            device.NeedsNetwork = !host.Settings.IsLocalServer && !new Uri(host.Settings.ServerUri).IsLoopback;
            host.Start();
            host.Runtime.LetGo();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }
}
