using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A big-footed crow that hunts like a lizard: it leaps onto the hero and, as it lands, spits a fan of black feathers.</summary>
[Roster]
public sealed class CrowRaptor : Model
{
    const int Feathers = 0x5A3A8A, Beak = 0xFF9A3A, Legs = 0xFFC23D;
    const double Splash = 1.3;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Crow raptor", UnitID.sky_Crowdino, Of<CrowRaptor>(), new FrogUnit
        {
            Bullet = Feather,
            BulletsFireAngle = 50,
            LandHighlight = RushKit.Landing(Splash),
            OnLandVfx = EffectKit.Of("Crow raptor landing", effect => Fx.Slam(effect, Splash, Dust)),
            JumpSound = new AudioClipList(Sfx.Jump),
            LandSound = new AudioClipList(Sfx.Slam),
            ShootSound = new AudioClipList(Sfx.Spit),
            isSoundPitchChange = true,
        })
            .Stats(health: 520, damage: 110, speed: 6, cooldown: 1.8, attackSpeed: 1, (Stats.BulletCount, 5), (Stats.SplashRadius, Splash))
            .Size(radius: .5, mass: 3)
            .Kind(UnitType.Range)
            .Moves(
                new Motion("Leap", .3).As(1).Body((0, Squash(.3)), (1, Squash(-.25) + Tip(-20))).Limbs((0, 0), (1, 1)),
                new Motion("Land", .12).As(FrogUnit.LandState).Body((0, Tip(10)), (1, Squash(.3))),
                Moves.Attack(.9).As(2).Track("Head", (0, Rest), (.45, Tip(-25) + Grow(.1)), (.6, Rest)))
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Growl, 1)
            .Preload(Feather, 10)
            .Build());

    static SceneObject Feather => Shots.Straight(new("Crow raptor's feather", EnemyShot), feather => feather.speed = 7);

    protected override void Build()
    {
        Ball(V(0, .62, -.05), V(.36, .34, .46), Feathers).Fade(Darker(Feathers, .25)).Gloss();
        Part("Head", V(0, .86, .3), () =>
        {
            Ball(V(0, 1.02, .36), V(.24, .22, .26), Feathers);
            Eyes(V(.1, 1.08, .56), .12, 1.7, white: Lightning);
            Tube(Beak, .1, .02, V(0, .98, .58), V(0, .96, .78), V(0, .86, .84));
            Around(3, crest => Cone(V(0, 1.2, .26), V(0, 1.42, .1), .05, Feathers), 0);
        }).Swing(6).WindUp(-20).Strike(30);
        Tube(Feathers, .16, .03, V(0, .62, -.46), V(0, .72, -.8), V(0, .86, -1));
        Mirror(() =>
        {
            Part("Leg", V(.18, .42, 0), () =>
            {
                Capsule(V(.18, .42, 0), V(.2, .08, .06), .06, Legs);
                Around(3, toe => Cone(V(.2, .04, .06), V(.2, .02, .26), .03, Legs), 0);
            }).Stride(30);
            Part("Wing", V(.32, .7, 0), () => Ball(V(.38, .64, -.08), V(.08, .22, .32), Lighter(Feathers, .15))).Swing(0, 0, 10);
        });
        Point("Muzzle", V(0, .96, .8));
    }
}
