/*
 * Holds the desert's room layouts as text maps that Desert.Build sorts into pools and fixed
 * places. Each property makes a new Room on every read, so a variant such as Colonnade.Mirrored
 * starts from its own object. The maps are 11 cells wide with the @ in the sixth column, and at
 * least two empty rows lie above it, which keeps blocks and enemies away from it. SunCourt draws
 * no map: it copies GraveRooms.Churchyard under another name, so a change to that layout reaches
 * this world as well.
 */
namespace Brindlewick.Content;

/// <summary>The sunken courts of the old city: colonnades, quicksand, palms and the wind's own lanes.</summary>
public static partial class DesertRooms
{
    /// <summary>
    /// The blocks in row 4 close columns 1, 2, 10 and 11, which leaves a gate seven cells wide,
    /// with one m just below its middle and the two s marks behind it. The indentation of the
    /// closing quotes is stripped from each row, so a row that starts further left than they do
    /// will not compile. Desert.Build uses this room plain, mirrored and in two waves, so an edit
    /// here reaches rooms both early in the run and up to number 20.
    /// </summary>
    public static Room CityGate => new("City gate", """
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . . . . . . . .
        # # . . . . . . . # #
        . . . . . m . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . m . . . m . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// Pillars stand in columns 2 and 10 on every second row from 2 to 8, leaving a one-cell lane
    /// along each wall and a gap between each pair. The m marks share row 5, level with such a gap,
    /// and the l waits in the middle of row 7. The seven columns between the pillars hold no
    /// blocks, so any added there would narrow the way straight up from the @. The room returns
    /// mirrored in the second pool and in two waves in the pool up to 25.
    /// </summary>
    public static Room Colonnade => new("Colonnade", """
        . . . . . . . . . . .
        . # . . . s . . . # .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . m . . . m . . .
        . # . . . . . . . # .
        . . . . . l . . . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A well of clear water in a ring of palms, where everything comes to drink.</summary>
    public static Room Oasis => new("Oasis", """
        . . . . . . . . . . .
        . . . s . . . s . . .
        . . . . . . . . . . .
        . . . . ~ ~ ~ . . . .
        . m . ~ ~ ~ ~ ~ . m .
        . . . . ~ ~ ~ . . . .
        . . . . . . . . . . .
        . . # . . h . . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Dust devils cross the court from wall to wall.</summary>
    public static Room WindCourt => new("Wind court", """
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . . . . . . . .
        # # . . . . . . . # #
        . + + + + R + + + + .
        . . . . . . . . . . .
        . . . m . . . m . . .
        . . . . . . . . . . .
        . + + + + + + + R + .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A market whose stalls were left standing, their jars still stacked.</summary>
    public static Room Bazaar => new("Bazaar", """
        . . . . . . . . . . .
        . o o . . l . . o o .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . = = . . . . . = = .
        . . . s . . . s . . .
        . . . . . . . . . . .
        . = = . . m . . = = .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The sand here swallows whoever stands on it too long.</summary>
    public static Room Quicksand => new("Quicksand", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        ~ ~ . . . h . . . ~ ~
        ~ . . . . . . . . . ~
        . . . ~ ~ . ~ ~ . . .
        . . . ~ . . . ~ . . .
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
    /// Four blocks mark the corners of a rectangle, in columns 3 and 9 of rows 4 and 8, and a fifth
    /// stands at its centre in row 6. That fifth block is on the straight line in column 6 between
    /// the @ in row 12 and the h in row 2, so moving it opens a direct line between them. The two l
    /// marks sit in row 5 outside the rectangle, and the two m marks in row 8 are the nearest to
    /// the @, with three empty rows between.
    /// </summary>
    public static Room Obelisks => new("Obelisks", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . l . . . . . . . l .
        . . . . . # . . . . .
        . . . . . . . . . . .
        . . # . m . m . # . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A caravan's camp: bales and crates, and a vent in the sand that breathes heat.</summary>
    public static Room Caravan => new("Caravan", """
        . . . . . . . . . . .
        . . . s . . . s . . .
        . . . . . . . . . . .
        . o . . . t . . . o .
        . o . . . . . . . o .
        . . . . . . . . . . .
        . . m . . * . . m . .
        . . . . . . . . . . .
        . . . . # . # . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>
    /// The @ is in row 13 here, one lower than in CityGate or Colonnade, because the h stands as
    /// far down as row 9. That keeps rows 10 to 12 empty, the same three clear rows those rooms
    /// have; with the @ in row 12 there would be two. Six blocks stand in pairs at rows 4, 6 and 8,
    /// the middle pair against the walls, so column 6 is free of blocks. The veteran variant in the
    /// pool up to 30 uses this same map, so spacing changed for the first rooms changes there too.
    /// </summary>
    public static Room PalmGrove => new("Palm grove", """
        . . . . . . . . . . .
        . s . . . l . . . s .
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        # . . . m . m . . . #
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Between two rows of lions, with the wind blowing down the middle.</summary>
    public static Room LionAvenue => new("Lion avenue", """
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . h . . . h . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . # + + + R + + + # .
        . . . m . . . m . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Fallen blocks of a temple's front, with spikes of broken stone between them.</summary>
    public static Room Rubble => new("Rubble", """
        . . . . . . . . . . .
        . . l . . . . . l . .
        . . . . . . . . . . .
        . # # . . s . . # # .
        . . . . . . . . . . .
        . ^ . . . . . . . ^ .
        . . . . # # # . . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . . . ^ . . . ^ . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The trial of the sun: veterans in the open, and the wind in every lane.</summary>
    public static Room TrialOfSand => new("Trial of sand", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        . + + R + + + + + + .
        . . . . # . # . . . .
        . L . . . . . . . L .
        . . . . . . . . . . .
        . + + + + + + R + + .
        . . . . . M . . . . .
        . . . ^ . . . ^ . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A sunken court for a boss: the blocks keep to the edges, and the middle is open sand.</summary>
    public static Room SunCourt => GraveRooms.Churchyard with { Name = "Sun court" };
}
