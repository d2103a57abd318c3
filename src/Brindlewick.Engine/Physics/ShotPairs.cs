using System.Runtime.CompilerServices;

namespace Brindlewick.Engine;

/// <summary>
/// The trigger pairs that a mover recorded in one step, if they are few: with whom, and where the contact book keeps each. Nothing
/// finds a shot but its own search, so for a shot these are all of its trigger pairs, and the search of the next step asks them
/// rather than the book's table whether the shot touched something already.
/// </summary>
struct ShotPairs
{
    /// <summary>More than this many are not kept, and the table is asked. A shot in a crowd may touch several units at once.</summary>
    public const int Most = 6;

    Pairs pairs;
    int count;

    /// <summary>Are all of the pairs kept?</summary>
    public readonly bool AreAll => count <= Most;

    /// <summary>Where the book keeps the pair with the collider of this life, or -1 if it is not kept here.</summary>
    public readonly int SlotWith(int id)
    {
        for (var i = 0; i < count && i < Most; i++)
        {
            if (pairs[i].Id == id)
                return pairs[i].Slot;
        }

        return -1;
    }

    public void Note(int id, int slot)
    {
        if (count < Most)
            pairs[count] = (id, slot);

        count = Math.Min(count + 1, Most + 1);
    }

    [InlineArray(Most)]
    struct Pairs
    {
        (int Id, int Slot) pair;
    }
}
