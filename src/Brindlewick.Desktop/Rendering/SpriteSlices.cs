namespace Brindlewick.Desktop;

/// <summary>How one axis of a sliced or tiled sprite is cut: a border, the middle once or several times, a border.</summary>
readonly struct SpriteSlices
{
    const int MostTiles = 128;

    readonly float length;
    readonly float before;
    readonly float after;
    readonly float uvBefore;
    readonly float uvAfter;
    readonly int tiles;

    /// <summary>All lengths are in one unit. Borders that do not fit shrink together.</summary>
    public SpriteSlices(float length, float spriteLength, float borderBefore, float borderAfter, bool tiled)
    {
        float borders = borderBefore + borderAfter;
        float shrink = borders > Math.Abs(length) ? Math.Abs(length) / borders : 1;
        this.length = length;
        before = float.CopySign(borderBefore * shrink, length);
        after = float.CopySign(borderAfter * shrink, length);
        uvBefore = borderBefore / spriteLength;
        uvAfter = 1 - borderAfter / spriteLength;
        tiles = tiled && spriteLength > borders
            ? Math.Clamp((int)MathF.Round((Math.Abs(length) - borders) / (spriteLength - borders)), 1, MostTiles)
            : 1;
    }

    public int Count => tiles + 2;

    public (float Start, float Length, float UvStart, float UvLength) this[int index]
    {
        get
        {
            float tile = (length - before - after) / tiles;
            return index == 0 ? (0, before, 0, uvBefore)
                : index <= tiles ? (before + (index - 1) * tile, tile, uvBefore, uvAfter - uvBefore)
                : (length - after, after, uvAfter, 1 - uvAfter);
        }
    }
}
