namespace Brindlewick.Engine;

/// <summary>Places its active children, late in every frame or at once through <see cref="Rebuild"/>.</summary>
public abstract class Layout : Widget
{
    static readonly Vector2 UpperLeft = new(0, 1);

    public Padding Padding { get; set; }

    public Alignment Alignment { get; set; }

    /// <summary>The layout's own rectangle takes the length of its content.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The share of the spare room that lies to the left of (x) and above (y) the children.</summary>
    protected Vector2 Bias => new Vector2((int)Alignment % 3, (int)Alignment / 3) / 2;

    protected Vector2 Room => Rect.Size - Padding.Total;

    public void Rebuild()
    {
        var count = 0;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (Member(i) is not { } member)
                continue;

            count++;

            // A child's own size must be known before it can be placed.
            if (member.SceneObject.Get<Layout>() is { Enabled: true, FitsContent: true } inner)
                inner.Rebuild();
        }

        Arrange(count);
    }

    protected abstract void Arrange(int count);

    protected override void OnLateFrame() => Rebuild();

    /// <summary>The rectangle of the child at an index, or none when that child takes no room.</summary>
    protected UiRect? Member(int index)
    {
        var child = SceneObject.Child(index);
        return child.ActiveSelf && child.Get<LayoutExempt>() is null ? child.Get<UiRect>() : null;
    }

    /// <summary>Puts a child's upper left corner at a distance to the right of and below the padded corner.</summary>
    protected void Put(UiRect member, Vector2 corner, Vector2 size)
    {
        member.AnchorMin = member.AnchorMax = UpperLeft;
        member.SizeDelta = size;
        member.AnchoredPosition = new Vector2(
            Padding.Left + corner.X + size.X * member.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - member.Pivot.Y)));
    }
}

/// <summary>Marks a child that its parent's layout leaves alone.</summary>
public sealed class LayoutExempt : Component;
