/*
 * Defines a wandering enemy whose weapon has two curving gusts and a spiral one. Template sets up
 * the fight, and Build shapes a post, a ring of sails and a face.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A toy windmill whose gusts wind outwards, or curl in from the side.</summary>
[Roster]
public sealed class Pinwheel : Model
{
    const int Hub = 0xFFE9A8;
    const int Warm = 0xF0684E;
    const int Cool = 0x3F8FF0;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Pinwheel", UnitID.dungeon_mob, Of<Pinwheel>(), new EnemyUnit())
            .Stats(health: 160, damage: 60, speed: 1.6, cooldown: 1.6)
            .Moves(Moves.Puff().As(2), Moves.Hop())
            .Brain(Brains.Wanderer())
            .Weapon(WeaponKit.Tricks(
                Sfx.Dash,
                Shots.Curving("Left gust"),
                Shots.Spiral("Gust"),
                Shots.Curving("Right gust", gust => gust.offsetSide = SideParabolaBulletComponent.Side.LEFT)))
            .Voice(VoiceKind.Rattle, 1.4)
            .Build());

    protected override void Build()
    {
        Capsule(V(0, .05, -.1), V(0, .85, -.1), .07, Wood);
        Mirror(() => Ball(V(.13, .07, 0), V(.12, .07, .18), Wood));
        // Around lays the sails in a flat ring, and the 90 degree tilt stands it up to face
        // forward. Its axis is then z, which is why the spin is about z. An even number of sails
        // keeps the two colours alternating all the way round.
        Part("Sails", V(0, .9, 0), () => In(V(0, .9, 0), V(90, 0, 0), 1, () =>
            Around(6, sail => Ball(V(.08, 0, .42), V(.16, .04, .27), sail % 2 == 0 ? Warm : Cool).Rot(0, 30).Gloss()))).Spin(y: 0, z: 1);
        // The hub is outside "Sails", so the face stays still while they turn.
        Ball(V(0, .9, .1), V(.28, .27, .2), Hub).Gloss();
        Eyes(V(.12, .95, .26), .1, .9);
        Mouth(V(0, .78, .27), .06, .05, teeth: 0);
    }
}
