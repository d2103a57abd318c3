namespace Brindlewick.Content;

/// <summary>
/// Sits on a caption laid over a button's foot: while the caption takes one line the button's picture keeps its full size, and
/// where a longer name takes more, the picture shrinks from below to stand above all of them rather than under their letters.
/// </summary>
public sealed class PictureAboveCaption : Component
{
    /// <summary>Canvas units between the top of the caption's lines, whose box already holds the air above its capitals, and the picture.</summary>
    const float Gap = 4;

    /// <summary>The picture, a sibling of the caption, and its middle and size while the caption takes one line.</summary>
    public UiRect picture = null!;

    public Vector2 fullPosition, fullSize;

    protected override void OnEnabled()
    {
        // The translation comes in before this, from the component that was added to the caption first.
        if (picture == null || Get<Label>() is not { } caption)
            return;

        var parent = picture.SceneObject.Parent!.Require<UiRect>().Size;
        var box = caption.Rect;
        // The caption hangs from its parent's foot, its lines rising from its own bottom; the picture stands in the parent's middle.
        float linesTop = box.AnchoredPosition.Y - box.Size.Y / 2 + caption.TextSize.Y - parent.Y / 2;
        float bottom = fullPosition.Y - fullSize.Y / 2, top = fullPosition.Y + fullSize.Y / 2;
        float lowest = Math.Min(linesTop + Gap, top - fullSize.Y / 4);
        if (lowest <= bottom)
        {
            picture.SizeDelta = fullSize;
            picture.AnchoredPosition = fullPosition;
            return;
        }

        float side = top - lowest;
        picture.SizeDelta = new Vector2(side);
        picture.AnchoredPosition = new Vector2(fullPosition.X, top - side / 2);
    }
}
