namespace Brindlewick.Battle.UI;

/// <summary>
/// Shows a hand that presses and drags the joystick, over and over. It closes at once, and leaves the hero's brain alone.
/// </summary>
public abstract class AHandTutorialWindow : ATutorialWindow
{
    const float RestAtEnd = 1;
    const float RestAtStart = 0.25f;

    public Tween Hand = null!;
    public Tween PointCircle = null!;

    public override void Show(object? data)
    {
        base.Show(data);
        Hand.Finished.DropAfterFiring = PointCircle.Finished.DropAfterFiring = true;
        Rewind();
        Play();
    }

    protected override void Leave()
    {
        PointCircle.Finished.Remove(MoveHand);
        Hand.Finished.Remove(ResetHand);
        PutAway(restartHero: false);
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

    void ResetHand() => StartRoutine(ResetAnim());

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
