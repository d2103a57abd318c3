/*
 * Builds a boss-styled trap, not an ordinary enemy: it has unbreakable health and three motions
 * for sleeping, waking and moving. Template first builds the object, then looks up the parts that
 * WormNotUnit needs and hands them over. Build draws the head and a tail of shrinking rings.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A huge worm asleep at the near end of the room. Once awake, it eats its way to the far one.</summary>
[Roster]
public sealed class OldWorm : Model
{
    const int Flesh = 0xF08AA8;

    public static SceneObject Template => Assets.Once(() =>
    {
        var root = UnitKit.Trap("Old worm", UnitID.forest_Worm, Of<OldWorm>(), new WormNotUnit { wormSpeed = 1.6f }, ModelStyle.Boss)
            .Stats(health: TrapKit.Unbreakable, damage: 250)
            .Size(radius: .85)
            .Voice(VoiceKind.Growl, .5)
            .Ambient(Sfx.BurrowLoop)
            .Moves(
                Moves.Sleep().As(WormNotUnit.WormAnims.Sleep),
                Moves.Brace().As(WormNotUnit.WormAnims.Awake),
                Moves.Dash().Lasting(.7).As(WormNotUnit.WormAnims.Move))
            .Build();
        // These lookups have to follow Build, since they search the finished object. The animator
        // is sought among inactive children too, so it is found even if its object is switched
        // off.
        var worm = root.Require<WormNotUnit>();
        worm.wormAnimator = root.GetInChildren<Animator>(includeInactive: true)!;
        worm.wormGroundVFX = Fx.Smoke(root, Wood, 1.6).OnCue();
        worm.damageColliders = [worm.Get<CapsuleCollider>()!];
        return root;
    });

    protected override void Build()
    {
        Ball(V(0, .46, .05), V(.46, .46, .42), Flesh).Fade(0xC04A7A).Gloss();
        Mouth(V(0, .36, .36), .3, .19, teeth: 5);
        Eyes(V(.2, .8, .24), .115, frown: 1, white: 0xFFF07A);
        Part("Tail", V(0, .3, -.2), () =>
        {
            for (int ring = 1; ring <= 4; ring++)
            {
                // Radii run .38, .32, .26 and .20. Each ring is centred at its own radius above
                // the ground, so all four touch y 0 however thin they get.
                double radius = .44 - ring * .06;
                Ball(V(0, radius, -.28 * ring), V(radius, radius, .22), ring % 2 == 0 ? Flesh : 0xD8608A);
                Cone(V(0, 2 * radius - .04, -.28 * ring), V(0, 2 * radius + .18, -.28 * ring - .1), .07, Bone);
            }
        }).Swing(0, 14);
    }
}
