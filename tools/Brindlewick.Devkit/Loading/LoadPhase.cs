using System.Diagnostics;

namespace Brindlewick.Devkit;

/// <summary>One stretch of play: players over some of a target's processes, and whole games beside them, for a span of time.</summary>
sealed class LoadPhase
{
    readonly string name;
    readonly LoadTarget target;
    readonly int processes;
    readonly Report report;

    public LoadPhase(string name, LoadTarget target, int processes, Report report)
    {
        (this.name, this.target, this.processes, this.report) = (name, target, processes, report);
        Wire = new WireCaller(target.Http, target.Addresses.Take(processes).ToList(), target.ApplicationId, Tally);
    }

    /// <summary>Seconds between two progress lines.</summary>
    static readonly TimeSpan ProgressEvery = TimeSpan.FromSeconds(5);

    public Tally Tally { get; } = new();

    public List<WirePlayer> Players { get; } = [];

    public List<ServerVisit> Visits { get; } = [];

    /// <summary>From the first login to the players' last reply; the whole games may take a little longer to stop.</summary>
    public TimeSpan Took { get; private set; }

    public double CallsPerSecond => Tally.Calls / Took.TotalSeconds;

    /// <summary>What this process spent on its threads while the players played: the players' own cost, and the whole games'.</summary>
    public TimeSpan ProcessorTime { get; private set; }

    /// <summary>Grants and spends that the whole games were answered.</summary>
    public int GameCalls => Visits.Sum(visit => visit.Grants + visit.Spends);

    /// <summary>The phase's processes, and the tally that its calls count into.</summary>
    public WireCaller Wire { get; }

    public void Run(int players, TimeSpan length, int games)
    {
        var tag = Guid.NewGuid().ToString("N")[..8];
        Players.AddRange(Enumerable.Range(0, players).Select(index => new WirePlayer(Wire, target, $"load-{tag}-{index}", home: index % processes)));

        var spent = Process.GetCurrentProcess().TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        var goOn = () => clock.Elapsed < length;
        using var progress = new Timer(_ => Say(clock.Elapsed), null, ProgressEvery, ProgressEvery);
        var threads = Enumerable.Range(0, games).Select(index => PlayGame(index, goOn)).ToList();

        Task.WaitAll(Players.Select(async player =>
        {
            try
            {
                if (await player.LogIn().ConfigureAwait(false))
                    await player.Play(goOn).ConfigureAwait(false);
            }
            catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or System.Text.Json.JsonException)
            {
                // The player cannot go on from a reply that it cannot follow.
                Tally.WrongReply($"{player.Account}: a reply of another shape than the client reads: {error.Message}");
            }
        }));

        Took = clock.Elapsed;
        ProcessorTime = Process.GetCurrentProcess().TotalProcessorTime - spent;
        Say(Took);
        threads.ForEach(thread => thread.Join());
    }

    /// <summary>A game belongs to the thread that made it.</summary>
    Thread PlayGame(int index, Func<bool> goOn)
    {
        var visit = new ServerVisit(Wire.Addresses[index % processes], target.ApplicationId, seed: index + 1);
        lock (Visits)
            Visits.Add(visit);

        var thread = new Thread(() =>
        {
            try
            {
                visit.Play(goOn);
            }
            catch (Exception error)
            {
                Tally.Failure($"a whole game: {error.Message}");
            }
        });
        thread.Start();
        return thread;
    }

    void Say(TimeSpan elapsed) => report.Say(
        $"{name}: {elapsed.TotalSeconds:0} s, {Tally.Calls} calls, {Tally.Calls / elapsed.TotalSeconds:0}/s, "
        + $"p50 {Tally.Latencies.Percentile(0.5):0.#} ms, p99 {Tally.Latencies.Percentile(0.99):0.#} ms, {Tally.Failures} failures");
}
