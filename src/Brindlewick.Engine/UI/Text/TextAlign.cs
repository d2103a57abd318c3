namespace Brindlewick.Engine;

/// <summary>Where a text sits in its rectangle: six vertical rows of left, centred, right and justified.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight, TopJustified,
    Left, Center, Right, Justified,
    BottomLeft, Bottom, BottomRight, BottomJustified,

    // The first baseline runs through the rectangle's middle.
    BaselineLeft, Baseline, BaselineRight, BaselineJustified,

    // The letters themselves are centred rather than their lines.
    MidlineLeft, Midline, MidlineRight, MidlineJustified,

    // The middle of the first line's capitals lies on the rectangle's middle.
    CaplineLeft, Capline, CaplineRight, CaplineJustified,
}

/// <summary>Variations of a label's face.</summary>
[Flags]
public enum FontStyles
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    UpperCase = 4,
}
