using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>Pieces that belong to a boss and also fly or lie about by themselves.</summary>
public static class BossPieces
{
    public const int OnionSkin = 0xB04AC8;

    /// <summary>A small, cross onion round that point.</summary>
    public static void Shallot(this Model m, Vector3 at, double scale) => m.In(at, Vector3.Zero, scale, () =>
    {
        m.Lathe(V(0, -.25, 0), OnionSkin, 0, 0, .2, .03, .3, .22, .2, .44, 0, .6).Fade(0xF5C8F0).Gloss();
        m.Mirror(() => m.Cone(V(0, .3, 0), V(.13, .6, 0), .05, Poison));
        m.Eyes(V(.11, .02, .24), .075, 1);
    });

    /// <summary>A brass cockerel's head round that point.</summary>
    public static void VaneHead(this Model m, Vector3 at) => m.In(at, Vector3.Zero, 1, () =>
    {
        m.Ball(Vector3.Zero, V(.33, .3, .3), Brass).Fade(0xD8782A).Gloss();
        m.Eyes(V(.15, .05, .22), .115, 1, white: 0x9AF5FF, yaw: 22);
        m.Cone(V(0, -.08, .25), V(0, -.14, .54), .1, 0xFF7A2A);
        m.Ball(V(0, -.27, .27), V(.06, .1, .05), 0xF5473D);
        for (int tooth = -1; tooth <= 1; tooth++)
            m.Ball(V(tooth * .13, .38 - Math.Abs(tooth) * .05, 0), V(.08, .17, .08), 0xF5473D).Rot(0, 0, tooth * -25);
    });
}
