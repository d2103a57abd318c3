namespace Brindlewick.Engine;

/// <summary>
/// Where one list of the grid lies in its store: the colliders that the list files from Start on, and room for more. The first
/// Triggers of them are triggers, which a search for what a collider that is no trigger enters reads alone.
/// </summary>
struct GridList
{
    public int Start, Count, Room, Triggers;
}
