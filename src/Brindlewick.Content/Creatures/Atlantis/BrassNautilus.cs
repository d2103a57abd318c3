/*
 * Defines both the nautilus enemy and the model it wears. Template passes this very class to Of as
 * the model, sets the stats and a weapon with two tricks, and caches the result; Build draws the
 * body from simple shapes and marks the arms and the key as moving parts.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A clockwork shell that sends out a drone, and then an eye that finds its way round the blocks.</summary>
[Roster]
public sealed class BrassNautilus : Model
{
    const int Copper = 0xE08A4A;
    const int Flesh = 0xFFC8B0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Brass nautilus", UnitID.dungeon_mob, Of<BrassNautilus>(), new EnemyUnit())
            .Stats(health: 300, damage: 60, speed: 1.2, cooldown: 4)
            .Size(radius: .48, mass: 3)
            .Moves(Moves.Puff().As(2))
            .Brain(Brains.Wanderer(range: 3))
            .Weapon(WeaponKit.Tricks(
                Sfx.Charge,
                Shots.Drone("Nautilus", drone => drone.speed = 2.6f),
                Shots.Tracker("Nautilus", eye => eye.speed = 2.8f)))
            .Voice(VoiceKind.Metal, 1.2)
            .Build());

    public override double Hover => 0.2;

    protected override void Build()
    {
        Ball(V(0, .62, -.1), V(.42, .52, .52), Brass).Fade(Copper).Gloss();
        Mirror(() => Torus(V(.34, .64, -.1), .22, .06, Copper).Rot(0, 0, 90));
        Ball(V(0, .42, .28), V(.34, .28, .26), Flesh);
        Eyes(V(.17, .52, .46), .125, .9, Copper);
        // The vector is the point about which the part moves, while the shapes inside keep the
        // model's coordinates. Two tubes mirrored give four arms, each thinning from .075 to .03.
        Part("Arms", V(0, .25, .4), () => Mirror(() =>
        {
            Tube(Flesh, .075, .03, V(.08, .26, .44), V(.1, .04, .6), V(.16, .08, .76));
            Tube(Flesh, .075, .03, V(.22, .26, .38), V(.38, .06, .48), V(.5, .14, .56));
        })).Swing(8).Strike(-40);
        // The part's point is also the foot of the stem, and both lie at x = 0, so the key spins
        // about its own stem.
        Part("Key", V(0, 1.1, -.1), () =>
        {
            Capsule(V(0, 1.1, -.1), V(0, 1.32, -.1), .045, Steel);
            // One loop at x = .14 is mirrored to -.14, which gives the key its two wings.
            Mirror(() => Torus(V(.14, 1.38, -.1), .1, .04, Steel).Rot(90));
        }).Spin();
    }
}
