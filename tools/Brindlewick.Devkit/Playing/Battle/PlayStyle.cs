namespace Brindlewick.Devkit;

/// <summary>How the autoplayer goes about a run.</summary>
public sealed record PlayStyle
{
    /// <summary>Without it he stands and takes what comes, and walks only when his shots have long stopped landing.</summary>
    public bool Dodges { get; init; } = true;

    public bool UsesKeys { get; init; }

    /// <summary>The hero cannot die, and his blows grow in a fight that drags on, so that every room gets played.</summary>
    public bool Immortal { get; init; }

    /// <summary>Whether he now and then takes a dealer's offer, pays for a boost or watches an ad.</summary>
    public bool Deals { get; init; } = true;

    /// <summary>How likely he is to take a deal that he may take.</summary>
    public float DealChance { get; init; } = 0.5f;

    /// <summary>Without it he pays in gems for a boost that an ad would also give, and refuses it when gems are not asked.</summary>
    public bool WatchesAds { get; init; } = true;

    /// <summary>Beyond this room he leaves the run through the pause window.</summary>
    public int LeavesAfter { get; init; } = int.MaxValue;
}
