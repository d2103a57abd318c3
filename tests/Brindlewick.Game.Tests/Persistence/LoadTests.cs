using System.Text.Json;
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Persistence;

public class LoadTests
{
    /// <summary>
    /// The short form of the load: the figures of correctness hold on any machine, those of speed only on a quiet one. The claims
    /// and the whole games must have run, or the zeros would say nothing.
    /// </summary>
    [Fact]
    public void Fifty_players_over_two_processes_are_paid_once_never_fall_below_zero_and_find_their_accounts_as_told()
    {
        var output = new StringWriter();

        int exitCode = Dispatcher.Run(["load", "--nodes", "2", "--players", "50", "--seconds", "20"], [new LoadVerb()], output);

        Assert.True(exitCode == Dispatcher.Clean, output.ToString());
        var figures = JsonDocument.Parse(output.ToString().TrimEnd().Split('\n')[^1]).RootElement;
        foreach (var figure in new[] { "failures", "wrong_replies", "paid_twice", "below_zero", "ledger_mismatch", "functions_missing", "local_failures" })
            Assert.True(figures.GetProperty(figure).GetDouble() == 0, $"{figure}: {output}");

        foreach (var figure in new[] { "letters_taken", "chests_taken", "game_calls", "local_calls_per_s" })
            Assert.True(figures.GetProperty(figure).GetDouble() > 0, $"{figure}: {output}");

        Assert.True(figures.GetProperty("accounts").GetInt32() >= 100, output.ToString());
    }

    /// <summary>Resends then land as new calls: the players must see the grant paid twice, and the audit the account that holds it.</summary>
    [Fact]
    public void A_server_that_never_hears_the_request_id_is_found_paying_a_resend_again()
    {
        using var target = new LocalTarget(server => new WithoutRequestIds { InnerHandler = server });
        var phase = new LoadPhase("local", target, processes: 1, new Report(TextWriter.Null));

        phase.Run(players: 3, TimeSpan.FromSeconds(1), games: 0);

        var audit = new LoadAudit();
        audit.Hold(target, phase.Players, phase.Visits);
        Assert.True(phase.Tally.WrongReplies > 0);
        Assert.True(audit.LedgerMismatch > 0);
    }

    sealed class WithoutRequestIds : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            request.Headers.Remove("X-Parse-Request-Id");
            return base.SendAsync(request, cancellationToken);
        }
    }
}
