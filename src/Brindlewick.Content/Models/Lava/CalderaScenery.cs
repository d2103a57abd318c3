namespace Brindlewick.Content;

/// <summary>The floor of the caldera, deep under the mountain: red-brown rock, and seams that burn white-hot.</summary>
public sealed class CalderaScenery : ForgeScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x5A5274, OtherTile: 0x534B6C, Grout: 0x302642, Drift: 0x8A7A96, Wall: 0x4E3458, Trim: 0x84587E, Backdrop: 0x180A1A,
        Pool: (0xFFE870, 0xF0602A));

    public override Motes Motes => new(FxSprites.Glow, 0xFFE090, Rise: 1.3);

    protected override int Seam => 0xFFD870;
}
