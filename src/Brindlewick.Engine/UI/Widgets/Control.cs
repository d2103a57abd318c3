namespace Brindlewick.Engine;

/// <summary>A widget that the player operates.</summary>
public abstract class Control : Widget
{
    /// <summary>When off, the control still swallows presses but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The control and all on it are drawn darker while it is not interactable.</summary>
    public bool DimsWhenLocked { get; set; } = true;
}
