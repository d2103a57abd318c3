namespace Brindlewick.Engine.Tests;

/// <summary>A fresh runtime for each test, which fails on any crash report that it has not taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Game = new Runtime(new PlatformServices { Crashes = Crashes });

    protected Runtime Game { get; }
    protected MemoryCrashReporter Crashes { get; } = new();
    protected List<string> Log { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Crashes.Reports);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Asserts what has been logged since the last call.</summary>
    protected void AssertLog(params string[] expected)
    {
        Assert.Equal(expected, Log);
        Log.Clear();
    }
}
