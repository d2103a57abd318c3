namespace Brindlewick.Menu.Events;

/// <summary>The autumn event in the menu. It does not run yet.</summary>
public sealed class HalloweenController : Singleton<HalloweenController>
{
    /// <summary>The quarter whose board is being played, from 0 to 3.</summary>
    public int currentQuartal;

    public int CurQuartal => currentQuartal;
}
