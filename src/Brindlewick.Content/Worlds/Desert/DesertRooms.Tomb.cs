namespace Brindlewick.Content;

/// <summary>Inside the pyramid: galleries, burial chambers and the pits that guard them.</summary>
public static partial class DesertRooms
{
    public static Room Antechamber => new("Antechamber", """
        . . . . . . . . . . .
        . . . s . . . s . . .
        . . . . . . . . . . .
        # # # . . . . . # # #
        . . . . . h . . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . m . . . m . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Long galleries between rows of painted pillars.</summary>
    public static Room Gallery => new("Painted gallery", """
        . . . . . . . . . . .
        . l . . . . . . . l .
        . . . . . . . . . . .
        . . # . . s . . # . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . # . m . m . # . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The floor gave way long ago; what is left is a bridge of flags over the dark.</summary>
    public static Room FallenFloor => new("Fallen floor", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . . . . . . .
        ~ ~ ~ . . l . . ~ ~ ~
        ~ ~ ~ . . . . . ~ ~ ~
        . . . . . . . . . . .
        . . . ~ ~ . ~ ~ . . .
        . m . ~ ~ . ~ ~ . m .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Braziers breathe fire across the way to the king.</summary>
    public static Room Braziers => new("Braziers", """
        . . . . . . . . . . .
        . . . . s . s . . . .
        . . . . . . . . . . .
        . t . . . . . . . t .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . . . . . h . . . . .
        . t . . . . . . . t .
        . . . m . . . m . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Jars and sealed boxes of the dead, stacked to the ceiling.</summary>
    public static Room Storeroom => new("Storeroom", """
        . . . . . . . . . . .
        . o o . . s . . o o .
        . o . . . . . . . o .
        . . . . . . . . . . .
        . . . * . l . * . . .
        . . . . . . . . . . .
        . = = . . . . . = = .
        . . . . m . m . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Spikes under loose flags, and the wind of the shaft above.</summary>
    public static Room SpikeShaft => new("Spike shaft", """
        . . . . . . . . . . .
        . . s . . h . . s . .
        . . . . . . . . . . .
        . ^ . . . . . . . ^ .
        . + + + R + + + + + .
        . . . ^ . . . ^ . . .
        . . . . . . . . . . .
        . # . . m . m . . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A treasure room: the king's goods, and the chests that guard themselves.</summary>
    public static Room KingsGoods => new("King's goods", """
        o o . . . . . . . o o
        o . . . . c . . . . o
        . . . . . . . . . . .
        . . # . . . . . # . .
        . . . c . . . c . . .
        . . # . . . . . # . .
        . . . . . . . . . . .
        . ^ . . . . . . . ^ .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The burial chamber, where the last of them waits: pillars in the corners and nothing else.</summary>
    public static Room BurialChamber => new("Burial chamber", """
        . . . . . . . . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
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
        . # . . . . . . . # .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
