namespace Brindlewick.Battle.Pets;

public enum Helper_FollowUnit
{
    Player = 0,
    Target = 1,
}

public enum Helper_AttackRange
{
    Melee = 0,
    Range = 1,
}

public enum Helper_TargetSelection
{
    ClosestEnemy = 0,
    PlayersEnemy = 1,
    VisibleEnemy = 2,
}

/// <summary>A pet's brain with the settings that its idle state reads. The pet is in battle while it has a living target.</summary>
public sealed class HelperBrains_Params : HelperBrains
{
    /// <summary>What the pet walks towards while its attack reloads.</summary>
    public Helper_FollowUnit cfg_followUnit = Helper_FollowUnit.Player;

    public Helper_AttackRange cfg_attackRange = Helper_AttackRange.Range;
    public Helper_TargetSelection cfg_targetSelection = Helper_TargetSelection.ClosestEnemy;

    /// <summary>A ranged pet shoots without a line of sight.</summary>
    public bool cfg_canAttackOverWall;

    protected override void AfterProgress(Soldier unit, BrainsData data)
    {
        if (data.target != null && !unit.InBattle)
            unit.SetBattleState(true);
        else if (!data.HasLivingTarget && unit.InBattle)
            unit.SetBattleState(false);
    }
}
