namespace Brindlewick.Content;

/// <summary>
/// Sits on a piece that its window shows only at times: while the piece is hidden, the rectangle below it reaches up into its place
/// instead of leaving a hole above itself.
/// </summary>
public sealed class GivesWay : Component
{
    /// <summary>The rectangle below the piece, stretched across its parent.</summary>
    public UiRect below = null!;

    /// <summary>The top inset of that rectangle while the piece shows, and while it is hidden, in canvas units.</summary>
    public float topShown, topHidden;

    protected override void OnEnabled() => PutTop(topShown);

    protected override void OnDisabled() => PutTop(topHidden);

    void PutTop(float inset)
    {
        if (below != null)
            below.OffsetMax = below.OffsetMax with { Y = -inset };
    }
}
