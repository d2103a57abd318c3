namespace Brindlewick.Battle.UI;

/// <summary>
/// Shows a hand that presses and drags the joystick, over and over, until the player takes the stick himself. It closes at
/// once, and leaves the hero's brain alone.
/// </summary>
public abstract class AHandTutorialWindow : ATutorialWindow
{
    const float RestAtEnd = 1;
    const float RestAtStart = 0.25f;

    public Tween Hand = null!;
    public Tween PointCircle = null!;

    Joystick? joystick;
    Routine? pause;

    /// <summary>Whether the hand is still showing the way; it stops once the stick is held.</summary>
    public bool Demonstrating => Hand.SceneObject.ActiveSelf;

    public override void Show(object? data)
    {
        base.Show(data);
        Hand.Finished.DropAfterFiring = PointCircle.Finished.DropAfterFiring = true;
        ShowHand(true);
        Rewind();
        Play();
        joystick = GameCore.ui.battle.Joy;
        joystick.OnTouch -= StopDemonstrating;
        joystick.OnTouch += StopDemonstrating;
    }

    protected override void Leave()
    {
        StopDemonstrating();
        PutAway(restartHero: false);
    }

    // The stick appears under the finger, wherever it lands, and a hand at the usual spot would point away from it.
    void StopDemonstrating()
    {
        joystick?.OnTouch -= StopDemonstrating;
        PointCircle.Finished.Remove(MoveHand);
        Hand.Finished.Remove(ResetHand);
        StopRoutine(pause);
        ShowHand(false);
    }

    void ShowHand(bool shown)
    {
        Hand.SceneObject.SetActive(shown);
        PointCircle.SceneObject.SetActive(shown);
    }

    void Rewind()
    {
        Hand.ResetToStart();
        PointCircle.ResetToStart();
        Hand.Enabled = PointCircle.Enabled = false;
    }

    void Play()
    {
        PointCircle.Finished.Add(MoveHand);
        Hand.Finished.Add(ResetHand);
        PointCircle.PlayForward();
    }

    void MoveHand() => Hand.PlayForward();

    void ResetHand() => pause = StartRoutine(ResetAnim());

    IEnumerator ResetAnim()
    {
        yield return UtilsManager.yields.WaitFor(RestAtEnd);
        Rewind();
        yield return UtilsManager.yields.WaitFor(RestAtStart);
        Play();
    }
}

/// <summary>Teaches walking.</summary>
public sealed class TutorialStart_Window : AHandTutorialWindow;

/// <summary>Teaches stepping out of a shot's way.</summary>
public sealed class TutorialWalk_Window : AHandTutorialWindow;
