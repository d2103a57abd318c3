namespace Brindlewick.Menu.Events;

/// <summary>The autumn event in the menu. It does not run yet.</summary>
public sealed class HalloweenController : Singleton<HalloweenController>;
