namespace Brindlewick.Battle.Enemies;

/// <summary>Gathers light in both hands, and fires its fan from them in turn.</summary>
public class GinUnit : MeeleRangeUnit
{
    public SceneObject AttackPoint_Left = null!;

    /// <summary>The first shot leaves from here.</summary>
    public SceneObject AttackPoint_Right = null!;

    /// <summary>These play from the start of the far attack to its volley.</summary>
    public List<ParticleEmitter> listChargeVfx = [];

    public override void Init(SceneObject originalPrefab, StatsComponent? unitStats = null)
    {
        listChargeVfx.exFullStop(true);
        base.Init(originalPrefab, unitStats);
    }

    public override void Shoot_BasicAttack(AUnit unit, bool lookWhileAiming)
    {
        rangeAttack = this.OpenAttack(unit, target);
        if (rangeAttack)
            listChargeVfx.exFullReset(true);
    }

    public override void StopAI()
    {
        listChargeVfx.exFullStop(true);
        base.StopAI();
    }

    protected override IEnumerator RangeAttack()
    {
        listChargeVfx.exFullStop(true);
        yield return Volley.Fire(this, SceneObject.Forward, Damage, shot => (shot % 2 == 0 ? AttackPoint_Right : AttackPoint_Left).Position);
    }
}
