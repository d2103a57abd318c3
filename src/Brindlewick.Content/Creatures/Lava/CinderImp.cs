using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>A little fire monkey that bounds about the room, lands in a burst of sparks and spits embers after the hero.</summary>
[Roster]
public sealed class CinderImp : Model
{
    const int Fur = 0xC84A8A, Face = 0xFFD0A0, Flame = 0xFFB040;
    const double Splash = 1.4;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Cinder imp", UnitID.lava_LavaMonkey, Of<CinderImp>(), new FrogUnit
        {
            Bullet = Ember,
            BulletsFireAngle = 40,
            LandHighlight = RushKit.Landing(Splash),
            OnLandVfx = EffectKit.Of("Cinder imp landing", effect => Fx.Slam(effect, Splash, Fire)),
            JumpSound = new AudioClipList(Sfx.Jump),
            LandSound = new AudioClipList(Sfx.Burn),
            ShootSound = new AudioClipList(Sfx.Spit),
            isSoundPitchChange = true,
        })
            .Stats(health: 260, damage: 80, speed: 7, cooldown: 1.6, attackSpeed: 1, (Stats.BulletCount, 3), (Stats.SplashRadius, Splash))
            .Kind(UnitType.Range)
            .Moves(
                new Motion("Leap", .3).As(1).Body((0, Squash(.3)), (1, Squash(-.25) + Tip(-20))).Limbs((0, 0), (1, 1)),
                new Motion("Land", .12).As(FrogUnit.LandState).Body((0, Tip(10)), (1, Squash(.3))),
                Moves.Attack(.9).As(2).Track("Head", (0, Rest), (.45, Tip(-25) + Grow(.1)), (.6, Rest)))
            .Brain(Brains.Wanderer())
            .Voice(VoiceKind.Squeak, 1.1)
            .Preload(Ember, 6)
            .Build());

    static SceneObject Ember => Shots.Straight(new("Cinder imp's ember", Fire), ember => ember.damageType = DamageType.Fire);

    protected override void Build()
    {
        Ball(V(0, .38, -.02), V(.34, .32, .3), Fur).Fade(0x7A2A6A).Gloss();
        Part("Head", V(0, .6, .05), () =>
        {
            Ball(V(0, .8, .08), V(.32, .28, .28), Fur).Fade(0x9A3A7A);
            Ball(V(0, .74, .28), V(.22, .16, .1), Face);
            Eyes(V(.12, .84, .3), .12, 1.2, Ink, 0xFFF07A);
            Mouth(V(0, .68, .36), .12, .05);
            Mirror(() => Ball(V(.3, .88, .02), V(.1, .12, .05), Face));
            Lathe(V(0, 1.02, 0), Flame, .12, 0, .08, .16, 0, .32).Fade(Fire).Glow();
        });
        Part("Tail", V(0, .3, -.3), () =>
        {
            Tube(Fur, .06, .04, V(0, .3, -.3), V(0, .35, -.62), V(0, .7, -.7), V(0, .9, -.5));
            Ball(V(0, .94, -.46), .11, Flame).Glow();
            Halo(V(0, .94, -.46), .4, Fire);
        }).Swing(0, 18, 0, beats: 2);
        Mirror(() =>
        {
            Part("Arm", V(.28, .5, .05), () => Capsule(V(.28, .5, .05), V(.42, .2, .2), .06, Fur)).Stride(-30).Strike(50);
            Part("Leg", V(.18, .2, -.05), () => Ball(V(.22, .06, .08), V(.1, .06, .14), Face)).Strike(60);
        });
    }
}
