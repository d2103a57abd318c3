namespace Brindlewick.Content;

/// <summary>The lower town, where the daylight gives out and the sea glows by itself.</summary>
public sealed class DeepPalaceScenery : SunkenCityScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x459E9C, OtherTile: 0x3E9396, Grout: 0x28687E, Drift: 0xA8D8C0, Wall: 0x9488D0, Trim: Masonry.Stone, Backdrop: 0x1C2060,
        Pool: (0x3A6CE0, 0x141A68));

    public override Motes Motes => new(FxSprites.Glow, 0x8FFFF0, Rise: .3);
}
