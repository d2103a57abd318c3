namespace Brindlewick.Battle.Skills;

/// <summary>The owner's shots bounce off walls.</summary>
public class RicochetWallsSkill : AActiveSkill
{
    /// <summary>Bounces gained with each pick.</summary>
    public int ricochetCount = 3;

    public float ricochetDamageReducer = 0.75f;

    public override void Init(AUnit owner) => AddPick(owner);
}
