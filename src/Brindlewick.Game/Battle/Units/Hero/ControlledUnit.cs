/*
 * Turns the stick into walking or shooting on each brain tick. Stand and Walk switch the state and
 * its one-time effects only when the state changes, then do the work of the tick.
 */
namespace Brindlewick.Battle.Units;

/// <summary>The hero's brain: he walks while the stick is held, and stands and shoots when it is let go.</summary>
public class ControlledUnit : ABrain
{
    const float DeadZone = 0.00001f;

    const float Stride = 2;

    public override void DoStuff(Soldier unit, BrainsData data, float timeout)
    {
        // Only a PlayerWalk can carry this brain; any other soldier fails at this cast.
        var hero = (PlayerWalk)unit;
        var stick = GameCore.ui.battle.Joy.Direction;
        if (stick.Length() <= DeadZone)
            Stand(hero, data, timeout);
        else
            Walk(hero, data, stick);
    }

    void Stand(PlayerWalk hero, BrainsData data, float timeout)
    {
        if (data.currentState != AttackState)
        {
            hero.ShowMoveDirection(false);
            hero.Walk_StopMovement(true);
            UpdateState(AttackState, hero, data);
        }

        AttackState.Progress(hero, data, timeout);
        hero.HidePointImage();
    }

    void Walk(PlayerWalk hero, BrainsData data, Vector2 stick)
    {
        if (data.currentState == AttackState)
        {
            hero.ShowMoveDirection(true);
            hero.Shoot_StopShooting();
            UpdateState(IdleState, hero, data);
        }

        // Only the direction counts, not the tilt: (0.3, 0.4) becomes (1.2, 1.6). The dead zone
        // keeps a zero vector from being normalized.
        var step = Vector2.Normalize(stick) * Stride;
        hero.UpdateMoveDirection(stick);
        hero.Steer(hero.position + step.OnFloor);
        hero.Walk_AdjustSpeed(1);
    }
}
