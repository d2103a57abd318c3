namespace Brindlewick.Battle.UI;

/// <summary>A piece of the HUD that only some worlds have.</summary>
public abstract class UI_CustomComponent : Component
{
    /// <summary>Called right after the piece was made, before the first room is built.</summary>
    public abstract void InitUI();
}
