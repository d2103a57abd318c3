namespace Brindlewick.Core;

/// <summary>Lists the values of enumerations.</summary>
public sealed class EnumUtils : ASingletonMonoConcrete<EnumUtils>
{
    public static void SelfAwake() => Get();

    /// <summary>A fresh list, ascending by unsigned value, so negative members come last.</summary>
    public List<T> GetValues<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];
}
