using Npgsql;

namespace Brindlewick.Devkit;

/// <summary>A PostgreSQL of its own in a folder, on the loopback, that trusts whoever connects; gone with the folder.</summary>
sealed class Postgres : IDisposable
{
    readonly string folder;
    readonly string tools = HostTools.PostgresTools();
    readonly bool asRoot = Environment.UserName == "root";
    readonly string data;

    public Postgres(string folder, int port)
    {
        this.folder = folder;
        data = Path.Combine(folder, "data");

        // The database refuses to run as root, and takes its files only from the user that runs it.
        if (asRoot)
            HostTools.Run("chown", "postgres", folder);

        RunAsOwner(Path.Combine(tools, "initdb"), "-D", data, "-U", "postgres", "--auth=trust", "-E", "UTF8", "--no-sync");
        // Hundreds of players over a few processes each hold a pool of connections.
        RunAsOwner(
            Path.Combine(tools, "pg_ctl"), "-D", data, "-l", Path.Combine(folder, "database.log"), "-w", "-t", "60", "-o",
            $"-p {port} -k {folder} -c listen_addresses=127.0.0.1 -c fsync=off -c max_connections=500", "start");

        Uri = $"postgres://postgres@127.0.0.1:{port}/postgres";
        Source = NpgsqlDataSource.Create($"Host=127.0.0.1;Port={port};Username=postgres;Database=postgres;Pooling=true");
    }

    /// <summary>The address that the server's setting takes.</summary>
    public string Uri { get; }

    public NpgsqlDataSource Source { get; }

    public void Dispose()
    {
        Source.Dispose();
        if (Directory.Exists(data))
            RunAsOwner(Path.Combine(tools, "pg_ctl"), "-D", data, "-m", "immediate", "-w", "stop");
    }

    void RunAsOwner(string program, params string[] arguments)
    {
        if (asRoot)
            HostTools.Run("runuser", ["-u", "postgres", "--", program, .. arguments]);
        else
            HostTools.Run(program, arguments);
    }

    public override string ToString() => $"PostgreSQL in {folder}";
}
