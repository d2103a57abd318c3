using static Brindlewick.Content.Palette;

namespace Brindlewick.Content;

/// <summary>
/// A brute of packed snow, bigger and slower to tire than its cousin of the forges: it whirls hail off its fists three times round,
/// leaps onto the hero sowing a thicker crop of frost bombs, and slides in farther with a ring of snowballs.
/// </summary>
[Roster]
public static class Frostbrute
{
    public static SceneObject Boss => Assets.Once(() => BruteKit.Template(
        new("Frostbrute", UnitID.snow_Boss_SnowBeester, Model.Of<FrostbruteModel>(), ("hail", "snowball", "frost bomb"))
        {
            Element = (Ice, DamageType.Ice),
            BallColour = White,
            Dust = (Ice, Ice),
            WhirlSound = Sfx.Freeze,
            Health = 21000,
            Damage = 170,
            Pitch = .45,
            Whirl = (12, 3),
            Bombs = (7, .1f),
            SlideReach = 2.5,
        }));
}
