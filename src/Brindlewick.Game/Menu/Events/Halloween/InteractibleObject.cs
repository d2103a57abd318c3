namespace Brindlewick.Menu.Events;

/// <summary>A decoration that jumps when tapped, and ignores taps for a moment after.</summary>
public sealed class InteractibleObject : Component, IPointerDown
{
    public Tween[] tweeners = [];

    /// <summary>Seconds in which further taps are ignored.</summary>
    public float reloadTime = 0.2f;

    public bool inReload;
    Routine? resetRutine;

    public void OnPointerDown(PointerEvent e)
    {
        if (inReload)
            return;

        foreach (var tween in tweeners)
        {
            tween.ResetToStart();
            tween.PlayForward();
        }

        Audio.PressSound?.Invoke();
        StopRoutine(resetRutine);

        resetRutine = StartRoutine(Reload());
    }

    IEnumerator Reload()
    {
        inReload = true;
        yield return UtilsManager.yields.WaitFor(reloadTime);
        inReload = false;
    }
}
