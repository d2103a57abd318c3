namespace Brindlewick.Battle.Skills;

/// <summary>The owner's shots may pass through the enemies that they hit.</summary>
public class FlyThroughSkill : AActiveSkill
{
    /// <summary>In percent.</summary>
    public float PenetrationChance = 30;

    /// <summary>The share of its damage that a shot keeps as it passes through.</summary>
    public float NextTargetDamageReduce = 0.55f;

    public bool isItemSkill;

    public float penetrationChance => PenetrationChance;
    public float dmgReduce => NextTargetDamageReduce;

    public override void Init(AUnit owner)
    {
        if (!isItemSkill)
            AddPick(owner);
    }
}
