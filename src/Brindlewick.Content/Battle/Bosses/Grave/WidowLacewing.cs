/*
 * Configures the great spider, her web bullet, her brood and the thread and anchor effects of her
 * jump. The webs and the summoning are ordinary attacks with one move each, but the jump is spread
 * over several clips, climb, start, middle and finish, and is timed by the climb and fall settings
 * on SpiderBossUnit. The brood enters through SpawnerPrefab, as the witch's pumpkins do.
 */
using static Brindlewick.Battle.Bosses.SpiderBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The crypt's great spider: she spits webs at the hero's feet, calls her brood, and drops on him from the dark above.</summary>
[Roster]
public static class WidowLacewing
{
    const int Silk = 0xF0E8FF;

    /// <summary>
    /// The landing effect's 2.2 repeats Attack_JumpSplash, so the ring of dust shows the reach of
    /// the blow; change both together. Six webs are preloaded, two volleys of 3, and the summon
    /// limit of 6 likewise holds two broods of 3. Jump_S and Jump_F are made without events, so the
    /// unit cannot wait for a cue from those clips. LacewingModel must keep a part named
    /// "Spinneret", which Find looks up by that exact name.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Widow Lacewing", UnitID.grave_Boss_Spider, Model.Of<LacewingModel>(), new SpiderBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_WebShootBullet = Web,
            Attack_WebShootCount = 3,
            Attack_WebShootDelay = .35f,
            Attack_WebShootSplash = 1.2f,
            Attack_WebShootCooldown = 3,
            Attack_SummonSpawnCount = 3,
            Attack_SummonMaxSummonedCount = 6,
            Attack_SummonCooldown = 9,
            SpawnerPrefab = SpawnerTemplates.Summons,
            Minions = [Brood],
            Attack_JumpCount = 3,
            Attack_JumpSplash = 2.2f,
            Attack_JumpClimbTime = 1.6f,
            Attack_JumpZahodTime = 1.1f,
            Attack_JumpCooldown = 6,
            Attack_JumpOnLandVfx = BossProps.Landing(2.2),
            Attack_JumpWebString = Thread,
            Attack_JumpWebLyap = Anchor,
        }, health: 22000, damage: 210, speed: 2.3, splash: 1.2)
            .Brain(BossKit.Stalker())
            .Voice(VoiceKind.Rattle, pitch: .45)
            .Moves(
                Moves.Brace().Named("Climb").As(SpiderAnims.Jump_Climb), Moves.Jump(.6).WithoutEvents().As(SpiderAnims.Jump_S),
                Moves.Dash().As(SpiderAnims.Jump_M), Moves.Slam(1, fireAt: .1).WithoutEvents().As(SpiderAnims.Jump_F),
                Moves.Cheer().As(SpiderAnims.Weave))
            .Attack(Moves.Puff(.9, fireAt: .55).As(SpiderAnims.WebShoot), Sfx.Spit)
            .Attack(Moves.Roar(1.3, fireAt: .5).As(SpiderAnims.Summon), Sfx.Spawn)
            .With((spider, root) => spider.Attack_JumpWebTransform = root.Find("Spinneret")!)
            .Preload(Web, 6)
            .Build());

    static SceneObject Web => Assets.Once(() => Shots.WebLob(new("Widow's web", Size: 1.3), lob => BossProps.Lob(lob, Silk, .12)));

    /// <summary>
    /// Quick and frail next to the witch's pumpkin: speed 2.9 and health 160, against 2.4 and 260.
    /// </summary>
    static SceneObject Brood => Assets.Once(() =>
        BossProps.Biter("Widow's brood", Model.Of("Widow's brood", m => m.SpiderFront(0x9A6AF0, Poison)),
            scale: .8, health: 160, damage: 65, speed: 2.9, VoiceKind.Rattle));

    /// <summary>
    /// Drawn in the same Silk as the web and the anchor's burst, so that all three read as one
    /// material.
    /// </summary>
    static SceneObject Thread => EffectKit.Of("Widow's thread", root => Fx.Beam(root, Silk, .08));

    static SceneObject Anchor => EffectKit.Of("Widow's anchor", root => Fx.Burst(root, Silk, .8));
}
