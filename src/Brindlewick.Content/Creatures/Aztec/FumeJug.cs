/*
 * Builds an unbreakable jar with a trigger volume for its fumes, and its model. The chain gives it
 * no brain or weapon. Once the unit is built, a sphere trigger is added, and SceneObject leads
 * from the returned collider back to the object that the template must be.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A cracked jar whose fumes burn anyone who stands in them.</summary>
[Roster]
public sealed class FumeJug : Model
{
    const int Clay = 0xD9743A;
    /// <summary>
    /// Sizes the drawn cloud; the trigger's radius is 1.25 - .35 = .9, so it stays inside the
    /// cloud's edge.
    /// </summary>
    const float Reach = 1.25f;

    public static SceneObject Template => Assets.Once(() =>
        UnitKit.Trap("Fume jug", UnitID.aztec_Jug, Of<FumeJug>(), new JugTrapPassive(), ModelStyle.Enemy)
            .Stats(health: TrapKit.Unbreakable, damage: 45, attackSpeed: .7)
            .Voice(VoiceKind.Stone, 1.1)
            .Ambient(Sfx.BubbleLoop)
            .With((_, root) =>
            {
                TrapKit.FaceTheHero(root);
                TrapKit.Fumes(root, Reach);
            })
            .Build()
            .Add(new SphereCollider { Radius = Reach - .35f, Center = V(0, .5, 0), IsTrigger = true }).SceneObject);

    protected override void Build()
    {
        // Radius and height in pairs from the base up: widest at .42, a neck of .2 at height .8,
        // then over the rim and down inside.
        Lathe(Vector3.Zero, 0xF09A55, 0, 0, .24, 0, .42, .3, .42, .55, .2, .8, .29, .95, .22, .95, 0, .88).Fade(Clay);
        Ball(V(0, .93, 0), V(.22, .06, .22), Poison).Glow();
        Tube(Poison, .06, .04, V(.2, .94, .16), V(.24, .78, .16), V(.33, .66, .17)).Glow();
        Torus(V(0, .2, 0), .36, .03, 0x2FD0B0).Bare();
        Mirror(() => Tube(Clay, .05, .05, V(.24, .82, 0), V(.54, .78, 0), V(.42, .48, 0)));
        Eyes(V(.16, .56, .36), .11, frown: .7, white: 0xD8FF8A);
        Mouth(V(0, .34, .39), .15, .06);
    }
}
