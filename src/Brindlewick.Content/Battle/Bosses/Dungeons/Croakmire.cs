/*
 * Builds the bog frog with two fans of shots and a leap in two clips, one for the take-off and one
 * for the landing. EvilFrogBossUnit holds the counts, angles and jump figures, and the With block
 * gives it the tongue and the throat as the points that the fans leave from. Dragonflies weave
 * while slime flies straight, so the two fans call for different dodging.
 */
using static Brindlewick.Battle.Bosses.EvilFrogBossUnit;

namespace Brindlewick.Content;

/// <summary>A bog frog that looses a fan of dragonflies, spits a fan of slime, and leaps out of sight to crash down by the hero.</summary>
[Roster]
public static class Croakmire
{
    /// <summary>
    /// Colours the landing effect only; the slime ball is made without it.
    /// </summary>
    const int Slime = 0x9BE85A;
    const int Wing = 0x3FD0FF;

    /// <summary>
    /// Each fan's angle is repeated as the opening of its warning, 100 and 140, so the floor shows
    /// the true spread. Both warnings last .5, the moment at which a clip of length 1 with fireAt
    /// .5 lets go. The take-off clip has height 0, which leaves the rise to the unit's
    /// Attack_JumpHeight. The leap's splash and its landing effect share 2.4.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Croakmire", UnitID.dungeon_mob, Model.Of<CroakmireModel>(), new EvilFrogBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_StrekoziBullet = Dragonfly,
            Attack_StrekoziCount = 5,
            Attack_StrekoziAngle = 100,
            Attack_StrekoziDelayBetween = .08f,
            Attack_StrekoziCooldown = 4,
            Attack_SlimeBallsBullet = SlimeBall,
            Attack_SlimeBallsCount = 7,
            Attack_SlimeBallsAngle = 140,
            Attack_SlimeBallsCooldown = 4,
            Attack_JumpCount = 2,
            Attack_JumpHeight = 14,
            Attack_JumpSplash = 2.4f,
            Attack_JumpDamageMult = 1.4f,
            Attack_JumpZahodTime = .9f,
            Attack_JumpCooldown = 6,
            Attack_JumpOnLandVfx = BossProps.Landing(2.4, Slime),
        }, health: 24000, damage: 210, speed: 1.6, splash: 2.4)
            .Voice(VoiceKind.Blub, pitch: .5)
            .Attack(Moves.Swipe(1, fireAt: .5).As(EvilFrogAnims.Strekozi), Sfx.Throw)
            .Attack(Moves.Lob(1, fireAt: .5).As(EvilFrogAnims.SlimeBalls), Sfx.Spit)
            .Moves(Moves.Jump(1, height: 0).As(EvilFrogAnims.Jump_Start), Moves.Brace().As(EvilFrogAnims.Jump_Finish))
            .Warning(EvilFrogAnims.Strekozi, 5, seconds: .5, opening: 100)
            .Warning(EvilFrogAnims.SlimeBalls, 5, seconds: .5, opening: 140)
            .With((frog, root) =>
                (frog.Attack_StrekoziAttackPoint, frog.Attack_SlimeBallsAttackPoint) = (root.Find("Tongue")!, root.Find("Throat")!))
            .Preload(SlimeBall, 7)
            .Build());

    static SceneObject Dragonfly => Assets.Once(() => Shots.Weaving(new("Bog dragonfly", Size: 1.2), fly => fly.speed = 5));

    static SceneObject SlimeBall => Assets.Once(() => Shots.Straight(new("Slime ball", Size: 1.3), slime => slime.speed = 5.5f));
}
