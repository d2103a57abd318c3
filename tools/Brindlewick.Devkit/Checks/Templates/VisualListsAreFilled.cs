/*
 * Chooses one test by the component's class and reports an empty sprite list, an empty colour list
 * or a flame count below 1; other components pass.
 */
namespace Brindlewick.Devkit;

/// <summary>Flip-books, garlands and flame circles need something to show.</summary>
public sealed class VisualListsAreFilled : RuleForEach<Component>
{
    protected override IEnumerable<string> Mistakes(Component subject) => subject switch
    {
        SpriteAnimator { List: [] } => ["a flip-book has no sprites"],
        GarlandColorRandomer { garlandColors: [] } => ["a garland has no colours"],
        FlameController { partSystCount: < 1 } => ["a flame circle has no flames"],
        _ => [],
    };
}
