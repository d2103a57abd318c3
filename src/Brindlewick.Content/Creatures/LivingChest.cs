using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The body of the treasure chests that bite: a box of gold, and a toothy lid with the eyes on it.</summary>
public abstract class LivingChest(int planks, int bands) : Model
{
    /// <summary>How far the lid stands open at rest, in degrees.</summary>
    protected const double Gape = 30;

    protected static SceneObject Coin => Shots.Twirling(new("Coin", Size: .9, Model: Of("Thrown coin", m =>
    {
        m.Drum(V(0, 0, -.04), .24, .08, Brass).Rot(60).Gloss();
        m.Torus(V(0, .02, 0), .25, .045, EnemyShot).Rot(60).Glow();
    })), coin => coin.speed = 5);

    protected static SceneObject Thud => EffectKit.Of("Chest thud", root => Fx.Debris(Fx.Slam(root).SceneObject, Brass));

    /// <summary>Starts the template: heavy, and with loot that spills as it is beaten.</summary>
    protected static UnitDraft<T> Chest<T>(string name, UnitID id, Model model, T unit)
        where T : EnemyUnit =>
        UnitKit.Enemy(name, id, model, unit).Size(radius: .5, mass: 4).Loot(new ChestLootComponent { dropRange = 1.6f }).Moves(Moves.Hop());

    /// <summary>
    /// A chest that lies still until the hero comes, then wakes with a hop and lobs a spread of <paramref name="shot"/> over walls,
    /// with <paramref name="puff"/> at its mouth.
    /// </summary>
    protected static SceneObject Lobber(
        string name, UnitID id, Model model, SceneObject shot, SceneObject puff, double health, double damage, double pitch = 1) =>
        Chest(name, id, model, new DynamicChestOverWallShotingUnit
        {
            rangeBullet = shot,
            bulletsCount = 3,
            attackSpreedAngle = 40,
            howFarThrowBulletMult = 1,
            minRadToSelectTargSpot = 1.2f,
            timeDelayBeforeMobInit = 2,
            randomInitTime = true,
            randomBulletsCount = true,
            onFireVFX = true,
            lasting = .3f,
            fadeOutLasting = .6f,
            fireVFX = puff,
        })
            .Stats(health, damage, cooldown: 2.2)
            .Switching(Moves.Lob(1))
            .Moves(Wake.As(DynamicChestOverWallShotingUnit.anim.MobActivation))
            .Brain(Brains.Turret())
            .Voice(VoiceKind.Metal, pitch)
            .Preload(shot, 3)
            .Build();

    /// <summary>
    /// A chest that leaps onto where the hero stood, <paramref name="height"/> cells high for <paramref name="airborne"/> seconds, and
    /// lands with a blow of <paramref name="splash"/> cells that scatters <paramref name="coins"/> coins.
    /// </summary>
    /// <param name="aim">Seconds that it eyes the hero before it leaps.</param>
    protected static SceneObject Jumper(
        string name, UnitID id, Model model, double health, double damage, double aim, float splash, float airborne, float height,
        int coins, VoiceKind voice, double pitch) =>
        Chest(name, id, model, new DynamicChestJumperAOEUnit
        {
            AimingTime = Brains.Seconds(aim),
            RangeCount = 1,
            Jump_CollisionSplash = splash,
            Jump_Duration = airborne,
            Jump_Hight = height,
            Jump_CollisionPrefab = Thud,
            CoinBullet = Coin,
            BulletsAmount = coins,
            ThrowSound = new AudioClipList(Sfx.Jump),
        })
            .Stats(health, damage, speed: 1.4, cooldown: 2.4)
            .Switching(SwitcherKit.Spring(airborne))
            .Brain(Brains.Wanderer(range: 3))
            .Voice(voice, pitch)
            .Preload(Coin, coins)
            .Build();

    static Motion Wake => new Motion("Wake", .9) { Blend = 0, Liveliness = 0 }
        .Event(AnimEvent.Reload, .95)
        .Limbs((0, 1), (.35, 1), (.6, -1), (1, 0))
        .Body((0, Poses.Rest), (.35, Poses.Squash(.25)), (.6, Poses.Lift(.4) + Poses.Squash(-.2)), (1, Poses.Rest));

    /// <summary>Built in the lid's space: its hinge is the origin, and its top is at (0, 0.3, 0.33).</summary>
    protected abstract void DecorateLid();

    protected virtual void DecorateBox()
    {
    }

    protected sealed override void Build()
    {
        Box(V(0, .25, 0), V(.92, .48, .66), .07, planks).Fade(Darker(planks));
        Box(V(0, .48, 0), V(.98, .08, .72), .03, bands).Gloss();
        Ball(V(0, .52, -.03), V(.38, .13, .26), Brass).Gloss();
        Tube(0xFF6A8A, .11, .08, V(.05, .58, .1), V(.1, .58, .36), V(.13, .4, .44));
        Mirror(() =>
        {
            Box(V(.33, .24, 0), V(.11, .5, .7), .02, bands);
            Cone(V(.35, .5, .3), V(.35, .7, .32), .065, White);
        });
        DecorateBox();

        var hinge = V(0, .52, -.33);
        Part("Lid", hinge, () => In(hinge, V(-Gape, 0, 0), 1, () =>
        {
            Box(V(0, .15, .33), V(.94, .32, .68), .13, planks);
            Box(V(0, .02, .33), V(.98, .08, .72), .03, bands).Gloss();
            Box(V(0, -.02, .3), V(.82, .04, .56), .01, Maw).Flat();
            foreach (double x in (double[])[-.22, 0, .22])
                Cone(V(x, 0, .63), V(x, -.19, .68), .07, White);

            In(V(0, .24, .66), V(Gape, 0, 0), 1, () => Eyes(V(.19, 0, 0), .135, 1, white: Lightning));
            DecorateLid();
        })).Swing(6).WindUp(-32).Strike(Gape);
        Point("Muzzle", V(0, .7, .1));
    }
}
