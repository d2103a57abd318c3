/*
 * Builds a ranged enemy from a shared archer recipe. Template hands ArcherKit the identity, the
 * Bolt to fire and the stats, while Build makes the body. The kit is given the class itself
 * through Of<ElfArcher>(), which ties the two halves together.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A workshop elf with a toy crossbow. He takes his time to aim, then fires a bolt of ice.</summary>
[Roster]
public sealed class ElfArcher : Model
{
    const int Tunic = 0x2F7AE0, Skin = 0xFFC8A8, Cap = 0x3FC06A;

    static SceneObject Bolt => Shots.Straight(new("Elf archer's bolt", Size: 1.1), bolt => (bolt.speed, bolt.damageType) = (11, DamageType.Ice));

    public static SceneObject Template => Assets.Once(() => ArcherKit.Template(new("Elf archer", UnitID.snow_ElfRange, Of<ElfArcher>(), Bolt)
    {
        Health = 200,
        Damage = 90,
        Draw = Moves.Shoot(.7),
        Pitch = 1.2,
    }));

    protected override void Build()
    {
        Ball(V(0, .38, 0), V(.26, .3, .24), Tunic).Fade(0x1F3FA0);
        Part("Head", V(0, .62, 0), () =>
        {
            Ball(V(0, .78, .02), .22, Skin);
            Eyes(V(.08, .82, .19), .1, .8);
            Mirror(() => Cone(V(.2, .8, 0), V(.38, .92, -.04), .05, Skin));
            Cone(V(0, .94, 0), V(0, 1.3, .2), .2, Cap);
            Ball(V(0, 1.3, .2), .06, White);
        });
        // Box and ring share one part, so they wind up and strike as a single piece. The Muzzle
        // point is placed outside it and takes no part in that movement.
        Part("Bow", V(0, .45, .2), () =>
        {
            Box(V(0, .45, .34), V(.06, .06, .32), .01, Wood);
            Torus(V(0, .45, .48), .2, .025, Brass).Rot(90, 0, 0);
        }).WindUp(-10).Strike(8);
        Mirror(() => Part("Foot", V(.1, .1, 0), () => Ball(V(.11, .04, .08), V(.08, .05, .13), Ink)).Stride(30));
        Point("Muzzle", V(0, .45, .6));
    }
}
