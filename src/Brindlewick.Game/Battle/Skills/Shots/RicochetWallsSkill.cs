namespace Brindlewick.Battle.Skills;

/// <summary>The owner's shots bounce off walls.</summary>
public class RicochetWallsSkill : AActiveSkill
{
    /// <summary>Bounces gained with each pick.</summary>
    public int ricochetCount = 3;

    /// <summary>For information: the damage lost at a bounce is each shot's own affair.</summary>
    public float ricochetDamageReducer = 0.75f;

    public int RicochetCount => ricochetCount;
    public float dmgReduce => ricochetDamageReducer;

    public override void Init(AUnit owner) => AddPick(owner);
}
