namespace Brindlewick.Engine;

/// <summary>Where one list of the grid lies in its store: the colliders that the list files from Start on, and room for more.</summary>
struct GridList
{
    public int Start, Count, Room;
}
