/*
 * Searches the stage around the battle windows, inactive objects included, for the tagged canvases
 * and the joystick, then holds the window list against the classes found by reflection.
 */
namespace Brindlewick.Devkit;

/// <summary>The battle looks its canvases up by tag and its windows by class, and throws when one is missing.</summary>
public sealed class BattleInterfaceIsWhole : RuleForEach<BattleWindowsUI>
{
    static readonly string[] Tags =
        [UiBattle.MainTag, UiBattle.HealthBarsTag, UiBattle.WindowsTag, UiBattle.IncomeTag, UiBattle.DropTag, LevelChangeFader.Tag];

    /// <summary>
    /// A new concrete window class in the assembly of AWindow joins the check by itself, and is
    /// reported until the list holds it.
    /// </summary>
    static readonly Type[] Windows =
        [.. typeof(AWindow).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(AWindow)))];

    protected override IEnumerable<string> Mistakes(BattleWindowsUI windows)
    {
        var stage = windows.SceneObject.Root;
        var tags = stage.GetAllInChildren<Canvas>(includeInactive: true).Select(canvas => canvas.SceneObject.Tag);
        foreach (var tag in Tags.Except(tags))
            yield return $"no canvas is tagged {tag}";

        if (stage.GetInChildren<Joystick>(includeInactive: true) is not FloatingJoystick)
            yield return $"only a {nameof(FloatingJoystick)} closes the tutorial's windows";

        // An instance of a subclass counts for its base too, so listing a concrete window and
        // another derived from it gives the base a count of 2.
        foreach (var type in Windows.Where(type => windows.available.Count(type.IsInstanceOfType) != 1))
            yield return $"{type.Name} must be listed exactly once";

        foreach (var window in windows.available.Where(window => window.SceneObject.ActiveSelf))
            yield return $"{window.GetType().Name} must start hidden";
    }
}
