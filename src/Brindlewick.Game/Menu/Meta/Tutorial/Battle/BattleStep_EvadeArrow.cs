using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>The fourth room: the hero cannot shoot, and is kept alive, until he has stepped out of the line of fire.</summary>
public sealed class BattleStep_EvadeArrow : ABattleStep
{
    /// <summary>A dodge is a sidestep of more than this, or coming closer than this to the enemy, in cells.</summary>
    const float DodgeDistance = 1.5f;

    /// <summary>Below this share of his health the hero is healed.</summary>
    const float RescueShare = 0.25f;
    const float ArrowOffset = 6.5f;

    Vector3 playerStartPos;
    int dieCount;

    /// <summary>Whether the player has taken the stick since the hint came up.</summary>
    bool walkBegun;

    protected override Tutorial_Steps LeaveCode => Tutorial_Steps.tutorial_fourth_portal;

    public override void TriggerStepEnd()
    {
        base.TriggerStepEnd();
        GameCore.events.Subscribe<GameEvents.Map.AfterTransition>(FirstBattleLevel);
    }

    protected override void DrawPointer()
    {
        playerStartPos = Hero.position;
        floorTip.position = new Vector3(0, 0, Room.origin.Z + Room.height * 0.5f + 0.5f);
        floorTip.Init(UtilsManager.locales["ID_BATTLE_WND_TUTOR_DODGE"]).MoveArrow(-ArrowOffset, 0).RotateArrow(270);
    }

    protected override void BeginLesson()
    {
        Windows.ForceOpen<TutorialWalk_Window>(null);
        dieCount = 0;
        walkBegun = false;
        Hero.StopAI();
        Hero.LockShoot(true);
        Hero.StartAI();
        Hero.skills.SubscribeOnTakeDamage(OnPlayerDamagged);
        Hero.skills.SubscribeOnWalk(OnPlayerWalk);
        Hero.skills.SubscribeOnKill(OnEnemyKilled);
    }

    protected override void EndLesson()
    {
        Windows.ForceClose<TutorialWalk_Window>();
        ReleaseHero();
        Hero.LockShoot(false);
        Hero.skills.UnsubscribeOnKill(OnEnemyKilled);
    }

    static void FirstBattleLevel(GameEvents.Map.AfterTransition e)
    {
        // A transition without a room is a resumed run's count of its rooms, not the first room's opening.
        if (e.newMap == null)
            return;

        GameCore.events.Unsubscribe<GameEvents.Map.AfterTransition>(FirstBattleLevel);
        Report(Tutorial_Steps.tutorial_first_level_opened);
    }

    void ReleaseHero()
    {
        Hero.skills.UnsubscribeOnTakeDamage(OnPlayerDamagged);
        Hero.skills.UnsubscribeOnWalk(OnPlayerWalk);
    }

    void OnPlayerDamagged(AUnit hero, AUnit? attacker, DamageType type, float damage, float rawDamage)
    {
        float limit = hero.stats.GetStatLimit(Stats.Health);
        if (hero.stats.GetStatValue(Stats.Health) / limit >= RescueShare)
            return;

        hero.Heal(limit, true);
        GameCore.analytics.Send_TutorialDie(++dieCount);
    }

    void OnPlayerWalk(AUnit hero, bool walking)
    {
        // A stick still held from the room before carries the hero in under the hint, and up to the archer if the player goes on
        // holding it: only a walk begun once the hint stands is his answer to it.
        walkBegun |= walking;
        if (!walkBegun)
            return;

        var enemy = GameCore.battle.units.getClosestEnemy(hero);
        bool sidestepped = MathF.Abs(hero.position.X - playerStartPos.X) > DodgeDistance;
        bool closedIn = enemy != null && Vector3.Distance(hero.position, enemy.position) < DodgeDistance;
        if (!sidestepped && !closedIn)
            return;

        Windows.ForceClose<TutorialWalk_Window>();
        Report(Tutorial_Steps.tutorial_third_damage_evaded);
        ReleaseHero();
        floorTip.position = new Vector3(0, 0, Room.origin.Z + Room.height - 2);
        floorTip.HideText(true).MoveArrow(ArrowOffset, 0).RotateArrow(0);
        Hero.LockShoot(false);
    }

    void OnEnemyKilled(AUnit hero, AUnit victim)
    {
        hero.skills.UnsubscribeOnKill(OnEnemyKilled);
        Report(Tutorial_Steps.tutorial_third_target_killed);
    }
}
