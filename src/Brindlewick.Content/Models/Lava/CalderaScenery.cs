namespace Brindlewick.Content;

/// <summary>The floor of the caldera, deep under the mountain: red-brown rock, and seams that burn white-hot.</summary>
public sealed class CalderaScenery : ForgeScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x7A6A7E, OtherTile: 0x716276, Grout: 0x4A3A58, Drift: 0xB09A8A, Wall: 0x6A4A62, Trim: 0x9A7A8A, Backdrop: 0x241222,
        Pool: (0xFFE870, 0xF0602A));

    public override Motes Motes => new(FxSprites.Glow, 0xFFE090, Rise: 1.3);

    protected override int Seam => 0xFFD870;
}
