namespace Brindlewick.Devkit;

/// <summary>
/// Starts the server for many players on a database of its own and loads it with players who speak the wire themselves, first on
/// one process and then on all, then the same players against the server inside the game, and holds every account afterwards.
/// </summary>
public sealed class LoadVerb : IVerb
{
    /// <summary>Whole games that play beside the players on all the processes.</summary>
    const int Games = 3;

    /// <summary>The longest time that the players warm the processes up for before anything is measured, in seconds.</summary>
    const double WarmUp = 5;

    /// <summary>Lines of the processes' outputs that a run with findings shows.</summary>
    const int LogLines = 30;

    /// <summary>What a quiet machine reaches; a busy one says nothing of the server, so a miss is told and not found.</summary>
    const double ScaleGoal = 2.5, SlowestP99 = 250;

    public string Name => "load";
    public string Usage => "[--nodes N] [--players P] [--seconds S]";
    public string Summary =>
        "Loads the server for many players on N processes with P players who log in, save, are paid, spend and claim at once from "
        + "several processes; after a short warm-up, a quarter of S on one process, half on all, a quarter on the local server; then holds every "
        + "account.";

    public void Run(Arguments arguments, Report report)
    {
        var nodes = Math.Max(1, arguments.Number("--nodes", 4));
        var players = Math.Max(1, arguments.Number("--players", 200));
        var seconds = Math.Max(4, arguments.Number("--seconds", 60));
        var quarter = TimeSpan.FromSeconds(seconds / 4.0);

        // Players wait on replies, not on threads, but the local server and the database's reads work on the pool's threads.
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), ports);

        var audit = new LoadAudit();
        report.Say($"load: starting a database and {nodes} processes of the server");
        using (var cluster = new ClusterTarget(nodes, connections: 4 * players + 16))
        {
            var probe = new LoadPhase("probe", cluster, 1, report);
            var missing = Probe.MissingFunctions(probe.Wire).GetAwaiter().GetResult();

            // Each process compiles its hot paths in its first seconds: measured cold, the later processes would lower the scale.
            var warming = new LoadPhase("warming up", cluster, nodes, report);
            warming.Run(players, TimeSpan.FromSeconds(Math.Min(WarmUp, seconds / 12.0)), games: 0);

            var one = new LoadPhase("1 process", cluster, 1, report);
            one.Run(players, quarter, games: 0);
            var all = new LoadPhase($"{nodes} processes", cluster, nodes, report);
            all.Run(players, 2 * quarter, Games);

            try
            {
                audit.Hold(cluster, warming.Players, warming.Visits);
                audit.Hold(cluster, one.Players, one.Visits);
                audit.Hold(cluster, all.Players, all.Visits);
            }
            catch (Npgsql.PostgresException error)
            {
                report.Finding($"The database does not hold the server's tables as they are read: {error.MessageText}");
            }

            Figures(report, all, [probe, warming, one, all], audit, missing);
            report["scale_nodes"] = Math.Round(all.CallsPerSecond / one.CallsPerSecond, 2);
            report["one_node_calls_per_s"] = Math.Round(one.CallsPerSecond);

            // Measured where no whole game plays beside the players, so that it is what the players cost alone.
            report["client_cpu_us_per_call"] = Math.Round(one.ProcessorTime.TotalMicroseconds / one.Tally.Calls, 1);
            if (report.Findings.Count > 0)
                report.Say($"The last that the processes said:\n{string.Join('\n', cluster.Log.Split('\n').TakeLast(LogLines))}");
        }

        using (var local = new LocalTarget())
        {
            var inside = new LoadPhase("local server", local, 1, report);
            inside.Run(players, quarter, games: 0);
            var localAudit = new LoadAudit();
            localAudit.Hold(local, inside.Players, inside.Visits);
            report["local_calls_per_s"] = Math.Round(inside.CallsPerSecond);
            report.AtMost("local_failures", inside.Tally.Failures + inside.Tally.WrongReplies + localAudit.LedgerMismatch + localAudit.PaidTwice, 0);
        }

        Speed(report, (double)report["scale_nodes"]!, (double)report["p99_ms"]!, nodes);
    }

    static void Figures(Report report, LoadPhase measured, LoadPhase[] phases, LoadAudit audit, List<string> missing)
    {
        long Sum(Func<Tally, long> figure) => phases.Sum(phase => figure(phase.Tally));

        report["calls"] = Sum(tally => tally.Calls);
        report["calls_per_s"] = Math.Round(measured.CallsPerSecond);
        report["p50_ms"] = measured.Tally.Latencies.Percentile(0.5);
        report["p99_ms"] = measured.Tally.Latencies.Percentile(0.99);
        report["accounts"] = audit.Accounts;
        report["letters_taken"] = phases.Sum(phase => phase.Players.Sum(player => player.LettersTaken));
        report["chests_taken"] = phases.Sum(phase => phase.Players.Sum(player => player.ChestsTaken));
        report["games"] = phases.Sum(phase => phase.Visits.Count);
        report["game_calls"] = phases.Sum(phase => phase.GameCalls);
        foreach (var example in phases.SelectMany(phase => phase.Tally.Troubles).Concat(audit.Examples).Distinct().Take(20))
            report.Say($"  {example}");

        report.AtMost("failures", Sum(tally => tally.Failures), 0);
        report.AtMost("wrong_replies", Sum(tally => tally.WrongReplies), 0);
        report.AtMost("paid_twice", Sum(tally => tally.PaidTwice) + audit.PaidTwice, 0);
        report.AtMost("below_zero", Sum(tally => tally.BelowZero) + audit.BelowZero, 0);
        report.AtMost("ledger_mismatch", audit.LedgerMismatch, 0);
        report.AtMost("functions_missing", missing.Count, 0);
        if (missing.Count > 0)
            report.Say($"The server does not answer {string.Join(", ", missing)}.");
    }

    /// <summary>Told, not found: the figures hold on a quiet machine, and the correctness of the server does not hang on them.</summary>
    static void Speed(Report report, double scale, double p99, int nodes)
    {
        List<string> missed = [];
        if (nodes >= 4 && scale < ScaleGoal)
            missed.Add($"scale_nodes {scale} below {ScaleGoal}");
        if (p99 > SlowestP99)
            missed.Add($"p99_ms {p99} above {SlowestP99}");

        report["speed_goals"] = missed.Count == 0 ? "met" : string.Join("; ", missed);
    }
}
