namespace Brindlewick.Battle.World;

/// <summary>The cells of the same kind in the 3 by 3 square around a cell, one bit each. Every pattern is a turn of a named one.</summary>
public enum TileMask
{
    Center = 16,
    CenterBot = 18,
    CenterBotLeft = 50,
    CenterBotLeftBL = 54,
    CenterBotLeftRightBLBR = 63,
    CenterBotTop = 146,
    CenterTopLeftRight = 184,
    Cross = 186,
    CrossBR = 187,
    CrossBLBR = 191,
    CenterTopLeftRightTR = 248,
    CenterTopLeftRightTL = 440,
    CrossBRTL = 443,
    CrossBLBRTL = 447,
    All = 511,
}

/// <summary>The bits of a <see cref="TileMask"/>. The bottom is the hero's end of the room.</summary>
public static class TileBits
{
    public const int BottomRight = 1, Bottom = 2, BottomLeft = 4, Right = 8, Self = 16, Left = 32, TopRight = 64, Top = 128, TopLeft = 256;

    /// <summary>Clockwise from the bottom; each corner lies between its two sides.</summary>
    static readonly int[] Ring = [Bottom, BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight];

    /// <summary>A corner counts only when both sides next to it do.</summary>
    public static int WithoutLoneCorners(int mask)
    {
        for (var corner = 1; corner < Ring.Length; corner += 2)
        {
            var sides = Ring[corner - 1] | Ring[(corner + 1) % Ring.Length];
            if ((mask & sides) != sides)
                mask &= ~Ring[corner];
        }

        return mask;
    }

    public static int QuarterTurn(int mask)
    {
        var turned = mask & Self;
        for (var i = 0; i < Ring.Length; i++)
        {
            if ((mask & Ring[i]) != 0)
                turned |= Ring[(i + 2) % Ring.Length];
        }

        return turned;
    }
}
