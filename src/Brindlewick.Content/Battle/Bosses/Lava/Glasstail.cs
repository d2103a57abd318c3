using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A crystal scorpion that spins out bouncing embers, closes shards in on the hero from behind itself, and lobs lava.</summary>
[Roster]
public static class Glasstail
{
    public static SceneObject Boss => Assets.Once(() => ScorpionLordKit.Template(
        new("Glasstail", UnitID.lava_Boss_Clutch, Model.Of<GlasstailModel>(), ("ember", "shard", "lava"), shard =>
            shard.Prism(V(0, 0, -.25), 0xBFF4FF, 5, 0, 0, .12, .3, 0, .5).Rot(90, 0, 0).Fade(0x3FB8F0).Gloss())
        {
            Health = 24000,
            Damage = 215,
        }));
}
