using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlewick.Game.Tests;

/// <summary>
/// A live-analytics server on this machine's loopback that can fail (it drops each connection unanswered), stall (it holds
/// each request until told otherwise), answer, or refuse with an error. It counts a packet only when it answers it.
/// </summary>
sealed class PartnerServer : IDisposable
{
    public enum Behaviour { Fail, Stall, Answer, Refuse }

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Task accepting;
    int stalled;

    public PartnerServer()
    {
        listener.Start();
        accepting = Task.Run(Accept);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/v2/";

    /// <summary>Leaving the stall lets the requests held so far go on: each is answered, or dropped, then.</summary>
    public volatile Behaviour Mode;

    /// <summary>Route and body of each packet answered, in order.</summary>
    public ConcurrentQueue<(string Route, string Body)> Counted { get; } = new();

    public int Held => Volatile.Read(ref stalled);

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
        accepting.Wait(TimeSpan.FromSeconds(5));
    }

    async Task Accept()
    {
        while (!closing.IsCancellationRequested)
        {
            TcpClient connection;
            try
            {
                connection = await listener.AcceptTcpClientAsync(closing.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() => Serve(connection));
        }
    }

    async Task Serve(TcpClient connection)
    {
        using (connection)
        {
            var stream = connection.GetStream();
            var (route, body) = await ReadRequest(stream);
            Interlocked.Increment(ref stalled);
            while (Mode == Behaviour.Stall && !closing.IsCancellationRequested)
                await Task.Delay(20);

            Interlocked.Decrement(ref stalled);

            if (Mode == Behaviour.Fail || closing.IsCancellationRequested)
            {
                // No answer at all: the connection ends, as a server that has fallen over would end it.
                connection.Client.LingerState = new LingerOption(true, 0);
                return;
            }

            if (Mode == Behaviour.Answer)
                Counted.Enqueue((route, body));

            var status = Mode == Behaviour.Answer ? "200 OK" : "503 Service Unavailable";
            var answer = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(answer);
        }
    }

    static async Task<(string Route, string Body)> ReadRequest(NetworkStream stream)
    {
        var received = new List<byte>();
        var chunk = new byte[4096];
        int headerEnd;
        while ((headerEnd = IndexOfBlankLine(received)) < 0)
        {
            int read = await stream.ReadAsync(chunk);
            if (read == 0)
                return ("", "");

            received.AddRange(chunk.AsSpan(0, read));
        }

        var head = Encoding.ASCII.GetString([.. received.Take(headerEnd)]).Split("\r\n");
        var length = head.Select(line => line.Split(':', 2)).Where(pair => pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim())).FirstOrDefault();
        while (received.Count < headerEnd + 4 + length)
        {
            int read = await stream.ReadAsync(chunk);
            if (read == 0)
                break;

            received.AddRange(chunk.AsSpan(0, read));
        }

        var path = head[0].Split(' ')[1];
        return (path[(path.IndexOf("/v2/", StringComparison.Ordinal) + 4)..], Encoding.UTF8.GetString([.. received.Skip(headerEnd + 4)]));
    }

    static int IndexOfBlankLine(List<byte> bytes)
    {
        for (int i = 0; i + 3 < bytes.Count; i++)
        {
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n')
                return i;
        }

        return -1;
    }
}
