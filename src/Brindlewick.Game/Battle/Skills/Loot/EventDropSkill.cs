namespace Brindlewick.Battle.Skills;

/// <summary>Multiplies an event's drops, by a factor that depends on how far the player has come.</summary>
public class EventDropSkill : AActiveSkill
{
    public List<Constants.Items.Drop> Drop = [];
    public List<LocationData> locationsData = [];

    public override void Init(AUnit owner) => AddPick(owner);

    public int CalcDropCount(int count, Constants.Items.Drop drop)
    {
        int world = GameCore.db.userData.Stats.CurrentWorldID;
        return Drop.Contains(drop) && locationsData.Find(entry => (int)entry.ID == world) is { } found ? (int)(count * found.Mult) : count;
    }

    /// <summary>The factor for players whose campaign stands at one world.</summary>
    public sealed class LocationData
    {
        public Constants.World.ID ID;
        public float Mult;
    }
}
