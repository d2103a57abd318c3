namespace Brindlewick.Battle.World;

/// <summary>The effect of a hit or a step, which knows its own length.</summary>
public sealed class BulletCollisionEffectDestroyer : Component
{
    /// <summary>In seconds.</summary>
    public float delay = 1;

    [SpareRoutine]
    Routine? spareRoutine;

    public void Init() => StartRoutine(Destroyer(), ref spareRoutine);

    IEnumerator Destroyer()
    {
        yield return UtilsManager.yields.WaitFor(delay);

        UtilsManager.objects.Store(SceneObject);
    }
}
