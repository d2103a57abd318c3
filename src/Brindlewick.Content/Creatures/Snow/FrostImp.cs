using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A blue imp in a woolly hat that bounds about the snow and flings hailstones where it lands.</summary>
[Roster]
public sealed class FrostImp : Model
{
    const int Fur = 0x4A7AE8, Face = 0xD8ECFF, Hat = 0xF0544A;
    const double Splash = 1.4;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Frost imp", UnitID.snow_SnowLavaMonkey, Of<FrostImp>(), new FrogUnit
        {
            Bullet = Hail,
            BulletsFireAngle = 40,
            LandHighlight = RushKit.Landing(Splash),
            OnLandVfx = EffectKit.Of("Frost imp landing", effect => Fx.Slam(effect, Splash, White)),
            JumpSound = new AudioClipList(Sfx.Jump),
            LandSound = new AudioClipList(Sfx.Freeze),
            ShootSound = new AudioClipList(Sfx.Throw),
            isSoundPitchChange = true,
        })
            .Stats(health: 270, damage: 85, speed: 7, cooldown: 1.6, attackSpeed: 1, (Stats.BulletCount, 3), (Stats.SplashRadius, Splash))
            .Kind(UnitType.Range)
            .Moves(
                new Motion("Leap", .3).As(1).Body((0, Squash(.3)), (1, Squash(-.25) + Tip(-20))).Limbs((0, 0), (1, 1)),
                new Motion("Land", .12).As(FrogUnit.LandState).Body((0, Tip(10)), (1, Squash(.3))),
                Moves.Attack(.9).As(2).Track("Head", (0, Rest), (.45, Tip(-25) + Grow(.1)), (.6, Rest)))
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Squeak, 1.2)
            .Preload(Hail, 6)
            .Build());

    static SceneObject Hail => Shots.Straight(new("Frost imp's hail", Ice), hail => hail.damageType = DamageType.Ice);

    protected override void Build()
    {
        Ball(V(0, .38, -.02), V(.32, .3, .28), Fur).Fade(0x2A3FA0).Gloss();
        Part("Head", V(0, .62, .05), () =>
        {
            Ball(V(0, .8, .05), V(.3, .27, .26), Fur);
            Ball(V(0, .76, .22), V(.2, .16, .1), Face);
            Eyes(V(.1, .82, .27), .11, 1.3, Ink, Ice);
            Smile(V(0, .7, .31), .1, .4);
            Lathe(V(0, .96, 0), Hat, .27, 0, .2, .15, 0, .36).Rot(-20, 0, 0);
            Ball(V(0, 1.3, -.14), .08, White);
        });
        Mirror(() =>
        {
            Part("Arm", V(.28, .45, 0), () => Capsule(V(.28, .45, 0), V(.46, .28, .12), .07, Fur)).Swing(12).WindUp(-50).Strike(40);
            Part("Foot", V(.16, .14, 0), () => Ball(V(.17, .05, .1), V(.12, .06, .16), Face)).Stride(25);
        });
        Point("Muzzle", V(0, .5, .3));
    }
}
