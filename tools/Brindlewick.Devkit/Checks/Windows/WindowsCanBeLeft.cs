namespace Brindlewick.Devkit;

/// <summary>A window closes at the end of its tweens, by a button of its own or by a touch of the joystick behind it.</summary>
public sealed class WindowsCanBeLeft : RuleForEach<AWindow>
{
    protected override IEnumerable<string> Mistakes(AWindow window)
    {
        if (window.effectTweens.Any(tween => tween.Duration <= 0 || tween.Style != TweenStyle.Once))
            yield return "each of its tweens must take some time, and end";

        if (window is PauseWindow && window.effectTweens.Any(tween => !tween.IgnoreTimeScale))
            yield return "its tweens stand still with the time that it stops";

        if (window is PauseWindow or AdBoostWindow or MoreGoldWindow or DonateWindow or ItemDataTipWindow or BossVictoryWindow
            && !Reachable<Button>(window.SceneObject).Any(button => button.OnClick.IsBoundTo(window.Close)))
            yield return "it has no button that closes it";

        var blockers = Reachable<Graphic>(window.SceneObject).Where(graphic => graphic.BlocksPointer).ToList();
        if (window is AHandTutorialWindow or ATouchTutorialWindow or TutorialAttack_Window or TutorialGateSplit or ATipWindow
            or LevelUpLabelWindow)
        {
            if (blockers.Count > 0)
                yield return "it keeps presses from the joystick";
        }
        else if (!blockers.Exists(graphic => graphic.Rect.Size == UiRect.Of(window.SceneObject).Size))
        {
            yield return "it leaves the pause button uncovered";
        }
    }

    /// <summary>What the pointer can get at once the window is shown.</summary>
    static IEnumerable<T> Reachable<T>(SceneObject node) where T : Component =>
        node.Get<UiGroup>() is { BlocksPointer: false }
            ? []
            : node.GetAll<T>().Concat(node.Children.Where(child => child.ActiveSelf).SelectMany(Reachable<T>));
}
