/*
 * Adds two enums, a room's outcome and a skill's seller, to the shared Analytics class, whose
 * nested types callers can reach unqualified through a static using.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Analytics
    {
        /// <summary>What happened to a room.</summary>
        public enum BattleAnalytic_LevelResult
        {
            Start = 0,
            Fail = 1,
            Finish = 2,
        }

        /// <summary>Who sold a skill.</summary>
        public enum BattleAnalytic_SkillSource
        {
            Vampire = 0,
            Trader = 1,
            BossWindow = 2,
        }
    }
}
