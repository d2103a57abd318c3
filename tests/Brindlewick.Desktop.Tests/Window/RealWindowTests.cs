/*
 * Runs the game and its input probe as separate processes on a virtual display, and works them
 * from outside with xdotool and signals. What a game did is judged by its log, its exit code and
 * the files in a temporary folder that it shares with the test. Since a process cannot be asked
 * for its state, the helpers repeat a gesture until the log shows the line awaited, and give up
 * after a fixed number of tries. Tests that need the menu first have a headless game save a player
 * into the same folder, which must be done before the real game starts.
 */
using System.Diagnostics;
using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>Each test runs a real process with a real window, on a display of its own.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// With --sync the search waits until a window is visible, so running it also waits for the
    /// program to start.
    /// </summary>
    const string FindWindow = $"xdotool search --sync --onlyvisible --name {GameWindow.Title}";

    readonly VirtualDisplay display = new();
    readonly string folder = Directory.CreateTempSubdirectory("brindlewick-").FullName;

    /// <summary>
    /// Reads the file anew at each use, as the game goes on writing it; before the game has created
    /// it the log counts as empty.
    /// </summary>
    string Log => Path.Combine(folder, GameHost.LogFile) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Clicks_and_keys_reach_the_widgets_also_in_a_resized_window()
    {
        using var probe = ChildProcess.Devkit(display.Name, "probe-input");
        Assert.Equal("ready", await probe.ReadLine());
        string window = await Run(FindWindow);

        // The focus is set as well, because typed keys go to the focused window and not to the one
        // under the mouse.
        await Run($"xdotool windowfocus --sync {window} mousemove --window {window} 270 540 click 1");
        Assert.Equal("click 1", await probe.ReadLine());

        // Neither the other buttons nor pasting from an empty clipboard may do anything.
        await Run("xdotool click 3 sleep 0.2 click 2 sleep 0.2 keydown ctrl sleep 0.2 key v sleep 0.2 keyup ctrl");

        // 450, 300 is the middle of the new size, so this click lands only if positions are scaled
        // to the window as it is now.
        await Run($"xdotool windowsize --sync {window} 900 600 mousemove --window {window} 450 300 mousedown 1 sleep 0.1 mouseup 1");
        Assert.Equal("click 2", await probe.ReadLine());

        // The second click, 139 pixels further down, goes to the text field. BackSpace then takes
        // the p of Kelp away, which leaves the Kel expected below.
        await Run($"xdotool mousemove --window {window} 450 439 click 1 sleep 0.5 type Kelp");
        await Run("xdotool sleep 0.5 key BackSpace sleep 0.5 key Return sleep 0.5 key Escape");
        var (exitCode, output, _) = await probe.End();
        // Two clicks in all also proves that the right and middle buttons counted for nothing, and
        // Kel that nothing was pasted.
        Assert.Equal("""{"verb":"probe-input","clicks":2,"text":"Kel","findings":[]}""", output.Trim());
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public async Task A_second_copy_is_turned_away_and_the_first_still_ends_in_good_order()
    {
        using var first = ChildProcess.Game(display.Name, ["--data-dir", folder]);
        await Run(FindWindow);

        await AssertRefused("already running", display.Name, ["--data-dir", folder], shown: true);
        // Both copies use one folder, so the refusal of the second stands in the log of the first.
        Assert.Contains("Not started: Brindlewick is already running", Log);

        await first.Terminate();
        await AssertEndsInGoodOrder(first);
    }

    [Fact]
    public async Task A_new_player_gets_through_the_first_room_with_the_mouse_and_the_second_with_the_keys()
    {
        using var game = ChildProcess.Game(display.Name, ["--data-dir", folder]);
        string window = await Run(FindWindow);
        await Run($"xdotool windowfocus --sync {window}");
        // Holds only the x of the target; each gesture adds its own y, as in 270 880.
        string moveTo = $"mousemove --window {window} 270";

        await RepeatUntilIn("Lesson: walking", "sleep 1");
        // Presses at 880, drags up to 780, holds for a second and lets go, which is one walk
        // upwards.
        await RepeatUntilIn("Lesson: shooting", $"{moveTo} 880 mousedown 1 sleep 0.2 {moveTo} 780 sleep 1 mouseup 1 sleep 0.2");

        // The gate opens only if he also stands still for long enough to shoot the dummy.
        await RepeatUntilIn("Lesson: moving around", "keydown w sleep 1 keyup w sleep 1.5");

        await game.Terminate();
        await AssertEndsInGoodOrder(game);

        Task RepeatUntilIn(string room, string gesture) => RepeatUntilLogged($"New Map Loaded - {room}", gesture);
    }

    [Fact]
    public async Task A_click_on_the_play_button_starts_a_run()
    {
        // Halved because the window is made half the screen's size below.
        var play = SaveAPlayerInTheMenu() / 2;
        using var game = ChildProcess.Game(display.Name, ["--data-dir", folder]);
        string window = await Run(FindWindow);
        await Run($"xdotool windowsize --sync {window} {Screen.Width / 2} {Screen.Height / 2}");
        await RepeatUntilLogged(ArrivalLog.Line(Constants.System.Scene.Menu), "sleep 1");

        // The button's y counts from the bottom and xdotool's from the top, hence the subtraction:
        // at a window height of 800, a y of 100 becomes 700.
        await RepeatUntilLogged("New Map Loaded", $"mousemove --window {window} {play.X:0} {Screen.Height / 2 - play.Y:0} click 1 sleep 1");

        await game.Terminate();
        await AssertEndsInGoodOrder(game);
    }

    [Fact]
    public async Task The_start_replaces_a_damaged_note_of_its_methods_before_it_says_that_the_menu_is_ready()
    {
        SaveAPlayerInTheMenu();
        string note = Path.Combine(folder, StartProfile.FileName);
        // A fixed pattern, as the cast keeps the low byte: 37 x 7 = 259 becomes 3.
        byte[] damaged = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7))];
        File.WriteAllBytes(note, damaged);

        // Leaving this block kills the game at once, so the note read afterwards must have been
        // written before the menu was logged.
        using (ChildProcess.Game(display.Name, ["--data-dir", folder]))
        {
            // As closely as the log can be watched: a game killed at once must not lose the note.
            var patience = Stopwatch.StartNew();
            while (!Log.Contains(ArrivalLog.Line(Constants.System.Scene.Menu)))
            {
                Assert.True(patience.Elapsed < TimeSpan.FromSeconds(60), "The game never reached its menu.");
                await Task.Delay(5);
            }
        }

        byte[] written = File.ReadAllBytes(note);
        Assert.NotEmpty(written);
        Assert.NotEqual(damaged, written);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM", "TERM")]
    public async Task A_signal_ends_the_game_as_closing_the_window_does_even_if_it_comes_twice(params string[] signals)
    {
        using var game = ChildProcess.Game(display.Name, ["--data-dir", folder]);
        await Run(FindWindow);

        // Each signal is sent before the next, so the second can find the game already ending. If
        // it is gone by then, the failed kill is ignored.
        foreach (string signal in signals)
            await game.Terminate(signal);

        await AssertEndsInGoodOrder(game);
    }

    /// <summary>A player who started the game from a menu has no terminal: a folder that cannot be used is also shown in the window.</summary>
    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'", false)]
    [InlineData("--data-dir", "needs a folder", false)]
    [InlineData("--data-dir /dev/null/saves", "cannot be written to", true)]
    public Task A_bad_command_line_is_refused(string commandLine, string reason, bool shown) =>
        AssertRefused(reason, display.Name, commandLine.Split(' '), shown: shown);

    [Fact]
    public Task No_display_is_refused() => AssertRefused("no display", "", ["--data-dir", folder]);

    /// <summary>
    /// The variable makes Mesa report OpenGL 2.1, below the 3.3 that the refusal names.
    /// </summary>
    [Fact]
    public Task An_old_graphics_driver_is_refused() =>
        AssertRefused("OpenGL 3.3", display.Name, ["--data-dir", folder], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    /// <param name="shown">The reason is also shown in a window of its own, which Enter closes.</param>
    static async Task AssertRefused(string reason, string display, string[] arguments, (string, string)? variable = null, bool shown = false)
    {
        // Taken before the start, since a first copy may already show a window with the same name.
        string[] others = shown ? await Windows(display) : [];
        using var game = ChildProcess.Game(display, arguments, variable);
        if (shown)
        {
            // Its window is the one that was not there before, as it has the game's name.
            string? window = null;
            for (int tries = 0; window == null; tries++)
            {
                // 120 tries with half a second between them allow about a minute.
                Assert.True(tries < 120, "The refusal showed no window.");
                await Task.Delay(TimeSpan.FromSeconds(0.5));
                window = (await Windows(display)).Except(others).FirstOrDefault();
            }

            // The window shows, and takes in what is pressed, before the screen in it is built: a stroke may come too early.
            for (int tries = 0; !game.HasExited; tries++)
            {
                Assert.True(tries < 60, "Enter did not close the window of the refusal.");
                // Try and not Run, as the window may close between the check and the stroke, and
                // xdotool then fails.
                await ChildProcess.Try(display, $"xdotool windowfocus --sync {window} key Return");
                await Task.Delay(TimeSpan.FromSeconds(1));
            }
        }

        var (exitCode, output, errors) = await game.End();

        // Both streams together must hold a single line, so a stack trace beside the reason fails
        // the test.
        Assert.Contains(reason, Assert.Single((output + errors).Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    /// <summary>
    /// Has no --sync, so it answers at once; when nothing is found the output is empty and so is
    /// the array.
    /// </summary>
    static async Task<string[]> Windows(string display) =>
        (await ChildProcess.Try(display, $"xdotool search --onlyvisible --name {GameWindow.Title}")).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Answers where the play button is.</summary>
    Vector2 SaveAPlayerInTheMenu()
    {
        using var game = new HeadlessGame(dataFolder: folder);
        // Gives the headless game the id that belongs to this folder, so that the player is saved
        // under the id the real game will load.
        game.Device.Id = DesktopDevice.LoadId(folder);
        game.Start().SkipTutorial().RunToFirstScene();
        var play = Finger.MiddleOf(Scenes.FindByName("Play")!.Require<Button>());
        game.Stop();
        return play;
    }

    async Task RepeatUntilLogged(string line, string gesture)
    {
        // Looks before it acts, so a line that is already in the log sends no gesture.
        for (int tries = 0; !Log.Contains(line); tries++)
        {
            Assert.True(tries < 60, $"The game never logged \"{line}\".");
            await Run($"xdotool {gesture}");
        }
    }

    async Task AssertEndsInGoodOrder(ChildProcess game)
    {
        // Waits for the exit first, as the farewell and a crash file can be judged only when the
        // game has stopped writing.
        Assert.Equal(0, (await game.End()).ExitCode);
        Assert.Contains(DesktopGame.Farewell, Log);
        Assert.False(File.Exists(Path.Combine(folder, GameHost.CrashFile)));
    }

    Task<string> Run(string commandLine) => ChildProcess.Tool(display.Name, commandLine);
}
