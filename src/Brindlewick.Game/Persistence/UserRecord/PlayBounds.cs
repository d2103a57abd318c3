namespace Brindlewick.Persistence;

/// <summary>
/// The bounds of what play can make. A value of the user record beyond them was not earned but damaged, on the server or on its
/// way, and is read as a member that cannot be read: it would otherwise be shown, paid for or spread into memory as it stands.
/// </summary>
public static class PlayBounds
{
    /// <summary>Experience, energy, tries and the count of a material: play never comes near a billion, nor below 0.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>Pieces of one equipment at one level in one stack, each of which becomes an entry of its own in the storage.</summary>
    public const int MostPieces = 10_000;

    /// <summary>The level of the player or of a piece of equipment.</summary>
    public const int MostLevel = 10_000;

    /// <summary>No account was made before 1 January 2000, in unix seconds.</summary>
    public const long FirstDay = 946_684_800;

    /// <summary>
    /// How far a stored day or date may stand ahead of the server's time, in seconds. The server inside the game runs as far as a
    /// year and a day ahead while the game is started with a clock shift, and back again without it, so what was made under a
    /// shifted clock is still true: a day taken then is not damaged, only one further ahead than any clock ever stood.
    /// </summary>
    public const long ClockSlack = 367 * 86_400;

    public static bool IsCount(long value) => value is >= 0 and <= MostCount;
}
