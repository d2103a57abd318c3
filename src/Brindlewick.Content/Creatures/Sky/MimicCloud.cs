using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A chest of sky-blue wood with gold bands that lies still among the clouds, then springs open and hops at the hero.</summary>
[Roster]
public sealed class MimicCloud() : LivingChest(planks: 0x6AA8E8, bands: 0xFFC23D)
{
    public static SceneObject Template => Assets.Once(() => Lobber("Mimic cloud", UnitID.sky_Emnimo, Of<MimicCloud>(), Hail,
        EffectKit.Of("Mimic cloud puff", root => Fx.Puff(root, White, 1.4)), health: 700, damage: 70, pitch: 1.1));

    static SceneObject Hail => Shots.Mortar(new("Mimic cloud's hail", EnemyShot));

    /// <summary>Puffs of cloud sit on the lid, so that it passes for a cloud until it wakes.</summary>
    protected override void DecorateLid()
    {
        Ball(V(0, .78, 0), V(.38, .16, .3), White);
        Mirror(() => Ball(V(.3, .72, .06), .18, White));
    }

    protected override void DecorateBox() => Mirror(() => Ball(V(.46, .2, .2), .16, Lighter(0x6AA8E8, .6)));
}
