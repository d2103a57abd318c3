using System.Globalization;

namespace Brindlewick.Devkit;

/// <summary>
/// An enemy's ball is never of the colour of a coin, an energy bolt or a health orb, which the hero runs to pick up: a player
/// who takes one for the other walks into it.
/// </summary>
public sealed class EnemyShotsAreNoPickups : RuleForEach<ABullet>
{
    /// <summary>Coin brass, energy and health, as the pickups wear them.</summary>
    static readonly (string Name, int Colour)[] Pickups = [("a coin", 0xFFC23D), ("energy", 0x3FD0FF), ("health", 0x6BE04A)];

    /// <summary>How near a colour may come to a pickup's: a distance between colours whose channels run from 0 to 255.</summary>
    const double Nearest = 40;

    protected override IEnumerable<string> Mistakes(ABullet shot)
    {
        foreach (var sprite in shot.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (sprite.SortingLayer != SortingLayer.EnemyShots || ColourOf(sprite.Sprite?.Name) is not { } colour)
                continue;

            foreach (var (name, pickup) in Pickups.Where(pickup => Distance(colour, pickup.Colour) < Nearest))
                yield return $"its ball {sprite.Sprite!.Name} is of the colour of {name}";
        }
    }

    /// <summary>Painted balls end their names in the colour that they were painted in.</summary>
    static int? ColourOf(string? name) =>
        name is { Length: > 6 } && int.TryParse(name[^6..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var colour)
            ? colour
            : null;

    static double Distance(int a, int b)
    {
        double Channel(int shift) => ((a >> shift) & 0xFF) - ((b >> shift) & 0xFF);
        return Math.Sqrt(Channel(16) * Channel(16) + Channel(8) * Channel(8) + Channel(0) * Channel(0));
    }
}
