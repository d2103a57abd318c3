using System.Text.Json;
using Brindlewick.Backend;
using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>
/// Prints what the player holds, for <see cref="CrashVerb"/> to hold each start against: once a frame, and as each call leaves for
/// the server. A press in the frame's input may send a claim at once, and the server keeps it long before the frame's print: a kill
/// in between would leave the next start with a state that no print showed.
/// </summary>
public sealed class HoldingsLog(LocalServer server, Report report)
{
    readonly int gameThread = Environment.CurrentManagedThreadId;

    /// <summary>The start has brought the player to his first scene: what it holds now is what the start found.</summary>
    public bool Started { get; set; }

    /// <summary>A payment may be on its way, so the server may hold less than the game shows.</summary>
    /// <remarks>A payment in a run leaves the battle going on while the server takes it; one that a bad answer left unsettled may
    /// have been taken, to be given back after a later login.</remarks>
    static bool Paying =>
        ((Scene)Scenes.ActiveIndex == Scene.Menu && MenuCore.level.IsBlocked) || ParseRequestManager.Get().SpendsUnanswered;

    public void Note() => report.Say(JsonSerializer.Serialize(Holdings.Read(server, Paying)));

    /// <summary>
    /// For <see cref="LocalServer.Received"/>, which hears of each call on the sender's thread before the server applies it. Calls
    /// of the start come before its first holdings, and only the game's thread may read what the player holds.
    /// </summary>
    public void Sending()
    {
        if (!Started || Environment.CurrentManagedThreadId != gameThread)
            return;

        try
        {
            Note();
        }
        catch (Exception error)
        {
            // The call must go on whatever befalls the print; the process's remarks tell of the gap.
            report.Say($"The holdings could not be read as a call went out: {error.Message}");
        }
    }
}
