namespace Brindlewick.Menu.Shell;

/// <summary>A row of stars that light up one after the other.</summary>
public sealed class StarsCtrl : Component
{
    public List<SceneObject> stars = [];

    /// <summary>Seconds before the first star, and between two stars.</summary>
    public float startDelay = 0.15f, stepDelay = 0.08f;

    public void ShowStars(int count)
    {
        StopAllRoutines();
        foreach (var (index, star) in stars.Index())
            star.SetActive(index < count && !SceneObject.ActiveInHierarchy);

        StartRoutine(LightUp(count));
    }

    IEnumerator LightUp(int count)
    {
        yield return UtilsManager.yields.WaitFor(startDelay);
        foreach (var star in stars.Take(count))
        {
            star.SetActive(true);
            yield return UtilsManager.yields.WaitFor(stepDelay);
        }
    }
}
