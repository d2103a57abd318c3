using System.Diagnostics;
using System.Text.Json;

namespace Brindlewick.Devkit;

/// <summary>One life of the game's process, from its start to the kill.</summary>
sealed class Victim : IDisposable
{
    readonly Process process;
    readonly TaskCompletionSource<Holdings?> first = new();
    readonly List<Holdings> held = [];
    readonly List<string> remarks = [];
    readonly SemaphoreSlim changes = new(0);
    readonly SemaphoreSlim recorded = new(0);
    readonly SemaphoreSlim errandDone = new(0);
    readonly List<PaymentRecord> records = [];
    readonly Task reading;
    readonly Task<string> errors;
    readonly Stopwatch launched = Stopwatch.StartNew();

    /// <param name="stormy">The server answers badly from the first scene on.</param>
    /// <param name="clockShift">Added to the wall clock to give the server's time.</param>
    /// <param name="aim">The kind of claim, of <see cref="ClaimKinds"/>, that the player turns to first, if any.</param>
    /// <param name="moment">For a kind of claim that the server takes itself, the moment of <see cref="ClaimKinds.Moments"/> to meet.</param>
    public Victim(string dataFolder, string display, bool stormy, TimeSpan clockShift, string? aim = null, string? moment = null)
    {
        string[] words =
        [
            typeof(Victim).Assembly.Location, CrashVictimVerb.Word, "--data-dir", dataFolder,
            "--clock-shift", $"{(long)clockShift.TotalSeconds}", .. stormy ? ["--weather"] : Array.Empty<string>(),
            .. aim != null ? ["--aim", aim] : Array.Empty<string>(),
            .. moment != null ? ["--moment", moment] : Array.Empty<string>(),
        ];
        var start = new ProcessStartInfo("dotnet", words)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        reading = Task.Factory.StartNew(Read, TaskCreationOptions.LongRunning);
    }

    /// <summary>What the player holds once the game has logged in; none if the process ends before that.</summary>
    public Task<Holdings?> Start => first.Task;

    /// <summary>How long the game took from its launch to the login, once <see cref="Start"/> has ended: this machine's pace.</summary>
    public TimeSpan StartTook { get; private set; }

    /// <summary>After the kill: the grants that the game asked of the server.</summary>
    public List<Grant> Grants { get; } = [];

    /// <summary>After the kill: the payments made in runs that the game sent.</summary>
    public List<Payment> Payments { get; } = [];

    /// <summary>After the kill: the errands of the menu that the player finished.</summary>
    public List<string> Errands { get; } = [];

    /// <summary>After the kill: the saved queue's payments as the start found them, then after each change.</summary>
    public IReadOnlyList<PaymentRecord> Records => records;

    public bool HasEnded => process.HasExited;

    /// <summary>After the kill: what it printed besides holdings.</summary>
    public string Remarks => string.Join('\n', remarks) + errors.Result;

    /// <summary>Waits until the player has gained or spent something that many times, or for at most that long for each.</summary>
    public void AwaitChanges(int count, TimeSpan patience)
    {
        while (count > 0 && changes.Wait(patience))
            count--;
    }

    /// <summary>Waits until the player has made the last press of an errand that <paramref name="wanted"/> takes, or the wait runs out.</summary>
    public bool AwaitErrand(Func<string, bool> wanted, TimeSpan patience)
    {
        var end = DateTime.UtcNow + patience;
        while (true)
        {
            lock (Errands)
            {
                if (Errands.Exists(errand => wanted(errand)))
                    return true;
            }

            var left = end - DateTime.UtcNow;
            if (left <= TimeSpan.Zero || !errandDone.Wait(left))
                return false;
        }
    }

    /// <summary>Waits until the saved queue holds none of the payments that <paramref name="left"/> counts, or the wait runs out.</summary>
    public bool AwaitSettling(Func<PaymentRecord, int> left, SettleWait wait)
    {
        while (true)
        {
            lock (records)
            {
                if (records.Count > 0 && wait.Saw(left(records[^1]), DateTime.UtcNow))
                    return true;
            }

            var patience = wait.Left(DateTime.UtcNow);
            if (patience <= TimeSpan.Zero || !recorded.Wait(patience))
                return false;
        }
    }

    /// <summary>Sends SIGKILL, and answers when that was and what the player held frame by frame.</summary>
    public (double At, List<Holdings> Held) Kill()
    {
        double at = Holdings.Now;
        process.Kill();
        process.WaitForExit();
        reading.Wait();
        return (at, held);
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        changes.Dispose();
        recorded.Dispose();
        errandDone.Dispose();
    }

    /// <summary>The kill may cut the last line short.</summary>
    static bool IsWhole(string line, string firstKey) =>
        line.StartsWith($"{{\"{firstKey}\"", StringComparison.Ordinal) && line.Count('{') == line.Count('}') && line[^1] == '}';

    void Read()
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (IsWhole(line, nameof(Grant.Id)))
            {
                Grants.Add(JsonSerializer.Deserialize<Grant>(line)!);
            }
            else if (IsWhole(line, nameof(Payment.Spend)))
            {
                Payments.Add(JsonSerializer.Deserialize<Payment>(line)!);
            }
            else if (IsWhole(line, nameof(ErrandDone.Errand)))
            {
                lock (Errands)
                    Errands.Add(JsonSerializer.Deserialize<ErrandDone>(line)!.Errand);

                errandDone.Release();
            }
            else if (IsWhole(line, nameof(PaymentRecord.Unsettled)))
            {
                lock (records)
                    records.Add(JsonSerializer.Deserialize<PaymentRecord>(line)!);

                recorded.Release();
            }
            else if (IsWhole(line, nameof(Holdings.Coins)))
            {
                held.Add(JsonSerializer.Deserialize<Holdings>(line)!);
                if (held is [.., var before, var now] && !now.IsAs(before))
                    changes.Release();

                if (!first.Task.IsCompleted)
                {
                    StartTook = launched.Elapsed;
                    first.TrySetResult(held[0]);
                }
            }
            else
            {
                remarks.Add(line);
            }
        }

        first.TrySetResult(null);
    }
}
