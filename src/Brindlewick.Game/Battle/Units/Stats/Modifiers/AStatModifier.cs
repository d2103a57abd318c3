using Newtonsoft.Json;

namespace Brindlewick.Battle.Units;

/// <summary>An asset that remote configuration text can retune.</summary>
public interface IDataUpdatable
{
    void UpdateData(object? source);
}

/// <summary>Turns the base value of a stat into its value at a level.</summary>
public abstract class AStatModifier : DataAsset, IDataUpdatable
{
    public virtual int GetUnitLevelIndex(int mapLevelIndex) => mapLevelIndex;

    public virtual void UpdateData(object? source)
    {
    }

    public abstract float Modify(Stats stat, float value, int level);

    /// <summary>Growth by a share at every level and a further share at every <paramref name="n"/>th.</summary>
    protected static float Grow(float value, int levels, float perLevel, float perN, int n) =>
        value + perN * (levels / n) * value + perLevel * levels * value;

    /// <summary>The rows in a remote text; none when it is unusable, so that the caller keeps what it has.</summary>
    protected static T[]? ParseRows<T>(object? source)
        where T : class
    {
        try
        {
            var rows = source is string text ? JsonConvert.DeserializeObject<T?[]>(text) : null;
            return rows?.OfType<T>().ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
