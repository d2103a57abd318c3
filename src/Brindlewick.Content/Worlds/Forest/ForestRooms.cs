/*
 * Supplies the rooms for the first thirty numbers of Forest.Build, together with the squirrel's
 * hoard, the hardcore night trail and the first boss ring. Most are drawn as text maps, while
 * Woodpile, Fence and StoneRing copy a room of another class and change its name. Forest.Build
 * then derives variants from them with Mirrored, Veteran and InWaves, so one map can stand behind
 * several rooms. Each property makes its Room anew when read.
 */
namespace Brindlewick.Content;

/// <summary>The wood's edge: clearings, brooks and woodcutters' yards.</summary>
public static partial class ForestRooms
{
    /// <summary>
    /// Opens the first pool with only two shooters and three melee marks, no lobber or heavy. It
    /// returns there as Glade.Mirrored and in the pool up to 15 as Glade.InWaves(2), so marks added
    /// here also make those rooms harder.
    /// </summary>
    public static Room Glade => new("Glade", """
        . . . . . . . . . . .
        . . . s . . . s . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . . . m . . . . .
        . . . . . . . . . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The upper # pairs leave three columns open and the lower two leave only column 6 between
    /// them. The lobber stands between the rows in that same column, in line with @.
    /// </summary>
    public static Room FernHollow => new("Fern hollow", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        . . # # . . . # # . .
        . . . . . l . . . . .
        . . . . . . . . . . .
        . . . . # . # . . . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A brook runs across the clearing, with stepping places at either bank.</summary>
    public static Room Brook => new("Brook", """
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        ~ ~ ~ . ~ ~ ~ . ~ ~ ~
        . . . . . . . . . . .
        . . m . . . . . m . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The with expression copies the sexton's yard and replaces only the name, so any change to
    /// that map in GraveRooms changes this room and its mirrored and two-wave forms too.
    /// </summary>
    public static Room Woodpile => GraveRooms.SextonsYard with { Name = "Woodpile" };

    /// <summary>Old worms lie in wait by the path.</summary>
    public static Room WormRun => new("Worm run", """
        . . . . . . . . . . .
        . . . . s . s . . . .
        . . . . . . . . . . .
        t . . . . . . . . . t
        . . . . . . . . . . .
        . . . # # . # # . . .
        . . . . . . . . . . .
        t . . . . m . . . . t
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Row 4 is a broken hedge with gaps at columns 4, 6 and 8 and at both edges; the # marks in
    /// row 7 stand below the gaps at 4 and 8, leaving column 6 as the clear line to the heavy. This
    /// is the one room of the wood's edge that returns in the pools after 30, as
    /// Thicket.Veteran.InWaves(2).
    /// </summary>
    public static Room Thicket => new("Thicket", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . # # . # . # . # # .
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . # . . . # . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The water is five marks wide at its middle row and three above and below. The shooter in row
    /// 8 stands on the near bank, between the water and @, while the lobbers wait beyond it.
    /// </summary>
    public static Room Pond => new("Pond", """
        . . . . . . . . . . .
        . l . . . . . . . l .
        . . . . . . . . . . .
        . . . . ~ ~ ~ . . . .
        . . . ~ ~ ~ ~ ~ . . .
        . m . . ~ ~ ~ . . m .
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Thorns in rows, and a heavy one behind them.</summary>
    public static Room Bramble => new("Bramble", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . ^ ^ . . . . . ^ ^ .
        . . . . s . s . . . .
        . . . . . . . . . . .
        . . ^ ^ . . . ^ ^ . .
        . m . . . . . . . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The t marks at both edges of row 8 are the worms of the forest, which cast Role.Trap
    /// supplies, so a world that borrows this map needs a cast for that role. The lobber stands
    /// just below and between the two * marks.
    /// </summary>
    public static Room Charcoal => new("Charcoal burners", """
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . . . . . . . .
        . . . . * . * . . . .
        . . . . . l . . . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        t . m . . . . . m . t
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Takes its layout from the grave's Railings and changes only the name. Grave and IceVortex
    /// use that same source room, so an edit made there for the forest's sake would alter three
    /// worlds.
    /// </summary>
    public static Room Fence => GraveRooms.Railings with { Name = "Woodcutter's fence" };

    /// <summary>A hoard in a ring of stumps.</summary>
    public static Room Hoard => new("Squirrel's hoard", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . # # . # # . . .
        . . . # . . . # . . .
        . . . . . c . . . . .
        . . . # . . . # . . .
        . . . # # . # # . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The trail by night: worms at every turn and veterans in the dark.</summary>
    public static Room NightTrail => new("Night trail", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        t . . . . . . . . . t
        . . . . # . # . . . .
        . M . . . . . . . M .
        . . . . . . . . . . .
        t . . . . L . . . . t
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Standing stones round an open middle, where the wood's lords are met.</summary>
    public static Room StoneRing => SharedRooms.Colonnade with { Name = "Ring of stones" };
}
