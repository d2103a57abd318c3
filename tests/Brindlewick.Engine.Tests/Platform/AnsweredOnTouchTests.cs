using System.Net;

namespace Brindlewick.Engine.Tests;

/// <summary>When the picture after a touch may be left out for the step that takes the answers to what the touch sent.</summary>
public sealed class AnsweredOnTouchTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly GatedServer server = new();
    readonly Runtime game;

    public AnsweredOnTouchTests() => game = new Runtime(new PlatformServices { Http = new HttpClient(server) });

    public void Dispose()
    {
        server.Open.Set();
        game.Dispose();
    }

    [Theory]
    [InlineData(true, HttpStatusCode.OK, true)]
    [InlineData(false, HttpStatusCode.OK, false)]
    [InlineData(true, HttpStatusCode.InternalServerError, false)]
    [InlineData(true, GatedServer.Breaks, false)]
    public void Only_a_good_answer_to_a_touch_holds_the_picture(bool touched, HttpStatusCode status, bool holds)
    {
        server.Status = status;
        server.Open.Set();
        if (touched)
            Input.PressPointer(Vector2.One);

        game.Step();
        var call = WebCall.Get("http://server.invalid/", limit: 100);

        Assert.Equal(holds, WebCall.AnsweredOnTouch(Patience));
        Assert.False(call.IsDone);
    }

    [Fact]
    public void A_slow_answer_holds_no_picture_and_comes_as_ever()
    {
        Input.PressPointer(Vector2.One);
        game.Step();
        var call = WebCall.Get("http://server.invalid/", limit: 100);

        Assert.False(WebCall.AnsweredOnTouch(TimeSpan.FromMilliseconds(20)));

        server.Open.Set();
        game.Step();
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, Patience));
        Assert.Equal(200, call.Status);
    }

    [Fact]
    public void An_answer_in_after_the_next_step_holds_that_steps_picture_until_a_step_takes_it()
    {
        Input.PressPointer(Vector2.One);
        game.Step();
        var call = WebCall.Get("http://server.invalid/", limit: 100);
        game.Step();
        Assert.False(call.IsDone);

        server.Open.Set();
        Assert.True(WebCall.AnsweredOnTouch(Patience));

        game.Step();
        Assert.True(call.IsDone);
        Assert.False(WebCall.AnsweredOnTouch(Patience));
    }

    [Fact]
    public void A_touch_two_frames_back_holds_nothing()
    {
        Input.PressPointer(Vector2.One);
        game.Step();
        WebCall.Get("http://server.invalid/", limit: 100);
        game.Step(2);

        server.Open.Set();
        Assert.False(WebCall.AnsweredOnTouch(Patience));
    }

    /// <summary>Answers on another thread once opened, as a server beside the game does.</summary>
    sealed class GatedServer : HttpMessageHandler
    {
        /// <summary>Stands for a server that fails with an exception of its own rather than answer.</summary>
        public const HttpStatusCode Breaks = 0;

        public ManualResetEventSlim Open { get; } = new();
        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.Run(() =>
            {
                Open.Wait(cancellationToken);
                if (Status == Breaks)
                    throw new ServerFault();

                return new HttpResponseMessage(Status);
            }, cancellationToken);
    }

    /// <summary>A fault that no exchange expects, so that the call's exchange itself ends faulted rather than with a reply.</summary>
    sealed class ServerFault() : Exception("A fault of the server's own.");
}
