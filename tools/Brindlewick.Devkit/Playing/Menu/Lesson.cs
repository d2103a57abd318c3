namespace Brindlewick.Devkit;

/// <summary>What a player sees of the menu's lesson: whether it prompts him, and where its hand points.</summary>
public static class Lesson
{
    static TutorialLinks? Links => Scenes.Find<TutorialLinks>();

    /// <summary>The lesson's hand shows and points at something live.</summary>
    public static bool Prompts => Pointed() != null;

    /// <summary>A step is under way in this visit, though its hand may be hidden while the menu answers, as during a perk's roll.</summary>
    public static bool Waits =>
        Scenes.Find<MenuTutorialManager>() is { IsTutorialStarted: true } && Links is { mainCanvas: { } canvas } && canvas.ActiveInHierarchy;

    /// <summary>The button under the fingertip, which a player who follows the lesson presses next.</summary>
    public static Button? Control() => Pointed() is { } point ? HitTest.At(point)?.SceneObject.GetInParents<Button>() : null;

    /// <summary>The point under the fingertip, once the hand shows and has a control to point at; else none.</summary>
    public static Vector2? Pointed()
    {
        if (Links is not { pointerHand: { } hand, th.target: { } target } || !hand.ActiveInHierarchy || !target.ActiveInHierarchy)
            return null;

        return UiRect.Of(target).ScreenBounds.Center;
    }

    /// <summary>Taps where the hand points and lets the menu answer; false when it points nowhere.</summary>
    public static bool FollowHand(this HeadlessGame game, float seconds = .5f)
    {
        if (Pointed() is not { } point)
            return false;

        Finger.Tap(point);
        game.Run(seconds);
        return true;
    }
}
