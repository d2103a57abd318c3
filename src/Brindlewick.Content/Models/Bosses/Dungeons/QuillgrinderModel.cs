using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A hulking porcupine with a brass-tipped mane of quills, a long snout with a pink nose and shovel claws. Rolled up it is a ball
/// of quills, which a separate part shows.
/// </summary>
public sealed class QuillgrinderModel : Model
{
    const int Fur = 0x8A5CF0;
    const int DeepFur = 0x4A2E8A;
    const int Quill = 0xFFF4DA;
    const int Nose = 0xFF7FA0;
    const int Face = 0xE8B890;

    protected override void Build()
    {
        Part("Mole", V(0, .5, 0), () =>
        {
            Ball(V(0, .55, -.08), V(.62, .52, .6), Fur).Fade(DeepFur).Gloss();
            Quills(this, V(0, .55, -.08), V(.62, .52, .6), back: true);
            Ball(V(0, .58, .42), V(.36, .32, .26), Face);
            Capsule(V(0, .5, .56), V(0, .46, .86), .12, Face);
            Ball(V(0, .48, .9), .09, Nose).Gloss();
            Eyes(V(.14, .72, .6), .12, 1.7, yaw: 14);
            Mirror(() =>
            {
                Part("Claw", V(.45, .42, .3), () =>
                {
                    Capsule(V(.45, .42, .3), V(.55, .18, .5), .1, DeepFur);
                    for (int claw = -1; claw <= 1; claw++)
                        Cone(V(.55 + .05 * claw, .14, .55), V(.57 + .07 * claw, .06, .74), .04, Bone);
                }).Swing(10, 0, 0).WindUp(-40).Strike(50);
                Ball(V(.34, .08, -.1), V(.18, .1, .22), DeepFur);
            });
            Point("Snout", V(0, .5, 1));
            Point("Back", V(0, 1.1, -.1));
        });

        Part("MoleRolling", V(0, .6, 0), () =>
        {
            Ball(V(0, .6, 0), V(.58, .58, .58), Fur).Fade(DeepFur).Gloss();
            Quills(this, V(0, .6, 0), V(.58, .58, .58), back: false);
        });
    }

    /// <summary>Quills over the skin of a body, on its back half only or all over.</summary>
    static void Quills(Model m, Vector3 centre, Vector3 radii, bool back)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int around = 0; around < 7; around++)
            {
                double yaw = back ? 100 + around * 160.0 / 6 + row * 8 : around * 360.0 / 7 + row * 25;
                double up = back ? 10 + row * 22 : -45 + row * 35;
                m.On(centre, radii * .96f, yaw, up, () =>
                {
                    m.Cone(V(0), V(0, 0, .34), .06, Quill);
                    m.Ball(V(0, 0, .3), .035, Brass).Glow();
                });
            }
        }
    }
}
