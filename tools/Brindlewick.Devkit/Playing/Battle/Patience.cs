namespace Brindlewick.Devkit;

/// <summary>
/// Tells a room that cannot be won from one that is being won slowly. A boss whose adds grow with the room can take longer than any
/// fixed span, yet something falls every few seconds of it; a stuck room, with an enemy out of reach or a gate that stays shut once
/// the last one has gone, has nothing fall at all.
/// </summary>
public sealed class Patience
{
    /// <summary>Seconds without a fall, from the room's start or its last fall, after which a room counts as impossible.</summary>
    public const float Quiet = 400;

    /// <summary>Seconds after which a room counts as impossible however much still falls in it.</summary>
    public const float Cap = 3 * Quiet;

    RoomRecord? room;
    int standing;

    /// <summary>Seconds since the last fall in the room, or since its start.</summary>
    float sinceFall;

    /// <summary>
    /// Notes the room's enemies that still stand after another <paramref name="seconds"/> of it, and answers why it counts as
    /// impossible, as a sentence, or null. A fall is fewer standing than at the last look: an add that dies and is replaced in the same
    /// moment, as a spawner that keeps its count does, is no progress, or it would keep a stuck room going until the cap.
    /// </summary>
    public string? Watch(RoomRecord room, int standing, float seconds)
    {
        if (!ReferenceEquals(room, this.room))
            (this.room, this.standing, sinceFall) = (room, standing, 0);

        sinceFall = standing < this.standing ? 0 : sinceFall + seconds;
        this.standing = standing;
        if (room.Seconds > Cap)
            return $"The room has lasted more than {Cap:0} s.";

        return sinceFall > Quiet ? $"Nothing has fallen in it for {Quiet:0} s." : null;
    }
}
