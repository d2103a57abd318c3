using Brindlewick.Backend;

namespace Brindlewick.Desktop;

/// <summary>
/// Sends the calls to the server inside the game there, and every other call, to an address that a setting names, out
/// to the network.
/// </summary>
sealed class HostRouter(LocalServer server) : HttpMessageHandler
{
    readonly HttpMessageInvoker inside = new(server);
    readonly HttpMessageInvoker outside = new(new SocketsHttpHandler());

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        (request.RequestUri?.Host == GameSettings.LocalHost ? inside : outside).SendAsync(request, cancellationToken);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inside.Dispose();
            outside.Dispose();
        }

        base.Dispose(disposing);
    }
}
