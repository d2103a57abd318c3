namespace Brindlewick.Battle.Skills;

/// <summary>Multiplies the drops of one kind.</summary>
public class MoreDropSkill : AActiveSkill
{
    public Constants.Items.Drop Drop;

    /// <summary>One entry per level.</summary>
    public List<MoreDropStackInfo> stackData = [];

    public override int GetCount() => stackData.Count;

    public override void Init(AUnit owner) => AddPick(owner);

    public int CalcDropCount(int count, Constants.Items.Drop drop) =>
        drop == Drop && TryGetLevel(stackData, GameCore.battle.units.mainPlayerRef, out var level) ? (int)(level.Mult * count) : count;
}

/// <summary>One level of <see cref="MoreDropSkill"/>.</summary>
public sealed class MoreDropStackInfo
{
    /// <summary>Factor on the count.</summary>
    public float Mult;
}
