using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>How a room character beckons while it waits for the hero.</summary>
static class Gestures
{
    /// <summary>The part that waves; every character's model has one.</summary>
    public const string Arm = "Arm";

    /// <summary>While the character is waiting, state 2 is a breath and state 1 the wave itself.</summary>
    public static Motion[] Beckon =>
    [
        Moves.Idle().Named("Wait").As(2).When(IsWaiting),
        new Motion("Beckon", 1.6)
            .As(1)
            .When(IsWaiting)
            .Body((0, Rest), (.12, Squash(.12)), (.3, Lift(.16) + Squash(-.08)), (.48, Squash(.08)), (.65, Rest), (1, Rest))
            .Track(Arm, (0, Rest), (.2, Turn(0, 0, 60)), (.35, Turn(0, 0, 25)), (.5, Turn(0, 0, 60)), (.65, Turn(0, 0, 25)), (1, Rest)),
    ];

    static bool IsWaiting(Animator animator) => animator.GetBool(AAnimatedUnit.InteractionMode);
}
