using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A chest of sky-blue wood with gold bands that lies still among the clouds, then springs open and hops at the hero.</summary>
[Roster]
public sealed class MimicCloud() : LivingChest(planks: 0x6AA8E8, bands: 0xFFC23D)
{
    public static SceneObject Template => Assets.Once(() =>
        Chest("Mimic cloud", UnitID.sky_Emnimo, Of<MimicCloud>(), new DynamicChestOverWallShotingUnit
        {
            rangeBullet = Hail,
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
            fireVFX = EffectKit.Of("Mimic cloud puff", root => Fx.Puff(root, White, 1.4)),
        })
            .Stats(health: 700, damage: 70, cooldown: 2.2)
            .Switching(Moves.Lob(1))
            .Moves(Wake.As(DynamicChestOverWallShotingUnit.anim.MobActivation))
            .Brain(Brains.Turret())
            .Voice(VoiceKind.Metal, 1.1)
            .Preload(Hail, 3)
            .Build());

    static SceneObject Hail => Shots.Mortar(new("Mimic cloud's hail", EnemyShot));

    static Motion Wake => new Motion("Wake", .9) { Blend = 0, Liveliness = 0 }
        .Event(AnimEvent.Reload, .95)
        .Limbs((0, 1), (.35, 1), (.6, -1), (1, 0))
        .Body((0, Poses.Rest), (.35, Poses.Squash(.25)), (.6, Poses.Lift(.4) + Poses.Squash(-.2)), (1, Poses.Rest));

    /// <summary>Puffs of cloud sit on the lid, so that it passes for a cloud until it wakes.</summary>
    protected override void DecorateLid()
    {
        Ball(V(0, .78, 0), V(.38, .16, .3), White);
        Mirror(() => Ball(V(.3, .72, .06), .18, White));
    }

    protected override void DecorateBox() => Mirror(() => Ball(V(.46, .2, .2), .16, Lighter(0x6AA8E8, .6)));
}
