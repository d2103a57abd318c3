/*
 * Builds the talents that strike monsters, as finished data for the talent database. Each public
 * property fills in the skill's own fields and hands it to TalentKit.Talent, which adds price,
 * icon and text keys. The private methods build the templates that the skills throw or play:
 * projectiles through ShotKit, effects through EffectKit. The order of the properties does not
 * matter, since TalentKit.All sorts the talents by unlockLevel.
 */
using static Brindlewick.Constants.Talents;
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.TalentKit;

namespace Brindlewick.Content;

/// <summary>The talents that hit the monsters.</summary>
[Roster]
public static class StrikeTalents
{
    /// <summary>
    /// Each of these four sizes goes both to a drawing and to the skill's number, so what the
    /// player sees and what is hit change together. The storm's is drawn in Thunderbolt, not in the
    /// talent.
    /// </summary>
    const double BombRadius = 2.4;
    const double StormRadius = 2;
    const double FistRange = 4.5;
    const double SnareRange = 2.6;

    /// <summary>
    /// Power(2) is stored as 1.8 with .2 per level: 1.8 + .2 gives the 2 of level 1, and level 6
    /// gives 1.8 + 1.2 = 3. Number(4) has no gain per level, so the flames' lifetime stays the
    /// same.
    /// </summary>
    public static TalentData Bomb => Assets.Once(() =>
        Talent(ID.Bomb, "BOMB", TalentIcons.Bomb, opensAt: 1, energy: 30, new BombThrow_ESkill
        {
            throwSfx = new(Sfx.Throw),
            bombObject = Missile("Talent bomb", TalentModels.Bomb, HeroShot),
            bombExplosion = EffectKit.Of("Talent bomb blast", root => Fx.Explosion(root, BombRadius)),
            flameVFX = EffectKit.Of("Talent bomb flame", root => Fx.Flames(root, 1.3).Attached()),
            BombDamageMult = Power(2),
            BombDamageRadius = Number(BombRadius),
            FlameFieldLifetime = Number(4),
            flamesCountToSpawnOnDmgTick = 4,
            flameVFXlifetime = .9f,
            flameFieldDamaggerFriquency = .5f,
            jarFlightTime = .8f,
        }));

    /// <summary>
    /// The "3" is part of a text key, not a quantity: it gives ID_TALENT_NAME_3 and
    /// ID_TALENT_DES_3, so another value points the talent at other texts.
    /// </summary>
    public static TalentData PoisonJar => Assets.Once(() =>
        Talent(ID.Poison, "3", TalentIcons.Poison, opensAt: 1, energy: 25, new PoisonThrow_ESkill
        {
            throwSfx = new(Sfx.Throw),
            poisonJarHit = new(Sfx.Break),
            poisonBullet = Jar,
            poisonCloud = Cloud,
            DamagePerTick = Power(.6),
            jarFlightTime = .8f,
        }));

    public static TalentData MagicArrow => Assets.Once(() =>
        Talent(ID.MagicArrow, "8", TalentIcons.MagicArrow, opensAt: 3, energy: 30, new MagicArrow_ESkill
        {
            arrowSfx = new(Sfx.Magic),
            MagicBullet = SeekingArrow(),
            damagePerCollision = Power(1.3),
            attacksAmount = Number(5),
        }));

    /// <summary>
    /// Thunderbolt's picture lives .3, less than the .35 between strikes, so one bolt is gone
    /// before the next falls. The enum member's spelling becomes the internal name, while the
    /// string only picks the texts; the two need not match.
    /// </summary>
    public static TalentData Lightning => Assets.Once(() =>
        Talent(ID.Lighting, "LIGHTNING", TalentIcons.Lightning, opensAt: 5, energy: 30, new Lightning_ESkill
        {
            lightningExplosion = EffectKit.Of("Thunderbolt", Thunderbolt),
            lightningDamageMult = Power(1.5),
            lightningDmgRadius = Number(StormRadius),
            delayBetweenStrikes = .35f,
            StrikesCount = 4,
        }));

