/*
 * Holds the festival's rooms as text grids, which Winterfair places in its pools, its trial and
 * its boss maps. Every grid has 15 rows of 11 cells, with the '@' in the middle column of row 13
 * and nothing else but dots from row 11 down. Each property builds a new Room whenever it is read.
 * The closing quotes set the indentation that is cut from every row, so a row may not start to the
 * left of them.
 */
namespace Brindlewick.Content;

/// <summary>The festival square and its lanes: stalls, gift piles, a skating pond, the great tree's clearing and the trial.</summary>
public static class WinterfairRooms
{
    /// <summary>
    /// The letters m, s, l and h match the initials of the Melee, Shooter, Lobber and Heavy roles
    /// that Winterfair casts. This room has four m and one s, and five such letters is the count in
    /// each of the pool rooms.
    /// </summary>
    public static Room Square => new("Festival square", """
        . . . . . . . . . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Both rows of stalls leave two openings, at columns 3 to 4 and 8 to 9, so the middle column
    /// is blocked twice between the '@' and the far end. The lone m stands between the rows.
    /// </summary>
    public static Room Stalls => new("Stalls", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        # # . . # # # . . # #
        . . . . . . . . . . .
        . . . . . m . . . . .
        . . . . . . . . . . .
        # # . . # # # . . # #
        . . . . . . . . . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The pond is widest in row 5, where it leaves one free cell at either edge; the rows above
    /// and below leave two. Filling those edge cells would cut the two l at the far side off from
    /// the rest of the floor.
    /// </summary>
    public static Room SkatingPond => new("Skating pond", """
        . . . . . . . . . . .
        . . l . . . . . l . .
        . . . . . . . . . . .
        . . ~ ~ ~ ~ ~ ~ ~ . .
        . ~ ~ ~ ~ ~ ~ ~ ~ ~ .
        . . ~ ~ ~ ~ ~ ~ ~ . .
        . . . . . . . . . . .
        . m . . . h . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Eight 'o' cells stand in pairs on both sides of the middle column, which stays clear of them
    /// from end to end.
    /// </summary>
    public static Room GiftPiles => new("Gift piles", """
        o . . . . . . . . . o
        . . . . s . s . . . .
        . . . . . . . . . . .
        . o o . . . . . o o .
        . . . . . m . . . . .
        . . . . . . . . . . .
        . . . o . . . o . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The solid block, three cells wide and two deep, stands in the middle column between the '@'
    /// and the h in row 2, so the straight line between them is closed.
    /// </summary>
    public static Room TreeClearing => new("Tree clearing", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . l . . . . . . . l .
        . . . . # # # . . . .
        . . . . # # # . . . .
        . . . . . . . . . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The way narrows with distance from the '@': the nearer fence leaves five cells open, columns
    /// 4 to 8, and the farther one three, columns 5 to 7. The two h wait between the fences, and
    /// the s stands in line with both openings.
    /// </summary>
    public static Room SleighRun => new("Sleigh run", """
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        = = = = . . . = = = =
        . . . . . . . . . . .
        . h . . . . . . . h .
        . . . . . . . . . . .
        = = = . . . . . = = =
        . . . . . . . . . . .
        . . . m . . . m . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The festival's trial: veterans behind the ice sentinels, between two rows of fences.</summary>
    public static Room Gauntlet => new("Snowball gauntlet", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        . . t . . . . . t . .
        = = . . . . . . . = =
        . M . . . . . . . M .
        . . . . = = = . . . .
        . . t . . L . . t . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The festival's end, where its keeper waits by the great tree.</summary>
    public static Room Bandstand => new("Bandstand", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . o . . . . . o . .
        . . . . . 1 . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . o . . . . . o . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
