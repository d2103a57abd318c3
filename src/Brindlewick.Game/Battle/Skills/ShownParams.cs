using System.Reflection;

namespace Brindlewick.Battle.Skills;

/// <summary>Finds the numbers that fill the places of a description.</summary>
static class ShownParams
{
    /// <summary>The format index of a number that no description shows.</summary>
    public const int Hidden = -1;

    public static List<T> Of<T>(object skill, Func<T, int> formatIndex, IComparer<T> order) =>
    [
        .. skill.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(T))
            .Select(field => field.GetValue(skill))
            .OfType<T>()
            .Where(param => formatIndex(param) != Hidden)
            .Order(order),
    ];
}
