/*
 * Defines a slow, heavy enemy with three slime attacks. Template gives the weapon a breath, a
 * warned puddle and a remote puddle, and Build shapes a tapering body with a head that moves by
 * itself.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Creeps up to spray slime, and makes more of it well up where the hero stands.</summary>
[Roster]
public sealed class LeopardSlug : Model
{
    const int Skin = 0xF5C83A;
    const int Spot = 0x7A4A2A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Leopard slug", UnitID.dungeon_mob, Of<LeopardSlug>(), new EnemyUnit())
            .Stats(health: 330, damage: 45, speed: 1.2, cooldown: 2.6, more: (Stats.Range, 4))
            .Size(radius: .48, mass: 3)
            .Moves(Moves.Roar(1.4).As(2))
            .Brain(Brains.Hunter(inRange: true))
            .Weapon(WeaponKit.Tricks(
                Sfx.Poison,
                Shots.DrippingBreath("Slug"),
                Shots.WarnedPuddle("Slug", slime => slime.timeToWait = 0),
                Shots.RemotePuddle(new("Slug", Size: 1.3))))
            .Voice(VoiceKind.Blub, .8)
            .Build());

    protected override void Build()
    {
        Tube(Skin, .34, .1, V(0, .32, .1), V(0, .26, -.35), V(0, .1, -.8)).Gloss();
        Ball(V(0, .08, -.1), V(.46, .09, .62), Lighter(Skin, .5));
        Mirror(() => Ball(V(.2, .46, -.25), V(.09, .06, .11), Spot).Bare());
        // This spot lies on the centre line, so it stays out of the Mirror, which would lay a
        // second copy over it.
        Ball(V(0, .42, -.5), V(.09, .06, .1), Spot).Bare();
        // The pivot is inside the front of the body, which hides the joint as the head leans back
        // 20 degrees and then forward 20.
        Part("Head", V(0, .3, .15), () =>
        {
            Ball(V(0, .56, .22), V(.33, .36, .3), Skin).Gloss();
            // The stalks end just below the eyes, so move both together.
            Mirror(() => Tube(Skin, .07, .05, V(.13, .8, .2), V(.24, 1.1, .24)));
            Eyes(V(.25, 1.16, .26), .13, .8, Spot);
            Mouth(V(0, .55, .48), .17, .11, teeth: 2);
        }).Swing(0, 0, 5).WindUp(-20).Strike(20);
    }
}
