/*
 * Tests membership with a linear search; a null array throws.
 */
namespace Brindlewick.Core;

/// <summary>Searches in arrays.</summary>
public static class ArrayExtensions
{
    public static bool Contains(this Type[] types, Type type) => Array.IndexOf(types, type) >= 0;
}
