namespace Brindlewick.Menu.Shell;

/// <summary>The experience that each player level needs.</summary>
public sealed class LevelProgressionValues : DataAsset
{
    /// <summary>Experience needed to leave the level of that index. Index 0 is unused; the last entry serves all later levels.</summary>
    public List<int> levelProgress = [];

    List<int> working = [];

    public List<int> LevelProgress => working.Count > 0 ? working : working = [.. levelProgress];

    /// <summary>Refuses, and so keeps the previous table, when a level could be left without any experience.</summary>
    public void SetNewProgression(IEnumerable<int>? newProgress)
    {
        ArgumentNullException.ThrowIfNull(newProgress);
        List<int> table = [.. newProgress];
        if (table.Count == 0 || table[^1] <= 0 || table.Skip(1).Any(need => need <= 0))
            throw new ArgumentException("Every level must need some experience.", nameof(newProgress));

        working = table;
    }

    public int GetExpCount(int level) => LevelProgress[Math.Min(level, LevelProgress.Count - 1)];
}
