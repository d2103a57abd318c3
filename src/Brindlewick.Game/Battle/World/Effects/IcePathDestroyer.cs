/*
 * Melts a line by raising a value on its own material over the given time, then stores the object
 * in the pool.
 */
namespace Brindlewick.Battle.World;

/// <summary>A line of ice that melts away.</summary>
public sealed class IcePathDestroyer : Component
{
    const float Melted = 2;

    public LineRenderer icePathLR = null!;

    public void Init(float timeToDestroy) => StartRoutine(IcePathDestr(timeToDestroy));

    protected override void OnCreated() => icePathLR = SceneObject.Require<LineRenderer>();

    IEnumerator IcePathDestr(float timeToFade)
    {
        var material = icePathLR.OwnMaterial;
        for (var elapsed = 0f; elapsed < timeToFade; elapsed += Time.Delta)
        {
            // Climbs from 0 towards 2, so it passes 1 at half the time.
            material.SetFloat(Constants.ShadeVars.Visibility, Melted * elapsed / timeToFade);
            yield return null;
        }

        UtilsManager.objects.Store(SceneObject);
        // Restores the material for the next use.
        material.SetFloat(Constants.ShadeVars.Visibility, 0);
    }
}
