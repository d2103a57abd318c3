namespace Brindlewick.Content;

/// <summary>The hollow under the meadow's roots: mossy flags in the dusk, bark for walls, and toadstools that glow.</summary>
public sealed class HollowScenery : MeadowScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x6E9A74, OtherTile: 0x66916E, Grout: 0x46685A, Drift: 0xA8C878, Wall: 0x7A6450, Trim: 0xC0DC92, Backdrop: 0x132A26,
        Pool: (0x5CCAD4, 0x163E6C));

    public override Motes Motes => new(FxSprites.Glow, 0xD0FF9A, Rise: .35);

    protected override int[] Petals => [0xC8FFB0, 0xA8E8FF, 0xE0B8FF];

    protected override int[] Crowns => [0x4E9E62, 0x8E6CC8, 0x3E8E78];
}
