using static Brindlewick.Constants.Analytics;

namespace Brindlewick.Menu.Meta;

/// <summary>The second room: stand still to shoot.</summary>
public sealed class BattleStep_Shoot() : ATargetStep("ID_BATTLE_WND_TUTOR_SHOOT", 2.25f, 5.5f, Tutorial_Steps.tutorial_first_target_killed)
{
    protected override Tutorial_Steps LeaveCode => Tutorial_Steps.tutorial_second_portal;
}
