using System.Reflection;
using Brindlewick.LocalData;
using Brindlewick.Menu.Shop;
using Brindlewick.Persistence;

namespace Brindlewick.Core;

/// <summary>
/// Compiles, on a thread beside the game, code that the ahead-of-time build cannot hold and that would otherwise be compiled the
/// first time a menu press runs it: the JSON mapper's accessors of the records that presses write, which the mapper makes as it
/// first meets a type, and generic code over the game's own enumerations and over plain values. It runs once per process, when
/// the menu first stands uncovered, on throwaway values only: nothing is sent, saved, granted or shown, and no state of the game
/// is read or changed from that thread. The mapper keeps what it made for each type in the cache that the game's calls share.
/// </summary>
public sealed class FirstUseWarmUp : IFrameSystem
{
    /// <summary>Frames of the menu that go by before the thread starts, so that the start's own frames are not shared.</summary>
    public const int FramesAfterArrival = 30;

    static int begun;

    int framesInMenu;

    public FramePhase Phase => FramePhase.Loading;

    /// <summary>The thread, once it was started in this process.</summary>
    public static Thread? Running { get; private set; }

    public void Step()
    {
        if (framesInMenu > FramesAfterArrival || Scenes.ActiveIndex != (int)Constants.System.Scene.Menu || GameCore.transition.Covers)
            return;

        if (++framesInMenu > FramesAfterArrival)
            Begin();
    }

    /// <summary>Starts the work unless it was started before in this process.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) != 0)
            return;

        Running = new Thread(RunQuietly) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "First use warm-up" };
        Running.Start();
    }

    /// <summary>Does the work on the calling thread.</summary>
    public static void Run()
    {
        Records();
        Enumerations();
        Collections();
    }

    static void RunQuietly()
    {
        try
        {
            Run();
        }
        catch (Exception error)
        {
            // Whatever was not reached is compiled when the game first runs it, as it would be without this.
            Platform.Log($"First use warm-up stopped: {error.GetType().Name}: {error.Message}");
        }
    }

    /// <summary>Writes a blank record of each kind that a press writes first, through the mapper's defaults as the game does.</summary>
    static void Records()
    {
        JsonText.Write(new DungeonItemInfo());
        JsonText.Write(new Local_LeaderboardData { localNamePlayer = [], localItemLeaderboard = [new()] });
        JsonText.Write(new PurchaseData { Data = [] });

        // The league's name call: the compiler makes one type of every such shape in the assembly.
        JsonText.Write(new { id = (string?)null, name = "" });
    }

    /// <summary>Names a member of each of the shared constants' enumerations, as the analytics' handlers and the windows do.</summary>
    static void Enumerations()
    {
        var nameOf = typeof(Analytics.EventData).GetMethod(nameof(Analytics.EventData.NameOf))!;
        var isDefined = typeof(Enum).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Single(method => method is { Name: nameof(Enum.IsDefined), IsGenericMethodDefinition: true });
        // Only the shared constants' own: listing the whole assembly would load every type in it.
        foreach (var type in Nested(typeof(Constants)).Where(type => type.IsEnum))
        {
            object member = Activator.CreateInstance(type)!;
            nameOf.MakeGenericMethod(type).Invoke(null, [member]);
            isDefined.MakeGenericMethod(type).Invoke(null, [member]);
        }
    }

    static IEnumerable<Type> Nested(Type outer) => outer.GetNestedTypes().SelectMany(inner => Nested(inner).Prepend(inner));

    /// <summary>Collections over the game's enumerations and plain values, as the forge, the stats and the pets' windows use them.</summary>
    static void Collections()
    {
        // The materials that an upgrade, a forging or a crafting took, as the analytics list them.
        var spent = new Dictionary<Constants.Items.Drop, int>(new Dictionary<Constants.Items.Drop, int>()) { [default] = 1 };
        _ = spent.Count + spent.Keys.Count;
        foreach (var name in spent.Keys.Select(Analytics.EventData.NameOf))
            _ = name;

        // A hero's stats by name and by kind.
        var byName = new Dictionary<string, float> { [""] = 1 };
        foreach (var (name, value) in byName)
            _ = (name, value);

        _ = new Dictionary<Constants.Units.Stats, float>().ContainsKey(default);

        // Chances and counts by name, and numbers put in order or repeated.
        var chances = new Dictionary<string, double> { [""] = 1 };
        _ = chances.GetValueOrDefault("") + chances.GetValueOrDefault("", 0);
        _ = new Dictionary<string, (int, int)>().Count;
        _ = new List<int> { 2, 1 }.Order().ToList();
        _ = Enumerable.Repeat(0, 2).ToList();
        _ = Enumerable.Range(0, 2).ToList().Select(number => number.ToString()).ToArray();

        // A hero's two stats as the heroes' window lists them, and the mail by date.
        IEnumerable<(Constants.Units.Stats, float, float)> rows = [(default, 0, 0), (default, 0, 0)];
        _ = rows.ToList();
        _ = new List<string> { "", "" }.OrderByDescending(text => (double)text.Length).ToList();

        // The window manager's queue.
        var requests = new List<Menu.Shell.MenuWindowManager.Request> { default };
        _ = requests[requests.Count - 1];
        requests.RemoveAt(0);

        // A name as the league keeps it, one code unit a number.
        _ = "ab".Select(unit => (int)unit).ToArray();
        var places = new List<(string, int)> { ("", 0) };
        places.RemoveAt(0);
        var floats = new List<float> { 0 };
        floats.Clear();
    }
}
