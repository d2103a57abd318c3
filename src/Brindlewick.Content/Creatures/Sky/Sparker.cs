using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A storm imp that throws a spark and strikes down, as lightning, wherever it ends.</summary>
[Roster]
public sealed class Sparker : Model
{
    const int Storm = 0x6A58D8, Blast = 2;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Sparker", UnitID.sky_Elmax, Of<Sparker>(), new ElmaxUnit
        {
            RangeBullet = Spark,
            randomAngle = 6,
            massAttackRange = Blast,
            shootVfx = EffectKit.Of("Sparker throw", effect => Fx.Flash(effect, Lightning)),
            teleportStartVfx = EffectKit.Of("Sparker gone", effect => Fx.Puff(effect, Lighter(Storm))),
            teleportFnishVfx = EffectKit.Of("Sparker arrival",
                effect => Fx.Zap(Fx.Shockwave(effect, Blast, Lightning).SceneObject, size: 1.6)),
        })
            .Stats(health: 210, damage: 70, speed: 1.6, cooldown: 2)
            .Moves(Moves.Swipe().As(2), Moves.Cast(1.1).As(ASwitcher.RangeState))
            .Brain(Brains.Wanderer(needsSight: true))
            .Weapon(WeaponKit.Fist(DamageType.Electro))
            .Kind(UnitType.Range)
            .Voice(VoiceKind.Buzz, 1.5)
            .Preload(Spark, 1)
            .Build());

    public override double Hover => .25;

    static SceneObject Spark => Shots.Blink("Sparker");

    protected override void Build()
    {
        Ball(V(0, .66, 0), V(.38, .34, .34), Storm).Fade(Darker(Storm));
        foreach (int yaw in (int[])[-100, 100, 180])
            Ball(V(0, .6, 0) + Dir(yaw) * .32f, .21, Lighter(Storm, .2));

        Ball(V(0, .96, -.04), V(.22, .15, .2), Lighter(Storm, .2));
        Eyes(V(.15, .74, .29), .115, 1, Ink, Lightning);
        Mouth(V(0, .55, .31), .13, .06);
        Part("Tail", V(0, .4, 0), () => Bolt(V(0, .42, 0), 180, 1.1)).Swing(0, 25);
        Mirror(() =>
        {
            Bolt(V(.2, .92, .04), -22, .9);
            Part("Hand", V(.35, .6, .1), () =>
            {
                Ball(V(.54, .42, .26), .11, Energy).Glow();
                Halo(V(.54, .42, .26), .3, Energy);
            }).Swing(10).WindUp(-100).Strike(-20, -40);
        });
        Point("Muzzle", V(0, .55, .3));
    }

    void Bolt(Vector3 foot, double roll, double size) => In(foot, V(0, 0, roll), size, () =>
    {
        Plate(V(0), Lightning, .07, -.07, 0, .05, 0, .14, .28, 0, .28).Glow();
        Plate(V(0), Lightning, .07, -.1, .2, .08, .2, .04, .54).Glow();
    });
}
