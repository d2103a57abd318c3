namespace Brindlewick.Core;

/// <summary>Helpers on labels.</summary>
public static class LabelExtensions
{
    /// <summary>Whether the text fits the label's rectangle. A label lays itself out when asked, so forcing changes nothing.</summary>
    public static bool IsTextInBounds(this Label label, bool forceUpdateMesh = false) => !label.Overflows;
}
