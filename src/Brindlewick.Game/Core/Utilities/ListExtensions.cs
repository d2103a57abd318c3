namespace Brindlewick.Core;

/// <summary>Picks from lists. An empty list gives the default value.</summary>
public static class ListExtensions
{
    public static T exFirstAndRemove<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return default!;

        var first = list[0];
        list.RemoveAt(0);
        return first;
    }

    public static T exRandomItem<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default! : list[list.exRandomIndex()];

    /// <summary>Draws an element and removes the first one equal to it.</summary>
    public static T exRandomItemAndRemove<T>(this List<T> list)
    {
        var item = list.exRandomItem();
        list.Remove(item);
        return item;
    }

    public static int exRandomIndex<T>(this IReadOnlyList<T> list) => list.Count == 0 ? 0 : Rng.Range(0, list.Count);

    /// <summary>Removes, in place, every element that equals an earlier one.</summary>
    public static List<T> exDistinct<T>(this List<T> list)
    {
        var seen = new HashSet<T>();
        list.RemoveAll(item => !seen.Add(item));
        return list;
    }

    /// <summary>For lists whose removed entries are left as null, so that they can change while they are walked.</summary>
    internal static void FillFirstEmptySlot<T>(this List<T?> slots, T entry) where T : class
    {
        int empty = slots.IndexOf(null);
        if (empty >= 0)
            slots[empty] = entry;
        else
            slots.Add(entry);
    }
}
