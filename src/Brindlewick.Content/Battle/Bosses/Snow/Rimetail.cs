using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A scorpion of frost, bigger and quicker than its crystal kin: it spins out a thicker spray of bouncing hail, closes icicles in on the
/// hero from behind itself, and lobs slush.
/// </summary>
[Roster]
public static class Rimetail
{
    const int Slush = 0xB8E8FF;

    public static SceneObject Boss => Assets.Once(() => ScorpionLordKit.Template(
        new("Rimetail", UnitID.snow_Boss_SnowKlatch, Model.Of<RimetailModel>(), ("hail", "icicle", "slush"), icicle =>
            icicle.Cone(V(0, 0, -.3), V(0, 0, .35), .12, Ice).Fade(0x6FB8F0).Gloss())
        {
            Element = (Ice, DamageType.Ice),
            SpineHarm = DamageType.Ice,
            LobColour = Slush,
            Health = 33000,
            Damage = 225,
            Speed = 2.1,
            Pitch = .55,
            Balls = (14, .07f),
            Spines = (8, .06f),
            Lobs = 8,
        }));
}
