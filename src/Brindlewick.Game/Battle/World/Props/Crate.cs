/*
 * Counts the bullets that enter its trigger and breaks on the one that exceeds hitsToDestroy,
 * which also frees its cell. Init puts the count, collider and model back for another use.
 */
namespace Brindlewick.Battle.World;

/// <summary>An obstacle that shots wear down.</summary>
public class Crate : ABreakableProp
{
    const int MostTurn = 5;
    const float VanishDelay = 0.1f;

    public ParticleEmitter[] destroyFx = [];
    public SceneObject crateObject = null!;
    public Collider collider = null!;

    /// <summary>Hits that it withstands; the next one breaks it.</summary>
    public int hitsToDestroy = 3;

    int hitsCount;

    public override void Init()
    {
        SceneObject.EulerAngles = new Vector3(0, Rng.Range(-MostTurn, MostTurn), 0);
        used = false;
        hitsCount = 0;
        destroyFx.exFullClear(true);
        crateObject.SetActive(true);
        collider.Enabled = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // The checks stop at the first that holds, so only a bullet on an unbroken crate is
        // counted. With hitsToDestroy at 3, hits 1 to 3 return here and the 4th goes on.
        if (used || other.Get<ABullet>() == null || ++hitsCount <= hitsToDestroy)
            return;

        StartRoutine(Break());
        collider.Enabled = false;
        used = true;
    }

    IEnumerator Break()
    {
        PlayBoom();
        FreeCell();
        destroyFx.exFullReset(false);
        yield return UtilsManager.yields.WaitFor(VanishDelay);

        crateObject.SetActive(false);
    }
}
