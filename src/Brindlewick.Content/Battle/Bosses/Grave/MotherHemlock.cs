/*
 * Configures the witch, her two bullets and the pumpkin she summons. The unit receives the bullets
 * and minion as templates, and the moves are bound to WitchAnims keys. Meteors and skulls each
 * take two moves, an _S one without a sound and a second one with it, while summoning takes a
 * single slam. Pumpkins come into the room through SpawnerPrefab, so Minions and the spawner
 * belong together.
 */
using static Brindlewick.Battle.Bosses.WitchBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The bog's grand witch: green fire falls from beyond the wall, skulls chase the hero, and pumpkins crawl out of the stones.</summary>
[Roster]
public static class MotherHemlock
{
    const int Witchfire = 0x7CFF9A;

    /// <summary>
    /// The preload of 9 meteors equals Attack_GreenMeteorsCount, enough for one full fall.
    /// Summoning asks for 3 pumpkins against a maximum of 5, so two full summons, 6 in all, would
    /// pass the limit by one. HemlockModel must keep a part named "Skulls": the ! after Find only
    /// quiets the compiler and checks nothing.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Mother Hemlock", UnitID.grave_Boss_Witch, Model.Of<HemlockModel>(), new WitchBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            Attack_GreenMeteorsBullet = Meteor,
            Attack_GreenMeteorsCount = 9,
            Attack_GreenMeteorsDelay = .3f,
            Attack_GreenMeteorsAudio = BossKit.Sounds(Sfx.Magic),
            Attack_GreenSkullsBullet = Skull,
            Attack_GreenSkullAudio = BossKit.Sounds(Synth.Takes("Cackle", Tone.Saw(520, .3).To(300).Wobble(30, .3).Muffle(2200))),
            Attack_GreenSkullsCooldown = 4,
            Attack_PumpkinSpawnCount = 3,
            Attack_PumpkinMaxSummonedCount = 5,
            Attack_PumpkinCooldown = 8,
            Minions = [Pumpkin],
            SpawnerPrefab = SpawnerTemplates.Summons,
        }, health: 17000, damage: 190, speed: 1.7)
            .Brain(BossKit.Roamer())
            .Voice(VoiceKind.Wail, pitch: .75)
            .Attack(Moves.Cast(1, fireAt: .8).As(WitchAnims.Meteors_S))
            .Attack(Moves.Cast(.8, fireAt: .3).As(WitchAnims.Meteors), Sfx.Burn)
            .Attack(Moves.Roar(1, fireAt: .8).As(WitchAnims.GreenSkulls_S))
            .Attack(Moves.Shoot(.6, fireAt: .45).As(WitchAnims.GreenSkulls), Sfx.Spit)
            .Attack(Moves.Slam(1.3, fireAt: .6).As(WitchAnims.SummonPumpkins), Sfx.Spawn)
            .With((witch, root) => witch.Attack_GreenSkullAttackPoint = root.Find("Skulls")!)
            .Preload(Meteor, 9)
            .Build());

    /// <summary>
    /// Witchfire colours the rock, its blast and the thrown bullet alike, so the three read as one
    /// green fire. The ball is longer along z, .34 against .26, which gives it a stretched shape.
    /// </summary>
    static SceneObject Meteor => Assets.Once(() => BossProps.Thrown("Green meteor", new TopDownBulletComponent
    {
        timeToFly = .05f,
        damageType = DamageType.Fire,
        OnCollisionEffect = EffectKit.Of("Green blast", root => Fx.Explosion(root, 1, Witchfire)),
        customHitSFX = BossKit.Sounds(Sfx.Explosion),
    }, rock => rock.Ball(V(0), V(.26, .26, .34), Witchfire).Fade(0x2E8A5A).Glow(), Witchfire, size: 3));

    static SceneObject Skull => Assets.Once(() => Shots.Leech(new("Green skull", Size: 1.5), skull => (skull.speed, skull.explosionTimer) = (3.4f, 2.4f)));

    /// <summary>
    /// Sturdier but slower than the spider's brood, which is built by the same BossProps.Biter:
    /// health 260 against 160, speed 2.4 against 2.9.
    /// </summary>
    static SceneObject Pumpkin => Assets.Once(() =>
        BossProps.Biter("Hemlock's pumpkin", Model.Of("Hemlock's pumpkin", pumpkin =>
        {
            // The numbers after the colour are radius and height pairs, turned around the upright
            // axis. The first and last radius are 0, which closes the body at the bottom (.05) and
            // the top (.66).
            pumpkin.Lathe(V(0, 0, 0), 0xFF9A2A, 0, .05, .42, .1, .48, .34, .36, .62, 0, .66).Fade(0xC8501E).Gloss();
            // The stalk starts at .62, a little below the body's top at .66, so no gap shows
            // between them.
            pumpkin.Capsule(V(0, .62, 0), V(.04, .8, -.04), .06, 0x5AA83A);
            // Each eye's centre is about .42 from the axis, where the body's radius at that height
            // is about .45, so the eyes sit partly sunk into the skin. Reshape the body and the
            // face has to move with it.
            pumpkin.Eyes(V(.14, .42, .4), .1, 1.2, white: 0xFFF07A);
            pumpkin.Mouth(V(0, .24, .44), .24, .07, teeth: 3);
        }), scale: 1, health: 260, damage: 80, speed: 2.4, VoiceKind.Growl));
}
