namespace Brindlewick.Content;

/// <summary>The top of the temple by night: dark flags inlaid with gold.</summary>
public sealed class SanctumScenery : TempleScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x7674A4, OtherTile: 0x6C6A9A, Grout: 0x4A4678, Drift: 0x5FA890, Wall: 0xC8905E, Trim: 0xF5CC7A, Backdrop: 0x1C1A48,
        Pool: (0x3FE0C0, 0x0E5070));

    public override Motes Motes => new(FxSprites.Glow, 0xFFB050, Rise: .6);

    protected override int Inlay => 0xFFD870;
}
