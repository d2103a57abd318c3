/*
 * Numbers the points a new player passes, in two enums nested in the partial class
 * Constants.Analytics: one for the first start and the battle tutorial, one for the menu tips. The
 * first starts at 1, so default(Tutorial_Steps) has no name, while the second starts at 0, so its
 * default equals tip_talant_click_icon.
 */
namespace Brindlewick;

public static partial class Constants
{
    public static partial class Analytics
    {
        /// <summary>Milestones of the first start and the battle tutorial.</summary>
        public enum Tutorial_Steps
        {
            tutorial_connect_to_server = 1,
            tutorial_bundles_start = 2,
            tutorial_bundles_download = 3,
            tutorial_first_scene = 4,
            tutorial_use_joystic = 5,
            tutorial_first_portal = 6,
            tutorial_first_target_killed = 7,
            tutorial_second_portal = 8,
            tutorial_second_target_killed = 9,
            tutorial_third_portal = 10,
            /// <summary>
            /// The number 11 has no member, so 15 members span 1 to 16; a loop or a share of
            /// progress worked out from the numbers has to allow for the gap.
            /// </summary>
            tutorial_third_damage_evaded = 12,
            tutorial_third_target_killed = 13,
            tutorial_fourth_portal = 14,
            tutorial_first_level_opened = 15,
            tutorial_finish = 16,
        }

        /// <summary>Stages of the menu tutorials.</summary>
        public enum TutorialTip_Steps
        {
            tip_talant_click_icon = 0,
            tip_talant_upgrade_first = 1,
            tip_equipment_click_icon = 2,
            tip_equipment_select_item = 3,
            tip_equipment_put_on = 4,
            tip_helper_click_icon = 5,
            tip_helper_select = 6,
            tip_helper_get = 7,
            tip_bestiary_click_icon = 8,
            tip_bestiary_click_mob = 9,
            tip_bestiary_collect_reward = 10,
            tip_spell_click_icon = 11,
            tip_spell_open_window = 12,
            tip_spell_select = 13,
            tip_spell_get = 14,
            tip_quest_click_icon = 15,
            tip_quest_get_reward = 16,
            tip_quest_close_window = 17,
            tip_battlepass_click_icon = 18,
            tip_battlepass_take_reward = 19,
        }
    }
}
