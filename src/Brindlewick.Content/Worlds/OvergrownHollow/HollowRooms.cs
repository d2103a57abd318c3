/*
 * Holds the hollow's own rooms as drawings, which OvergrownHollow picks up through a static
 * import: four for the ordinary run, Heartwood among its boss floors, Larder as the treasury and
 * Thornway as the trial. Rows have eleven cells, and a room has fifteen rows, or nineteen for
 * Heartwood. The raw strings drop the indentation of their closing quotes, so a row set further
 * left does not compile, and one set further right gains leading spaces.
 */
namespace Brindlewick.Content;

/// <summary>The rooms of the hollow under the meadow: burrows between roots, and pools that the rain left.</summary>
public static class HollowRooms
{
    /// <summary>
    /// The # in row nine leave one gap in the middle, at column six, in line with @ and the m in
    /// row five. Filling it would leave only the ways round by the three outer columns on each
    /// side.
    /// </summary>
    public static Room RootCellar => new("Root cellar", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        . . # # . . . # # . .
        . . # . . m . . # . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . # # . # # . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        o . . . . . . . . . o
        """);

    /// <summary>A rain pool in the middle, with a platform that offers a skill once the room is clear.</summary>
    public static Room RainPool => new("Rain pool", """
        . . . . . . . . . . .
        . . l . . . . . l . .
        . . . . . . . . . . .
        . . . . ~ ~ ~ . . . .
        . h . ~ ~ ~ ~ ~ . . .
        . . . ~ ~ ~ ~ ~ . . .
        . . . . ~ ~ ~ . . m .
        . . . . . . . . . . .
        . . . . . b . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The # step inwards on the way down: columns one and two, then three and four, then five,
    /// mirrored on the right. Column six stays clear from the h to @.
    /// </summary>
    public static Room Burrows => new("Burrows", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        # # . . . . . . . # #
        . . . . s . s . . . .
        . . . . . . . . . . .
        . . # # . . . # # . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . # . # . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Eight # form the ring, in rows four, six, eight and ten. The s and both m stand inside it,
    /// and the two l outside, above it.
    /// </summary>
    public static Room Mushrooms => new("Mushroom ring", """
        . . . . . . . . . . .
        . . . l . . . l . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . s . . . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . # . . m . m . . # .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        o o . . . . . . . o o
        """);

    /// <summary>A burrow's heart for a boss, with two stumps to stand behind.</summary>
    public static Room Heartwood => new("Heartwood", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . 1 . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The ~ reach in to column three at most, in row ten, which leaves five free cells between @
    /// and the three c.
    /// </summary>
    public static Room Larder => new("Larder", """
        o o . . . . . . . o o
        o . . . . c . . . . o
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . c . . . c . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        ~ ~ . . . . . . . ~ ~
        ~ ~ ~ . . . . . ~ ~ ~
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The R stands within the line of + in row four and takes the place of one: eight + and the R
    /// fill columns two to ten.
    /// </summary>
    public static Room Thornway => new("Thornway", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        . + + R + + + + + + .
        . . . . # . # . . . .
        . L . . . . . . . L .
        . . . . . . . . . . .
        . . . ^ . . . ^ . . .
        . . . . . M . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
