using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>
/// The leaf that crosses the book as a page turns: hinged on the spine, it narrows as it rises and widens again on the other side.
/// At rest it is folded to nothing.
/// </summary>
public static class BookLeaf
{
    const string Leaf = "Leaf";
    const float Seconds = .45f;

    public static Animator Add(UiRect paper)
    {
        var width = paper.Width / 2;
        var leaf = paper.AddPanel(Sized(width, paper.Height - 20), 0xF4E4BE, rounding: 20).Named(Leaf);
        leaf.BlocksPointer = false;
        var animator = paper.SceneObject.Add<Animator>();
        animator.IgnoreTimeScale = true;
        animator.Controller = new AnimatorController(
            new AnimatorState(new AnimationClip("Idle", 1) { Loops = true, Tracks = [new(Leaf, _ => Folded)] }) { Number = 0 },
            Turn("Next", width, forward: true),
            Turn("Prew", width, forward: false));
        return animator;
    }

    static PartPose Folded => new(Growth: V(-1, 0, 0));

    static AnimatorState Turn(string trigger, float width, bool forward) =>
        new(new AnimationClip(trigger, Seconds) { Tracks = [new(Leaf, played => Pose(played, width, forward))] })
        {
            Trigger = trigger,
            Next = "Idle",
            Blend = 0,
        };

    /// <summary>The leaf's shadow on the page: its width follows the cosine of its angle about the spine.</summary>
    static PartPose Pose(float played, float width, bool forward)
    {
        var reach = MathF.Cos(MathF.PI * played) * (forward ? 1 : -1);
        return new PartPose(Offset: V(reach * width / 2, 0, 0), Growth: V(MathF.Abs(reach) - 1, 0, 0));
    }
}
