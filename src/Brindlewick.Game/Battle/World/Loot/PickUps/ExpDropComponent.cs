namespace Brindlewick.Battle.World;

/// <summary>One orb with all of a kill's experience, which appears without a hop or a sound.</summary>
public sealed class ExpDropComponent : ADrop
{
    public override bool CanStack => true;
    public override bool StackInOne => true;

    public override void Init(ItemData info, int count, Vector3 targetPosition)
    {
        d_position = targetPosition;
        Register(info, count);
    }

    public override void OnCollect(AUnit? owner)
    {
        if (owner != null)
            owner.loot.Collect(Info, Count);

        LeaveFloor();
    }
}
