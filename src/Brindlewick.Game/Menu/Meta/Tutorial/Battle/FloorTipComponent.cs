/*
 * Shows one message and an arrow on the floor and lets a step rearrange them during its lesson.
 * Init resets the arrow and both visibilities but leaves the position to the caller. The methods
 * return the component itself, so calls chain.
 */
namespace Brindlewick.Menu.Meta;

/// <summary>A text and an arrow that lie on the floor of a tutorial room.</summary>
public sealed class FloorTipComponent : Component
{
    public SpriteRenderer arrowImage = null!;
    public SceneObject arrowHodler = null!;
    public SceneObject textHodler = null!;

    /// <summary>All show the same message.</summary>
    public Label[] tipText = [];

    public Vector3 position
    {
        get => SceneObject.Position;
        set => SceneObject.Position = value;
    }

    public Quaternion rotation
    {
        get => SceneObject.Rotation;
        set => SceneObject.Rotation = value;
    }

    public FloorTipComponent Init(string message)
    {
        // MoveArrow adds to the present offset, so without this reset the offset of an earlier use
        // would remain.
        arrowHodler.LocalPosition = Vector3.Zero;
        foreach (var label in tipText)
            label.Text = message;

        return RotateArrow(0).HideArrow(false).HideText(false);
    }

    /// <summary>Moves add up until the next <see cref="Init"/>.</summary>
    public FloorTipComponent MoveArrow(float distance, float xoffset)
    {
        // After Init, a move of -6.5 followed by one of 6.5 brings the arrow back to zero.
        arrowHodler.MoveLocal(new Vector3(xoffset, 0, distance));
        return this;
    }

    public FloorTipComponent RotateArrow(float angle)
    {
        // Only the image turns, not arrowHodler, so MoveArrow keeps its directions at any angle.
        arrowImage.SceneObject.LocalRotation = Quaternion.Euler(90, 0, angle);
        return this;
    }

    public FloorTipComponent HideArrow(bool hide)
    {
        arrowImage.SceneObject.SetActive(!hide);
        return this;
    }

    public FloorTipComponent HideText(bool hide)
    {
        textHodler.SetActive(!hide);
        return this;
    }
}