    public static TalentData Fist => Assets.Once(() =>
        Talent(ID.GodOfPunch, "11", TalentIcons.Fist, opensAt: 10, energy: 25, new Onslaught_ESkill
        {
            pushSfx = new(Sfx.Slam),
            _pushVFX = EffectKit.Of("Titan's wave", root =>
            {
                Fx.Shockwave(root, FistRange, Brass).At(V(0, -.6, 0));
                Fx.Slam(root, 2, Title).At(V(0, -.6, 0));
            }),
            amountOfPushes = 3,
            pushDuration = .5f,
            delayBetweenPushes = .55f,
            damagePerPush = Power(1.2),
            skillRange = Number(FistRange),
            pushDistance = Number(1.2),
        }));

    /// <summary>
    /// Monsters are drawn in from up to 9 but stunned only within SnareRange, so the drag has to
    /// bring them close first. _stunRange is a plain float and not a levelled number, hence the
    /// cast.
    /// </summary>
    public static TalentData Snare => Assets.Once(() =>
        Talent(ID.Bondage, "10", TalentIcons.Snare, opensAt: 14, energy: 45, new Compression_ESkill
        {
            dragSfx = new(Sfx.Charge),
            _dragVFX = EffectKit.Of("Whirlpool", Whirlpool),
            _massStunVFX = EffectKit.Of("Whirlpool crash", root =>
            {
                Fx.Slam(root, SnareRange, Ice);
                Fx.Aura(root, SnareRange, Ice);
            }),
            _localStunVFX = EffectKit.Of("Whirlpool daze", root =>
                Fx.Emit(root, FxSprites.Star, Palette.Lightning).Stream(8).Life(.6).Size(.55, .5)
                    .From(.45, EmitterShape.Disc).Tumble().Attached()),
            _dragDuration = 1,
            _stunRange = (float)SnareRange,
            _stunDamage = Power(2.4),
            _dragRange = Number(9),
            _stunDuration = Number(2.5),
        }));

    /// <summary>
    /// The bird and its fire are two templates: Firebird only draws, and FirePatch carries the
    /// damage. The lifetime and strength of the fire are set here and not in the patch.
    /// </summary>
    public static TalentData Phoenix => Assets.Once(() =>
        Talent(ID.Phoenix, "PHOENIX", TalentIcons.Phoenix, opensAt: 20, energy: 60, new ESkill_Phoenix
        {
            phoenixSfx = new(Synth.Takes(
                "Phoenix", Tone.Saw(900, .7).To(1500).Wobble(11, .06).Muffle(3000), Tone.Noise(500, 1.2).Swell(.4))),
            phoenix = EffectKit.Of("Phoenix", Firebird),
            fireBullet = FirePatch(),
            damageMult = Power(4),
            flameFieldLifetime = Number(4),
            _minDistToSetFireOn = 1.7f,
            _flameFieldWidth = 5,
            _howFarToStartFromOrigin = 5,
            _howFarToFinishFromOrigin = 8,
            _phoenixFlightTime = 1.8f,
            _flightOnStartHight = 4,
            _flightOnTargetHight = .5f,
        }));

    static SceneObject Jar => Missile("Poison jar", TalentModels.Jar, Poison);

    /// <summary>
    /// PoisonJar and the tutorial's skill both use this cloud, so a change here alters both. The
    /// effects are assigned inside the callback because they need the zone object that it receives.
    /// </summary>
    static SceneObject Cloud => Assets.Once(() =>
    {
        // Sets the size of the zone and scales its looks with it: the puddle's size is 2.2 × 2 =
        // 4.4, a little over the diameter of 4, and the smoke and bubbles are given 1.6.
        const double Radius = 2;
        var cloud = new StaticPosionBulletComponent { dieDelayTime = 5, damageDelay = .5f, damageType = DamageType.GasPoison };
        return ShotKit.Of("Poison jar cloud", cloud, Radius, zone => cloud.effects =
        [
            Fx.Emit(zone, FxSprites.Puddle(Poison), White, .6).Stream(2.5).Life(1.2).Size(2.2 * Radius).Flat().Tumble(15),
            Fx.Smoke(zone, Poison, 1.6).Stream(14).From(Radius * .8),
            Fx.Bubbles(zone, Lighter(Poison), Radius * .8),
        ]);
    });

