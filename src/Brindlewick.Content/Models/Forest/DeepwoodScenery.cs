namespace Brindlewick.Content;

/// <summary>The heart of the wood, where no sun reaches: blue moss, violet firs and toadstools that glow like lamps.</summary>
public sealed class DeepwoodScenery : ForestScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x5C7EA2, OtherTile: 0x56779A, Grout: 0x3A5278, Drift: 0x9AA8C8, Wall: 0x3E4E82, Trim: 0xA88AC8, Backdrop: 0x0C1430,
        Pool: (0x6AD8E8, 0x14286A));

    public override Motes Motes => new(FxSprites.Glow, 0x9CF0FF, Rise: .35);

    protected override int Glow => 0x8AF0FF;

    protected override int[] Crowns => [0x4A5AA0, 0x3A7A9A, 0x6A58A8];
}
