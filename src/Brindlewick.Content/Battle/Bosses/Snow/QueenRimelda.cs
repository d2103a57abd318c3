/*
 * Builds a boss template around a QueenBossUnit with three skills, each with its own switch,
 * bullet, count and cooldown: cones of shards, hurricanes and drones. The initializer reads the
 * three shot getters below, and With hands over the two hands once the model's root exists. The
 * cone and hurricane clips each carry two hits, while the drone clip has one.
 */
using static Brindlewick.Battle.Bosses.QueenBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The queen of the snows: her hands glow before each cone of ice, hurricanes leave them in sets, and drones leave by turns.</summary>
[Roster]
public static class QueenRimelda
{
    /// <summary>
    /// The stronger the set, the longer the wait: shards come back after 3 s, hurricanes after 4
    /// and drones after 7. The hand glow is given 5 s, well over the 1.5 s of the clips it goes
    /// with, so it does not run out midway.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Queen Rimelda", UnitID.snow_Boss_Queen, Model.Of<RimeldaModel>(), new QueenBossUnit
        {
            MinSkillAttackDelay = 1.4f,
            onConusThrowAttack = true,
            onHurricanesAttack = true,
            onDronsAttack = true,
            onFireVFX = EffectKit.Of("Rimelda's hand glow", root => Fx.Aura(root, .35, Ice), seconds: 5),
            conusThrowBullet = Shard,
            conusBulletsCount = 6,
            conusAttackCooldown = 3,
            hurricaneBullet = Hurricane,
            hurricaneBulletsCount = 5,
            hurricanesAttackDmgMult = .9f,
            hurricanesAttackCooldown = 4,
            dronBullet = Drone,
            dronBulletsCount = 4,
            dronsRicoshets = 3,
            dronDelayBetweenBulletsInit = .35f,
            dronsAttackDmgMult = 1.2f,
            dronsAttackCooldown = 7,
        }, health: 24000, damage: 210, speed: 1.4)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: .6)
            .Attack(Moves.Cast(1.5, hits: 2, fireAt: .4).As(QueenAnims.ConusThrowAttack), Sfx.Throw)
            .Attack(Moves.Cast(1.5, hits: 2, fireAt: .4).As(QueenAnims.HurricanesAttack), Sfx.Magic)
            .Attack(Moves.Cast(1.2, fireAt: .5).As(QueenAnims.DronsAttack), Sfx.Spawn)
            .With((queen, root) => (queen.leftHand, queen.rightHand) = (root.Find("HandL")!, root.Find("HandR")!))
            .Preload(Shard, 14)
            .Build());

    static SceneObject Shard => Assets.Once(() => Shots.Straight(new("Rimelda's shard"), shard =>
        (shard.speed, shard.damageType) = (5.5f, DamageType.Ice)));

    /// <summary>
    /// Slower than the shards, 4.2 against 5.5, and set to the same ice damage.
    /// </summary>
    static SceneObject Hurricane => Assets.Once(() => Shots.Weaving(new("Rimelda's hurricane", 0xCFF4FF, 1.2), gust =>
        (gust.speed, gust.damageType) = (4.2f, DamageType.Ice)));

    /// <summary>
    /// The slowest of the three shots at 2.8. Its damage type is not set here, so it keeps whatever
    /// the shot kit gives it.
    /// </summary>
    static SceneObject Drone => Assets.Once(() => Shots.Drone(new("Rimelda's drone"), drone => drone.speed = 2.8f));
}
