using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>A room with a target to shoot, in which nothing moves until the player touches the joystick.</summary>
/// <param name="textKey">The tip on the floor.</param>
/// <param name="divisor">The tip lies at the room's height divided by this.</param>
/// <param name="arrow">How far beyond the tip the arrow lies, in cells.</param>
/// <param name="killCode">Reported at the first kill.</param>
public abstract class ATargetStep(string textKey, float divisor, float arrow, Tutorial_Steps killCode) : ABattleStep
{
    protected override void DrawPointer()
    {
        floorTip.position = Room.origin.AddCoords(z: Room.height / divisor);
        floorTip.Init(UtilsManager.locales[textKey]).MoveArrow(arrow, 0);
    }

    protected override void BeginLesson()
    {
        GameCore.battle.units.AI_Stop();
        Windows.ForceOpen<TutorialEmpty_Window>((Action)GameCore.battle.units.AI_Start);
        Hero.skills.SubscribeOnKill(OnEnemyKilled);
        Hero.StartAI();
    }

    protected override void EndLesson() => Hero.skills.UnsubscribeOnKill(OnEnemyKilled);

    void OnEnemyKilled(AUnit hero, AUnit victim)
    {
        Report(killCode);
        EndLesson();

        // The lesson is learnt: only the arrow to the gate stays.
        floorTip.HideText(true);
    }
}
