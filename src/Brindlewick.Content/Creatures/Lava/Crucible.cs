using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>An iron strongbox that plays dead, then throws its lid open and spits molten gold.</summary>
[Roster]
public sealed class Crucible() : LivingChest(planks: 0x5A5A9A, bands: 0xFF9A3A)
{
    static SceneObject Slag => Shots.Mortar("Molten gold");

    public static SceneObject Template => Assets.Once(() =>
        Chest("Crucible", UnitID.lava_Loot_Boxes, Of<Crucible>(), new DynamicChestOverWallShotingUnit
        {
            rangeBullet = Slag,
            bulletsCount = 3,
            attackSpreedAngle = 40,
            howFarThrowBulletMult = 1,
            minRadToSelectTargSpot = 1.2f,
            timeDelayBeforeMobInit = 2,
            randomInitTime = true,
            randomBulletsCount = true,
            onFireVFX = true,
            lasting = .3f,
            fadeOutLasting = .6f,
            fireVFX = EffectKit.Of("Crucible flame", root => Fx.Flames(root, 1.4)),
        })
            .Stats(health: 650, damage: 65, cooldown: 2.2)
            .Switching(Moves.Lob(1))
            .Moves(Wake.As(DynamicChestOverWallShotingUnit.anim.MobActivation))
            .Brain(Brains.Turret())
            .Voice(VoiceKind.Metal)
            .Preload(Slag, 3)
            .Build());

    static Motion Wake => new Motion("Wake", .9) { Blend = 0, Liveliness = 0 }
        .Event(AnimEvent.Reload, .95)
        .Limbs((0, 1), (.35, 1), (.6, -1), (1, 0))
        .Body((0, Poses.Rest), (.35, Poses.Squash(.25)), (.6, Poses.Lift(.4) + Poses.Squash(-.2)), (1, Poses.Rest));

    protected override void DecorateLid() =>
        Mirror(() => Tube(Bone, .11, .02, V(.38, .24, .42), V(.6, .4, .52), V(.56, .7, .68)).Fade(Fire));

    protected override void DecorateBox() => Halo(V(0, .62, .15), .6, 0x803010);
}
