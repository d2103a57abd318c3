namespace Brindlewick.Battle.World;

/// <summary>Hands out the five managers of a battle. They outlive it, so each battle scene resets them.</summary>
public sealed class BattleManager : ASingleton<BattleManager>
{
    public MapManager map => MapManager.Instance;
    public UnitsManager units => UnitsManager.Instance;
    public DropManager drop => DropManager.Instance;
    public WorldManager world => WorldManager.Instance;
    public BattleSkillsManager skills => BattleSkillsManager.Instance;
}