    // The jar stays on the bar for the whole of a new player's first run and kills what it lands on, bosses too,
    // so it takes a full bar of energy: else it would finish the sunken city for him at once.
    [Authors]
    static void Lend(TutorialConfig tutorial) => tutorial.startTalents =
    [
        new Tutorial_PoisonThrow_ESkill { throwSfx = new(Sfx.Throw), poisonBullet = Jar, poisonCloud = Cloud, flightTime = .9f }
            .Priced("TutorialPoison", TalentIcons.Poison, energy: 100),
    ];

    /// <summary>
    /// The rotator goes on what Thrown returns and the shadow on root. A spin on root would turn
    /// the shadow as well.
    /// </summary>
    static SceneObject Missile(string name, Model model, int colour) => EffectKit.Of(name, root =>
    {
        ShotLooks.Thrown(root, model, colour).Add(new RotatorComponent { z = true, speedZ = 50 });
        ShotLooks.Shadow(root, .35);
    });

    static SceneObject SeekingArrow()
    {
        var arrow = new MagicBulletComponent { onHitDestroy = false, bulletSpeed = 15, rotationSpeed = 16, dieDelayTime = .4f };
        return ShotKit.Hero("Seeking arrow", arrow, Magic, size: 1.7, look: shot =>
        {
            // The shot resets the scale of its first child, so the look lies one below.
            ShotLooks.Dart(new SceneObject("Body", shot), Magic, size: 1.7);
            arrow.effects = [Fx.Twinkle(shot, Lighter(Magic, .5), .2).Stream(45)];
        });
    }

    static SceneObject FirePatch()
    {
        var fire = new StaticFireBulletComponentWithPublicVars { damageDelay = .5f, damageType = DamageType.Fire };
        return ShotKit.Of("Phoenix fire", fire, .4, patch => fire.effects = [Fx.Flames(patch, 1.1).Stream(11)]);
    }

    static void Firebird(SceneObject root)
    {
        TalentModels.Phoenix.Animate(TalentModels.Phoenix.Create(root, ModelStyle.Prop with { Scale = 1.9 }));
        Fx.Flames(root, 1.6).Stream(60);
        ShotLooks.Shadow(root, 1);
    }

    static void Thunderbolt(SceneObject root)
    {
        // The picture is as high as this, and its middle is raised by half of it, 3.5, so that the
        // bolt's foot stands on the root.
        const double Height = 7;
        var picture = Picture.Paint("Thunderbolt", 256, 256, canvas =>
        {
            // The main stroke runs from y 0 to 254 of 256, so it fills the picture's height. The
            // two branches start at its kinks (144, 74) and (112, 128): move a kink and its branch
            // must follow. The wide stroke comes first, as a glow under the white one.
            const string Bolt = "M136 0L116 52L144 74L112 128L140 150L118 204L128 254M144 74L170 104M112 128L88 160";
            canvas.Shape(Bolt, Brush.Pen(Palette.Lightning, 16, .9, 4));
            canvas.Shape(Bolt, Brush.Pen(White, 6));
        });

        // The picture faces the camera, so its middle lies along the camera's own upward direction.
        Fx.Emit(root, picture).Once(1).Life(.3).Size(Height).At(Dir(0, 36) * (float)(Height / 2));
        Fx.Zap(root, size: 1.6);
        Fx.Shockwave(root, StormRadius, Palette.Lightning);
    }

    static void Whirlpool(SceneObject root)
    {
        var picture = Picture.Paint("Whirlpool", 256, 256, canvas =>
        {
            // One of six arms, drawn about the origin, which canvas.At puts at the middle. Its tip
            // at (104, 66) is about 123 from there, so it stays inside the 128 to the edge.
            const string Arm = "M6 0C40 -34 96 -14 104 66C84 4 44 -14 6 0Z";
            canvas.Disc(128, 128, 70, Brush.Fill(Deep, .5, 22));
            for (int turn = 0; turn < 360; turn += 60)
                canvas.At(128, 128, () => canvas.Shape(Arm, Brush.Fill(Lighter(Ice, .5), .85)), turn);
        });
        // Lives 1.05, just longer than the snare's _dragDuration of 1, so the swirl covers the
        // whole drag. Change the two together.
        var swirl = Fx.Emit(root, picture).Once(1).Life(1.05).Size(11, .4).Flat();
        swirl.Spin = new FloatRange(420, 420);
        Fx.Bubbles(root, White, 3).Stream(40);
    }
}
