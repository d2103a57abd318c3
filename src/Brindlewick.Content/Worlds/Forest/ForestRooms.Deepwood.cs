/*
 * Supplies the rooms that Forest.Build uses once the scenery turns to deep wood at room 31. Roots,
 * Mushrooms, Bog and FallenGiant enter in the pool up to 35, and Burrows, Lanterns and Briars in
 * the one up to 41; later pools bring them back mirrored, as veterans or in waves. Sett is a
 * treasure room, and HollowOak holds the last four bosses by having its 1 changed to 4, 5, 6 and
 * 7. As a partial class it shares its names with the wood's edge rooms, so no name may be used
 * twice.
 */
namespace Brindlewick.Content;

// The deep wood: roots, bogs, burrows and hollow trees.
public static partial class ForestRooms
{
    /// <summary>
    /// Mixes the two strengths before any modifier is applied: the capital S and M are veterans,
    /// set at opposite corners of the fight, and the small s and m face them. Forest.Build derives
    /// four more rooms from this map, Mirrored, InWaves(2), Veteran.InWaves(2) and
    /// Mirrored.Veteran, so an edit here reaches pools from 35 up to 60.
    /// </summary>
    public static Room Roots => new("Roots", """
        . . . . . . . . . . .
        . S . . . . . . . s .
        . . . . . . . . . . .
        . # . . # . # . . # .
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . # . . . . . # . .
        . m . . . l . . . M .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The # marks make a pocket one column wide, at column 6 of rows 5 and 6, closed at the top
    /// and open towards @. The heavy stands in row 8 of the same column, in front of the opening,
    /// so closing that column would seal the pocket.
    /// </summary>
    public static Room Mushrooms => new("Toadstool ring", """
        . . . . . . . . . . .
        . . . s . . . s . . .
        . . . . . . . . . . .
        . . . . # # # . . . .
        . . l . # . # . l . .
        . . . . # . # . . . .
        . . . . . . . . . . .
        . m . . . h . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Pools of black water between mossy banks.</summary>
    public static Room Bog => new("Black bog", """
        . . . . . . . . . . .
        . . . . . S . . . . .
        . . . . . . . . . . .
        . ~ ~ . . . . . ~ ~ .
        . ~ ~ . . m . . ~ ~ .
        . . . . . . . . . . .
        . . l . ~ ~ ~ . l . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Worm holes everywhere, and shooters between them.</summary>
    public static Room Burrows => new("Burrows", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        t . . . . . . . . . t
        . . . . . . . . . . .
        . . # . . h . . # . .
        . . . . . . . . . . .
        t . . . . . . . . . t
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A great trunk lies across the way, with gaps at each end.</summary>
    public static Room FallenGiant => new("Fallen giant", """
        . . . . . . . . . . .
        . . l . . . . . l . .
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . # # # # # # # . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Three pairs of # marks in columns 2 and 10 line the path, with the middle left open. The H
    /// between the first two pairs is already a veteran, even where Forest.Build uses the room
    /// plain in the pool up to 41, so this room starts harder than its small letters suggest.
    /// </summary>
    public static Room Lanterns => new("Lantern path", """
        . . . . . . . . . . .
        . . . . s . s . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . . . H . . . . .
        . # . . . . . . . # .
        . . . m . . . m . . .
        . # . l . . . l . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Two rows of thorns narrow the middle: the upper leaves columns 5 to 7 open, the lower,
    /// closed in by # marks, only column 6 between its thorns. The heavy stands just below that
    /// gap. This map also serves the hardcore list as Briars.Veteran.InWaves(2), so a change here
    /// alters that fight as well as the ordinary pools.
    /// </summary>
    public static Room Briars => new("Briar maze", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        . ^ ^ ^ . . . ^ ^ ^ .
        . . . . . l . . . . .
        . . . . . . . . . . .
        . . . # ^ . ^ # . . .
        . m . . . h . . . M .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A hoard deep in a badger's sett, ringed with roots.</summary>
    public static Room Sett => new("Sett", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . ~ ~ ~ . ~ ~ ~ . .
        . . ~ . . . . . ~ . .
        . . . . . c . . . . .
        . . ~ . . . . . ~ . .
        . . ~ ~ ~ . ~ ~ ~ . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The floor inside a hollow oak, where the last of the wood's lords waits.</summary>
    public static Room HollowOak => new("Hollow oak", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . 1 . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        # . . . . . . . . . #
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
