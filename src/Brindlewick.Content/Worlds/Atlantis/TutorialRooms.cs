/*
 * Draws the four tutorial lessons as text maps and turns them into level data. Build pairs each
 * map with the unit it teaches against, and Lesson builds the map and attaches that unit. The
 * caller supplies the units, and the order of the list is the order of the lessons.
 */
namespace Brindlewick.Content;

/// <summary>
/// The four lessons of a first run. Each dummy stands just beyond the arrow of its lesson's floor tip, and the hero starts far enough
/// short of the tip that its text stays clear of his health.
/// </summary>
public static class TutorialRooms
{
    /// <summary>
    /// This map has no m or s mark, which is why Build pairs it with null.
    /// </summary>
    static Room Walking => new("Lesson: walking", """
        . . . . . . . . . . .
        o . . . . . . . . . o
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        ~ ~ . . . . . . . ~ ~
        ~ ~ . . . . . . . ~ ~
        ~ . . . . . . . . . ~
        . . . . . . . . . . .
        . . . . . @ . . . . .
        . . . . . . . . . . .
        # . . . . . . . . . #
        """);

    /// <summary>
    /// Column 6 is clear from the @ in row 14 up to the m in row 2, so nothing stands between them.
    /// </summary>
    static Room Shooting => new("Lesson: shooting", """
        # . . . . . . . . . #
        . . . . . m . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . # . . . . . . . # .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . . . @ . . . . .
        o . . . . . . . . . o
        """);

    /// <summary>
    /// The wall fills columns 4 to 8 of row 5, across the straight line from @ to m, and leaves
    /// three open columns at each side to walk round it.
    /// </summary>
    static Room MovingAround => new("Lesson: moving around", """
        . . . . . . . . . . .
        . . . . . m . . . . .
        . . . . . . . . . . .
        . . . . . . . . . . .
        . . . # # # # # . . .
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

    static Room Dodging => new("Lesson: dodging", """
        o . . . . . . . . . o
        . . . . . . . . . . .
        . . . . . s . . . . .
        . . . . . . . . . . .
        ~ . . . . . . . . . ~
        ~ . . . . . . . . . ~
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
    /// Shooting and MovingAround receive the same dummy object, so a change made to it shows in
    /// both lessons.
    /// </summary>
    public static List<LevelMapData> Build(SceneObject dummy, SceneObject archer) =>
        [Lesson(Walking, null), Lesson(Shooting, dummy), Lesson(MovingAround, dummy), Lesson(Dodging, archer)];

    /// <summary>
    /// A null unit is allowed and is stored as it comes.
    /// </summary>
    static LevelMapData_Tutorial Lesson(Room room, SceneObject? unit)
    {
        var lesson = room.Build<LevelMapData_Tutorial>();
        lesson.DummyUnit = unit;
        return lesson;
    }
}
