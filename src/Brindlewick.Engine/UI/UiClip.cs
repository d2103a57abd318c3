namespace Brindlewick.Engine;

/// <summary>Cuts a subtree, for the eye and the pointer alike, to the upright box around its rectangle.</summary>
public sealed class UiClip : Widget;
