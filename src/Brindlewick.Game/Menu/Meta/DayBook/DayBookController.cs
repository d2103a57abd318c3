namespace Brindlewick.Menu.Meta;

/// <summary>The bestiary page. It has no entries yet.</summary>
public sealed class DayBookController : Singleton<DayBookController>
{
    /// <summary>Marks the entries whose kills have earned a reward.</summary>
    public void CheckOnRewards()
    {
    }
}
