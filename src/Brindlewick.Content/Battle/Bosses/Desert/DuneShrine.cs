/*
 * Puts together the fallen shrine: its three attacks, the shots they use, and the fists and whirls
 * on its body. BossKit takes the tuning and the clips first; the With block then looks up the
 * fists by name in the model and adds a trigger and a trail to each. The shots are templates made
 * through Assets.Once, keyed by kind where one method yields several.
 */
using static Brindlewick.Battle.Bosses.RuinedShrineBossUnit;
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// The last of the desert: a fallen shrine that a whirl of sand holds together. It glides at the hero with its fists out, throws a
/// fan of dust and hurls its own stones all round. Nothing of its tuning comes from its rules, so all of it is here.
/// </summary>
[Roster]
public static class DuneShrine
{
    const int Sand = 0xE8B860;
    const int Stone = 0x8FA3BF;
    const int Glint = 0x3FD0FF;

    /// <summary>
    /// Some numbers stand here twice and must be changed together. The dust fan's 80 degrees are
    /// also the opening of its warning, and its 7 bullets are the count preloaded. A warning lasts
    /// until its clip fires: 1 * .55 = .55 for the dust, 1.1 * .55, about .6, for the rocks.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        BossKit.Of("Shrine of the Dunes", UnitID.desert_Boss_RuinedShrine, Model.Of<DuneShrineModel>(), new RuinedShrineBossUnit
        {
            MinSkillAttackDelay = 1.2f,
            flyingFistAttackDamageMult = 1.2f,
            flyingFistAttackCoolDown = 4,
            fistOnAttackEffect = EffectKit.Of("Fist dust", root => Fx.Slam(root, .9, Dust), 1),
            dustWaveAttackDamageMult = 1,
            dustWaveAttackCoolDown = 3,
            bulletsAngle = 80,
            bulletsInWaveAmount = 7,
            dustBullet = DustBall,
            rocksAttackDamageMult = .9f,
            rocksAttackCoolDown = 4,
            rocksAttackRocksAmount = 14,
            rockBullets = [Rock(0, 1.2), Rock(1, 1.6), Rock(2, 2), Rock(0, 1.2), Rock(1, 1.6), Rock(2, 2)],
        }, health: 25000, damage: 215, speed: 1.5)
            .Unpushable()
            .Voice(VoiceKind.Stone, pitch: .5)
            .Attack(Moves.Lunge(2.6, fireAt: .18).As(RuinedShrineAnims.FlyingFistAttack), Sfx.Dash)
            .Attack(Moves.Swipe(1, fireAt: .55).As(RuinedShrineAnims.DustWaveAttack), Sfx.Throw)
            .Attack(Moves.Puff(1.1, fireAt: .55).As(RuinedShrineAnims.RocksAttack), Sfx.Slam)
            .Warning(RuinedShrineAnims.DustWaveAttack, 6, seconds: .55, opening: 80)
            .Warning(RuinedShrineAnims.RocksAttack, 3, seconds: .6)
            .With((shrine, root) =>
            {
                (shrine.leftFist, shrine.leftFistVFX) = Fist(root, "FistL");
                (shrine.rightFist, shrine.rightFistVFX) = Fist(root, "FistR");
                shrine.tornadoVFX = Whirl(root, "Tornado", Sand, 1.2, 14);
                shrine.dustVFX = Whirl(root, "Dust", Dust, .9, 6);
            })
            .Preload(DustBall, 7)
            .Build());

    /// <summary>
    /// Gives back the trigger and the trail together, for the caller to store per side. The name
    /// must exist in the model, or the lookup yields null and the next line throws.
    /// </summary>
    static (SphereCollider, SceneObject) Fist(SceneObject root, string name)
    {
        var fist = root.Find(name)!;
        fist.Layer = root.Layer;
        // Starts disabled, so that a fist touches nobody until it is switched on for its attack.
        var reach = fist.Add(new SphereCollider { Radius = .55f, Center = V(.05, 0, .15), IsTrigger = true, Enabled = false });
        var trail = new SceneObject("Flying", fist);
        Fx.Glow(trail, .7, Glint, .6);
        Fx.Smoke(trail, Sand, .9).Stream(24);
        // Hidden only after glow and smoke hang under it, so one switch shows or hides both.
        trail.SetActive(false);
        return (reach, trail);
    }

    /// <summary>
    /// Puffs range from .8 to 1.6 times the given size: .96 to 1.92 for the tornado at 1.2, .72 to
    /// 1.44 for the dust at .9.
    /// </summary>
    static SceneObject Whirl(SceneObject root, string name, int colour, double size, int rate)
    {
        var whirl = root.Spot(name, V(0, .1, 0));
        Fx.Smoke(whirl, colour, size).Stream(rate).Size(.8 * size, 1.6 * size);
        return whirl;
    }

    static SceneObject DustBall => Assets.Once(() => Shots.Straight(new("Shrine dust", Size: 1.3), dust => dust.speed = 6));

    /// <summary>
    /// The key holds the kind but not the size, so a kind must come with the same size wherever it
    /// is asked for, as in the boss's list. Speed grows with the kind: 5, 5.5 and 6.
    /// </summary>
    static SceneObject Rock(int kind, double size) => Assets.Once($"Shrine stone {kind}", () =>
        Shots.Twirling(new($"Shrine stone {kind}", Size: size, Model: Model.Of($"Shrine stone {kind}", stone =>
        {
            // The turn of 25 degrees per kind gives 0, 25 and 50, and kind 1 is paler, so the
            // three stones don't look alike.
            stone.Box(V(0, 0, 0), V(.36, .3, .32), .08, kind == 1 ? Lighter(Stone, .2) : Stone).Rot(10, 25 * kind, 15).Gloss();
            stone.Box(V(0, 0, .17), V(.2, .03, .02), .01, 0x4F6BF0).Flat();
        })), rock => rock.speed = 5 + kind * .5f));
}
