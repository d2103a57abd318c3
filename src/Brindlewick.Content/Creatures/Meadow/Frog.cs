using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>Leaps all over the room and lands with a splash, then spits a fan of bubbles.</summary>
[Roster]
public sealed class Frog : Model
{
    const int Skin = 0x2FA8F0, Belly = 0xFFF0B8, Toes = 0xFF9440;
    const double Splash = 1.5;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Frog", UnitID.meadow_Frog, Of<Frog>(), new FrogUnit
        {
            Bullet = Bubble,
            BulletsFireAngle = 50,
            LandHighlight = RushKit.Landing(Splash),
            OnLandVfx = EffectKit.Of("Frog landing", effect => Fx.Slam(effect, Splash, Ice)),
            JumpSound = new AudioClipList(Sfx.Jump),
            LandSound = new AudioClipList(Sfx.Splash),
            ShootSound = new AudioClipList(Sfx.Spit),
            isSoundPitchChange = true,
        })
            .Stats(health: 200, damage: 65, speed: 6.5, cooldown: 1.8, attackSpeed: 1, (Stats.BulletCount, 3), (Stats.SplashRadius, Splash))
            .Kind(UnitType.Range)
            .Moves(
                new Motion("Leap", .3).As(1).Body((0, Squash(.3)), (1, Squash(-.22) + Tip(-15))).Limbs((0, 0), (1, 1)),
                new Motion("Land", .12).As(FrogUnit.LandState).Body((0, Tip(12)), (1, Squash(.35))),
                Moves.Attack(1).As(2).Track("Throat", (0, Rest), (.48, Grow(.7)), (.6, Rest)))
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Growl, 1.4)
            .Preload(Bubble, 6)
            .Build());

    static SceneObject Bubble => Shots.Swelling("Frog bubble");

    protected override void Build()
    {
        var (middle, radii) = (V(0, .42, 0), V(.5, .38, .43));
        Ball(middle, radii, Skin).Fade(0x2860D8).Gloss();
        Part("Throat", V(0, .3, .16), () => Ball(V(0, .27, .22), V(.32, .21, .22), Belly));
        Tube(Maw, .02, .02, V(-.32, .47, .335), V(-.17, .52, .4), V(0, .53, .425), V(.17, .52, .4), V(.32, .47, .335)).Flat();
        Eyes(V(.25, .82, .25), .135, .7, 0x1C3C9A, 0xFFE45A);
        foreach (int yaw in (int[])[-140, -85, 85, 140, 180])
            On(middle, radii, yaw, 35, () => Dot(V(0, 0, .015), .075, .06, 0x1C3C9A));

        Mirror(() =>
        {
            Ball(V(.25, .79, .15), .18, Skin);
            Capsule(V(.3, .3, .26), V(.32, .08, .38), .06, Skin);
            Ball(V(.33, .04, .44), V(.12, .045, .1), Toes);
            Part("Leg", V(.4, .3, -.15), () =>
            {
                Ball(V(.5, .24, -.14), V(.17, .22, .26), Skin).Fade(0x2860D8);
                Ball(V(.6, .04, .1), V(.14, .05, .2), Toes);
            }).Strike(60);
        });
    }
}
