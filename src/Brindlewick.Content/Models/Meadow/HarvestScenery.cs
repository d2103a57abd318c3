namespace Brindlewick.Content;

/// <summary>The far side of the meadow, where it is autumn and the sun is going down.</summary>
public sealed class HarvestScenery : MeadowScenery
{
    public override SceneryColours Colours { get; } = new(
        Tile: 0x9DB068, OtherTile: 0x92A663, Grout: 0x748A55, Drift: 0xE2C27E, Wall: 0xC8742E, Trim: 0xF5D49A, Backdrop: 0x45284E,
        Pool: (0x5F9CE8, 0x33389A));

    public override Motes Motes => new(FxSprites.Leaf, 0xFFB040, Rise: -.5);

    protected override int[] Petals => [0xFFE9A8, Palette.White, 0xC8A0FF];

    protected override int[] Crowns => [0xF08A30, 0xE85A3C, 0xF5C038];
}
