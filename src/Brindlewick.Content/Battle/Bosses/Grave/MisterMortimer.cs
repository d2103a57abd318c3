/*
 * Configures the undertaker, a rooted, unpushable boss with three attacks, and the bullets for
 * them. Each attack has two halves that must agree: the counts, delays and angles on
 * UndertakerBossUnit, and the move bound to the matching UndertakerAnims key, whose fireAt sets
 * when in the clip it strikes.
 */
using static Brindlewick.Battle.Bosses.UndertakerBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The undertaker: mice scurry from his coat to the hero's feet, grave earth flies off his spade, and his coffin spits bones.</summary>
[Roster]
public static class MisterMortimer
{
    /// <summary>
    /// Several numbers are tied together. The preload of 15 Earth is Attack_ShovelWaves 3 times
    /// Attack_ShovelCount 5. The coffin's warning lasts .66, which is the slam's length 1.2 times
    /// its fireAt .55, so the mark runs out as the bones fly, and its opening of 70 equals
    /// Attack_BonesAngle. Change one and its partner has to follow.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Mister Mortimer", UnitID.grave_Boss_Undertaker, Model.Of<MortimerModel>(), new UndertakerBossUnit
        {
            MinSkillAttackDelay = 1.1f,
            Attack_MouseBullet = Mouse,
            Attack_MouseCount = 5,
            Attack_MouseDelay = .25f,
            Attack_ShovelBullet = Earth,
            Attack_ShovelWaves = 3,
            Attack_ShovelCount = 5,
            Attack_ShovelDelay = .45f,
            Attack_BonesBullet = Bone_,
            Attack_BonesCount = 7,
            Attack_BonesAngle = 70,
            Attack_BonesCooldown = 3,
        }, health: 20000, damage: 200, speed: 1.2)
            .Brain(BossKit.Rooted())
            .Unpushable()
            .Voice(VoiceKind.Growl, pitch: .6)
            .Attack(Moves.Cast(1.1, fireAt: .65).As(UndertakerAnims.Mouse), Sfx.Spawn)
            .Attack(Moves.Lob(1.2, fireAt: .55).As(UndertakerAnims.Shovel), Sfx.Throw)
            .Attack(Moves.Slam(1.2, fireAt: .55).As(UndertakerAnims.Coffin), Sfx.Slam)
            .Warning(UndertakerAnims.Coffin, 6, seconds: .66, opening: 70)
            .Preload(Earth, 15)
            .Build());

    /// <summary>
    /// At 3.5 the mouse is well slower than the thrown bone's 5.5, which gives the hero time to
    /// step away from it.
    /// </summary>
    static SceneObject Mouse => Assets.Once(() => Shots.Burrower(new("Mortimer's mouse", Size: 1.1), mouse => mouse.speed = 3.5f));

    static SceneObject Earth => Assets.Once(() => Shots.ClusterLob(new("Grave earth", Size: 1.4), lob => BossProps.Lob(lob, Dust, .14)));

    static SceneObject Bone_ => Assets.Once(() => Shots.Twirling(new("Thrown bone", Size: 1.2), bone => bone.speed = 5.5f));
}
