/*
 * Hands a poison lob and a few settings to TosserKit, which makes the unit, while Build draws the
 * mushroom. The cap is a part of its own that winds up and strikes.
 */
using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>A sulking mushroom that sneezes spores over the hedges.</summary>
[Roster]
public sealed class Toadstool : Model
{
    const int Cap = 0xF0483C;

    public static SceneObject Template => Assets.Once(() =>
        TosserKit.Template(new("Toadstool", UnitID.meadow_Mushroom, Of<Toadstool>(), Shots.PoisonLob("Toadstool"))
        {
            Health = 170,
            Damage = 50,
            Pitch = .8,
        }));

    protected override void Build()
    {
        // The numbers are pairs of radius and height from the ground up. The first and last radius
        // are 0, which closes the stem at both ends.
        Lathe(Vector3.Zero, Bone, 0, 0, .3, 0, .38, .14, .35, .5, .26, .85, 0, .85).Fade(0xE8C48A);
        Eyes(V(.15, .5, .29), .115, frown: .9, brow: 0x7A3B2A);
        Smile(V(0, .24, .375), .1, -.5);
        Mirror(() => Ball(V(.4, .3, .08), V(.08, .13, .08), Bone).Rot(0, 0, 30));
        // Inside In, positions count from the tilted frame at height .88, which is why the cap is
        // turned around zero.
        Part("Cap", V(0, .8, 0), () => In(V(0, .88, -.1), V(-20, 0, 0), 1, () =>
        {
            // These radii follow the cap's profile, about .6 wide and .37 high, so that On sets
            // the spots on its skin. Change them with the profile.
            var radii = V(.58, .36, .54);
            Lathe(Vector3.Zero, Cap, 0, -.04, .5, -.07, .6, .02, .5, .2, .28, .33, 0, .37).Fade(0xC42A3E).Gloss();
            foreach (var (yaw, up) in new[] { (0, 32), (62, 24), (-58, 28), (130, 30), (-135, 26), (30, 72) })
                On(Vector3.Zero, radii, yaw, up, () => Ball(Vector3.Zero, V(.11, .1, .04), White).Bare());
        })).Swing(0, 0, 4).WindUp(16).Strike(-22);
        Point("Muzzle", V(0, 1.2, 0));
    }
}
