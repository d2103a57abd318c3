namespace Brindlewick.Menu.Meta;

/// <summary>The pair of pictures that a reminder shows.</summary>
public enum NotificationIcons
{
    icon_energy = 0,
    icon_quest = 1,
    icon_chest = 2,
    icon_energy_quest = 3,
    icon_daily = 4,
    icon_3_day = 5,
    icon_7_day = 6,
    icon_leaderboard = 7,
}
