namespace Brindlewick.Core;

/// <summary>Weighted choice of several distinct candidates.</summary>
public static class RandomUtils
{
    /// <summary>Draws allowed beyond the asked count; only rounding can make a draw miss.</summary>
    const int SpareDraws = 63;

    /// <summary>Up to <paramref name="itemsCount"/> candidates in the order drawn, none twice. Callers pad a short result.</summary>
    public static List<T> GetItemByChance<T>(IReadOnlyList<Input<T>> itemsDB, int itemsCount)
    {
        var result = new List<T>(Math.Max(itemsCount, 0));
        var line = new List<RandomStruct<T>>(itemsDB.Count);
        float total = 0;
        foreach (var candidate in itemsDB)
        {
            line.Add(new RandomStruct<T>(candidate.item, total, total + candidate.chance));
            total += candidate.chance;
        }

        int wanted = Math.Min(itemsCount, line.Count);
        for (int draw = 0; result.Count < wanted && draw - SpareDraws < itemsCount; draw++)
        {
            float point = Rng.Range(0f, total);
            int hit = line.FindIndex(interval => interval.Contains(point));
            if (hit < 0)
                continue;

            result.Add(line[hit].item);
            float width = line[hit].chance;
            line[hit].Hide();
            total -= width;
            for (int i = hit + 1; i < line.Count; i++)
                line[i].MoveBy(width);
        }

        return result;
    }

    /// <summary>A candidate and its relative weight.</summary>
    public struct Input<T>(T item, float chance)
    {
        public T item = item;
        public float chance = chance;
    }

    /// <summary>A candidate's stretch on the line of accumulated weights.</summary>
    sealed class RandomStruct<T>(T item, float minVal, float maxVal)
    {
        public readonly T item = item;

        public float chance => maxVal - minVal;

        public bool Contains(float point) => minVal <= point && point <= maxVal;

        public void Hide() => minVal = maxVal = -1;

        public void MoveBy(float v)
        {
            minVal -= v;
            maxVal -= v;
        }
    }
}
