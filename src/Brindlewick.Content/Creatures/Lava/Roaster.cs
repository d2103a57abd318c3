/*
 * Describes a hen that harms in two ways: an aura around it and a star of coals. Template gives
 * the unit the aura skill and the weapon its shots, and two With steps add what the player sees of
 * each, the aiming disc and the smoke. Build draws the bird in its bowl.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A hen that lives in a hot brazier. Its smoke chokes, and it scatters coals all round.</summary>
[Roster]
public sealed class Roaster : Model
{
    const int Iron = 0x4A4680;
    const int Feather = 0xFFE0A0;

    /// <summary>
    /// The smoke takes its size from EnemySkills.AuraRadius instead of a number of its own, so it
    /// keeps to the shared aura radius if that changes.
    /// </summary>
    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Enemy("Roaster", UnitID.lava_Protector, Of<Roaster>(), new ChickenGrillUnit
            {
                AimTimer = Brains.Seconds(.6),
                auraSkill = EnemySkills.Stench,
            })
            .Stats(health: 300, damage: 60, speed: 1.5, cooldown: 2.8)
            .Moves(Moves.Hop(), Moves.Puff().As(2))
            .Brain(Brains.Hunter())
            .Weapon(WeaponKit.Star(Shots.Askew("Roaster"), count: 5))
            .Voice(VoiceKind.Chirp, .8)
            .With((hen, root) => hen.aimHighlight = TrapKit.WarningDisc(root, 1.1))
            .With((_, root) => Fx.Aura(root, EnemySkills.AuraRadius, Poison))
            .Build());

    protected override void Build()
    {
        // Three legs stand 120 degrees apart; the offset of 60 is half a step, which puts one at
        // the back and none straight ahead.
        Around(3, _ => Capsule(V(0, .25, .22), V(0, .04, .38), .05, Iron), 60);
        Lathe(V(0, .16, 0), Iron, 0, 0, .3, .04, .48, .3, 0, .3).Gloss();
        Torus(V(0, .46, 0), .42, .07, Fire).Glow();
        Halo(V(0, .5, 0), .8, 0x803010);
        Ball(V(0, .78, 0), V(.36, .42, .34), Feather).Fade(0xD9743A);
        Eyes(V(.15, .92, .27), .11, frown: 1);
        Cone(V(0, .77, .3), V(0, .74, .55), .1, Brass);
        // Makes the comb: lobes at x -.11, 0 and .11, with the outer two at height 1.21 and the
        // middle one at 1.26.
        for (int lobe = -1; lobe <= 1; lobe++)
            Ball(V(lobe * .11, 1.26 - Math.Abs(lobe) * .05, 0), V(.07, .14, .09), 0xF5473D);

        Mirror(() => Part("Wing", V(.3, .75, 0), () => Ball(V(.48, .76, 0), V(.22, .08, .16), Feather))
            .Swing(0, 0, 14, 2).Strike(0, 0, -50));
    }
}
