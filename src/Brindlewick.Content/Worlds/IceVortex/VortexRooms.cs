/*
 * Draws the halls of the ice vortex as text grids, each carried by a Room beside its display name.
 * A grid written here is eleven cells wide and fifteen rows deep, with @ in the middle column,
 * third row from the bottom. Heart has no grid of its own: it copies SinnersRooms.Judgement under
 * a new name, so a change to that floor shows here too. The rooms are getters that build a new
 * Room at each read and share no state.
 */
namespace Brindlewick.Content;

/// <summary>The frozen halls of the vortex: drifts to hide behind, and the holes where the wind tore up the floor.</summary>
public static class VortexRooms
{
    /// <summary>
    /// The three # in row seven stand in columns five to seven, between @ and the m in row four of
    /// the middle column, so the straight way up is shut.
    /// </summary>
    public static Room Frostgate => new("Frostgate", """
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . . . . . . . .
        . # # . . m . . # # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . m . . # # # . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        o . . . . . . . . . o
        """);

    /// <summary>The wind's eye: a ring of holes round a platform that offers a skill once the room is clear.</summary>
    public static Room WindsEye => new("Wind's eye", """
        . . . . . . . . . . .
        . . l . . . . . l . .
        . . . . . . . . . . .
        . . . ~ ~ . ~ ~ . . .
        . . . ~ . . . ~ . . .
        . h . . . b . . . h .
        . . . ~ . . . ~ . . .
        . . . ~ ~ . ~ ~ . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The # in row seven leave column six open, so a lane one cell wide runs from @ straight up to
    /// the s in row two.
    /// </summary>
    public static Room Drifts => new("Drifts", """
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . # . m . . . m . # .
        . . . . . . . . . . .
        . . . . # . # . . . .
        . . . . . . . . . . .
        . l . . . . . . . l .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Four pairs of # in columns three and nine, one row apart, leave an aisle five cells wide,
    /// with the h at its head.
    /// </summary>
    public static Room IcicleHall => new("Icicle hall", """
        . . . . . . . . . . .
        . s . . . h . . . s .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . m . m . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The floor at the vortex's heart for a boss, swept clear but for four pillars of ice.</summary>
    public static Room Heart => SinnersRooms.Judgement with { Name = "Vortex heart" };

    /// <summary>
    /// It has three c and none of the m, s, l or h of the other halls. The ~ stay in the outer
    /// columns, so columns four to eight are free past them.
    /// </summary>
    public static Room FrozenStore => new("Frozen store", """
        o o . . . . . . . o o
        o . . . . . . . . . o
        . . . . . c . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . c . . . c . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . ~ ~ . . . . . ~ ~ .
        . ~ . . . . . . . ~ .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Letter case counts in a grid: this room uses the capitals S, H, L and M where the other
    /// halls have small letters.
    /// </summary>
    public static Room TrialOfFrost => new("Trial of frost", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        . . t . . . . . t . .
        . . . . # . # . . . .
        . L . . . . . . . L .
        . . . . . . . . . . .
        . . ^ . . M . . ^ . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
