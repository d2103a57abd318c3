using Brindlewick.Devkit;

namespace Brindlewick.Desktop.Tests;

/// <summary>Each test runs a real process with a real window, on a display of its own.</summary>
public sealed class RealWindowTests : IDisposable
{
    const string FindWindow = $"xdotool search --sync --onlyvisible --name {GameWindow.Title}";

    readonly VirtualDisplay display = new();
    readonly string folder = Directory.CreateTempSubdirectory("brindlewick-").FullName;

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

        await Run($"xdotool windowfocus --sync {window} mousemove --window {window} 270 540 click 1");
        Assert.Equal("click 1", await probe.ReadLine());

        await Run($"xdotool windowsize --sync {window} 900 600 mousemove --window {window} 450 300 mousedown 1 sleep 0.1 mouseup 1");
        Assert.Equal("click 2", await probe.ReadLine());

        await Run($"xdotool mousemove --window {window} 450 439 click 1 sleep 0.5 type Kelp");
        await Run("xdotool sleep 0.5 key BackSpace sleep 0.5 key Return sleep 0.5 key Escape");
        var (exitCode, output, _) = await probe.End();
        Assert.Equal("""{"verb":"probe-input","clicks":2,"text":"Kel","findings":[]}""", output.Trim());
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public async Task A_second_copy_is_turned_away_and_the_first_still_ends_in_good_order()
    {
        using var first = ChildProcess.Game(display.Name, ["--data-dir", folder]);
        await Run(FindWindow);

        await AssertRefused("already running", display.Name, ["--data-dir", folder]);

        await first.Terminate();
        Assert.Equal(0, (await first.End()).ExitCode);
    }

    [Fact]
    public async Task A_new_player_gets_through_the_first_room_with_the_mouse_and_the_second_with_the_keys()
    {
        using var game = ChildProcess.Game(display.Name, ["--data-dir", folder]);
        string window = await Run(FindWindow);
        await Run($"xdotool windowfocus --sync {window}");
        string moveTo = $"mousemove --window {window} 270";

        await RepeatUntilIn("Lesson: walking", "sleep 1");
        await RepeatUntilIn("Lesson: shooting", $"{moveTo} 880 mousedown 1 sleep 0.2 {moveTo} 780 sleep 1 mouseup 1 sleep 0.2");

        // The gate opens only if he also stands still for long enough to shoot the dummy.
        await RepeatUntilIn("Lesson: moving around", "keydown w sleep 1 keyup w sleep 1.5");

        await game.Terminate();
        Assert.Equal(0, (await game.End()).ExitCode);
        Assert.False(File.Exists(Path.Combine(folder, GameHost.CrashFile)));

        async Task RepeatUntilIn(string room, string gesture)
        {
            string log = Path.Combine(folder, GameHost.LogFile);
            for (int tries = 0; !File.Exists(log) || !File.ReadAllText(log).Contains($"New Map Loaded - {room}"); tries++)
            {
                Assert.True(tries < 60, $"The hero never reached \"{room}\".");
                await Run($"xdotool {gesture}");
            }
        }
    }

    [Theory]
    [InlineData("--fullscreen", "Unknown option '--fullscreen'")]
    [InlineData("--data-dir", "needs a folder")]
    [InlineData("--data-dir /dev/null/saves", "cannot be written to")]
    public Task A_bad_command_line_is_refused(string commandLine, string reason) =>
        AssertRefused(reason, display.Name, commandLine.Split(' '));

    [Fact]
    public Task No_display_is_refused() => AssertRefused("no display", "", ["--data-dir", folder]);

    [Fact]
    public Task An_old_graphics_driver_is_refused() =>
        AssertRefused("OpenGL 3.3", display.Name, ["--data-dir", folder], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    static async Task AssertRefused(string reason, string display, string[] arguments, (string, string)? variable = null)
    {
        using var game = ChildProcess.Game(display, arguments, variable);

        var (exitCode, output, errors) = await game.End();

        Assert.Contains(reason, Assert.Single((output + errors).Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    Task<string> Run(string commandLine) => ChildProcess.Tool(display.Name, commandLine);
}
