using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>An iron strongbox that plays dead, then throws its lid open and spits molten gold.</summary>
[Roster]
public sealed class Crucible() : LivingChest(planks: 0x5A5A9A, bands: 0xFF9A3A)
{
    static SceneObject Slag => Shots.Mortar("Molten gold");

    public static SceneObject Template => Assets.Once(() => Lobber("Crucible", UnitID.lava_Loot_Boxes, Of<Crucible>(), Slag,
        EffectKit.Of("Crucible flame", root => Fx.Flames(root, 1.4)), health: 650, damage: 65));

    protected override void DecorateLid() =>
        Mirror(() => Tube(Bone, .11, .02, V(.38, .24, .42), V(.6, .4, .52), V(.56, .7, .68)).Fade(Fire));

    protected override void DecorateBox() => Halo(V(0, .62, .15), .6, 0x803010);
}
