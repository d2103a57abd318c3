using Brindlewick.Backend;

namespace Brindlewick.Desktop;

/// <summary>
/// Sends the calls to the server inside the game there, and every other call, to an address that a setting names, out
/// to the network.
/// </summary>
/// <param name="server">Waited for at the first call inside, as it may still be opening its database.</param>
sealed class HostRouter(Task<LocalServer> server) : HttpMessageHandler
{
    readonly Lazy<HttpMessageInvoker> inside = new(() => new HttpMessageInvoker(server.GetAwaiter().GetResult()));
    readonly HttpMessageInvoker outside = new(new SocketsHttpHandler());

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        (request.RequestUri?.Host == GameSettings.LocalHost ? inside.Value : outside).SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // A server that failed to open has nothing to close.
            ((IAsyncResult)server).AsyncWaitHandle.WaitOne();
            if (inside.IsValueCreated)
                inside.Value.Dispose();
            else if (server.IsCompletedSuccessfully)
                server.Result.Dispose();

            outside.Dispose();
        }

        base.Dispose(disposing);
    }
}
