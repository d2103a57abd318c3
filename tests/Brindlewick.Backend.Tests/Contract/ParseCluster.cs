using System.Globalization;
using Brindlewick.Devkit;

namespace Brindlewick.Backend.Tests.Contract;

/// <summary>
/// The server for many players, shared by a test class: two processes over one database for each moment of the server's clock,
/// so that a race spreads over two processes and a later season is met without waiting for it.
/// </summary>
public sealed class ParseCluster : IDisposable
{
    public ParseCluster()
    {
        Cluster = ServerCluster.Start(ServerUnderTest.Processes);
        try
        {
            Addresses[Moment.Now] = Cluster.Addresses;
            foreach (var moment in new[] { Moment.RatingOver, Moment.SeasonsLater })
            {
                var shift = ((long)moment.Shift().TotalSeconds).ToString(CultureInfo.InvariantCulture);
                Addresses[moment] = Cluster.AddProcesses(ServerUnderTest.Processes, new Dictionary<string, string> { ["CLOCK_SHIFT_SECONDS"] = shift });
            }
        }
        catch
        {
            Cluster.Dispose();
            throw;
        }
    }

    public ServerCluster Cluster { get; }

    /// <summary>The processes whose clock is at each moment.</summary>
    public Dictionary<Moment, IReadOnlyList<string>> Addresses { get; } = [];

    public HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 });

    public void Dispose()
    {
        Http.Dispose();
        Cluster.Dispose();
    }
}
