using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>The third room: walk round what blocks the shot.</summary>
public sealed class BattleStep_MoveAround()
    : ATargetStep("ID_BATTLE_WND_TUTOR_AROUND", 2.4f, 6, Tutorial_Steps.tutorial_second_target_killed)
{
    protected override Tutorial_Steps LeaveCode => Tutorial_Steps.tutorial_third_portal;
}
