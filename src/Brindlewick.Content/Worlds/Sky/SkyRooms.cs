namespace Brindlewick.Content;

/// <summary>The lower isles above the clouds: landings, rookeries, bridges, gardens and windmills.</summary>
public static partial class SkyRooms
{
    /// <summary>The isle where the wind drops travellers: a few benches and the first of its locals.</summary>
    public static Room Landing => new("Landing", """
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . . . . . . . .
        . . . . . m . . . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . . . m . . . m . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Perches for the sky's birds, with gaps in the floor where the cloud shows through.</summary>
    public static Room Rookery => new("Rookery", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . l . . . . .
        . . ~ ~ . . . ~ ~ . .
        . . ~ ~ . . . ~ ~ . .
        . . . . . m . . . . .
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

    /// <summary>A narrow marble bridge between two isles; the sky lies on both sides of it.</summary>
    public static Room Bridge => new("Bridge", """
        . . . . . . . . . . .
        . . . s . . . s . . .
        . . . . . . . . . . .
        ~ ~ ~ . . . . . ~ ~ ~
        ~ ~ ~ . . m . . ~ ~ ~
        ~ ~ ~ . . . . . ~ ~ ~
        ~ ~ ~ . m . m . ~ ~ ~
        ~ ~ ~ . . . . . ~ ~ ~
        ~ ~ ~ . . . . . ~ ~ ~
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Sails of windmills turn among walled gardens.</summary>
    public static Room Windmills => new("Windmills", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . # # . . . . . # # .
        . . . . s . s . . . .
        . . . . . . . . . . .
        . m . . # . # . . m .
        . . . . . l . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A double row of columns, good for cover on either side.</summary>
    public static Room Colonnade => new("Sky colonnade", """
        . . . . . . . . . . .
        . # . . . s . . . # .
        . . . . . . . . . . .
        . # . . m . m . . # .
        . . . . . . . . . . .
        . # . . . l . . . # .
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

    /// <summary>Banks of cloud as soft as they look, and as hard to see past.</summary>
    public static Room CloudBanks => new("Cloud banks", """
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . . . . . . . .
        . . # # . . . # # . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . m . . . . . . . m .
        . . . # # . # # . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>Hanging gardens behind low fences, and pots of sky-blue flowers.</summary>
    public static Room Gardens => new("Gardens", """
        . . . . . . . . . . .
        . o . . . s . . . o .
        . . . . . . . . . . .
        . = = = . . . = = = .
        . . . . . l . . . . .
        . . m . . . . . m . .
        . . . . . . . . . . .
        . = = . . h . . = = .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A round terrace around a great brass telescope.</summary>
    public static Room Observatory => new("Observatory", """
        . . . . . . . . . . .
        . . . . s . s . . . .
        . . . . . . . . . . .
        . . . # . . . # . . .
        . . m . . # . . m . .
        . . . . # # # . . . .
        . . m . . # . . m . .
        . . . # . l . # . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A walk between two gaps where the wind blows hard.</summary>
    public static Room Gusts => new("Gusts", """
        . . . . . . . . . . .
        . s . . . . . . . s .
        . . . . . h . . . . .
        . . . . . . . . . . .
        ~ ~ . . . . . . . ~ ~
        . . . m . . . m . . .
        . . . . . . . . . . .
        ~ ~ ~ . . l . . ~ ~ ~
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The bells of the isles hang in a tower whose floor has long gone; only a ring of it is left.</summary>
    public static Room Belfry => new("Belfry", """
        . . . . . . . . . . .
        . . . . . h . . . . .
        . . . . . . . . . . .
        . . s . . . . . s . .
        . . . . ~ ~ ~ . . . .
        . m . ~ ~ ~ ~ ~ . m .
        . . . . ~ ~ ~ . . . .
        . . . . . . . . . . .
        . . . l . . . l . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The gate court of the high lord's keep, walled and watched from every side.</summary>
    public static Room Keep => new("Keep", """
        . . . . . . . . . . .
        . s . . . h . . . s .
        . . . . . . . . . . .
        # # . . . . . . . # #
        . . . . m . m . . . .
        . . . # . . . # . . .
        . . l . . . . . l . .
        . . . # . m . # . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>A battlement in the storm, its stones split by lightning.</summary>
    public static Room Stormwall => new("Stormwall", """
        . . . . . . . . . . .
        . . s . . l . . s . .
        . . . . . . . . . . .
        . # . # . . . # . # .
        . . . . . . . . . . .
        . . m . . h . . m . .
        . . . . . . . . . . .
        . # . . # . # . . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
