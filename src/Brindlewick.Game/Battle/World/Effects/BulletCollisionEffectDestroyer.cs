namespace Brindlewick.Battle.World;

/// <summary>The effect of a hit or a step, which knows its own length.</summary>
public sealed class BulletCollisionEffectDestroyer : Component
{
    /// <summary>In seconds.</summary>
    public float delay = 1;

    public void Init() => StartRoutine(Destroyer());

    IEnumerator Destroyer()
    {
        yield return UtilsManager.yields.WaitFor(delay);

        UtilsManager.objects.Store(SceneObject);
    }
}
