namespace Brindlewick.Battle.Pets;

/// <summary>A character that joins the hero at his touch, fights with its ability and follows him from room to room.</summary>
public abstract class ActiveBattleUnit : InteractableHelperUnit
{
    public ASkill? EveryTimeSkill;
    public ActiveHelperInfo ActiveHelperInfo = new();

    public virtual float AttackRange => meleeRange;
    public virtual bool CanAttackThrueWalls => true;
    public virtual ActiveHelperInfo HelperInfo => ActiveHelperInfo;

    public ASkill? Helper_GetDefaultSkill() => EveryTimeSkill;

    public virtual bool Helper_CanAttackEnemy(AUnit enemy)
    {
        bool hidden = !CanAttackThrueWalls && !GameCore.battle.units.checkVisibility(this, enemy);
        return !hidden && Vector3.Distance(position, enemy.position) < AttackRange + enemy.meleeRange;
    }

    public virtual void Helper_FollowEnemy()
    {
        if (target != null)
            WalkPathTo(target);
    }

    public override void TakeUnit()
    {
        base.TakeUnit();
        Join();
        Announce();
    }

    /// <summary>A resumed run brings back a character that had joined the hero: it joins him again, and nothing is told.</summary>
    public void Rejoin()
    {
        Helper_CanInteract = false;
        Join();
    }

    void Join()
    {
        Helper_Activated = true;
        StartAI();
        GameCore.events.Subscribe<GameEvents.Map.LevelCleared>(AfterMapCleared, unsubscribe: true);
        SetInteractionMode(false);
        StopLookingAtPlayer();
        GameCore.events.Trigger(new GameEvents.Player.HelperChanged { player = player, helper = this });
    }

    /// <summary>What the character will do for the hero, told on a banner as it joins him; none for no banner.</summary>
    protected virtual string? JoinedText => null;

    /// <summary>It may act only rooms later, so the player is told at once what to expect.</summary>
    void Announce()
    {
        if (JoinedText is not { Length: > 0 } text)
            return;

        var tip = new BigTipWindowData { Header = UtilsManager.locales[HelperInfo.Name], Text = text, Image = HelperInfo.Icon };
        GameCore.ui.battle.battleWindowsController.AddTipToQueue<BigTipWindow>(tip);
    }

    public override void OnDie()
    {
        Helper_Activated = false;
        GameCore.events.Unsubscribe<GameEvents.Map.LevelCleared>(AfterMapCleared);
        GameCore.events.Unsubscribe<GameEvents.Map.AfterTransition>(DisableAI);
        base.OnDie();
    }

    protected override void OnInit()
    {
        base.OnInit();

        // A spawner places the character after the hero has entered, and binds it to no room.
        BindToMap(Map);
        AwaitHero();
    }

    protected override void OnInteractionStart() => TakeUnit();

    protected override void DisableAI(GameEvents.Map.AfterTransition e)
    {
        if (!Helper_Activated)
            base.DisableAI(e);
    }

    protected override void AfterMapChanged(GameEvents.Map.AfterMapRebuild e)
    {
        base.AfterMapChanged(e);

        // The path that it was walking belongs to the room before.
        if (Helper_Activated)
            StartAI();
    }

    protected virtual void AfterMapCleared(GameEvents.Map.LevelCleared e)
    {
    }
}

/// <summary>How a battle character is shown in a window.</summary>
public sealed class ActiveHelperInfo
{
    /// <summary>The key of its name.</summary>
    public string Name = "";
    public Sprite? Avatar;
    public Sprite? Icon;
}
