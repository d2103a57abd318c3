namespace Brindlewick.Battle.World;

public enum LoopSpritePos { Left, Middle, Right }

/// <summary>The strip of a fence: a left end, any number of middle tiles and a right end.</summary>
public sealed class LoopSpriteListData : DataAsset
{
    public Sprite Items = null!;
    public Sprite? Shodows;
    public int LeftIndex;
    public int RightIndex;

    public Sprite getSprite() => Items;

    public Sprite? getShadow() => Shodows;

    public int getMaxIndex() => RightIndex + 1;

    public int getIndex(LoopSpritePos pos) => pos switch
    {
        LoopSpritePos.Left => LeftIndex,
        LoopSpritePos.Middle => Rng.Range(LeftIndex + 1, RightIndex),
        LoopSpritePos.Right => RightIndex,
        _ => 0,
    };
}
