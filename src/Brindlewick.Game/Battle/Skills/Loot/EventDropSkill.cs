namespace Brindlewick.Battle.Skills;

/// <summary>Multiplies an event's drops, by a factor that depends on how far the player has come.</summary>
public class EventDropSkill : AActiveSkill
{
    [SkillParam]
    public List<Constants.Items.Drop> Drop = [];

    [SkillParam]
    public List<EventDropStackInfo> locationsData = [];

    /// <summary>The factor for players whose campaign stands at that world.</summary>
    public record struct EventDropStackInfo(Constants.World.ID ID, float Mult);

    public override bool visible => false;

    public override int GetCount() => 1;

    public override void Init(AUnit owner) => AddPick(owner);

    public int CalcDropCount(int count, Constants.Items.Drop drop)
    {
        if (!Drop.Contains(drop))
            return count;

        foreach (var (world, factor) in locationsData)
        {
            if ((int)world == GameCore.db.userData.Stats.CurrentWorldID)
                return (int)(count * factor);
        }

        return count;
    }
}
