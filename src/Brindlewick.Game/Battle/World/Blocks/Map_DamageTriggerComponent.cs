/*
 * Makes the cell a trigger volume whose enter and leave events start and stop one damage routine.
 * The routine repeats its hit until it is stopped or the hero dies.
 */
namespace Brindlewick.Battle.World;

/// <summary>Spikes that hurt the hero, and only him, for as long as he stands on them.</summary>
public sealed class Map_DamageTriggerComponent : Map_BlockComponent
{
    /// <summary>Share of the hero's full health that each hit takes.</summary>
    public float damageMultHp = 0.15f;

    /// <summary>Seconds between hits.</summary>
    public float damageDelay = 0.75f;

    Routine? damageRoutine;

    protected override SceneObject Holder => creatorData.staticDamaggersHolder;

    public override void BuildMesh(int size)
    {
        // Leaves a tenth of a cell free at either side, so spikes 2 cells wide get a trigger 1.8
        // wide.
        bCollider.Size = new Vector3(size - 0.2f, 0.5f, 0.8f);
        bCollider.Center = new Vector3(0, 0.25f, 0.5f);
        bCollider.IsTrigger = true;
        Dress(planeHeight: 1, blockData.sprite);
    }

    public override void BuildShadow(int size) => AddShadow(blockData.shadow!, SpriteDrawMode.Tiled, 0.4f, new Vector3(0.05f, 0, 0.4f));

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PlayerUnit>() is not { } hero)
            return;

        // Ends an earlier loop first; two running together would double the damage.
        StopRoutine(damageRoutine);
        damageRoutine = StartRoutine(Hurt(hero));
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Get<PlayerUnit>() != null)
            StopRoutine(damageRoutine);
    }

    IEnumerator Hurt(PlayerUnit hero)
    {
        // Worked out once per entry: a health limit of 200 gives 30 a hit. The first hit comes
        // before any wait.
        var damage = hero.stats.GetStatLimit(Stats.Health) * damageMultHp;
        while (hero.isAlive)
        {
            hero.TakeDamage(null, damage, DamageType.Crit, DmgSource.ByMap, false);
            yield return UtilsManager.yields.WaitFor(damageDelay);
        }
    }
}
