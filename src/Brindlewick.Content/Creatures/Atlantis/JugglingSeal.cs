/*
 * Holds both the template of a two-trick enemy and the model it wears. Template passes
 * Of<JugglingSeal>() to UnitKit, and Build supplies the shapes. The named parts carry the motion:
 * tail and flippers swing, while the head winds up and strikes.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Heads a ball that skips to the hero, and flings a hoop that comes back from the wall.</summary>
[Roster]
public sealed class JugglingSeal : Model
{
    const int Fur = 0x8C8FD8;
    const int Belly = 0xE6E4FF;
    const int Ruff = 0xFFD84A;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Juggling seal", UnitID.dungeon_mob, Of<JugglingSeal>(), new EnemyUnit())
            .Stats(health: 180, damage: 60, speed: 1.5, cooldown: 2.6)
            .Moves(Moves.Lob().As(2), Moves.Hop())
            .Brain(Brains.Wanderer(range: 3))
            .Weapon(WeaponKit.Tricks(
                Sfx.Throw,
                Shots.Skipping("Seal's ball", ball => ball.timeToFly = .08f),
                Shots.HeldBall("Seal's hoop", hoop => hoop.speed = 6.5f)))
            .Voice(VoiceKind.Chirp, .7)
            .Build());

    protected override void Build()
    {
        Ball(V(0, .36, -.05), V(.38, .38, .44), Fur).Fade(Belly).Gloss();
        // Mirror sits inside the part, so both flukes swing as one; the flippers have Mirror
        // outside and get a part on either side.
        Part("Tail", V(0, .15, -.4), () => Mirror(() => Ball(V(.16, .18, -.6), V(.15, .06, .22), Fur).Rot(20, -30))).Swing(14);
        Mirror(() => Part("Flipper", V(.3, .35, .1), () => Ball(V(.48, .2, .16), V(.22, .07, .14), Darker(Fur, .2)).Rot(0, 0, -35))
            .Swing(0, 0, 14));
        Torus(V(0, .62, .06), .27, .08, Ruff);
        // The vector is the pivot at the neck. Shapes inside keep whole-model coordinates, so
        // moving the pivot changes how the head tips, not where it sits.
        Part("Head", V(0, .65, .05), () =>
        {
            Ball(V(0, .88, .08), V(.32, .28, .29), Fur).Gloss();
            Eyes(V(.145, .96, .29), .105, .6);
            Mirror(() => Ball(V(.08, .79, .34), .095, Belly));
            Ball(V(0, .86, .41), .055, Ink).Gloss();
            Cone(V(0, 1.1, 0), V(.06, 1.48, -.06), .15, Ribbon);
            Ball(V(.06, 1.48, -.06), .07, Ruff);
        }).WindUp(25).Strike(-30);
    }
}
