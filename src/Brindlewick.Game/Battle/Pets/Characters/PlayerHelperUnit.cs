using static Brindlewick.Battle.Units.Battlefield;
using static Brindlewick.Constants.MapData;

namespace Brindlewick.Battle.Pets;

/// <summary>A character that keeps near the hero and has one ability, which plays through a clip and then reloads.</summary>
public abstract class PlayerHelperUnit : Soldier
{
    // Between these distances from the hero the character stands still, in cells.
    const float FollowBeyond = 1.75f;
    const float BackOffWithin = 1.25f;

    /// <summary>Seconds after which an ability whose end event never came counts as over.</summary>
    const float ActionTimeout = 1;
    const float Reach = 0.75f;
    const int AbilityState = 4;

    /// <summary>Seconds from one use of the ability until it is ready again.</summary>
    public float abilityReload = 9;

    protected PlayerUnit player = null!;
    MapCell? nearPlayerCell;
    bool inAction;
    bool abilityReloaded = true;
    Routine? dieRoutine;
    Routine? abilityReloadRoutine;
    Routine? activeFailReload;

    public override float meleeRange => Reach;
    public virtual bool Helper_CanFollow => Helper_GetPlayerDistance() > FollowBeyond;
    public virtual bool Helper_CanUseAbility => abilityReloaded;
    public virtual bool Helper_InAction => Shoot_playingClip || inAction;
    public virtual int Helper_AnimIndex => AbilityState;

    public virtual void Helper_StartAbility()
    {
        Restart(ref activeFailReload, ActiveFailReload());
        inAction = true;
        Walk_StopMovement();
        if (target != null)
            Walk_LookAt(target.position);

        Animator_SetState(Helper_AnimIndex);
    }

    public abstract void Helper_UseAbility();

    public virtual void Helper_UseAbilityEnd()
    {
    }

    public virtual void Helper_FollowPlayer()
    {
        if (!KnowsPlayer())
            return;

        if (nearPlayerCell == null)
            nearPlayerCell = Helper_GetNearCell();
        else if (Helper_CanFollow)
            WalkPathTo(player);
        else if (Helper_GetPlayerDistance() < BackOffWithin)
            Walk_MoveToPosition(position + (position - player.position), checkBorders: true);
        else
            Walk_StopMovement();
    }

    public float Helper_GetPlayerDistance() => KnowsPlayer() ? Vector3.Distance(position, player.position) : float.MaxValue;

    /// <summary>
    /// The first cell beside the hero's that can be stood on, if there is one. Those to his left and right come first: one set
    /// down in front of him would hide him, and one behind him would stand under his health.
    /// </summary>
    public MapCell? Helper_GetNearCell()
    {
        // In a gate the hero stands on no cell.
        var neighbours = Map.active_cells.ElementAtOrDefault(Map.CalcCellIndex(player.mapCell))?.neightbors ?? [];
        foreach (var side in NearCellOrder)
        {
            int index = (int)side < neighbours.Length ? neighbours[(int)side] : MapCell.NoNeighbor;
            if (index != MapCell.NoNeighbor && Map.active_cells[index] is var cell && !IsBarred(cell.block))
                return cell;
        }

        return null;
    }

    /// <summary>Rows count from the near end, so the neighbour below in the grid lies beyond the hero.</summary>
    static readonly Neighbor[] NearCellOrder = [Neighbor.Right, Neighbor.Left, Neighbor.Down, Neighbor.Up];

    public override void OnDie()
    {
        Shoot_StopShooting();
        Walk_StopMovement();
        StopAI();
        inAction = false;
        abilityReloaded = false;
        dieRoutine ??= StartRoutine(DisappearRoutine());
    }

    protected abstract IEnumerator DisapperEffects();

    protected override void OnInit()
    {
        base.OnInit();
        Selection(false);
        foreach (var collider in SceneObject.GetAll<Collider>())
            collider.Enabled = true;

        abilityReloaded = true;
        inAction = false;
        dieRoutine = null;
        if (animEvents != null)
        {
            animEvents.OnCustomTrigger -= OnCustomTrigger;
            animEvents.OnCustomTrigger += OnCustomTrigger;
            animEvents.OnCustomTriggerEnd -= OnCustomTriggerEnd;
            animEvents.OnCustomTriggerEnd += OnCustomTriggerEnd;
        }

        player = GameCore.battle.units.mainPlayerRef;
    }

    /// <summary>Leaves the reload handle set, so there is no basic attack until the AI is stopped or started.</summary>
    protected override IEnumerator OnStartReload(float speed)
    {
        yield return null;
    }

    protected void WalkPathTo(AUnit other)
    {
        brainsData.pathV2 = Map.CalcPath(mapCell, other.mapCell, skipCorners: true);
        Walk_MoveByPath(brainsData.pathV2);
    }

    /// <summary>False when the hero first had to be looked up; the caller then waits for its next tick.</summary>
    protected bool KnowsPlayer()
    {
        if (player != null)
            return true;

        player = GameCore.battle.units.mainPlayerRef;
        return false;
    }

    static bool IsBarred(GroundBlock block) =>
        block is GroundBlock.Obstacle or GroundBlock.Hole or GroundBlock.DamageTrigger or GroundBlock.BoomBlock;

    void OnCustomTrigger()
    {
        abilityReloaded = false;
        Helper_UseAbility();
        Restart(ref abilityReloadRoutine, AbilityReload());
    }

    void OnCustomTriggerEnd()
    {
        inAction = false;
        End(ref activeFailReload);
        Helper_UseAbilityEnd();
    }

    IEnumerator AbilityReload()
    {
        yield return Wait(abilityReload);
        abilityReloaded = true;
        abilityReloadRoutine = null;
    }

    IEnumerator ActiveFailReload()
    {
        yield return Wait(ActionTimeout);
        inAction = false;
    }

    IEnumerator DisappearRoutine()
    {
        GameCore.battle.units.removeUnit(this, triggerEvent: false);
        yield return DisapperEffects();
        Pool.Store(SceneObject);
        dieRoutine = null;
    }
}
