using System.Runtime.CompilerServices;

namespace Brindlewick.Content;

/// <summary>
/// Working arrays that painters take and give back, shared by all threads. As a battle starts, every core paints picture after
/// picture, and a new array for each would pile up by the hundred megabytes; one kept for each thread would hold as much for
/// good. So a few are kept, up to a bound, while painting goes on, and let go of at the first sweep of the oldest generation that
/// finds them unused since the one before.
/// </summary>
internal static class Scratch<T>
{
    /// <summary>The most that is kept, in elements: 24 MB.</summary>
    static readonly long MostKept = 24L * 1024 * 1024 / Unsafe.SizeOf<T>();

    static readonly List<T[]> Kept = [];
    static readonly Lock Gate = new();
    static long keptLength;
    static bool usedSinceSweep;

    static Scratch() => _ = new Sweeper();

    /// <summary>An array of at least that length, of whatever it last held.</summary>
    public static T[] Take(int length)
    {
        lock (Gate)
        {
            usedSinceSweep = true;
            int best = -1;
            for (int i = 0; i < Kept.Count; i++)
            {
                if (Kept[i].Length >= length && (best < 0 || Kept[i].Length < Kept[best].Length))
                    best = i;
            }

            if (best >= 0)
            {
                var found = Kept[best];
                Kept.RemoveAt(best);
                keptLength -= found.Length;
                return found;
            }
        }

        return new T[length];
    }

    /// <summary>Hands it back; the caller must no longer use it. Past the bound, the shortest kept make room for it, or it goes.</summary>
    public static void Give(T[] array)
    {
        lock (Gate)
        {
            while (keptLength + array.Length > MostKept && Kept.Count > 0)
            {
                int shortest = 0;
                for (int i = 1; i < Kept.Count; i++)
                {
                    if (Kept[i].Length < Kept[shortest].Length)
                        shortest = i;
                }

                if (Kept[shortest].Length >= array.Length)
                    return;

                keptLength -= Kept[shortest].Length;
                Kept.RemoveAt(shortest);
            }

            if (keptLength + array.Length > MostKept)
                return;

            Kept.Add(array);
            keptLength += array.Length;
        }
    }

    static void Sweep()
    {
        lock (Gate)
        {
            if (!usedSinceSweep)
            {
                Kept.Clear();
                keptLength = 0;
            }

            usedSinceSweep = false;
        }
    }

    /// <summary>Unreachable and put back each time it is finalised, which, once it is old, follows each sweep of its generation.</summary>
    sealed class Sweeper
    {
        ~Sweeper()
        {
            if (Environment.HasShutdownStarted)
                return;

            Sweep();
            GC.ReRegisterForFinalize(this);
        }
    }
}
