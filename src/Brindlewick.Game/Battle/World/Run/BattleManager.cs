namespace Brindlewick.Battle.World;

/// <summary>Hands out the five managers of a battle. They outlive it, so each battle scene resets them.</summary>
public sealed class BattleManager : ASingleton<BattleManager>
{
    public MapManager map => MapManager.Get();
    public UnitsManager units => UnitsManager.Get();
    public DropManager drop => DropManager.Get();
    public WorldManager world => WorldManager.Get();
    public BattleSkillsManager skills => BattleSkillsManager.Get();
}
