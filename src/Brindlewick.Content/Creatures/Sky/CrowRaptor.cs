/*
 * Configures a leaping enemy through HopperKit, which receives the model, the feather to fire and
 * the numbers for leap, landing and spit. Build splits the body into a head that winds up and
 * strikes, legs that stride and wings that swing, so each can move while the trunk stays still.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A big-footed crow that hunts like a lizard: it leaps onto the hero and, as it lands, spits a fan of black feathers.</summary>
[Roster]
public sealed class CrowRaptor : Model
{
    const int Feathers = 0x5A3A8A, Beak = 0xFF9A3A, Legs = 0xFFC23D;

    /// <summary>
    /// Within these settings Shots is a plain count, here five feathers, whereas in Feather the
    /// same word means the class that makes projectiles.
    /// </summary>
    public static SceneObject Template => Assets.Once(() => HopperKit.Template(new("Crow raptor", UnitID.sky_Crowdino, Of<CrowRaptor>(), Feather)
    {
        Splash = 1.3,
        FireAngle = 50,
        Shots = 5,
        Health = 520,
        Damage = 110,
        Speed = 6,
        Cooldown = 1.8,
        Body = (.5, 3),
        Leap = (.18, -35),
        Landing = (18, .2),
        Spit = HopperKit.Nod(seconds: .8),
        Voice = VoiceKind.Growl,
    }));

    static SceneObject Feather => Shots.Straight(new("Crow raptor's feather", EnemyShot), feather => feather.speed = 7);

    protected override void Build()
    {
        Ball(V(0, .62, -.05), V(.36, .34, .46), Feathers).Fade(Darker(Feathers, .25)).Gloss();
        // The wind-up of -20 and the strike of 30 have opposite signs, so the head draws back and
        // then snaps through 50. Eyes, beak and crest are inside the part and go with it.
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
            // The pivot is the upper end of the leg, so it swings from the hip, and the toes are
            // inside the part so that they follow.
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
