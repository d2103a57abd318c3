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
    Chest,

    /// <summary>From here to <see cref="Platform"/>: always placed, never announced, and no part of the room's clear.</summary>
    Trap,

    Healer,
    Helper,
    Platform,

    /// <summary>The first boss; the others follow it in number.</summary>
    Boss,
}
