using System.Diagnostics;
using System.Text.Json;
using Brindlewick.Backend;

namespace Brindlewick.Devkit;

/// <summary>
/// Damages each file of a played data folder in each way in turn, starts the real game on each, and checks that it neither
/// crashes nor makes the player new, and that it loses nothing but what lived in the damaged file.
/// </summary>
public sealed class DamageVerb : IVerb
{
    /// <summary>Coins of a grant that the played folder owes its player, still in the saved queue.</summary>
    const int OwedCoins = 77;

    /// <summary>A start that takes longer than this is stuck.</summary>
    static readonly TimeSpan StartPatience = TimeSpan.FromMinutes(2);

    public string Name => "damage";
    public string Usage => "[--short] [--only TEXT] [--jobs N]";
    public string Summary => "Starts the real game on a played data folder with each of its files damaged in each way. Nothing else may be lost.";

    public void Run(Arguments arguments, Report report)
    {
        using var display = new VirtualDisplay();
        string played = Directory.CreateTempSubdirectory("damage-played-").FullName;
        var ledgerBefore = Play(played);
        string first = Copy(played, "baseline");
        var (baseline, remarks) = Start(first, display.Name);
        if (baseline == null)
            throw new StuckException($"The game does not start on the played folder {played}. {remarks}");

        // The start leaves the logs and the lock, which a player's folder holds too: they are damaged in turn as well.
        foreach (string file in Directory.EnumerateFiles(first, "*", SearchOption.AllDirectories))
        {
            string mine = Path.Combine(played, Path.GetRelativePath(first, file));
            if (!File.Exists(mine))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(mine)!);
                File.Copy(file, mine);
            }
        }

        Directory.Delete(first, recursive: true);

        string only = arguments.Text("--only", "");
        var damages = Damage.All(played)
            .Where(damage => (!arguments.Has("--short") || Damage.Short.Contains(damage.Name)) && damage.Name.Contains(only, StringComparison.Ordinal))
            .ToList();
        int starts = 1;
        var cases = Seeds.Play(Enumerable.Range(0, damages.Count), arguments, report, index =>
        {
            var damage = damages[index];
            string folder = Copy(played, $"case-{index}");
            damage.Apply(Path.Combine(folder, damage.File));
            Interlocked.Increment(ref starts);
            var faults = Check(damage, folder, baseline, ledgerBefore, display.Name).ToList();
            faults.ForEach(fault => report.Finding($"{damage.Name}: {fault} The folder is kept in {folder}."));
            if (faults.Count == 0)
                Directory.Delete(folder, recursive: true);

            return damage.Name;
        });

        int fullDisk = 0;
        if (!arguments.Has("--short") && only.Length == 0)
        {
            var (tried, faults) = FullDisk(played, baseline, display.Name);
            (starts, fullDisk) = (starts + tried, tried > 0 ? 1 : 0);
            if (tried == 0)
                report["skipped"] = faults;
            else
                faults.ForEach(fault => report.Finding($"a full disk at start: {fault}"));
        }

        report["cases"] = damages.Count + fullDisk;
        report["starts"] = starts;
        if (report.Findings.Count == 0)
            Directory.Delete(played, recursive: true);
        else
            report.Say($"The played folder is kept in {played}.");
    }

    /// <summary>Makes a player with gear, coins and gems, and a grant that is still owed to him; answers the ledger without it.</summary>
    static Purse Play(string folder)
    {
        // The records are enciphered with a key of the settings, so that a settings file that loses it shows.
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), $$"""{"CIPHER_KEY":"{{string.Concat(Enumerable.Repeat("3c", 42))}}"}""");
        using var game = new HeadlessGame(dataFolder: folder) { IdFromFolder = true };
        game.Start().SkipTutorial().RunToFirstScene().Enrich().Run(1);
        GameCore.db.userData.Storage.SaveAllInventory();
        game.Run(1);
        var ledger = new Purse(
            game.Server.Balance(GameCore.db.remote.UserID!, LocalServer.Coins), game.Server.Balance(GameCore.db.remote.UserID!, LocalServer.Gems));

        game.Server.Faults = new NetworkFaults { Offline = true };
        GameCore.db.remote.RecieveMoney(RecieveSource.Undefined, new() { [(int)Constants.Items.Currency.Soft] = OwedCoins }, null, null);
        game.ExpectReport("NetworkError [").Run(3).Stop();
        return ledger;
    }

    static IEnumerable<string> Check(Damage damage, string folder, Visit baseline, Purse ledgerBefore, string display)
    {
        var (visit, remarks) = Start(folder, display);
        if (visit == null)
        {
            yield return $"The game did not start. {remarks}";
            yield break;
        }

        // An account set aside with the server's database is gone: the calls that the saved queue still owed it are refused.
        bool setAside = Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(Path.Combine(folder, damage.File))!, "*.damaged-*").Any();
        bool accountGone = damage.Keeps == Keeps.AllButAccount && setAside;

        // The grant that the folder owes cannot land on a ledger that cannot be true: each answer to it is unreadable.
        string[] besides = accountGone ? ["System.TimeoutException: HttpError [400] "]
            : damage.Lost?.Contains(Damage.Coins) == true ? ["System.Exception: Request Parse Error [mAdd "] : [];
        foreach (string report in UnexpectedReports(folder, besides))
            yield return $"The game reported an error: {report}";

        if (damage.Keeps == Keeps.AllButValue && !visit.Told)
            yield return "The player was not told that a part of his account could not be read.";

        // The log is where a player's later trouble is read: the damage must not have silenced it.
        string log = Path.Combine(folder, GameHost.LogFile);
        if (!File.Exists(log) || !File.ReadLines(log).Last().EndsWith(DesktopGame.Farewell, StringComparison.Ordinal))
            yield return $"The game's log does not end with \"{DesktopGame.Farewell}\".";

        if (accountGone)
            yield break;

        var floor = damage.Keeps == Keeps.Everything ? new Purse(baseline.Held.LedgerCoins, baseline.Held.LedgerGems) : ledgerBefore;
        foreach (string loss in baseline.Losses(visit, floor, damage.Lost))
            yield return loss;
    }

    /// <summary>A start on a full disk is refused with a message that says so; once there is room, the next start plays.</summary>
    static (int Starts, List<string> Faults) FullDisk(string played, Visit baseline, string display)
    {
        string folder = Directory.CreateTempSubdirectory("damage-full-").FullName;
        if (!Mount("mount", "-t", "tmpfs", "-o", "size=64m", "tmpfs", folder))
            return (0, ["a full disk at start: a small disk cannot be mounted here"]);

        List<string> faults = [];
        try
        {
            CopyInto(played, folder);
            string filler = Path.Combine(folder, "filler");
            using (var fill = File.Create(filler))
            {
                try
                {
                    while (true)
                        fill.Write(new byte[1 << 16]);
                }
                catch (IOException)
                {
                }
            }

            var (refused, remarks) = Start(folder, display);
            if (refused != null || !remarks.Contains("is full", StringComparison.Ordinal))
                faults.Add($"The start was not refused with a message that the disk is full. {remarks}");

            File.Delete(filler);
            var (visit, again) = Start(folder, display);
            faults.AddRange(visit == null ? [$"Once there was room, the game did not start. {again}"] : baseline.Losses(visit, new(baseline.Held.LedgerCoins, baseline.Held.LedgerGems)));
        }
        finally
        {
            Mount("umount", folder);
            Directory.Delete(folder, recursive: true);
        }

        return (2, faults);
    }

    /// <summary>What the game showed, or none if it crashed, was refused or got stuck; and what else it printed.</summary>
    static (Visit? Visit, string Remarks) Start(string folder, string display)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DamageVerb).Assembly.Location, DamageVictimVerb.Word, "--data-dir", folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(StartPatience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (null, $"It was still running after {StartPatience.TotalSeconds} s. {output.Result}{errors.Result}");
        }

        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        string remarks = $"Exit code {process.ExitCode}. {string.Join('\n', lines)}{errors.Result}";
        var visit = lines.FirstOrDefault(line => line.StartsWith($"{{\"{nameof(Visit.Account)}\"", StringComparison.Ordinal));
        return process.ExitCode == Dispatcher.Clean && visit != null ? (JsonSerializer.Deserialize<Visit>(visit), remarks) : (null, remarks);
    }

    /// <summary>The reports of the crash log, but for those that say which file could not be read, and those expected besides.</summary>
    static IEnumerable<string> UnexpectedReports(string folder, string[] besides)
    {
        string log = Path.Combine(folder, GameHost.CrashFile);
        if (!File.Exists(log))
            yield break;

        string[] expected = ["System.IO.IOException: ", "System.IO.InvalidDataException: ", "System.FormatException: ", .. besides];
        var lines = File.ReadAllLines(log);
        for (int line = 1; line < lines.Length; line++)
        {
            if (lines[line - 1].Contains(" user=", StringComparison.Ordinal) && !expected.Any(lines[line].StartsWith))
                yield return lines[line];
        }
    }

    static string Copy(string played, string name)
    {
        string folder = Directory.CreateTempSubdirectory($"damage-{name}-").FullName;
        CopyInto(played, folder);
        return folder;
    }

    static void CopyInto(string from, string to)
    {
        foreach (string inner in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, inner)));

        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    static bool Mount(params string[] command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
