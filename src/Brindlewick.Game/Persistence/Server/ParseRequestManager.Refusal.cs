using System.Net;

namespace Brindlewick.Persistence;

// A server that turns this game away, as opposed to one that is slow or unwell.
public sealed partial class ParseRequestManager
{
    bool refusalReported;

    /// <summary>
    /// Whether the server's last answer refused this game itself: its application id is not the one the server serves, which no
    /// resend and no wait can change. Calls are still sent as before, so that a server that is set right lets the game in.
    /// </summary>
    public bool RefusesThisGame { get; private set; }

    static bool IsRefusalOfGame(int status) => status is (int)HttpStatusCode.Unauthorized or (int)HttpStatusCode.Forbidden;

    void NoteRefusal(int status)
    {
        RefusesThisGame = IsRefusalOfGame(status);
        if (!RefusesThisGame)
            refusalReported = false;
    }

    /// <summary>
    /// Reports an error status: as a time-out, which a later send may get past, unless the server refuses the game, which is told
    /// once for as long as it lasts rather than at every attempt.
    /// </summary>
    void ReportErrorStatus(WebCall transfer)
    {
        var text = $"HttpError [{transfer.Status}] :: {transfer.Error}";
        if (!IsRefusalOfGame(transfer.Status))
        {
            Bugsnag.Notify(new TimeoutException(text));
        }
        else if (!refusalReported)
        {
            refusalReported = true;
            Bugsnag.Notify(new UnauthorizedAccessException($"{text} :: the server refuses this game's application id (SERV_APP_ID)"));
        }
    }
}
