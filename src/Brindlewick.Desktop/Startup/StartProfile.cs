using System.Runtime;

namespace Brindlewick.Desktop;

/// <summary>
/// Notes which methods the start needs, in the data folder, and has the runtime prepare those that the last start noted on other
/// cores, ahead of the main thread. The note belongs to this build: the runtime passes over what it notes of other builds.
/// </summary>
public static class StartProfile
{
    public const string FileName = "start.jitprofile";

    static bool recording;

    /// <summary>Call it once per process, with the data folder held, before the start's work.</summary>
    public static void Begin(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
        recording = true;
    }

    /// <summary>
    /// Writes the note when the start is over. Before the game says so: a player who closes it then, or a process killed at once,
    /// would otherwise leave a half-written note, or none.
    /// </summary>
    public static void Finish()
    {
        if (!recording)
            return;

        recording = false;
        ProfileOptimization.StartProfile(null);
    }
}
