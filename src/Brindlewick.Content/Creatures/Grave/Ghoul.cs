/*
 * Sets up a chaser with two attacks, a swipe for close quarters and a leap that ends in a slam.
 * The leap has its own motion and state, while its landing mark, effect and splash are all sized
 * by one constant. Build draws the body, with the arms as parts that rise and rake with the swipe.
 */
using static Brindlewick.Content.Palette;
using static Brindlewick.Content.Poses;

namespace Brindlewick.Content;

/// <summary>Hunched and long-armed. It pounces from across the room, and claws up close.</summary>
[Roster]
public sealed class Ghoul : Model
{
    const int Skin = 0xA8E0D0, Rags = 0x9A4CC8;
    /// <summary>
    /// Used as the radius of the landing mark, the slam effect and the splash alike. Keep the three
    /// on this one value, or the warning will no longer match the area that is hurt.
    /// </summary>
    const double Blow = 1.6;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Ghoul", UnitID.grave_Ghoul, Of<Ghoul>(), new GhoulUnit
        {
            jumpSpeed = 8,
            LandHighlight = RushKit.Landing(Blow),
            OnLandVfx = EffectKit.Of("Ghoul landing", effect => Fx.Slam(effect, Blow)),
        })
            .Stats(health: 250, damage: 85, speed: 2.2, cooldown: .7, more: (Stats.SplashRadius, Blow))
            .Moves(
                Moves.Swipe().As(2),
                new Motion("Pounce", .3).As(GhoulUnit.LeapState).Body((0, Squash(.3)), (1, Squash(-.15) + Tip(20))).Limbs((0, 0), (1, -1)))
            .Brain(Brains.Chaser())
            .Weapon(WeaponKit.Fist())
            .Voice(VoiceKind.Growl, 1.1)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .5, -.1), V(.3, .32, .28), Rags).Fade(Darker(Rags));
        Ball(V(0, .84, .16), V(.36, .31, .31), Skin).Fade(0x68A8B0);
        Eyes(V(.16, .92, .4), .11, 1, Darker(Rags, .5), Lightning);
        Mouth(V(0, .71, .41), .19, .085, teeth: 4);
        // Roots lie at x -.1, 0 and .1 and tips at -.2, 0 and .2, so the tufts spread outwards.
        for (int hair = -1; hair <= 1; hair++)
            Cone(V(hair * .1, 1.1, .1), V(hair * .2, 1.34, -.02), .06, Darker(Rags));

        Mirror(() =>
        {
            Cone(V(.3, .88, .12), V(.66, 1.06, .04), .11, Skin);
            Part("Leg", V(.15, .3, -.1), () => Tube(Skin, .07, .09, V(.15, .3, -.1), V(.22, .16, 0), V(.2, .07, .04))).Stride();
            Part("Arm", V(.27, .62, 0), () =>
            {
                Tube(Skin, .06, .095, V(.27, .62, 0), V(.5, .46, .1), V(.5, .28, .3));
                // The same fanning as the hair: claws start at x .44, .5 and .56 and end at .38,
                // .5 and .62. They begin where the arm's tube ends, so they must move with its
                // last point.
                for (int claw = -1; claw <= 1; claw++)
                    Cone(V(.5 + claw * .06, .26, .34), V(.5 + claw * .12, .08, .5), .04, Bone);
            }).Stride(-25).WindUp(-120).Strike(-30, -35);
        });
    }
}
