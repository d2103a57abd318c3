/*
 * Gives the persistence tests a real cloud server to talk to. The constructor checks that the
 * tools are there, picks two ports, starts the database and then the node server that depends on
 * it, and publishes the address in Uri; Dispose takes them down in the reverse order and deletes
 * the temporary folder with the data and logs. Every outside tool goes through Run, which throws
 * with the tool's output if it fails. The node server keeps running instead, and its output is
 * gathered in Log.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlewick.Game.Tests.Persistence;

/// <summary>
/// A game server on the npm package parse-server, with the cloud functions of <c>tests/cloud-server</c>, on a PostgreSQL of its
/// own, both on the loopback and gone with the fixture. <c>scripts/test</c> installs both; without them the fixture fails.
/// </summary>
public sealed class CloudServer : IDisposable
{
    /// <summary>
    /// Handed to the server as APP_ID; a client has to send the same id to be served.
    /// </summary>
    public const string ApplicationId = "Hb7QmX3cLk9TdR2wNf5YpZ8sVg4JtE6aUo1CxK0e";

    /// <summary>
    /// The longest wait for the node server to listen, and also for each single tool that Run
    /// starts.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("cloud-server-").FullName;
    readonly string postgres;
    readonly bool asRoot = Environment.UserName == "root";
    /// <summary>
    /// Written by the callbacks of both output streams, which can run at the same time on other
    /// threads, so each use takes the lock.
    /// </summary>
    readonly StringBuilder log = new();
    readonly Process node;

    public CloudServer()
    {
        var code = Path.Combine(RepositoryRoot(), "tests", "cloud-server");
        // Checked before anything is started, so a missing install fails with a clear message and
        // leaves no process behind.
        if (!File.Exists(Path.Combine(code, "node_modules", "parse-server", "package.json")))
            throw new InvalidOperationException($"parse-server is not installed in {code}: scripts/test installs it with npm ci.");

        postgres = PostgresTools();
        var (databasePort, serverPort) = FreePorts();
        try
        {
            StartDatabase(databasePort);
            node = StartServer(code, databasePort, serverPort);
        }
        catch
        {
            // Dispose cannot be called on an object whose constructor threw, so the database has
            // to be stopped here.
            StopDatabase();
            throw;
        }

        Uri = $"http://127.0.0.1:{serverPort}/parse/";
    }

    /// <summary>The address of the cloud functions' parent, as the game's setting names it.</summary>
    public string Uri { get; }

    public void Dispose()
    {
        // The server goes before its database, with its child processes, and is waited for, so
        // that it no longer writes to the logs in the folder deleted below.
        node.Kill(entireProcessTree: true);
        node.WaitForExit();
        node.Dispose();
        StopDatabase();
        Directory.Delete(folder, recursive: true);
    }

    void StartDatabase(int port)
    {
        // The database refuses to run as root, and takes its files only from the user that runs it.
        if (asRoot)
            Run("chown", "postgres", folder);

        var data = Path.Combine(folder, "data");
        RunAsOwner(Path.Combine(postgres, "initdb"), "-D", data, "-U", "postgres", "--auth=trust", "-E", "UTF8", "--no-sync");
        // With -w the call returns only when the database accepts connections, or fails after 60
        // seconds, so the node server can connect at once. The socket file lies in the temporary
        // folder, and fsync is off because the data need not survive a crash.
        RunAsOwner(
            Path.Combine(postgres, "pg_ctl"), "-D", data, "-l", Path.Combine(folder, "database.log"), "-w", "-t", "60", "-o",
            $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c fsync=off", "start");
    }

    void StopDatabase()
    {
        var data = Path.Combine(folder, "data");
        // Without a data folder the setup failed before there was a database to stop. The
        // immediate mode skips an orderly shutdown, which is enough for data about to be deleted.
        if (Directory.Exists(data))
            RunAsOwner(Path.Combine(postgres, "pg_ctl"), "-D", data, "-m", "immediate", "-w", "stop");
    }

    Process StartServer(string code, int databasePort, int serverPort)
    {
        // The master key is made anew for each server and kept nowhere else.
        var start = new ProcessStartInfo("node", [Path.Combine(code, "server.js")])
        {
            WorkingDirectory = code,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["PORT"] = $"{serverPort}",
                ["APP_ID"] = ApplicationId,
                ["MASTER_KEY"] = Convert.ToHexString(Guid.NewGuid().ToByteArray()),
                ["DATABASE_URI"] = $"postgres://postgres@127.0.0.1:{databasePort}/postgres",
                ["PARSE_SERVER_LOGS_FOLDER"] = Path.Combine(folder, "logs"),
            },
        };
        var server = Process.Start(start) ?? throw new InvalidOperationException("node does not start.");
        var listening = new TaskCompletionSource();
        // The handlers are attached before reading begins, so the line that reports readiness
        // cannot be missed. Only standard output gets the completion source; the same words on the
        // error stream would not count.
        server.OutputDataReceived += (_, line) => Note(line.Data, listening);
        server.ErrorDataReceived += (_, line) => Note(line.Data, null);
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        // WaitAny gives 0 when the server reports that it listens, 1 when it exits first and -1
        // when the patience runs out; the last two are failures.
        if (Task.WaitAny([listening.Task, server.WaitForExitAsync()], Patience) != 0 || !listening.Task.IsCompleted)
        {
            server.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"The cloud server did not start:\n{Log}");
        }

        return server;
    }

    /// <summary>What the server said on its outputs, for a failure's message.</summary>
    public string Log
    {
        get
        {
            lock (log)
                return log.ToString();
        }
    }

    void Note(string? line, TaskCompletionSource? listening)
    {
        // A null line marks the end of the stream. Deprecation warnings are dropped to keep the
        // log readable in a failure's message.
        if (line == null || line.Contains("DeprecationWarning", StringComparison.Ordinal))
            return;

        lock (log)
            log.AppendLine(line);

        // server.js has to print a line with this beginning once it is ready, or the start is
        // taken as failed. TrySetResult allows the line to come more than once.
        if (line.StartsWith("listening on ", StringComparison.Ordinal))
            listening?.TrySetResult();
    }

    void RunAsOwner(string program, params string[] arguments)
    {
        // Root hands the program to the postgres user, who was given the folder; any other user
        // runs it directly and owns the files already.
        if (asRoot)
            Run("runuser", ["-u", "postgres", "--", program, .. arguments]);
        else
            Run(program, arguments);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException($"{program} does not start.");
        // Both streams are read while the program runs: a program that fills a pipe nobody reads
        // would block and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed:\n{output.Result}{errors.Result}");
    }

    /// <summary>The newest PostgreSQL that Debian installed.</summary>
    static string PostgresTools()
    {
        const string installed = "/usr/lib/postgresql";
        // Versions are compared as numbers, since as text "9" would come after "16". Folders whose
        // names are not whole numbers are skipped, and newest is null if none is left.
        var newest = Directory.Exists(installed)
            ? Directory.GetDirectories(installed).Select(Path.GetFileName).Where(version => int.TryParse(version, out _))
                .MaxBy(version => int.Parse(version!))
            : null;
        return newest == null
            ? throw new InvalidOperationException($"No PostgreSQL in {installed}: scripts/test installs Debian's postgresql.")
            : Path.Combine(installed, newest, "bin");
    }

    /// <summary>Two ports that nothing listens on, held at once while they are chosen: one let go first could be chosen again.</summary>
    static (int, int) FreePorts()
    {
        using TcpListener one = new(IPAddress.Loopback, 0), other = new(IPAddress.Loopback, 0);
        // Port 0 lets the system choose a free port, which can be read from the endpoint only
        // after the start.
        one.Start();
        other.Start();
        return (((IPEndPoint)one.LocalEndpoint).Port, ((IPEndPoint)other.LocalEndpoint).Port);
    }

    static string RepositoryRoot()
    {
        // Climbs from the folder of the test binaries towards the root until a folder holds the
        // solution file.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brindlewick.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The tests do not run inside the repository.");
    }
}
