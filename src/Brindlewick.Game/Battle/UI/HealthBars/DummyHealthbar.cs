namespace Brindlewick.Battle.UI;

/// <summary>A bar that follows its unit but shows neither health nor numbers.</summary>
public sealed class DummyHealthbar : AHealthBar
{
    /// <summary>How far behind the unit the bar floats, in world units.</summary>
    public float zOffset = 0.5f;

    Vector3 vectorOffset;

    public override AHealthBar Init(AUnit unit)
    {
        vectorOffset = new Vector3(0, Height, zOffset);
        return base.Init(unit);
    }

    public override AHealthBar AdjustValues(DamageType dmgType, float damage) => this;

    public override AHealthBar AdjustPosition()
    {
        Rect.AnchoredPosition = ToCanvas(owner.center + vectorOffset);
        return this;
    }

    protected override IEnumerator UnderGlowReducer(float progress)
    {
        yield return null;
    }
}
