/*
 * Shows a row of page dots and lights the current one. ShowPoints sets how many are visible and
 * ActivatePoint which is lit, each without regard to the other. Every dot keeps its own active
 * flag and pops only when that changes.
 */
namespace Brindlewick.Menu.Shop;

/// <summary>The page dots of the shop's packs.</summary>
public sealed class OfferPointController : Component
{
    public VisualPoint[] points = [];

    public void ShowPoints(int activeCount)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (i < activeCount)
                points[i].Show();
            else
                points[i].Hide();
        }
    }

    /// <summary>Counted from 1.</summary>
    public void ActivatePoint(int pointIndex)
    {
        // Darkens every dot first, so at most one is lit: page 2 lights points[1], and page 0
        // lights none.
        foreach (var point in points)
            point.Deativate();

        if (pointIndex >= 1 && pointIndex <= points.Length)
            points[pointIndex - 1].Activate();
    }
}

/// <summary>One dot: it pops when it changes.</summary>
public sealed class VisualPoint : Component
{
    public Tween? scaler;
    public Image pointImage = null!;
    public Sprite? activeState, deactiveState;
    public bool active;

    public void Activate()
    {
        if (!active)
            PlayTween();

        active = true;
        pointImage.Sprite = activeState;
    }

    public void Deativate()
    {
        if (active)
            PlayTween();

        active = false;
        pointImage.Sprite = deactiveState;
    }

    public void Show() => pointImage.SceneObject.SetActive(true);

    public void Hide() => pointImage.SceneObject.SetActive(false);

    public void PlayTween()
    {
        // Rewinds first, so a pop still running starts over.
        scaler?.ResetToStart();
        scaler?.PlayForward();
    }
}
