namespace Brindlewick.Content;

/// <summary>
/// Keeps a picture on the floor square to the room whichever way its holder turns, so that the mark on a warning reads upright
/// under a unit that faces the hero, a shot that heads aside or a boss that turns.
/// </summary>
public sealed class ReadsUpright : Component
{
    protected override void OnEnabled() => Straighten();

    protected override void OnLateFrame() => Straighten();

    /// <summary>How far the picture may stray before it is set straight again, as the cosine of half the angle.</summary>
    const float Straight = .99999f;

    void Straighten()
    {
        if (Math.Abs(SceneObject.Rotation.W) < Straight)
            SceneObject.Rotation = Quaternion.Identity;
    }
}
