/*
 * Builds two jellyfish bosses from one model and one unit type: the queen, and the smaller
 * daughter that takes her place when she is sliced. Both go through Pursuit for their brain and
 * Charge for their lightning, sounds and blast, and differ in scale, stats and ball settings. The
 * model itself is drawn by Build, at a size that ModelStyle then scales.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>The queen of the jellyfish, inside a ring of ball lightning. She falls into two daughters, and they into four.</summary>
[Roster]
public sealed class Voltessa : Model
{
    const int Bell = 0xD9A8FF, Depths = 0x8A4CF0;

    /// <summary>
    /// Reading this also reads Daughter, which in turn reads Jellyfish.Template. The chain must run
    /// one way only: a daughter that named the queen as her own successor would have the two
    /// building each other without end.
    /// </summary>
    public static SceneObject Boss => Assets.Once(() =>
        UnitKit.Boss("Voltessa", UnitID.atlantis_Boss_Jellyfish, Of<Voltessa>(), new JellyFishBossEnemyUnit
        {
            AfterSliceSpawnPrefab = Daughter,
            StaticBallsNoize = new AudioClipList(Sfx.HumLoop),
            electroBallsDmg = .8f,
            electroBallsSpeed = 90,
            electroBallsDistanceMin = 1.8f,
            electroSpreadDelay = 4,
        }, ModelStyle.Boss with { Scale = 2.2 })
            .Stats(health: 1900, damage: 100, speed: 1.7, more: (Stats.Range, 1.9))
            .Brain(Pursuit())
            .Voice(VoiceKind.Wail, .7)
            .Preload(Daughter, 2)
            .With((queen, root) => Charge(queen, root, reach: 1.9))
            .Build());

    /// <summary>
    /// The balls' speed is negative where the queen's is positive, so they circle the other way.
    /// Range and the reach given to Charge are both 1.4 here, as both are 1.9 for the queen; keep
    /// each pair equal.
    /// </summary>
    public static SceneObject Daughter => Assets.Once(() =>
        UnitKit.Enemy("Voltessa's daughter", UnitID.atlantis_Jellyfish, Of<Voltessa>(), new JellyFishBossEnemyUnit
        {
            AfterSliceSpawnPrefab = Jellyfish.Template,
            electroBallsCount = 2,
            electroBallsSpeed = -110,
            electroBallsDistanceMin = 1.2f,
            electroBallsDistanceMax = 2.4f,
            electroSpreadDelay = 3,
        }, ModelStyle.Enemy with { Scale = 1.55 })
            .Stats(health: 450, damage: 65, speed: 1.9, more: (Stats.Range, 1.4))
            .Size(radius: .6, mass: 6)
            .Brain(Pursuit())
            .With((daughter, root) => Charge(daughter, root, reach: 1.4))
            .Build());

    /// <summary>
    /// The lowest tentacle tips hang at -.08, below the model's own zero, so it needs this lift off
    /// the floor.
    /// </summary>
    public override double Hover => .25;

    // Its own body keeps its touches from counting as the queen's.
    static SceneObject BallLightning => Assets.Once(() =>
    {
        var ball = Roster.NewTemplate("Ball lightning");
        ball.Layer = Layers.Projectile;
        ShotLooks.Orb(ball, size: 1.7);
        ShotLooks.Shadow(ball, .35);
        Fx.Twinkle(ball, Lightning, .4);
        ball.Add(new Body { IsKinematic = true });
        ball.Add(new SphereCollider { Radius = .33f, IsTrigger = true });
        return ball.Add(new SupportBullet { damageType = DamageType.Electro }).SceneObject;
    });

    protected override void Build()
    {
        // The numbers after the colour go in pairs of radius and height, from the rim up. A radius
        // of 0 at both ends closes the shape, whose top lies at .62 + .65 = 1.27.
        Lathe(V(0, .62, 0), Bell, 0, 0, .44, 0, .54, .08, .53, .26, .44, .46, .29, .58, .13, .64, 0, .65).Fade(Depths).Gloss();
        Around(11, _ => Ball(V(0, .61, .48), V(.14, .08, .11), 0xFFE2F6));
        Eyes(V(.19, .93, .46), .125, 1, Darker(Depths, .5), Lightning);
        Ball(V(0, .77, .53), V(.085, .04, .04), 0xF53A8A).Gloss();
        Lathe(V(0, 1.2, 0), Brass, .2, 0, .25, .15, 0, .1).Gloss();
        Around(5, _ =>
        {
            Cone(V(0, 1.3, .2), V(0, 1.54, .28), .075, Brass);
            Ball(V(0, 1.55, .28), .045, Energy).Glow();
        });
        Halo(V(0, 1.5, 0), .4, Energy);
        // Neighbouring tentacles differ in length: the tip lies at -.08 for an even index and at
        // .02 for an odd one.
        Part("Tentacles", V(0, .6, 0), () => Around(7, index =>
            Tube(Depths, .075, .025, V(0, .58, .28), V(.09, .36, .38), V(-.07, .17, .34), V(.06, index % 2 * .1 - .08, .5))
                .Fade(Lightning)))
            .Swing(6, 14, 8);
    }

    /// <summary>
    /// One state object fills both places in Brains.Of, so they share its timer. It is made anew at
    /// each call, which keeps the queen's brain apart from her daughter's.
    /// </summary>
    static EnemyBrains Pursuit()
    {
        var state = new Boss_JellyfishState { PlayerAgrTimer = Brains.Seconds(.6) };
        return Brains.Of(state, state);
    }

    /// <summary>
    /// Reach sets the blast and its splash alike, while the feelers stop .4 short of it: 1.5 for
    /// the queen's 1.9, and 1.0 for the daughter's 1.4. A reach of .4 or less would leave no
    /// feelers.
    /// </summary>
    static void Charge(JellyFishBossEnemyUnit jelly, SceneObject root, double reach)
    {
        Jellyfish.Electrify(jelly, root, reach, feelers: reach - .4);
        jelly.electroBallHolder = new SceneObject("Ball lightning", root) { LocalPosition = Vector3.UnitY };
        jelly.electroBallPrefab = BallLightning;
        jelly.OnBallsSpread = new AudioClipList(Sfx.Charge);
        jelly.OnBallsContract = new AudioClipList(Sfx.Laser);
        jelly.OnDieSound = new AudioClipList(Sfx.Splash);
        jelly.attackBullet = Shots.Blast(Energy, reach);
        jelly.attackSplash = (float)reach;
    }
}
