namespace Brindlewick.Menu.Shop;

/// <summary>Flies its picture to a target, slowing as it nears, and then removes it.</summary>
[NamedOnly("EffectSpawner flies rewards to their counters.")]
public sealed class CurrencyGoTo : Component
{
    const float StartDelay = 0.1f;

    /// <summary>Length of the flight, in seconds.</summary>
    public float moveSpeed = 1;

    public void StartMove(SceneObject target) => StartRoutine(Fly(target.Position));

    IEnumerator Fly(Vector3 target)
    {
        yield return UtilsManager.yields.WaitFor(StartDelay);
        var start = Time.Now;
        while (Time.Now - start < moveSpeed)
        {
            yield return Wait.EndOfFrame;
            SceneObject.Position = Maths.Lerp(SceneObject.Position, target, (Time.Now - start) / moveSpeed);
        }

        SceneObject.Destroy();
    }
}
