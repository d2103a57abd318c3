namespace Brindlewick.Battle.Pets;

/// <summary>The menu's window for choosing and raising pets. It has no content yet.</summary>
public sealed class HelperWindow : MenuWindow;
