/*
 * Defines a wandering enemy that attacks through two tricks, a bramble and a mushroom. Template
 * joins stats, moves, brain and weapon to the model. Build shapes the berry, with the crown and
 * arms as separate parts so that they can move.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A blackberry that makes thorns and puffballs sprout under the hero.</summary>
[Roster]
public sealed class Briar : Model
{
    const int Berry = 0x7A3FC0;
    const int Leaf = 0x2F9A5A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Briar", UnitID.dungeon_mob, Of<Briar>(), new EnemyUnit())
            .Stats(health: 190, damage: 65, speed: 1.2, cooldown: 2.8, more: (Stats.SplashRadius, 1.1))
            .Moves(Moves.Slam().As(2), Moves.Hop())
            .Brain(Brains.Wanderer(range: 3))
            .Weapon(WeaponKit.Tricks(
                Sfx.Dig,
                Shots.Bramble(new("Briar", Size: 1.5)),
                Shots.Mushroom("Briar")))
            .Voice(VoiceKind.Squeak, .8)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .55, 0), V(.38, .44, .36), Berry).Fade(Darker(Berry)).Gloss();
        // Five berries stand 72 degrees apart, so an offset of 36 is half a step. It turns a gap
        // to the front, where the face goes, and the row above uses the same offset for the same
        // reason.
        Around(5, _ => Ball(V(0, .3, .27), .17, Berry).Gloss(), offset: 36);
        Around(5, _ => Ball(V(0, .82, .22), .16, Lighter(Berry, .15)).Gloss(), offset: 36);
        Eyes(V(.15, .6, .32), .115, 1);
        Smile(V(0, .42, .36), .08, -.4);
        // The pivot is the point where the leaves and stalk start, so they sway from their roots.
        Part("Crown", V(0, 1, 0), () =>
        {
            Around(5, _ => Cone(V(0, 1, 0), V(0, 1.08, .46), .12, Leaf));
            Tube(Leaf, .06, .03, V(0, 1, 0), V(.02, 1.28, 0), V(.2, 1.4, 0));
        }).Swing(0, 0, 6);
        Mirror(() => Part("Arm", V(.34, .55, 0), () =>
        {
            Tube(Leaf, .06, .03, V(.34, .55, 0), V(.58, .56, .08), V(.66, .8, .14));
            Cone(V(.56, .56, .08), V(.72, .46, .1), .05, Bone);
        }).WindUp(0, 0, 30).Strike(0, 0, -50));
    }
}
