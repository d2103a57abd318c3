namespace Brindlewick.Menu.Events;

/// <summary>A day of the server's week, from Monday.</summary>
public enum WeekDay
{
    Monday = 0,
    Tuesday = 1,
    Wednesday = 2,
    Thursday = 3,
    Friday = 4,
    Saturday = 5,
    Sunday = 6,
}
