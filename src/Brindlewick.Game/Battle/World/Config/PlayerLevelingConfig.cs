using Newtonsoft.Json;

namespace Brindlewick.Battle.World;

/// <summary>The total experience at which the hero reaches a level.</summary>
public sealed class LevelingData
{
    [JsonProperty("l")] public int Level;
    [JsonProperty("e")] public int Expirience;
}

/// <summary>The hero's experience curve within a run.</summary>
public class PlayerLevelingConfig : DataAsset
{
    /// <summary>In ascending order of level and experience.</summary>
    public List<LevelingData> Levels = [];

    Dictionary<int, int>? hashed;

    /// <summary>Takes a new table. One that is missing, empty or repeats a level throws, and the old one stays.</summary>
    public virtual void UpdateData(object? source)
    {
        if (source is not List<LevelingData> { Count: > 0 } levels)
            throw new InvalidDataException("The leveling table is missing or empty");

        hashed = Hash(levels);
        Levels = levels;
    }

    public void RebuildHash() => hashed = Hash(Levels);

    public int getLevelExpirience(int level) => level < 1 ? 0 : (hashed ??= Hash(Levels)).GetValueOrDefault(level, Levels[^1].Expirience);

    public int getLevelByExpirience(int exp) => EntriesPassed(exp) is > 0 and var passed ? Levels[passed - 1].Level : 0;

    /// <summary>How far the hero is towards the next level, up to 1. Meaningless at the highest level.</summary>
    public float getLevelProgress(int exp)
    {
        var passed = EntriesPassed(exp);
        var previous = passed > 0 ? Levels[passed - 1].Expirience : 0;
        var next = passed < Levels.Count ? Levels[passed].Expirience : 0;
        return MathF.Min(1, (float)(exp - previous) / (next - previous));
    }

    public int getMaxLevel() => Levels[^1].Level;

    int EntriesPassed(int exp)
    {
        var passed = 0;
        while (passed < Levels.Count && Levels[passed].Expirience <= exp)
            passed++;

        return passed;
    }

    static Dictionary<int, int> Hash(List<LevelingData> levels) => levels.ToDictionary(entry => entry.Level, entry => entry.Expirience);
}
