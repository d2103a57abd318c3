/*
 * Makes a chest enemy that both jumps and rushes, and draws the feathers on its lid. Template
 * fills in the unit's numbers, adds stats, moves and a chaser brain, and hangs the emitters in a
 * callback that receives the unit and its root. The body comes from LivingChest, which is handed
 * the plank and band colours here.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A temple's offering box under a feather crown, which leaps at the hero and rushes him by turns.</summary>
[Roster]
public sealed class IdolCoffer() : LivingChest(planks: 0x2FB8A8, bands: Brass)
{
    /// <summary>
    /// Feeds both Jump_Duration and the Spring move, so the leap and its animation keep the same
    /// length; change it here rather than in either place.
    /// </summary>
    const float Airborne = .75f;

    public static SceneObject Template => Assets.Once(() =>
        Chest("Idol coffer", UnitID.aztec_Loot_Boxes, Of<IdolCoffer>(), new DynamicChestJumper_RusherAOEUnit
        {
            jumpRange = 5,
            Jump_CollisionSplash = 1.5f,
            Jump_Duration = Airborne,
            Jump_Hight = 7,
            Jump_CollisionPrefab = Thud,
            Jump_AttackColdown = 4,
            CoinBullet = Coin,
            BulletsAmount = 6,
            rushDistance = 6,
            rushSpeed = 8,
            rushDistToDmg = 1.15f,
            Rush_AttackColdown = 4,
        })
            .Stats(health: 700, damage: 60, speed: 1.5, cooldown: 1.6)
            .Striking()
            .Moves(
                SwitcherKit.Spring(Airborne).As(DynamicChestJumper_RusherAOEUnit.AnimStates.Jump),
                SwitcherKit.Bolt(1.7, fireAt: .45).As(DynamicChestJumper_RusherAOEUnit.AnimStates.Rush))
            .Brain(Brains.Chaser())
            .Voice(VoiceKind.Stone, pitch: 1.2)
            .With((coffer, root) =>
            {
                coffer.dustEmitors = [Fx.Smoke(root, size: .6).Stream(5)];
                coffer.jumpEmitors = [Fx.Twinkle(root, Brass).Stream(24).OnCue()];
            })
            .Preload(Coin, 6)
            .Build());

    protected override void DecorateLid() => In(V(0, .26, .42), V(Gape, 0, 0), 1, () =>
    {
        // The signed index spreads the feathers and Abs lowers both sides alike: feather 0 sits at
        // height .32, feather 2 at x .4 and height .2, turned by -40.
        for (int feather = -2; feather <= 2; feather++)
            Ball(V(feather * .2, .32 - Math.Abs(feather) * .06, 0), V(.1, .3, .04), feather % 2 == 0 ? 0xF0583E : Title)
                .Rot(0, 0, -20 * feather);
    });
}
