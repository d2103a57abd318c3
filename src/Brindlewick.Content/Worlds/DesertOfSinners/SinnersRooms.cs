/*
 * Draws the dungeon's own rooms as text maps, eleven marks wide with a space between marks.
 * DesertOfSinners.Build hands them to AsDungeon: four go among the ordinary rooms beside those of
 * DesertRooms, Judgement among the boss rooms, Plunder as the treasury and TrialOfAshes as the
 * trial. Each property builds a new Room whenever it is read. The maps have fifteen rows, but
 * Judgement has nineteen.
 */
namespace Brindlewick.Content;

/// <summary>The sinners' desert: broken roads, pits of sand, and the stones where they were judged.</summary>
public static class SinnersRooms
{
    /// <summary>
    /// Lopsided on purpose of the map: the pair of # marks in row 9 fills columns 5 and 6, so the
    /// straight line up from @ in column 6 is blocked. Keep each row indented at least as far as
    /// the closing quotes, or the raw string will not compile.
    /// </summary>
    public static Room BrokenRoad => new("Broken road", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        . . # . . m . . . . .
        . . # . . . . . # . .
        . . . . . . . . # . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . # # . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        o . . . . . . . . . o
        """);

    /// <summary>The judges' ring, where a platform offers a skill once the room is clear.</summary>
    public static Room JudgesRing => new("Judges' ring", """
        . . . . . . . . . . .
        . . l . . . . . l . .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . . . . . . . . . . .
        . h . . . b . . . h .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The ~ marks form three pits. The middle one, columns 5 to 7 of rows 8 and 9, lies between @
    /// and the shooter at the back, so the direct way up column 6 is cut.
    /// </summary>
    public static Room SandPits => new("Sand pits", """
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        . ~ ~ . . . . . ~ ~ .
        . ~ ~ . m . m . ~ ~ .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . ~ ~ ~ . . . .
        . l . . ~ ~ ~ . . l .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The # marks of row 4 leave a single gap at column 6, in line with both @ and the heavy in
    /// row 2. Shifting any one of them changes what that gap covers.
    /// </summary>
    public static Room Gallows => new("Gallows hill", """
        . . . . . . . . . . .
        . s . . . h . . . s .
        . . . . . . . . . . .
        . . . # # . # # . . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The place of judgement for a boss: open sand, and a stone at each corner of the ring.</summary>
    public static Room Judgement => new("Judgement", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . 1 . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Holds three c marks and no enemy marks, since it serves as the treasury. The c marks rely on
    /// the world's cast for Role.Chest.
    /// </summary>
    public static Room Plunder => new("Plunder", """
        o o . . . . . . . o o
        o . . . . c . . . . o
        . . . . . . . . . . .
        . . . c . . . c . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        ~ ~ . . . . . . . ~ ~
        ~ . . . . . . . . . ~
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// All six enemy marks are capitals, the veteran form of the small letters, so they draw on the
    /// veteran casts. Each R sits inside a row of + marks, at column 4 in the upper row and column
    /// 8 in the lower, so the two start on opposite sides.
    /// </summary>
    public static Room TrialOfAshes => new("Trial of ashes", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        . + + R + + + + + + .
        . . . . # . # . . . .
        . L . . . . . . . L .
        . . . . . . . . . . .
        . + + + + + + R + + .
        . . . . . M . . . . .
        . . ^ . . . . . ^ . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
