namespace Brindlewick.Battle.Enemies;

/// <summary>A chest that bites a near target, and leaps to where a far one stood, landing in a burst of coins.</summary>
public class DynamicChestJumperAOEUnit : MeeleRangeUnit
{
    /// <summary>The radius in which a landing hurts, in cells.</summary>
    public float Jump_CollisionSplash = 5;

    /// <summary>Seconds in the air.</summary>
    public float Jump_Duration = 1;

    /// <summary>The height of the arc's control point: twice that of its top.</summary>
    public float Jump_Hight = 8;

    /// <summary>The effect of a landing.</summary>
    public SceneObject Jump_CollisionPrefab = null!;

    public SceneObject CoinBullet = null!;

    /// <summary>Coins thrown at each landing.</summary>
    public int BulletsAmount;

    SceneObject CommonBulletsHighlight = null!;

    public override void AimingDestroy()
    {
        CleaAttackPoints();
        base.AimingDestroy();
    }

    protected override void OnInit()
    {
        base.OnInit();
        CommonBulletsHighlight = ConfigManager.globals.defaultBulletHighlight;
    }

    protected override void OnTakeDamage(AUnit? damagger, DamageType dmgType, float calculatedDamage, float originalDamage, DmgSource src)
    {
        base.OnTakeDamage(damagger, dmgType, calculatedDamage, originalDamage, src);
        this.SpillLoot();
    }

    protected override IEnumerator RangeAim()
    {
        SetAttackPointsNearTarget(CommonBulletsHighlight, 1, Jump_CollisionSplash, target!.position, 0, 0, hideView: true);
        yield return null;
    }

    protected override IEnumerator RangeAttack()
    {
        if (Enemy_attackPoints.Count == 0)
            yield break;

        yield return Jump();

        this.CoinBulletsAttack(CoinBullet, BulletsAmount);
        this.DoDamageInRange(Jump_CollisionSplash);
        this.LandingVfx(Jump_CollisionPrefab);
        CleaAttackPoints();
    }

    IEnumerator Jump() => this.LeapTo(Enemy_attackPoints[0].b_position, Jump_Hight, Jump_Duration);
}
