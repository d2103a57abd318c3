/*
 * Keeps the rooms that several worlds borrow by name, so an edit here changes each world that uses
 * them. Shrine is the pattern for three others: Merchant, Vampire and Helper copy it with a new
 * name and swap single characters of its grid, and so follow its layout. Arena and Colonnade are
 * drawn with a 1 for the first boss, and a world calls With to put another digit there. These two
 * have nineteen rows, the quiet rooms fifteen.
 */
namespace Brindlewick.Content;

/// <summary>The quiet rooms and the arenas that look the same in every world.</summary>
public static class SharedRooms
{
    /// <summary>
    /// Columns four to eight hold nothing but @, so the way through the middle is open from end to
    /// end.
    /// </summary>
    public static Room Start => new("Threshold", """
        o . . . . . . . . . o
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . ~ ~ . . . . . ~ ~ .
        . ~ ~ . . . . . ~ ~ .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Swaps the healer's a for $ and the six ~ for o, which with the two o already in the corners
    /// makes eight. Replace returns the text unchanged when it finds no match, so if Shrine lost
    /// its a, this room would lose its $ without an error.
    /// </summary>
    public static Room Merchant => Shrine with { Name = "Market", Grid = Shrine.Grid.Replace('a', '$').Replace('~', 'o') };

    /// <summary>
    /// Here the six ~ turn into #, so the corners that are pools in Shrine become cover.
    /// </summary>
    public static Room Vampire => Shrine with { Name = "Crypt", Grid = Shrine.Grid.Replace('a', 'V').Replace('~', '#') };

    /// <summary>
    /// Only the a changes, to p; the ~ stay as Shrine has them.
    /// </summary>
    public static Room Helper => Shrine with { Name = "Den", Grid = Shrine.Grid.Replace('a', 'p') };

    /// <summary>The healer's room. Its railings lead the hero past whoever waits in the middle.</summary>
    public static Room Shrine => new("Shrine", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . ~ ~ . . . . . ~ ~ .
        . ~ . . . . . . . ~ .
        . . . . . . . . . . .
        . . . . . a . . . . .
        . . . . . . . . . . .
        = = = = . . . = = = =
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        o . . . . . . . . . o
        """);

    /// <summary>
    /// The ~ flank @ in its own row and close in to five free cells in the row above, columns four
    /// to eight, which lead up to the three c.
    /// </summary>
    public static Room Treasury => new("Treasury", """
        o o . . . . . . . o o
        o . . . . . . . . . o
        . . . . . . . . . . .
        . . . . . c . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . c . . . c . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        ~ ~ . . . . . . . ~ ~
        ~ ~ ~ . . . . . ~ ~ ~
        ~ ~ . . . @ . . . ~ ~
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Open ground for the first boss; <c>With('1', '2')</c> makes it the second's.</summary>
    public static Room Arena => new("Arena", """
        # . . . . . . . . . #
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . 1 . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        # . . . . . . . . . #
        """);

    /// <summary>A boss's room with cover.</summary>
    public static Room Colonnade => new("Colonnade", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . 1 . . . . .
        . . . . . . . . . . .
        # . . . . . . . . . #
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
