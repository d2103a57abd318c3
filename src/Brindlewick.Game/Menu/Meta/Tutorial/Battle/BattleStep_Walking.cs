using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>The first room: walk to the gate.</summary>
public sealed class BattleStep_Walking : ABattleStep
{
    /// <summary>How far the hero must have gone for the joystick hint to close, in cells.</summary>
    const float LessonDistance = 3;

    Vector3 playerStartPos;

    /// <summary>The manager that started the step.</summary>
    public ATutorialManager? tut_manager { get; private set; }

    protected override Tutorial_Steps LeaveCode => Tutorial_Steps.tutorial_first_portal;

    public override ATutorialStep Init(ATutorialManager manager)
    {
        tut_manager = manager;
        Report(Tutorial_Steps.tutorial_use_joystic);
        return base.Init(manager);
    }

    protected override void DrawPointer()
    {
        floorTip.position = Room.origin.AddCoords(z: Room.height / 1.5f);
        floorTip.Init(UtilsManager.locales["ID_BATTLE_WND_TUTOR_MOVE"]).MoveArrow(0.5f, 0);
    }

    protected override void BeginLesson()
    {
        Windows.ForceOpen<TutorialStart_Window>(null);
        playerStartPos = Hero.position;
        Hero.StartAI();
        Hero.skills.SubscribeOnWalk(OnPlayerWalk);
    }

    protected override void EndLesson()
    {
        Windows.ForceClose<TutorialStart_Window>();
        Hero.skills.UnsubscribeOnWalk(OnPlayerWalk);
    }

    void OnPlayerWalk(AUnit hero, bool walking)
    {
        if (Vector3.Distance(hero.position, playerStartPos) > LessonDistance)
            EndLesson();
    }
}
