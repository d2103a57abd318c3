namespace Brindlewick.Content;

/// <summary>
/// What a spawner brings. Every world fills the same roles with its own creatures, so any room can be played in any world.
/// The value is the spawner's number; <see cref="Room"/> gives the letters.
/// </summary>
public enum Role
{
    Melee = 1,
    Shooter,

    /// <summary>Reaches the hero over walls or water.</summary>
    Lobber,

    Heavy,

    /// <summary>The veterans play the same four parts with harder tricks, and wait in a world's later rooms.</summary>
    VeteranMelee,

    VeteranShooter,
    VeteranLobber,
    VeteranHeavy,
    Chest,

    /// <summary>From here to <see cref="Platform"/>: always placed, never announced, and no part of the room's clear.</summary>
    Trap,

    /// <summary>A trap that travels along its row, which must be free of holes.</summary>
    Roller,

    Healer,
    Helper,

    /// <summary>Offers a skill once the room is clear.</summary>
    Platform,

    /// <summary>The first boss; the others follow it in number.</summary>
    Boss,
}
