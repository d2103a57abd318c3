namespace Brindlewick.Content;

// The rooms of a kind of their own: where the lords are fought, the hoard, and the trial.
public static partial class SkyRooms
{
    /// <summary>An open terrace with a ring of columns at its edge, where the sky's lords are fought. Its middle is free.</summary>
    public static Room Terrace => new("Terrace", """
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
        # . . . . . . . . . #
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        # . . . . . . . . . #
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        """);

    /// <summary>The throne floor at the top of the keep.</summary>
    public static Room ThroneFloor => new("Throne floor", """
        . . . . . . . . . . .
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
        """);

    /// <summary>A treasure on a little isle of its own, across a gap of open sky.</summary>
    public static Room Hoard => LavaRooms.Hoard with { Name = "Sky hoard" };

    /// <summary>The trial of the winds: veterans on every side of a gap in the floor.</summary>
    public static Room TrialOfWinds => new("Trial of winds", """
        . . . . . . . . . . .
        . S . . . H . . . S .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . ~ ~ ~ . . . .
        . M . . ~ ~ ~ . . M .
        . . . . . . . . . . .
        . . L . . . . . L . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        """);
}
