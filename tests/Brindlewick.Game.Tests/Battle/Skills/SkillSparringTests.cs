/*
 * Checks that a skill bout complains when the skill under test has no effect.
 */
using Brindlewick.Devkit;

namespace Brindlewick.Game.Tests.Battle;

public class SkillSparringTests
{
    [Fact]
    public void A_skill_that_only_rolls_dice_is_found_out() => Assert.Equal(["its effect never happens"], new IdleBout().Fight());

    sealed class IdleBout() : SkillBout("Idle", typeof(DiagonalShotSkill))
    {
        /// <summary>
        /// The chance is rolled, but a count of 0 launches nothing.
        /// </summary>
        protected override DataAsset Subject { get; } = new DiagonalShotSkill { Name = "Idle", stackData = [new(50, 1, 0, 0)] };
    }
}
