/*
 * Puts a boss together in one builder chain: BossKit.Of takes the model, a unit filled with attack
 * settings and the base stats, and the later calls add voice, motions, a warning and preloading
 * before Build ends it. Motions are tied to the unit's attacks by the EvilPorcupineAnims names
 * given to As. The With callback gives the unit the model nodes it works from, found by name, so
 * those names must match QuillgrinderModel. Quill and Clod supply the shots.
 */
using static Brindlewick.Battle.Bosses.EvilPorcupineBossUnit;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>
/// A porcupine that curls into a ball of quills and rolls along an aimed line from wall to wall, untouchable; that splits the
/// ground with its claws, shoots its quills all round and chews up earth to spit at the hero.
/// </summary>
[Roster]
public static class Quillgrinder
{
    const int Crack = 0xFFB02E;

    /// <summary>
    /// The roll is three motions, and RollingStart leads on by name: its Next is "Rolling", which
    /// is why Moves.Roll is renamed with Named. Change one string without the other and the link is
    /// lost.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Quillgrinder", UnitID.dungeon_mob, Model.Of<QuillgrinderModel>(), new EvilPorcupineBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_SpikesBullet = Quill,
            Attack_SpikesBulletCount = 10,
            Attack_SpikesDelay = .03f,
            Attack_SpikesCooldown = 4,
            Attack_SmashCollisionPrefab = BossProps.Crack(Crack),
            Attack_SmashCollisionFinishPrefab = EffectKit.Of("Quillgrinder's crack end", root => Fx.Slam(root, 1, Crack)),
            Attack_SmashLinesWaves = 2,
            Attack_SmashCooldown = 5,
            Attack_EarthChewBullet = Clod,
            Attack_EarthChewCount = 4,
            Attack_EarthChewCooldown = 4,
            Attack_RollingCount = 1,
            Attack_RollingRicochets = 3,
            Attack_RollingSpeed = 8,
            Attack_RollingDamageMult = 1.3f,
            Attack_RollingCooldown = 6,
            Attack_RollingAimLine = BossProps.AimLine,
        }, health: 30000, damage: 230, speed: 1.7)
            .Voice(VoiceKind.Growl, pitch: .55)
            .Attack(Moves.Puff(.8, fireAt: .4).As(EvilPorcupineAnims.Spikes), Sfx.Spit)
            .Attack(Moves.Slam(1.1, fireAt: .6).As(EvilPorcupineAnims.Smash), Sfx.Slam)
            .Attack(Moves.Lob(1, fireAt: .6).As(EvilPorcupineAnims.EarthChew), Sfx.Dig)
            .Moves(
                new Motion("RollingStart", .5) { Next = "Rolling" }.Body((0, Rest), (1, Squash(.35) + Tip(30))).As(EvilPorcupineAnims.RollingStart),
                Moves.Roll(.35).Named("Rolling").As(EvilPorcupineAnims.Rolling),
                new Motion("RollingFinish", .5).Body((0, Squash(.3)), (.6, Squash(-.12) + Lift(.2)), (1, Rest)).As(EvilPorcupineAnims.RollingFinish))
            .Warning(EvilPorcupineAnims.Spikes, 3, seconds: .4)
            .With((porcupine, root) =>
            {
                (porcupine.Mole, porcupine.MoleRolling) = (root.Find("Mole")!, root.Find("MoleRolling")!);
                // The model holds both bodies, so the rolling one starts hidden or it would show
                // along with the walking one.
                porcupine.MoleRolling.SetActive(false);
                porcupine.Attack_SpikesAttackPoint = root.Find("Back")!;
                porcupine.Attack_SmashAttackPoint = root.Find("Snout")!;
                porcupine.Attack_EarthChewAttackPoint = root.Find("Snout")!;
                porcupine.rushVFX = Fx.Smoke(root.Spot("Trail", V(0, .2, 0)), Dust, 1.4).Stream(26).OnCue();
            })
            .Preload(Quill, 20)
            .Build());

    /// <summary>
    /// Boss reads this twice, as the spikes' bullet and for preloading; the 20 preloaded are two
    /// volleys of 10.
    /// </summary>
    static SceneObject Quill => Assets.Once(() => Shots.Straight(new("Flying quill", Size: 1.1), quill => quill.speed = 6.5f));

    static SceneObject Clod => Assets.Once(() => Shots.Lob(new("Chewed clod", Size: 1.4), lob => BossProps.Lob(lob, Dust, .15)));
}
