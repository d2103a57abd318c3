namespace Brindlewick.Devkit;

/// <summary>
/// The menu lesson needs its canvas, hand, message box and shop light, and a place for the hand over every control that it leads to;
/// a missing place leaves the hand pointing nowhere and the lesson waiting for good. The pet and pass buttons come with their menus.
/// </summary>
public sealed class LessonFindsItsControls : RuleForEach<TutorialLinks>
{
    protected override IEnumerable<string> Mistakes(TutorialLinks links)
    {
        (string Name, object? Piece)[] required =
        [
            ("mainCanvas", links.mainCanvas), ("tutWnd", links.tutWnd), ("pointerHand", links.pointerHand), ("th", links.th),
            ("shopItemLight", links.shopItemLight), ("talentResetButt", links.talentResetButt), ("talentTabs", links.talentTabs),
            ("questButton", links.questButton), ("eqPos1", links.eqPos1), ("eqPos2_2", links.eqPos2_2), ("eqPos3", links.eqPos3),
            ("talPos1", links.talPos1), ("talPos2", links.talPos2), ("talPos3", links.talPos3), ("pasTalPos1", links.pasTalPos1),
            ("pasTalPos2", links.pasTalPos2), ("battlePos1", links.battlePos1), ("questPos1", links.questPos1),
            ("dayBookPos1", links.dayBookPos1), ("dayBookPos2", links.dayBookPos2), ("dayBookPos3", links.dayBookPos3),
            ("dayBookPos4", links.dayBookPos4), ("dayBookPos5", links.dayBookPos5), ("wndPos2", links.wndPos2),
        ];

        foreach (var (name, piece) in required)
        {
            if (piece is null)
                yield return $"{name} is missing";
        }

        if (links.tutorialObjects.Any(piece => piece is null))
            yield return "a piece to destroy after the lesson is missing";
    }
}
