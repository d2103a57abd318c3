namespace Brindlewick.Localization;

/// <summary>Switches the font of a label whose text is set by code.</summary>
public sealed class FontChanger : ALocalizedLabel
{
    protected override void OnEnabled()
    {
        if (CheckText())
            SwitchFont();
    }
}
