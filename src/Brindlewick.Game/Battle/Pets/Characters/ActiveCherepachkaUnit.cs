namespace Brindlewick.Battle.Pets;

/// <summary>A turtle that walks up to an enemy it can see and throws its spear.</summary>
public sealed class ActiveCherepachkaUnit : ActiveBattleUnit
{
    /// <summary>Factor on the turtle's damage for a thrown spear.</summary>
    public float spearBulletDamageMod = 1.5f;
    public SceneObject spearBullet = null!;

    /// <summary>The spear in its hand; hidden while thrown.</summary>
    public SceneObject spearTranform = null!;

    public override float AttackRange => 1;
    public override bool CanAttackThrueWalls => false;

    public override void Helper_UseAbility()
    {
        // The target may have died during the wind-up.
        if (target == null || !target.isAlive)
            return;

        float damage = stats.GetStatValue(Stats.Damage) * spearBulletDamageMod;
        var spear = UtilsManager.objects.GetOrCreateObject<ABullet>(spearBullet);
        spear.Init(this, damage, 0, center, (target.position - position).Normalized, 1);
        spearTranform.SetActive(false);
    }

    public override void Helper_UseAbilityEnd() => spearTranform.SetActive(true);

    protected override void OnInit()
    {
        spearTranform.SetActive(true);
        base.OnInit();
    }

    protected override IEnumerator DisapperEffects()
    {
        OnDieEffect();
        yield return null;
    }
}
