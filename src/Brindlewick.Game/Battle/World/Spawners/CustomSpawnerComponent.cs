namespace Brindlewick.Battle.World;

/// <summary>A boss's summoning mark: fades in, brings one unit if the boss still lives, fades out and returns to the pool.</summary>
public sealed class CustomSpawnerComponent : Component
{
    const float FadeStep = 0.03f;

    /// <summary>Length of each of the two fades, in seconds.</summary>
    public float HideDelay = 1;

    public SpriteRenderer SpawnerHighlight = null!;
    public SceneObject? SpawnEffect;

    AUnit ownerUnit = null!;

    public Vector3 position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public void Init(SceneObject? template, AUnit owner)
    {
        if (template == null)
            return;

        ownerUnit = owner;
        StartRoutine(SpawnProgress(template));
    }

    IEnumerator SpawnProgress(SceneObject template)
    {
        SpawnerHighlight.Enabled = true;
        yield return Fade(0, 1);

        if (ownerUnit.isAlive)
            UnitSpawning.BringIn(template, position);

        yield return Fade(1, 0);

        SpawnerHighlight.Enabled = false;
        UtilsManager.objects.Store(SceneObject);
    }

    IEnumerator Fade(float from, float to)
    {
        for (var counter = 0f; counter < HideDelay && ownerUnit.isAlive; counter += FadeStep)
        {
            SpawnerHighlight.Color = SpawnerHighlight.Color.ChangeAlpha(Maths.Lerp(from, to, counter / HideDelay));
            yield return UtilsManager.yields.WaitFor(FadeStep);
        }

        SpawnerHighlight.Color = SpawnerHighlight.Color.ChangeAlpha(to);
    }
}
