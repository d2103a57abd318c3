namespace Brindlewick.Content;

/// <summary>The crypts below the churchyard: violet flags, purple stone and the flames burning blue.</summary>
public sealed class CryptScenery : GraveScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x7A6E9E, OtherTile: 0x716594, Grout: 0x4A3E72, Drift: 0x9AA0C8, Wall: 0x9A86B4, Trim: 0xC8B8E0, Backdrop: 0x120E30,
        Pool: (0x7AB8FF, 0x1A1A60));

    public override Motes Motes => new(FxSprites.Glow, 0x9AD8FF, Rise: .5);

    protected override int Flame => 0x8AD0FF;

    protected override int Headstones => 0xA89CC8;
}
