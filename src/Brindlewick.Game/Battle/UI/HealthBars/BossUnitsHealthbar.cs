namespace Brindlewick.Battle.UI;

/// <summary>A boss's bar, fixed at the top of the screen; its damage numbers still pop up over the boss.</summary>
public sealed class BossUnitsHealthbar : AHealthBar
{
    /// <summary>How far behind the boss its numbers appear, in world units.</summary>
    public float zOffset = 0.5f;

    Vector3 vectorOffset;

    public override AHealthBar Init(AUnit unit)
    {
        vectorOffset = new Vector3(0, Height, zOffset);
        return base.Init(unit);
    }

    public override AHealthBar AdjustValues(DamageType dmgType, float damage)
    {
        ShowNumber(dmgType, damage);
        return ShowShare(Health / maximumHp);
    }

    public override AHealthBar AdjustPosition() => this;

    public override Vector2 GetHpPosition() => ToCanvas(owner.center + vectorOffset);
}
