/*
 * Checks what the game keeps in its data folder against real files in a temporary directory:
 * stored preferences, the log, the lock that lets one copy run, and the device id. The preference
 * tests damage or block the file, open a store through OpenPreferences, then open a second one to
 * see what truly reached the disk. Problems that the store survives land in a shared list, while a
 * refused start arrives as a StartupException. The lock tests dispose what Acquire returns, since
 * a held lock would refuse the next Acquire on that folder.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brindlewick.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's files or reports.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("hosting-").FullName;
    readonly List<Exception> reports = [];

    /// <summary>
    /// Recursive, because tests leave folders and set-aside files behind. A test's own using
    /// variables are disposed before xUnit calls this.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preferences_keep_whole_batches_and_nothing_of_an_unfinished_one()
    {
        using (var first = OpenPreferences())
        {
            first.Set("kept", "ключ");
            first.Set("removed", "1");
            first.Flush();
            // The removal forms a second batch, handed over without waiting. The reopened store
            // must find it done, so closing the first store may not lose a batch already handed
            // over.
            first.Remove("removed");
            first.WriteInBackground();
            // Set after the last hand-over and followed by no flush, so this value belongs to no
            // batch: the second store must still read the flushed one.
            first.Set("kept", "never handed over");
        }

        using var second = OpenPreferences();
        Assert.Equal(("ключ", null), (second.Get("kept"), second.Get("removed")));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_change_to_the_preferences_is_on_the_disk_a_frame_later_without_a_flush()
    {
        var crashes = new MemoryCrashReporter();
        using var host = new GameHost(new HostOptions(new VirtualDevice { DataFolder = folder }, new ManualClock()) { Crashes = crashes });
        Platform.Preferences.Set("music", "off");
        // One step is all that hands the change over; the test itself never flushes.
        host.Runtime.Step();

        // The batch is written by a worker of the thread pool, which the other tests' painting can keep busy for seconds.
        var patience = Stopwatch.StartNew();
        // The host stays open while this polls, so its disposal cannot be what writes the value.
        while (ReadAgain() != "off")
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(60), "The change never reached the disk.");
            Thread.Sleep(100);
        }

        Assert.Empty(crashes.Take());

        string? ReadAgain()
        {
            // A newly opened store has only the file to read from, so the answer cannot come from
            // the host's memory.
            using var again = OpenPreferences();
            return again.Get("music");
        }
    }

    [Fact]
    public void Unreadable_preferences_are_set_aside_and_reported()
    {
        // A SQLite database begins with a fixed header text, which a run of one letter lacks.
        string junk = new('x', 4096);
        File.WriteAllText(Path.Combine(folder, SqlitePreferences.FileName), junk);

        using var preferences = OpenPreferences();
        preferences.Set("key", "value");
        preferences.Flush();

        Assert.Single(reports);
        Assert.Equal(junk, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        // The path is rebuilt from its own file name, so the two are equal only if the damaged
        // file was set aside directly in the data folder.
        Assert.Equal(preferences.SetAsidePath, Path.Combine(folder, Path.GetFileName(preferences.SetAsidePath!)));
    }

    /// <summary>
    /// A write that the disk refuses (here a folder in the journal's place) is reported, once for the refusals that follow it,
    /// answers that the changes are not on disk, and leaves the file as it stood; the first write after the disk is freed takes
    /// them, with the later ones.
    /// </summary>
    [Fact]
    public void A_refused_write_answers_false_keeps_its_changes_and_the_next_write_takes_them()
    {
        // SQLite creates its rollback journal under this name before it changes the database, so a
        // folder standing there makes the write fail while the database stays readable.
        string journal = Path.Combine(folder, SqlitePreferences.FileName + "-journal");
        using (var preferences = OpenPreferences())
        {
            preferences.Set("kept", "before");
            Assert.True(preferences.Flush());

            Directory.CreateDirectory(journal);
            preferences.Set("kept", "during");
            preferences.WriteInBackground();
            Assert.False(preferences.Flush());
            Assert.False(preferences.Flush());
            // The refusals of one full disk are reported once, however often it is tried.
            Assert.IsType<IOException>(Assert.Single(reports));
            // The file as a kill now would leave it, read beside no journal.
            string copy = Path.Combine(folder, "at-kill.db");
            File.Copy(Path.Combine(folder, SqlitePreferences.FileName), copy);
            // Without pooling, disposing the connection closes the file instead of keeping it open
            // for reuse.
            using (var meanwhile = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False"))
            {
                meanwhile.Open();
                using var read = new SqliteCommand("SELECT value FROM preferences WHERE key = 'kept'", meanwhile);
                Assert.Equal("before", read.ExecuteScalar());
            }

            Directory.Delete(journal);
            // This flush must carry both the refused "during" and the new "after"; the store
            // reopened at the end checks the two.
            preferences.Set("later", "after");
            Assert.True(preferences.Flush());

            // A disk that fills again after a write got through is a new failure, and is told again.
            Directory.CreateDirectory(journal);
            preferences.Set("again", "refused");
            Assert.False(preferences.Flush());
            // One report for the first run of refusals and one for this refusal: the successful
            // flush between them ended the first run.
            Assert.Equal(2, reports.Count);
            Directory.Delete(journal);
            Assert.True(preferences.Flush());
        }

        using var again = OpenPreferences();
        Assert.Equal(("during", "after"), (again.Get("kept"), again.Get("later")));
    }

    /// <summary>
    /// Three shapes: a directory in the file's place, a table with a column too many, and a table
    /// whose key column has another name. The word "folder" is a marker; the other values are run
    /// as SQL.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT, at INTEGER)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences (name TEXT, value TEXT)")]
    public void Preferences_of_another_shape_are_set_aside_and_new_ones_work(string damage)
    {
        string path = Path.Combine(folder, SqlitePreferences.FileName);
        if (damage == "folder")
            Directory.CreateDirectory(path);
        else
            Damage(damage);

        using (var preferences = OpenPreferences())
        {
            Assert.NotNull(preferences.SetAsidePath);
            // Path.Exists, because what was set aside is a directory in the first case, for which
            // File.Exists would answer false.
            Assert.True(Path.Exists(preferences.SetAsidePath));
            preferences.Set("key", "value");
            preferences.Flush();
        }

        using var again = OpenPreferences();
        Assert.Equal("value", again.Get("key"));
        Assert.Single(reports);
    }

    [Fact]
    public void Preferences_without_a_value_are_skipped_and_the_others_kept()
    {
        // SQLite admits NULL in a primary key that is not an integer one, so a row without a key
        // is possible. The two rows with a NULL share one report, and the file is not set aside.
        Damage("DROP TABLE preferences; CREATE TABLE preferences (key TEXT PRIMARY KEY, value TEXT);"
            + "INSERT INTO preferences VALUES ('kept', 'yes'), (NULL, 'lost'), ('empty', NULL)");

        using var preferences = OpenPreferences();

        Assert.Equal(("yes", null, null), (preferences.Get("kept"), preferences.Get("empty"), preferences.SetAsidePath));
        Assert.Contains("2 preferences", Assert.Single(reports).Message);
    }

    [Fact]
    public void A_log_never_outgrows_two_files_of_its_limit()
    {
        string path = Path.Combine(folder, "game.log");
        var log = new BoundedLog(path, new ManualClock(), maxBytes: 200);

        // The texts and their line ends alone come to at least 10 × 7 + 90 × 8 = 790 bytes, more
        // than two files of 200 can hold, so older lines have to go.
        for (int line = 0; line < 100; line++)
            log.Write($"line {line}");

        Assert.Equal(2, Directory.GetFiles(folder).Count(file => new FileInfo(file).Length <= 200));
        Assert.EndsWith("line 99\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_lock_or_the_log_is_set_aside_and_the_game_starts()
    {
        string lockPath = Path.Combine(folder, "running.lock"), logPath = Path.Combine(folder, "logs", "game.log");
        // Each path becomes a folder with a file inside, so the end of the test can tell setting
        // aside from deleting.
        foreach (string path in (string[])[lockPath, logPath])
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "kept");

        DataFolderLock.Acquire(folder).Dispose();
        new BoundedLog(logPath, new ManualClock()).Write("heard");

        Assert.True(File.Exists(lockPath));
        Assert.EndsWith("heard\n", File.ReadAllText(logPath));
        Assert.Equal(["kept", "kept"], Directory.GetFiles(folder, "inside", SearchOption.AllDirectories).Select(File.ReadAllText));
    }

    [Fact]
    public void A_folder_with_a_file_that_cannot_be_written_is_refused_whole_and_let_go()
    {
        // Even the system's administrator cannot write here.
        string log = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName, "game.log");
        File.CreateSymbolicLink(log, "/sys/kernel/uevent_seqnum");

        var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Acquire(folder));

        Assert.Equal($"The data folder '{folder}' cannot be written to.", refusal.Message);
        // Deletes the link, not its target. The Acquire that follows would be refused as already
        // running if the failed one had kept its lock.
        File.Delete(log);
        DataFolderLock.Acquire(folder).Dispose();
    }

    [Fact]
    public void Of_copies_started_at_the_same_instant_exactly_one_runs_and_the_others_say_so()
    {
        const int Copies = 4;
        for (int round = 0; round < 40; round++)
        {
            string shared = Directory.CreateDirectory(Path.Combine(folder, $"round-{round}")).FullName;
            File.WriteAllText(Path.Combine(shared, "kept"), "");
            using var start = new Barrier(Copies);
            var copies = Enumerable.Range(0, Copies).Select(_ => Task.Run(() =>
            {
                // Nobody goes on until all four have arrived, so the calls to Acquire fall as
                // close together as threads allow.
                start.SignalAndWait();
                try
                {
                    // The lock is handed out still held. Released here, it could be taken by a
                    // slower copy, and two would count as running.
                    return (Held: DataFolderLock.Acquire(shared), Refusal: (string?)null);
                }
                catch (StartupException refusal)
                {
                    return (Held: (IDisposable?)null, Refusal: refusal.Message);
                }
            })).ToList();
            var outcomes = copies.ConvertAll(copy => copy.Result);

            foreach (var outcome in outcomes)
                outcome.Held?.Dispose();

            Assert.Single(outcomes, outcome => outcome.Held != null);
            Assert.All(outcomes.Where(outcome => outcome.Held == null),
                outcome => Assert.Equal($"Brindlewick is already running on the data folder '{shared}'.", outcome.Refusal));
        }
    }

    /// <summary>Needs the right to mount a small disk, which the tests have where they run as the system's administrator.</summary>
    [Fact]
    public void A_full_disk_is_refused_with_a_clear_message_and_nothing_in_the_folder_changes()
    {
        string disk = Directory.CreateDirectory(Path.Combine(folder, "disk")).FullName;
        if (Environment.UserName != "root")
            return;

        Mount("mount", "-t", "tmpfs", "-o", "size=2m", "tmpfs", disk);
        try
        {
            string kept = Path.Combine(disk, "preferences.db");
            File.WriteAllText(kept, "kept");
            using (var filler = File.Create(Path.Combine(disk, "filler")))
            {
                Action fill = () =>
                {
                    // Only the exception of the full disk ends this loop: 2 MB take at most 512
                    // such blocks.
                    while (true)
                        filler.Write(new byte[4096]);
                };
                Assert.ThrowsAny<IOException>(fill);
            }

            var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Acquire(disk));

            Assert.Equal($"The disk of the data folder '{disk}' is full. Free some space on it, then start Brindlewick again: nothing is lost.",
                refusal.Message);
            // The lock's file may stay after the refusal, and the Acquire below shows that it does
            // not bar a later start.
            Assert.Equal(["filler", "preferences.db", "running.lock"], Directory.GetFiles(disk).Select(Path.GetFileName).Order());
            Assert.Equal("kept", File.ReadAllText(kept));
            File.Delete(Path.Combine(disk, "filler"));
            DataFolderLock.Acquire(disk).Dispose();
        }
        finally
        {
            // Unmounted even when an assertion fails, since Dispose could not delete a folder that
            // is still a mount point.
            Mount("umount", disk);
        }

        static void Mount(params string[] command)
        {
            using var process = System.Diagnostics.Process.Start(command[0], command[1..])!;
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }
    }

    [Fact]
    public void The_device_id_belongs_to_the_folder() => Assert.Equal(DesktopDevice.LoadId(folder), DesktopDevice.LoadId(folder));

    /// <summary>
    /// Null stands for a LANG that is not set, which falls back to English; a region and encoding,
    /// as in pt_BR.UTF-8, are cut off.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt")]
    [InlineData("ko", "ko")]
    [InlineData(null, "en")]
    public void The_language_comes_from_the_environment(string? lang, string language) =>
        Assert.Equal(language, DesktopDevice.SystemLanguage(name => name == "LANG" ? lang : null));

    SqlitePreferences OpenPreferences() => new(folder, reports.Add);

    /// <summary>Changes the preferences' file as another program could.</summary>
    void Damage(string sql)
    {
        // Opening a store once creates the file and its table, which the SQL then has to drop.
        OpenPreferences().Dispose();
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, SqlitePreferences.FileName)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
