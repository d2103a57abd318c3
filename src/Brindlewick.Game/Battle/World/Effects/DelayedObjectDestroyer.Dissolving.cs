namespace Brindlewick.Battle.World;

public sealed partial class DelayedObjectDestroyer
{
    /// <summary>How much of a mesh and of its sprite is gone from the start in <see cref="InitDissolveScaleUpDown"/>.</summary>
    const float RaggedMesh = 0.4f, RaggedSprite = 0.25f;

    /// <summary>Once this much of the sprite has dissolved, the effect is harmless.</summary>
    const float HarmlessFrom = 0.6f;

    /// <summary>Seconds by which the mesh is gone before the sprite.</summary>
    const float MeshLead = 1;

    public Renderer? meshRenderer;
    public Renderer? spriteRenderer;

    /// <summary>Takes the mesh's share as it crumbles, so that no shadow stays on the floor once the mesh is gone.</summary>
    public Renderer? shadowRenderer;

    /// <summary>Seconds for which a dissolving effect stays hidden before it grows.</summary>
    public float spawnDelay;

    /// <summary>Grows, stands with its collider on, and crumbles away over more than a second.</summary>
    public void InitDissolve(float delay, float spawnTime, float destroyTime, Vector3 oneScale, Vector3 zeroScale, EaseType destroyEase) =>
        Begin(DissolveDestroyer(delay, spawnTime, destroyTime, oneScale, zeroScale, destroyEase));

    public void InitDissolveScaleUpDown(
        float delay, float spawnTime, float destroyTime, Vector3 oneScale, Vector3 zeroScale, EaseType destroyEase)
    {
        if (meshRenderer != null)
            SetDissolved(RaggedMesh, RaggedSprite);

        Begin(ScaleUpDownDestroyer(delay, spawnTime, destroyTime, oneScale, zeroScale, destroyEase, callsBack: false));
    }

    IEnumerator DissolveDestroyer(float delay, float spawnTime, float destroyTime, Vector3 full, Vector3 none, EaseType ease)
    {
        var collider = SceneObject.Require<Collider>();
        collider.Enabled = true;
        SetDissolved(0, 0);
        if (spawnDelay != 0)
        {
            SceneObject.LocalScale = none;
            yield return UtilsManager.yields.WaitFor(spawnDelay);
        }

        yield return Grow(spawnTime, none, full, ease);
        yield return UtilsManager.yields.WaitFor(delay);

        for (var elapsed = 0f; elapsed < destroyTime; elapsed += Time.Delta)
        {
            var spriteGone = Ease.Do(elapsed / destroyTime, ease);
            SetDissolved(Ease.Do(elapsed / (destroyTime - MeshLead), ease), spriteGone);
            if (spriteGone > HarmlessFrom)
                collider.Enabled = false;

            yield return null;
        }

        ReturnUnscaled();
    }

    void SetDissolved(float mesh, float sprite)
    {
        meshRenderer?.Overrides.SetFloat(Constants.ShadeVars.DissolveAmount, mesh);
        spriteRenderer?.Overrides.SetFloat(Constants.ShadeVars.DissolveAmount, sprite);
        shadowRenderer?.Overrides.SetFloat(Constants.ShadeVars.DissolveAmount, mesh);
    }
}
