/*
 * Builds the wind spirit with its three attacks: a hand that slams down, a blast from the palms
 * and a call for wisps. GinBossUnit receives the tuning and the templates for blast and wisp, and
 * BossKit binds a clip and a sound to each attack's state. The With block runs on the finished
 * body, where it hangs glows on both palms and the heart and sets a smoke that waits for its cue.
 */
using static Brindlewick.Battle.Bosses.GinBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The spirit of the hot wind: its hand comes down ahead of it, its palms blast, and wisps of sand come out of the walls.</summary>
[Roster]
public static class SultanSirocco
{
    const int Spirit = 0x37B8E8;

    /// <summary>
    /// The hand's splash and its landing effect are both 2.2, so the ring that is seen fits the
    /// area that is hit; keep them equal. The blast's warning lasts as long as its wind-up, 1.1 *
    /// .6 = .66, and needs a new figure if the clip changes.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Sultan Sirocco", UnitID.desert_Boss_Gin, Model.Of<SiroccoModel>(), new GinBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_HandSplash = 2.2f,
            Attack_HandCooldown = 3,
            Attack_HandDamageMult = 1.3f,
            Hand_CollisionPrefab = BossProps.Landing(2.2, Spirit),
            Attack_BlastBullet = Blast,
            Attack_BlastCount = 1,
            Attack_BlastCooldown = 2.5f,
            Attack_GinSpawnCount = 3,
            Attack_GinMaxSummonedCount = 5,
            Attack_GinCooldown = 7,
            Minions = [Wisp],
            SpawnerPrefab = SpawnerTemplates.Summons,
        }, health: 16000, damage: 185, speed: 1.5)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: .55)
            .Attack(Moves.Slam(1.3, fireAt: .7).As(GinAnims.Hand), Sfx.Slam)
            .Attack(Moves.Cast(1.1, fireAt: .6).As(GinAnims.PowerBlast), Sfx.Magic)
            .Attack(Moves.Roar(1.6, fireAt: .5).As(GinAnims.Summon), Sfx.Spawn)
            .Warning(GinAnims.PowerBlast, 6, seconds: .66, opening: 24)
            .With((sultan, root) =>
            {
                sultan.Attack_LeftHandParticles = SwitcherKit.Gathering(root.Find("PalmL")!, Spirit);
                sultan.Attack_RightHandParticles = SwitcherKit.Gathering(root.Find("PalmR")!, Spirit);
                // All three glows sit on named parts of SiroccoModel, so renaming a part there
                // breaks the lookup here.
                sultan.Attack_BlastSphereParticles = SwitcherKit.Gathering(root.Find("Heart")!, Lightning);
                sultan.SpawnerSmokeParticles = Fx.Smoke(root.Spot("Smoke", V(0, .3, 0)), Dust, 1.6).Stream(30).OnCue();
            })
            .Build());

    /// <summary>
    /// One shot does for every blast, with a splash of 1.6 around the hit. Its damage is of the Air
    /// type, which is set on the template and so goes with each copy.
    /// </summary>
    static SceneObject Blast => Assets.Once(() => Shots.Bursting(new("Sirocco's blast", Size: 2.2), blast =>
        (blast.speed, blast.splashValue, blast.damageType) = (6, 1.6f, DamageType.Air)));

    static SceneObject Wisp => Assets.Once(() =>
        BossProps.Biter("Sand wisp", Model.Of("Sand wisp", wisp =>
        {
            // The body climbs from a thin .04 at the floor to .3 beneath the head. It ends at .55,
            // inside the ball centred at .62, so no gap shows between them.
            wisp.Tube(0xE8A04A, .04, .3, V(0, .05, 0), V(.06, .3, 0), V(0, .55, 0)).Fade(White);
            wisp.Ball(V(0, .62, .04), V(.28, .24, .24), 0xE8A04A);
            wisp.Eyes(V(.1, .66, .24), .1, 1.3, white: Lightning);
            wisp.Mouth(V(0, .54, .26), .16, .05, teeth: 2);
        }), scale: 1, health: 300, damage: 90, speed: 2.6, VoiceKind.Wail));
}
